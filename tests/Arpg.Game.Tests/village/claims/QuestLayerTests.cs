/*
 * Drives the daily quest screen through real taps while the test supplies the server's replies.
 * Open stores progress in the preferences, shows the screen and answers its first request, gdq;
 * the tests then check toasts, button faces and the list of sent commands. A refusal made on the
 * device is recognised by that list still holding gdq alone.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The daily quest screen against replies from the test: what it refuses itself, what it sends, the badge.</summary>
public sealed class QuestLayerTests
{
    [Fact]
    public void An_empty_day_grays_the_all_claim_and_pressing_it_sends_nothing()
    {
        using var f = Open([], out var quest, empty: true);

        Assert.Empty(quest.dataList);
        Assert.Equal("button_1_gray", GrowthUi.FaceOf(quest.allReceiveBtn));
        // The gray face is only a look: the button still takes the tap and answers with a toast.
        f.Tap(quest.allReceiveBtn!);

        Assert.Equal([ostrel.MN_Local.Localize("uiServerMsg70")], f.Toasts);
        Assert.Equal(["gdq"], f.Sent);
    }

    /// <summary>
    /// Quest 3 was opened as claimed and gets the first message; quest 1 has no progress stored and
    /// gets the second.
    /// </summary>
    [Theory]
    [InlineData(3, "uiServerMsg63")]
    [InlineData(1, "uiServerMsg64")]
    public void A_claimed_or_unfinished_row_is_refused_on_the_device(int row, string toast)
    {
        using var f = Open([3], out var quest);

        f.Tap(Button(quest, row));

        Assert.Equal([ostrel.MN_Local.Localize(toast)], f.Toasts);
        Assert.Equal(["gdq"], f.Sent);
    }

    [Fact]
    public void The_all_claim_sends_the_finished_quests_3_and_5_and_closing_lowers_the_badge()
    {
        using var f = Open([], out var quest);
        var prefs = f.Host.Services.Preferences;
        prefs.SetInt("KEY_DAY_QUEST_3", 5);
        prefs.SetInt("KEY_DAY_QUEST_5", 3);
        f.Data.isDrawDayQuestNotiIcon = true;
        // The progress was stored after the screen had opened, so the face turns orange only once
        // the screen is refreshed.
        quest.UpdateUI();
        Assert.Equal("button_1_orange", GrowthUi.FaceOf(quest.allReceiveBtn));

        f.Tap(quest.allReceiveBtn!);

        Assert.Equal("gdqrs", f.Sent[^1]);
        Assert.Equal("3|5", f.Http.Last.Parameters["qNos"]!.GetValue<string>());
        // The claim is left unanswered, so lowering the badge does not depend on its reply.
        f.Layers.PopLayer(false);
        Assert.False(f.Data.isDrawDayQuestNotiIcon);
    }

    [Fact]
    public void A_reset_time_in_the_past_shows_00_00()
    {
        using var f = TestGame.Create().Screens().Tables().Texts().Art().User().FakeServer().Build();
        ClaimScreens.Register(f.Host);
        // The time is set before the screen opens, which is why Open is not used here. Ten seconds
        // past must show as zero, not as a negative time.
        f.User.dayQuestResetTime = (int)f.Data.serverTime - 10;
        var quest = f.Screen<QuestLayer>(UIName.QuestLayer);
        f.Host.RunFrames(2);
        f.Reply(ClaimSamples.Quests(f.Data).ToJsonString());

        Assert.Equal("00:00", quest.resetTimeText!.Value);
    }

    private static TestGame Open(int[] claimed, out QuestLayer quest, bool empty = false)
    {
        var f = TestGame.Create().Screens().Tables().Texts().Art().User().FakeServer().Build();
        ClaimScreens.Register(f.Host);
        foreach (var no in claimed)
        {
            // A claimed quest also gets its full count, so that it is refused for being claimed
            // and not for being unfinished.
            f.Host.Services.Preferences.SetInt("KEY_DAY_QUEST_" + no, f.Data.cfgQuests[no].limitVal);
        }

        quest = f.Screen<QuestLayer>(UIName.QuestLayer);
        f.Host.RunFrames(2);
        f.Reply((empty ? ClaimSamples.Reply([]) : ClaimSamples.Quests(f.Data, claimed)).ToJsonString());
        f.Host.RunFrames(2);
        return f;
    }

    private static Button Button(QuestLayer quest, int no)
    {
        // The row is found by its place in the list, since a quest's number is not its index.
        var index = quest.dataList.FindIndex(q => q.cfg.no == no);
        return quest.listView!.GetShownRow(index)!.GetComponent<QuestCell>()!.receiveBtn!;
    }
}
