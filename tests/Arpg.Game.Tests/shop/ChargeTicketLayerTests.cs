/*
 * Exercises the ticket popup's two ways to pay, gems and adverts, up to the "ct" request and its
 * reply. User values are set before the screen is opened, because the first drawing is checked as
 * well as the taps. Where a tap must send nothing, the number of sent requests is compared before
 * and after it.
 */
using Arpg.Engine.Testing;
using ostrel;
using static Arpg.Game.Tests.ShopGame;

namespace Arpg.Game.Tests;

/// <summary>The ticket popup: the 60-gem price, the advert charges and their clock, the pass.</summary>
public sealed class ChargeTicketLayerTests
{
    [Fact]
    public void Sixty_gems_open_the_confirmation_and_cancelling_it_sends_nothing()
    {
        using var f = Create();
        f.User.gem = 60;
        var layer = f.Screen<ChargeTicketLayer>(UIName.ChargeTicketLayer);
        Assert.Equal("button_1_blue", GrowthUi.FaceOf(layer.gemBtn));
        // Counted after the popup has opened, so that anything sent on opening is not mistaken for
        // a purchase.
        var sent = f.Sent.Count;

        f.Tap(layer.gemBtn!);
        Assert.Equal(AlertLayer.Type.CancelBuy, f.TopAlert!.type);
        f.TopAlert.OnClickCancelBtn();
        f.Host.RunFrames(2);
        Assert.Equal(sent, f.Sent.Count);

        // The same button is tapped again to show that cancelling leaves it usable and that the
        // request goes out on the positive answer.
        f.Tap(layer.gemBtn!);
        f.TopAlert!.OnClickPositiveBtn();
        f.Host.RunFrames(2);
        Assert.Equal("ct", f.Sent[^1]);
        Assert.Equal("gem", Param(f, "type"));
    }

    [Fact]
    public void Fifty_nine_gems_grey_the_button_and_a_tap_is_refused_with_a_toast()
    {
        using var f = Create();
        f.User.gem = 59;
        var layer = f.Screen<ChargeTicketLayer>(UIName.ChargeTicketLayer);
        var sent = f.Sent.Count;

        f.Tap(layer.gemBtn!);

        Assert.Equal("button_1_gray", GrowthUi.FaceOf(layer.gemBtn));
        Assert.Contains(MN_Local.Localize("uiServerMsg6"), f.Toasts);
        Assert.Null(f.TopAlert);
        Assert.Equal(sent, f.Sent.Count);
    }

    [Fact]
    public void With_the_pass_an_advert_charge_is_sent_at_once_and_its_success_is_told_in_green()
    {
        using var f = Create();
        f.User.adChk.ticketCnt = 1;
        // A daily count of 3 with a date ten seconds in the past makes the pass active, so the tap
        // sends "ad" at once and no advert is in process.
        f.User.purchaseChk.gemDailyCnt = 3;
        f.User.purchaseChk.gemDailyDate = f.Data.serverTime - 10;
        var layer = f.Screen<ChargeTicketLayer>(UIName.ChargeTicketLayer);

        f.Tap(layer.adBtn!);

        Assert.Equal("ct", f.Sent[^1]);
        Assert.Equal("ad", Param(f, "type"));
        Assert.False(MN_AdMob.Instance!.isProcess);
        // The reply uses up the last charge and sets the reset 1800 seconds ahead; the button
        // turns into a 00:30:00 clock and the next tap is refused.
        Ok(f, "\"rs\":0,\"@upds\":{\"user\":{\"adChk\":{\"ticket_cnt\":0,\"ticket_reset_date\":" + (f.Data.serverTime + 1800) + "}}}");
        f.Host.RunSeconds(0.3f);
        Assert.Equal(StaticSet.COLOR_GREEN, ToastLayer.Instance!.toastList[^1].msgText!.Color);
        Assert.Equal("00:30:00", layer.adBtnText!.Value);

        f.Tap(layer.adBtn!);
        Assert.Contains(MN_Local.Localize("uiServerMsg94"), f.Toasts);
    }

    /// <summary>
    /// 90000 seconds are one day of 86400 and 3600 more, so the text names the day and ends in
    /// 01:00:00. A reset already five seconds past is held at 00:00:00 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(1800, "00:30:00")]
    [InlineData(90000, "01:00:00")]
    [InlineData(-5, "00:00:00")]
    public void No_charge_left_shows_the_clock_to_the_reset(int resetIn, string ends)
    {
        using var f = Create();
        f.User.adChk.ticketCnt = 0;
        f.User.adChk.ticketResetDate = f.Data.serverTime + resetIn;

        var layer = f.Screen<ChargeTicketLayer>(UIName.ChargeTicketLayer);

        Assert.EndsWith(ends, layer.adBtnText!.Value);
        Assert.Equal(resetIn >= 86400, layer.adBtnText.Value.Contains(MN_Local.Localize("uiCommonDay"), StringComparison.Ordinal));
        Assert.True(layer.adClockIconObj!.ActiveSelf);
        Assert.False(layer.adIconObj!.ActiveSelf);
        Assert.Equal(MN_Local.Localize("uiRemainText", "0"), layer.remainText!.Value);
    }
}
