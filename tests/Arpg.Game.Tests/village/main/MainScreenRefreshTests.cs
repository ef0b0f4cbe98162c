/*
 * Tests the parts of the main screen that are redrawn on demand: booster timers, the gem pass,
 * currency counters and the countdown text. Each test sets the user or the label first, calls one
 * update method of MainLayer, then reads the visible objects. Times are written relative to the
 * server time of the fixture, so the expected texts do not depend on the real clock.
 */
namespace Arpg.Game.Tests;

public sealed class MainScreenRefreshTests
{
    [Fact]
    public void Booster_icons_show_their_time_left_and_the_pass_its_days_and_hide_at_zero()
    {
        using var v = new VillageFixture();
        var user = v.Game.User;
        var now = v.Game.Data.serverTime;
        // The time left is cut to its largest unit: 125 seconds read 2m, and 59 stay in seconds. A
        // limit equal to now already counts as over.
        user.boosterChk.expAdLimitDate = now + 125;
        user.boosterChk.expGemLimitDate = now + 59;
        user.boosterChk.dropAdLimitDate = now;
        user.boosterChk.dropGemLimitDate = now - 10;
        // Day 28 claimed 100 seconds ago is the last day still running, hence 1d left and no
        // invitation to buy.
        user.purchaseChk.gemDailyCnt = 28;
        user.purchaseChk.gemDailyDate = now - 100;

        v.Main.UpdateBoosters();
        v.Main.UpdateGemDailyNoti();

        // Hidden icons map to null, so an old text left on one cannot pass for a shown time.
        var shown = v.Main.boosters.ToDictionary(b => b!.type, b => b!.GameObject.ActiveSelf ? b.text!.Value : null);
        Assert.Equal("2m", shown[Booster.Type.ExpAd]);
        Assert.Equal("59s", shown[Booster.Type.ExpGem]);
        Assert.Null(shown[Booster.Type.DropAd]);
        Assert.Null(shown[Booster.Type.DropGem]);
        Assert.Equal("1d", shown[Booster.Type.RemoveAd]);
        Assert.False(v.Main.notiForGemDaily!.ActiveSelf);
    }

    [Theory]
    [InlineData(GameEnum.Currency.Gem, 0)]
    [InlineData(GameEnum.Currency.Ticket, 0)]
    [InlineData(GameEnum.Currency.Gem, 15)]
    public void A_fly_in_refreshes_its_counter_once_the_last_icon_has_started_and_a_row_of_none_at_once(GameEnum.Currency currency, int count)
    {
        using var v = new VillageFixture();
        v.Game.User.gem = 12_345;
        v.Game.User.adventureInfo.ticket = v.Game.User.adventureInfo.maxTicket;
        // Both labels are blanked so that any text found later must come from the refresh under
        // test.
        v.Main.gemText!.Value = "";
        v.Main.ticketLabel!.Value = "";

        v.Main.MakeCurrency(currency, v.Main.gemIconRectTr!, count, 0);
        if (count > 0)
        {
            Assert.Equal("", v.Main.gemText.Value);
            // For 15 icons, 16 frames are run; the counter must be filled by then, having still
            // been blank right after the call.
            Arpg.Engine.Testing.HostTesting.RunFrames(v.Game.Host, count + 1);
        }

        var shown = currency == GameEnum.Currency.Gem ? v.Main.gemText.Value : v.Main.ticketLabel.Value;
        Assert.Equal(currency == GameEnum.Currency.Gem ? "12,345" : v.Game.User.adventureInfo.GetTicketText(v.Game.Data.serverTime), shown);
    }

    [Fact]
    public void The_count_text_is_shown_with_its_colour_and_hidden_without_touching_either()
    {
        using var v = new VillageFixture();
        var count = v.Main.countText!;

        v.Main.UpdateCountText("2", StaticSet.COLOR_BLUE, true);
        // The text and white passed along with false must be dropped: the label keeps 2 in blue
        // and is merely hidden.
        v.Main.UpdateCountText("", StaticSet.COLOR_WHITE, false);

        Assert.Equal(("2", StaticSet.COLOR_BLUE, false), (count.Value, count.Color, count.GameObject.ActiveSelf));
    }
}
