namespace Arpg.Game;

/// <summary>The tutorial over the village, and with its skip question open.</summary>
internal sealed class TutorialLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(new GalleryState("tutorial", ctx => Open(ctx)) { Scene = MainScene.SceneName });
        // Open returns the layer it shows, so the skip button can be pressed on it at once.
        states.Add(new GalleryState("tutorial-skip", ctx => Open(ctx).OnClickSkipBtn()) { Scene = MainScene.SceneName });
    }

    private static TutorialLayer Open(GalleryContext ctx)
    {
        MainSceneStates.Village(ctx, withMainLayer: false);
        var user = ctx.User;
        return ctx.StandIn<TutorialLayer>(UIName.TutorialLayer,
        [
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "Steps done: {0} of {1}", user.tutoNo, user.maxTutoNo),
        ], y: -330f);
    }
}
