/*
 * Registers four gallery states that show the item popup over the inventory, so a change to the
 * popup can be looked at in each form. The equipment states go through Open, which opens the
 * inventory and then the popup on an item picked from the context's user; the change-list state
 * also presses a panel button. The material state skips the popup when the user holds no material.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The item popup over the inventory: a piece alone, a piece compared with the worn one, the change list, and a material.</summary>
internal sealed class ItemInfoLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("item-info-single", ctx => Open(ctx, c => c.User.items.Values.First(i => i.pos == 1))));
        states.Add(MainSceneStates.OverVillage("item-info-compare", ctx => Open(ctx, c => Loose(c, EquipType.Helmet))));
        states.Add(MainSceneStates.OverVillage("item-info-changed", ctx =>
            Open(ctx, c => Loose(c, EquipType.Ring)).panel2?.OnClickChangedProptBtn()));
        states.Add(MainSceneStates.OverVillage("item-info-material", ctx =>
        {
            InvenLayerStates.Open(ctx);
            if (ctx.User.materials.Values.FirstOrDefault() is { } material)
            {
                InvenScreens.OpenItemInfo(ItemInfoType.Inven, ctx.User.unitInfo, material, null);
            }
        }));
    }

    /// <summary>
    /// Picks the highest-graded unworn piece (pos 0) of the type; First throws if the user has
    /// none.
    /// </summary>
    private static Item Loose(GalleryContext ctx, EquipType type) =>
        ctx.User.items.Values.Where(i => i.pos == 0 && i.cfg.equipType == type).OrderByDescending(i => i.grade).First();

    private static ItemInfoLayer Open(GalleryContext ctx, Func<GalleryContext, Item> pick)
    {
        // The inventory must open first, because its equip panel supplies the popup's callback.
        var inven = InvenLayerStates.Open(ctx);
        return InvenScreens.OpenItemInfo(ItemInfoType.Inven, ctx.User.unitInfo, pick(ctx), inven.equipPanel!.CallbackForItemInfoLayer)!;
    }
}
