/*
 * Registers four gallery states of the inventory, each drawn over the village. Each goes through
 * Open, which fills the sample user and pushes the layer, and then drives the equipment panel with
 * the same click handlers the buttons use.
 */
using ostrel;

namespace Arpg.Game;

/// <summary>The inventory over the village with the mid-game sample: the equipment tab, a filter, the multi-dismantle mode and its confirmation.</summary>
internal sealed class InvenLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("inven", ctx => Open(ctx)));
        // The 7 is an index for the equipment panel's own tabs, not for the three tabs of the
        // layer.
        states.Add(MainSceneStates.OverVillage("inven-filter-ring", ctx => Open(ctx).equipPanel?.OnClickTabBtn(7)));
        states.Add(MainSceneStates.OverVillage("inven-multi-extract", ctx =>
        {
            var panel = Open(ctx).equipPanel!;
            panel.OnClickMultiExtractBtn();
            panel.OnClickMultiExtractAllSelectBtn();
        }));
        states.Add(MainSceneStates.OverVillage("inven-extract-confirm", ctx =>
        {
            var panel = Open(ctx).equipPanel!;
            panel.OnClickMultiExtractBtn();
            panel.OnClickMultiExtractAllSelectBtn();
            panel.OnClickMultiExtractConfirmBtn();
        }));
    }

    /// <summary>
    /// The sample goes in before the push because the layer draws from the user's items as soon as
    /// it is created.
    /// </summary>
    internal static InvenLayer Open(GalleryContext ctx)
    {
        InvenSamples.MidPlayer(ctx.User, ctx.Data);
        return ctx.Push<InvenLayer>(UIName.InvenLayer);
    }
}
