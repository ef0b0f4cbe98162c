/*
 * Checks which step changes a battle accepts and what each one does to the clock, to unit control
 * and to the map. The usual path is Ready, a count-down, Play, and from there Pause or End and
 * Result, with Init open from every step as the restart. StepController consults the table in
 * BattleSteps; a move missing there is counted in RefusedMoves and leaves the battle as it was.
 */
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The step machine's table: the moves a battle makes, and the ones it refuses without changing anything.</summary>
[Collection(FlowBed.Collection)]
public sealed class BattleControllerStepTests
{
    [Fact]
    public void A_battle_starts_after_its_screen_builds_its_first_map_and_counts_down_into_play()
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;
        Assert.Equal(BattleStep.Ready, scene.data.step);
        Assert.Equal((1, BattleState.Normal, 30, 150f), (scene.data.mapLv, scene.data.battleState, scene.data.maxFinalSummonCnt, scene.data.maxBattleTime));
        Assert.NotNull(scene.qix);
        // The map controller exists at this point, but the areas are built only once
        // NormalMapDelay has passed.
        Assert.Empty(MapController.Instance!.areaList);

        f.Host.RunSeconds(BattleController.NormalMapDelay + 0.05f);
        Assert.NotEmpty(MapController.Instance!.areaList);
        Assert.NotEmpty(scene.enemies);
        // Enemies stand on the map during the count-down without control; entering Play is what
        // hands it to them and to the character.
        Assert.All(scene.enemies.Values, u => Assert.False(u.isController));

        // 0.5 s, then "3", "2", "1" a second apart and play with "GAME START".
        f.Host.RunSeconds(BattleController.FirstCountDownDelay + 2.9f);
        Assert.Equal(BattleStep.Ready, scene.data.step);
        // Play is due 3.5 s after the map. With the 0.05 s already run past the map delay, the
        // last check stood at 3.45 s and this one stands at 3.65 s.
        f.Host.RunSeconds(0.2f);
        Assert.Equal(BattleStep.Play, scene.data.step);
        Assert.True(scene.qix!.isController);
        Assert.All(scene.enemies.Values, u => Assert.True(u.isController));
        Assert.Equal(1, c.CountDownsBuilt);
    }

    [Theory]
    [InlineData(BattleStep.Ready, BattleStep.Pause)]
    [InlineData(BattleStep.Ready, BattleStep.End)]
    [InlineData(BattleStep.End, BattleStep.Ready)]
    [InlineData(BattleStep.End, BattleStep.Play)]
    [InlineData(BattleStep.GiveUp, BattleStep.Play)]
    [InlineData(BattleStep.Result, BattleStep.Ready)]
    [InlineData(BattleStep.Pause, BattleStep.End)]
    [InlineData(BattleStep.VsSelectUser, BattleStep.Play)]
    public void A_move_the_table_does_not_hold_is_refused_and_changes_nothing(BattleStep from, BattleStep to)
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;
        FlowBed.UntilPlay(f, scene);
        // Copied to a list of its own, so that a rebuilt map would differ from it instead of
        // changing along with it.
        var areas = MapController.Instance!.areaList.ToList();
        // Written straight into the data, past the step machine, so any step can be the starting
        // point without a legal path to it and without its side effects.
        scene.data.step = from;
        // A known value, so that a refused Pause which still stopped the clock would be seen.
        f.Host.Time.TimeScale = 1f;

        c.StepController(to);

        Assert.Equal(from, scene.data.step);
        Assert.Equal(1, c.RefusedMoves);
        Assert.Equal(1f, f.Host.Time.TimeScale);
        Assert.Equal(areas, MapController.Instance.areaList);
        Assert.DoesNotContain(f.Sent, k => k is "eda" or "gua");
    }

    [Fact]
    public void Every_step_can_restart_the_battle_and_the_table_holds_each_move_of_a_battle_once()
    {
        foreach (var step in Enum.GetValues<BattleStep>())
        {
            // Init is allowed from all steps by CanMove itself; the table has no entry for it, as
            // the last assertion shows.
            Assert.True(BattleSteps.CanMove(step, BattleStep.Init));
        }

        // Equal counts with and without Distinct mean that no From and To pair is listed twice.
        Assert.Equal(BattleSteps.Moves.Count, BattleSteps.Moves.Select(m => (m.From, m.To)).Distinct().Count());
        Assert.DoesNotContain(BattleSteps.Moves, m => m.To == BattleStep.Init);
    }

    [Fact]
    public void Pause_stops_the_clock_and_control_and_play_restores_both()
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;
        FlowBed.UntilPlay(f, scene);
        f.Host.RunSeconds(1f);

        c.StepController(BattleStep.Pause);
        // Read after the pause, so the two seconds that follow must leave it exactly unchanged.
        var t = scene.data.battleTime;
        f.Host.RunSeconds(2f);
        Assert.Equal((0f, t, false), (f.Host.Time.TimeScale, scene.data.battleTime, scene.qix!.isController));

        c.StepController(BattleStep.Play);
        f.Host.RunSeconds(1f);
        Assert.True(scene.data.battleTime > t);
        Assert.True(scene.qix.isController);
    }

    [Fact]
    public void Back_in_the_foreground_a_battle_in_play_pauses_with_its_pause_screen()
    {
        var (f, scene, _) = FlowBed.Open();
        using var __ = f;
        FlowBed.UntilPlay(f, scene);

        f.Host.NotifyAppPause(true);
        // Coming back pauses the battle rather than resuming it, so the player returns to a
        // stopped clock and the pause screen.
        f.Host.NotifyAppPause(false);
        f.Host.RunFrames(1);

        Assert.Equal((BattleStep.Pause, 0f), (scene.data.step, f.Host.Time.TimeScale));
        Assert.Equal(UIName.BattlePauseLayer, f.TopId);
    }

    [Fact]
    public void A_retry_from_the_result_restarts_the_battle_in_place_from_a_fresh_record()
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;
        FlowBed.UntilPlay(f, scene);
        f.Host.RunSeconds(1f);
        // A mark left in the old record; the restart must bring it back to 0.
        scene.data.normalMonsterCnt = 5;
        scene.qix!.unitData.stats.LIFE = 0;
        c.Tick();
        f.Reply("""{"res":{"rs":0,"isv":0}}""");
        f.Host.RunUntil(() => scene.data.step == BattleStep.Result, "the result");

        StageEnter.RestartFromResult(BattleMode.Adventure);
        f.Host.RunSeconds(StageEnter.ChangeDelay + 0.05f);

        // The restart reuses the same controller instead of loading a new one, so whatever it
        // holds has to be reset by its own initialisation.
        Assert.Same(c, IBattleRestart.Of(f.Host));
        Assert.Equal((BattleStep.Ready, 0f, 0, false), (scene.data.step, scene.data.battleTime, scene.data.normalMonsterCnt, scene.data.isCountDown));
        FlowBed.UntilPlay(f, scene);
        // The count of built count-downs is not part of the fresh record: it runs on across the
        // restart, one for each start.
        Assert.Equal(2, c.CountDownsBuilt);
    }
}
