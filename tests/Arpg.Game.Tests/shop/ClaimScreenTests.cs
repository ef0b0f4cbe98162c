/*
 * Drives the claim screens with hand-written replies, which allows refusals, exact clocks and odd
 * data that are hard to get from a real server. The usual order is to open a screen, run two
 * frames so that it sends its request, and hand over the answer with Reply. After that a test taps
 * or lets frames pass and compares the screen with what was sent. Game builds the setting and
 * registers the screens.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The gamble, gamble level, event and mail screens against replies from the test.</summary>
public sealed class ClaimScreenTests
{
    [Fact]
    public void The_count_down_stands_still_while_a_draw_is_confirmed_and_at_its_end_asks_for_the_list_once()
    {
        using var f = Game();
        ClaimSamples.SetMaterial(f.User, 20010, 9);
        var gamble = f.Screen<GambleLayer>(UIName.GambleLayer);
        f.Host.RunFrames(2);
        var now = f.Data.serverTime;
        // The list ends five seconds after the noted time, short enough for the countdown to run
        // out within the test.
        f.Reply(ClaimSamples.Gamble(f.Data, now + 5).ToJsonString());
        Assert.Equal("00:05", gamble.remainTimeText!.Value);

        // The one-second clock moves the server time on while the confirmation is open.
        f.Tap(Row(gamble).buyBtn!);
        // The server clock gains at least two seconds here while the text stays at 00:05, which
        // shows that the drawing is paused and not the time.
        f.Host.RunFrames(150);
        Assert.True(f.Data.serverTime >= now + 2);
        Assert.Equal("00:05", gamble.remainTimeText.Value);

        f.Tap(f.Alert().cancelBtn!.GetComponent<Button>()!);
        f.Host.RunFrames(1);
        // After cancelling, the text jumps to the real remainder instead of going on from 00:05,
        // as it is computed from the reset time and the server time.
        Assert.Equal(ostrel.Util.ConvertSecondToString3(gamble.resetTime - f.Data.serverTime), gamble.remainTimeText.Value);
        // Opening the screen has already sent one "ggs", so the check is for one more than this
        // count. The 300 frames run past the end, and a countdown that kept asking would add
        // several.
        var asked = f.Sent.Count(k => k == "ggs");
        f.Host.RunFrames(300);

        Assert.Equal(asked + 1, f.Sent.Count(k => k == "ggs"));
        Assert.Null(gamble.resetCoroutine);
    }

    [Fact]
    public void A_refused_draw_keeps_the_boxes_and_resumes_the_count_down()
    {
        using var f = Game();
        ClaimSamples.SetMaterial(f.User, 20010, 9);
        var gamble = f.Screen<GambleLayer>(UIName.GambleLayer);
        f.Host.RunFrames(2);
        f.Reply(ClaimSamples.Gamble(f.Data, f.Data.serverTime + 600).ToJsonString());
        // Copied as plain values, because the boxes themselves could be changed by a wrongly
        // applied draw and would then still equal themselves.
        var boxes = gamble.dataList.Select(b => (b.idx, b.cnt)).ToList();

        f.Tap(Row(gamble).buyBtn!);
        f.Host.RunFrames(2);
        f.Tap(f.Alert().buyBtn!.GetComponent<Button>()!);
        // A result other than 0 is a refusal: no draw is applied, an alert is shown and the
        // countdown has to run again.
        f.Reply("{\"res\":{\"rs\":1,\"mn\":53}}");

        Assert.Equal(boxes, gamble.dataList.Select(b => (b.idx, b.cnt)));
        Assert.NotNull(gamble.resetCoroutine);
        Assert.NotNull(f.TopAlert);
    }

    [Fact]
    public void The_early_reset_asks_with_its_price_and_sends_nothing_when_cancelled()
    {
        using var f = Game();
        // Ten gems are exactly the price, so the confirmation opens; nine, set further down, give
        // a toast instead.
        f.User.gem = 10;
        var gamble = f.Screen<GambleLayer>(UIName.GambleLayer);
        f.Host.RunFrames(2);
        f.Reply(ClaimSamples.Gamble(f.Data, f.Data.serverTime + 600).ToJsonString());

        f.Tap(gamble.resetBtn!);
        f.Host.RunFrames(2);
        var alert = f.Alert();
        Assert.True(alert.buyBtn2!.GameObject.ActiveSelf);
        f.Tap(alert.cancelBtn!.GetComponent<Button>()!);

        // A paid reset uses the same "ggs" request as the normal list and differs by its "reset"
        // parameter, so the name alone would not tell them apart.
        Assert.DoesNotContain(f.Sent, k => k == "ggs" && f.Http.Last.Parameters.ContainsKey("reset"));
        f.User.gem = 9;
        f.Tap(gamble.resetBtn!);
        Assert.Equal([ostrel.MN_Local.Localize("uiServerMsg6")], f.Toasts);
    }

    [Fact]
    public void A_raised_gambler_shows_its_new_level_and_a_green_success_toast()
    {
        using var f = Game();
        f.User.npcs["gamble"] = 1;
        f.User.unitInfo.stats.LV = 10;
        ClaimSamples.SetMaterial(f.User, 20010, 3);
        var info = f.Screen<GambleInfoLayer>(UIName.GambleInfoLayer);

        f.Tap(info.upgradeBtn!);
        Assert.Equal("ug", f.Sent[^1]);
        // The new level reaches the screen through the user update in the reply, not through a
        // count made on the device.
        f.Reply("{\"res\":{\"rs\":0,\"@upds\":{\"user\":{\"npcs\":{\"gamble\":2}}}}}");
        f.Host.RunFrames(15);

        Assert.Contains("(Lv.2)", info.titleText!.Value, StringComparison.Ordinal);
        var toast = ToastLayer.Instance!.toastList.Single(t => t.msgText!.Value == ostrel.MN_Local.Localize("uiServerMsg44")).msgText!.Color;
        Assert.Equal((StaticSet.COLOR_GREEN.R, StaticSet.COLOR_GREEN.G), (toast.R, toast.G));
    }

    [Fact]
    public void A_refused_mail_list_is_shown_and_the_list_stays_as_it_was()
    {
        using var f = Game();
        var post = f.Screen<PostLayer>(UIName.PostLayer);
        f.Host.RunFrames(2);
        f.Reply(ClaimSamples.Mail(f.Data.serverTime).ToJsonString());
        Assert.Equal(4, post.dataList.Count);

        // Asks a second time, now that four mails are listed, so that a refusal which emptied the
        // list would be noticed.
        post.ReqGetPostList();
        f.Reply("{\"res\":{\"rs\":2,\"mn\":70}}");

        Assert.Equal(4, post.dataList.Count);
        Assert.NotNull(f.TopAlert);
    }

    [Fact]
    public void Mail_text_is_shown_as_written_never_as_markup()
    {
        using var f = Game();
        var post = f.Screen<PostLayer>(UIName.PostLayer);
        f.Host.RunFrames(2);
        f.Reply(ClaimSamples.Mail(f.Data.serverTime).ToJsonString());
        f.Host.RunFrames(2);

        // The third row is a mail without rewards, which uses its own text field and hides the
        // reward frame.
        var note = post.listView!.GetShownRow(2)!.GetComponent<PostCell>()!;

        Assert.Equal("Thanks for playing <b>today</b>! See you tomorrow.", note.msgTextForEmptyRwd!.Value);
        Assert.False(note.msgTextForEmptyRwd.RichText);
        Assert.False(note.rwdFrameObj!.ActiveSelf);
    }

    [Fact]
    public void An_event_with_no_slot_or_no_content_is_left_out_and_logged_and_the_others_are_shown()
    {
        using var f = Game();
        f.User.inEvents.Clear();
        f.User.inEvents.AddRange(ClaimSamples.Events(f.Data.serverTime));
        // Slot index 9 is outside the screen's slots, while the next event names a valid slot but
        // has no content. Both must be skipped without taking slot 0 from event 1.
        f.User.inEvents.Add(new InEvent { no = 8, slotIdx = 9, content = JsonNode.Parse("""{"buy":{"needs":[{"i_no":20015,"need_cnt":1}]}}""")!.AsObject() });
        f.User.inEvents.Add(new InEvent { no = 9, slotIdx = 0 });

        var layer = f.Screen<InEventLayer>(UIName.InEventLayer);
        f.Host.RunFrames(2);

        Assert.All(layer.slots, s => Assert.True(s!.GameObject.ActiveSelf));
        Assert.Equal(1, layer.slots[0]!.inEvent!.no);
        // One log entry for each of the two skipped events.
        Assert.Equal(2, f.Host.Log.Entries.Count(e => e.Message.StartsWith("InEventLayer >> event", StringComparison.Ordinal)));
        // The expected height is computed from the slots' real sizes, so the check still holds
        // when their contents change.
        var expected = InEventRules.ContentHeight(layer.slots.Select(s => s!.rectTr!.SizeDelta.Y));
        Assert.Equal(expected, layer.contentRectTr!.SizeDelta.Y);
    }

    private static TestGame Game()
    {
        var f = TestGame.Create().Screens().Tables().Texts().User().FakeServer().Build();
        ClaimScreens.Register(f.Host);
        return f;
    }

    private static GambleCell Row(GambleLayer gamble) => gamble.listView!.GetShownRow(0)!.GetComponent<GambleCell>()!;
}
