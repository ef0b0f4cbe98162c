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
    /// The window's keyboard route comes from here: the keys this run held, as an input script, win the same battle
    /// in a window run with the same seed; the desktop victory run plays the copy kept beside it.
    /// </summary>
    [Fact]
    public async Task A_new_player_from_the_village_wins_act_1_stage_1_with_the_arrow_keys_alone()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().SeedEachScene(VictorySeed).AppStart(server).Build();
        var battle = WholeBattle.EnterFromVillage(server, run, "Winner");
        var scene = battle.Scene;

        var route = battle.PlayByKeysUntil(() => scene.data.step is BattleStep.End, "the end", 400);
        output.WriteLine(route);

        Assert.True(scene.data.isVictory, $"lost at {scene.data.battleTime} s with {scene.data.finalSummonCnt} kills");
        Assert.Contains(103, battle.FinalNos);
        var file = WindowRoute();
        var lines = File.ReadAllLines(file);
        var header = string.Concat(lines.TakeWhile(l => l.StartsWith('#')).Select(l => l + "\n"));
        if (Environment.GetEnvironmentVariable("ARPG_WRITE_ROUTE") == "1")
        {
            File.WriteAllText(file, header + route);
        }

        var stored = string.Concat(File.ReadAllLines(file).SkipWhile(l => l.StartsWith('#')).Select(l => l + "\n"));
        Assert.True(stored == route, $"The window's victory route {file} is not the keys that win this battle now; run this test with ARPG_WRITE_ROUTE=1 to write it anew.");
    }

    // The window's copy of the route, beside the desktop tests that play it.
    private static string WindowRoute([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../Arpg.Desktop.Tests/routes/act1-stage1-seed1.txt"));

    /// <summary>The seed of the window's victory run.</summary>
    public const int VictorySeed = 1;
}
