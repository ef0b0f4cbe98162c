/*
 * Plays the first adventure stage from the village to its result and on into the second stage,
 * with client and server both running. WholeBattle enters the stage and plays it, then the test
 * taps the result's next button and waits for the new battle. Waiting is done by condition with a
 * limit, since scene changes and replies take a varying number of steps.
 */
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>From the village through the stage selection into act 1 stage 1, won, its result, and the next stage, against the real local server.</summary>
[Collection(FlowBed.Collection)]
public sealed class StageRunLocalServerTests
{
    [Fact]
    public async Task The_village_enters_act_1_stage_1_by_the_stage_selection_and_the_won_results_next_enters_stage_2()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        var battle = WholeBattle.EnterFromVillage(server, run, "Stager");
        var scene = battle.Scene;
        Assert.Equal((BattleMode.Adventure, 1), (run.Data.battleMode, scene.data.mapLv));
        battle.Strengthen();

        // The End step is reached by a loss as well as by a win, so the victory is checked
        // separately, with time and state in the message.
        battle.PlayUntil(() => scene.data.step is BattleStep.End, "the end");
        Assert.True(scene.data.isVictory, $"won (time {scene.data.battleTime}, state {scene.data.battleState})");
        var result = battle.UntilResult();
        Assert.Equal(1, run.Data.user!.adventureInfo.clearMapLv);

        var next = result.adventurePanel!.btns[ResultBattlePanel.Next]!;
        // The button exists before it is shown, so the tap has to wait until it is active in the
        // hierarchy.
        run.Until(() => next.GameObject.ActiveInHierarchy, "the next button", 600);
        run.Tap(next);
        // Instance is read again at each poll because the variable scene still holds the first
        // stage's battle; the pattern also fails quietly while Instance is null.
        run.Until(() => BattleScene.Instance is { data: { mapLv: 2, step: BattleStep.Play } }, "stage 2 playing", 6000);

        // The last "ea" is taken so that an earlier entry's body is not read by mistake. Keys and
        // bodies share their index.
        Assert.Equal("2", run.Commands.Bodies[run.Commands.Keys.LastIndexOf("ea")]["mapLv"]!.GetValue<string>());
        Assert.True(run.Data.user!.adventureInfo.isEnter);
    }
}
