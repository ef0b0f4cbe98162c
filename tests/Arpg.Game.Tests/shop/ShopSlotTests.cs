using Arpg.Engine.Testing;
using ostrel;
using static Arpg.Game.Tests.ShopGame;

namespace Arpg.Game.Tests;

/// <summary>The product tiles as the "gsi" reply draws them: price faces, the adverts' counts and clocks, the mileage gauge.</summary>
public sealed class ShopSlotTests
{
    [Theory]
    [InlineData(2, 100, 300, "button_1_blue")]   // costume draw at exactly its price
    [InlineData(2, 100, 299, "button_1_gray")]   // one gem short
    [InlineData(4, 200, 60, "button_1_blue")]    // a pack
    [InlineData(4, 205, 100000, "button_1_gray")] // not on sale, whatever the balance
    public void A_gem_product_is_blue_only_when_on_sale_and_affordable(int tab, int prodNo, int gem, string face)
    {
        using var f = Create();
        f.User.gem = gem;
        var shop = Shop(f);
        shop.OnClickTabBtn(tab);

        var slot = Slot(shop.Panel(tab)!, prodNo);

        Assert.Equal(face, Face(slot.priceFrameImg));
        Assert.Equal(f.Data.cfgProds[prodNo].GetNameText(), slot.nameText!.Value);
    }

    [Fact]
    public void An_advert_with_none_left_shows_the_clock_with_its_days_and_counts_down_each_second()
    {
        using var f = Create();
        f.User.adChk.gemCnt = 0;
        f.User.adChk.gemResetDate = f.Data.serverTime + 90000;
        var shop = Shop(f);
        shop.OnClickTabBtn(ShopLayer.GemTab);
        var slot = Slot(shop.gemPanel!, ShopSlot.GemAdProd);

        Assert.Equal(Util.ConvertSecondToStringDayAsRemainTime2(90000), slot.priceText!.Value);
        Assert.StartsWith("1", slot.priceText.Value);
        Assert.Contains(MN_Local.Localize("uiCommonDay"), slot.priceText.Value);
        Assert.EndsWith("01:00:00", slot.priceText.Value);
        Assert.True(slot.clockObj!.ActiveSelf);
        Assert.False(slot.priceIconObj!.ActiveSelf);
        Assert.Equal("button_1_gray", Face(slot.priceFrameImg));

        // The one-second clock moves the server time on; the slot follows within the same second.
        f.Host.RunSeconds(1.05f);

        Assert.EndsWith("00:59:59", slot.priceText.Value);

        // The daily reset brings the count back: the next tick shows the receive button.
        f.User.adChk.gemCnt = 4;
        f.Host.RunSeconds(1.05f);
        Assert.Equal(MN_Local.Localize("uiCommonReceive"), slot.priceText.Value);
        Assert.Equal("button_1_blue", Face(slot.priceFrameImg));
    }

    [Theory]
    [InlineData(0, 0f, "0 / 12")]
    [InlineData(6, 0.5f, "6 / 12")]
    [InlineData(12, 1f, "12 / 12")]
    [InlineData(15, 1f, "15 / 12")]
    public void The_mileage_gauge_is_kept_to_full_while_its_text_shows_the_count(int total, float scale, string text)
    {
        using var f = Create();
        f.User.adChk.mileTotalCnt = total;
        f.User.adChk.mileCnt = 2;
        var shop = Shop(f);
        Ok(f);

        var slot = Slot(shop.eventPanel!, ShopSlot.MileageProd);

        Assert.Equal(scale, slot.gaugeRectTr!.LocalScale.X, 3);
        Assert.Equal(text, slot.gaugeText!.Value);
        Assert.Equal(MN_Local.Localize("uiRemainText", "2"), slot.remainText!.Value);
    }

    [Fact]
    public void A_product_not_on_sale_is_refused_with_a_toast_and_never_reaches_its_tab()
    {
        using var f = Create();
        f.User.gem = 100000;
        var shop = Shop(f);
        Ok(f);
        shop.OnClickTabBtn(4);
        var sent = f.Sent.Count;

        f.Tap(PriceBtn(Slot(shop.etcPanel!, 205)));

        Assert.Contains(MN_Local.Localize("uiServerMsg28"), f.Toasts);
        Assert.Null(f.TopAlert);
        Assert.Equal(sent, f.Sent.Count);
    }
}
