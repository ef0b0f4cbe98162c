/*
 * Pins the numbers that MN_Formula returns for monsters, battle rolls, experience and upgrade
 * costs. Table-driven cases pass levels, modes and flags in and compare exact results, often on
 * both sides of a threshold, while loops sweep whole level ranges for falls or wrapped integers.
 * Chance rolls take their random source as an argument: FixedRandom pins a draw right at the
 * boundary, and SeededRandom shows that a seed repeats. The monster cases build their input with
 * Row, and no state passes from one test to another.
 */
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The game formulas, with the worked values the rules give and their edges.</summary>
public sealed class FormulaTests
{
    /// <summary>
    /// The expected values of the monster theories are worked from these defaults, so changing one
    /// can shift them. A theory overrides just the argument it is about.
    /// </summary>
    private static CfgMonster Row(int dmg = 100, int def = 100, int life = 100, int resi = 50, int dg = 0, bool boss = false,
        Elemental elemt = Elemental.Fire) =>
        new() { no = 1, dmg = dmg, def = def, life = life, resi = resi, dg = dg, isBoss = boss, elemt = elemt, skills = [] };

    /// <summary>
    /// At level 10 a boss outside the final wave drops from 7 to 3, and the final flag brings it
    /// back to 7.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 1)]
    [InlineData(10, false, false, 7)]
    [InlineData(10, true, false, 3)]
    [InlineData(10, true, true, 7)]
    public void Monster_damage(int lv, bool boss, bool final, int expected) =>
        Assert.Equal(expected, MN_Formula.CalcMonsterDMG(Row(boss: boss), lv, final));

    /// <summary>
    /// 1140 and 1141 are the two sides of the threshold. Above it the values fit 1 + 2 × (lv −
    /// 1140), so level 1200 gives 1 + 2 × 60 = 121.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1140, 1)]
    [InlineData(1141, 3)]
    [InlineData(1200, 121)]
    public void Monster_accuracy_ignores_the_row(int lv, int expected) => Assert.Equal(expected, MN_Formula.CalcMonsterACC(Row(), lv));

    /// <summary>
    /// At level 100 a boss has less defence than a normal monster, 250 against 300, until the final
    /// flag lifts it to 312, which fits 250 × 1.25 = 312.5 cut to a whole number.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 1)]
    [InlineData(100, false, false, 300)]
    [InlineData(100, true, false, 250)]
    [InlineData(100, true, true, 312)]
    // Worked by hand through the level bands: 541 = 541 + 36 × 20 + 9 × 80 + 20 × 40; from 1141 every band
    // adds and the whole is raised by 1.15.
    [InlineData(541, false, false, 2781)]
    [InlineData(1141, false, false, 163968)]
    public void Monster_defence(int lv, bool boss, bool final, int expected) =>
        Assert.Equal(expected, MN_Formula.CalcMonsterDEF(Row(boss: boss), lv, final));

    /// <summary>
    /// Sweeping each level up to 1500 covers the joins between bands, which the single cases only
    /// sample. An integer that wrapped would show up as falling defence or as life at or below
    /// zero.
    /// </summary>
    [Fact]
    public void Monster_defence_and_life_grow_through_every_band_without_wrapping()
    {
        var previousDef = 0;
        var previousLife = 0;
        for (var lv = 1; lv <= 1500; lv++)
        {
            var def = MN_Formula.CalcMonsterDEF(Row(), lv, false);
            var life = MN_Formula.CalcMonsterLIFE(Row(), lv, false);
            // Equal neighbours are allowed, because rounding can give two levels the same whole
            // number.
            Assert.True(def >= previousDef, $"defence fell at {lv}");
            Assert.True(life > 0, $"life at {lv}");
            previousDef = def;
            previousLife = life;
        }

        // After the loop this holds the life at level 1500, so the check proves real growth and
        // not just positive values.
        Assert.True(previousLife > 1_000_000);
    }

    /// <summary>
    /// Unlike defence, life is not lowered for a boss outside the final wave: both give 489 at
    /// level 100, and only the final flag raises it, to 551.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 8)]
    [InlineData(100, false, false, 489)]
    [InlineData(100, true, false, 489)]
    [InlineData(100, true, true, 551)]
    // Below 540 the life is lowered by 5 %, from 541 not; from 1141 it is raised by half.
    [InlineData(539, false, false, 3306)]
    [InlineData(541, false, false, 3579)]
    [InlineData(1141, false, false, 165118)]
    public void Monster_life(int lv, bool boss, bool final, int expected) =>
        Assert.Equal(expected, MN_Formula.CalcMonsterLIFE(Row(boss: boss), lv, final));

    /// <summary>
    /// Row is a Fire monster by default, which is why asking for Fire at level 100 gives 28 and
    /// asking for Cold gives 25.
    /// </summary>
    [Theory]
    [InlineData(1, Elemental.Cold, 0)]
    [InlineData(100, Elemental.Cold, 25)]
    [InlineData(100, Elemental.Fire, 28)]
    [InlineData(1141, Elemental.Cold, 26657)]
    public void Monster_resistance_favours_its_own_element(int lv, Elemental asked, int expected) =>
        Assert.Equal(expected, MN_Formula.CalcMonsterRESI(Row(), lv, asked));

    /// <summary>
    /// The level part fits lv × 1.5 cut to a whole number: 1 gives 1, 4 gives 6, 10 gives 15. The
    /// other 20 in the last case comes from the row's dg of 200.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 4, 6)]
    [InlineData(200, 10, 20 + 15)]
    public void Monster_dodge(int dg, int lv, int expected) => Assert.Equal(expected, MN_Formula.CalcMonsterDG(Row(dg: dg), lv));

    /// <summary>
    /// The cases sit on the edges of the steps: 1 to 2 shift nothing, 3 to 5 shift by −8, and 6 to
    /// 8 by −16.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, -8)]
    [InlineData(5, -8)]
    [InlineData(6, -16)]
    [InlineData(8, -16)]
    public void Map_resistance_shift(int diff, int expected) => Assert.Equal(expected, MN_Formula.CalcMapReduceResistance(diff));

    [Theory]
    [InlineData(BattleMode.Adventure, 150f)]
    [InlineData(BattleMode.Rifts, 150f)]
    [InlineData(BattleMode.Invasion, 150f)]
    [InlineData(BattleMode.Village, 210f)]
    public void Battle_time_limit(BattleMode mode, float expected) =>
        Assert.Equal(expected, MN_Formula.CalcMaxBattleTime(mode, BattleState.Final));

    /// <summary>
    /// These counts also feed the experience share of a normal kill, so a change here moves the
    /// values in Monster_experience too.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Adventure, 1, 30)]
    [InlineData(BattleMode.Adventure, 100, 50)]
    [InlineData(BattleMode.Adventure, 1000, 200)]
    [InlineData(BattleMode.Rifts, 100, 92)]
    [InlineData(BattleMode.Invasion, 100, 30)]
    public void Kills_before_the_final_wave(BattleMode mode, int mapLv, int expected) =>
        Assert.Equal(expected, MN_Formula.CalcFinalSummonCnt(mode, mapLv));

    /// <summary>
    /// The comparison is strict: 50 beats a draw of 49 but not one of 50, so a chance of 0 fails
    /// even on a draw of 0. The fraction counts as well, since 99.5 still beats 99.
    /// </summary>
    [Theory]
    [InlineData(99.5f, 99, true)]
    [InlineData(100f, 99, true)]
    [InlineData(50f, 50, false)]
    [InlineData(50f, 49, true)]
    [InlineData(0f, 0, false)]
    public void Critical_roll_succeeds_when_the_chance_exceeds_the_draw(float cric, int draw, bool expected) =>
        Assert.Equal(expected, MN_Formula.CalcCricRate(cric, new FixedRandom(draw)));

    [Fact]
    public void Hit_chance_has_a_floor_of_twenty_and_no_division_by_zero()
    {
        // The tolerance is needed because the result is a real number; the rolls further down rely
        // on it lying between 89 and 90.
        Assert.Equal(89.04f, MN_Formula.GetHitChance(1, 0, 1, 0), 0.01f);
        Assert.Equal(20f, MN_Formula.GetHitChance(1, 0, 100, 500));
        // Zero and negative inputs must end at the floor as well, not at NaN or infinity.
        Assert.Equal(20f, MN_Formula.GetHitChance(0, -11, 0, 0));
        // A chance of 89.04 beats a draw of 89 and loses to 90. The floor of 20 is tested the same
        // way, with 19 and 20.
        Assert.True(MN_Formula.CalcHitRate(1, 0, 1, 0, new FixedRandom(89)));
        Assert.False(MN_Formula.CalcHitRate(1, 0, 1, 0, new FixedRandom(90)));
        Assert.True(MN_Formula.CalcHitRate(1, 0, 100, 500, new FixedRandom(19)));
        Assert.False(MN_Formula.CalcHitRate(1, 0, 100, 500, new FixedRandom(20)));
    }

    /// <summary>
    /// The draw must be strictly below the rate, so a draw of exactly 100 fails even at a rate of
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(30f, 29.9f, true)]
    [InlineData(30f, 30f, false)]
    [InlineData(100f, 100f, false)]
    [InlineData(0f, 0f, false)]
    public void Buff_roll_succeeds_when_the_draw_is_below_the_chance(float rate, float draw, bool expected)
    {
        // The whole-number draw is pinned to 0 and only the real one varies. If the roll used the
        // whole number, the cases 30 against 30 and 100 against 100 would wrongly succeed.
        var buff = new CfgSkill.Buff { rate = rate };
        Assert.Equal(expected, MN_Formula.CalcBuffRate(buff, null, null, new FixedRandom(0, draw)));
    }

    [Fact]
    public void Rolls_with_a_seeded_source_repeat()
    {
        // Each call builds a new source, so the same seed starts the same sequence again; sharing
        // one source would make the second count differ.
        static int Hits(int seed)
        {
            var r = new SeededRandom(seed);
            var n = 0;
            for (var i = 0; i < 1000; i++)
            {
                n += MN_Formula.CalcHitRate(1, 0, 1, 0, r) ? 1 : 0;
            }

            return n;
        }

        Assert.Equal(Hits(7), Hits(7));
        // With a chance of 89.04 about nine in ten rolls should hit, and the range leaves room for
        // the spread of 1000 draws.
        Assert.InRange(Hits(7), 850, 930);
    }

    /// <summary>
    /// Defence 100 halves a hit of 100. A critical with 50 extra gives 150 before that and so 75,
    /// and resistance −24 turns 50 into 62. Resistance 100 still lets 25 through, and no result is
    /// below 1, even for a damage of 0.
    /// </summary>
    [Theory]
    [InlineData(100f, false, 0f, 100f, 0f, 50)]
    [InlineData(100f, true, 50f, 100f, 0f, 75)]
    [InlineData(100f, false, 0f, 0f, 100f, 25)]
    [InlineData(100f, false, 0f, 100f, -24f, 62)]
    [InlineData(10f, false, 0f, 1000f, 0f, 1)]
    [InlineData(10f, true, 500f, 1000f, 0f, 1)]
    [InlineData(0f, false, 0f, 0f, 0f, 1)]
    public void Damage_after_defence_and_resistance(float dmg, bool cric, float crid, float def, float resi, int expected) =>
        Assert.Equal(expected, MN_Formula.CalcDamage(dmg, cric, crid, def, resi));

    /// <summary>
    /// Map level 0 gives item level 0 and is not lifted to 1. Rifts give a higher item level than
    /// Adventure at the same map level.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Adventure, 100, 26)]
    [InlineData(BattleMode.Adventure, 1000, 100)]
    [InlineData(BattleMode.Adventure, 1, 1)]
    [InlineData(BattleMode.Adventure, 0, 0)]
    [InlineData(BattleMode.Rifts, 100, 62)]
    public void Item_level_of_a_map(BattleMode mode, int mapLv, int expected) => Assert.Equal(expected, MN_Formula.GetItemLv(mode, mapLv));

    /// <summary>
    /// The bonus is a percentage: 120 with 50 becomes 180. Invasion and Village pay nothing,
    /// whatever the bonus.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Adventure, 1, 1, 0, 120)]
    [InlineData(BattleMode.Adventure, 1, 1, 50, 180)]
    [InlineData(BattleMode.Adventure, 100, 50, 0, 915)]
    [InlineData(BattleMode.Invasion, 100, 50, 0, 0)]
    [InlineData(BattleMode.Village, 1, 1, 50, 0)]
    public void Map_experience(BattleMode mode, int mapLv, int playerLv, int bonus, int expected) =>
        Assert.Equal(expected, MN_Formula.GetMapExp(mode, mapLv, playerLv, bonus));

    [Fact]
    public void Map_awakening_experience()
    {
        // Below map level 360 the penalty is −90 % and ten per player level comes off: nothing is left.
        Assert.Equal(0, MN_Formula.GetMapAwakenExp(BattleMode.Adventure, 100, 50, 0));
        // Level 400 against player level 100: b = 600, e = floor((13 × 0.1 + 1 + 2 × 0.1) × 600) − 211 = 1289,
        // x = max(40 − 100, −25) × 0.036 = −0.9, c = ceil(−0.9 × 1289 + 1289) = 129.
        Assert.Equal(129, MN_Formula.GetMapAwakenExp(BattleMode.Adventure, 400, 100, 0));
        // The bonus is applied to the finished 129 and cut: 129 × 1.5 = 193.5 gives 193.
        Assert.Equal(193, MN_Formula.GetMapAwakenExp(BattleMode.Adventure, 400, 100, 50));
        Assert.Equal(0, MN_Formula.GetMapAwakenExp(BattleMode.Invasion, 400, 100, 0));
    }

    /// <summary>
    /// A final monster pays the whole map experience from level 15 in Adventure and from 5 in
    /// Rifts; below that in Adventure it pays half. A normal kill shares the other half over the 30
    /// kills of level 1: 500 / 30 is cut to 16. A champion pays ten times the cut value, so 160 and
    /// not 166.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Adventure, 15, 1000, false, true, 1000)]
    [InlineData(BattleMode.Adventure, 14, 1000, false, true, 500)]
    [InlineData(BattleMode.Rifts, 5, 1000, false, true, 1000)]
    [InlineData(BattleMode.Rifts, 4, 1000, false, true, 166)]
    [InlineData(BattleMode.Invasion, 15, 1000, false, true, 500)]
    [InlineData(BattleMode.Adventure, 1, 1000, false, false, 16)]
    [InlineData(BattleMode.Adventure, 1, 1000, true, false, 160)]
    public void Monster_experience(BattleMode mode, int mapLv, int mapExp, bool champion, bool final, int expected) =>
        Assert.Equal(expected, MN_Formula.GetMonsterExp(mode, mapLv, mapExp, champion, final));

    /// <summary>
    /// At level 1 the sum is the final monster's 500 plus 30 kills at 16, which is 980: the 20 lost
    /// to cutting are not given back.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Adventure, 15, 1000, 1000)]
    [InlineData(BattleMode.Rifts, 10, 1000, 1000)]
    [InlineData(BattleMode.Adventure, 1, 1000, 500 + 16 * 30)]
    public void Anticipated_map_experience(BattleMode mode, int mapLv, int mapExp, int expected) =>
        Assert.Equal(expected, MN_Formula.GetAnticipateMapExp(mode, mapLv, mapExp));

    [Fact]
    public void A_broken_map_level_does_not_divide_by_zero()
    {
        // A map level so far below 1 that the kill count would be 0 or less counts as one kill.
        Assert.Equal(500, MN_Formula.GetMonsterExp(BattleMode.Adventure, -1000, 1000, false, false));
        // One kill at 500 plus the final monster's 500 makes the whole 1000.
        Assert.Equal(1000, MN_Formula.GetAnticipateMapExp(BattleMode.Adventure, -1000, 1000));
    }

    /// <summary>
    /// Past level 570 the need no longer fits an int, so the curve must stay at int.MaxValue and
    /// not wrap to a negative need.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(10, 6600)]
    [InlineData(571, int.MaxValue)]
    [InlineData(5000, int.MaxValue)]
    public void Player_experience_curve_saturates_beyond_the_range(int lv, int expected)
    {
        Assert.Equal(expected, MN_Formula.GetPlayerNeedExp(lv));
        // The upper bound of int.MaxValue − 1 shows that 570 is still a real value and not the
        // saturated one.
        Assert.InRange(MN_Formula.GetPlayerNeedExp(570), 2_000_000_000, int.MaxValue - 1);
    }

    /// <summary>
    /// Levels 0 and 1 need the same amount, so the curve starts flat.
    /// </summary>
    [Theory]
    [InlineData(0, 500300)]
    [InlineData(1, 500300)]
    [InlineData(206, int.MaxValue)]
    [InlineData(1000, int.MaxValue)]
    public void Awakening_experience_curve_saturates_from_level_206(int lv, int expected) =>
        Assert.Equal(expected, MN_Formula.GetPlayerNeedAwakenExp(lv));

    /// <summary>
    /// The loop runs well past 206, so the flat saturated stretch is covered too; that stretch is
    /// why equal neighbours must pass.
    /// </summary>
    [Fact]
    public void Awakening_experience_rises_until_it_saturates()
    {
        var previous = 0;
        for (var a = 0; a <= 300; a++)
        {
            var need = MN_Formula.GetPlayerNeedAwakenExp(a);
            Assert.True(need >= previous, $"level {a}");
            previous = need;
        }

        // Level 205 is the last one below saturation, which fixes the edge from the other side.
        Assert.True(MN_Formula.GetPlayerNeedAwakenExp(205) < int.MaxValue);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(10, 36)]
    public void Rune_copies_for_an_upgrade(int lv, int expected) => Assert.Equal(expected, MN_Formula.GetUpgradeRuneNeedCnt(lv));

    /// <summary>
    /// Grade 2 needs a material from level 10 and grade 3 from level 40. Grades 1 and 5 need none,
    /// even at level 100.
    /// </summary>
    [Theory]
    [InlineData(3, 39, 0)]
    [InlineData(3, 40, 1)]
    [InlineData(2, 10, 1)]
    [InlineData(2, 9, 0)]
    [InlineData(4, 70, 1)]
    [InlineData(1, 100, 0)]
    [InlineData(5, 100, 0)]
    public void Rune_materials_for_an_upgrade(int grade, int lv, int expected) =>
        Assert.Equal(expected, MN_Formula.GetUpgradeRuneMaterialCnt(grade, lv));

    /// <summary>
    /// Up to level 8 the count rises once in three levels; from 9 the cases fit lv − 5, so 9 gives
    /// 4 and 12 gives 7.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    [InlineData(8, 3)]
    [InlineData(9, 4)]
    [InlineData(12, 7)]
    public void Costume_copies_for_an_upgrade(int lv, int expected) => Assert.Equal(expected, MN_Formula.GetUpgradeCostumeNeedCnt(lv));

    /// <summary>
    /// Each full ten item levels adds one to the default count: 57 adds 5 to 3 and gives 8.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(3, 9, 3)]
    [InlineData(3, 10, 4)]
    [InlineData(3, 57, 8)]
    public void Gamble_materials(int defaultCnt, int itemLv, int expected) =>
        Assert.Equal(expected, MN_Formula.GetGambleMaterialNeedCnt(defaultCnt, itemLv));
}
