/*
 * Checks the focus and the ticket recharge command from the request to what the player sees,
 * against a fake server that answers when the test says so. Each test sends through the frame,
 * looks at the last request's parameters, replies by hand and then reads the alert, the toasts and
 * the ticket texts. The last test covers the helper with which a handler shows a refusal and goes
 * on after the confirm.
 */
namespace Arpg.Game.Tests;

/// <summary>The two small commands the frame owns: "cf" and "ct".</summary>
public sealed class NetCommandTests
{
    [Theory]
    [InlineData(true, "1")]
    [InlineData(false, "0")]
    public void Focus_sends_its_flag_and_a_refusal_shows_the_servers_message(bool isOn, string sent)
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        f.Net.ReqClientFocus(isOn);
        Assert.Equal(sent, f.Http.Last.Parameters["isOn"]!.GetValue<string>());

        // The reply is a refusal but still carries a server time, which must be taken over all the
        // same.
        f.Reply("{\"res\":{\"rs\":3,\"msg\":\"Later\"},\"stm\":50}");

        Assert.Equal(50, f.Data.serverTime);
        Assert.Equal(3, f.TopAlert!.res);
        Assert.Equal("Later", f.TopAlert.Message);
    }

    [Fact]
    public void A_recharge_refreshes_every_open_ticket_screen_and_says_so()
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        // The main screen is set through its static Instance, unlike the two below, which the
        // fixture opens by name.
        var main = MainLayer.Instance = new MainLayer();
        var select = f.Screen<SelectStageLayer>(UIName.SelectStageLayer);
        // The panel gets a text component by hand, so that the refresh has something to write to.
        var selectText = select.adventurePanel!.ticketText = select.GameObject.AddComponent<Arpg.Engine.Text>();
        var charge = f.Screen<ChargeTicketLayer>(UIName.ChargeTicketLayer);
        // The reply brings no ticket count, so the "x4" on both screens can only come from this
        // local value.
        f.User.adventureInfo.ticket = 4;
        f.Net.ReqChargeTicket("gem", null);
        Assert.Equal("gem", f.Http.Last.Parameters["type"]!.GetValue<string>());

        f.Reply("{\"res\":{\"rs\":0}}");

        Assert.Equal("x4", selectText.Value);
        Assert.Equal("x4", main.ticketText);
        Assert.Equal(1, charge.adBtnRefreshes);
        Assert.Single(f.Toasts);
        Assert.Null(f.TopAlert);
    }

    [Fact]
    public void A_refused_recharge_shows_the_servers_message_and_refreshes_nothing()
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        var select = f.Screen<SelectStageLayer>(UIName.SelectStageLayer);
        select.UpdateTab(0);
        select.UpdateContent();
        var shown = select.adventurePanel!.ticketText!.Value;
        // The count is raised after the screen was drawn, so an unwanted refresh would change the
        // text and be noticed.
        f.User.adventureInfo.ticket += 3;
        f.Net.ReqChargeTicket("ad", null);

        f.Reply("{\"res\":{\"rs\":12,\"msg\":\"No advert left\"}}");

        Assert.Equal(shown, select.adventurePanel.ticketText.Value);
        Assert.Equal("No advert left", f.TopAlert!.Message);
        Assert.Empty(f.Toasts);
    }

    [Fact]
    public void A_refusal_a_handler_cannot_get_past_shows_the_message_and_its_confirm_offers_the_way_on()
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        var retries = 0;
        f.Send("gud", handler: root =>
        {
            if (MN_Net.ResultCode(root) != 0)
            {
                // The callback is only handed over here; it runs once the alert is confirmed,
                // which also closes the alert.
                MN_Net.ShowServerMsg(root, _ => retries++);
            }
        });
        f.Reply("{\"res\":{\"rs\":6,\"msg\":\"Busy, try again\"}}");

        var alert = f.TopAlert!;
        Assert.Equal((6, "Busy, try again"), (alert.res, alert.Message));
        alert.OnClickConfirmBtn();

        Assert.Equal(1, retries);
        Assert.Null(f.TopAlert);
    }
}
