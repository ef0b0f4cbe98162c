namespace Arpg.Game.Tests;

/// <summary>The sample stages get harder: no later Adventure stage's monsters hit softer than the first stage's.</summary>
public sealed class StageHardnessTests
{
    [Fact]
    public void Every_later_adventure_stage_hits_harder_than_act_1_stage_1()
    {
        using var f = TestGame.Create().Tables().Build();
        var d = f.Data;
        var first = HardestHit(d, d.cfgAdventures[1], 1);
        foreach (var a in d.cfgAdventures.Values.Where(a => a.no > 1))
        {
            Assert.True(HardestHit(d, a, a.no) > first, $"stage {a.no} hits no harder than {first}");
        }
    }

    // The biggest hit of a skill of the stage's monsters and boss at its map level, before defence.
    private static int HardestHit(MN_Data d, CfgAdventure a, int mapLv) =>
        a.monsterNos.Keys.Append(a.bossNo)
            .Select(no => d.cfgMonsters[no])
            .SelectMany(m => m.skills.Select(s => MN_Formula.CalcMonsterDMG(m, mapLv, false) + s.GetDmg(1)[1]))
            .Max();
}
