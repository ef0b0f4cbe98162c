/*
 * Plays the shop, the gem pass, the boosters and the ticket popup against a running server, so no
 * reply is written by hand. Each test seeds the player's stored data through the callback of
 * Start, then taps buttons and settles after each request. The steps share one player and one
 * running gem balance, so a changed price or reward early on shifts every later sum. Results are
 * compared both in the client's user data and in the server's store.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Server.Data;
using static Arpg.Game.Tests.WardrobeRun;

namespace Arpg.Game.Tests;

/// <summary>
/// The shop, the boosters, the daily gem pass and the ticket popup played by pointer input against the real
/// local server: each tab, a pack, a draw, both adverts, each booster, the due pass and a ticket charge.
/// </summary>
public sealed class ShopPlayTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public void A_player_goes_through_every_tab_buys_a_pack_and_a_draw_and_claims_both_adverts()
    {
        // The balance covers the whole run: 850 + 20 + 10 - 500 - 350 leaves 30. The advert record
        // starts at 4 of 12 steps with two mileage and two gem adverts left.
        using var f = Start(server, (s, userNo) =>
        {
            SetTop(s, userNo, "gem", 850);
            Merge(s, userNo, "adChk", new JsonObject { ["gem_cnt"] = 2, ["mile_cnt"] = 2, ["mile_total_cnt"] = 4 });
        });
        ShopScreens.Register(f.Host);
        var userNo = f.User.userNo;
        var shop = f.Screen<ShopLayer>(UIName.ShopLayer);
        f.Host.RunFrames(1);
        GrowthRun.Settle(f);

        // The mileage advert: the local advert plays to its end and its reward is claimed.
        var mileage = ShopGame.Slot(shop.eventPanel!, ShopSlot.MileageProd);
        Assert.Equal("4 / 12", mileage.gaugeText!.Value);
        // Adverts load in the background, so the tap waits until one is ready.
        f.Host.RunUntil(() => MN_AdMob.Instance!.rewardedAd?.IsLoaded == true, "an advert loaded");
        f.Tap(ShopGame.PriceBtn(mileage));
        f.Host.RunSeconds(0.5f);
        GrowthRun.Settle(f);
        Assert.Equal("5 / 12", mileage.gaugeText.Value);
        Assert.Equal(1, Record(userNo, "adChk")["mile_cnt"]!.GetValue<long>());

        // The gem advert on tab 3.
        f.Tap(Button(shop, "Frame", "TabPanel", "Tab3"));
        f.Host.RunFrames(2);
        // The first advert has been used, so the second tap has to wait for a loaded one again.
        f.Host.RunUntil(() => MN_AdMob.Instance!.rewardedAd?.IsLoaded == true, "an advert loaded");
        f.Tap(ShopGame.PriceBtn(ShopGame.Slot(shop.gemPanel!, ShopSlot.GemAdProd)));
        f.Host.RunSeconds(0.5f);
        GrowthRun.Settle(f);
        // The mileage step brought 20 gems and the gem advert 10.
        var gems = 850 + 20 + 10;
        Assert.Equal(gems, Top(server, userNo)["gem"]!.GetValue<long>());
        Assert.Equal(1, Record(userNo, "adChk")["gem_cnt"]!.GetValue<long>());

        // A pack of ten on tab 4, through its confirmation.
        f.Tap(Button(shop, "Frame", "TabPanel", "Tab4"));
        f.Host.RunFrames(2);
        // A player without this material has no entry at all, so the count starts from 0 and the
        // checks below are relative.
        var keys = f.User.materials.TryGetValue(20001, out var k) ? k.cnt : 0;
        f.Tap(ShopGame.PriceBtn(ShopGame.Slot(shop.etcPanel!, 203)));
        f.Host.RunFrames(2);
        // Nothing is bought until the alert is confirmed, unlike the draw, whose popup is itself
        // the confirmation.
        f.TopAlert!.OnClickPositiveBtn();
        GrowthRun.Settle(f);
        gems -= 500;
        Assert.Equal(keys + 10, f.User.materials[20001].cnt);
        Assert.Equal(keys + 10, Stored(server, userNo, "stack", 20001)!["cnt"]!.GetValue<long>());

        // A draw of four with a duplicate on tab 2: the popup, its buy, the result.
        f.Tap(Button(shop, "Frame", "TabPanel", "Tab2"));
        f.Host.RunFrames(2);
        f.Tap(ShopGame.PriceBtn(ShopGame.Slot(shop.costumePanel!, 104)));
        f.Host.RunFrames(2);
        var popup = Top<ShopCostumeBuyLayer>(f);
        Assert.Equal(2, popup.listView!.ItemCount);
        f.Tap(popup.buyBtn!);
        GrowthRun.Settle(f);
        gems -= 350;
        Assert.Equal(UIName.ResultLayer, f.TopId);
        Assert.Equal(gems, Top(server, userNo)["gem"]!.GetValue<long>());
        Assert.Equal(gems, f.User.gem);
        // The draw can give 4, 5 or 6, so the test asks that exactly one of them is owned, in the
        // client and in the store, whichever it was.
        Assert.Equal(1, new[] { 4, 5, 6 }.Count(no => f.User.costumes.TryGetValue(no, out var c) && c.cnt > 0 && Stored(server, userNo, "costume", no) is not null));
    }

    [Fact]
    public void A_player_starts_each_booster_claims_the_due_pass_and_charges_tickets()
    {
        using var f = Start(server, (s, userNo) =>
        {
            // The time comes from the server's own clock, since the claim date is judged against
            // it. A date 86401 seconds back is the first second at which the day is due.
            var now = ((TimeProvider)server.Server.Services.GetService(typeof(TimeProvider))!).GetUtcNow().ToUnixTimeSeconds();
            SetTop(s, userNo, "gem", 240);
            SetTop(s, userNo, "gem_daily_cnt", 27);
            SetTop(s, userNo, "gem_daily_date", now - 86401);
        });
        ShopScreens.Register(f.Host);
        var userNo = f.User.userNo;

        // The due day is claimed on opening: 28 marks, 50 gems.
        var pass = f.Screen<GemDailyLayer>(UIName.GemDailyLayer);
        GrowthRun.Settle(f);
        Assert.Equal(28, pass.chkObjs.Count(c => c!.ActiveSelf));
        Assert.Equal(28, Top(server, userNo)["gem_daily_cnt"]!.GetValue<long>());
        // 240 seeded gems plus the day's 50.
        Assert.Equal(290, f.User.gem);
        pass.OnClickCloseBtn();
        f.Host.RunFrames(2);

        // The pass still runs on its last day, so the advert boosters are granted without an advert.
        var boosters = f.Screen<BoosterLayer>(UIName.BoosterLayer);
        f.Host.RunFrames(2);
        f.Tap(boosters.addBtnForAdExp!);
        GrowthRun.Settle(f);
        f.Tap(boosters.addBtnForAdDrop!);
        GrowthRun.Settle(f);
        f.Tap(boosters.addBtnForGemExp!);
        f.TopAlert!.OnClickPositiveBtn();
        GrowthRun.Settle(f);
        f.Tap(boosters.addBtnForGemDrop!);
        f.TopAlert!.OnClickPositiveBtn();
        GrowthRun.Settle(f);
        var chk = Record(userNo, "boosterChk");
        // The experience boosters are checked by their use counts, and the drop boosters by end
        // times that must lie ahead of the client's server time.
        Assert.Equal((1, 1), (chk["exp_ad_cnt"]!.GetValue<long>(), chk["exp_gem_cnt"]!.GetValue<long>()));
        Assert.True(chk["drop_ad_limit_date"]!.GetValue<long>() > f.Data.serverTime);
        Assert.True(chk["drop_gem_limit_date"]!.GetValue<long>() > f.Data.serverTime);
        // The two gem boosters cost 40 and 80, and the two advert ones nothing, which leaves 170
        // for the tickets.
        Assert.Equal(290 - 40 - 80, f.User.gem);
        Assert.False(boosters.iconObjForGemDrop!.ActiveSelf);
        boosters.OnClickCloseBtn();
        f.Host.RunFrames(2);

        // Tickets: one by advert (the pass again), one for 60 gems.
        var tickets = f.User.adventureInfo.ticket;
        var charge = f.Screen<ChargeTicketLayer>(UIName.ChargeTicketLayer);
        f.Tap(charge.adBtn!);
        GrowthRun.Settle(f);
        f.Tap(charge.gemBtn!);
        f.TopAlert!.OnClickPositiveBtn();
        GrowthRun.Settle(f);
        // The two charges add 15 tickets together, and only one of them costs gems, so the balance
        // below falls from 170 to 110.
        Assert.Equal(tickets + 5 + 10, f.User.adventureInfo.ticket);
        Assert.Equal(170 - 60, Top(server, userNo)["gem"]!.GetValue<long>());
        Assert.Equal(UIName.ChargeTicketLayer, f.TopId);
    }

    /// <summary>
    /// Reads the server's stored record directly, past the client's copy, inside a transaction. A
    /// record that does not exist makes the call throw.
    /// </summary>
    private JsonObject Record(int userNo, string name) =>
        server.Server.Services.GetService(typeof(GameDatabase)) is GameDatabase db
            ? db.InTransaction(s => s.GetRecord(userNo, name)!.AsObject())
            : throw new InvalidOperationException("No database.");

    /// <summary>
    /// Overwrites only the given keys and keeps the rest of the record; a missing record starts
    /// empty. The values are cloned because a JSON node can have only one parent, and assigning one
    /// that still belongs to the passed object would throw.
    /// </summary>
    private static void Merge(Store s, int userNo, string name, JsonObject values)
    {
        var r = s.GetRecord(userNo, name) as JsonObject ?? [];
        foreach (var (key, value) in values)
        {
            r[key] = value?.DeepClone();
        }

        s.PutRecord(userNo, name, r);
    }
}
