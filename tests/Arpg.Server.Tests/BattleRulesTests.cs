/*
 * Pins the battle arithmetic to fixed numbers: experience formulas, map ladder, drop weights and
 * draws, and level-ups. These tests call the rule classes directly, with no server or store, and
 * pass in the time and the random source where a rule needs them. The last test instead compares
 * the server's refusal numbers with the text table in the client's resources.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Arpg.Server.Content.Rows;
using Arpg.Server.Frame;
using Arpg.Server.Rewards;
using Arpg.Server.Rules;
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests;

public class BattleRulesTests
{
    /// <summary>
    /// The formulas run while this table is built, so the test receives finished numbers and needs
    /// the first column to say which one is wrong. A normal final kill gives half the map's
    /// experience, 60 of 120, but all of it on adventure level 15 or rifts level 5. A requirement
    /// too large for an int stops at int.MaxValue.
    /// </summary>
    public static TheoryData<string, int, int> Formulas => new()
    {
        { "final summon, adventure 1", Experience.FinalSummonCount(BattleMode.Adventure, 1), 30 },
        { "final summon, adventure 100", Experience.FinalSummonCount(BattleMode.Adventure, 100), 50 },
        { "final summon, adventure 1000 (cap)", Experience.FinalSummonCount(BattleMode.Adventure, 1000), 200 },
        { "final summon, rifts 100", Experience.FinalSummonCount(BattleMode.Rifts, 100), 92 },
        { "item level, adventure 100", Experience.ItemLevel(BattleMode.Adventure, 100), 26 },
        { "item level, adventure 1000 (cap)", Experience.ItemLevel(BattleMode.Adventure, 1000), 100 },
        { "item level, broken level", Experience.ItemLevel(BattleMode.Adventure, 0), 0 },
        { "map exp, adventure 1 at level 1", Experience.MapExp(BattleMode.Adventure, 1, 1), 120 },
        { "map exp, adventure 100 at level 50 (outlevelled)", Experience.MapExp(BattleMode.Adventure, 100, 50), 915 },
        { "normal kill", Experience.MonsterExp(BattleMode.Adventure, 1, 120, false, false), 2 },
        { "champion kill", Experience.MonsterExp(BattleMode.Adventure, 1, 120, true, false), 20 },
        { "final kill", Experience.MonsterExp(BattleMode.Adventure, 1, 120, false, true), 60 },
        { "final kill, every 15th level whole", Experience.MonsterExp(BattleMode.Adventure, 15, 120, false, true), 120 },
        { "rifts final kill", Experience.MonsterExp(BattleMode.Rifts, 1, 120, false, true), 20 },
        { "rifts final kill, every 5th level whole", Experience.MonsterExp(BattleMode.Rifts, 5, 120, false, true), 120 },
        { "need exp 1", Experience.NeedExp(1), 100 },
        { "need exp 10", Experience.NeedExp(10), 6600 },
        { "need awaken exp 0", Experience.NeedAwakenExp(0), 500300 },
        { "need awaken exp 1", Experience.NeedAwakenExp(1), 500300 },
        { "need exp far beyond the range", Experience.NeedExp(5000), int.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Formulas))]
    public void The_experience_formulas_give_the_clients_values(string what, int actual, int expected) =>
        Assert.True(expected == actual, $"{what}: {actual}, expected {expected}");

    /// <summary>
    /// Levels and rows count from 1. For level 85 with 40 rows, 84 / 40 + 1 gives difficulty 3 and
    /// 84 % 40 + 1 gives row 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(40, 40, 1, 40)]
    [InlineData(41, 40, 2, 1)]
    [InlineData(85, 40, 3, 5)]
    public void Map_levels_run_through_every_row_per_difficulty(int mapLv, int rows, int difficulty, int row)
    {
        Assert.Equal(difficulty, Ladder.Difficulty(mapLv, rows));
        Assert.Equal(row, Ladder.RowNo(mapLv, rows));
    }

    /// <summary>
    /// The sum stays 100, as grade five gains what grade one loses. The advert booster moves 2 and
    /// the gem booster 7, but both together move 10, not 9. A booster that ends exactly at now,
    /// 1000, no longer counts.
    /// </summary>
    [Theory]
    // advert booster end, gem booster end, expected weights of grades 1, 3, 5 (rates 70, 20, 10)
    [InlineData(0, 0, 70, 20, 10)]
    [InlineData(1001, 0, 68, 20, 12)]
    [InlineData(0, 1001, 63, 20, 17)]
    [InlineData(1001, 1001, 60, 20, 20)]
    [InlineData(1000, 1000, 70, 20, 10)]
    public void Drop_boosters_move_weight_from_grade_one_to_grade_five(long adEnd, long gemEnd, int w1, int w3, int w5)
    {
        var grades = new[] { new DropGrade(1, 70), new DropGrade(3, 20), new DropGrade(5, 10) };
        var boosters = new JsonObject { ["drop_ad_limit_date"] = adEnd, ["drop_gem_limit_date"] = gemEnd };

        Assert.Equal([w1, w3, w5], DropTable.Weights(grades, boosters, now: 1000));
    }

    [Fact]
    public void A_drop_draw_never_picks_a_weight_of_zero_or_less()
    {
        // The draw goes by the weights passed beside the grades, which boosters may have changed,
        // so both lists must have the same order and length.
        var grades = new[] { new DropGrade(1, 0), new DropGrade(2, -3), new DropGrade(4, 5) };
        var random = new ServerRandom(1);

        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(4, DropTable.Draw(grades, [0, -3, 5], random)));
        // With no positive weight left there is nothing to draw, and the result is null rather
        // than some default grade.
        Assert.Null(DropTable.Draw(grades, [0, -3, 0], random));
    }

    [Fact]
    public void A_drop_draw_follows_the_weights()
    {
        var grades = new[] { new DropGrade(1, 3), new DropGrade(2, 1) };
        var random = new ServerRandom(3);

        var ones = Enumerable.Range(0, 4000).Count(_ => DropTable.Draw(grades, [3, 1], random) == 1);

        // Weights 3 and 1 should give grade one in about 3000 of 4000 draws. The margin of 200 is
        // about seven standard deviations, so only a wrong distribution should leave it.
        Assert.InRange(ones, 2800, 3200);
    }

    /// <summary>
    /// For "two levels", 307 experience pays 100 for level 1 and 200 for level 2 and leaves 7; two
    /// levels add 10 stat points to the 2 already there. In the awakened case 300 + 500000 is
    /// exactly the 500300 needed, so a_lv rises and a_exp returns to 0. Members missing from the
    /// record count as zero, and max_lv may set a lower cap.
    /// </summary>
    public static TheoryData<string, string, long, string> LevelUps => new()
    {
        // qix before, experience gained, members after
        { "within the level", """{"lv":1,"exp":10}""", 50, """{"lv":1,"exp":60}""" },
        { "exactly one level", """{"lv":1,"exp":0}""", 100, """{"lv":2,"exp":0,"stats_point":5,"skill_point_1":1,"skill_point_2":1,"skill_point_3":1}""" },
        { "two levels", """{"lv":1,"exp":0,"stats_point":2}""", 100 + 200 + 7, """{"lv":3,"exp":7,"stats_point":12,"skill_point_1":2,"skill_point_2":2,"skill_point_3":2}""" },
        { "reaching the cap drops the rest", """{"lv":99,"max_lv":100,"exp":0}""", int.MaxValue, """{"lv":100,"exp":0,"stats_point":5,"skill_point_1":1,"skill_point_2":1,"skill_point_3":1}""" },
        { "at the cap without an awakening", """{"lv":100,"exp":0}""", 1000, """{"lv":100,"exp":0}""" },
        { "a lower cap of the record", """{"lv":5,"max_lv":5,"exp":0,"a_job":0}""", 1000, """{"lv":5,"exp":0}""" },
        { "awakened at the cap", """{"lv":100,"a_job":2,"a_lv":0,"a_exp":300}""", 500000, """{"a_lv":1,"a_exp":0,"a_point":1}""" },
    };

    [Theory]
    [MemberData(nameof(LevelUps))]
    public void Experience_fills_levels_and_gives_their_points(string why, string before, long exp, string after)
    {
        var qix = JsonNode.Parse(before)!.AsObject();

        // Gain has two results: it changes the record in place and returns the members it set. The
        // comparison is exact, so an extra member in the delta fails as well.
        var delta = LevelUp.Gain(qix, exp, new GameRules());

        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(after), delta), $"{why}: {delta.ToJsonString()}");
        // Each returned member must also stand in the record, or what the caller sends and what it
        // keeps would drift apart.
        foreach (var (key, value) in delta)
        {
            Assert.True(JsonNode.DeepEquals(value, qix[key]), $"{why}: {key} not stored");
        }
    }

    [Fact]
    public void Every_refusal_message_number_has_a_text_in_the_clients_table()
    {
        // Reads the client's table from the source tree, so the test needs the repository around
        // it.
        var path = Path.Combine(ServerProcess.RepositoryRoot, "src", "Arpg.Game", "resources", "Localization", "server_msg.csv");
        var keys = File.ReadLines(path).Select(line => line.Split(',')[0]).ToHashSet(StringComparer.Ordinal);
        // Only constants are literal fields, and the cast expects them to be int. Number 120, for
        // example, needs the key uiServerMsg120 in the first column.
        var numbers = typeof(MessageNumbers).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral).Select(f => (f.Name, No: (int)f.GetRawConstantValue()!));

        Assert.All(numbers, n => Assert.True(keys.Contains($"uiServerMsg{n.No}"), $"{n.Name} ({n.No}) has no text"));
    }
}
