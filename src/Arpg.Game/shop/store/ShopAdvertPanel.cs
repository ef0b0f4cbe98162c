using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// A tab that sells one advert product: a click checks the day's count, then shows the advert or, with the
/// daily gem pass, claims at once; the reward is claimed with "sad".
/// </summary>
public abstract class ShopAdvertPanel : ShopPanel
{
    public ShopSlot? selectedSlot;

    /// <summary>The advert product this tab reacts to.</summary>
    protected abstract int ProdNo { get; }

    /// <summary>The advert purpose.</summary>
    protected abstract string AdType { get; }

    /// <summary>Adverts of this product left today.</summary>
    protected abstract int AdvertsLeft(AdChk adChk);

    public override void CallbackShopSlotBtn(ShopSlot shopSlot)
    {
        ArgumentNullException.ThrowIfNull(shopSlot);
        if (shopSlot.cfg is not { priceType: ProdPriceType.AD } cfg || cfg.no != ProdNo)
        {
            return;
        }

        var user = MN_Data.Cfg.user!;
        if (AdvertsLeft(user.adChk) <= 0)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg94"), StaticSet.COLOR_RED);
            return;
        }

        selectedSlot = shopSlot;
        if (user.IsAdPass())
        {
            ReqShowAD();
        }
        else
        {
            MN_AdMob.Instance?.ShowAd(AdType);
        }
    }

    public void ReqShowAD()
    {
        var no = selectedSlot?.prodNo ?? ProdNo;
        AdvertRewards.SendShopAdvert(no, ResShowAD);
    }

    /// <summary>Draws the claimed reward; called with an accepted reply.</summary>
    protected abstract void OnRewarded(System.Text.Json.Nodes.JsonObject root);

    private void ResShowAD(System.Text.Json.Nodes.JsonObject root)
    {
        if (!Accepted(root))
        {
            return;
        }

        UpdateUI();
        OnRewarded(root);
        AfterAdvert();
    }
}
