/*
 * Feeds small JSON tables to ConfigRows.Read and checks the typed rows, the lookups over them and
 * the messages of refused content. The tests go through the private Read helper, which turns name
 * and JSON pairs into ConfigTable values. Tables left out are simply absent, so a test gives only
 * what its rows refer to. The stage tables refer to monster groups and rewards, which is why the
 * shared Groups and Rewards constants go in beside them.
 */
using Arpg.Server.Content;
using Arpg.Server.Content.Rows;

namespace Arpg.Server.Tests;

public class ConfigRowsTests
{
    /// <summary>
    /// One group, number 1, with a single entry. The two lists nos and rates run in parallel and
    /// must have equal length.
    /// </summary>
    private const string Groups = """[{"no":1,"datas":[{"nos":[101,102],"rates":[3,1],"minCnt":2,"maxCnt":4,"diffAddCnt":3}],"rate":10}]""";
    private const string Rewards = """[{"no":1,"rwd_type":"Exp","rwd_val":{}},{"no":2,"rwd_type":"Item","rwd_val":{"i_no":1001}}]""";

    [Fact]
    public void Stage_rows_read_the_drop_information_in_both_forms()
    {
        // The three stages give drop_info as an array, as an object and as a bare number. Maps and
        // monsters are named but not supplied, and reading must still succeed.
        var rows = Read(
            ("CFG_MONSTER_GROUP", Groups),
            ("CFG_RWD", Rewards),
            ("CFG_ADVENTURE", """
                [{"no":1,"act":1,"stage":1,"map_no":1,"m_group_nos":[1,1],"boss_no":103,"drop_info":[{"grade":1,"rate":70},{"grade":2,"rate":30}],"is_final":0},
                 {"no":2,"act":1,"stage":2,"map_no":2,"m_group_nos":[1],"boss_no":10004,"drop_info":{"grade":[{"grade":5,"rate":1}],"boss":2},"is_final":1},
                 {"no":3,"act":2,"stage":1,"map_no":1,"m_group_nos":[1],"boss_no":103,"drop_info":7,"is_final":2}]
                """),
            ("CFG_RIFTS", """[{"no":1,"act":1,"stage":1,"map_no":1,"m_group_nos":[1],"final_m_nos":[102,103],"boss_no":13004,"is_final":1}]"""));

        var (first, second, third) = (rows.Adventures[0], rows.Adventures[1], rows.Adventures[2]);
        Assert.Equal([new DropGrade(1, 70), new DropGrade(2, 30)], first.DropGrades);
        // The array form has no place for a boss count, so it reads as 0.
        Assert.Equal(0, first.BossDrops);
        Assert.Equal([1, 1], first.GroupNos);
        Assert.False(first.IsFinal);
        Assert.Equal([new DropGrade(5, 1)], second.DropGrades);
        Assert.Equal(2, second.BossDrops);
        Assert.True(second.IsFinal);
        // A drop_info that is neither array nor object gives no grades instead of an error.
        Assert.Empty(third.DropGrades);
        // Only is_final 1 has been seen to give true; the value 2 reads as false, just like 0.
        Assert.False(third.IsFinal);
        Assert.Equal([102, 103], rows.Rifts[0].FinalMonsterNos);
        // The rift row has no drop_info key at all, which also gives an empty list.
        Assert.Empty(rows.Rifts[0].DropGrades);
        var entry = rows.MonsterGroups[1].Entries[0];
        Assert.Equal((2, 4, 3), (entry.MinCount, entry.MaxCount, entry.DiffAddCount));
        // With maxCnt 4 and diffAddCnt 3 the maximum rises to 5 at 3 and to 6 at 6. At 9 it is
        // still 6, so a plain 4 + n / 3, which would give 7, does not match.
        Assert.Equal([4, 4, 5, 5, 6, 6], new[] { 1, 2, 3, 5, 6, 9 }.Select(entry.MaxCountAt));
    }

    [Fact]
    public void Rewards_and_equipment_are_found_by_type_item_and_grade()
    {
        var rows = Read(
            ("CFG_RWD", """[{"no":1,"rwd_type":"Gold","rwd_val":{}},{"no":2,"rwd_type":"Item","rwd_val":{"i_no":20001}},{"no":3,"rwd_type":"Item","rwd_val":{"i_no":1002}},{"no":4,"rwd_type":"Exp","rwd_val":{}}]"""),
            ("CFG_ITEM", """
                [{"no":1002,"i_type":"Equipment","grade":2},{"no":1001,"i_type":"Equipment","grade":2,"base_propts":[{"no":1,"val1":2}]},
                 {"no":20001,"i_type":"Material","grade":2}]
                """));

        Assert.Equal(4, rows.RewardOfType("Exp")!.No);
        Assert.Equal(3, rows.RewardOfItem(1002)!.No);
        // No reward names item 1001, so the lookup falls back to reward 2, the first Item row of
        // the table, although that row's own item is 20001.
        Assert.Equal(2, rows.RewardOfItem(1001)!.No);
        // The result is ordered by item number, though the table lists 1002 first. Item 20001 has
        // the same grade but is a Material, so it is left out.
        Assert.Equal([1001, 1002], rows.EquipmentOfGrade(2).Select(i => i.No));
        Assert.Empty(rows.EquipmentOfGrade(3));
        Assert.Single(rows.Items[1001].BasePropts);
    }

    [Fact]
    public void Tables_that_are_not_in_the_content_are_empty()
    {
        var rows = Read();

        Assert.Empty(rows.Adventures);
        Assert.Empty(rows.Maps);
        // With no reward table the lookup answers null and does not throw, so callers have to
        // allow for it.
        Assert.Null(rows.RewardOfType("Exp"));
    }

    /// <summary>
    /// Each case holds the table name, its JSON and a piece of the message that must point at the
    /// fault. Numbers are strict: the text "2" and the fraction 2.5 are both refused where a whole
    /// number is needed.
    /// </summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        { "CFG_MAP", """[{"no":1,"map_type":"Adventure","map_x_cnt":2}]""", "\"map_y_cnt\"" },
        { "CFG_MAP", """[{"no":1,"map_type":"Adventure","map_x_cnt":"2","map_y_cnt":2}]""", "\"map_x_cnt\" must be a whole number" },
        { "CFG_MAP", """[{"no":1,"map_type":"Adventure","map_x_cnt":2.5,"map_y_cnt":2}]""", "\"map_x_cnt\"" },
        { "CFG_MAP", """[{"no":1,"map_type":"A","map_x_cnt":1,"map_y_cnt":1},{"no":1,"map_type":"A","map_x_cnt":1,"map_y_cnt":1}]""", "given twice" },
        { "CFG_MONSTER", """[7]""", "CFG_MONSTER row 0 is not an object" },
        { "CFG_MONSTER_GROUP", """[{"no":1,"datas":[{"nos":[1,2],"rates":[1],"minCnt":1,"maxCnt":1}],"rate":1}]""", "as long as" },
        { "CFG_MONSTER_GROUP", """[{"no":1,"datas":[{"nos":[1],"rates":[1],"minCnt":3,"maxCnt":1}],"rate":1}]""", "at least" },
        { "CFG_MONSTER_GROUP", """[{"no":1,"datas":[5],"rate":1}]""", "\"datas\"[0] is not an object" },
        { "CFG_ADVENTURE", """[{"no":2,"act":1,"stage":1,"map_no":1,"m_group_nos":[1],"boss_no":1,"is_final":0}]""", "without gaps" },
        { "CFG_ADVENTURE", """[{"no":1,"act":1,"stage":1,"map_no":1,"m_group_nos":[9],"boss_no":1,"is_final":0}]""", "monster group 9" },
        { "CFG_ADVENTURE", """[{"no":1,"act":1,"stage":1,"map_no":1,"m_group_nos":[1],"boss_no":1,"drop_info":{"boss":1},"is_final":0}]""", "\"grade\" array" },
        { "CFG_ADVENTURE", """[{"no":1,"act":1,"stage":1,"map_no":1,"m_group_nos":[1],"boss_no":1,"drop_info":[{"grade":1}],"is_final":0}]""", "\"rate\"" },
        { "CFG_RIFTS", """[{"no":1,"act":1,"stage":1,"map_no":1,"m_group_nos":[1],"boss_no":1,"is_final":0}]""", "\"final_m_nos\"" },
        { "CFG_ITEM", """[{"no":1,"i_type":"Equipment"}]""", "\"grade\"" },
        { "CFG_RWD", """[{"no":1,"rwd_type":"Exp"}]""", "\"rwd_val\"" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_row_names_its_table_row_and_key(string table, string json, string expected)
    {
        // The sound groups and rewards go in first, so a stage case fails on its own fault and not
        // on a missing reference. The broken table comes last and therefore wins when it has the
        // name of one of them.
        var e = Assert.Throws<InvalidDataException>(() => Read(("CFG_MONSTER_GROUP", Groups), ("CFG_RWD", Rewards), (table, json)));

        Assert.Contains(table, e.Message);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void Stages_need_experience_and_item_rewards_to_hand_out()
    {
        // The only reward is of type Item, so the stage has no experience reward to give and the
        // whole content is refused.
        var e = Assert.Throws<InvalidDataException>(() => Read(
            ("CFG_MONSTER_GROUP", Groups),
            ("CFG_RWD", """[{"no":1,"rwd_type":"Item","rwd_val":{}}]"""),
            ("CFG_ADVENTURE", """[{"no":1,"act":1,"stage":1,"map_no":1,"m_group_nos":[1],"boss_no":1,"is_final":0}]""")));

        Assert.Contains("type Exp", e.Message);
    }

    private static ConfigRows Read(params (string Name, string Json)[] tables)
    {
        // A later table of the same name replaces the earlier one.
        var byName = new Dictionary<string, string>();
        foreach (var (name, json) in tables)
        {
            byName[name] = json;
        }

        // Tables are numbered from 1 in the order their names were first added; replacing a
        // table's JSON keeps its place.
        return ConfigRows.Read([.. byName.Select((t, i) => new ConfigTable(i + 1, t.Key, 1, t.Value))]);
    }
}
