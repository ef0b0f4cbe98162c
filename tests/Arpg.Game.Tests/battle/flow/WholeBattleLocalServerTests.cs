/*
 * Plays whole battles against a real local server and checks that the scene, the commands sent and
 * the player's record agree. Each test starts its own server and game, enters through
 * WholeBattle.Enter, and steps frames with PlayUntil until the battle reaches the wanted step. The
 * won and lost battles then wait in UntilResult, because the player's record is compared after the
 * server's answer. The give-up test leaves from a pause and waits for the village instead.
 */
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Whole battles entered with the enter command and reported with the end command, against the real local server.</summary>
[Collection(FlowBed.Collection)]
public sealed class WholeBattleLocalServerTests
{
    [Fact]
    public async Task Act_1_stage_1_is_won_from_its_waves_through_a_portal_to_its_boss_and_the_rewards_reach_the_player()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        var battle = WholeBattle.Enter(server, run, BattleMode.Adventure, "Hero");
        var u = run.Data.user!;
        // Taken before the fight, since the rewards are written into this same user object.
        var (lv, exp, items) = (u.unitInfo.stats.LV, u.unitInfo.stats.EXP, u.items.Count);
        var scene = battle.Scene;
        Assert.Equal((1, BattleState.Normal, 30), (scene.data.mapLv, scene.data.battleState, scene.data.maxFinalSummonCnt));
        Assert.NotEmpty(scene.enemies);

        battle.Strengthen();
        battle.PlayUntil(() => scene.data.step is BattleStep.End, "the end");

        Assert.True(scene.data.isVictory);
        // The count rises with each map made ready in the Normal state: the first map is one, so
        // two needs a portal.
        Assert.True(battle.NormalMaps >= 2, "a portal led to a next map");
        Assert.Equal(BattleState.Final, scene.data.battleState);
        Assert.Contains(103, battle.FinalNos);
        // A champion counts as ten toward the 30 that bring the final wave: 10 normal kills and 2
        // champions are enough.
        Assert.True(scene.data.normalMonsterCnt + scene.data.championMonsterCnt * 10 >= 30);
        Assert.Equal(1, scene.data.bossMonsterCnt);
        // The end command has already gone out when the step turns to End, before the result
        // screen opens.
        Assert.Equal("eda", run.Commands.Keys[^1]);

        var result = battle.UntilResult();
        Assert.Equal(ResultLayer.Type.Adventure, result.type);
        Assert.Equal(BattleStep.Result, scene.data.step);
        Assert.Equal((1, false), (u.adventureInfo.clearMapLv, u.adventureInfo.isEnter));
        // Either one is enough, because a level gained can leave EXP lower than it was.
        Assert.True(u.unitInfo.stats.LV > lv || u.unitInfo.stats.EXP > exp, "experience gained");
        Assert.True(u.items.Count >= items);
        Assert.Equal(1f, run.Host.Time.TimeScale);
    }

    [Fact]
    public async Task A_character_beaten_by_the_monsters_loses_the_battle_and_the_server_keeps_the_stage_unclear()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        var battle = WholeBattle.Enter(server, run, BattleMode.Adventure, "Loser");
        var scene = battle.Scene;
        var q = scene.qix!;
        // With one life, no defence and no regeneration, the monsters' hits end the battle soon.
        // The stick still steers toward them.
        q.unitData.stats.LIFE = 1;
        q.unitData.stats.DEF = 0;
        q.unitData.stats.LIFE_RGN = 0;

        battle.PlayUntil(() => scene.data.step is BattleStep.End, "the defeat");

        Assert.False(scene.data.isVictory);
        // Time left on the clock shows the character was beaten and did not run out of time.
        Assert.True(scene.data.battleTime < scene.data.maxBattleTime);
        Assert.Equal("0", Sent(run, "eda"));
        var result = battle.UntilResult();
        Assert.Equal(ResultLayer.Type.Adventure, result.type);
        Assert.Equal(BattleStep.Result, scene.data.step);
        var u = run.Data.user!;
        Assert.Equal((0, false), (u.adventureInfo.clearMapLv, u.adventureInfo.isEnter));
    }

    [Fact]
    public async Task Leaving_a_paused_battle_gives_it_up_on_the_server_and_returns_to_the_village()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        var battle = WholeBattle.Enter(server, run, BattleMode.Adventure, "Quitter");
        battle.PlayUntil(() => battle.Scene.data.battleTime >= 2f, "two seconds of play");

        BattleLayer.Instance!.OnClickPauseBtn();
        // The pause stops the game's time; the last check of this test makes sure leaving sets it
        // running again.
        Assert.Equal((BattleStep.Pause, 0f), (battle.Scene.data.step, run.Host.Time.TimeScale));
        BattleController.Instance!.StepController(BattleStep.GiveUp);

        run.UntilVillage();
        // Other commands are passed over; of the two that close a battle, the last one has to be
        // the give-up.
        Assert.Equal("gua", run.Commands.Keys.Last(k => k is "gua" or "eda"));
        Assert.False(run.Data.user!.adventureInfo.isEnter);
        Assert.Equal((SceneState.Main, BattleMode.Village, 1f), (run.Data.sceneState, run.Data.battleMode, run.Host.Time.TimeScale));
    }

    [Fact]
    public async Task A_rifts_stage_is_won_and_reported_with_its_own_end_command()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        // The level is set after the first run and before the enter command, in the server's
        // record as well as in the local player, so both sides know level 30 when the stage is
        // asked for.
        var battle = WholeBattle.Enter(server, run, BattleMode.Rifts, "Rifter", () => WholeBattle.SetServerLevel(server, run, 30));
        var scene = battle.Scene;
        Assert.Equal((BattleMode.Rifts, 1), (run.Data.battleMode, scene.data.SelectedRifts!.no));
        battle.Strengthen();

        battle.PlayUntil(() => scene.data.step is BattleStep.End, "the end");

        Assert.True(scene.data.isVictory, $"won (time {scene.data.battleTime}, state {scene.data.battleState}, finals {string.Join(",", battle.FinalNos)}, summoned {scene.data.finalSummonCnt})");
        Assert.Contains(103, battle.FinalNos);
        // Sent reads the latest request of that command; it is looked up by index, so the command
        // must have gone out before this call.
        Assert.Equal("1", Sent(run, "edr"));
        Assert.Equal(ResultLayer.Type.Rifts, battle.UntilResult().type);
        var u = run.Data.user!;
        Assert.Equal((1, false), (u.riftsInfo.clearMapLv, u.riftsInfo.isEnter));
    }

    // The victory flag of the last request of the command.
    private static string Sent(TestGame run, string aKey) =>
        run.Commands.Bodies[run.Commands.Keys.LastIndexOf(aKey)]["isv"]!.GetValue<string>();
}
