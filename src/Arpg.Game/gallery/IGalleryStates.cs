namespace Arpg.Game;

/// <summary>
/// The prepared states of one screen for the scene browser. Each screen keeps a class of its own beside
/// its code (FooLayerStates.cs next to FooLayer.cs); every such class in the game is found and asked once
/// when the browser opens. A setup opens its screen as the game does (<see cref="GalleryContext.Push(UIName)"/>),
/// over the village when it belongs there, and fills it from the sample player and tables; a screen with
/// no layout yet shows a card (<see cref="GalleryContext.StandIn(string, IEnumerable{string}, float)"/>) until its layout lands.
/// </summary>
public interface IGalleryStates
{
    /// <summary>Where the states stand in the browser's list.</summary>
    GalleryShelf Shelf { get; }

    /// <summary>Adds the screen's states, in the order they are shown.</summary>
    void Register(GalleryRegistry states);
}
