/*
 * Exercises the battle scene's makers and its two registers, enemies and finalEnemies, which hold
 * units by unitIdx. Units come out of pools named after the monster number, so a dead unit's
 * object can return as a new unit, and the registers must drop the old entry when that happens.
 * GetFinalLife sums the final side, including final units that have died and been reused, until
 * ResetData. The character is kept apart in qix and is reused within a battle.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The battle scene's makers and registers.</summary>
public sealed class BattleSceneTests
{
    /// <summary>
    /// Builds a scene ready to make units: resources and pools are set up before the first maker
    /// call, and the map level 3 becomes the level of the monsters.
    /// </summary>
    private static TestGame Game(BattleMode mode = BattleMode.Adventure)
    {
        var f = TestGame.Create().Tables().Templates().User().Battle(mode: mode).Build();
        MN_Res.Instance!.InitData();
        ScenePools.Register(mode, f.BattleScene.effectsTr, f.BattleScene.fieldUITr);
        f.BattleScene.data.mapLv = 3;
        return f;
    }

    [Fact]
    public void A_monster_is_made_from_its_pool_with_a_gauge_registered_and_appearing()
    {
        using var f = Game();
        var s = f.BattleScene;
        var m = s.MakeMonster(UnitType.Monster, 101, new Vector3(2f, 1f, 0f), false)!;
        Assert.Equal(BattleScene.PoolOnDemand, MN_Pool.Instance!.GetPool("M_101")!.PoolSize);
        Assert.Equal(new Vector3(2f, 1f, 0f), m.tr.Position);
        Assert.Equal((true, false, false, 3), (m.unitData.isEnemy, m.unitData.isFinal, m.unitData.isEvent, m.unitData.stats.LV));
        Assert.NotNull(m.gauge);
        Assert.Equal(1f, m.gauge!.LifeRate);
        Assert.Same(m, s.enemies[m.unitData.unitIdx]);
        Assert.Equal(AnimState.Appear, m.unitModel.animState);
        // The step was not set to Play here, so the unit gets no control of its own yet.
        Assert.False(m.isController);
        Assert.Same(s.enemiesTr, m.tr.Parent);

        // An event monster of the same number shares the pool but gets its own unitIdx, so the two
        // do not overwrite each other in the register.
        var ev = s.MakeEventMonster(UnitType.Monster, 101, Vector3.Zero, false)!;
        Assert.True(ev.unitData.isEvent);
        Assert.NotEqual(m.unitData.unitIdx, ev.unitData.unitIdx);
    }

    /// <summary>
    /// The gauge follows the final flag and the appearance follows the number: 103 appears whether
    /// final or not, while 10004 and 13004 do not.
    /// </summary>
    [Theory]
    [InlineData(10004, true, false)]
    [InlineData(13004, true, false)]
    [InlineData(103, true, true)]
    [InlineData(103, false, true)]
    public void Final_units_show_no_gauge_and_the_stage_bosses_wait_for_their_appearance(int no, bool isFinal, bool appears)
    {
        using var f = Game();
        var s = f.BattleScene;
        s.data.step = BattleStep.Play;
        var m = s.MakeMonster(UnitType.Monster, no, Vector3.Zero, isFinal)!;
        Assert.Equal(!isFinal, m.gauge is not null);
        Assert.Same(m, (isFinal ? s.finalEnemies : s.enemies)[m.unitData.unitIdx]);
        Assert.Equal(appears, m.unitModel.animState == AnimState.Appear);
        Assert.True(m.isController);
    }

    /// <summary>
    /// Makes one minion from a final boss and one from the character, to show that side and
    /// register are inherited while the level depends on the minion's number.
    /// </summary>
    [Fact]
    public void A_minion_takes_its_owners_side_and_register_and_its_summon_level()
    {
        using var f = Game();
        var s = f.BattleScene;
        var stats = f.User.unitInfo.stats;
        stats.LV = 10;
        stats.AWAKEN_LV = 5;
        var boss = s.MakeMonster(UnitType.Monster, 10004, Vector3.Zero, true)!;
        var skill = boss.unitData.equipedActiveSkills[11];
        var minion = s.MakeSummon(boss, 80000, Vector3.Zero, skill)!;
        Assert.Equal(BattleScene.SummonPoolOnDemand, MN_Pool.Instance!.GetPool("M_80000")!.PoolSize);
        Assert.Equal((UnitType.Minion, true, true), (minion.unitData.unitType, minion.unitData.isEnemy, minion.unitData.isFinal));
        Assert.Null(minion.gauge);
        Assert.Same(minion, s.finalEnemies[minion.unitData.unitIdx]);
        Assert.Same(skill, minion.unitData.summonedSkill);
        // The boss's minion also uses the character's levels: 10 + 5 gives 15, times the skill's
        // level.
        Assert.Equal(skill.battleLv * 15, minion.unitData.stats.LV);
        Assert.Equal(AnimState.Appear, minion.unitModel.animState);

        var q = s.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        var own = s.MakeSummon(q, 1040, Vector3.Zero, q.unitData.equipedActiveSkills[11])!;
        Assert.Equal((false, false), (own.unitData.isEnemy, own.unitData.isFinal));
        Assert.NotNull(own.gauge);
        // The character's minion sits in enemies although isEnemy is false, so code walking that
        // register must check the side as well.
        Assert.Same(own, s.enemies[own.unitData.unitIdx]);
        Assert.Equal(5, own.unitData.stats.LV);
    }

    // The level a minion is summoned at from the character's level and awakening level.
    [Theory]
    [InlineData(1040, 1, 0, 2, 1)]
    [InlineData(1040, 10, 5, 2, 5)]
    [InlineData(2080, 7, 0, 3, 2)]
    [InlineData(50, 10, 5, 2, 30)]
    [InlineData(3080, 1, 0, 1, 1)]
    public void Summon_levels_by_monster_number(int no, int lv, int awakenLv, int skillLv, int want)
    {
        // For 1040 and 2080 the level is a third of the two levels' sum, rounded down and at least
        // 1, whatever the skill level: 7 gives 2, and 1 gives 0, raised to 1. For 50 and 3080 the
        // sum is multiplied by the skill level: 15 times 2 is 30.
        var own = new UnitStats { LV = lv, AWAKEN_LV = awakenLv };
        Assert.Equal(want, BattleScene.SummonLv(no, new Skill { battleLv = skillLv }, own));
    }

    [Fact]
    public void A_reused_object_leaves_its_old_entry_and_a_dead_final_unit_keeps_counting_until_the_registers_empty()
    {
        using var f = Game();
        var s = f.BattleScene;
        var boss = s.MakeMonster(UnitType.Monster, 103, Vector3.Zero, true)!;
        var bossIdx = boss.unitData.unitIdx;
        // Read while the boss is still a final unit, because its object is used again below.
        var lifeMax = boss.unitData.stats.LIFE_MAX;
        boss.unitData.stats.LIFE = 0;
        boss.ActDie();

        // The dead boss still counts while its object lies in the pool.
        Assert.Equal((0L, (long)lifeMax), s.GetFinalLife());

        // The pool hands back the object that just died, now as an ordinary monster. Its final
        // entry goes, but retiredFinalCnt rises to 1 and its maximum life stays in the final
        // total, so progress against the final side does not jump.
        var again = s.MakeMonster(UnitType.Monster, 103, Vector3.Zero, false)!;
        Assert.Same(boss, again);
        Assert.False(s.finalEnemies.ContainsKey(bossIdx));
        Assert.Same(again, s.enemies[again.unitData.unitIdx]);
        Assert.Equal(1, s.enemies.Values.Count(u => ReferenceEquals(u, again)));
        Assert.Equal((0L, (long)lifeMax), s.GetFinalLife());
        Assert.Equal(1, s.retiredFinalCnt);

        // Repeats the reuse within one register: the old entry must leave enemies too, or the
        // object would be listed twice under two indexes.
        again.ActDie();
        var third = s.MakeMonster(UnitType.Monster, 103, Vector3.Zero, false)!;
        Assert.Same(again, third);
        Assert.Single(s.enemies);

        // Clears the retired life along with the registers, so the next battle starts from 0 of 0.
        s.ResetData();
        Assert.Empty(s.enemies);
        Assert.Equal((0L, 0L), s.GetFinalLife());
    }

    [Fact]
    public void A_monster_number_without_a_row_is_skipped_with_one_log_line()
    {
        using var f = Game();
        var s = f.BattleScene;
        Assert.Null(s.MakeMonster(UnitType.Monster, 4242, Vector3.Zero, false));
        Assert.Null(s.MakeMonster(UnitType.Monster, 4242, Vector3.Zero, false));
        // The third request for the missing row, this time through the pool, must neither log
        // again nor leave an empty pool behind.
        s.PoolMonster(4242, 10);
        Assert.Equal(1, f.Host.Log.Entries.Count(e => e.Message.Contains("monster 4242", StringComparison.Ordinal)));
        Assert.False(MN_Pool.Instance!.HasPool("M_4242"));
        Assert.Empty(s.enemies);
    }

    [Fact]
    public void The_character_is_made_once_and_made_ready_again_within_a_battle()
    {
        using var f = Game();
        var s = f.BattleScene;
        var camera = new CameraLog();
        // Bound before the character is made, because MakeQix hands the camera its target during
        // the call.
        IBattleCamera.Bind(f.Host, camera);
        var q = s.MakeQix(f.User.unitInfo, new Vector3(3f, 4f, 0f))!;
        Assert.Same(q, s.qix);
        Assert.Equal(f.User.nick, q.unitData.nick);
        Assert.Same(q.tr, camera.Followed);
        Assert.Equal(new Vector3(3f, 4f, 0f), q.tr.Position);
        Assert.Equal(AnimState.Appear, q.unitModel.animState);
        Assert.Same(q, f.BattleLayer.unitInfoPanel.unit);
        Assert.NotNull(q.gauge);
        // Switched off to show that the second MakeQix returns the same object and activates it
        // again.
        q.GameObject.SetActive(false);
        Assert.Same(q, s.MakeQix(f.User.unitInfo, Vector3.Zero));
        Assert.True(q.GameObject.ActiveSelf);
        Assert.NotNull(q.gauge);

        // The character reaches idle a second after appearing even without the clip's end.
        f.Host.RunFrames(70);
        Assert.Equal(AnimState.Idle, q.unitModel.animState);

        // Ends the reuse: with qix null, the next call has to make a new character.
        s.DestroyData();
        Assert.Null(s.qix);
        Assert.NotSame(q, s.MakeQix(f.User.unitInfo, Vector3.Zero));
    }

    [Fact]
    public void Removing_the_enemies_switches_them_off_and_empties_both_registers()
    {
        using var f = Game();
        var s = f.BattleScene;
        s.data.step = BattleStep.Play;
        var a = s.MakeMonster(UnitType.Monster, 101, Vector3.Zero, false)!;
        var b = s.MakeMonster(UnitType.Monster, 103, Vector3.Zero, true)!;
        s.RemoveEnemies();
        Assert.Empty(s.enemies);
        Assert.Empty(s.finalEnemies);
        Assert.False(a.GameObject.ActiveSelf || b.GameObject.ActiveSelf);
        // An idle count of 10 equals the size of a pool made on demand, so the units went back to
        // their pools and were not merely hidden.
        Assert.Equal((10, 10), (MN_Pool.Instance!.GetPool("M_101")!.IdleCount, MN_Pool.Instance.GetPool("M_103")!.IdleCount));

        var hit = MN_Res.Instance!.GetEffectHit(1, Vector3.Zero, Vector3.Zero)!;
        s.RemoveEffects();
        Assert.False(hit.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Stands in for the battle camera and remembers the last target it was given. Shakes do
    /// nothing.
    /// </summary>
    private sealed class CameraLog : IBattleCamera
    {
        public Transform? Followed { get; private set; }

        public void Follow(Transform? target) => Followed = target;

        public void ActShake(float duration, float magnitudePos, float magnitudeRot, float dt)
        {
        }
    }
}
