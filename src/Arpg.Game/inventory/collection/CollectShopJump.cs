using ostrel;

namespace Arpg.Game;

/// <summary>From a set with missing pieces to the shop's costume tab: the main screen's shop button, then the tab, when the shop is there to take it.</summary>
public static class CollectShopJump
{
    public const int ShopMenuBtn = 4;

    public static void Offer() => AlertLayer.Show(AlertLayer.Type.CancelConfirm, 0, MN_Local.Localize("uiServerMsg77"), Answer);

    public static void Answer(int result)
    {
        if (result != 1 || MainLayer.Instance is not { } main)
        {
            return;
        }

        main.OnClickMenuBtn(ShopMenuBtn);
        MN_Layer.Instance?.GetLayer(UIName.ShopLayer)?.GetComponent<IShopTabs>()?.OnClickTabBtn(IShopTabs.CostumeTab);
    }
}
