namespace Arpg.Game;

/// <summary>
/// The prepared states of one screen for the scene browser. Each screen keeps a class of its own beside
/// its code; every such class in the game is found and asked once when the browser opens.
/// </summary>
public interface IGalleryStates
{
    /// <summary>Where the states stand in the browser's list.</summary>
    GalleryShelf Shelf { get; }

    /// <summary>Adds the screen's states, in the order they are shown.</summary>
    void Register(GalleryRegistry states);
}
