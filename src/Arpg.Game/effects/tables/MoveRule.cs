namespace Arpg.Game;

/// <summary>How a per-frame projectile decides each frame between moving on and ending.</summary>
public enum MoveRule
{
    /// <summary>Always moves on; something else ends it.</summary>
    Fly,

    /// <summary>Ends near its stop point.</summary>
    UntilStopPoint,

    /// <summary>Ends near its stop point; sorts its sprites by height while it flies.</summary>
    UntilStopPointSorted,

    /// <summary>Turns back to its owner near the aimed point and ends near the owner.</summary>
    Boomerang,

    /// <summary>A boomerang when the skill's second legendary line is worn, otherwise ends near the aimed point.</summary>
    BoomerangWhenLegendary,

    /// <summary>Ends near the aimed point.</summary>
    UntilTarget,

    /// <summary>Stops moving near the aimed point but stays.</summary>
    HaltAtTarget,

    /// <summary>Chases its target unit and settles on it, then ticks; ends when the target is gone.</summary>
    Chase,

    /// <summary>Moves on, sorted by height, while its target lives; ends when the target is gone.</summary>
    SortedWhileTargetAlive,
}
