namespace Arpg.Game;

/// <summary>The event screen with the four sample events: a running ladder and offer, an ended complete ladder, an offer not started.</summary>
internal sealed class InEventLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shop;

    public void Register(GalleryRegistry states) =>
        states.Add(MainSceneStates.OverVillage("events", ctx =>
        {
            ctx.User.inEvents.Clear();
            ctx.User.inEvents.AddRange(ClaimSamples.Events(ctx.Data.serverTime));
            ClaimSamples.SetMaterial(ctx.User, 20015, 12);
            ClaimSamples.SetMaterial(ctx.User, 20016, 10);
            ctx.Push<InEventLayer>(UIName.InEventLayer);
        }));
}
