/*
 * Registers a gallery state that opens the advert overlay with a 15 second countdown and destroys
 * the advert on leaving.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The local advert stand-in playing a rewarded advert over the village, seconds left and skip button shown.</summary>
internal sealed class AdvertOverlayStates : IGalleryStates
{
    private const double SampleSeconds = 15d;

    public GalleryShelf Shelf => GalleryShelf.Platform;

    public void Register(GalleryRegistry states) =>
        states.Add(MainSceneStates.OverVillage("advert", Advert));

    private static void Advert(GalleryContext ctx)
    {
        if (ctx.Host.Services.Adverts is not LocalAdvertService service)
        {
            throw new InvalidOperationException("The advert overlay belongs to the local advert stand-in.");
        }

        // AdvertOverlay.Show reads ShowSeconds once to fix its end time, so the sample length can
        // be swapped back straight after that call.
        var seconds = service.ShowSeconds;
        service.ShowSeconds = SampleSeconds;
        var advert = (LocalRewardedAdvert)service.CreateRewarded("gallery");
        AdvertOverlay.Show(ctx.Host, advert);
        service.ShowSeconds = seconds;
        ctx.OnLeave(advert.Destroy);
    }
}
