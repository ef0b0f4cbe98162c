namespace Arpg.Game;

/// <summary>The intro story at its first line, on each later picture, darkened, and with its skip question open.</summary>
internal sealed class StoryLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Startup;

    public void Register(GalleryRegistry states)
    {
        states.Add("story", ctx => At(ctx, 1));
        for (var line = 2; line <= 18; line += 2)
        {
            var n = line;
            states.Add("story-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), ctx => At(ctx, n));
        }

        states.Add("story-skip", ctx => At(ctx, 1).OnClickSkipBtn());
    }

    // As a player reaches it: every step before played to its end, then the line of this step typed out.
    private static StoryLayer At(GalleryContext ctx, int textStep)
    {
        var story = ctx.Push<StoryLayer>(UIName.StoryLayer);
        story.UpdateUI();
        while (story.step < textStep || story.IsRunning)
        {
            if (story.IsRunning)
            {
                story.CompleteStep();
            }
            else
            {
                story.OnClickScreen();
            }
        }

        return story;
    }
}
