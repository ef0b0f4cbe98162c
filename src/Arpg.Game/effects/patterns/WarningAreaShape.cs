namespace Arpg.Game;

/// <summary>The shape a warning area draws; the values are the warning area's own type numbers.</summary>
public enum WarningAreaShape
{
    /// <summary>No shape; never laid out.</summary>
    None = 0,

    /// <summary>A circle, drawn at its end point.</summary>
    Circle = 1,

    /// <summary>A box from the start point, as long and as wide as its size.</summary>
    Box = 2,

    /// <summary>The template registered for the skill.</summary>
    Specific = 3,

    /// <summary>An arrow from the start point, its size being length and width.</summary>
    Arrow = 4,
}
