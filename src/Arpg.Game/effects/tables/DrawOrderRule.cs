namespace Arpg.Game;

/// <summary>How an effect's sprites are sorted when a use starts.</summary>
public enum DrawOrderRule
{
    /// <summary>The template's orders stand.</summary>
    Template,

    /// <summary>Every sprite by the root's height on screen.</summary>
    RootY,

    /// <summary>Every sprite by its own height on screen.</summary>
    OwnY,

    /// <summary>The first sprite by the root's height, the second always in front.</summary>
    RootYThenFront,
}
