/*
 * Checks the game content in the "content" folder by loading it through ServerContent and testing
 * relations between its tables. Tables are found by name and their RowsJson is parsed afresh for a
 * check, so a test depends only on what the load returned. One test compares what a new user owns
 * with the tables' rows, and another compares the two ends of the damage ranges on items. The
 * helpers Rows and Things turn JSON into sequences that the tests can loop over.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Content;

namespace Arpg.Server.Tests;

// The content the server ships with (copied beside the tests by the server project).
public class ShippedContentTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void The_shipped_content_loads()
    {
        var content = ServerContent.Load(Folder);

        // Sequence equality also checks order, so three tables must be listed as 1, 2, 3; a gap, a
        // duplicate or a swap fails.
        Assert.Equal(Enumerable.Range(1, content.Tables.Count), content.Tables.Select(t => t.No));
    }

    [Theory]
    [InlineData("new_user.json")]
    [InlineData("mid_player.json")]
    public void Every_owned_thing_of_the_starting_user_names_a_row_of_its_table(string file)
    {
        var content = ServerContent.Load(Folder, file);
        var user = content.NewUser();
        var owned = new List<(string Table, string Key, long No)>();
        owned.AddRange(Things(user["unitInfo"]?["skills"], "CFG_SKILL", "s_no"));
        owned.AddRange(Things(user["costumes"], "CFG_COSTUME", "c_no"));
        owned.AddRange(Things(user["costumeSets"], "CFG_COSTUME_SET", "cs_no"));
        owned.AddRange(Things(user["items"], "CFG_ITEM", "i_no"));

        foreach (var (table, key, no) in owned)
        {
            // Until a table is in the content there is nothing to check it against.
            var rows = content.Tables.FirstOrDefault(t => t.Name == table);
            if (rows is null)
            {
                continue;
            }

            var numbers = JsonNode.Parse(rows.RowsJson)!.AsArray().Select(r => r!["no"]!.GetValue<long>()).ToHashSet();
            Assert.True(numbers.Contains(no), $"{key} {no} is not a row of {table}");
        }

        var adventure = user["battleInfo"]!["adventure"]!;
        Assert.True(adventure["cur_map_lv"]!.GetValue<int>() >= 1);
    }

    [Fact]
    public void Every_damage_range_an_item_carries_has_its_minimum_at_most_its_maximum()
    {
        var content = ServerContent.Load(Folder);
        // Property numbers are picked by the ending of calc_key, so a new property ending in
        // DMG_ADD is covered without touching this test.
        var pairKeys = Rows(content, "CFG_ITEM_PROPT")
            .Where(r => r["calc_key"]!.GetValue<string>().EndsWith("DMG_ADD", StringComparison.Ordinal))
            .Select(r => r["no"]!.GetValue<long>())
            .ToHashSet();
        // With an empty set the loop below would compare nothing and still pass.
        Assert.NotEmpty(pairKeys);

        foreach (var item in Rows(content, "CFG_ITEM"))
        {
            // An item without a base_propts array counts as having no lines. Equal ends pass, so 5
            // ~ 5 is a valid range.
            foreach (var line in (item["base_propts"] as JsonArray ?? []).Where(l => pairKeys.Contains(l!["no"]!.GetValue<long>())))
            {
                Assert.True(line!["val1"]!.GetValue<int>() <= line["val2"]!.GetValue<int>(), $"item {item["no"]}: damage {line["val1"]} ~ {line["val2"]}");
            }
        }
    }

    private static IEnumerable<JsonNode> Rows(ServerContent content, string table) =>
        JsonNode.Parse(content.Tables.First(t => t.Name == table).RowsJson)!.AsArray().Select(r => r!);

    /// <summary>
    /// A missing or non-array list yields nothing, so a user file may leave a whole section out.
    /// </summary>
    private static IEnumerable<(string, string, long)> Things(JsonNode? list, string table, string key) =>
        list is JsonArray array ? array.Select(t => (table, key, t![key]!.GetValue<long>())) : [];
}
