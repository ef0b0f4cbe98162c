/*
 * Registers gallery scenes of the shop over the village, one for each visible tab plus the gem tab
 * without adverts and the costume draw popup. Each goes through Open, which sets the user's
 * balance and advert counts, pushes the shop and draws the chosen tab without a server.
 */
namespace Arpg.Game;

/// <summary>The shop on each tab as the "gsi" reply leaves it, and the draw popup of eight costumes with a duplicate.</summary>
internal sealed class ShopLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shop;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("shop-event", ctx => Open(ctx, 1)));
        states.Add(MainSceneStates.OverVillage("shop-costume", ctx => Open(ctx, 2)));
        states.Add(MainSceneStates.OverVillage("shop-gem", ctx => Open(ctx, 3)));
        states.Add(MainSceneStates.OverVillage("shop-gem-none-left", ctx =>
        {
            ctx.User.adChk.gemResetDate = ctx.Data.serverTime + 90000;
            Open(ctx, 3, gemCnt: 0);
        }));
        states.Add(MainSceneStates.OverVillage("shop-etc", ctx => Open(ctx, 4)));
        states.Add(MainSceneStates.OverVillage("shop-costume-draw", ctx =>
        {
            var shop = Open(ctx, 2);
            // Needs a last slot that is not null; with none, the scene stays on the costume tab.
            if (shop.costumePanel?.shopSlots is [.., { } last])
            {
                shop.costumePanel.CallbackShopSlotBtn(last);
            }
        }));
    }

    private static ShopLayer Open(GalleryContext ctx, int tab, int gemCnt = 4)
    {
        // Set before the push, because ShopLayer.OnCreated reads the balance and the advert counts
        // for its counter and badges.
        var user = ctx.User;
        user.gem = 750;
        user.adChk.mileTotalCnt = 5;
        user.adChk.mileCnt = 3;
        user.adChk.gemCnt = gemCnt;
        var shop = ctx.Push<ShopLayer>(UIName.ShopLayer);
        // Must be set before the first frame, when OnStarted would send "gsi".
        shop.offline = true;
        // OnCreated has already set tabIdx to the first tab, so OnClickTabBtn would return early
        // and leave its panel undrawn.
        if (tab == ShopLayer.FirstTab)
        {
            shop.UpdateContent();
        }
        else
        {
            shop.OnClickTabBtn(tab);
        }

        return shop;
    }
}
