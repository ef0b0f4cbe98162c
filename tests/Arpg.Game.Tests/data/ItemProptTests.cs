/*
 * Checks ItemPropt, which pairs up to three values with a table row and renders them as text. The
 * Line helper finds a sample row by its key and reads a line through SetJsonData, the same way the
 * hand-written JSON cases do. Tests then follow either the plain and rune descriptions or the
 * comparison path, where CopyDataForChanged starts a signed total, AddDataForChanged adjusts it
 * and GetDescForChanged prints it. Tables and texts must be loaded before a line is described.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Property lines: reading, copies, comparison lines, the split of combined keys and every text form.</summary>
public sealed class ItemProptTests
{
    /// <summary>
    /// A line refers to its row by number, so the key is first turned into the number of the first
    /// row carrying it. First throws when the sample table has no such row, so a key used here must
    /// exist in the loaded data.
    /// </summary>
    private static ItemPropt Line(MN_Data d, CalcKey key, int v1, int v2 = 0, int v3 = 0)
    {
        var row = d.cfgItemPropts.Values.First(p => p.calcKey == key);
        var line = new ItemPropt();
        line.SetJsonData(TestGame.Obj($$"""{"no":{{row.no}},"val1":{{v1}},"val2":{{v2}},"val3":{{v3}}}"""));
        return line;
    }

    [Fact]
    public void A_line_of_number_zero_has_no_row_but_keeps_its_values()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var line = new ItemPropt();
        line.SetJsonData(TestGame.Obj("""{"no":0,"val1":4,"val2":5,"val3":6}"""));
        Assert.Null(line.cfg);
        Assert.Equal((4, 5, 6), (line.val1, line.val2, line.val3));
    }

    /// <summary>
    /// The stored integers have a different scale per key. ATK_PER_SEC is in hundredths, so 150
    /// prints 1.5 and 33 prints 0.33; BOSSLEGENDARY_1 is in tenths, so 15 prints 1.5;
    /// BOSSLEGENDARY_2 prints 15 unchanged. Combined and legendary keys also use the second value.
    /// </summary>
    public static TheoryData<CalcKey, int, int, string> Descs => new()
    {
        { CalcKey.STR_ADD, 5, 0, "+5 Strength" },
        { CalcKey.DMG_ADDPER, 12, 0, "+12% Damage" },
        { CalcKey.ATK_PER_SEC, 150, 0, "1.5 Attacks per Second" },
        { CalcKey.ATK_PER_SEC, 33, 0, "0.33 Attacks per Second" },
        { CalcKey.BOSSLEGENDARY_1, 15, 0, "Each second standing still adds 1.5% damage" },
        { CalcKey.BOSSLEGENDARY_2, 15, 0, "Heals 15 life on each kill" },
        { CalcKey.MUT_STR_ADD__DEX_ADD, 3, 4, "+3 Strength, +4 Dexterity" },
        { CalcKey.LEGENDARY_SKILL_101, 20, 2, "Blood Lance: damage +20%, range +2" },
    };

    [Theory]
    [MemberData(nameof(Descs))]
    public void Plain_descriptions(CalcKey key, int v1, int v2, string expected)
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        Assert.Equal(expected, Line(f.Data, key, v1, v2).GetDesc());
    }

    [Fact]
    public void The_automatic_skill_line_names_its_skill_and_fails_without_one()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var row = new CfgItemPropt { no = 999, calcKey = CalcKey.AUTO_SKILL, valCnt = 1 };
        // The row goes into the table before the line is read, since the line finds its row by
        // number 999. Here val1 is the skill number, val2 its level and val3 the chance.
        f.Data.cfgItemPropts[999] = row;
        var line = new ItemPropt();
        line.SetJsonData(TestGame.Obj("""{"no":999,"val1":15200,"val2":2,"val3":9}"""));
        Assert.Equal("9% chance to cast Frozen Halo (Lv.2) on hit", line.GetDesc());
        // The skill is looked up when the text is made, so changing val1 afterwards is enough to
        // make GetDesc throw.
        line.val1 = 4040404;
        Assert.Throws<CfgReadException>(line.GetDesc);
    }

    /// <summary>
    /// The factor is 10 + (lv - 1): level 1 gives 10 and level 3 gives 12, so a value of 2 becomes
    /// 24. Attack speed is printed without the division by 100 that GetDesc applies, so 3 at level
    /// 3 reads 36.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(3, 12)]
    public void Rune_descriptions_scale_ten_times_plus_one_per_level(int lv, int factor)
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        Assert.Equal($"+{2 * factor} Strength", Line(f.Data, CalcKey.STR_ADD, 2).GetDescForRune(lv));
        Assert.Equal($"{3 * factor} Attacks per Second", Line(f.Data, CalcKey.ATK_PER_SEC, 3).GetDescForRune(lv));
    }

    [Fact]
    public void Comparison_lines_collect_signed_values_and_show_arrows()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var d = f.Data;
        var src = d.cfgItemPropts.Values.First(p => p.calcKey == CalcKey.STR_ADD);
        var diff = new ItemPropt();
        diff.CopyDataForChanged(CalcKey.STR_ADD, src, isAdd: true, 5, 0, 0);
        Assert.Equal("<color=#00FF50>Strength ▲5</color>", diff.GetDescForChanged());
        // The total runs 5, then 5 - 8 = -3, then -3 + 3 = 0. The arrow carries the sign, so -3
        // prints as 3.
        diff.AddDataForChanged(isAdd: false, 8, 0, 0);
        Assert.Equal("<color=#F03232>Strength ▼3</color>", diff.GetDescForChanged());
        diff.AddDataForChanged(isAdd: true, 3, 0, 0);
        Assert.Equal("<color=#969696>Strength ■0</color>", diff.GetDescForChanged());

        var speed = new ItemPropt();
        // The row passed in belongs to STR_ADD, yet the text is about attack speed: the key
        // argument decides the wording and scale. A zero total shows "=" here, not the square used
        // for Strength.
        speed.CopyDataForChanged(CalcKey.ATK_PER_SEC, src, isAdd: false, 25, 0, 0);
        Assert.Equal("<color=#F03232>Attacks per Second ▼0.25</color>", speed.GetDescForChanged());
        speed.AddDataForChanged(isAdd: true, 25, 0, 0);
        Assert.Equal("<color=#969696>Attacks per Second =0</color>", speed.GetDescForChanged());

        var legendary = d.cfgItemPropts.Values.First(p => p.calcKey == CalcKey.LEGENDARY_SKILL_100);
        var leg = new ItemPropt();
        // Legendary values are coloured one by one, and a negative one keeps its minus sign behind
        // the down arrow.
        leg.CopyDataForChanged(CalcKey.LEGENDARY_SKILL_100, legendary, isAdd: true, 5, -2, 0);
        Assert.Equal("Crimson Slash <color=#00FF50>▲5</color> / <color=#F03232>▼-2</color>", leg.GetDescForChanged());

        var boss = new ItemPropt();
        boss.CopyDataForChanged(CalcKey.BOSSLEGENDARY_1, legendary, isAdd: false, 15, 0, 0);
        Assert.StartsWith("<color=#F03232>Each ▼1.5</color>", boss.GetDescForChanged(), StringComparison.Ordinal);
    }

    /// <summary>
    /// One colour and arrow cover both values. 5 + -2 = 3 is positive, so the line is green and -2
    /// keeps its minus. After adding -10 the values are -5 and -2, the sum is -7, and both print
    /// without a minus in red.
    /// </summary>
    [Fact]
    public void A_two_value_comparison_takes_its_sign_from_the_sum()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var twoValues = new CfgItemPropt { calcKey = CalcKey.DMG_ADD, valCnt = 2 };
        var line = new ItemPropt();
        line.CopyDataForChanged(CalcKey.MUT_STR_ADD__DEX_ADD, twoValues, isAdd: true, 5, -2, 0);
        Assert.Equal("<color=#00FF50>Strength ▲5, Dexterity -2</color>", line.GetDescForChanged());
        line.AddDataForChanged(isAdd: true, -10, 0, 0);
        Assert.Equal("<color=#F03232>Strength ▼5, Dexterity 2</color>", line.GetDescForChanged());
    }

    [Fact]
    public void Combined_keys_split_into_their_two_single_keys()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var mut = Line(f.Data, CalcKey.MUT_DEF_ADDPER__LIFE_ADDPER, 1, 2);
        Assert.Equal((CalcKey.DEF_ADDPER, CalcKey.LIFE_ADDPER, CalcKey.None), (mut.GetSplitCalcKey(0), mut.GetSplitCalcKey(1), mut.GetSplitCalcKey(2)));
        Assert.Equal(CalcKey.None, Line(f.Data, CalcKey.STR_ADD, 1).GetSplitCalcKey(0));
        var diff = new ItemPropt();
        // The comparison line needs a value count of 1 for a single key, while the table row it
        // came from must stay at 2. Writing the count into the shared row would change every line
        // that uses it.
        diff.CopyDataForChanged(CalcKey.DEF_ADDPER, mut.cfg!, isAdd: true, 1, 0, 0);
        Assert.Equal(1, diff.cfg!.valCnt);
        Assert.Equal(2, mut.cfg!.valCnt);
    }

    [Fact]
    public void Copies_share_the_table_row_and_a_comparison_copy_has_none()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var line = Line(f.Data, CalcKey.STR_ADD, 1, 2, 3);
        var copy = new ItemPropt();
        copy.CopyData(line);
        Assert.Same(line.cfg, copy.cfg);
        Assert.Equal((1, 2, 3), (copy.val1, copy.val2, copy.val3));
        var diff = new ItemPropt();
        diff.CopyDataForChanged(CalcKey.STR_ADD, line.cfg!, isAdd: true, 1, 0, 0);
        var diffCopy = new ItemPropt();
        // CopyData does not carry over the row a comparison line holds, unlike the ordinary copy
        // above, which shares its row.
        diffCopy.CopyData(diff);
        Assert.Null(diffCopy.cfg);
    }
}
