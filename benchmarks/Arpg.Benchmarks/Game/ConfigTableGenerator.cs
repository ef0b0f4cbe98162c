/*
 * Generates JSON config tables for timing how they load. Build turns a target byte count into row
 * counts, pairs each table name with a row function and a count, and joins the rows into one UTF-8
 * array per table. Row functions compute their fields from the row number and the table counts,
 * with no randomness, so equal targets give equal bytes. The size only approximates the target,
 * since the finished text is not measured against it.
 */
using System.Globalization;
using System.Text;
using Arpg.Game;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// Builds the fifteen config tables as the server sends them (UTF-8 row arrays), shaped like the sample
/// content and scaled to a total size, with every reference between tables resolving.
/// </summary>
internal static class ConfigTableGenerator
{
    public static (string Name, byte[] Json)[] Build(int targetBytes)
    {
        // Row counts in the proportions of a live game's tables; the factor scales them to the target size.
        var scale = Math.Max(0.01, targetBytes / 4_200_000.0);
        // The cast truncates: for a target of 5,000,000 the scale is about 1.19 and N(1800) gives
        // 2142. At the 0.01 floor N(60) is 0, so the map table comes out empty.
        int N(int n) => (int)(n * scale);
        // These three counts also serve as divisors in the row functions. The floor on the scale
        // keeps them above zero (propts is 4 at the least); at a far smaller scale propts could be
        // 0 while items still had rows, and the modulo would throw.
        var skills = N(1800);
        var propts = N(400);
        var rwds = N(600);
        // The functions get a zero-based index, while numbered rows start at 1, hence i + 1.
        // Costumes and sets must agree: indexes 3 to 5 give costumes 4, 5 and 6 with cs_no 2, and
        // set 2 lists cos_nos 4, 5 and 6. The group count passed to Stage has to equal the monster
        // group table's own count.
        var tables = new (string, Func<int, string>, int)[]
        {
            (CfgTables.CFG_SKILL, i => Skill(i + 1, i % 3 == 1), skills),
            (CfgTables.CFG_MONSTER, i => Monster(i + 1, skills), N(2200)),
            (CfgTables.CFG_MONSTER_GROUP, i => Group(i + 1), N(1200)),
            (CfgTables.CFG_MAP, i => Map(i + 1), N(60)),
            (CfgTables.CFG_ADVENTURE, i => Stage(i + 1, false, N(1200)), N(1000)),
            (CfgTables.CFG_RIFTS, i => Stage(i + 1, true, N(1200)), N(500)),
            (CfgTables.CFG_ITEM_PROPT, i => Propt(i + 1), propts),
            (CfgTables.CFG_ITEM, i => Item(i + 1, propts), N(3500)),
            (CfgTables.CFG_COSTUME, i => $$"""{"no":{{i + 1}},"cs_no":{{i / 3 + 1}},"equip_type":"CostumeBody","is_add_back":{{i % 2}},"is_show":1}""", N(600)),
            (CfgTables.CFG_COSTUME_SET, i => $$"""{"no":{{i + 1}},"calc_key":"AUTO_SKILL","base_val_1":{{i % skills + 1}},"add_val_1":0,"base_val_2":1,"add_val_2":1,"base_val_3":10,"add_val_3":1,"cos_nos":[{{3 * i + 1}},{{3 * i + 2}},{{3 * i + 3}}],"max_lv":10,"is_show":1}""", N(200)),
            (CfgTables.CFG_RWD, i => Rwd(i + 1), rwds),
            (CfgTables.CFG_PROD, i => $$"""{"no":{{i + 1}},"category":"ShopGem","is_order":{{i}},"rwds":[{"rwd_no":{{i % rwds + 1}},"rwd_cnt":100},{"rwd_no":{{(i + 7) % rwds + 1}},"rwd_cnt":1,"rwd_lv":[1,9]}],"limit_cnt":0,"p_price_type":"Gem","p_price":{{i * 10}},"p_id":"qix_gem_{{i}}","img_no":{{i}},"is_show":1}""", N(500)),
            (CfgTables.CFG_QUEST, i => $$"""{"no":{{i + 1}},"q_type":"Day","limit_val":{{i % 9 + 1}},"rwd_no":{{i % rwds + 1}},"rwd_cnt":10}""", N(400)),
            (CfgTables.CFG_GUIDE_QUEST, i => $$"""{"no":{{i + 1}},"q_type":"KillMonster","limit_val":{{50 + i}},"rwd_no":2,"rwd_cnt":30,"rwd_idx":{{i}}}""", N(400)),
            (CfgTables.CFG_NPC, i => $$$"""{"idx":"npc_{{{i}}}","info":{"reset":10,"upgrade":[{"lv":1,"req_lv":1,"need_items":[{"no":20010,"cnt":3}],"rwds":{"lv":[1,9]}},{"lv":2,"req_lv":10,"need_items":[],"rwds":{"lv":[5,15]}}]}}""", N(100)),
        };

        var result = new (string, byte[])[tables.Length];
        for (var t = 0; t < tables.Length; t++)
        {
            var (name, row, count) = tables[t];
            // The comma is left out after the last row because JSON allows no trailing one. A
            // count of 0 still gives a valid empty array.
            var sb = new StringBuilder("[\n");
            for (var i = 0; i < count; i++)
            {
                sb.Append(row(i)).Append(i + 1 < count ? ",\n" : "\n");
            }

            result[t] = (name, Encoding.UTF8.GetBytes(sb.Append(']').ToString()));
        }

        return result;
    }

    /// <summary>
    /// Skill and Monster index this with no % 7, so it needs at least seven entries.
    /// </summary>
    private static readonly string[] Elements = ["Blood", "Dark", "Physical", "Fire", "Cold", "Lightning", "Poison"];
    /// <summary>
    /// Propt gives the entry at index 7 two values and the multi flag, so the combined key has to
    /// stay there.
    /// </summary>
    private static readonly string[] Keys = ["STR_ADD", "DEX_ADD", "DMG_ADDPER", "FIRE_RESI_ADDPER", "LIFE_ADD", "DEF_ADD", "CRIC_PER", "MUT_STR_ADD__DEX_ADD"];

    /// <summary>
    /// The invariant culture keeps the decimal point; a decimal comma would break the JSON number.
    /// 1.5 prints as "1.5" and 2 as "2.0".
    /// </summary>
    private static string F(float v) => v.ToString("0.0##", CultureInfo.InvariantCulture);

    /// <summary>
    /// Three dollar signs make {{{ }}} the interpolation marks, which leaves the double closing
    /// braces of the nested objects as plain text.
    /// </summary>
    private static string Skill(int no, bool support) => $$$"""
        {"no":{{{no}}},"elemt":"{{{Elements[no % 7]}}}","unit_type":"{{{(no % 2 == 0 ? "Qix" : "Monster")}}}","s_type":"{{{(support ? "Support" : "Main")}}}","u_type":"Projectile","d_type":["AOE","Ailment"],"propts":[{"key":"REQ_LV","base":{{{no % 40 + 1}}}},{"key":"MAX_LV","base":20},{"key":"DMG","base1":{{{5 + no % 9}}},"base2":{{{9 + no % 13}}},"add1":1,"add2":2},{"key":"DMG_ADDPER","base":0,"add":3},{"key":"ACC","base":10,"add":2},{"key":"CRIC","base":50,"add":2},{"key":"COOL_DOWN","base":{{{F(1.5f + no % 5)}}},"add":-0.02},{"key":"RANGE","base":{{{F(2.5f + no % 4)}}}},{"key":"AOE","base":{"x":1.5,"y":1.0},"add":{"x":0.05,"y":0.05}},{"key":"PRJT_CNT","base":{{{1 + no % 3}}},"add":0},{"key":"CAST_TIME","base":0.5},{"key":"SYNERGY","vals":[{"no":{{{no % 50 + 1}}},"base":5}]},{"key":"BUFF","no":{{{no % 10}}},"type":"Burn","RATE":{"base":10,"add":1},"DURATION":{"base":3.0,"add":0.1},"TIC":{"base":1.0},"DMG":{"base":5,"add":1},"MSPD":{"base":-0.2}}],"e_target_type":"Target","e_pos_type":"TargetCenter","e_no":{{{no}}},"e_exp_no":0,"e_hit_no":1,"warning_no":{{{no % 4}}},"before_s_no":0,"is_show":1,"anim_idx":{{{no % 4}}}}
        """;

    /// <summary>
    /// Both skill numbers wrap into 1..skills: with 2142 skills, monster 2140 gets 2141 and 10.
    /// Every twentieth monster is a boss.
    /// </summary>
    private static string Monster(int no, int skills) => $$"""
        {"no":{{no}},"elemt":"{{Elements[no % 7]}}","lv":{{no % 60 + 1}},"dmg":100,"acc":{{no % 90}},"def":100,"life":{{100 + no % 400}},"resi":50,"dg":10,"size":1.0,"hit_size":1.0,"range":1.5,"sight":8.0,"aoe_x":1.0,"aoe_y":1.0,"casttime":0.5,"cooldown":1.5,"atk_per_sec":100,"mspd":1.5,"s_nos":[{{no % skills + 1}},{{(no + 11) % skills + 1}}],"is_boss":{{(no % 20 == 0 ? 1 : 0)}}}
        """;

    /// <summary>
    /// Monster numbers run up to no + 3 without wrapping, which works because the monster table is
    /// nearly twice as long: at a 5,000,000 target the last group, 1428, reaches 1431 of 2619
    /// monsters. Each rates list needs as many entries as its nos list.
    /// </summary>
    private static string Group(int no) => $$"""
        {"no":{{no}},"datas":[{"nos":[{{no}},{{no + 1}},{{no + 2}}],"rates":[3,1,1],"minCnt":2,"maxCnt":4,"diffAddCnt":3},{"nos":[{{no + 3}}],"rates":[1],"minCnt":0,"maxCnt":1}],"rate":{{no % 10 + 1}}}
        """;

    private static string Map(int no) => $$"""
        {"no":{{no}},"map_type":"Adventure","map_x_cnt":3,"map_y_cnt":3,"area_x_size":12,"area_y_size":9,"map_rand_cnt":2}
        """;

    /// <summary>
    /// The optional final_m_nos text brings its own trailing comma, so the row is valid JSON with
    /// or without it. The five drop rates add up to 100.
    /// </summary>
    private static string Stage(int no, bool rifts, int groups) => $$"""
        {"no":{{no}},"act":{{no % 4 + 1}},"stage":{{no}},"map_no":{{no % 50 + 1}},"m_group_nos":[{{no % groups + 1}},{{(no + 5) % groups + 1}}],{{(rifts ? "\"final_m_nos\":[102,103]," : "")}}"boss_no":{{10004 + no % 4 * 1000}},"drop_info":[{"grade":1,"rate":70},{"grade":2,"rate":20},{"grade":3,"rate":7},{"grade":4,"rate":2},{"grade":5,"rate":1}],"is_final":{{(no % 2)}}}
        """;

    /// <summary>
    /// With eight keys, numbers 7, 15, 23 and so on take the combined key, and the same test sets
    /// val_cnt to 2 and is_multi to 1.
    /// </summary>
    private static string Propt(int no) => $$"""
        {"no":{{no}},"propt_type":"Prefix","calc_key":"{{Keys[no % Keys.Length]}}","is_helmet":"1","is_armour":"1","is_gloves":"0","is_belt":"0","is_boots":"1","is_amulet":"0","is_ring":"1","req_i_lv":{{no % 30 + 1}},"val_cnt":{{(no % Keys.Length == 7 ? 2 : 1)}},"val_1":"1~5","val_2":"0","val_3":"0","is_multi":{{(no % Keys.Length == 7 ? 1 : 0)}},"is_show":1,"is_legendary":0}
        """;

    /// <summary>
    /// Adding an int to a char gives an int, so the cast is what prints a letter: item 1 gets "B",
    /// and the groups run from A to H.
    /// </summary>
    private static string Item(int no, int propts) => $$"""
        {"no":{{no}},"i_type":"Equipment","i_group":"{{(char)('A' + no % 8)}}","equip_type":"Helmet","grade":{{no % 5 + 1}},"req_lv":{{no % 60 + 1}},"max_lv":50,"req_str":{{no % 30}},"req_dex":0,"req_intel":{{no % 7}},"base_propts":[{"no":{{no % propts + 1}},"val1":3,"val2":0,"val3":0},{"no":{{(no + 3) % propts + 1}},"val1":5,"val2":1,"val3":0}],"is_boss":0,"is_bundle":0,"is_show":1,"img_no":{{no}},"is_order":{{no % 9}}}
        """;

    /// <summary>
    /// The kinds rotate by number: 3 is a GambleBox, 4 an Item, 5 a Gem. Guide quests all point at
    /// reward 2, which is therefore a Gem. An Item reward reuses its own number as i_no, which
    /// holds while there are more items than rewards.
    /// </summary>
    private static string Rwd(int no) => (no % 3) switch
    {
        0 => $$"""{"no":{{no}},"rwd_type":"GambleBox","rwd_val":{"need_items":[{"no":20010,"cnt":3}],"grade":[{"grade":1,"rate":70},{"grade":2,"rate":30}]},"name_no":{{no}},"desc_no":{{no}},"img_no":{{no}}}""",
        1 => $$"""{"no":{{no}},"rwd_type":"Item","rwd_val":{"i_no":{{no}}},"name_no":{{no}},"desc_no":{{no}},"img_no":{{no}}}""",
        _ => $$"""{"no":{{no}},"rwd_type":"Gem","rwd_val":{},"name_no":2,"img_no":2}""",
    };
}
