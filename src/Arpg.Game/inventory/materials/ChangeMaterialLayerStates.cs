/*
 * Registers three showcase states over the village scene: the inventory's material tab, and the
 * exchange popup in each direction. The popup states go through Open, which stacks the inventory,
 * the item popup and the exchange, and then call the layer's own tap handlers.
 */
namespace Arpg.Game;

/// <summary>The material tab and the exchange over it: upgrading the lowest tier with three chosen, and downgrading the top tier.</summary>
internal sealed class ChangeMaterialLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("inven-material", ctx => InvenTab(ctx, 1)));
        states.Add(MainSceneStates.OverVillage("change-material-up", ctx =>
        {
            var layer = Open(ctx, 20010);
            layer?.OnClickAddBtn();
            layer?.OnClickAddBtn();
            layer?.OnClickAddBtn();
        }));
        states.Add(MainSceneStates.OverVillage("change-material-down", ctx =>
        {
            var layer = Open(ctx, 20014);
            // The step has to be set before the tap, which then adds up to 10 exchanges, capped by
            // the layer's Limit.
            layer?.OnClickNumBtn(10);
            layer?.OnClickAddBtn();
        }));
    }

    internal static InvenLayer InvenTab(GalleryContext ctx, int tab)
    {
        WardrobeSamples.Fill(ctx.User, ctx.Data);
        var inven = ctx.Push<InvenLayer>(UIName.InvenLayer);
        inven.OnClickTabBtn(tab);
        return inven;
    }

    private static ChangeMaterialLayer? Open(GalleryContext ctx, int no)
    {
        // Runs first because it fills the user's sample data, from which the item is then looked
        // up.
        InvenTab(ctx, 1);
        var item = MaterialRows.OwnedOrBlank(no);
        InvenScreens.OpenItemInfo(ItemInfoType.Inven, ctx.User.unitInfo, item, null);
        return ChangeMaterialLayer.Open(item);
    }
}
