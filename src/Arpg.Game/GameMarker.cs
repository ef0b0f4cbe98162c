namespace Arpg.Game;

/// <summary>Names the game assembly for code that needs a type from it.</summary>
public static class GameMarker
{
}
