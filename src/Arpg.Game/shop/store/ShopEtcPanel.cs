/*
 * Sells material packs: a click compares the gem balance with the price and asks either for a
 * confirmation or for a move to the gem tab. A confirmed buy goes through ReqBuyProd, whose reply
 * adds each reward to the user and flies icons from the tile. The gem counter is redrawn last,
 * after the rewards are in.
 */
using System.Text.Json.Nodes;
using ostrel;

namespace Arpg.Game;

/// <summary>The etc tab: material packs for gems, after a confirmation; short of gems, the gem tab is offered instead.</summary>
public sealed class ShopEtcPanel : ShopPanel
{
    /// <summary>Above this many units a pack flies this many icons.</summary>
    public const int MaxIconsOneByOne = 10;
    /// <summary>
    /// A fixed number beyond the limit keeps big packs cheap to show: 10 units fly 10 icons, while
    /// 11 and 1,000 both fly 20.
    /// </summary>
    public const int IconsForMany = 20;

    /// <summary>Icons a pack of n units flies.</summary>
    public static int FlyInCount(int n) => n > MaxIconsOneByOne ? IconsForMany : n;

    public override void CallbackShopSlotBtn(ShopSlot shopSlot)
    {
        ArgumentNullException.ThrowIfNull(shopSlot);
        if (shopSlot.cfg is not { } cfg)
        {
            return;
        }

        // A balance equal to the price is enough, since only a smaller one is turned away.
        if (MN_Data.Cfg.user!.gem < cfg.price)
        {
            AlertLayer.Show(AlertLayer.Type.CancelConfirm, 0, MN_Local.Localize("uiServerMsg87"), OnShortOfGems);
            return;
        }

        AlertLayer.Show(AlertLayer.Type.CancelBuy2, 0, MN_Local.Localize("uiShop4", cfg.GetNameText()), cfg.price, result =>
        {
            if (result == 1)
            {
                ReqBuyProd(shopSlot);
            }
        });
    }

    public void ReqBuyProd(ShopSlot shopSlot)
    {
        ArgumentNullException.ThrowIfNull(shopSlot);
        ShopBuy.Send(shopSlot.prodNo, root =>
        {
            if (!Accepted(root))
            {
                return;
            }

            if (root["res"]?["@rwds"] is JsonArray rwds)
            {
                var user = MN_Data.Cfg.user!;
                // Taken from the product's first reward and used for the icons of every reward in
                // the reply; 0 when the product names no item.
                var itemNo = ItemNoOf(shopSlot.cfg);
                foreach (var e in rwds.OfType<JsonObject>())
                {
                    user.AddRwdJsonData(e);
                    // A missing or non-integer count becomes 0 for the icons only; the reward
                    // itself has already been added.
                    var n = e["rwd_cnt"] is JsonValue v && v.TryGetValue<int>(out var c) ? c : 0;
                    if (MainLayer.Instance is { } main && shopSlot.frameRectTr is { } frame)
                    {
                        main.MakeCurrency(GameEnum.Currency.Material, frame, FlyInCount(n), itemNo);
                    }
                }
            }

            shopLayer?.UpdateTop();
        });
    }

    private static void OnShortOfGems(int result)
    {
        if (result != 1 || MainLayer.Instance is not { } main)
        {
            return;
        }

        var layers = MN_Layer.Instance;
        // The shop may have been closed by the time the alert is answered, so it is reopened
        // through the menu first.
        if (layers?.GetLayer(UIName.ShopLayer) is null)
        {
            main.OnClickMenuBtn(CollectShopJump.ShopMenuBtn);
        }

        // Looked up again because the menu click above may only now have pushed the shop.
        layers?.GetLayer(UIName.ShopLayer)?.GetComponent<ShopLayer>()?.OnClickTabBtn(ShopLayer.GemTab);
    }

    // The material the pack's first reward gives.
    private static int ItemNoOf(CfgProd? cfg) =>
        cfg is { rwds.Count: > 0 } && cfg.rwds[0].cfg?.rwdVal["i_no"] is JsonValue v && v.TryGetValue<int>(out var no) ? no : 0;
}
