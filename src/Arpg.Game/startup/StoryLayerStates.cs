namespace Arpg.Game;

/// <summary>The intro story on its first page, and with its skip question open.</summary>
internal sealed class StoryLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Startup;

    public void Register(GalleryRegistry states)
    {
        states.Add("story", ctx => Open(ctx));
        states.Add("story-skip", ctx => Open(ctx).OnClickSkipBtn());
    }

    // As the start-up scene opens it: pushed, then turned to its first page.
    private static StoryLayer Open(GalleryContext ctx)
    {
        var story = ctx.Push<StoryLayer>(UIName.StoryLayer);
        story.UpdateUI();
        return story;
    }
}
