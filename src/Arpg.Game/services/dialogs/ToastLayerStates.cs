/*
 * Shows three toasts in a row over a backdrop, once in the default language and once in Korean,
 * through the same builder.
 */
namespace Arpg.Game;

/// <summary>Three toasts stacked over a screen, in English and in Korean.</summary>
internal sealed class ToastLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shared;

    public void Register(GalleryRegistry states)
    {
        states.Add("toasts", Toasts);
        states.Add(new GalleryState("toasts-korean", Toasts) { Language = "Korean" });
    }

    private static void Toasts(GalleryContext ctx)
    {
        ctx.Backdrop();
        // Each new toast takes the start spot and lifts the earlier ones, so red ends up on top
        // and yellow lowest.
        ToastLayer.Show(ostrel.MN_Local.Localize("uiServerMsg54"), StaticSet.COLOR_RED);
        ToastLayer.Show(ostrel.MN_Local.Localize("uiServerMsg30"), StaticSet.COLOR_WHITE);
        ToastLayer.Show(ostrel.MN_Local.Localize("uiCommonDraw"), StaticSet.COLOR_YELLOW);
    }
}
