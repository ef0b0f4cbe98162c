namespace Arpg.Game;

/// <summary>What a per-frame projectile does in one frame.</summary>
public enum MoveStep
{
    /// <summary>Moves along its facing.</summary>
    Move,

    /// <summary>Sorts its sprites by the root's height, then moves.</summary>
    SortAndMove,

    /// <summary>Its owner becomes its target and it turns guided, then moves.</summary>
    TurnBackAndMove,

    /// <summary>Stops and switches off.</summary>
    SwitchOff,

    /// <summary>Stops moving and stays where it is.</summary>
    Halt,

    /// <summary>Settles on its target's position and starts its tic, without moving this frame.</summary>
    SettleAndTic,
}
