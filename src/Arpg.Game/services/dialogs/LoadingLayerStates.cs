namespace Arpg.Game;

/// <summary>The loading indicator over a screen, as a request in flight shows it.</summary>
internal sealed class LoadingLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shared;

    public void Register(GalleryRegistry states) =>
        states.Add("loading", ctx =>
        {
            ctx.Backdrop();
            var loading = ctx.Layers.loadingLayer ?? throw new InvalidOperationException("No loading indicator.");
            loading.SetActive(true);
        });
}
