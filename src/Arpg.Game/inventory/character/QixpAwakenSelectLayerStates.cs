/*
 * Registers two gallery states of the kind popup on a level 100 sample character, reaching the
 * picked one through the same handler a button press uses.
 */
namespace Arpg.Game;

/// <summary>The awakening kind popup with no kind picked and with darkness picked.</summary>
internal sealed class QixpAwakenSelectLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add("awaken-select", ctx => Open(ctx));
        states.Add("awaken-select-picked", ctx => Open(ctx).OnClickJobBtn(2));
    }

    private static QixpAwakenSelectLayer Open(GalleryContext ctx)
    {
        GrowthSamples.Character(ctx.User, lv: 100, statsPoint: 0, scrolls: 620);
        ctx.Backdrop();
        var layer = ctx.Push<QixpAwakenSelectLayer>(UIName.QixpAwakenSelectLayer);
        // Creation leaves the three markers as built; this call hides them while the picked kind
        // is 0.
        layer.UpdateUI();
        return layer;
    }
}
