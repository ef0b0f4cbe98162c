/*
 * Drives a battle to its end on a FlowBed game, checks the command that goes out, then feeds a
 * canned reply and checks where the player lands. A test runs the bed until the Play step, then
 * either sets the record and lives by hand so that one Tick ends the battle, or asks for a step
 * through StepController. After a reply, frames or seconds are run before the outcome is asserted,
 * because the alert, the result screen and the scene change come later than the reply itself. The
 * tests share one xUnit collection, so they do not run in parallel with each other.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The end and give-up commands the steps send, and what their replies lead to.</summary>
[Collection(FlowBed.Collection)]
public sealed class BattleControllerEndTests
{
    /// <summary>
    /// An accepted end with three rewards, of which only the plain Gem earns a marker. The Exp
    /// entry and the entry flagged isChamAdd get none, which is what makes the wait below that of a
    /// single marker.
    /// </summary>
    private const string Won = """{"res":{"rs":0,"isv":1,"@rwds":[{"rwd_type":"Exp","rwd_no":1,"rwd_cnt":40},{"rwd_type":"Gem","rwd_no":2,"rwd_cnt":5},{"rwd_type":"Gem","rwd_no":2,"rwd_cnt":5,"isChamAdd":1}]}}""";
    /// <summary>
    /// Any end reply with this non-zero rs counts as refused and leads to the alert instead of the
    /// result.
    /// </summary>
    private const string Refused = """{"res":{"rs":124,"mn":124}}""";

    [Theory]
    [InlineData(BattleMode.Adventure, "eda")]
    [InlineData(BattleMode.Rifts, "edr")]
    public void The_end_of_a_battle_reports_its_record_in_order(BattleMode mode, string key)
    {
        var (f, scene, c) = FlowBed.Open(mode);
        using var _ = f;
        FlowBed.UntilPlay(f, scene);
        var d = scene.data;
        (d.addExp, d.normalMonsterCnt, d.championMonsterCnt, d.bossMonsterCnt, d.eventMonsterCnt) = (57, 21, 2, 0, 1);
        d.dropBoxes.AddRange([3, 5]);
        // The deciding tick adds its own tenth of a second before the record is sent, so 12.3 here
        // is reported as 12.4.
        d.battleTime = 12.3f;
        // With the battle state still Normal, a character at zero life is what makes the next tick
        // a defeat, hence the "0" under isv.
        scene.qix!.unitData.stats.LIFE = 0;

        c.Tick();

        Assert.Equal(BattleStep.End, d.step);
        var p = f.Http.Last.Parameters;
        Assert.Equal(key, p["aKey"]!.GetValue<string>());
        // The common parameters come first and are skipped. From isv on, both the names and their
        // order are pinned.
        var names = p.Select(kv => kv.Key).SkipWhile(k => k != "isv").ToArray();
        Assert.Equal(["isv", "bt", "mbt", "aexp", "ncnt", "ccnt", "bcnt", "ecnt", "dit"], names);
        // Values travel as strings, and the two drop boxes 3 and 5 are joined into one field as
        // "3|5".
        Assert.Equal(["0", "12.4", "150", "57", "21", "2", "0", "1", "3|5"], names.Select(n => p[n]!.GetValue<string>()));
        Assert.False(scene.qix.isController);
        Assert.Equal(1f, f.Host.Time.TimeScale);
    }

    [Fact]
    public void A_won_battle_gives_the_rewards_waits_for_its_markers_and_opens_the_result()
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;
        FlowBed.UntilPlay(f, scene);
        // A win needs both the Final state and at least one final unit made and down, so the state
        // is set and a final unit with zero life is added.
        scene.data.battleState = BattleState.Final;
        FlowBed.Final(scene, 0);
        c.Tick();
        Assert.Equal(BattleStep.End, scene.data.step);

        f.Reply(Won);
        // Two frames are enough to take the reply in, yet the result must still be held back by
        // the markers' wait.
        f.Host.RunFrames(2);
        Assert.DoesNotContain(UIName.ResultLayer, f.Stack);

        // One marker (the gem; experience and the champion's box get none): 0.1 + 1.5 s.
        f.Host.RunSeconds(RewardMarkers.VictoryWait(1) - 0.1f);
        Assert.DoesNotContain(UIName.ResultLayer, f.Stack);
        // The first run stops 0.1 s short of the 1.6 s wait and this one carries it 0.1 s past, so
        // the pair brackets the moment the result opens.
        f.Host.RunSeconds(0.2f);
        Assert.Equal(UIName.ResultLayer, f.TopId);
        Assert.Equal(ResultLayer.Type.Adventure, f.Layers.TopLayer.GetComponent<ResultLayer>()!.type);
        Assert.Equal(BattleStep.Result, scene.data.step);
    }

    [Fact]
    public void A_refused_end_offers_to_send_the_result_again_and_then_to_go_home()
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;
        FlowBed.UntilPlay(f, scene);
        scene.qix!.unitData.stats.LIFE = 0;
        c.Tick();
        // Kept so that the retry can be compared with the first request as a whole: confirming
        // must send the same record, not one built anew.
        var sent = f.Http.Last.Json;

        f.Reply(Refused);
        f.Host.RunFrames(2);
        var alert = f.Alert();
        Assert.Equal(AlertLayer.Type.CancelConfirm, alert.type);
        Assert.StartsWith("End Adventure Error Log : ", alert.Message, StringComparison.Ordinal);

        alert.OnClickConfirmBtn();
        f.Host.RunFrames(1);
        Assert.Equal(sent, f.Http.Last.Json);
        // The resend is refused as well, which must bring up a fresh alert, since the next step
        // answers it with cancel.
        f.Reply(Refused);
        f.Host.RunFrames(2);

        f.Alert().OnClickCancelBtn();
        // The scene change waits for ChangeDelay; the extra 0.05 s carries the run past that
        // moment.
        f.Host.RunSeconds(StageEnter.ChangeDelay + 0.05f);
        Assert.Equal((SceneState.Main, BattleMode.Village), (f.Data.sceneState, f.Data.battleMode));
    }

    /// <summary>
    /// Each mode has its own give-up key. The step is taken from Pause, where the time scale is 0,
    /// so the clock has to be set going again before the player leaves.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Adventure, "gua")]
    [InlineData(BattleMode.Rifts, "gur")]
    public void Leaving_from_the_pause_screen_restores_the_clock_sends_the_give_up_and_goes_home(BattleMode mode, string key)
    {
        var (f, scene, c) = FlowBed.Open(mode);
        using var _ = f;
        FlowBed.UntilPlay(f, scene);
        c.StepController(BattleStep.Pause);
        Assert.Equal(0f, f.Host.Time.TimeScale);

        c.StepController(BattleStep.GiveUp);

        Assert.Equal(1f, f.Host.Time.TimeScale);
        var p = f.Http.Last.Parameters;
        Assert.Equal(key, p["aKey"]!.GetValue<string>());
        // The give-up carries no battle record after its common parameters: the last key is "ut",
        // where an end goes on with isv and the rest.
        Assert.Equal("ut", p.Last().Key);
        f.Reply(TestGame.Ok);
        f.Host.RunSeconds(StageEnter.ChangeDelay + 0.05f);
        Assert.Equal(SceneState.Main, f.Data.sceneState);
    }

    /// <summary>
    /// A refusal does not keep the player in the battle. It only puts an alert in between, and
    /// confirming that alert goes home.
    /// </summary>
    [Fact]
    public void A_refused_give_up_shows_its_message_and_goes_home()
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;
        FlowBed.UntilPlay(f, scene);
        c.StepController(BattleStep.Pause);
        c.StepController(BattleStep.GiveUp);

        f.Reply("""{"res":{"rs":3,"msg":"not in a battle"}}""");
        f.Host.RunFrames(2);
        var alert = f.Alert();
        Assert.Contains("not in a battle", alert.Message, StringComparison.Ordinal);
        // The scene must not change while the message is still open.
        Assert.Equal(SceneState.Battle, f.Data.sceneState);

        alert.OnClickConfirmBtn();
        f.Host.RunSeconds(StageEnter.ChangeDelay + 0.05f);
        Assert.Equal(SceneState.Main, f.Data.sceneState);
    }

    [Fact]
    public void The_first_clear_of_act_1_at_difficulty_1_is_tracked_with_its_token_and_asks_for_the_review()
    {
        // Map level 2 is a final stage here, as the isFinal check below confirms, and it brings
        // its own final units by the time play starts.
        var (f, scene, c) = FlowBed.Open(mapLv: 2);
        using var _ = f;
        FlowBed.UntilPlay(f, scene);
        Assert.True(scene.data.SelectedAdventure!.isFinal);
        // Downing them all makes the next tick a win. An empty collection would not pass
        // unnoticed, because a final wave with no unit made is never won.
        foreach (var u in scene.finalEnemies.Values)
        {
            u.unitData.stats.LIFE = 0;
        }

        c.Tick();

        Assert.True(scene.data.isVictory);
        // The expected token is read from the build settings, so the test holds for a build with
        // or without tokens. Either way exactly one event must be recorded.
        var tokens = BuildSettings.Of(f.Host).ActClearEventTokens;
        Assert.Equal([tokens.Count > 0 ? tokens[0] : ""], ((RecordingAttributionService)f.Host.Services.Attribution).Events);
        // Both the event and the review flag are set by the winning tick itself; no server reply
        // has been given yet.
        Assert.True(f.Data.isReview);
    }

    [Fact]
    public void The_battle_ends_with_the_clock_running_however_it_ends()
    {
        var (f, scene, c) = FlowBed.Open();
        FlowBed.UntilPlay(f, scene);
        c.StepController(BattleStep.Pause);

        // A restart from the paused battle, then the scene left while paused.
        c.InitData(true);
        // InitData alone must restore the time scale, before the Init step is even asked for.
        Assert.Equal(1f, f.Host.Time.TimeScale);
        c.StepController(BattleStep.Init);
        FlowBed.UntilPlay(f, scene);
        c.StepController(BattleStep.Pause);
        scene.GameObject.Destroy();
        // The frame lets the destruction run its course, after which the clock is back at 1 and
        // the static Instance is cleared for the next battle.
        f.Host.RunFrames(1);
        Assert.Equal(1f, f.Host.Time.TimeScale);
        Assert.Null(BattleController.Instance);
        f.Dispose();
    }
}
