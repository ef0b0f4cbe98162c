/*
 * Pins the arithmetic that turns item property lines into a character or monster sheet. Most tests
 * build lines with Line, which AddData sums into a UnitStatsToCalc, and SetData then computes a
 * UnitStats from those sums; Sheet runs that chain in its required order. Other tests call
 * SetAspd, SetMspd, SetDataForMonster or the text getters directly on a UnitStats. Expected values
 * are literals worked out by hand, except a monster's damage and resistance, which are compared
 * with MN_Formula. A change to a formula or its rounding therefore shows up here as a changed
 * number.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The property sums and the stat sheet computed from them, the speeds and a monster's sheet.</summary>
public sealed class StatSheetTests
{
    /// <summary>
    /// valCnt stays 1 even when v2 is given, yet two-value keys still take val2: FIRE_DMG_ADD with
    /// 2 and 6 sums to [2, 6]. A test can therefore feed such a key without describing its value
    /// count.
    /// </summary>
    internal static ItemPropt Line(CalcKey key, int v1, int v2 = 0, int no = 0) =>
        new() { cfg = new CfgItemPropt { no = no, calcKey = key, valCnt = 1 }, val1 = v1, val2 = v2 };

    /// <summary>
    /// The level and the progress callback are applied before ResetData, which works because
    /// ResetData clears computed values but keeps the level and the awakening fields. SetData comes
    /// last, since it reads both those fields and the finished sums.
    /// </summary>
    private static UnitStats Sheet(int lv, Action<UnitStatsToCalc>? sums = null, Action<UnitStats>? progress = null)
    {
        var c = new UnitStatsToCalc();
        c.InitData();
        sums?.Invoke(c);
        var s = new UnitStats();
        s.InitData();
        s.LV = lv;
        progress?.Invoke(s);
        s.ResetData();
        s.SetData(c);
        return s;
    }

    [Fact]
    public void Level_one_sheet_without_points_or_equipment()
    {
        var s = Sheet(1);
        Assert.Equal(UnitType.Qix, s.unitType);
        Assert.Equal((0, 0, 0, 0), (s.STR, s.DEX, s.INTEL, s.VIT));
        foreach (var pair in new[] { s.BLOOD_DMG, s.DARK_DMG, s.PSY_DMG, s.FIRE_DMG, s.COLD_DMG, s.LTN_DMG, s.PSN_DMG })
        {
            Assert.Equal([1, 1], pair);
        }

        // With no points and no lines these are the bare bases: other tests scale from them, such
        // as life 82 at level 1 and move speed 8. The critical damage text adds the normal hit's
        // 100 to the bonus, so 50 reads as 150%.
        Assert.Equal(10, s.ACC);
        Assert.Equal(1, s.DG);
        Assert.Equal(0, s.DEF);
        Assert.Equal(0, s.BLOOD_RESI + s.DARK_RESI + s.PSY_RESI + s.FIRE_RESI + s.COLD_RESI + s.LTN_RESI + s.PSN_RESI);
        Assert.Equal((82, 82), (s.LIFE, s.LIFE_MAX));
        Assert.Equal(1, s.LIFE_RGN);
        Assert.Equal(5, s.LIFE_BEAD_RATE);
        Assert.Equal(1, s.LIFE_BEAD);
        Assert.Equal(5f, s.CRIC);
        Assert.Equal(50, s.CRID);
        Assert.Equal("150%", s.GetCridText());
        Assert.Equal(1f, s.ATK_PER_SEC);
        Assert.Equal(8f, s.MOVE_PER_SEC);
        Assert.Equal("82", s.GetLifeText());
        Assert.Equal("0% (MAX 75%)", s.GetFireResiText());
        Assert.Equal("Exp 0 / 100", s.GetExpText());
        Assert.Equal("1.00", s.GetAtkPerSecText());
    }

    [Fact]
    public void Life_from_vitality_level_flat_and_per_cent_sums()
    {
        // The result fits (80 + 2 × 10 + 20 vitality + 50 flat) = 170, times 1.14 (10 from the
        // line plus 20 / 5 from vitality), times 1.05, which is 203.49 and is cut to 203.
        // LIFE_ADDPER joins the vitality bonus, while LIFE_PER multiplies afterwards; cutting
        // between the two steps would give 202.
        var s = Sheet(10, c =>
        {
            c.VIT_BASE = 20;
            c.AddData(Line(CalcKey.LIFE_ADD, 50));
            c.AddData(Line(CalcKey.LIFE_ADDPER, 10));
            c.AddData(Line(CalcKey.LIFE_PER, 5));
        });
        Assert.Equal(20, s.VIT);
        Assert.Equal(203, s.LIFE_MAX);
        Assert.Equal(203, s.LIFE);
        Assert.Equal(4, s.LIFE_BEAD);
    }

    [Fact]
    public void Life_regeneration_never_exceeds_a_tenth_of_life()
    {
        // The line asks for 100 or more, but a tenth of 82 life in whole numbers is 8, so the cap
        // wins.
        var s = Sheet(1, c => c.AddData(Line(CalcKey.LIFE_RGN_ADD, 100)));
        Assert.Equal(8, s.LIFE_RGN);

        var low = new UnitStats();
        low.InitData();
        // A level below zero is used only to get very little life: 80 + 2 × -37 = 6. A tenth of 6
        // is 0 in whole numbers, so even the regeneration of 1 that a plain sheet has is capped
        // away.
        low.LV = -37;
        low.ResetData();
        var c = new UnitStatsToCalc();
        c.InitData();
        low.SetData(c);
        Assert.Equal(6, low.LIFE);
        Assert.Equal(0, low.LIFE_RGN);

        // Life 82 - 73 = 9 is the largest value whose whole tenth is still 0, which fixes the cap
        // as rounding down; rounding to nearest would give 1.
        var nine = Sheet(1, c2 => c2.AddData(Line(CalcKey.LIFE_ADD, -73)));
        Assert.Equal(9, nine.LIFE);
        Assert.Equal(0, nine.LIFE_RGN);
    }

    /// <summary>
    /// The value 31 in a row only marks which element should be raised and is not itself an
    /// expected damage. Awakening level 3 gives 30 per cent, so the marked element reads 130 and
    /// the others stay at 100. Job 4 marks none of the three.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 31, 1, 1)]
    [InlineData(2, 3, 1, 31, 1)]
    [InlineData(3, 3, 1, 1, 31)]
    [InlineData(4, 3, 1, 1, 1)]
    public void Awakening_job_raises_only_its_element(int job, int awakenLv, int blood, int dark, int poison)
    {
        // Base damage 1 with (bonus × 0.01 + 1): 1 × 1.3 = 1; so the flat sum is raised to 100 to show the factor.
        var s = Sheet(1, c => c.AddData(Line(CalcKey.DMG_ADD, 99, 99)), st =>
        {
            st.AWAKEN_JOB = job;
            st.AWAKEN_LV = awakenLv;
        });
        Assert.Equal(blood == 31 ? 130 : 100, s.BLOOD_DMG[0]);
        Assert.Equal(dark == 31 ? 130 : 100, s.DARK_DMG[1]);
        Assert.Equal(poison == 31 ? 130 : 100, s.PSN_DMG[0]);
        Assert.Equal(100, s.FIRE_DMG[0]);
    }

    [Fact]
    public void Attributes_feed_defence_damage_accuracy_dodge_and_life()
    {
        var s = Sheet(1, c =>
        {
            c.STR_BASE = 30;
            c.DEX_BASE = 40;
            c.INTEL_BASE = 20;
            c.VIT_BASE = 25;
            c.AddData(Line(CalcKey.DEF_ADD, 100));
        });
        // defBonus = 30 / 5 = 6; elemBonus = 2 + 2 + 2; accBonus = 40; dgBonus = 8; lifeBonus = 5. In single
        // precision 1.06 and 1.05 lie just below their decimal values, so 100 × 1.06 rounds down to 105.
        Assert.Equal(105, s.DEF);
        Assert.Equal(1, s.FIRE_DMG[0]);
        // 70 equals (10 + 40) × 1.4, and life below equals (82 + 25) × 1.05 = 112.35, cut to 112.
        // Damage and dodge start at 1, so their bonuses of a few per cent vanish when the result
        // is cut.
        Assert.Equal(70, s.ACC);
        Assert.Equal(1, s.DG);
        Assert.Equal(112, s.LIFE_MAX);
    }

    /// <summary>
    /// The positive rows fit 1 + 0.0811 × (log2(aspd) - 2)², so the factor is lowest at 4 and grows
    /// on both sides: 8 gives log2 = 3 and 1.0811, the same as 2. Zero and below follow a straight
    /// line instead, 1 + aspd / 100, which stops at 0: -50 gives 0.5 and -150 gives 0 rather than
    /// -0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.3244f)]
    [InlineData(2f, 1.0811f)]
    [InlineData(4f, 1f)]
    [InlineData(8f, 1.0811f)]
    [InlineData(10f, 1.1417f)]
    [InlineData(20f, 1.4372f)]
    [InlineData(28f, 1.6392f)]
    [InlineData(50f, 2.0768f)]
    [InlineData(84f, 2.5646f)]
    [InlineData(100f, 2.7489f)]
    [InlineData(0f, 1f)]
    [InlineData(-50f, 0.5f)]
    [InlineData(-150f, 0f)]
    public void Attack_speed_curve(float aspd, float factor)
    {
        var s = new UnitStats();
        s.InitData();
        s.SetAspd(aspd);
        Assert.Equal(factor, s.ATK_PER_SEC, 0.0002f);

        // The item's speed is in hundredths, so 150 multiplies the curve by 1.5. SetAspd has to
        // run again because ATK_PER_SEC is computed there, not when the field is read.
        s.ITEM_ATK_PER_SEC = 150f;
        s.SetAspd(aspd);
        Assert.Equal(1.5f * factor, s.ATK_PER_SEC, 0.0004f);
    }

    [Fact]
    public void Skill_attack_speed_joins_only_the_positive_branch()
    {
        var s = new UnitStats();
        s.InitData();
        s.SKILL_ASPD = 4f;
        s.SetAspd(0f);
        Assert.Equal(1f, s.ATK_PER_SEC, 0.0001f);
        // -10 gives 1 - 0.10 = 0.9; had the skill's 4 been added on this branch, the result would
        // be 0.94.
        s.SetAspd(-10f);
        Assert.Equal(0.9f, s.ATK_PER_SEC, 0.0001f);
    }

    [Fact]
    public void Move_speed()
    {
        var s = new UnitStats();
        s.SetMspd(50f);
        // 50 per cent on the base of 8 gives 8 × 1.5 = 12. InitData is not called first, so
        // SetMspd must not depend on it.
        Assert.Equal(12f, s.MOVE_PER_SEC);
        Assert.Equal("50%", s.GetMspdText());
    }

    [Fact]
    public void Sums_keep_the_base_across_a_reset_and_combined_keys_feed_both_sums()
    {
        var c = new UnitStatsToCalc();
        c.InitData();
        Assert.Equal(0, c.CALC_STR);
        c.STR_BASE = 50;
        Assert.Equal(50, c.CALC_STR);
        // ADDPER and PER are separate factors: 50 × 1.1 × 1.2 = 66, where adding the percentages
        // would give 65. The two flat lines below join the base before both factors, so (50 + 5 +
        // 5) × 1.1 × 1.2 = 79.2, cut to 79.
        c.AddData(Line(CalcKey.STR_ADDPER, 10));
        c.AddData(Line(CalcKey.STR_PER, 20));
        Assert.Equal(66, c.CALC_STR);
        c.AddData(Line(CalcKey.STR_ADD, 5));
        c.AddData(Line(CalcKey.ALL_STATS_ADD, 5));
        Assert.Equal(79, c.CALC_STR);
        // A combined key sends val1 to the first sum in its name and val2 to the second. It adds
        // to what is there: STR_ADD already holds 5 and becomes 8.
        c.AddData(Line(CalcKey.MUT_DEF_ADDPER__LIFE_ADDPER, 7, 9));
        c.AddData(Line(CalcKey.MUT_STR_ADD__DEX_ADD, 3, 4));
        Assert.Equal((7, 9), (c.DEF_ADDPER, c.LIFE_ADDPER));
        Assert.Equal((8, 4), (c.STR_ADD, c.DEX_ADD));
        c.AddData(Line(CalcKey.FIRE_DMG_ADD, 2, 6));
        Assert.Equal([2, 6], c.FIRE_DMG_ADD);
        // Neither a skill line nor a line without a config row may make AddData throw.
        c.AddData(Line(CalcKey.AUTO_SKILL, 15200, 1));
        c.AddData(new ItemPropt { val1 = 99 });

        // ResetData clears what the lines added but keeps the attribute bases, so equipment can be
        // summed again over the same points. Only InitData clears the bases as well.
        c.ResetData();
        Assert.Equal(50, c.STR_BASE);
        Assert.Equal((0, 0, 0), (c.STR_ADD, c.ALL_STATS_ADD, c.DEF_ADDPER));
        Assert.Equal([0, 0], c.FIRE_DMG_ADD);
        c.InitData();
        Assert.Equal(0, c.STR_BASE);
    }

    [Fact]
    public void Legendary_lines_keep_the_first_and_boss_legendary_values_the_last()
    {
        var c = new UnitStatsToCalc();
        c.InitData();
        var first = Line(CalcKey.LEGENDARY_SKILL_101, 10, 2);
        // The sums hold the very object passed in, not a copy, so the later change of val1 to 12
        // shows through the dictionary. The second line of the same key is dropped although its
        // values are higher.
        c.AddData(first);
        c.AddData(Line(CalcKey.LEGENDARY_SKILL_101, 50, 5));
        Assert.Same(first, c.SKILL_FROM_ITEM_PROPTS[CalcKey.LEGENDARY_SKILL_101]);
        first.val1 = 12;
        Assert.Equal(12, c.SKILL_FROM_ITEM_PROPTS[CalcKey.LEGENDARY_SKILL_101].val1);

        // These values are overwritten rather than added, so 3 followed by 7 gives 7, not 10. Keys
        // 1 and 3 are stored as tenths, 15 becoming 1.5, while key 2 keeps the whole number.
        c.AddData(Line(CalcKey.BOSSLEGENDARY_2, 3));
        c.AddData(Line(CalcKey.BOSSLEGENDARY_2, 7));
        Assert.True(c.IS_BOSSLEGENDARY_2);
        Assert.Equal(7, c.VAL1_BOSSLEGENDARY_2);
        c.AddData(Line(CalcKey.BOSSLEGENDARY_1, 15));
        Assert.Equal(1.5f, c.VAL1_BOSSLEGENDARY_1);
        c.AddData(Line(CalcKey.BOSSLEGENDARY_3, 25));
        Assert.Equal(2.5f, c.VAL1_BOSSLEGENDARY_3);
        c.AddData(Line(CalcKey.SKILL_BLOOD_LV_ADD, 2));
        Assert.Equal(2, c.SKILL_BLOOD_LV_ADD);
    }

    /// <summary>
    /// Counted lines fit value × (rune level + 9): 3 at level 1 gives 30, 3 at level 5 gives 42 and
    /// 2 at level 3 gives 24. Keys that do not count for runes leave their sum at 0.
    /// </summary>
    [Theory]
    [InlineData(CalcKey.ACC_ADD, 3, 1, 30)]
    [InlineData(CalcKey.ACC_ADD, 3, 5, 42)]
    [InlineData(CalcKey.DEF_ADD, 2, 3, 24)]
    [InlineData(CalcKey.STR_ADD, 3, 1, 0)]
    [InlineData(CalcKey.DMG_ADDPER, 3, 1, 0)]
    public void Rune_lines_count_for_fourteen_keys_at_the_rune_level(CalcKey key, int v1, int lv, int expected)
    {
        var c = new UnitStatsToCalc();
        c.InitData();
        c.AddDataForRune(lv, Line(key, v1));
        // The last arm reads DMG_ADDPER for every key not named above it, so a new data row with
        // another key needs its own arm.
        var got = key switch
        {
            CalcKey.ACC_ADD => c.ACC_ADD,
            CalcKey.DEF_ADD => c.DEF_ADD,
            CalcKey.STR_ADD => c.STR_ADD,
            _ => c.DMG_ADDPER,
        };
        Assert.Equal(expected, got);
    }

    [Fact]
    public void Sheet_keeps_its_own_copies_of_legendary_lines_and_a_copy_is_independent()
    {
        using var f = TestGame.Create().Tables().Build();
        // A row from the loaded tables is used instead of Line, so the test can check that the
        // sheet's copy still points at the table's own config row.
        var row = f.Data.cfgItemPropts.Values.First(r => r.calcKey == CalcKey.LEGENDARY_SKILL_303);
        var line = new ItemPropt();
        line.InitData(row.no);
        line.val1 = 40;
        var s = Sheet(5, c =>
        {
            c.AddData(line);
            c.AddData(Line(CalcKey.BOSSLEGENDARY_4, 6));
            c.AddData(Line(CalcKey.SKILL_ALL_LV_ADD, 1));
        });
        var copy = s.SKILL_FROM_ITEM_PROPTS[CalcKey.LEGENDARY_SKILL_303];
        Assert.NotSame(line, copy);
        Assert.Same(row, copy.cfg);
        Assert.Equal(40, copy.val1);
        Assert.True(s.IS_BOSSLEGENDARY_4);
        Assert.Equal(1, s.ALL_SKILL_LV);

        var unit = new UnitStats();
        unit.InitData();
        unit.CopyData(s);
        Assert.Equal(s.LIFE_MAX, unit.LIFE_MAX);
        Assert.Equal(s.LV, unit.LV);
        Assert.NotSame(copy, unit.SKILL_FROM_ITEM_PROPTS[CalcKey.LEGENDARY_SKILL_303]);
        // Writing to the copied array must leave the source at 1, so CopyData has to duplicate the
        // damage arrays and not just their references.
        unit.FIRE_DMG[0] = 999;
        Assert.Equal(1, s.FIRE_DMG[0]);

        s.ResetData();
        Assert.Empty(s.SKILL_FROM_ITEM_PROPTS);
        Assert.Equal(5, s.LV);
        Assert.Equal(0, s.LIFE_MAX);
    }

    /// <summary>
    /// Numbers 80000 and 80002 get 10 life whatever the level or the row's life of 100, while 80005
    /// is expected to have 8. The other values still come from the row: attack speed 120 / 100 =
    /// 1.2 and move speed 8 × 1.25 = 10.
    /// </summary>
    [Theory]
    [InlineData(80002, 500, 10)]
    [InlineData(80000, 1, 10)]
    [InlineData(80005, 1, 8)]
    public void Training_dummies_always_have_ten_life(int no, int lv, int life)
    {
        var row = new CfgMonster { no = no, dmg = 100, def = 100, life = 100, resi = 50, elemt = Elemental.Fire, atkPerSec = 120f, mspd = 25f, skills = [] };
        var s = new UnitStats();
        s.InitData();
        s.SetDataForMonster(UnitType.Monster, row, lv, false);
        Assert.Equal((life, life), (s.LIFE, s.LIFE_MAX));
        Assert.Equal(UnitType.Monster, s.unitType);
        Assert.Equal(lv, s.LV);
        Assert.Equal(MN_Formula.CalcMonsterDMG(row, lv, false), s.COLD_DMG[1]);
        Assert.Equal(MN_Formula.CalcMonsterRESI(row, lv, Elemental.Fire), s.FIRE_RESI);
        Assert.Equal(1.2f, s.ATK_PER_SEC, 0.0001f);
        Assert.Equal(10f, s.MOVE_PER_SEC);
    }

    [Fact]
    public void Experience_texts_show_max_at_the_cap_and_no_division_by_zero()
    {
        var s = new UnitStats();
        s.InitData();
        // Level 10 needs 6600, so 3300 is exactly half. At level 100 both texts switch to Max even
        // though EXP still holds 3300.
        s.LV = 10;
        s.EXP = 3300;
        Assert.Equal("Exp 3300 / 6600", s.GetExpText());
        Assert.Equal("Exp 50.0%", s.GetExpText2());
        s.LV = 100;
        Assert.Equal("Max", s.GetExpText());
        Assert.Equal("Max", s.GetExpText2());
        s.AWAKEN_EXP = 250150;
        Assert.Equal("Exp 50.0%", s.GetAwakenExpText2());
        // The text getter counts from 1 while the array counts from 0, so argument 2 reads index
        // 1.
        s.SKILL_POINT[1] = 4;
        Assert.Equal("4", s.GetSkillPointText(2));

        // A level whose curve needs nothing (below 0) shows 0 % rather than an infinite per cent.
        s.LV = -1;
        Assert.Equal(0, MN_Formula.GetPlayerNeedExp(-1));
        Assert.Equal("Exp 0.0%", s.GetExpText2());
    }
}
