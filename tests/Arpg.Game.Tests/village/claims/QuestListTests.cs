/*
 * Checks the rules behind the daily quest list without opening a screen. The Quests helper writes
 * progress to the preferences, builds a reply in the server's shape and has QuestList.Fill turn it
 * into Quest objects. The tests then ask QuestList which quests can be claimed and how a row
 * looks.
 */
using System.Text.Json.Nodes;

namespace Arpg.Game.Tests;

public sealed class QuestListTests
{
    /// <summary>
    /// A claimed quest drops out although it is finished, so 1, 3 and 5 with 1 claimed gives 3|5.
    /// With nothing left the text is empty, without a stray bar.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 5 }, new int[0], "3|5")]
    [InlineData(new[] { 1, 3, 5 }, new[] { 1 }, "3|5")]
    [InlineData(new int[0], new int[0], "")]
    [InlineData(new[] { 2 }, new[] { 2 }, "")]
    public void The_all_claim_names_the_finished_unclaimed_quests_in_list_order_joined_by_one_bar(int[] finished, int[] claimed, string qNos)
    {
        using var f = TestGame.Create().Tables().Build();
        var list = Quests(f, finished, claimed);

        Assert.Equal(qNos, QuestList.ClaimableNos(list));
    }

    [Theory]
    [InlineData(3, false, "uiCommonReceive", "button_1_blue", 1f)]
    [InlineData(2, false, "uiCommonReceive", "button_1_gray", 0.6666667f)]
    [InlineData(3, true, "uiCommonComplete", "button_1_gray", 1f)]
    [InlineData(0, false, "uiCommonReceive", "button_1_gray", 0f)]
    public void A_row_shows_its_claim_state_and_its_bar(int cnt, bool claimed, string textKey, string face, float fill)
    {
        using var f = TestGame.Create().Tables().Build();
        f.Host.Services.Preferences.SetInt("KEY_DAY_QUEST_5", cnt);
        // Passing no finished quests lets the helper keep the count stored above. Quest 5 needs 3,
        // so a count of 2 fills 2 / 3 of the bar.
        var quest = Quests(f, [], claimed ? [5] : []).Single(q => q.cfg.no == 5);

        Assert.Equal((textKey, face), QuestList.Button(quest));
        Assert.Equal(fill, QuestList.Fill(quest), 4);
    }

    [Fact]
    public void Entries_without_a_number_or_a_config_row_are_skipped_and_the_rest_kept_in_order()
    {
        using var f = TestGame.Create().Tables().Build();
        var list = new List<Quest>();

        // The second entry has no number and 999 has no config row. Quest 4 stays ahead of 2, so
        // the reply's order is kept rather than sorted, and a missing is_receive means unclaimed.
        QuestList.Fill(list, JsonNode.Parse("""{"dayQuest":{"quests":[{"q_no":4},{"is_receive":1},{"q_no":999},{"q_no":2,"is_receive":1}]}}""")!.AsObject());

        Assert.Equal([(4, false), (2, true)], list.Select(q => (q.cfg.no, q.isReceive)));
    }

    [Fact]
    public void A_reply_without_a_day_gives_an_empty_list()
    {
        using var f = TestGame.Create().Tables().Build();
        var list = Quests(f, [1], []);

        // The list is full beforehand, which shows that Fill empties it even when the reply holds
        // no day.
        QuestList.Fill(list, []);

        Assert.Empty(list);
    }

    private static List<Quest> Quests(TestGame f, int[] finished, int[] claimed)
    {
        var prefs = f.Host.Services.Preferences;
        var quests = new JsonArray();
        foreach (var q in f.Data.cfgQuests.Values.OrderBy(q => q.no))
        {
            // Finished and claimed quests get their full count; others keep what is stored, or 0,
            // so a test can set a partial count before calling this.
            prefs.SetInt("KEY_DAY_QUEST_" + q.no, finished.Contains(q.no) || claimed.Contains(q.no) ? q.limitVal : prefs.GetInt("KEY_DAY_QUEST_" + q.no, 0));
            quests.Add(new JsonObject { ["q_no"] = q.no, ["is_receive"] = claimed.Contains(q.no) ? 1 : 0 });
        }

        var list = new List<Quest>();
        QuestList.Fill(list, new JsonObject { ["dayQuest"] = new JsonObject { ["quests"] = quests } });
        return list;
    }
}
