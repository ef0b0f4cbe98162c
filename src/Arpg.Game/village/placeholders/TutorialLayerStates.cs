/*
 * Registers two gallery states that show the tutorial over the village, the second also pressing
 * the layer's own skip button so that its question opens.
 */
namespace Arpg.Game;

/// <summary>The tutorial over the village, and with its skip question open.</summary>
internal sealed class TutorialLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("tutorial", ctx => Open(ctx)));
        states.Add(MainSceneStates.OverVillage("tutorial-skip", ctx => Open(ctx).OnClickSkipBtn()));
    }

    /// <summary>
    /// Returns the layer so that the skip state can press its button. With tutoNo 2 and maxTutoNo 5
    /// the line reads "Steps done: 2 of 5".
    /// </summary>
    private static TutorialLayer Open(GalleryContext ctx)
    {
        var user = ctx.User;
        return ctx.StandIn<TutorialLayer>(UIName.TutorialLayer,
        [
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "Steps done: {0} of {1}", user.tutoNo, user.maxTutoNo),
        ], y: -330f);
    }
}
