/*
 * Registers sample views of the storage screen for the gallery. Each opens the layer over the
 * village with sample data, then reaches its state through the same click handlers a player would
 * use.
 */
namespace Arpg.Game;

/// <summary>The storage screen: the inventory tab, box 1 under the ring filter, Move mode with all marked, and the target chooser.</summary>
internal sealed class StorageLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("storage", ctx => Open(ctx)));
        states.Add(MainSceneStates.OverVillage("storage-box-ring", ctx =>
        {
            var layer = Open(ctx);
            // The box comes before the filter, because opening a place resets its filter to 0. The
            // sample user must own a box, or this click only offers one.
            layer.OnClickTabBtn(-1);
            layer.storagePanel?.OnClickTabBtn(7);
        }));
        states.Add(MainSceneStates.OverVillage("storage-move-mode", ctx =>
        {
            var layer = Open(ctx);
            layer.OnClickMultiMoveBtn();
            layer.OnClickMultiMoveAllSelectBtn();
        }));
        states.Add(MainSceneStates.OverVillage("storage-move-target", ctx =>
        {
            var layer = Open(ctx);
            layer.OnClickMultiMoveBtn();
            layer.OnClickMultiMoveAllSelectBtn();
            layer.OnClickMultiMoveConfirmBtn();
        }));
    }

    private static StorageLayer Open(GalleryContext ctx)
    {
        // Filled before the push, so the layer's first list can draw on the samples.
        WardrobeSamples.Fill(ctx.User, ctx.Data);
        return ctx.Push<StorageLayer>(UIName.StorageLayer);
    }
}
