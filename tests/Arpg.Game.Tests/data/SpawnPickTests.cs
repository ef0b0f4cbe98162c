/*
 * Checks how a monster, its count and a stage's group are drawn from the spawn rows, and what
 * stage and monster rows derive as they are read. Entry reads a single spawn entry, while
 * StageWith loads groups into the game data first and then reads a stage that refers to them by
 * number. Exact cases use a ScriptedRandom, which returns the range's minimum plus a scripted
 * offset and records the bounds it was asked for; proportion cases count the results of a seeded
 * source. The upper bound of a whole-number draw is exclusive, so (0, 5) yields 0 to 4.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The monster, count and group picks of the spawn rows, and the stage rows' derived data.</summary>
public sealed class SpawnPickTests
{
    private static CfgMonsterGroup.GroupData Entry(string json)
    {
        // GroupData is a struct, so its default value can be filled in place; a key missing from
        // the JSON leaves the field at zero, which the test without diffAddCnt relies on.
        var d = default(CfgMonsterGroup.GroupData);
        d.SetJsonData(TestGame.Obj(json));
        return d;
    }

    /// <summary>
    /// Weights 3 and 1 add up to 4, but the draw runs over (0, 5). A draw up to and including the
    /// running total wins, so 0 to 3 give 101 and 4 gives 102.
    /// </summary>
    [Theory]
    [InlineData(0, 101)]
    [InlineData(3, 101)]
    [InlineData(4, 102)]
    public void The_first_monster_wins_one_draw_more_than_its_weight(int draw, int expected)
    {
        var e = Entry("""{"nos":[101,102],"rates":[3,1],"minCnt":1,"maxCnt":1}""");
        var r = new ScriptedRandom(draw);
        Assert.Equal(expected, e.GetMonsterNo(r));
        Assert.Equal((0, 5), r.Asked[0]);
    }

    [Fact]
    public void A_first_weight_of_zero_still_wins_draw_zero_and_nothing_to_pick_gives_monster_1()
    {
        // With weights 0 and 5 the inclusive comparison still gives draw 0 to the first monster,
        // and 1 to 5 go to the second.
        var e = Entry("""{"nos":[101,102],"rates":[0,5],"minCnt":1,"maxCnt":1}""");
        Assert.Equal([101, 102, 102], [e.GetMonsterNo(new ScriptedRandom(0)), e.GetMonsterNo(new ScriptedRandom(1)), e.GetMonsterNo(new ScriptedRandom(5))]);
        // The script is empty, so a draw here would throw on the empty queue: an entry without
        // monsters must answer 1 before it draws.
        Assert.Equal(1, Entry("""{"nos":[],"rates":[],"minCnt":1,"maxCnt":1}""").GetMonsterNo(new ScriptedRandom()));
        // The third weight has no monster but still widens the range, as offset 7 must lie inside
        // it. A draw past both monsters' totals falls to the last monster, 102.
        Assert.Equal(102, Entry("""{"nos":[101,102],"rates":[1,1,5],"minCnt":1,"maxCnt":1}""").GetMonsterNo(new ScriptedRandom(7)));
    }

    [Fact]
    public void Seeded_draws_come_out_in_the_weights_proportions()
    {
        var e = Entry("""{"nos":[101,102],"rates":[3,1],"minCnt":1,"maxCnt":1}""");
        var r = new SeededRandom(7);
        // Four of the five possible draws give 101, so about 4000 of 5000 are expected. A plain 3
        // to 1 split would give about 3750, below the accepted range.
        var first = Enumerable.Range(0, 5000).Count(_ => e.GetMonsterNo(r) == 101);
        Assert.InRange(first, 3800, 4200);
    }

    /// <summary>
    /// The rows fit a difficulty of (mapLv - 1) / stage count + 1, divided by diffAddCnt and capped
    /// at 2. Adventure with 10 stages: level 41 is difficulty 5, 5 / 3 = 1 extra; level 51 is 6, so
    /// 2; level 901 is 91 and still 2. Rifts with 4 stages: level 9 is difficulty 3, so 1.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Adventure, 1, 0)]
    [InlineData(BattleMode.Adventure, 10, 0)]
    [InlineData(BattleMode.Adventure, 11, 0)]
    [InlineData(BattleMode.Adventure, 21, 1)]
    [InlineData(BattleMode.Adventure, 41, 1)]
    [InlineData(BattleMode.Adventure, 51, 2)]
    [InlineData(BattleMode.Adventure, 901, 2)]
    [InlineData(BattleMode.Invasion, 21, 1)]
    [InlineData(BattleMode.Village, 21, 1)]
    [InlineData(BattleMode.Rifts, 21, 2)]
    [InlineData(BattleMode.Rifts, 9, 1)]
    public void Counts_gain_one_extra_per_difficulty_step_and_at_most_two(BattleMode mode, int mapLv, int extra)
    {
        using var f = TestGame.Create().Data().Build();
        FillStages(f.Data, adventure: 10, rifts: 4);
        var e = Entry("""{"nos":[1],"rates":[1],"minCnt":2,"maxCnt":4,"diffAddCnt":3}""");
        var r = new ScriptedRandom(1);
        // The scripted offset 1 turns the range's minimum 2 into 3, and the extra is added after
        // the draw.
        Assert.Equal(3 + extra, e.GetMonsterCnt(r, mode, mapLv));
        Assert.Equal((2, 5), r.Asked[0]);
    }

    [Fact]
    public void Without_a_difficulty_step_the_count_stays_in_its_range()
    {
        using var f = TestGame.Create().Data().Build();
        var e = Entry("""{"nos":[1],"rates":[1],"minCnt":2,"maxCnt":4}""");
        var r = new SeededRandom(3);
        // Level 999 would reach the cap if a step were set; with diffAddCnt at 0 the count stays
        // at what was drawn, and 300 draws are enough to show 2, 3 and 4.
        var counts = Enumerable.Range(0, 300).Select(_ => e.GetMonsterCnt(r, BattleMode.Adventure, 999)).Distinct().Order();
        Assert.Equal([2, 3, 4], counts);
        Assert.Equal(0, e.diffAddCnt);
    }

    /// <summary>
    /// Unlike the monster pick, the range is the bare sum of 10 and a draw must be below the
    /// running total: 0 to 4 give group 2, 5 to 9 give group 3, and the weight of 0 leaves group 1
    /// no draw.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(9, 3)]
    public void A_stage_picks_its_groups_by_plain_weight(int draw, int expectedGroup)
    {
        var stage = StageWith("""[{"no":1,"datas":[],"rate":0},{"no":2,"datas":[],"rate":5},{"no":3,"datas":[],"rate":5}]""", "[1,2,3]");
        var r = new ScriptedRandom(draw);
        Assert.Equal(expectedGroup, stage.GetRandomMonsterGroup(r).no);
        Assert.Equal((0, 10), r.Asked[0]);
    }

    [Fact]
    public void Weightless_groups_give_the_first_and_a_repeated_group_counts_twice()
    {
        Assert.Equal(1, StageWith("""[{"no":1,"datas":[],"rate":0},{"no":2,"datas":[],"rate":0}]""", "[1,2]").GetRandomMonsterGroup(new ScriptedRandom(0)).no);
        var twice = StageWith("""[{"no":1,"datas":[],"rate":1},{"no":2,"datas":[],"rate":1}]""", "[1,1,2]");
        var r = new SeededRandom(11);
        // Group 1 is listed twice, so it holds 2 of 3 weights and about 2000 of 3000 draws;
        // counting it once would give about 1500.
        var ones = Enumerable.Range(0, 3000).Count(_ => twice.GetRandomMonsterGroup(r).no == 1);
        Assert.InRange(ones, 1850, 2150);
    }

    [Fact]
    public void A_stage_keeps_the_most_any_entry_asks_for_each_monster()
    {
        var groups = """
            [{"no":1,"datas":[{"nos":[7,8],"rates":[1,1],"minCnt":1,"maxCnt":3,"diffAddCnt":9},{"nos":[7],"rates":[1],"minCnt":1,"maxCnt":5}],"rate":1},
             {"no":2,"datas":[{"nos":[7,9],"rates":[1,1],"minCnt":1,"maxCnt":4}],"rate":1}]
            """;
        var stage = StageWith(groups, "[2,1,1]");
        // Monster 7 appears with maxCnt 3, 5 and 4 and keeps 5. The diffAddCnt of 9 adds nothing,
        // and a group listed twice does not double the numbers.
        Assert.Equal(new Dictionary<int, int> { [7] = 5, [9] = 4, [8] = 3 }, stage.monsterNos);
        Assert.Equal([2, 1, 1], stage.cfgMonsterGroups.Select(g => g.no));
    }

    [Fact]
    public void Drop_information_as_an_array_reads_as_the_object_form()
    {
        using var f = TestGame.Create().Data().Build();
        f.Load("CFG_MONSTER_GROUP", """[{"no":1,"datas":[],"rate":1}]""");
        f.Load("CFG_ADVENTURE", """
            [{"no":1,"act":1,"stage":1,"map_no":1,"m_group_nos":[1],"boss_no":1,"drop_info":[{"grade":1,"rate":70},{"grade":2,"rate":30}],"is_final":1},
             {"no":2,"act":1,"stage":2,"map_no":1,"m_group_nos":[1],"boss_no":1,"drop_info":{"grade":[{"grade":1,"rate":70},{"grade":2,"rate":30}],"boss":0},"is_final":2},
             {"no":3,"act":1,"stage":3,"map_no":1,"m_group_nos":[1],"boss_no":1,"is_final":0},
             {"no":4,"act":1,"stage":4,"map_no":1,"m_group_nos":[1],"boss_no":1,"drop_info":5,"is_final":0}]
            """);
        var a = f.Data.cfgAdventures;
        // The bare array of row 1 is wrapped as the grade list with boss 0, which makes it equal
        // to row 2. A missing drop_info and the number 5 both end as null.
        Assert.True(JsonNode.DeepEquals(a[1].dropInfo, a[2].dropInfo));
        Assert.Equal(0, (int)a[1].dropInfo!["boss"]!);
        Assert.Null(a[3].dropInfo);
        Assert.Null(a[4].dropInfo);
        Assert.True(f.Host.Log.Contains(LogLevel.Warning, "drop_info"));
        // Row 2 carries is_final 2 and reads as false: the flag is true for exactly 1.
        Assert.Equal([true, false, false, false], a.Values.Select(s => s.isFinal));
    }

    [Fact]
    public void Monster_rows_read_area_with_depth_one_and_boss_only_for_1()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var m = f.Data.cfgMonsters;
        Assert.Equal(1f, m[101].aoe.Z);
        Assert.True(m[10004].isBoss);
        Assert.Same(f.Data.cfgSkills[m[101].skills[0].no], m[101].skills[0]);
        var row = TestGame.SampleTable("CFG_MONSTER").First(r => (int)r!["no"]! == 101)!.AsObject();
        row["is_boss"] = 2;
        row["aoe_x"] = 2;
        row["aoe_y"] = 3;
        row["s_nos"] = new JsonArray();
        var c = new CfgMonster();
        c.SetJsonData(row);
        Assert.False(c.isBoss);
        Assert.Equal(new System.Numerics.Vector3(2, 3, 1), c.aoe);
        Assert.Empty(c.skills);
        Assert.Equal(new System.Numerics.Vector2(12, 9), f.Data.cfgMaps[1].areaSize);
        Assert.Equal("Bone King", m[10004].GetName());
    }

    private static CfgAdventure StageWith(string groups, string groupNos)
    {
        var host = TestGame.Create().Build().Host;
        var data = MN_Data.Instance!;
        // The groups must be loaded before the stage is read, because the stage looks up its
        // m_group_nos in the game data. It keeps what it found, so it can be used after the host
        // is disposed.
        data.LoadCfgRows("CFG_MONSTER_GROUP", JsonNode.Parse(groups)!.AsArray());
        var a = new CfgAdventure();
        a.SetJsonData(TestGame.Obj($$"""{"no":1,"act":1,"stage":1,"map_no":1,"m_group_nos":{{groupNos}},"boss_no":1,"is_final":0}"""));
        host.Dispose();
        return a;
    }

    /// <summary>
    /// Fills in bare stages numbered from 1. Adventure stages are split into acts of adventure / 4
    /// stages, at least one per act: with 10 stages an act has 2, and stage 10 lands in act 5.
    /// </summary>
    internal static void FillStages(MN_Data data, int adventure, int rifts)
    {
        for (var i = 1; i <= adventure; i++)
        {
            data.cfgAdventures[i] = new CfgAdventure { no = i, act = (i - 1) / Math.Max(adventure / 4, 1) + 1 };
        }

        for (var i = 1; i <= rifts; i++)
        {
            data.cfgRifts[i] = new CfgRifts { no = i, act = i };
        }
    }
}
