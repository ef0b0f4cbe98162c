using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>
/// Kills and life beads counted over a fight on the manual clock: the character's own attack cycle kills a crowd,
/// each death counts once in the kills, the final wave's progress and the beads.
/// </summary>
public sealed class UnitKillCountTests
{
    private const float Frame = 1f / 60f;

    private static TestGame Game()
    {
        var f = TestGame.Create().Seed(5).Rethrow().Tables().Templates().User().Battle().Build();
        // The drawn units' clips raise the skill events; their art is made from the loaded tables.
        UnitArt.Register(f.Host, f.Data);
        MN_Res.Instance!.InitData();
        BattleLayers.Apply(f.Host);
        ScenePools.Register(BattleMode.Adventure, f.BattleScene.effectsTr, f.BattleScene.fieldUITr);
        Vector2 min = new(-20f, -20f), max = new(20f, 20f);
        Navigation.Of(f.Host).Bake(new NavMeshSources(min, max, 0.25f) { AgentRadius = 0.25f }.AddWalkableRect(min, max));
        f.BattleScene.data.maxFinalSummonCnt = 30;
        f.BattleScene.data.finalSummonCnt = 0;
        return f;
    }

    // A level-10 character in the default costumes, whose drawn layers raise the skill clip's events.
    private static UnitInfo Character()
    {
        var ui = new UnitInfo();
        ui.ResetData();
        ui.stats.LV = 10;
        ui.stats.GENDER = "M";
        ui.itemPage = ui.skillPage = ui.costumeSetPage = 1;
        ui.SetStatsData();
        return ui;
    }

    private static void Run(TestGame f, float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            f.Host.Step(Frame);
        }
    }

    // Monsters at 1 life around the character, champions among them; the character's bead rate; the kills, the wave's progress, the beads.
    [Theory]
    [InlineData(4, 0, 100, 4, 4, 4)]
    [InlineData(4, 0, 0, 4, 4, 0)]
    [InlineData(3, 1, 100, 4, 13, 4)] // a champion is worth 10 of the wave
    [InlineData(1, 3, 0, 4, 30, 0)] // the wave stops at its most
    public void Every_death_of_a_fight_counts_once_in_the_kills_the_wave_and_the_beads(int normals, int champions, int beadRate, int kills, int wave, int beads)
    {
        using var f = Game();
        var s = f.BattleScene;
        var q = s.MakeQix(Character(), Vector3.Zero)!;
        q.unitData.stats.LIFE_MAX = q.unitData.stats.LIFE = int.MaxValue / 2;
        q.unitData.stats.LIFE_BEAD_RATE = beadRate;
        q.unitData.stats.ACC = 1_000_000;
        var monsters = new List<Unit>();
        for (var i = 0; i < normals + champions; i++)
        {
            var at = new Vector3(MathF.Cos(i * 1.3f) * 1.2f, MathF.Sin(i * 1.3f) * 1.2f, 0f);
            var m = s.MakeMonster(UnitType.Monster, i < normals ? f.NormalNo : f.ChampionNo, at, false)!;
            m.unitData.stats.LIFE = 1;
            m.unitData.stats.DG = 0;
            monsters.Add(m);
        }

        q.SetController(true);
        foreach (var m in monsters)
        {
            m.SetController(true);
        }

        Run(f, 20f);
        var d = s.data;
        Assert.All(monsters, m => Assert.Equal(1, m.actDieCnt));
        Assert.Equal(kills, d.monsterDieCnt);
        Assert.Equal((normals, champions), (d.normalMonsterCnt, d.championMonsterCnt));
        Assert.Equal(wave, d.finalSummonCnt);
        Assert.Equal(beads, monsters.Sum(m => m.lifeBeadCnt));
        Assert.All(monsters.Where(m => m.lifeBeadCnt > 0), m => Assert.Same(q, m.lastLifeBeadTarget));
    }

    [Fact]
    public void A_minion_that_decays_away_is_not_a_kill()
    {
        using var f = Game();
        var s = f.BattleScene;
        var q = s.MakeQix(Character(), Vector3.Zero)!;
        var m = s.MakeSummon(q, 1040, new Vector3(2f, 0f, 0f), new Skill())!;
        TestGame.SetLife(m, 100);
        m.SetController(true);
        Run(f, 20.5f);
        Assert.Equal(1, m.actDieCnt);
        Assert.Equal(0, s.data.monsterDieCnt);
        Assert.Equal(0, m.lifeBeadCnt);
    }
}
