/*
 * Checks how one skill row is read and what is computed from it: values per level, the buff with
 * its element, the list of description keys and the finished description lines. Read builds a
 * complete row around the properties a test passes in and parses it with SetJsonData. The tests
 * then call the getters with a level, or the text methods. Those text methods need a game with
 * texts, so only the tests of finished texts build one.
 */
using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class CfgSkillTests
{
    /// <summary>
    /// The property and type arguments are pasted in as JSON, so names need their own quotes, and
    /// an empty string gives an empty list. With two dollar signs only double braces insert a
    /// value; single braces are part of the JSON.
    /// </summary>
    private static CfgSkill Read(string slot, string propts, string elemt = "Fire", string dTypes = "\"AOE\"", string use = "Melee")
    {
        var s = new CfgSkill();
        s.SetJsonData(TestGame.Obj($$"""
            {"no":11,"elemt":"{{elemt}}","unit_type":"Qix","s_type":"{{slot}}","u_type":"{{use}}","d_type":[{{dTypes}}],"propts":[{{propts}}],
             "e_target_type":"Target","e_pos_type":"Weapon","e_no":3,"e_exp_no":4,"e_hit_no":5,"warning_no":1,"before_s_no":2,"is_show":1,"anim_idx":2}
            """));
        return s;
    }

    /// <summary>
    /// The rule is base plus step times (level - 1), and levels below 1 count as 1. For DMG at
    /// level 4 this gives 5 + 3 x 1 = 8 and 8 + 3 x 2 = 14.
    /// </summary>
    [Fact]
    public void Level_functions_add_one_step_per_level_above_the_first()
    {
        var s = Read("Main", """
            {"key":"REQ_LV","base":10},{"key":"MAX_LV","base":20},{"key":"DMG","base1":5,"base2":8,"add1":1,"add2":2},
            {"key":"CRIC","base":55,"add":5},{"key":"COOL_DOWN","base":2.0,"add":-0.25},{"key":"AOE","base":{"x":1.5,"y":1.0},"add":{"x":0.5,"y":0.25}},
            {"key":"PRJT_CNT","base":1,"add":1},{"key":"MAX_SMN_CNT","base":2,"add":3},{"key":"SYNERGY","vals":[{"no":2,"base":5}]},
            {"key":"BUFF","type":"Burn","RATE":{"base":10,"add":2},"DURATION":{"base":3.0,"add":0.5},"DMG":{"base":20,"add":4},"RDC_DMG":{"base":7,"add":1},"DURATION_ADDPER":{"base":5,"add":5}}
            """);
        Assert.Equal([5, 8], s.GetDmg(0));
        Assert.Equal([5, 8], s.GetDmg(1));
        Assert.Equal([5, 8], s.GetDmg(-3));
        Assert.Equal([8, 14], s.GetDmg(4));
        // The row gives no step for the required level, yet it rises by one per skill level: 10 +
        // 4 = 14 at level 5.
        Assert.Equal(14, s.GetReqUnitLv(5));
        // The row holds tenths of a percent, so 55 is returned as 5.5. At level 4 it is 55 + 3 x 5
        // = 70, returned as 7; the last argument compares to five decimals.
        Assert.Equal(5.5f, s.GetCric(1));
        Assert.Equal(7f, s.GetCric(4), 5);
        Assert.Equal(1.5f, s.GetCoolDown(3));
        // Width and height have their own steps: 1.5 + 2 x 0.5 = 2.5 and 1.0 + 2 x 0.25 = 1.5. The
        // third component is 0.
        Assert.Equal(new Vector3(2.5f, 1.5f, 0f), s.GetAOE(3));
        Assert.Equal(3, s.GetPrjtCnt(3));
        Assert.Equal(8, s.GetSummonCnt(3));
        Assert.Equal(5, s.synergys[0].GetSynergy(1));
        // The row gives only a base for the synergy, and it counts once per level: 5 x 3 = 15.
        Assert.Equal(15, s.synergys[0].GetSynergy(3));
        // The buff's members follow the same level rule: the rate is 10 + 2 x 2 = 14 and the
        // duration 3.0 + 2 x 0.5 = 4.
        Assert.Equal(14f, s.buff.GetRate(3));
        Assert.Equal(4f, s.buff.GetDuration(3));
        Assert.Equal(28, s.buff.GetDmg(3));
        Assert.Equal(9, s.buff.GetRdcDmg(3));
        Assert.Equal(15, s.buff.GetDurationAddPer(3));
        Assert.Equal((BuffType.Burn, Elemental.Fire), (s.buff.type, s.buff.elemt));
        // Asking for a rate does not store it: rate is still 0 after GetRate has returned 14.
        Assert.Equal(0f, s.buff.rate);
    }

    // Every levelled whole-number property, read from a base of 7 and a step of 3 (steps of other properties stay 0).
    [Theory]
    [InlineData("DMG_ADDPER", true)]
    [InlineData("DMG_PER", true)]
    [InlineData("ASPD", false)]
    [InlineData("COOL_DOWN_ADDPER", false)]
    [InlineData("ACC", false)]
    [InlineData("AOE_ADDPER", false)]
    [InlineData("CRIC", false)]
    [InlineData("CRID", false)]
    [InlineData("PRJT_CNT", false)]
    [InlineData("PIERCE_CNT", false)]
    [InlineData("MAX_SMN_CNT", false)]
    public void Each_levelled_property_reads_its_own_base_and_step(string key, bool addRequired)
    {
        // Maps a key to its getter so that one theory can cover them together. GetCric returns a
        // tenth of the stored number, so it is multiplied by 10 and rounded to undo both the scale
        // and the float error. A key that is not listed throws, which keeps a new case from
        // passing unchecked.
        static int At(CfgSkill s, string key, int lv) => key switch
        {
            "DMG_ADDPER" => s.GetDmgAddPer(lv),
            "DMG_PER" => s.GetDmgPer(lv),
            "ASPD" => s.GetASPD(lv),
            "COOL_DOWN_ADDPER" => s.GetCoolDownAddPer(lv),
            "ACC" => s.GetACC(lv),
            "AOE_ADDPER" => s.GetAOEAddPer(lv),
            "CRIC" => (int)MathF.Round(s.GetCric(lv) * 10f),
            "CRID" => s.GetCrid(lv),
            "PRJT_CNT" => s.GetPrjtCnt(lv),
            "PIERCE_CNT" => s.GetPierceCnt(lv),
            "MAX_SMN_CNT" => s.GetSummonCnt(lv),
            _ => throw new ArgumentOutOfRangeException(nameof(key)),
        };
        string[] all = ["DMG_ADDPER", "DMG_PER", "ASPD", "COOL_DOWN_ADDPER", "ACC", "AOE_ADDPER", "CRIC", "CRID", "PRJT_CNT", "PIERCE_CNT", "MAX_SMN_CNT"];
        // The other properties get base 1 and step 0, so a value stored in the wrong field would
        // show up as a wrong number.
        var others = string.Join(",", all.Where(k => k != key).Select(k => $$"""{"key":"{{k}}","base":1,"add":0}"""));
        var s = Read("Main", $$"""{{others}},{"key":"{{key}}","base":7,"add":3}""");
        // Levels -2, 0 and 1 give the base 7, and level 4 gives 7 + 3 x 3 = 16.
        Assert.Equal([7, 7, 7, 16], new[] { -2, 0, 1, 4 }.Select(lv => At(s, key, lv)));
        // Read at level 4, a step of 3 that had leaked into another property would give 10 instead
        // of 1.
        Assert.All(all.Where(k => k != key), k => Assert.Equal(1, At(s, k, 4)));

        if (addRequired)
        {
            // These two keys demand a step, and its absence is reported with the path into the
            // list.
            var e = Assert.Throws<CfgReadException>(() => Read("Main", $$"""{"key":"{{key}}","base":7}"""));
            Assert.Equal("propts[0].add", e.Key);
        }
        else
        {
            // For the remaining keys a missing step counts as 0, so level 4 still gives 7.
            Assert.Equal(7, At(Read("Main", $$"""{"key":"{{key}}","base":7}"""), key, 4));
        }
    }

    /// <summary>
    /// With no properties in the row, the required and maximum levels are 1 and the buff is empty,
    /// so its rate is 0 at level 5 as well. The plain numbers checked at the end are those that
    /// Read writes into the row.
    /// </summary>
    [Fact]
    public void A_row_without_levels_buff_or_synergy_keeps_the_reset_values()
    {
        var s = Read("Main", "");
        Assert.Equal(1, s.GetReqUnitLv(1));
        Assert.Equal(1, s.maxLv);
        Assert.Equal(BuffType.None, s.buff.type);
        Assert.Equal(0f, s.buff.GetRate(5));
        Assert.Empty(s.synergys);
        Assert.Empty(s.proptKeysForDesc);
        Assert.Equal((3, 4, 5, 1, 2, true, 2), (s.effectNo, s.effectExplosionNo, s.effectHitNo, s.warningNo, s.beforeSkillNo, s.isShow, s.animIdx));
        Assert.Equal((TargetType.Target, PosType.Weapon), (s.effectTargetType, s.effectPosType));
    }

    /// <summary>
    /// A zero CAST_TIME or COOL_DOWN is left out, but COOL_DOWN with base 0 and a step of 0.5 is
    /// listed, since it grows with the level. Keys such as REQ_LV, TIC or an unknown one give no
    /// entry, and RANGE given twice is listed twice. A Main skill gets one key for a Bleed, Burn,
    /// Chill, Shock or Poison buff, a Support skill one for the rate and one for the duration. Stun
    /// has no key of its own and uses the general ones.
    /// </summary>
    public static TheoryData<string, string, string[]> DescriptionKeys => new()
    {
        { "Main", """{"key":"CAST_TIME","base":0},{"key":"COOL_DOWN","base":0}""", [] },
        { "Main", """{"key":"CAST_TIME","base":0.5},{"key":"COOL_DOWN","base":0,"add":0.5}""", ["CAST_TIME", "COOL_DOWN"] },
        { "Main", """{"key":"REQ_LV","base":2},{"key":"TIC","base":1},{"key":"AOE","base":{"x":1,"y":1}},{"key":"POS","base":{"x":1,"y":1}},{"key":"LIFE_STEAL_PER","base":3},{"key":"NEW_KEY","base":1}""", [] },
        { "Main", """{"key":"RANGE","base":1},{"key":"DMG","base1":1,"base2":2,"add1":0,"add2":0},{"key":"RANGE","base":2}""", ["RANGE", "DMG", "RANGE"] },
        { "Main", """{"key":"BUFF","type":"Bleed","RATE":{"base":10},"DURATION":{"base":3}}""", ["BUFF_BLEED"] },
        { "Support", """{"key":"BUFF","type":"Bleed","RATE":{"base":10},"DURATION":{"base":3}}""", ["BUFF_BLEED_RATE", "BUFF_BLEED_DURATION"] },
        { "Main", """{"key":"BUFF","type":"Burn","RATE":{"base":10},"DURATION":{"base":3}}""", ["BUFF_BURN"] },
        { "Support", """{"key":"BUFF","type":"Burn","RATE":{"base":10},"DURATION":{"base":3}}""", ["BUFF_BURN_RATE", "BUFF_BURN_DURATION"] },
        { "Main", """{"key":"BUFF","type":"Chill","RATE":{"base":10},"DURATION":{"base":3}}""", ["BUFF_CHILL"] },
        { "Support", """{"key":"BUFF","type":"Chill","RATE":{"base":10},"DURATION":{"base":3}}""", ["BUFF_CHILL_RATE", "BUFF_CHILL_DURATION"] },
        { "Main", """{"key":"BUFF","type":"Shock","RATE":{"base":10},"DURATION":{"base":3}}""", ["BUFF_SHOCK"] },
        { "Support", """{"key":"BUFF","type":"Shock","RATE":{"base":10},"DURATION":{"base":3}}""", ["BUFF_SHOCK_RATE", "BUFF_SHOCK_DURATION"] },
        { "Main", """{"key":"BUFF","type":"Poison","RATE":{"base":10},"DURATION":{"base":3}}""", ["BUFF_POISON"] },
        { "Support", """{"key":"BUFF","type":"Poison","RATE":{"base":10},"DURATION":{"base":3}}""", ["BUFF_POISON_RATE", "BUFF_POISON_DURATION"] },
        { "Support", """{"key":"BUFF","type":"Protect","RATE":{"base":100},"DURATION":{"base":3},"DMG":{"base":1}}""", ["BUFF_PROTECT", "BUFF_RATE", "BUFF_DMG"] },
        { "Support", """{"key":"BUFF","type":"Shock","DMG":{"base":5},"TIC":{"base":1},"MULTI_DMG":{"base":2},"RDC_DMG":{"base":2}}""", [] },
        { "Support", """{"key":"BUFF","type":"Chill","ASPD":{"base":-0.2},"MSPD":{"base":-0.3},"COOL_DOWN":{"base":4},"DURATION_ADDPER":{"base":5}}""", ["BUFF_DURATION_ADDPER", "BUFF_COOL_DOWN", "BUFF_CHILL_ASPD", "BUFF_CHILL_MSPD"] },
        { "Support", """{"key":"BUFF","type":"Stun","RATE":{"base":10},"DURATION":{"base":1},"ASPD":{"base":0.1}}""", ["BUFF_RATE", "BUFF_DURATION", "BUFF_ASPD"] },
        { "Main", """{"key":"BUFF","type":"Stun","RATE":{"base":10},"DURATION":{"base":1}}""", [] },
        { "Main", """{"key":"BUFF","RATE":{"base":10}}""", [] },
    };

    /// <summary>
    /// Row order holds between properties, but not inside a buff: the Chill case gives ASPD, MSPD,
    /// COOL_DOWN, DURATION_ADDPER and expects DURATION_ADDPER, COOL_DOWN, ASPD, MSPD.
    /// </summary>
    [Theory]
    [MemberData(nameof(DescriptionKeys))]
    public void Description_keys_follow_the_row_order_and_the_slot_kind(string slot, string propts, string[] expected) =>
        Assert.Equal(expected, Read(slot, propts).proptKeysForDesc);

    /// <summary>
    /// The number is read even without a type. The element stays None although the skill itself is
    /// Fire, so it is not inherited from the skill.
    /// </summary>
    [Fact]
    public void A_buff_without_type_keeps_None_and_its_element()
    {
        var s = Read("Main", """{"key":"BUFF","no":3,"RATE":{"base":10}}""");
        Assert.Equal((3, BuffType.None, Elemental.None), (s.buff.no, s.buff.type, s.buff.elemt));
    }

    /// <summary>
    /// The skill read here is Fire in each case, so None for Stun shows that the type alone
    /// decides. Names are case-sensitive: "bleed" is not recognised and gives None.
    /// </summary>
    [Theory]
    [InlineData("Bleed", Elemental.Blood)]
    [InlineData("AtkAura", Elemental.Fire)]
    [InlineData("Darkness", Elemental.Dark)]
    [InlineData("Confusion", Elemental.Dark)]
    [InlineData("Stun", Elemental.None)]
    [InlineData("bleed", Elemental.None)]
    public void A_buff_takes_its_element_from_its_type(string type, Elemental expected) =>
        Assert.Equal(expected, Read("Main", $$"""{"key":"BUFF","type":"{{type}}"}""").buff.elemt);

    /// <summary>
    /// Changing the copy must leave the skill's own buff alone; otherwise values worked out for one
    /// use would alter the shared row.
    /// </summary>
    [Fact]
    public void Buffs_are_copied_by_value()
    {
        var s = Read("Main", """{"key":"BUFF","no":2,"type":"Poison","DMG":{"base":4}}""");
        var copy = s.buff;
        copy.dmg = 99;
        copy.ResetData();
        // ResetData clears the type and the damage but keeps the number 2.
        Assert.Equal((2, BuffType.None, 0), (copy.no, copy.type, copy.dmgBase));
        Assert.Equal((BuffType.Poison, 4, 0), (s.buff.type, s.buff.dmgBase, s.buff.dmg));
        copy.CopyData(s.buff);
        // CopyData brings back everything the comparison looks at, including the type that the
        // reset had cleared.
        Assert.Equal(s.buff, copy);
    }

    /// <summary>
    /// The values follow the level rule before they are put into the text: COOL_DOWN_ADDPER at
    /// level 3 is -10 + 2 x -5 = -20, and CRIC at level 2 is 60 tenths, shown as 6%. Percent
    /// changes carry a sign, and zero is written "+0%". The element None drops its word from the
    /// damage line. RDC_DMG is stored as a positive number but shown as a loss: 10 + 2 x 5 = 20
    /// becomes "-20%". Support lines start with "Linked skill".
    /// </summary>
    public static TheoryData<string, string, string, string, int, string> ProptLines => new()
    {
        // element, slot, propts, key, skill level, line
        { "Blood", "Main", """{"key":"DMG","base1":1,"base2":2,"add1":1,"add2":1}""", "DMG", 2, "Blood Damage 2 - 3" },
        { "Physical", "Main", """{"key":"DMG","base1":1,"base2":2,"add1":0,"add2":0}""", "DMG", 1, "Physical Damage 1 - 2" },
        { "None", "Main", """{"key":"DMG","base1":1,"base2":2,"add1":0,"add2":0}""", "DMG", 1, "Damage 1 - 2" },
        { "Lightning", "Main", """{"key":"DMG_ADDPER","base":5,"add":5}""", "DMG_ADDPER", 2, "Lightning Damage +10%" },
        { "Poison", "Main", """{"key":"DMG_ADDPER","base":-5,"add":0}""", "DMG_ADDPER", 1, "Poison Damage -5%" },
        { "Fire", "Main", """{"key":"DMG_PER","base":0,"add":0}""", "DMG_PER", 1, "Total Damage +0%" },
        { "Fire", "Main", """{"key":"COOL_DOWN_ADDPER","base":-10,"add":-5}""", "COOL_DOWN_ADDPER", 3, "Cooldown -20%" },
        { "Fire", "Main", """{"key":"AOE_ADDPER","base":10}""", "AOE_ADDPER", 3, "Area +10%" },
        { "Fire", "Main", """{"key":"CAST_TIME","base":0.75}""", "CAST_TIME", 1, "Cast Time 0.75s" },
        { "Fire", "Main", """{"key":"COOL_DOWN","base":2,"add":-0.5}""", "COOL_DOWN", 2, "Cooldown 1.5s" },
        { "Fire", "Main", """{"key":"AOE","base":{"x":1.5,"y":2},"add":{"x":0.5}}""", "AOE", 2, "Area 2 x 2" },
        { "Fire", "Main", """{"key":"CRIC","base":55,"add":5}""", "CRIC", 2, "Critical Chance 6%" },
        { "Fire", "Main", """{"key":"MAX_SMN_CNT","base":2,"add":1}""", "MAX_SMN_CNT", 3, "Summons up to 4" },
        { "Cold", "Support", """{"key":"BUFF","type":"Chill","ASPD":{"base":-0.2},"MSPD":{"base":0.1}}""", "BUFF_CHILL_ASPD", 1, "Linked skill: Chill slows attacks by -0.2" },
        { "Cold", "Support", """{"key":"BUFF","type":"Chill","ASPD":{"base":-0.2},"MSPD":{"base":0.1}}""", "BUFF_CHILL_MSPD", 1, "Linked skill: Chilled move speed +0.1" },
        { "Blood", "Support", """{"key":"BUFF","type":"Bleed","DURATION":{"base":2,"add":0.5}}""", "BUFF_BLEED_DURATION", 3, "Linked skill: Bleeding lasts 3s" },
        { "Blood", "Support", """{"key":"BUFF","type":"Bleed","DMG":{"base":4,"add":2}}""", "BUFF_BLEED_DMG", 2, "Linked skill: Bleeding damage 6" },
        { "Fire", "Support", """{"key":"BUFF","type":"Stun","DMG":{"base":4}}""", "BUFF_DMG", 1, "Linked skill: Effect damage 4" },
        { "Fire", "Support", """{"key":"BUFF","type":"Stun","DURATION_ADDPER":{"base":5,"add":5},"COOL_DOWN":{"base":3}}""", "BUFF_DURATION_ADDPER", 2, "Linked skill: Effect duration +10%" },
        { "Fire", "Support", """{"key":"BUFF","type":"Stun","COOL_DOWN":{"base":3}}""", "BUFF_COOL_DOWN", 1, "Linked skill: Effect cooldown 3s" },
        { "Fire", "Main", """{"key":"BUFF","type":"Protect","RDC_DMG":{"base":10,"add":5}}""", "BUFF_RDC_DMG", 3, "Damage taken -20%" },
    };

    [Theory]
    [MemberData(nameof(ProptLines))]
    public void Each_description_key_has_its_line_pattern_and_values(string elemt, string slot, string propts, string key, int sLv, string expected)
    {
        // Nothing refers to f by name, but the texts are looked up through the game built here, so
        // it must exist until the line has been compared.
        using var f = TestGame.Create().Data().Texts().Build();
        Assert.Equal(expected, Read(slot, propts, elemt: elemt).GetProptDesc(key, sLv));
    }

    /// <summary>
    /// Covers the texts for one row as a player reads them: the type line, the level requirement,
    /// the description lines and the name.
    /// </summary>
    [Fact]
    public void Texts_name_the_row_its_types_requirement_and_lines()
    {
        using var f = TestGame.Create().Data().Texts().Build();
        var main = Read("Main", """
            {"key":"DMG","base1":5,"base2":8,"add1":1,"add2":2},{"key":"DMG_ADDPER","base":-10,"add":0},{"key":"PIERCE_CNT","base":998,"add":1},
            {"key":"REQ_LV","base":10},{"key":"MAX_LV","base":20},{"key":"BUFF","type":"Burn","RATE":{"base":10,"add":1}}
            """, dTypes: "\"Duration\",\"AOE\"");
        // The order is element, use type, then the damage types as the row lists them; AOE is
        // shown as "Area".
        Assert.Equal("Fire, Melee, Duration, Area", main.GetTypeText());
        // None values add no word, and when nothing is left the line says so instead of being
        // empty.
        Assert.Equal("No Type", Read("Main", "", elemt: "None", dTypes: "", use: "None").GetTypeText());
        // Skill level 3 requires 10 + 2 = 12. Unit level 11 falls short and 12 is enough, so only
        // the colour differs between these two lines.
        Assert.Equal("<color=#F03232>Requires Lv.12</color> (Max Lv.20)", main.GetReqText(3, 11));
        Assert.Equal("<color=#E6E6E6>Requires Lv.12</color> (Max Lv.20)", main.GetReqText(3, 12));
        Assert.Equal("Fire Damage 7 - 12", main.GetProptDesc("DMG", 3));
        Assert.Equal("Fire Damage -10%", main.GetProptDesc("DMG_ADDPER", 1));
        Assert.Equal("Pierces 998 enemies", main.GetProptDesc("PIERCE_CNT", 1));
        // At level 2 the count is 998 + 1 = 999, which is worded as every enemy; 998 is still
        // shown as a number.
        Assert.Equal("Pierces every enemy", main.GetProptDesc("PIERCE_CNT", 2));
        Assert.Equal("11% chance to cause Burning", main.GetProptDesc("BUFF_BURN", 2));
        // A key without a line pattern gives an empty text and does not throw.
        Assert.Equal("", main.GetProptDesc("NOT_LISTED", 1));

        // For a Support skill the same buff is described as something given to the linked skill,
        // so the lines get a prefix.
        var support = Read("Support", """{"key":"BUFF","type":"Protect","RATE":{"base":100},"ASPD":{"base":-0.5}}""");
        Assert.Equal("Linked skill gains: Grants a protective shield", support.GetProptDesc("BUFF_PROTECT", 1));
        Assert.Equal("Linked skill: Effect chance 100%", support.GetProptDesc("BUFF_RATE", 1));
        Assert.Equal("Linked skill: Attack speed -0.5", support.GetProptDesc("BUFF_ASPD", 1));
        // The expected name is the text key made from the row number 11.
        Assert.Equal("CFG_SKILL_NAME_11", main.GetName());
    }
}
