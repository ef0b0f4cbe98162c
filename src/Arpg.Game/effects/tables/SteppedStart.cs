namespace Arpg.Game;

/// <summary>How a per-frame projectile starts.</summary>
public enum SteppedStart
{
    /// <summary>Starts moving.</summary>
    Move,

    /// <summary>Starts its tic, then moves.</summary>
    TicThenMove,

    /// <summary>Hides its warning area; its animation starts the flight.</summary>
    AwaitAnimation,
}
