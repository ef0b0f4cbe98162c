namespace Arpg.Game;

/// <summary>What one step of the intro story does, and what a touch does while it runs.</summary>
public enum StoryStepKind
{
    /// <summary>Not a step (before the first, after the last).</summary>
    None,

    /// <summary>The white curtain lifts, then the first line is typed; a touch during the curtain is ignored.</summary>
    Opening,

    /// <summary>A line is typed; a touch completes it.</summary>
    Line,

    /// <summary>A line is typed that a touch cannot hurry.</summary>
    SlowLine,

    /// <summary>The strip slides to the next picture; a touch jumps to its end and goes on.</summary>
    Slide,

    /// <summary>The dark overlay fades in; a touch completes it and goes on.</summary>
    Darken,

    /// <summary>The strip jumps to the last picture and the dark overlay fades out; touches are ignored.</summary>
    Brighten,

    /// <summary>The white curtain half falls and the story ends; touches are ignored.</summary>
    Closing,
}
