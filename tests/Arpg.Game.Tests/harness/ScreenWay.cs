namespace Arpg.Game.Tests;

/// <summary>How <see cref="TestGame.Screen{T}"/> comes by a screen.</summary>
internal enum ScreenWay
{
    /// <summary>The test pushes it; no frame runs.</summary>
    Push,

    /// <summary>The test pushes it and its half-second opening runs.</summary>
    PushAndOpen,

    /// <summary>Frames run until the game has it on top, then its half-second opening.</summary>
    Shown,

    /// <summary>It is on top already; no frame runs.</summary>
    Top,
}
