/*
 * Checks how item, costume set, reward, product and quest rows are read from JSON and turned into
 * player-facing text. Small rows written inline isolate defaults and fallbacks, while the sample
 * tables supply linked rows such as a quest and its reward. Texts that show remaining time compare
 * an absolute end time with Data.serverTime, so those tests set the clock before asking for the
 * text.
 */
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Item, costume, reward and product rows: defaults, flags, requirement lines and texts.</summary>
public sealed class ItemRowTests
{
    /// <summary>
    /// The group is put in with Replace because the JSON braces would break string.Format. The
    /// maximum level, boss flag and base property keys are left out on purpose, and is_bundle is 2,
    /// to exercise the defaults and the flag rule.
    /// </summary>
    private const string Row = """{"no":1001,"i_type":"Equipment","i_group":"{0}","equip_type":"Helmet","grade":1,"req_lv":10,"req_str":5,"req_dex":6,"req_intel":7,"is_bundle":2,"is_show":1,"img_no":1001,"is_order":3}""";

    private static CfgItem Item(string group = "A")
    {
        var i = new CfgItem();
        i.SetJsonData(TestGame.Obj(Row.Replace("{0}", group, StringComparison.Ordinal)));
        return i;
    }

    [Fact]
    public void Optional_keys_keep_their_reset_values_and_only_1_is_true()
    {
        using var f = TestGame.Create().Data().Build();
        var i = Item();
        Assert.Equal((0, 0), (i.maxLv, i.isBoss));
        Assert.Empty(i.basePropts);
        Assert.False(i.isBundle);
        Assert.True(i.isShow);
        Assert.Equal(3, i.order);
        Assert.Equal(EquipType.Helmet, i.equipType);
    }

    /// <summary>
    /// Columns are group, then the player's level, STR, DEX and INT, against needs of 10, 5, 6 and
    /// 7. The group selects which stats are listed: A, B and C one each, D, E and F the pairs, G
    /// all three, H only the level. Meeting a need exactly counts as met. Stats outside the group
    /// are ignored, as the 99s in the second row show, and the unknown group Z gives no text at
    /// all, not even the level.
    /// </summary>
    public static TheoryData<string, int, int, int, int, string> ReqLines => new()
    {
        { "A", 10, 5, 0, 0, "<color=#E6E6E6>Lv.10</color>  <color=#E6E6E6>STR 5</color>" },
        { "A", 9, 4, 99, 99, "<color=#F03232>Lv.10</color>  <color=#F03232>STR 5</color>" },
        { "B", 10, 0, 5, 0, "<color=#E6E6E6>Lv.10</color>  <color=#F03232>DEX 6</color>" },
        { "C", 10, 0, 0, 7, "<color=#E6E6E6>Lv.10</color>  <color=#E6E6E6>INT 7</color>" },
        { "D", 10, 5, 6, 0, "<color=#E6E6E6>Lv.10</color>  <color=#E6E6E6>STR 5</color>  <color=#E6E6E6>DEX 6</color>" },
        { "E", 10, 4, 6, 7, "<color=#E6E6E6>Lv.10</color>  <color=#F03232>STR 5</color>  <color=#E6E6E6>INT 7</color>" },
        { "F", 10, 0, 6, 6, "<color=#E6E6E6>Lv.10</color>  <color=#E6E6E6>DEX 6</color>  <color=#F03232>INT 7</color>" },
        { "G", 10, 5, 6, 7, "<color=#E6E6E6>Lv.10</color>  <color=#E6E6E6>STR 5</color>  <color=#E6E6E6>DEX 6</color>  <color=#E6E6E6>INT 7</color>" },
        { "H", 10, 0, 0, 0, "<color=#E6E6E6>Lv.10</color>" },
        { "Z", 10, 5, 6, 7, "" },
    };

    [Theory]
    [MemberData(nameof(ReqLines))]
    public void Requirement_lines_colour_each_unmet_value_red(string group, int lv, int str, int dex, int intel, string expected)
    {
        using var f = TestGame.Create().Data().Texts().Build();
        Assert.Equal(expected, Item(group).GetReqText(lv, str, dex, intel));
    }

    [Fact]
    public void Descriptions_depend_on_the_item_kind()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var items = f.Data.cfgItems;
        // Both rows give the plain "Desc" text, and the Rift item ignores the time passed to it.
        Assert.Equal("Desc", items[30011].GetDesc(0));
        Assert.Equal("Desc", items[1].GetDesc(0));
        Assert.Equal("Opens a Rift.", items[20001].GetDesc(12345));
        f.Data.serverTime = 1000;
        // The argument is an end time in seconds, not a duration. 172805 seconds remain, shown as
        // 2d with the last 5 dropped; below a day, 3660 seconds show as 1h 1m.
        Assert.Equal("A festival token: Candy. (Expires : 2d left)", items[20015].GetDesc(1000 + 2 * 86400 + 5));
        Assert.Equal("A festival token: Candy. (Expires : 1h 1m left)", items[20015].GetDesc(1000 + 3660));
        Assert.Equal("Worn Helm (Lv.<color=#00FF50>3</color> / 10)", items[1001].GetNameWithLv(3));
    }

    [Fact]
    public void Costume_sets_level_their_values_and_describe_only_the_automatic_skill()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var set = f.Data.cfgCostumeSets[1];
        // Level 0 counts as level 1, and growth starts at level 2, so level 3 adds addVal2 twice.
        Assert.Equal(set.baseVal2, set.GetVal2(0));
        Assert.Equal(set.baseVal2, set.GetVal2(1));
        Assert.Equal(set.baseVal2 + 2 * set.addVal2, set.GetVal2(3));
        Assert.Equal("12% chance to cast Frozen Halo (Lv.3) on hit", set.GetProptDesc(3));
        // A set whose key is not the automatic skill returns the error message as its description
        // instead of throwing.
        Assert.Equal("CalcKey None Error!! STR_ADD", f.Data.cfgCostumeSets[4].GetProptDesc(1));
        Assert.Equal("Winter Garb (Lv.<color=#00FF50>2</color> / 10)", set.GetNameWithLv(2));
        // An unknown skill number is printed in place of the name, whereas an ItemPropt line with
        // an unknown skill throws.
        set.baseVal1 = 424242;
        Assert.Equal("12% chance to cast 424242 (Lv.3) on hit", set.GetProptDesc(3));
    }

    [Fact]
    public void Reading_a_row_twice_keeps_only_the_second_rows_lists()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var set = new CfgCostumeSet();
        var row = TestGame.SampleTable("CFG_COSTUME_SET")[0]!.AsObject();
        set.SetJsonData(row);
        // SetJsonData must clear its lists before filling them; otherwise the second read would
        // double the costume numbers.
        set.SetJsonData(row);
        Assert.Equal(row["cos_nos"]!.AsArray().Count, set.costumeNos.Count);
    }

    [Fact]
    public void Reward_and_product_texts()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var d = f.Data;
        var noName = new CfgRwd();
        // With no name key the text falls back to "Reward", and image number 0 means there is no
        // thumbnail.
        noName.SetJsonData(TestGame.Obj("""{"no":50,"rwd_type":"Gem","rwd_val":{},"img_no":0}"""));
        Assert.Equal("Reward", noName.GetNameText());
        Assert.False(noName.HasThumSprite);
        Assert.True(d.cfgRwds[2].HasThumSprite);
        Assert.Equal(20001, (int)d.cfgRwds[4].rwdVal["i_no"]!);

        Assert.Equal("", d.cfgProds[8].ProdId);
        Assert.Equal("Watch an advert for 10 gems.", d.cfgProds[8].GetDescText(new PurchaseChk()));
        // 90061 seconds remain after the clock is set to 500: one day is 86400, and the other 3661
        // are 01:01:01. The count of 1 becomes the "1/3" in the text.
        var chk = new PurchaseChk { gemLimitCnt = 1, gemLimitDate = 500 + 86400 + 3661 };
        d.serverTime = 500;
        Assert.Equal("Taken 1/3. Ends in 1d 01:01:01.", d.cfgProds[2].GetDescText(chk));
        Assert.Equal(StaticSet.COLOR_ITEM_GRADE_2, d.cfgProds[100].GetNameColor());
        Assert.Equal(StaticSet.COLOR_ITEM_GRADE_3, d.cfgProds[101].GetNameColor());
        Assert.Equal(StaticSet.COLOR_LIGHT_WHITE, d.cfgProds[102].GetNameColor());
        var etc = new CfgProd();
        // This product has the same number as the grade 2 coloured one above but gets the plain
        // colour, so the number alone does not decide it.
        etc.SetJsonData(TestGame.Obj("""{"no":100,"category":"ShopEtc","is_order":1,"rwds":[],"limit_cnt":0,"p_price_type":"Gem","p_price":60,"img_no":1,"is_show":1}"""));
        Assert.Equal(StaticSet.COLOR_LIGHT_WHITE, etc.GetNameColor());
        Assert.Equal("60", etc.GetPriceText());

        var quest = d.cfgQuests[2];
        Assert.Equal(2, quest.no);
        // The quest's reward points at the very row in the reward table, not at a copy, so a
        // change to that row shows through the quest.
        Assert.Same(d.cfgRwds[2], quest.rwd.cfg);
        Assert.Equal("Clear 3 stages", quest.GetName());
        Assert.Equal(10, (int)d.cfgNpcs["gamble"].info["reset"]!);
    }
}
