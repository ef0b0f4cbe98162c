using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The first stage as a new account meets it: fair for a player who walks up to the monsters and fights.</summary>
[Collection(FlowBed.Collection)]
public sealed class NewPlayerBattleTests(Xunit.Abstractions.ITestOutputHelper output)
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

    /// <summary>
    /// The window's keyboard route comes from here: the keys this run held, printed as an input script, win the
    /// same battle in a window run with the same seed (the desktop victory run keeps a copy of it).
    /// </summary>
    [Fact]
    public async Task A_new_player_from_the_village_wins_act_1_stage_1_with_the_arrow_keys_alone()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().SeedEachScene(VictorySeed).AppStart(server).Build();
        var battle = WholeBattle.EnterFromVillage(server, run, "Winner");
        var scene = battle.Scene;

        var route = battle.PlayByKeysUntil(() => scene.data.step is BattleStep.End, "the end");
        output.WriteLine(route);

        Assert.True(scene.data.isVictory, $"lost at {scene.data.battleTime} s with {scene.data.finalSummonCnt} kills");
        Assert.Contains(103, battle.FinalNos);
    }

    /// <summary>The seed of the window's victory run.</summary>
    public const int VictorySeed = 1;
}
