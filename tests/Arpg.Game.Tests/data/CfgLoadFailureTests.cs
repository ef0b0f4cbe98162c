/*
 * Feeds faulty table rows to the configuration loader and checks the CfgReadException that comes
 * back: its table, row, key and problem. The constants are valid rows, Cases spoils one detail in
 * them, and Prepared loads the earlier tables that they refer to. Rows go in by two routes, f.Load
 * and LoadCfgRows from UTF-8 bytes, and both must report the same. The later tests cover number
 * ranges, unknown tables, repeated keys and loading by table number.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Arpg.Game.Tests;

/// <summary>Rows the server may get wrong: each fails its table's load with a message naming table, row and key.</summary>
public sealed class CfgLoadFailureTests
{
    /// <summary>
    /// A valid row that Cases changes by text replacement, so spelling and spacing must match the
    /// searched pieces exactly. A replacement that finds nothing leaves the row valid, and the test
    /// then fails because nothing is thrown.
    /// </summary>
    private const string Skill = """{"no":7,"elemt":"Fire","unit_type":"Qix","s_type":"Main","u_type":"Melee","d_type":["AOE"],"propts":[],"e_target_type":"Target","e_pos_type":"TargetCenter","e_no":1,"e_exp_no":0,"e_hit_no":1,"warning_no":0,"before_s_no":0,"is_show":1,"anim_idx":0}""";
    /// <summary>
    /// Refers to skill 1, which Prepared loads; the case with skill 404 adds a second number, so
    /// the error must point at s_nos[1] and not at s_nos[0].
    /// </summary>
    private const string Monster = """{"no":9,"elemt":"Fire","lv":1,"dmg":100,"acc":0,"def":100,"life":100,"resi":50,"dg":10,"size":1.0,"hit_size":1.0,"range":1.5,"sight":8.0,"aoe_x":1.0,"aoe_y":1.0,"casttime":0.5,"cooldown":1.5,"atk_per_sec":100,"mspd":0,"s_nos":[1],"is_boss":0}""";
    /// <summary>
    /// Serves both CFG_ADVENTURE and CFG_RIFTS. It refers to map 1, monster group 1 and monster 9
    /// from Prepared, and lacks "final_m_nos", which only the rifts table demands.
    /// </summary>
    private const string Stage = """{"no":1,"act":1,"stage":1,"map_no":1,"m_group_nos":[1],"boss_no":9,"is_final":0}""";
    /// <summary>
    /// Refers to property 1 from Prepared. The replacement "no":1, with its comma hits the
    /// property's number and not the row's own 5.
    /// </summary>
    private const string Item = """{"no":5,"i_type":"Equipment","i_group":"A","equip_type":"Helmet","grade":1,"req_lv":1,"req_str":0,"req_dex":0,"req_intel":0,"base_propts":[{"no":1,"val1":3,"val2":0,"val3":0}],"is_bundle":0,"is_show":1,"img_no":5,"is_order":1}""";
    /// <summary>
    /// Refers to reward 1 from Prepared; changing it to 99 gives the missing reference.
    /// </summary>
    private const string Prod = """{"no":3,"category":"ShopGem","is_order":1,"rwds":[{"rwd_no":1,"rwd_cnt":10}],"limit_cnt":0,"p_price_type":"Gem","p_price":5,"img_no":1,"is_show":1}""";

    /// <summary>
    /// Key paths join members with dots and list places with brackets from 0:
    /// propts[0].vals[0].base is the base of the first value in the first property. The locator
    /// gives the row's index and then its key, "no" or, for CFG_NPC, "idx"; a row that is not an
    /// object has only the index. Unknown names in "d_type" are read as None, so ["X","Y"] fails as
    /// None listed twice. References are checked too, as with skill 404.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Cases => new()
    {
        // table, rows, expected key path, expected problem, row locator in the message
        { "CFG_SKILL", $"[{Without(Skill, "anim_idx")}]", "anim_idx", "required key is missing", "row 0 (no 7)" },
        { "CFG_SKILL", $"[{Skill.Replace("\"e_no\":1", "\"e_no\":\"1\"")}]", "e_no", "expected a whole number, found a text", "row 0 (no 7)" },
        { "CFG_SKILL", $"[{Skill.Replace("\"e_no\":1", "\"e_no\":1.5")}]", "e_no", "expected a whole number", "row 0 (no 7)" },
        { "CFG_SKILL", $"[{Skill.Replace("\"elemt\":\"Fire\"", "\"elemt\":4")}]", "elemt", "expected a text, found a number", "row 0 (no 7)" },
        { "CFG_SKILL", $"[{Skill.Replace("[\"AOE\"]", "[\"AOE\",\"Blink\",\"AOE\"]")}]", "d_type", "listed twice", "row 0 (no 7)" },
        { "CFG_SKILL", $"[{Skill.Replace("[\"AOE\"]", "[\"X\",\"Y\"]")}]", "d_type", "None is listed twice", "row 0 (no 7)" },
        { "CFG_SKILL", $"[{Skill.Replace("\"propts\":[]", "\"propts\":[{\"key\":\"DMG\",\"base1\":1,\"base2\":2,\"add1\":0}]")}]", "propts[0].add2", "required key is missing", "row 0 (no 7)" },
        { "CFG_SKILL", $"[{Skill.Replace("\"propts\":[]", "\"propts\":[{\"key\":\"RANGE\",\"base\":1},3]")}]", "propts[1]", "expected an object, found a number", "row 0 (no 7)" },
        { "CFG_SKILL", $"[{Skill.Replace("\"propts\":[]", "\"propts\":[{\"key\":\"SYNERGY\",\"vals\":[{\"no\":2}]}]")}]", "propts[0].vals[0].base", "required key is missing", "row 0 (no 7)" },
        { "CFG_SKILL", $"[{Skill.Replace("\"propts\":[]", "\"propts\":[{\"key\":\"BUFF\",\"RATE\":{\"add\":1}}]")}]", "propts[0].base", "required key is missing", "row 0 (no 7)" },
        { "CFG_SKILL", $"[{Skill.Replace("\"propts\":[]", "\"propts\":null")}]", "propts", "expected a value, found null", "row 0 (no 7)" },
        { "CFG_SKILL", $"[{Skill},{Skill}]", "no", "row key 7 is repeated", "row 1 (no 7)" },
        { "CFG_SKILL", "[3]", "", "a row must be an object", "row 0:" },
        { "CFG_MONSTER", $"[{Monster.Replace("[1]", "[1,404]")}]", "s_nos[1]", "skill 404 has no row in CFG_SKILL", "row 0 (no 9)" },
        { "CFG_MONSTER", $"[{Monster.Replace("\"size\":1.0", "\"size\":\"big\"")}]", "size", "expected a number, found a text", "row 0 (no 9)" },
        { "CFG_MONSTER_GROUP", """[{"no":1,"datas":[{"nos":[9],"rates":[1],"minCnt":1}],"rate":1}]""", "datas[0].maxCnt", "required key is missing", "row 0 (no 1)" },
        { "CFG_MONSTER_GROUP", """[{"no":1,"datas":[{"nos":[9],"rates":["1"],"minCnt":1,"maxCnt":1}],"rate":1}]""", "datas[0].rates[0]", "expected a whole number", "row 0 (no 1)" },
        { "CFG_ADVENTURE", $"[{Stage.Replace("[1]", "[1,77]")}]", "m_group_nos[1]", "monster group 77 has no row", "row 0 (no 1)" },
        { "CFG_RIFTS", $"[{Stage}]", "final_m_nos", "required key is missing", "row 0 (no 1)" },
        { "CFG_ITEM", $"[{Item.Replace("\"no\":1,", "\"no\":55,")}]", "base_propts[0].no", "property 55 has no row in CFG_ITEM_PROPT", "row 0 (no 5)" },
        { "CFG_ITEM", $"[{Item.Replace("\"val3\":0", "\"val4\":0")}]", "base_propts[0].val3", "required key is missing", "row 0 (no 5)" },
        { "CFG_ITEM", $"[{Without(Item, "is_order")}]", "is_order", "required key is missing", "row 0 (no 5)" },
        { "CFG_PROD", $"[{Prod.Replace("\"rwd_no\":1", "\"rwd_no\":99")}]", "rwds[0].rwd_no", "reward 99 has no row in CFG_RWD", "row 0 (no 3)" },
        { "CFG_QUEST", """[{"no":4,"q_type":"Day","limit_val":5,"rwd_no":1,"rwd_cnt":1,"item":{"i_no":4242}}]""", "item.i_no", "item 4242 has no row in CFG_ITEM", "row 0 (no 4)" },
        { "CFG_GUIDE_QUEST", """[{"no":2,"q_type":"LevelUp","limit_val":5,"rwd_no":1,"rwd_cnt":1,"costume":{"c_no":999}}]""", "costume.c_no", "costume 999 has no row in CFG_COSTUME", "row 0 (no 2)" },
        { "CFG_GUIDE_QUEST", """[{"no":2,"q_type":"LevelUp","limit_val":5,"rwd_no":1,"rwd_lv":[1,"9"]}]""", "rwd_lv[1]", "expected a whole number, found a text", "row 0 (no 2)" },
        { "CFG_ITEM", $"[{Item.Replace("\"is_show\":1", "\"is_show\":true")}]", "is_show", "expected a whole number, found a boolean", "row 0 (no 5)" },
        { "CFG_RIFTS", $"[{Stage.Replace("\"boss_no\"", "\"final_m_nos\":[{}],\"boss_no\"")}]", "final_m_nos[0]", "expected a whole number, found an object", "row 0 (no 1)" },
        { "CFG_MAP", """[{"no":6,"map_type":"Village","map_x_cnt":1,"map_y_cnt":1,"area_x_size":1,"area_y_size":1,"map_rand_cnt":1},{"no":6,"map_type":"Village","map_x_cnt":1,"map_y_cnt":1,"area_x_size":1,"area_y_size":1,"map_rand_cnt":1}]""", "no", "row key 6 is repeated", "row 1 (no 6)" },
        { "CFG_NPC", """[{"idx":"gamble","info":{}},{"idx":"gamble","info":{}}]""", "idx", "row key gamble is repeated", "row 1 (idx gamble)" },
        { "CFG_NPC", """[{"idx":"gamble","info":[]}]""", "info", "expected an object, found an array", "row 0 (idx gamble)" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_row_fails_the_load_naming_table_row_and_key(string table, string rows, string key, string problem, string row)
    {
        // Both routes must give the same error. A new game is built for each, so rows loaded in
        // the first round cannot affect the second.
        foreach (var fromText in new[] { false, true })
        {
            using var f = Prepared();
            // Assert.Throws accepts exactly this type, so a raw JSON or cast exception that
            // escaped the loader would fail the test.
            var e = Assert.Throws<CfgReadException>(() =>
            {
                if (fromText)
                {
                    f.Data.LoadCfgRows(table, Encoding.UTF8.GetBytes(rows));
                }
                else
                {
                    f.Load(table, rows);
                }
            });
            Assert.Equal(table, e.Table);
            Assert.Equal(key, e.Key);
            // The problem is compared in part, which lets a case give just the words that matter;
            // table and key must match in full.
            Assert.Contains(problem, e.Problem, StringComparison.Ordinal);
            Assert.StartsWith(table + " " + row, e.Message, StringComparison.Ordinal);
            // For the row that is only a number the key is empty, and the message still carries
            // the pair of quotes.
            Assert.Contains($"key \"{key}\"", e.Message, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The written form does not matter as long as the value is whole and fits an int: 12.0 gives
    /// 12 and 1e3 gives 1000. 4294967296 is 2 to the power of 32 and is refused; the expected 0 of
    /// that case is not used.
    /// </summary>
    [Theory]
    [InlineData("\"area_x_size\":12.0", 12, null)]
    [InlineData("\"area_x_size\":4294967296", 0, "number out of range")]
    [InlineData("\"area_x_size\":1e3", 1000, null)]
    public void Whole_numbers_may_be_written_as_reals_within_range(string member, int expected, string? problem)
    {
        // The searched piece ends before the comma, so the member replaces name and value together
        // and the row stays valid JSON.
        var rows = """[{"no":1,"map_type":"Adventure","map_x_cnt":1,"map_y_cnt":1,"area_x_size":12,"area_y_size":8,"map_rand_cnt":1}]""".Replace("\"area_x_size\":12", member, StringComparison.Ordinal);
        foreach (var fromText in new[] { false, true })
        {
            using var f = TestGame.Create().Data().Build();
            // A local function, so that the same call can be run directly or handed to
            // Assert.Throws; it uses the game and the route of the current round.
            void Load()
            {
                if (fromText)
                {
                    f.Data.LoadCfgRows("CFG_MAP", Encoding.UTF8.GetBytes(rows));
                }
                else
                {
                    f.Load("CFG_MAP", rows);
                }
            }

            if (problem is null)
            {
                Load();
                // The map is looked up by its row number 1, not by its place in the list.
                Assert.Equal(expected, f.Data.cfgMaps[1].areaSize.X);
            }
            else
            {
                Assert.Contains(problem, Assert.Throws<CfgReadException>(Load).Problem, StringComparison.Ordinal);
            }
        }
    }

    /// <summary>
    /// The plain 3 among the rows would fail a known table, as Cases shows for CFG_SKILL, but here
    /// the name decides and the content does not matter.
    /// </summary>
    [Fact]
    public void A_table_name_outside_the_fifteen_loads_nothing_and_raises_nothing()
    {
        using var f = TestGame.Create().Data().Build();
        f.Load("CFG_EVENT", "[{\"no\":1},3]");
        f.Data.LoadCfgRows("CFG_EVENT", "not json at all"u8.ToArray());
        Assert.Empty(f.Data.cfgSkills);
    }

    [Fact]
    public void A_repeated_key_inside_one_row_text_fails_the_row()
    {
        using var f = Prepared();
        // The row also lacks its required keys, yet the error names the repeated "no", so the
        // repetition is reported ahead of them.
        var e = Assert.Throws<CfgReadException>(() => f.Data.LoadCfgRows("CFG_MAP", """[{"no":1,"no":2}]"""u8.ToArray()));
        Assert.Equal("no", e.Key);
        Assert.Equal(0, e.Row);
    }

    [Fact]
    public void Rows_before_the_bad_one_stay_loaded_and_the_table_number_leads_to_its_name()
    {
        using var f = Prepared();
        // The number 4 leads to CFG_MAP only through this entry, so it must be set before
        // LoadCfgData is called.
        f.Data.cfgNames[4] = "CFG_MAP";
        var rows = JsonNode.Parse("""[{"no":2,"map_type":"Village","map_x_cnt":1,"map_y_cnt":1,"area_x_size":12,"area_y_size":8,"map_rand_cnt":1},{"no":3}]""")!.AsArray();
        var e = Assert.Throws<CfgReadException>(() => f.Data.LoadCfgData(4, rows));
        // The second row has nothing but its number, so "map_type" is the first key found missing.
        Assert.Equal("CFG_MAP row 1 (no 3): key \"map_type\": required key is missing", e.Message);
        // A load is not all or nothing: map 2 was stored before row 1 failed and is still there
        // after the exception.
        Assert.True(f.Data.cfgMaps.ContainsKey(2));
    }

    [Fact]
    public void A_reply_or_cache_text_is_read_by_its_table_number_from_its_rows()
    {
        using var f = Prepared();
        f.Data.cfgNames[4] = "CFG_MAP";
        // The rows are taken from "cfgData"; the members around it belong to the reply.
        const string Good = """{"rs":0,"tName":"CFG_MAP","ver":3,"cfgData":[{"no":5,"map_type":"Village","map_x_cnt":2,"map_y_cnt":2,"area_x_size":16,"area_y_size":10,"map_rand_cnt":1}]}""";
        f.Data.LoadCfgDataFromText(4, Encoding.UTF8.GetBytes(Good));
        Assert.Equal(GameEnum.MapType.Village, f.Data.cfgMaps[5].mapType);

        // This text has no "tName", yet the error still says CFG_MAP, so the table's name comes
        // from cfgNames and the number passed in.
        var e = Assert.Throws<CfgReadException>(() => f.Data.LoadCfgDataFromText(4, Encoding.UTF8.GetBytes("""{"rs":0,"cfgData":[{"no":6,"no":7}]}""")));
        Assert.Equal(("CFG_MAP", 0, "no"), (e.Table, e.Row, e.Key));
        // Without "cfgData" there is no row to blame, so the missing list itself is the key in the
        // error.
        e = Assert.Throws<CfgReadException>(() => f.Data.LoadCfgDataFromText(4, Encoding.UTF8.GetBytes("""{"rs":0}""")));
        Assert.Equal(("CFG_MAP", "cfgData"), (e.Table, e.Key));
    }

    /// <summary>A host with the few earlier rows the failure rows refer to.</summary>
    private static TestGame Prepared()
    {
        // The order matters because references are checked while loading: skills come before the
        // monsters that use them, and monsters before their groups.
        var f = TestGame.Create().Data().Build();
        // The skill is renumbered from 7 to 1, which gives the monster's "s_nos" its target and
        // leaves 7 free for the rows under test.
        f.Load("CFG_SKILL", $"[{Skill.Replace("\"no\":7", "\"no\":1")}]");
        f.Load("CFG_MONSTER", $"[{Monster}]");
        f.Load("CFG_MONSTER_GROUP", """[{"no":1,"datas":[{"nos":[9],"rates":[1],"minCnt":1,"maxCnt":2}],"rate":1}]""");
        f.Load("CFG_MAP", """[{"no":1,"map_type":"Adventure","map_x_cnt":1,"map_y_cnt":1,"area_x_size":12,"area_y_size":8,"map_rand_cnt":1}]""");
        // Property 1 is what the item row's "base_propts" points to, so an item case fails only
        // for the detail it spoils.
        f.Load("CFG_ITEM_PROPT", """[{"no":1,"propt_type":"Base","calc_key":"STR_ADD","is_helmet":"1","is_armour":"0","is_gloves":"0","is_belt":"0","is_boots":"0","is_amulet":"0","is_ring":"0","req_i_lv":1,"val_cnt":1,"val_1":"1","val_2":"0","val_3":"0","is_multi":0,"is_show":1,"is_legendary":0}]""");
        f.Load("CFG_RWD", """[{"no":1,"rwd_type":"Gem","rwd_val":{},"img_no":2}]""");
        return f;
    }

    /// <summary>
    /// Removes a key of the outermost object and writes the row out again. A key that is not there
    /// changes nothing, so a misspelt name would leave the row valid.
    /// </summary>
    private static string Without(string row, string key)
    {
        var o = JsonNode.Parse(row)!.AsObject();
        o.Remove(key);
        return o.ToJsonString();
    }
}
