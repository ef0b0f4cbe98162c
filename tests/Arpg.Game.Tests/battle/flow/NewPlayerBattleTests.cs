using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The first stage as a new account meets it: fair for a player who walks up to the monsters and fights.</summary>
[Collection(FlowBed.Collection)]
public sealed class NewPlayerBattleTests
{
    [Fact]
    public async Task A_new_player_wins_act_1_stage_1_with_the_stick_alone_and_is_hurt_on_the_way()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        var battle = WholeBattle.Enter(server, run, BattleMode.Adventure, "Newcomer");
        var scene = battle.Scene;
        var s = scene.qix!.unitData.stats;
        Assert.Equal(1, s.LV);
        var lowest = s.LIFE;

        battle.PlayUntil(() =>
        {
            lowest = Math.Min(lowest, s.LIFE);
            return scene.data.step is BattleStep.End;
        }, "the end");

        Assert.True(scene.data.isVictory, $"lost at {scene.data.battleTime} s with {scene.data.finalSummonCnt} kills");
        Assert.Contains(103, battle.FinalNos);
        Assert.InRange(lowest, 1, s.LIFE_MAX - 1);
    }
}
