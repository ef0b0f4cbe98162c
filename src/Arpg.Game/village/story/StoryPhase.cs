namespace Arpg.Game;

/// <summary>What the story's current step is doing.</summary>
internal enum StoryPhase
{
    /// <summary>Nothing runs: the step waits for a touch (or the story has not begun).</summary>
    Idle,

    /// <summary>An overlay fades.</summary>
    Fade,

    /// <summary>The line is being typed.</summary>
    Type,

    /// <summary>The strip slides.</summary>
    Slide,
}
