/*
 * Checks the decisions that depend on the skill number: marks, boosts, starting cooldowns, buff
 * changes, extra skills and series of uses. The rows carry the same property values for whatever
 * number is loaded, so a difference between two skills can come only from the number, the element
 * or the worn line. Each theory loads its rows, calculates one skill through Battle or
 * SetBattleDatas and compares the outcome, with ordinary numbers as counterexamples. To cover a
 * further skill, add an InlineData case with the numbers traced from the values in Row.
 */
using System.Text.Json.Nodes;
using static Arpg.Game.GameEnum;
using static Arpg.Game.Tests.SkillRows;

namespace Arpg.Game.Tests;

/// <summary>
/// One table-driven test per skill table: each row is a skill number and what its decision gives, with at least
/// one number the table leaves to the common rule. Which line belongs to which skill is driven by
/// SkillBattleTests.Each_legendary_line_acts_only_on_its_own_skill.
/// </summary>
public sealed class SkillTablesTests
{
    // Every test skill has damage 100, area (2, 4), range 3, one projectile, duration 4, cooldown 10 and a burn buff.
    private static JsonObject Row(int no, string elemt = "Fire", string unit = "Qix") => Skill(no, elemt, unit: unit, propts:
        [Dmg(100, 100), Aoe(2f, 4f), PF("RANGE", 3f), P("PRJT_CNT", 1), PF("DURATION", 4f), PF("COOL_DOWN", 10f), P("CONSEC_USE_CNT", 3),
            Buff("Burn", 10, 20, 4f)]);

    /// <summary>
    /// Hands back the host for the test to dispose with using. The numbers must be loaded before a
    /// skill is made, including that of an extra skill the tested one brings along.
    /// </summary>
    private static TestGame Rows(params int[] nos)
    {
        var f = TestGame.Create().Data().Build();
        Load(f, nos.Select(n => Row(n)).ToArray());
        return f;
    }

    /// <summary>
    /// The fire pair is cleared so that the damage of these Fire rows is the row's 100 alone, and
    /// 20 percent more reads as 120.
    /// </summary>
    private static UnitData Unit(UnitType type = UnitType.Qix, CfgMonster? row = null)
    {
        var u = new UnitData { unitType = type, cfgMonster = row, stats = new UnitStats() };
        u.stats.InitData();
        u.stats.FIRE_DMG[0] = u.stats.FIRE_DMG[1] = 0;
        return u;
    }

    /// <summary>
    /// Takes the line by its enum name and not by skill number, so a test can put one skill's line
    /// on another or pick 303's second line.
    /// </summary>
    private static UnitData Wearing(string line, int v1 = 20, int v2 = 10)
    {
        var u = Unit();
        var key = Enum.Parse<CalcKey>(line);
        u.stats.SKILL_FROM_ITEM_PROPTS[key] = new ItemPropt { cfg = new CfgItemPropt { calcKey = key }, val1 = v1, val2 = v2 };
        return u;
    }

    private static UnitData WearingOwn(int no, int v1 = 20, int v2 = 10) => Wearing("LEGENDARY_SKILL_" + no, v1, v2);

    private static Skill Battle(int no, UnitData u, int slot = 11)
    {
        var s = Make(no);
        s.battleLv = 1;
        s.battleSlotNo = slot;
        s.SetBattleDatas(u);
        return s;
    }

    /// <summary>
    /// The second 303 line is worn in each case but marks only skill 303. Skill 305 brings its
    /// extra skill 300 by itself, while 303 needs its line for 301.
    /// </summary>
    [Theory]
    [InlineData(103, false, 0)]
    [InlineData(105, false, 0)]
    [InlineData(204, false, 0)]
    [InlineData(303, true, 301)]
    [InlineData(305, false, 300)]
    [InlineData(101, false, 0)]
    [InlineData(304, false, 0)]
    public void LegendaryMarks_flag_the_worn_line_and_build_the_extra_skill_it_brings(int no, bool second, int extra)
    {
        using var f = Rows(no, 300, 301);
        var u = WearingOwn(no);
        u.stats.SKILL_FROM_ITEM_PROPTS[CalcKey.LEGENDARY_SKILL_303_2] = new ItemPropt { val1 = 1 };
        var s = Battle(no, u);
        // The expected mark is read from SkillTables.LegendaryMarks, so the InlineData rows choose
        // the skills but not which of them are marked.
        Assert.Equal(SkillTables.LegendaryMarks.ContainsKey(no), Flag(s, no));
        Assert.Equal(second, s.IS_LEGENDARY_SKILL_303_2);
        Assert.Equal(extra, s.BattleAddSkill?.cfg?.no ?? 0);

        u.stats.SKILL_FROM_ITEM_PROPTS.Remove((CalcKey)Enum.Parse(typeof(CalcKey), "LEGENDARY_SKILL_" + no));
        // Calculated again on the same skill without a reset between: marks and the line's extra
        // skill must be worked out afresh each time, not only switched on. The second 303 line is
        // still worn and does not keep 301 alive.
        s.SetBattleDatas(u);
        Assert.False(Flag(s, no));
        // The line's extra skill goes with the line; a fixed extra skill stays.
        Assert.Equal(no == 303 ? 0 : extra, s.BattleAddSkill?.cfg?.no ?? 0);
    }

    /// <summary>
    /// For a number without a mark the last arm looks at all five, so such a skill fails if it
    /// receives any of them.
    /// </summary>
    private static bool Flag(Skill s, int no) => no switch
    {
        103 => s.IS_LEGENDARY_SKILL_103,
        105 => s.IS_LEGENDARY_SKILL_105,
        204 => s.IS_LEGENDARY_SKILL_204,
        303 => s.IS_LEGENDARY_SKILL_303,
        305 => s.IS_LEGENDARY_SKILL_305,
        _ => s.IS_LEGENDARY_SKILL_103 || s.IS_LEGENDARY_SKILL_105 || s.IS_LEGENDARY_SKILL_204 || s.IS_LEGENDARY_SKILL_303
            || s.IS_LEGENDARY_SKILL_305,
    };

    [Theory]
    [InlineData(101, "LEGENDARY_SKILL_101", 120)]
    [InlineData(305, "LEGENDARY_SKILL_305", 120)]
    [InlineData(303, "LEGENDARY_SKILL_303", 120)]
    [InlineData(303, "LEGENDARY_SKILL_303_2", 120)]
    [InlineData(104, "LEGENDARY_SKILL_303_2", 100)]
    [InlineData(100, "LEGENDARY_SKILL_100", 100)]
    [InlineData(102, "LEGENDARY_SKILL_102", 100)]
    public void DamageBoost_raises_damage_by_the_lines_first_value(int no, string line, int dmg)
    {
        using var f = Rows(no, 300, 301);
        Assert.Equal(dmg, Battle(no, Wearing(line)).Dmg);
    }

    /// <summary>
    /// The values 50 and 25 tell the sources apart: 100 and 202 use the first (factor 1.5), 203 the
    /// second (1.25), and 101 none.
    /// </summary>
    [Theory]
    [InlineData(100, 1.5f)]
    [InlineData(202, 1.5f)]
    [InlineData(203, 1.25f)]
    [InlineData(101, 1f)]
    public void AreaBoost_widens_the_area_by_one_of_the_lines_values(int no, float factor)
    {
        using var f = Rows(no);
        var s = Battle(no, WearingOwn(no, 50, 25));
        Assert.Equal(new System.Numerics.Vector3(2f * factor, 4f * factor, 0f), s.AOE);
    }

    /// <summary>
    /// The second value is added as a plain distance, 3 + 10 = 13, not as a percentage; 203 and 300
    /// spend theirs on something else.
    /// </summary>
    [Theory]
    [InlineData(100, 13f)]
    [InlineData(105, 13f)]
    [InlineData(202, 13f)]
    [InlineData(203, 3f)]
    [InlineData(300, 3f)]
    public void RangeBoost_lengthens_the_range_by_the_lines_second_value(int no, float range)
    {
        using var f = Rows(no);
        Assert.Equal(range, Battle(no, WearingOwn(no)).Range);
    }

    [Theory]
    [InlineData(200, 11)]
    [InlineData(300, 11)]
    [InlineData(201, 1)]
    public void ProjectileBoost_adds_the_lines_second_value(int no, int count)
    {
        using var f = Rows(no);
        Assert.Equal(count, Battle(no, WearingOwn(no)).PrjtCnt);
    }

    /// <summary>
    /// Here the second value is a percentage: 4 × 1.1 = 4.4, compared with a tolerance because of
    /// float rounding.
    /// </summary>
    [Theory]
    [InlineData(301, 4.4f)]
    [InlineData(302, 4.4f)]
    [InlineData(300, 4f)]
    public void DurationBoost_lengthens_the_duration_by_the_lines_second_value(int no, float duration)
    {
        using var f = Rows(no);
        Assert.Equal(duration, Battle(no, WearingOwn(no)).Duration, 0.0001f);
    }

    // The monster's row gives its main skill cooldown 2; a side skill keeps the skill's 10.
    [Theory]
    [InlineData(11023, true, 11, false, 1f, 2f)]
    [InlineData(11041, true, 11, false, 1f, 2f)]
    [InlineData(11024, true, 11, false, 0f, 2f)]
    [InlineData(14000, true, 21, true, 0f, 10f)]
    [InlineData(14003, true, 21, true, 0f, 10f)]
    [InlineData(15000, true, 21, false, 0f, 10f)]
    [InlineData(14004, true, 21, true, 1f, 10f)]
    [InlineData(14004, true, 21, false, 3f, 10f)]
    [InlineData(205, false, 11, false, 0f, 0f)]
    [InlineData(304, false, 11, false, 0f, 0f)]
    [InlineData(301, false, 11, false, 0f, 10f)]
    public void CoolDown_starts_and_clears_by_skill(int no, bool monster, int slot, bool boss, float start, float coolDown)
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, Row(no, unit: monster ? "Monster" : "Qix"));
        var u = monster
            ? Unit(UnitType.Monster, new CfgMonster { no = 5, coolDown = 2f, isBoss = boss, skills = [] })
            : WearingOwn(no);
        var s = Battle(no, u, slot);
        Assert.Equal((coolDown, start), (s.CoolDown, s.CurCoolDown));
    }

    /// <summary>
    /// The tested row is Cold, yet a Burn buff comes out as Fire; only 11022 keeps the skill's
    /// element. Skill 305 loses rate and duration on its own buff, and row 300 is loaded for the
    /// extra skill it brings.
    /// </summary>
    [Theory]
    [InlineData(305, 0f, 0f, Elemental.Fire)]
    [InlineData(11022, 10f, 4f, Elemental.Cold)]
    [InlineData(70, 10f, 4f, Elemental.Fire)]
    public void Buff_keeps_or_departs_from_the_row(int no, float rate, float duration, Elemental elemt)
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, Row(no, "Cold"), Row(300));
        var b = Battle(no, Unit()).BattleBuff;
        Assert.Equal((BuffType.Burn, rate, duration, elemt), (b.type, b.rate, b.duration, b.elemt));
    }

    /// <summary>
    /// Damage is halved, 100 → 50, and the cooldown passed on for any of these skills. Range,
    /// projectiles, duration and use count are copied only for the three that bring their own extra
    /// skill; on 70 they stay 0 although row 800 has values for them.
    /// </summary>
    [Theory]
    [InlineData(305, 300, true)]
    [InlineData(803, 800, true)]
    [InlineData(15200, 800, true)]
    [InlineData(70, 800, false)]
    public void Extra_skill_copies_the_battle_values_of_its_skill(int no, int extraNo, bool copies)
    {
        using var f = Rows(no, extraNo);
        var s = Make(no);
        // Skills 305, 803 and 15200 already have their extra skill after Make and keep it. Only 70
        // gets one attached by hand, to show the rule without the copying.
        s.BattleAddSkill ??= Make(extraNo);
        s.battleLv = 1;
        s.battleSlotNo = 11;
        s.SetBattleDatas(Unit());
        var x = s.BattleAddSkill;
        Assert.Equal((50, 10f), (x.Dmg, x.CoolDown));
        Assert.Equal(copies ? (3f, 1, 4f, 3) : (0f, 0, 0f, 0), (x.Range, x.PrjtCnt, x.Duration, x.ConsecUseCnt));
    }

    /// <summary>
    /// Each row allows three uses, but only the listed series skills make use of that; 11005 starts
    /// its cooldown after the first.
    /// </summary>
    [Theory]
    [InlineData(11004, 3)]
    [InlineData(11011, 3)]
    [InlineData(11042, 3)]
    [InlineData(11079, 3)]
    [InlineData(11005, 1)]
    public void SeriesUse_starts_the_cooldown_after_the_last_use_of_the_series(int no, int uses)
    {
        using var f = Rows(no);
        var s = Battle(no, Unit());
        var n = 0;
        // The limit of 10 ends the loop with a failed count, not an endless run, if the cooldown
        // never starts.
        while (s.IsValidUseSkill() && n < 10)
        {
            s.HandleWhenUsed();
            n++;
        }

        Assert.Equal(uses, n);
        Assert.Equal(10f, s.CurCoolDown);
    }
}
