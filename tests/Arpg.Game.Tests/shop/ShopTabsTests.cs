using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;
using static Arpg.Game.Tests.ShopGame;

namespace Arpg.Game.Tests;

/// <summary>The shop's frame and tabs: the first tab, "gsi", badges, adverts, packs, short gems and draws.</summary>
public sealed class ShopTabsTests
{
    [Fact]
    public void The_shop_opens_on_the_event_tab_with_its_badges_and_draws_it_when_gsi_answers()
    {
        using var f = Create();
        // No mileage adverts but two gem adverts are left, so of the badges only that of tab 3 is
        // lit.
        f.User.adChk.mileCnt = 0;
        f.User.adChk.gemCnt = 2;
        f.User.gem = 1234;
        var shop = Shop(f);

        Assert.Equal("gsi", f.Sent[^1]);
        Assert.Equal(1, shop.tabIdx);
        Assert.True(shop.onImgForTabBtn[1]!.ActiveSelf);
        // Tab numbers start at 1; the button at index 0 is hidden.
        Assert.False(shop.rectTrForTabBtns[0]!.GameObject.ActiveSelf);
        Assert.Equal([false, false, false, true, false], shop.newForTabBtn.Select(b => b!.ActiveSelf));
        Assert.Equal("1234", shop.gemText!.Value);
        Assert.Equal(170f, shop.rectTrForTabBtns[2]!.SizeDelta.X, 1);
        // The badges and the balance come from user data already at hand, while the slot stays
        // without its product until the reply.
        Assert.Null(Slot(shop.eventPanel!, ShopSlot.MileageProd).cfg);

        Ok(f);

        Assert.True(shop.eventPanel!.GameObject.ActiveSelf);
        Assert.NotNull(Slot(shop.eventPanel, ShopSlot.MileageProd).cfg);
        Assert.Equal(StaticSet.COLOR_SELECTED_TEXT, shop.textForTabBtn[1]!.Color);
        Assert.Equal(StaticSet.COLOR_GRAY, shop.textForTabBtn[2]!.Color);
    }

    [Fact]
    public void The_collections_jump_switches_to_the_costume_tab_at_once_and_gsi_redraws_that_tab()
    {
        using var f = Create();
        var main = MainLayer.Instance = new MainLayer();
        // The shop is pushed without the helper, which would run a frame. The tab must be switched
        // before the first frame, to show that neither that frame nor the reply puts the shop back
        // on tab 1.
        var shop = f.Screen<ShopLayer>(UIName.ShopLayer);
        ((IShopTabs)shop).OnClickTabBtn(IShopTabs.CostumeTab);
        f.Host.RunFrames(1);

        Assert.Equal(2, shop.tabIdx);
        Assert.True(shop.costumePanel!.GameObject.ActiveSelf);
        Ok(f);
        Assert.True(shop.costumePanel.GameObject.ActiveSelf);
        Assert.False(shop.eventPanel!.GameObject.ActiveSelf);
        Assert.NotNull(main);
    }

    [Fact]
    public void A_refused_gsi_shows_the_alert_and_leaves_the_panels_undrawn()
    {
        using var f = Create();
        var shop = Shop(f);

        f.Reply("""{"res":{"rs":3,"msg":"Later"}}""");
        f.Host.RunFrames(2);

        Assert.NotNull(f.TopAlert);
        Assert.Null(Slot(shop.eventPanel!, ShopSlot.MileageProd).cfg);
    }

    /// <summary>
    /// Product 10000 is the mileage slot and counts without a gap; each slot after it adds its
    /// height plus 20, so 470 + 220 + 270 = 960. A slot placed before it, like 300 in the third
    /// case, adds nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10000 }, new[] { 470f }, 470f)]
    [InlineData(new[] { 10000, 300, 10010 }, new[] { 470f, 200f, 250f }, 470f + 220f + 270f)]
    [InlineData(new[] { 300, 10000, 10010 }, new[] { 200f, 470f, 250f }, 470f + 270f)]
    [InlineData(new int[0], new float[0], 0f)]
    public void The_event_tab_is_as_high_as_the_mileage_slot_and_every_later_slot_with_its_gap(int[] prods, float[] heights, float expected) =>
        Assert.Equal(expected, ShopEventPanel.ContentHeight(prods.Zip(heights)));

    /// <summary>
    /// The index is the total minus one, held between 0 and the last picture: 13 of 12 gives 11,
    /// and a total of 0 gives 0 instead of -1.
    /// </summary>
    [Theory]
    [InlineData(1, 12, 0)]
    [InlineData(12, 12, 11)]
    [InlineData(13, 12, 11)]
    [InlineData(40, 3, 2)]
    [InlineData(0, 12, 0)]
    public void A_mileage_step_flies_from_its_picture_kept_to_the_pictures_there_are(int total, int thums, int index) =>
        Assert.Equal(index, ShopEventPanel.StepThumIndex(total, thums));

    /// <summary>
    /// There is no step between ten and twenty: 11 units already fly 20 icons, and 1000 fly no
    /// more.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 10)]
    [InlineData(11, 20)]
    [InlineData(20, 20)]
    [InlineData(1000, 20)]
    public void A_pack_flies_one_icon_a_unit_up_to_ten_and_twenty_above(int units, int icons) =>
        Assert.Equal(icons, ShopEtcPanel.FlyInCount(units));

    [Fact]
    public void A_mileage_step_flies_gems_from_the_step_reached_and_the_twelfth_opens_the_completion()
    {
        using var f = Create();
        f.User.adChk.mileCnt = 4;
        f.User.adChk.mileTotalCnt = 4;
        // Five days with a claim 100 seconds ago make a pass that is running but not due.
        f.User.purchaseChk.gemDailyCnt = 5;
        f.User.purchaseChk.gemDailyDate = f.Data.serverTime - 100;
        var shop = Shop(f);
        Ok(f);
        var slot = Slot(shop.eventPanel!, ShopSlot.MileageProd);

        // The pass skips the advert: the claim is sent at once.
        f.Tap(PriceBtn(slot));
        Assert.Equal("sad", f.Sent[^1]);
        Assert.Equal("10000", Param(f, "pNo"));
        Ok(f, "\"rs\":0,\"@upds\":{\"user\":{\"adChk\":{\"mile_cnt\":3,\"mile_total_cnt\":5},\"gem\":20}}");
        Assert.Same(slot, shop.eventPanel!.selectedSlot);
        Assert.Equal("5 / 12", slot.gaugeText!.Value);
        // A plain step leaves the shop on top; no result screen opens.
        Assert.Equal(UIName.ShopLayer, f.TopId);

        f.Tap(PriceBtn(slot));
        // The client stood at 5, not 11, so it is this reply, with the total back at 0 and a
        // reward listed, that opens the completion.
        Ok(f, "\"rs\":0,\"@upds\":{\"user\":{\"adChk\":{\"mile_cnt\":2,\"mile_total_cnt\":0}}},\"@rwds\":[{\"rwd_type\":\"Gem\",\"rwd_no\":2,\"rwd_cnt\":200}]");

        Assert.Equal(UIName.ResultLayer, f.TopId);
        Assert.Equal(ResultLayer.Type.ShopCostume, f.Layers.TopLayer.GetComponent<ResultLayer>()!.type);
    }

    [Fact]
    public void No_advert_left_is_refused_with_a_toast_even_with_the_pass()
    {
        using var f = Create();
        f.User.adChk.gemCnt = 0;
        // The pass is running, so the refusal can only come from the advert count of 0.
        f.User.purchaseChk.gemDailyCnt = 5;
        f.User.purchaseChk.gemDailyDate = f.Data.serverTime - 100;
        var shop = Shop(f);
        Ok(f);
        shop.OnClickTabBtn(ShopLayer.GemTab);
        var sent = f.Sent.Count;

        f.Tap(PriceBtn(Slot(shop.gemPanel!, ShopSlot.GemAdProd)));

        Assert.Contains(MN_Local.Localize("uiServerMsg94"), f.Toasts);
        Assert.Equal(sent, f.Sent.Count);
    }

    [Fact]
    public void An_earned_gem_advert_is_claimed_by_the_open_shop_and_with_the_shop_closed_still_claimed()
    {
        using var f = Create();
        f.User.adChk.gemCnt = 2;
        var shop = Shop(f);
        Ok(f);
        shop.OnClickTabBtn(ShopLayer.GemTab);
        // Without a pass the advert really has to play, so one must be loaded before the tap.
        f.Host.RunUntil(() => MN_AdMob.Instance!.rewardedAd?.IsLoaded == true, "an advert loaded");

        f.Tap(PriceBtn(Slot(shop.gemPanel!, ShopSlot.GemAdProd)));
        f.Host.RunFrames(3);
        Assert.Equal("sad", f.Sent[^1]);
        Assert.Equal("8", Param(f, "pNo"));
        Ok(f, "\"rs\":0,\"@upds\":{\"user\":{\"adChk\":{\"gem_cnt\":1},\"gem\":10}}");

        // One icon leaves a frame; the counter shows the new balance once the tenth is under way.
        Assert.NotEqual("10", shop.gemText!.Value);
        f.Host.RunFrames(10);
        Assert.Equal("10", shop.gemText.Value);

        // With the shop popped there is no open layer to take the reward, so the claim is made
        // directly, by reward name.
        f.Layers.PopLayer(false);
        f.Host.RunFrames(2);
        AdvertRewards.Claim("Gem");
        Assert.Equal("sad", f.Sent[^1]);
        Assert.Equal("8", Param(f, "pNo"));
    }

    [Fact]
    public void Short_of_gems_a_pack_offers_the_gem_tab_and_otherwise_buys_after_the_confirmation()
    {
        using var f = Create();
        var main = MainLayer.Instance = new MainLayer();
        // The pack costs 500, so this is one gem short.
        f.User.gem = 499;
        var shop = Shop(f);
        Ok(f);
        shop.OnClickTabBtn(4);
        var pack = Slot(shop.etcPanel!, 203);

        f.Tap(PriceBtn(pack));
        // The alert's type tells the two cases apart: CancelConfirm offers the way to the gem tab,
        // CancelBuy2 asks to confirm the purchase.
        Assert.Equal(AlertLayer.Type.CancelConfirm, f.TopAlert!.type);
        f.TopAlert.OnClickPositiveBtn();
        f.Host.RunFrames(2);
        Assert.Equal(ShopLayer.GemTab, shop.tabIdx);
        Assert.True(shop.gemPanel!.GameObject.ActiveSelf);

        f.User.gem = 500;
        // The offer has moved the shop to the gem tab, so the pack's tab is chosen again before
        // the tap.
        shop.OnClickTabBtn(4);
        var sent = f.Sent.Count;
        f.Tap(PriceBtn(pack));
        Assert.Equal(AlertLayer.Type.CancelBuy2, f.TopAlert!.type);
        // Cancelling must send nothing; the same tap is then repeated and confirmed.
        f.TopAlert.OnClickCancelBtn();
        f.Host.RunFrames(2);
        Assert.Equal(sent, f.Sent.Count);

        f.Tap(PriceBtn(pack));
        f.TopAlert!.OnClickPositiveBtn();
        f.Host.RunFrames(2);
        Assert.Equal("bp", f.Sent[^1]);
        Assert.Equal("203", Param(f, "pNo"));
        // The reply holds two different numbers: 10 is the gain and sets the flying icons, 12 is
        // the new stock and replaces the old count.
        Ok(f, "\"rs\":0,\"@upds\":{\"user\":{\"gem\":0}},\"@rwds\":[{\"rwd_type\":\"Item\",\"rwd_no\":4,\"rwd_cnt\":10,\"item\":{\"i_no\":20001,\"i_type\":\"Material\",\"cnt\":12}}]");

        Assert.Equal((GameEnum.Currency.Material, 10, 20001), (main.currencyFlyIns[^1].Currency, main.currencyFlyIns[^1].Count, main.currencyFlyIns[^1].ItemNo));
        Assert.Equal(12, f.User.materials[20001].cnt);
        Assert.Equal("0", shop.gemText!.Value);

        f.User.gem = 900;
        f.Tap(PriceBtn(Slot(shop.etcPanel!, 204)));
        f.TopAlert!.OnClickPositiveBtn();
        f.Host.RunFrames(2);
        Ok(f, "\"rs\":0,\"@rwds\":[{\"rwd_type\":\"Item\",\"rwd_no\":5,\"rwd_cnt\":1000,\"item\":{\"i_no\":20010,\"i_type\":\"Material\",\"cnt\":1000}}]");
        // A gain of 1000 flies only 20 icons.
        Assert.Equal(20, main.currencyFlyIns[^1].Count);
    }
}
