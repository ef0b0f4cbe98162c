/*
 * Tests the costume draw popup as reached through the shop: its entries and rows, the rate text,
 * the purchase and the cancel. Open takes the shop from its first request to the popup of one
 * product, so a test sets the gem balance before calling it. Purchases are judged by the requests
 * sent, the layers left in the stack and, after a hand-written reply, the result.
 */
using Arpg.Engine.Testing;
using ostrel;
using static Arpg.Game.Tests.ShopGame;

namespace Arpg.Game.Tests;

/// <summary>The draw popup: its rows of three, the rates it tells, and the buy check.</summary>
public sealed class ShopCostumeBuyLayerTests
{
    /// <summary>
    /// The rate is 100 divided by the number of entries, repeats included: seven give 14.29% and
    /// eight, with costume 7 twice, give 12.5%.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 1, 2, 3 }, 1, "33.33%")]
    [InlineData(101, new[] { 4, 5, 6, 10 }, 2, "25%")]
    [InlineData(102, new[] { 1, 2, 3, 4, 5, 6, 7 }, 3, "14.29%")]
    [InlineData(103, new[] { 1, 2, 3, 4, 5, 6, 7, 7 }, 3, "12.5%")]
    [InlineData(104, new[] { 4, 5, 5, 6 }, 2, "25%")]
    public void A_draw_lists_every_entry_repeats_kept_in_rows_of_three_each_at_the_same_rate(int prodNo, int[] costumes, int rows, string rate)
    {
        using var f = Create();
        var (_, popup) = Open(f, prodNo);

        Assert.Equal(costumes, popup.dataList.Select(c => c.no));
        Assert.Equal(rows, popup.listView!.ItemCount);
        popup.OnClickInfoBtn();
        var lines = f.TopAlert!.msgText!.Value.Split('\n');
        Assert.Equal(MN_Local.Localize("uiCommonRateInfo"), lines[0]);
        // The names start at the third line; the heading is the first.
        Assert.Equal(costumes.Select(no => f.Data.cfgCostumes[no].GetName() + " : " + rate), lines.Skip(2));
    }

    [Fact]
    public void The_last_row_of_seven_shows_one_costume_on_the_players_character_and_hides_two_slots()
    {
        using var f = Create();
        var (_, popup) = Open(f, 102);
        // Rows count from 0, so row 2 holds the seventh costume alone. It is scrolled into view
        // and given frames to draw before its cell is read.
        popup.listView!.ScrollToRow(2);
        f.Host.RunFrames(2);

        var cell = popup.listView.GetShownRow(2)!.GetComponent<ShopCostumeBuyCell>()!;

        Assert.Equal([true, false, false], cell.slots.Select(s => s!.GameObject.ActiveSelf));
        Assert.Equal(f.Data.cfgCostumes[7].GetName(), cell.slots[0]!.nameText!.Value);
        // The costume may sit on any of the three body parts, so all are searched.
        var shown = cell.slots[0]!.unitDisplayPanel!.Shown;
        Assert.Contains(7, new[] { shown.Head, shown.Body, shown.Soul });
    }

    /// <summary>
    /// Product 104 costs 350. One gem short, the gray button still takes the tap and answers with
    /// an alert, leaving the popup open.
    /// </summary>
    [Theory]
    [InlineData(350, true)]
    [InlineData(349, false)]
    public void The_buy_goes_ahead_with_exactly_the_price_and_is_refused_one_gem_short(int gem, bool bought)
    {
        using var f = Create();
        f.User.gem = gem;
        var (shop, popup) = Open(f, 104);
        Assert.Equal(bought ? "button_1_blue" : "button_1_gray", GrowthUi.FaceOf(popup.buyBtn));
        // Opening the shop has already sent a request, so the refusal is measured against this
        // count and not against zero.
        var sent = f.Sent.Count;

        f.Tap(popup.buyBtn!);
        f.Host.RunFrames(2);

        if (bought)
        {
            Assert.Equal("bp", f.Sent[^1]);
            Assert.Equal("104", Param(f, "pNo"));
            Assert.DoesNotContain(UIName.ShopCostumeBuyLayer, f.Stack);
            // The reply gives the balance as a new total, which the shop underneath must show as
            // well.
            Ok(f, "\"rs\":0,\"@upds\":{\"user\":{\"gem\":0,\"costumes\":[{\"c_no\":5,\"cnt\":1,\"is_equip\":0}]}},\"@rwds\":[{\"rwd_type\":\"Costume\",\"rwd_no\":8,\"rwd_cnt\":1}]");
            Assert.Equal(UIName.ResultLayer, f.TopId);
            Assert.Equal("0", shop.gemText!.Value);
        }
        else
        {
            Assert.Equal(sent, f.Sent.Count);
            Assert.Equal(MN_Local.Localize("uiServerMsg6"), f.TopAlert!.msgText!.Value);
            Assert.Contains(UIName.ShopCostumeBuyLayer, f.Stack);
        }
    }

    [Fact]
    public void The_popup_draws_just_above_its_place_in_the_stack_and_cancel_closes_it_without_a_buy()
    {
        using var f = Create();
        f.User.gem = 5000;
        var (_, popup) = Open(f, 100);
        var sent = f.Sent.Count;

        // The remainder ignores whole hundreds in the sorting order, so only the offset of 90 is
        // checked.
        Assert.Equal(90, popup.GetComponent<Arpg.Engine.Canvas>()!.SortingOrder % 100);
        popup.OnClickCancelBtn();
        f.Host.RunFrames(2);

        Assert.DoesNotContain(UIName.ShopCostumeBuyLayer, f.Stack);
        Assert.Equal(sent, f.Sent.Count);
    }

    /// <summary>
    /// 1000 costumes fill 333 rows with one left over, which needs row 334.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(1000, 334)]
    public void Rows_are_costumes_in_threes_rounded_up(int costumes, int rows) => Assert.Equal(rows, ShopCostumeBuyLayer.RowCount(costumes));

    /// <summary>
    /// The order matters: the shop's request is answered before the tab is chosen, and product
    /// slots are looked up only after that. A product missing from the costume tab makes the lookup
    /// throw.
    /// </summary>
    private static (ShopLayer Shop, ShopCostumeBuyLayer Popup) Open(TestGame f, int prodNo)
    {
        var shop = Shop(f);
        Ok(f);
        shop.OnClickTabBtn(2);
        f.Tap(PriceBtn(Slot(shop.costumePanel!, prodNo)));
        f.Host.RunFrames(2);
        return (shop, f.Layers.TopLayer.GetComponent<ShopCostumeBuyLayer>()!);
    }
}
