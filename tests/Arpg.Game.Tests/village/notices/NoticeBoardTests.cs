/*
 * Tests the notice board at two levels: the static text rules of NoticeCell, fed with hand-made
 * JSON, and the whole NoticeLayer, opened on a fake server. Opening the layer sends one ntcs
 * request, so a screen test must open the board, answer with Reply and run a few frames before it
 * reads rows or taps. The server time is pinned to Now, against which ages, maintenance dates and
 * the gem pass are measured.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The notice board: subjects and ages by type, links, the badge and the daily gem pass on close.</summary>
public sealed class NoticeBoardTests
{
    private const int Now = 1_000_000;

    private static TestGame Board()
    {
        var f = TestGame.Create().Tables().User().Texts().Screens().FakeServer().Build();
        MainScene.Register(f.Host);
        // Set after the build and before a screen opens, so that nothing on the board is worked
        // out from another time.
        f.Data.serverTime = Now;
        return f;
    }

    private static List<T> All<T>(Component c)
        where T : Component
    {
        var list = new List<T>();
        // Inactive objects are included, so callers that want visible rows must filter them.
        c.GameObject.GetComponentsInChildren(list, true);
        return list;
    }

    /// <summary>
    /// Uses the same keys as a row of the server's reply, so the cell rules can be tested without a
    /// request.
    /// </summary>
    private static JsonObject Notice(string type, long reg, long add = 0, int completed = 0, string addText = "") =>
        new() { ["type"] = type, ["reg_date"] = reg, ["add_date"] = add, ["is_completed"] = completed, ["add_text"] = addText, ["url"] = "https://example.com/n" };

    [Theory]
    [InlineData("Notice", "", 0, 0, "Notices")]
    [InlineData("Notice", "Costume <b>event</b>", 0, 0, "Notices (Costume <b>event</b>)")]
    [InlineData("ServerMaintenance", "", Now + 3 * 3600 + 300, 0, "Server maintenance in 3h 5m")]
    [InlineData("ServerMaintenance", "", Now - 60, 0, "Maintenance in progress")]
    [InlineData("ServerMaintenance", "", Now + 3600, 1, "Maintenance completed")]
    [InlineData("ServerMaintenance", "", Now - 60, 1, "Maintenance completed")]
    [InlineData("Update", "1.0.2", 0, 0, "Update 1.0.2")]
    [InlineData("Event", "x", 0, 0, null)]
    public void The_subject_follows_the_type_dates_and_completion(string type, string addText, long add, int completed, string? subject)
    {
        using var f = Board();
        // The expected subjects are English literals, so the language is fixed before any text is
        // made.
        MN_Local.Language = "English";

        // Completion outranks the date: with is_completed at 1 the subject is the same for a date
        // an hour ahead and one a minute past. An unknown type such as Event gives null.
        var text = NoticeCell.Subject(Notice(type, Now - 60, add, completed, addText), Now);

        // Upcoming maintenance is compared with the localised pattern filled with the remaining
        // time, here 3 × 3600 + 300 = 11100 seconds, instead of with the literal in the row.
        if (subject is not null && type == "ServerMaintenance" && completed == 0 && add > Now)
        {
            Assert.Equal(MN_Local.Localize("uiNoticeServerMaintenance", Util.ConvertSecondToStringDayAsAfterTime(add - Now)), text);
            return;
        }

        Assert.Equal(subject, text);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-5, true)]
    [InlineData(Now - 7200, false)]
    public void A_notice_not_yet_registered_shows_the_registering_text_instead_of_an_age(long reg, bool registering)
    {
        using var f = Board();

        var line = NoticeCell.DateLine(Notice("Notice", reg), Now);

        // The two checks together demand exactly one of the texts: zero or a negative date gives
        // the registering text, and 7200 seconds give an age.
        Assert.Equal(registering, line == MN_Local.Localize("uiNoticeRegistering"));
        Assert.Equal(!registering, line == Util.ConvertSecondToStringDayAsAgoTime(7200));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    [InlineData(27, true)]
    [InlineData(28, false)]
    public void Closing_opens_the_daily_gem_screen_only_while_the_pass_has_a_claim_waiting(int dayCount, bool opens)
    {
        using var f = Board();
        f.User.purchaseChk.gemDailyCnt = dayCount;
        // The last claim is two days old, more than the 86400 seconds a claim needs, so the count
        // alone decides: 0 is no pass, 5 and 27 have a day waiting, and 28 has run out.
        f.User.purchaseChk.gemDailyDate = Now - 2 * 86400;
        var board = f.Screen<NoticeLayer>(UIName.NoticeLayer, ScreenWay.PushAndOpen);
        // The request sent on opening is answered with an empty list before the board is closed.
        f.Reply("{\"res\":{\"rs\":0,\"notices\":[]}}");
        f.Host.RunFrames(3);

        f.Tap(All<Button>(board).First(b => b.GameObject.Name == "CloseBtn"));

        Assert.DoesNotContain(UIName.NoticeLayer, f.Stack);
        Assert.Equal(opens, f.Stack.Contains(UIName.GemDailyLayer));
    }

    [Fact]
    public void Opening_clears_the_badge_asks_once_and_the_rows_open_only_web_links()
    {
        using var f = Board();
        f.User.noticeCnt = 4;
        f.User.beforeNoticeCnt = 1;

        var board = f.Screen<NoticeLayer>(UIName.NoticeLayer, ScreenWay.PushAndOpen);

        // The seen count catches up on opening, before the server has answered.
        Assert.Equal(4, f.User.beforeNoticeCnt);
        Assert.Equal(["ntcs"], f.Sent);
        // The index is sent as a string, not as a number.
        Assert.Equal("0", f.Http.Posts[0].Parameters["lIdx"]!.GetValue<string>());
        // One row for each kind of link: an https address, a script scheme and a relative path.
        f.Reply("{\"res\":{\"rs\":0,\"notices\":["
            + "{\"type\":\"Notice\",\"reg_date\":999000,\"add_text\":\"\",\"url\":\"https://example.com/a\"},"
            + "{\"type\":\"Update\",\"reg_date\":0,\"add_text\":\"1.0.2\",\"url\":\"javascript:alert(1)\"},"
            + "{\"type\":\"Notice\",\"reg_date\":999000,\"add_text\":\"\",\"url\":\"/relative\"}]}}");
        f.Host.RunFrames(3);

        // Cells are sorted by row because the order of the component search need not be that of
        // the list.
        var cells = All<NoticeCell>(board).Where(c => c.GameObject.ActiveInHierarchy).OrderBy(c => c.row).ToList();
        Assert.Equal([0, 1, 2], cells.Select(c => c.row));
        // The first row has no line; those below it do.
        Assert.Equal([false, true, true], cells.Select(c => c.lineObj!.ActiveSelf));
        foreach (var cell in cells)
        {
            f.Tap(All<Button>(cell).Single());
        }

        Assert.Equal(["https://example.com/a"], ((RecordingUrlOpener)f.Host.Services.Urls).Opened);
        // Still the single request from the opening, so tapping rows asks the server nothing.
        Assert.Equal(["ntcs"], f.Sent);
    }

    [Fact]
    public void A_refused_request_shows_the_servers_message_and_leaves_the_list_empty()
    {
        using var f = Board();
        var board = f.Screen<NoticeLayer>(UIName.NoticeLayer, ScreenWay.PushAndOpen);

        // A nonzero rs marks a refusal; the other replies here use 0.
        f.Reply("{\"res\":{\"rs\":5,\"msg\":\"Closed\"}}");
        f.Host.RunFrames(3);

        Assert.Empty(board.dataList);
        Assert.Equal(UIName.AlertLayer, f.TopId);
    }
}
