/*
 * Follows one Invasion fight from the opponent's set-up to a give-up. The bed is opened without
 * starting, so that the opponent can be placed in the game data before the controller reads it.
 * The battle then stops at VsSelectUser and stays there until the test itself asks for
 * VsCountDown, which leads through the count-down into play.
 */
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>An Invasion fight: the opponent's map and units, the wait for the player's choice, the count-down, and the end.</summary>
[Collection(FlowBed.Collection)]
public sealed class BattleControllerInvasionTests
{
    [Fact]
    public void The_opponent_and_its_guards_wait_until_the_fight_starts_and_a_give_up_reports_a_lost_fight()
    {
        var (f, scene, c) = FlowBed.Open(BattleMode.Invasion, start: false);
        using var _ = f;
        var vs = f.User;
        vs.mapNo = 3;
        vs.adventureInfo.clearMapLv = 4;
        vs.invasionInfo.guard1 = 10004;
        vs.invasionInfo.guard2 = 101;
        f.Data.vsUser = vs;
        f.Host.RunUntil(() => scene.data.step == BattleStep.VsSelectUser, "the wait for the player's choice");

        // The map level comes from the opponent's clearMapLv of 4, and the fight is in the Final
        // state from the start, with no summon target to reach first.
        Assert.Equal((4, BattleState.Final, 150f), (scene.data.mapLv, scene.data.battleState, scene.data.maxBattleTime));
        // The opponent plus its two guards.
        Assert.Equal(3, scene.finalEnemies.Count);
        Assert.All(scene.finalEnemies.Values, u => Assert.False(u.isController));
        // Five seconds is longer than a whole count-down, so one that started by itself would show
        // up in CountDownsBuilt.
        f.Host.RunSeconds(5f);
        Assert.Equal((BattleStep.VsSelectUser, 0), (scene.data.step, c.CountDownsBuilt));

        // "eiv" accepted: the count-down, then the fight.
        c.StepController(BattleStep.VsCountDown);
        FlowBed.UntilPlay(f, scene);
        Assert.All(scene.finalEnemies.Values, u => Assert.True(u.isController));

        c.StepController(BattleStep.Pause);
        c.StepController(BattleStep.GiveUp);
        var p = f.Http.Last.Parameters;
        // Unlike Adventure and Rifts, giving up here sends an end report with isv "0", so the
        // fight counts as lost.
        Assert.Equal(("ediv", "0"), (p["aKey"]!.GetValue<string>(), p["isv"]!.GetValue<string>()));
        Assert.Equal(1f, f.Host.Time.TimeScale);
    }
}
