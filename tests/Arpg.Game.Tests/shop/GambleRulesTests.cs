/*
 * Tests the gamble's rules without opening a screen: what a box costs, how the box list is filled
 * and reduced, the text of the rates and the search for level rows. Tests that need prices, rates
 * or levels load the tables first; Box builds a box from the same JSON keys that a server entry
 * has.
 */
using System.Text.Json.Nodes;

namespace Arpg.Game.Tests;

public sealed class GambleRulesTests
{
    /// <summary>
    /// The base count is 3 and the division drops the remainder: level 9 adds 0 and gives 3, level
    /// 10 adds 1 and gives 4, level 25 adds 2 and gives 5.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(25, 5)]
    [InlineData(10, 4)]
    public void A_box_needs_its_base_count_and_a_tenth_of_its_highest_level(int maxLv, int need)
    {
        using var f = TestGame.Create().Tables().Build();
        var box = Box(1, 13, 3, maxLv);

        Assert.Equal([new GambleRules.Need(20010, need)], GambleRules.Needs(box));
    }

    [Fact]
    public void Entries_without_draws_are_not_listed_and_the_last_draw_of_a_box_removes_it()
    {
        using var f = TestGame.Create().Tables().Build();
        var list = new List<Rwd>();
        // The entry with index 2 has no draws left and is skipped.
        GambleRules.Fill(list, JsonNode.Parse("""{"rwds":[{"rwd_no":13,"rwd_idx":1,"rwd_cnt":1,"rwd_lv":[1,9]},{"rwd_no":14,"rwd_idx":2,"rwd_cnt":0,"rwd_lv":[1,9]},{"rwd_no":13,"rwd_idx":3,"rwd_cnt":2,"rwd_lv":[10,25]}]}""")!.AsObject());
        Assert.Equal([1, 3], list.Select(b => b.idx));

        // The last argument is the number of draws remaining, not the number used: box 3 goes from
        // 2 to 1, and box 1 is removed at 0.
        GambleRules.ApplyDraw(list, 3, 1);
        GambleRules.ApplyDraw(list, 1, 0);

        Assert.Equal([(3, 1)], list.Select(b => (b.idx, b.cnt)));
        // An index that is not in the list is ignored.
        GambleRules.ApplyDraw(list, 77, 0);
        Assert.Single(list);
    }

    [Fact]
    public void The_rates_text_has_one_coloured_line_per_grade()
    {
        using var f = TestGame.Create().Tables().Texts().Build();

        var lines = GambleRules.RatesText(Box(1, 13, 3, 9)).Split('\n');

        Assert.Equal(4, lines.Length);
        // Lines follow the grades from 0, so the third line belongs to grade 2.
        Assert.Equal("<color=" + StaticSet.GetGradeColorHex(2) + ">" + ostrel.MN_Local.Localize("uiCommonGrade2") + "</color> : 20%", lines[2]);
    }

    /// <summary>
    /// Level 4 is the highest row. There, and at 7 beyond it, no next row exists, so the level
    /// counts as the top and needs nothing, while Max still gives 4.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2, 1)]
    [InlineData(3, false, 4, 2)]
    [InlineData(4, true, 0, 0)]
    [InlineData(7, true, 0, 0)]
    public void The_level_rows_are_found_and_a_missing_next_row_reads_as_the_top(int lv, bool top, int nextLv, int needs)
    {
        using var f = TestGame.Create().Tables().Build();
        var info = f.Data.cfgNpcs["gamble"].info;

        var levels = GambleLevels.Find(info, lv);

        Assert.Equal(top, levels.IsTop(lv));
        Assert.Equal(nextLv, levels.Next is { } next ? JsonRead.Int(next, "lv") : 0);
        Assert.Equal(needs, levels.NextNeeds().Count);
        Assert.Equal(4, JsonRead.Int(levels.Max!, "lv"));
    }

    [Fact]
    public void A_gap_in_the_level_rows_stops_at_the_gap()
    {
        // Rows are matched by exact level. From 1 the search wants 2 and does not skip ahead to 3,
        // so 1 reads as the top.
        var info = JsonNode.Parse("""{"upgrade":[{"lv":1},{"lv":3},{"lv":5}]}""")!.AsObject();

        Assert.True(GambleLevels.Find(info, 1).IsTop(1));
        Assert.Null(GambleLevels.Find(info, 2).Cur);
    }

    private static Rwd Box(int idx, int rwdNo, int cnt, int maxLv)
    {
        var box = new Rwd();
        box.SetJsonData(new JsonObject { ["rwd_no"] = rwdNo, ["rwd_idx"] = idx, ["rwd_cnt"] = cnt, ["rwd_lv"] = new JsonArray(1, maxLv) });
        return box;
    }
}
