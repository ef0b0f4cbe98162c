/*
 * Plays a first run on the local server with a battle entry for map level 1 added to the host
 * beforehand, and waits until the battle is in play. It then checks that one "ea" command was sent
 * and that the client's state agrees with it. Last, it steers the character with a held key and
 * releases it.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The developer's way into a battle: from the village, through "ea", into the battle scene.</summary>
[Collection(FlowBed.Collection)]
public sealed class DevBattleEntryTests
{
    [Fact]
    public async Task Once_the_village_is_shown_the_map_level_is_entered_through_the_server_and_played()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        DevBattleEntry.Add(run.Host, 1);

        run.FirstRun("Dev");
        run.Until(() => BattleScene.Instance?.data.step == BattleStep.Play, "play", 6000);

        Assert.Equal(1, run.Commands.Count("ea"));
        Assert.Equal((SceneState.Battle, BattleMode.Adventure), (run.Data.sceneState, run.Data.battleMode));
        Assert.Equal((1, true), (run.Data.user!.adventureInfo.curMapLv, run.Data.user.adventureInfo.isEnter));
        Assert.NotEmpty(BattleScene.Instance!.enemies);

        // The keys walk the character; letting go hands it back to its own control.
        var q = BattleScene.Instance.qix!;
        var from = q.tr.Position;
        // Twenty steps of 1/60 s hold D for a third of a second, in which X must grow by more than
        // 1.
        for (var i = 0; i < 20; i++)
        {
            run.Host.NextInput.KeysHeld = Arpg.Engine.GameKey.D;
            run.Host.Step(1f / 60f);
        }

        Assert.True(q.tr.Position.X > from.X + 1f, $"walked right from {from} to {q.tr.Position}");
        Assert.Equal(AnimState.Move, q.unitModel.animState);
        run.Host.NextInput.KeysHeld = Arpg.Engine.GameKey.None;
        run.Host.Step(1f / 60f);
        Assert.NotEqual(AnimState.Move, q.unitModel.animState);
    }
}
