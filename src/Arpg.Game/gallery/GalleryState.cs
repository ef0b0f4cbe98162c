namespace Arpg.Game;

/// <summary>
/// One prepared state of a screen: a name (lower case, digits and dashes: it names the screenshot file)
/// and the setup that builds it once its scene is loaded.
/// </summary>
public sealed record GalleryState(string Name, Action<GalleryContext> Setup)
{
    /// <summary>Frames a state is stepped before its screenshot: opening fades and pops have ended.</summary>
    public const int DefaultShotFrames = 24;

    /// <summary>The scene loaded before the setup runs; null: the browser's own empty scene.</summary>
    public string? Scene { get; init; }

    /// <summary>The language the texts are shown in.</summary>
    public string Language { get; init; } = "English";

    /// <summary>Runs every frame while the state is shown, or null.</summary>
    public Action<GalleryContext>? Update { get; init; }

    /// <summary>Frames to step before the screenshot.</summary>
    public int ShotFrames { get; init; } = DefaultShotFrames;
}
