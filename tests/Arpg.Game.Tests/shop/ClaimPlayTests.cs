/*
 * Plays the claim screens from the player's tap to the server's answer and back to the screen. A
 * test seeds records on the server through Claims, opens a screen with Open, which waits for its
 * first request to settle, taps a button with TapAndSettle and then compares the user's holdings,
 * the list and the result popup. The server is a class fixture shared by these tests, so a test's
 * starting state has to come from its own seed. Rewards and prices come from the server's answer,
 * not from a reply written in the test.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Server.Data;
using static Arpg.Game.Tests.WardrobeRun;

namespace Arpg.Game.Tests;

/// <summary>Training, daily quests, gamble, the gamble level, events and mail played by pointer input against the real local server.</summary>
public sealed class ClaimPlayTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public void A_player_claims_a_mail_and_it_leaves_the_list_with_its_gems_paid()
    {
        using var f = Claims(server, (_, _) => { });
        var post = Open<PostLayer>(f, UIName.PostLayer);
        Assert.Equal(4, post.dataList.Count);
        var gems = f.User.gem;

        // The tap has to be followed by settling, because the row is removed and the gems are paid
        // when the server's answer arrives.
        TapAndSettle(f, Button(Row<PostCell>(post.listView!, 0), "ReceiveBtn"));

        Assert.Equal(3, post.dataList.Count);
        Assert.Equal(gems + 100, f.User.gem);
        Assert.Equal(ResultLayer.Type.Post, Top<ResultLayer>(f).type);
        // The counter is not the length of the list: three rows remain while postCnt is 2.
        Assert.Equal(2, f.User.postCnt);
    }

    [Fact]
    public void A_player_claims_all_finished_quests_at_once()
    {
        // Progress is held twice, in the server's dayQuest record and in the device's preferences.
        // Both are set to the finished counts of quests 3 and 5: the preferences make the button
        // orange, the server record makes the claim succeed.
        using var f = Claims(server, (s, u) =>
            s.PutRecord(u, "dayQuest", JsonNode.Parse("{\"reset_date\":2000000000,\"cnts\":{\"3\":5,\"5\":3}}")!));
        var prefs = f.Host.Services.Preferences;
        prefs.SetInt("KEY_DAY_QUEST_3", 5);
        prefs.SetInt("KEY_DAY_QUEST_5", 3);
        var quest = Open<QuestLayer>(f, UIName.QuestLayer);
        Assert.Equal("button_1_orange", GrowthUi.FaceOf(quest.allReceiveBtn));

        TapAndSettle(f, quest.allReceiveBtn!);

        Assert.Equal([3, 5], quest.dataList.Where(q => q.isReceive).Select(q => q.cfg.no));
        // With both quests received nothing is left to claim, so the button for all of them turns
        // grey again.
        Assert.Equal("button_1_gray", GrowthUi.FaceOf(quest.allReceiveBtn));
        Assert.Equal(ResultLayer.Type.Quest, Top<ResultLayer>(f).type);
    }

    [Fact]
    public void A_player_claims_one_finished_quest_by_its_row()
    {
        using var f = Claims(server, (s, u) =>
            s.PutRecord(u, "dayQuest", JsonNode.Parse("{\"reset_date\":2000000000,\"cnts\":{\"2\":3}}")!));
        f.Host.Services.Preferences.SetInt("KEY_DAY_QUEST_2", 3);
        var quest = Open<QuestLayer>(f, UIName.QuestLayer);
        var gems = f.User.gem;

        // Rows are counted from zero, so row 1 is quest number 2.
        TapAndSettle(f, Button(Row<QuestCell>(quest.listView!, 1), "ReceiveBtn"));

        Assert.Equal([2], quest.dataList.Where(q => q.isReceive).Select(q => q.cfg.no));
        Assert.Equal(gems + 10, f.User.gem);
        Assert.Equal(ResultLayer.Type.Quest, Top<ResultLayer>(f).type);
    }

    [Fact]
    public void A_quest_finished_on_this_device_but_not_on_the_server_is_refused_by_it()
    {
        using var f = Claims(server, (_, _) => { });
        // Just the device's count is raised and the server has none, so the row can be tapped but
        // the claim ends in an alert with the gems unchanged.
        f.Host.Services.Preferences.SetInt("KEY_DAY_QUEST_2", 3);
        var quest = Open<QuestLayer>(f, UIName.QuestLayer);
        var gems = f.User.gem;

        TapAndSettle(f, Button(Row<QuestCell>(quest.listView!, 1), "ReceiveBtn"));

        Assert.NotNull(f.TopAlert);
        Assert.Equal(gems, f.User.gem);
        Assert.False(quest.dataList[1].isReceive);
    }

    [Fact]
    public void A_player_draws_a_box_after_its_rates_and_resets_the_list_for_gems()
    {
        // Nine pieces of material 20010 cover the draw, which costs three and leaves six.
        using var f = Claims(server, (s, u) => s.PutThing(u, "stack", 20010, Material(20010, 9)));
        var gamble = Open<GambleLayer>(f, UIName.GambleLayer);
        var box = gamble.dataList[0];

        f.Tap(Button(Row<GambleCell>(gamble.listView!, 0), "BuyBtn"));
        f.Host.RunFrames(2);
        // The countdown is stopped while the confirmation with the rates is open, so the list
        // cannot be reset under the box being bought.
        Assert.Null(gamble.resetCoroutine);
        TapAndSettle(f, f.Alert().buyBtn!.GetComponent<Button>()!);

        Assert.Equal(2, box.cnt);
        Assert.Equal(6, f.User.materials[20010].cnt);
        Assert.Equal(ResultLayer.Type.Gamble, Top<ResultLayer>(f).type);
        // Closing the result popup brings the gamble screen back to the top, and that restarts the
        // countdown.
        f.Layers.PopLayer(false);
        Assert.NotNull(gamble.resetCoroutine);

        // Read after the draw, so that the difference below is the price of the reset alone.
        var gems = f.User.gem;
        f.Tap(gamble.resetBtn!);
        f.Host.RunFrames(2);
        TapAndSettle(f, f.Alert().buyBtn2!);

        Assert.Equal(gems - GambleLayer.ResetPrice, f.User.gem);
        // The reset replaces the boxes, so the index of the drawn box must be gone from the new
        // list.
        Assert.DoesNotContain(gamble.dataList, b => b.idx == box.idx);
    }

    [Fact]
    public void A_player_raises_the_gambler_at_exactly_the_required_level()
    {
        using var f = Claims(server, (s, u) =>
        {
            // Level 10 and three pieces are the exact requirement: the button is already green,
            // and the upgrade leaves no material.
            SetQix(s, u, "lv", 10);
            s.PutThing(u, "stack", 20010, Material(20010, 3));
        });
        var info = Open<GambleInfoLayer>(f, UIName.GambleInfoLayer);
        Assert.Equal("button_1_green", GrowthUi.FaceOf(info.upgradeBtn));

        TapAndSettle(f, info.upgradeBtn!);

        Assert.Equal(2, f.User.npcs["gamble"]);
        Assert.Equal(2, JsonRead.Int(info.curJObj!, "lv"));
        Assert.Equal(0, f.User.materials[20010].cnt);
    }

    [Fact]
    public void A_player_climbs_a_step_of_the_running_ladder()
    {
        using var f = Claims(server, (_, _) => { });
        var events = Open<InEventLayer>(f, UIName.InEventLayer);
        var ladder = events.slots[0]!;

        // The step counts on the server first; the slot's own event, its gauge and the material
        // count are then refreshed from the answer.
        TapAndSettle(f, ladder.buyBtn!);

        Assert.Equal(1, ladder.inEvent!.cnt);
        Assert.Equal("1 / 3", ladder.gaugeText!.Value);
        Assert.Equal(7, f.User.materials[20015].cnt);
        Assert.Equal(ResultLayer.Type.Event, Top<ResultLayer>(f).type);
    }

    [Fact]
    public void A_player_claims_training_and_the_screen_gives_way_to_its_result()
    {
        using var f = Claims(server, (s, u) =>
        {
            var battle = s.GetRecord(u, "battleInfo")!.AsObject();
            battle["adventure"]!["clear_map_lv"] = 1;
            s.PutRecord(u, "battleInfo", battle);
            // An empty reward list with date 0 makes the server work out the rewards when the
            // screen asks, so the three entries seen after opening come from that request and not
            // from the seed.
            s.PutRecord(u, "trainInfo", JsonNode.Parse("{\"rwd_date\":0,\"rwds\":[]}")!);
        });
        var train = Open<TrainLayer>(f, UIName.TrainLayer);
        Assert.Equal(3, f.User.trainInfo.rwds.Count);
        var gems = f.User.gem;

        TapAndSettle(f, train.receiveBtn!);

        Assert.Equal(gems + 40, f.User.gem);
        // The training screen is taken off the stack, so closing the result does not lead back to
        // a claimed list.
        Assert.Null(f.Layers.GetLayer(UIName.TrainLayer));
        Assert.Equal(ResultLayer.Type.Train, Top<ResultLayer>(f).type);
        Assert.Empty(f.User.trainInfo.rwds);
    }

    /// <summary>
    /// The claim screens are registered after the game has started and before a test opens one;
    /// every test here gets its game from this method.
    /// </summary>
    private static TestGame Claims(TestServer server, Action<Store, int> seed)
    {
        var f = Start(server, seed);
        ClaimScreens.Register(f.Host);
        return f;
    }

    private static T Open<T>(TestGame f, UIName id)
        where T : Component
    {
        var screen = f.Screen<T>(id);

        // The screen asks when it is first shown, a frame after the push.
        f.Host.RunFrames(2);
        GrowthRun.Settle(f);
        return screen;
    }

    /// <summary>
    /// The row must currently be shown by the list; one scrolled out of view gives no cell to tap.
    /// </summary>
    private static T Row<T>(ListView list, int row)
        where T : Component => list.GetShownRow(row)!.GetComponent<T>()!;

    private static JsonObject Material(int no, long cnt) => new() { ["i_no"] = no, ["i_type"] = "Material", ["cnt"] = cnt };
}
