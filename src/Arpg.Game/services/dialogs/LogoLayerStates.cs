namespace Arpg.Game;

/// <summary>The studio logo once it has faded in.</summary>
internal sealed class LogoLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shared;

    // The logo fades in over 1.6 s before it holds.
    public void Register(GalleryRegistry states) =>
        states.Add(new GalleryState("logo", ctx => ctx.Make<ostrel.LogoLayer>("LogoLayer")) { ShotFrames = 110 });
}
