namespace Arpg.Engine;

/// <summary>The keyboard keys a game plays with, as bits of a mask: the arrow keys, W A S D and the digits 1 to 4.</summary>
[Flags]
public enum GameKey : uint
{
    /// <summary>No key.</summary>
    None = 0,
    /// <summary>The up arrow.</summary>
    Up = 1 << 0,
    /// <summary>The down arrow.</summary>
    Down = 1 << 1,
    /// <summary>The left arrow.</summary>
    Left = 1 << 2,
    /// <summary>The right arrow.</summary>
    Right = 1 << 3,
    /// <summary>W.</summary>
    W = 1 << 4,
    /// <summary>A.</summary>
    A = 1 << 5,
    /// <summary>S.</summary>
    S = 1 << 6,
    /// <summary>D.</summary>
    D = 1 << 7,
    /// <summary>The digit 1 (main row or keypad).</summary>
    Digit1 = 1 << 8,
    /// <summary>The digit 2.</summary>
    Digit2 = 1 << 9,
    /// <summary>The digit 3.</summary>
    Digit3 = 1 << 10,
    /// <summary>The digit 4.</summary>
    Digit4 = 1 << 11,
}
