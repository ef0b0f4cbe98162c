/*
 * Runs MakeMonster, MakeEventMonster and MakeSummon through one table and compares the units they
 * return. Each row names a maker and a monster number, then the expected pool size, side,
 * register, gauge, appearance and level. The levels come from two sources: monsters take the map
 * level, and minions are worked out from the character's stats and the skill. Both are therefore
 * set before the unit is made, as is the battle step that decides its control.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>How the three makers differ: pool on demand, side, register, gauge, appearance, control and level.</summary>
public sealed class BattleSceneMakerTableTests
{
    /// <summary>
    /// Differs from the summon levels 5 and 30, so a unit that took its level from the wrong source
    /// is noticed.
    /// </summary>
    private const int MapLv = 3;

    // The character's level and awakening level the summons read: a third of 15 is 5, a level-2 skill gives 30.
    private const int OwnLv = 10;
    private const int OwnAwakenLv = 5;
    private const int SkillLv = 2;

    /// <summary>
    /// The order matters: the test treats SummonByCharacter and what follows it as summons.
    /// </summary>
    public enum Maker
    {
        Monster,
        Event,
        SummonByCharacter,
        SummonByStageMonster,
        SummonByFinal,
    }

    /// <summary>
    /// The isFinal column feeds the monster and event makers only. A summon takes its register from
    /// its owner, which is why the SummonByFinal rows say false there and still expect the final
    /// register. Appearance goes by number and maker together: 10004, 11004 and 12004 made as
    /// monsters do not appear, while 13004 made as a minion does.
    /// </summary>
    [Theory]
    [InlineData(Maker.Monster, 101, false, true, 10, true, false, true, true, MapLv)]
    [InlineData(Maker.Monster, 101, true, false, 10, true, true, false, true, MapLv)]
    [InlineData(Maker.Monster, 12004, false, false, 10, true, false, true, false, MapLv)]
    [InlineData(Maker.Monster, 10004, true, true, 10, true, true, false, false, MapLv)]
    [InlineData(Maker.Event, 102, false, true, 10, true, false, true, true, MapLv)]
    [InlineData(Maker.Event, 11004, true, false, 10, true, true, false, false, MapLv)]
    [InlineData(Maker.SummonByCharacter, 1040, false, true, 20, false, false, true, true, 5)]
    [InlineData(Maker.SummonByStageMonster, 50, false, false, 20, true, false, true, true, SkillLv * (OwnLv + OwnAwakenLv))]
    [InlineData(Maker.SummonByFinal, 80001, false, true, 20, true, true, false, true, SkillLv * (OwnLv + OwnAwakenLv))]
    [InlineData(Maker.SummonByFinal, 13004, false, true, 20, true, true, false, true, SkillLv * (OwnLv + OwnAwakenLv))]
    public void The_maker_table(Maker maker, int no, bool isFinal, bool play, int poolSize, bool isEnemy, bool inFinals, bool gauge, bool appears, int lv)
    {
        using var f = TestGame.Create().Tables().Templates().User().Battle().Build();
        MN_Res.Instance!.InitData();
        ScenePools.Register(BattleMode.Adventure, f.BattleScene.effectsTr, f.BattleScene.fieldUITr);
        var s = f.BattleScene;
        s.data.mapLv = MapLv;
        f.User.unitInfo.stats.LV = OwnLv;
        f.User.unitInfo.stats.AWAKEN_LV = OwnAwakenLv;
        // Has to be set before the unit is made, since the unit is expected to have control from
        // the start in Play and none in Ready.
        s.data.step = play ? BattleStep.Play : BattleStep.Ready;
        var skill = new Skill { battleLv = SkillLv };
        var pos = new Vector3(2f, 3f, 0f);
        // Owners stand at zero and the unit at pos, so the position check also shows that a minion
        // does not simply land on its owner. The last arm, SummonByFinal, differs from the one
        // above by its final owner.
        var u = maker switch
        {
            Maker.Monster => s.MakeMonster(UnitType.Monster, no, pos, isFinal),
            Maker.Event => s.MakeEventMonster(UnitType.Monster, no, pos, isFinal),
            Maker.SummonByCharacter => s.MakeSummon(s.MakeQix(f.User.unitInfo, Vector3.Zero)!, no, pos, skill),
            Maker.SummonByStageMonster => s.MakeSummon(s.MakeMonster(UnitType.Monster, 103, Vector3.Zero, false)!, no, pos, skill),
            _ => s.MakeSummon(s.MakeMonster(UnitType.Monster, 103, Vector3.Zero, true)!, no, pos, skill),
        };

        Assert.NotNull(u);
        var d = u.unitData;
        var summon = maker >= Maker.SummonByCharacter;
        // Looks at the pool of the made number, not the owner's 103: 10 for monsters and 20 for
        // summons when no pool existed before.
        Assert.Equal(poolSize, MN_Pool.Instance!.GetPool(MN_Res.MonsterPoolName(no))!.PoolSize);
        Assert.Equal(pos, u.tr.Position);
        Assert.Same(s.enemiesTr, u.tr.Parent);
        Assert.Equal(summon ? UnitType.Minion : UnitType.Monster, d.unitType);
        Assert.Equal((isEnemy, inFinals, maker == Maker.Event), (d.isEnemy, d.isFinal, d.isEvent));
        // A unit is in exactly one of the two registers, under its unitIdx.
        Assert.Same(u, (inFinals ? s.finalEnemies : s.enemies)[d.unitIdx]);
        Assert.False((inFinals ? s.enemies : s.finalEnemies).ContainsKey(d.unitIdx));
        Assert.Equal(gauge, u.gauge is not null);
        Assert.Equal(appears, u.unitModel.animState == AnimState.Appear);
        Assert.Equal(play, u.isController);
        Assert.Equal(lv, d.stats.LV);
        Assert.Equal(summon ? skill : null, d.summonedSkill);
    }

    [Fact]
    public void A_pool_that_exists_keeps_its_size()
    {
        using var f = TestGame.Create().Tables().Templates().User().Battle().Build();
        MN_Res.Instance!.InitData();
        var s = f.BattleScene;
        // The pool is made with 4 first. Neither making a monster, which would create one of 10,
        // nor a later request for 30 resizes it.
        s.PoolMonster(101, 4);
        Assert.NotNull(s.MakeMonster(UnitType.Monster, 101, Vector3.Zero, false));
        s.PoolMonster(101, 30);
        var pool = MN_Pool.Instance!.GetPool("M_101")!;
        Assert.Equal(4, pool.PoolSize);
    }
}
