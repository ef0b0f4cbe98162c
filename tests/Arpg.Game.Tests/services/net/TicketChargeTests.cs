/*
 * Follows a ticket recharge from ReqChargeTicket through the server's reply to the counters on
 * screen. NewFixture prepares the user, the clock, a main screen and a start point; the Open
 * helpers then bring up the stage selection or result screen with a counter attached. With a start
 * point, open ticket panels receive flying icons and the main screen is only refreshed, unless no
 * panel is open, in which case the main screen gets the fly-in. Icons are counted through the
 * shared "Currency" pool, so they are visible to the tests without looking at any panel.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>Where the tickets of a recharge ("ct") fly to, and which counters it refreshes.</summary>
public sealed class TicketChargeTests
{
    private const string Ok = "{\"res\":{\"rs\":0}}";

    /// <summary>
    /// Icons in flight are those the pool has made minus those lying idle: 10 made and 4 idle means
    /// 6 are out. Before the pool exists the count is 0.
    /// </summary>
    private static int IconsOut => MN_Pool.Instance!.GetPool("Currency") is { } p ? p.PoolSize - p.IdleCount : 0;

    /// <summary>
    /// Gives a panel the icon and text objects that a counter needs and wires them to its fields. A
    /// panel type without a case below would get the objects but no wiring, so a new one needs its
    /// own case.
    /// </summary>
    private static T WithCounter<T>(T panel) where T : Component, ITicketPanel
    {
        var icon = (RectTransform)UiKit.Child(panel.GameObject, "TicketIcon", new Vector2(100f, 500f), new Vector2(48f, 48f)).Transform;
        var text = UiKit.Child(panel.GameObject, "TicketText", new Vector2(160f, 500f), new Vector2(200f, 48f)).AddComponent<Text>();
        switch (panel)
        {
            case SelectAdventurePanel s:
                (s.ticketIconRectTr, s.ticketText) = (icon, text);
                break;
            case ResultAdventurePanel r:
                (r.ticketIconRectTr, r.ticketText) = (icon, text);
                break;
        }

        return panel;
    }

    /// <summary>
    /// The numbers fix the countdown the tests expect: the next ticket is due at 1000 + 600 = 1600,
    /// the clock stands at 1100, and the remaining 500 seconds read as 08:20. With 3 of 5 tickets
    /// that gives "x3 08:20".
    /// </summary>
    private static TestGame NewFixture(out MainLayer main, out Transform start)
    {
        var f = TestGame.Create().Screens().FakeServer().Build();
        var adventure = f.User.adventureInfo;
        (adventure.ticket, adventure.maxTicket, adventure.ticketDate, adventure.chargeTime) = (3, 5, 1000, 600);
        f.Data.serverTime = 1100;
        main = MainLayer.Instance = new MainLayer();
        start = UiKit.Child(ToastLayer.Instance!.parentTr!.GameObject, "AdIcon", new Vector2(0f, -200f), new Vector2(64f, 64f)).Transform;
        return f;
    }

    /// <summary>
    /// The tab and content are updated first because adventurePanel is read straight afterwards and
    /// must not be null by then.
    /// </summary>
    private static SelectAdventurePanel OpenStageSelection(TestGame f)
    {
        var select = f.Screen<SelectStageLayer>(UIName.SelectStageLayer);
        select.UpdateTab(0);
        select.UpdateContent();
        return WithCounter(select.adventurePanel!);
    }

    private static ResultAdventurePanel OpenAdventureResult(TestGame f)
    {
        var result = f.Screen<ResultLayer>(UIName.ResultLayer);
        result.SetResultType(ResultLayer.Type.Adventure, null);
        // The result data has to be in place before UpdateUI, after which the adventure panel is
        // taken from the layer.
        result.SetJsonData(TestGame.Obj("{\"res\":{\"rs\":0,\"isv\":1}}"));
        result.UpdateUI();
        return WithCounter(result.adventurePanel!);
    }

    [Theory]
    [InlineData("gem", 10)]
    [InlineData("ad", 5)]
    public void With_a_start_point_the_stage_selection_gets_the_fly_in_and_the_main_screen_only_its_refresh(string type, int icons)
    {
        using var f = NewFixture(out var main, out var start);
        var panel = OpenStageSelection(f);
        f.Net.ReqChargeTicket(type, start);

        f.Reply(Ok);
        // The main screen's text is right as soon as the reply is handled, while the panel's stays
        // blank until its row of icons is complete.
        Assert.Equal("x3 08:20", main.ticketText);
        Assert.Empty(main.currencyFlyIns);
        Assert.Equal(1, IconsOut);
        Assert.Equal("", panel.ticketText!.Value);

        // One icon a frame; the counter is refreshed once the last one has started.
        f.Host.RunFrames(icons - 2);
        // The reply itself started one icon, so icons - 2 further frames make icons - 1. For "gem"
        // that is 1 + 8 = 9, one short of the ten that trigger the refresh.
        Assert.Equal(icons - 1, IconsOut);
        Assert.Equal("", panel.ticketText.Value);
        f.Host.RunFrames(1);
        Assert.Equal(icons, IconsOut);
        Assert.Equal("x3 08:20", panel.ticketText.Value);
        Assert.Single(f.Toasts);

        // The wait covers one flight plus a row delay for each icon, long enough for the last
        // starter to land and go back to the pool.
        f.Host.RunSeconds(Currency.FlightTime + Currency.RowDelay * icons);
        Assert.Equal(0, IconsOut);
    }

    [Fact]
    public void With_a_start_point_and_both_screens_open_both_panels_get_a_row()
    {
        using var f = NewFixture(out var main, out var start);
        var select = OpenStageSelection(f);
        var result = OpenAdventureResult(f);
        f.Net.ReqChargeTicket("gem", start);

        f.Reply(Ok);
        f.Host.RunFrames(MN_Net.GemTicketIcons);

        // Each panel gets a full row of its own; the icons are not shared out between the two.
        Assert.Equal(2 * MN_Net.GemTicketIcons, IconsOut);
        Assert.Equal(("x3 08:20", "x3 08:20"), (select.ticketText!.Value, result.ticketText!.Value));
        Assert.Empty(main.currencyFlyIns);
    }

    [Theory]
    [InlineData("gem", 10)]
    [InlineData("ad", 5)]
    public void With_a_start_point_and_no_ticket_screen_open_the_main_screen_gets_the_fly_in(string type, int icons)
    {
        using var f = NewFixture(out var main, out var start);
        f.Net.ReqChargeTicket(type, start);

        f.Reply(Ok);

        // MainLayer records the request for a fly-in, so what is checked is its currency, start
        // point and icon count, not icons from the pool.
        Assert.Equal([(GameEnum.Currency.Ticket, start, icons, 0)], main.currencyFlyIns);
        Assert.Equal("x3 08:20", main.ticketText);
    }

    [Fact]
    public void Without_a_start_point_every_open_counter_is_refreshed_and_nothing_flies()
    {
        using var f = NewFixture(out var main, out _);
        var select = OpenStageSelection(f);
        var result = OpenAdventureResult(f);
        // Raising the tickets to the maximum of 5 removes the countdown, so the counters read just
        // "x5".
        f.User.adventureInfo.ticket = 5;
        f.Net.ReqChargeTicket("ad", null);

        f.Reply(Ok);

        Assert.Equal(("x5", "x5", "x5"), (select.ticketText!.Value, result.ticketText!.Value, main.ticketText));
        Assert.Equal(0, IconsOut);
        Assert.Empty(main.currencyFlyIns);
    }

    [Fact]
    public void The_result_screens_timer_refresh_reaches_its_adventure_counter()
    {
        using var f = NewFixture(out _, out _);
        var panel = OpenAdventureResult(f);
        f.Layers.GetLayer(UIName.ResultLayer)!.GetComponent<ResultLayer>()!.UpdateTicket();

        Assert.Equal("x3 08:20", panel.ticketText!.Value);
    }
}
