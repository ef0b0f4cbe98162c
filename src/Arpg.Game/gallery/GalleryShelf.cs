namespace Arpg.Game;

/// <summary>The browser's groups of states, in list order.</summary>
public enum GalleryShelf
{
    Shared = 0,
    Startup = 1,
    Village = 2,
    Battle = 3,
    Shop = 4,
    Platform = 5,
}
