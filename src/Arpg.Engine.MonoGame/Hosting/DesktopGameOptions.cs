using Arpg.Engine.MonoGame.Graphics;
using Arpg.Engine.MonoGame.Input;

namespace Arpg.Engine.MonoGame.Hosting;

/// <summary>How the desktop window runs.</summary>
public sealed class DesktopGameOptions
{
    /// <summary>Logical width the engine draws in (the canvas is scaled to the window).</summary>
    public int LogicalWidth { get; init; } = 720;

    /// <summary>Logical height the engine draws in.</summary>
    public int LogicalHeight { get; init; } = 1280;

    /// <summary>Window title.</summary>
    public string Title { get; init; } = "Arpg";

    /// <summary>Ends the run by itself after this many frames, plus those an input script's waits held it (null: runs until closed).</summary>
    public int? Frames { get; init; }

    /// <summary>Writes the last frame here as a PNG at the logical size when the run ends.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Steps as fast as it can, without the 60 Hz clock or vertical sync (benchmarks).</summary>
    public bool Unlimited { get; init; }

    /// <summary>Steps the host by this many seconds each update, whatever time passed (null: the time that passed).</summary>
    public float? StepSeconds { get; init; }

    /// <summary>Scripted input that replaces the mouse and keyboard.</summary>
    public InputScript? InputScript { get; init; }

    /// <summary>Rasterises the glyphs of the engine's text (null: from the host's font set).</summary>
    public IGlyphRasterizer? Glyphs { get; init; }

    /// <summary>
    /// When set, only the frames it answers true for (by the host's frame count) are drawn; the others are
    /// stepped only, so a run that wants a few frames as pictures does not pay for drawing the rest.
    /// </summary>
    public Func<int, bool>? DrawOnly { get; init; }

    /// <summary>Called after each drawn frame with the host's frame count.</summary>
    public Action<int>? FrameDrawn { get; init; }
}
