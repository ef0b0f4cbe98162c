/*
 * Turns a click on a costume tile into the draw popup, whose answer 1 leads through ReqBuyProd to
 * a purchase, the result screen and a redrawn gem counter.
 */
using System.Text.Json.Nodes;
using ostrel;

namespace Arpg.Game;

/// <summary>The costume tab: a draw opens its popup of the costumes it can give; a confirmed buy sends "bp".</summary>
public sealed class ShopCostumePanel : ShopPanel
{
    public override void CallbackShopSlotBtn(ShopSlot shopSlot)
    {
        ArgumentNullException.ThrowIfNull(shopSlot);
        // Without a layer stack or the popup component the click does nothing.
        if (MN_Layer.Instance?.PushLayer(UIName.ShopCostumeBuyLayer, false)?.GetComponent<ShopCostumeBuyLayer>() is not { } popup)
        {
            return;
        }

        popup.InitData(shopSlot, result =>
        {
            if (result == 1)
            {
                ReqBuyProd(shopSlot);
            }
        });
        popup.UpdateUI();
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

            // A reply without a reward list opens no result screen, yet the counter below is still
            // redrawn.
            if (root["res"]?["@rwds"] is JsonArray)
            {
                ShopResults.Open(root);
            }

            shopLayer?.UpdateTop();
        });
    }
}
