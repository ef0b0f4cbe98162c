using Arpg.Engine;

namespace Arpg.Desktop;

/// <summary>What the window asks of a <c>--bench</c> run: how long it lasts, and each drawn frame for its timer.</summary>
internal interface IDrawBench : IEngineSystem
{
    /// <summary>Frames of the whole run, the warm-up included.</summary>
    int TotalFrames { get; }

    /// <summary>Draw calls of the last drawn frame, as the backend counted them (null: not reported).</summary>
    Func<int>? DrawCalls { get; set; }

    /// <summary>Gives each drawn frame to the benchmark's timer.</summary>
    void FrameDrawn(int frame);
}
