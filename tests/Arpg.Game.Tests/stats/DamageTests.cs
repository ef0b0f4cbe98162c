/*
 * Sends single hits through MN_Formula.ProcessDamage and checks the returned damage, the target's
 * life and what the hit leaves behind in gauges, panels and battle data. Each test builds a
 * battle, creates a player with Qix and a target with Monster, and overwrites the stats that
 * matter for its case. Elemental.None is used wherever defence should stay out of the sum. The
 * last tests cover ProcessLifeRecovery, which shares the life and gauge handling.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>One hit through protect, shock, the boss-legendary bonuses, defence and resistance, gauges, reflection and the kill bookkeeping.</summary>
public sealed class DamageTests
{
    /// <summary>
    /// Reorders the arguments so that a test reads as attacker, target, amount. The defaults
    /// describe a direct physical hit without a critical.
    /// </summary>
    private static int Hit(Unit owner, Unit target, int dmg, Elemental e = Elemental.Physical, bool isBuff = false, bool cric = false, float crid = 0f) =>
        MN_Formula.ProcessDamage(e, dmg, cric, crid, isBuff, owner, target);

    /// <summary>
    /// With no element, zero stays 0 and 100 passes untouched. An element lifts zero to at least 1.
    /// Defence 100 halves a physical hit, 100 − 100 × 100 / 200 = 50, and fire ends at 12 with
    /// defence and fire resistance both at 100.
    /// </summary>
    [Theory]
    [InlineData(Elemental.None, 0, 0)]
    [InlineData(Elemental.Blood, 0, 1)]
    [InlineData(Elemental.None, 100, 100)]
    [InlineData(Elemental.Physical, 100, 50)]
    [InlineData(Elemental.Fire, 100, 12)]
    public void Element_decides_defence_and_resistance(Elemental e, int dmg, int expected)
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var q = f.Qix();
        var m = f.Monster(life: 10000);
        m.unitData.stats.DEF = 100;
        m.unitData.stats.FIRE_RESI = 100;
        m.unitData.stats.BLOOD_RESI = 0;
        Assert.Equal(expected, Hit(q, m, dmg, e));
        Assert.Equal(10000 - expected, m.unitData.stats.LIFE);
    }

    // A guard or shock value past -1 would turn the hit into healing past the most life.
    [Theory]
    [InlineData(BuffType.Protect, -1.5f)]
    [InlineData(BuffType.Shock, -2f)]
    public void A_modifier_past_the_whole_hit_stops_it_and_never_heals(BuffType type, float val)
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var m = f.Monster(life: 1000);
        // Ten points are missing, so any healing would be visible. The second hit starts at full
        // life to catch a rise past the maximum.
        m.unitData.stats.LIFE = 990;
        TestGame.Buff(m, type, val);
        Assert.Equal(0, Hit(f.Qix(), m, 100, Elemental.None));
        Assert.Equal(990, m.unitData.stats.LIFE);
        m.unitData.stats.LIFE = 1000;
        Hit(f.Qix(), m, 100, Elemental.None);
        Assert.Equal(1000, m.unitData.stats.LIFE);
    }

    [Fact]
    public void Protect_before_defence_and_shock_after_it()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var q = f.Qix();
        var m = f.Monster(life: 10000);
        m.unitData.stats.DEF = 0;
        // Protect is added to a factor of 1: 100 × (1 − 0.5) = 50.
        TestGame.Buff(m, BuffType.Protect, -0.5f);
        Assert.Equal(50, Hit(q, m, 100));
        // Protect is removed so that shock is measured alone: 100 × 1.2 = 120.
        m.buffs.Clear();
        TestGame.Buff(m, BuffType.Shock, 0.2f);
        Assert.Equal(120, Hit(q, m, 100));
        // Shock also applies to a hit without an element: 90 × 1.2 = 108.
        Assert.Equal(108, Hit(q, m, 90, Elemental.None));
    }

    [Fact]
    public void Standing_still_doubles_and_defence_shred_stacks()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var q = f.Qix();
        var m = f.Monster(life: 100000);
        m.unitData.stats.DEF = 100;
        var s = q.unitData.stats;
        s.IS_BOSSLEGENDARY_1 = true;
        // This is how long the player has to stand still before the hit doubles, compared with the
        // BATTLE counter that ControllerForPropt raises.
        s.VAL1_BOSSLEGENDARY_1 = 3f;
        for (var i = 0; i < 30; i++)
        {
            q.ControllerForPropt();
        }

        // Thirty calls bring the counter close to 3 but do not trigger the bonus yet. Two more
        // take it safely past, whatever the rounding of the added floats.
        Assert.True(s.BATTLE_BOSSLEGENDARY_1 >= 2.9f);
        Assert.Equal(100, Hit(q, m, 100, Elemental.None));
        q.ControllerForPropt();
        q.ControllerForPropt();
        Assert.Equal(200, Hit(q, m, 100, Elemental.None));
        // Any movement sets the counter back to zero, so the bonus is lost at once and not reduced
        // step by step.
        q.unitModel.animState = AnimState.Move;
        q.ControllerForPropt();
        Assert.Equal(0f, s.BATTLE_BOSSLEGENDARY_1);
        Assert.Equal(100, Hit(q, m, 100, Elemental.None));

        // The flag belongs to the attacker, while the shred collected so far is kept on the
        // target.
        s.IS_BOSSLEGENDARY_4 = true;
        m.unitData.stats.BATTLE3_BOSSLEGENDARY_4 = 50;
        // Defence 100 shredded by half: 100 − 100 × 50 / 150 = 66.
        Assert.Equal(66, Hit(q, m, 100));
    }

    [Fact]
    public void Critical_bonus_and_a_killing_blow_larger_than_the_life_left()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var q = f.Qix();
        var m = f.Monster(life: 30);
        m.unitData.stats.DEF = 100;
        var gauge = m.Gauge = f.Gauge();
        // The critical bonus makes 150 of 100, and defence 100 halves that to 75. The result is
        // the full blow and is not cut to the 30 life left.
        Assert.Equal(75, Hit(q, m, 100, cric: true, crid: 50f));
        Assert.Equal(0, m.unitData.stats.LIFE);
        Assert.Equal(0f, gauge.LifeRate);
        Assert.Equal(1, m.actDieCnt);
    }

    /// <summary>
    /// A hit of 50 on 200 life leaves 150, a rate of 0.75, and gauge, target panel and final-unit
    /// bar must all agree on it.
    /// </summary>
    [Fact]
    public void Gauges_and_panels_follow_the_life()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var q = f.Qix();
        var m = f.Monster(isFinal: true, life: 200);
        m.Gauge = f.Gauge();
        f.BattleLayer.unitInfoPanel.unit = q;
        f.BattleLayer.targetUnitInfoPanel.unit = m;
        Hit(q, m, 50, Elemental.None);
        Assert.Equal(0.75f, m.gauge!.LifeRate);
        Assert.Equal("150 / 200", f.BattleLayer.targetUnitInfoPanel.LifeValue);
        // The attacker's panel stays full, so the refresh follows the unit that each panel holds.
        Assert.Equal("1000 / 1000", f.BattleLayer.unitInfoPanel.LifeValue);
        Assert.Equal(0.75f, f.BattleLayer.finalUnitLifeRate);
    }

    [Fact]
    public void Reflection_hits_back_once_and_is_never_reflected_again()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var q = f.Qix(life: 1000);
        var m = f.Monster(life: 1000);
        // Both sides reflect, so a reflected hit that could be reflected again would bounce back
        // and forth.
        TestGame.Buff(q, BuffType.Reflex, 0.5f);
        TestGame.Buff(m, BuffType.Reflex, 0.5f);
        Assert.Equal(100, Hit(q, m, 100, Elemental.None));
        Assert.Equal(1, q.buffHitCnt);
        Assert.Equal(0, m.buffHitCnt);
        // Half of 100 returns, leaving 950. The monster stays at 900, which shows that the
        // player's own reflection did not answer.
        Assert.Equal(950, q.unitData.stats.LIFE);
        Assert.Equal(900, m.unitData.stats.LIFE);

        // A hit marked as coming from a buff is not reflected, so the count stays at 1.
        Hit(q, m, 100, Elemental.None, isBuff: true);
        Assert.Equal(1, q.buffHitCnt);
    }

    /// <summary>
    /// The blow of 100 exceeds the 50 life, and even a full reflection must not reach the attacker
    /// once the target is dead.
    /// </summary>
    [Fact]
    public void A_dying_target_does_not_reflect()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var q = f.Qix();
        var m = f.Monster(life: 50);
        TestGame.Buff(m, BuffType.Reflex, 1f);
        Hit(q, m, 100, Elemental.None);
        Assert.Equal(0, q.buffHitCnt);
    }

    [Fact]
    public void Normal_kill_counts_progress_experience_and_a_life_bead()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        f.BattleScene.data.maxFinalSummonCnt = 30;
        var q = f.Qix();
        // A rate of 100 makes the bead certain, so the test does not depend on chance.
        q.unitData.stats.LIFE_BEAD_RATE = 100;
        var m = f.Monster(f.NormalNo, life: 10, exp: 40, isEvent: true);
        Hit(q, m, 100, Elemental.None);
        var d = f.BattleScene.data;
        // An event monster is counted twice, as a normal and as an event monster, but moves the
        // summon progress by one.
        Assert.Equal((1, 1, 1, 0), (d.finalSummonCnt, d.normalMonsterCnt, d.eventMonsterCnt, d.championMonsterCnt));
        Assert.Equal((40, 1), (d.addExp, d.monsterDieCnt));
        Assert.Equal((1, 30), (f.BattleLayer.finalSummonVal, f.BattleLayer.finalSummonMaxVal));
        Assert.Equal(1, f.BattleLayer.expCnt);
        Assert.Equal(1, m.lifeBeadCnt);
        // The bead flies to the unit that made the kill.
        Assert.Same(q, m.lastLifeBeadTarget);
        Assert.Equal(1, m.actDieCnt);
        Assert.False(m.GameObject.ActiveSelf);
        // This number records who killed the player, so a kill by the player leaves it at 0.
        Assert.Equal(0, d.lastKillMonsterNo);
    }

    /// <summary>
    /// The second hit still returns its damage, but experience, counters, bead and death must not
    /// be booked again.
    /// </summary>
    [Fact]
    public void A_kill_is_counted_once_even_when_two_hits_land_on_the_dying_target()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        f.BattleScene.data.maxFinalSummonCnt = 30;
        var q = f.Qix();
        q.unitData.stats.LIFE_BEAD_RATE = 100;
        var m = f.Monster(f.NormalNo, life: 10, exp: 40);
        Hit(q, m, 100, Elemental.None);
        Assert.Equal(100, Hit(q, m, 100, Elemental.None));
        var d = f.BattleScene.data;
        Assert.Equal((1, 40, 1), (d.monsterDieCnt, d.addExp, d.normalMonsterCnt));
        Assert.Equal(1, m.lifeBeadCnt);
        Assert.Equal(1, m.actDieCnt);
    }

    [Fact]
    public void Final_kill_counts_the_boss_and_the_drop_position()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var q = f.Qix();
        q.unitData.stats.LIFE_BEAD_RATE = 0;
        // The unit uses a champion's number, yet the final flag wins: it is counted as the boss
        // and neither as a champion nor as summon progress.
        var m = f.Monster(f.ChampionNo, isFinal: true, life: 10);
        m.tr.Position = new System.Numerics.Vector3(3f, 4f, 0f);
        Hit(q, m, 100, Elemental.None);
        var d = f.BattleScene.data;
        Assert.Equal((1, 0, 0), (d.bossMonsterCnt, d.championMonsterCnt, d.finalSummonCnt));
        // The drop position is copied from where the boss stood when it died.
        Assert.Equal(new System.Numerics.Vector3(3f, 4f, 0f), d.dropPos);
        Assert.Equal(0, m.lifeBeadCnt);
        Assert.Equal(0, f.BattleLayer.finalSummonMaxVal);
    }

    /// <summary>
    /// Three champions die in both cases. Difficulty 6 stops at two boxes, while 7 lets the third
    /// one through.
    /// </summary>
    [Theory]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    public void Champions_drop_boxes_up_to_the_difficulty_limit(int difficulty, int boxes)
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var d = f.BattleScene.data;
        d.mapLv = AdventureInfo.GetAdvtToMapLv(difficulty, 1);
        d.maxFinalSummonCnt = 30;
        d.finalSummonCnt = 25;
        d.dropRates.Add(5);
        d.dropGrades.Add(4);
        var q = f.Qix();
        Unit? last = null;
        for (var i = 0; i < 3; i++)
        {
            last = f.Monster(f.ChampionNo, life: 10);
            Hit(q, last, 100, Elemental.None);
        }

        // One point per champion would end at 28, so a champion adds more than one, and the sum
        // stops at the maximum of 30.
        Assert.Equal(30, d.finalSummonCnt);
        Assert.Equal(3, d.championMonsterCnt);
        Assert.Equal(boxes, d.dropBoxes.Count);
        Assert.All(d.dropBoxes, g => Assert.Equal(4, g));
        Assert.Equal(boxes == 3 ? 1 : 0, last!.dropBoxCnt);
        // The index counts from zero, so the third box has 2. If the limit was reached before, the
        // last champion keeps -1.
        Assert.Equal(boxes == 3 ? 2 : -1, last.lastDropIdx);
    }

    /// <summary>
    /// The roles are swapped here: the monster attacks and has a certain bead rate, yet the dead
    /// player must release no bead and count as no monster kill.
    /// </summary>
    [Fact]
    public void Monster_killing_the_player_is_the_last_killer_and_no_bead_flies_to_an_enemy()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var q = f.Qix(life: 10);
        var m = f.Monster(f.NormalNo);
        m.unitData.stats.LIFE_BEAD_RATE = 100;
        Hit(m, q, 100, Elemental.None);
        Assert.Equal(f.NormalNo, f.BattleScene.data.lastKillMonsterNo);
        Assert.Equal(1, q.actDieCnt);
        Assert.Equal(0, q.lifeBeadCnt);
        Assert.Equal(0, f.BattleScene.data.monsterDieCnt);
    }

    [Fact]
    public void Invasion_hits_refresh_the_enemy_gauge_and_never_kill()
    {
        using var f = TestGame.Create().Tables().Battle(mode: BattleMode.Invasion).Build();
        var q = f.Qix();
        var enemy = f.Qix(life: 10, isEnemy: true);
        TestGame.Buff(enemy, BuffType.Reflex, 1f);
        // The first hit already empties the 10 life. The second lands at zero and must still
        // refresh the gauge without causing a death.
        Hit(q, enemy, 50, Elemental.None);
        Hit(q, enemy, 50, Elemental.None);
        Assert.Equal(0, enemy.unitData.stats.LIFE);
        Assert.Equal(0, enemy.actDieCnt);
        Assert.Equal(0, q.buffHitCnt);
        Assert.Equal(2, f.BattleLayer.finalUnitLifeForInvasionCnt);
    }

    /// <summary>
    /// The dummy has 10 life, but the running test adds up the full hits, 100 + 50 = 150. Outside
    /// that step the totals stay at 0.
    /// </summary>
    [Theory]
    [InlineData(MainStep.DmgMeterPlay, 150u)]
    [InlineData(MainStep.Default, 0u)]
    public void Village_damage_counts_only_during_the_running_test(MainStep step, uint total)
    {
        using var f = TestGame.Create().Tables().Battle(SceneState.Main, BattleMode.Village).Build();
        var village = new MainScene { step = step };
        // The scene and the meter are reached through their static instances, so both are set
        // before the first hit.
        MainScene.Instance = village;
        var meter = new DmgMeterLayer();
        DmgMeterLayer.Instance = meter;
        var q = f.Qix();
        var dummy = f.Monster(80002, life: 10);
        Hit(q, dummy, 100, Elemental.None);
        Hit(q, dummy, 50, Elemental.None);
        Assert.Equal(total, village.totalDmg);
        Assert.Equal(total, meter.totalDmg);
        Assert.Equal(0, dummy.unitData.stats.LIFE);
        Assert.Equal(0, dummy.actDieCnt);
    }

    [Fact]
    public void Sums_beyond_the_whole_number_range_stay_at_its_largest_value()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var d = f.BattleScene.data;
        d.maxFinalSummonCnt = 30;
        // Two kills of 40 each follow: the first ends 10 below the limit, the second would pass it
        // by 30.
        d.addExp = int.MaxValue - 50;
        var q = f.Qix();
        var s = q.unitData.stats;
        s.IS_BOSSLEGENDARY_1 = true;
        // With a required time of 0 the standing bonus is active from the start, without any call
        // to ControllerForPropt.
        s.VAL1_BOSSLEGENDARY_1 = 0f;
        var m = f.Monster(f.NormalNo, life: int.MaxValue, exp: 40);
        // The doubling of the standing bonus, alone or after a protect raise, saturates instead of turning negative.
        Assert.Equal(int.MaxValue, Hit(q, m, int.MaxValue / 2 + 1, Elemental.None));
        Assert.Equal(int.MaxValue - 10, d.addExp);
        // Refilling the life makes the monster killable again, so the next hit books its
        // experience a second time.
        TestGame.SetLife(m, int.MaxValue);
        TestGame.Buff(m, BuffType.Protect, 1f);
        // A quarter of the range plus one is 536870912. Protect doubles it to 1073741824 and the
        // standing bonus to 2147483648, one more than an int can hold.
        Assert.Equal(int.MaxValue, Hit(q, m, int.MaxValue / 4 + 1, Elemental.None));
        Assert.Equal(0, m.unitData.stats.LIFE);
        // The experience gathered by the battle stops at the largest value.
        Assert.Equal(int.MaxValue, d.addExp);
    }

    /// <summary>
    /// The rate is life divided by maximum life, so a maximum of 0 has to be caught in the damage
    /// path and in the recovery path.
    /// </summary>
    [Fact]
    public void A_sheet_without_maximum_life_shows_an_empty_bar_instead_of_dividing_by_zero()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var q = f.Qix();
        var m = f.Monster(isFinal: true, life: 0);
        m.Gauge = f.Gauge();
        Hit(q, m, 10, Elemental.None);
        Assert.Equal(0f, m.gauge!.LifeRate);
        Assert.Equal(0f, f.BattleLayer.finalUnitLifeRate);
        Assert.Equal(0, MN_Formula.ProcessLifeRecovery(2, null, m));
        Assert.Equal(0f, m.gauge!.LifeRate);
    }

    [Fact]
    public void Life_recovery_by_regeneration_bead_and_skill()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var q = f.Qix(life: 100);
        var s = q.unitData.stats;
        q.Gauge = f.Gauge();
        s.LIFE_RGN = 7;
        s.LIFE_BEAD = 30;
        // The gauge is set wrong on purpose: recovery at full life returns 0 but must still bring
        // the bar back to 1.
        q.gauge!.UpdateGaugeForLife(0.3f);
        Assert.Equal(0, MN_Formula.ProcessLifeRecovery(1, null, q));
        Assert.Equal(1f, q.gauge.LifeRate);
        s.LIFE = 50;
        Assert.Equal(7, MN_Formula.ProcessLifeRecovery(1, null, q));
        s.IS_BOSSLEGENDARY_3 = true;
        s.VAL1_BOSSLEGENDARY_3 = 2.5f;
        // The third bonus multiplies regeneration while standing, 7 × 2.5 = 17.5, rounded down to
        // 17. Moving brings it back to 7.
        Assert.Equal(17, MN_Formula.ProcessLifeRecovery(1, null, q));
        q.unitModel.animState = AnimState.Move;
        Assert.Equal(7, MN_Formula.ProcessLifeRecovery(1, null, q));
        // Life has gone from 50 through 57 and 74 to 81, so only 19 of the bead's 30 fit below
        // 100. The return value is the life really gained.
        Assert.Equal(19, MN_Formula.ProcessLifeRecovery(2, null, q));
        Assert.Equal(100, s.LIFE);

        s.LIFE = 10;
        var heal = new Skill();
        heal.InitData(2);
        var other = new Skill();
        other.InitData(100);
        Assert.Equal(0, MN_Formula.ProcessLifeRecovery(3, other, q));
        // A healing skill restores a percentage of the maximum life, rounded down but at least 1.
        // The skill before it heals nothing.
        Assert.Equal(Math.Max((int)MathF.Floor(100f * heal.cfg!.lifeStealPer * 0.01f), 1), MN_Formula.ProcessLifeRecovery(3, heal, q));
        // An unknown kind of recovery gives 0 and does not throw.
        Assert.Equal(0, MN_Formula.ProcessLifeRecovery(9, null, q));
    }
}
