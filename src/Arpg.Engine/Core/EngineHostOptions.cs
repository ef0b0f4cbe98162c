namespace Arpg.Engine;

/// <summary>How a host is put together.</summary>
public sealed class EngineHostOptions
{
    /// <summary>The wall clock (a manual one headless).</summary>
    public IWallClock? WallClock { get; init; }

    /// <summary>Makes the platform services; headless stand-ins when null.</summary>
    public Func<EngineHost, EngineServices>? Services { get; init; }

    /// <summary>True for a host with no window (tests, benchmarks, offscreen tools).</summary>
    public bool Headless { get; init; } = true;

    /// <summary>Seed of the random source; null picks one.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// True to start the random sequence again from the seed as each scene loads, so a scene plays alike
    /// however long the one before it ran (scripted runs that wait on real replies).
    /// </summary>
    public bool ReseedEachScene { get; init; }

    /// <summary>Whether a throwing component hook fails the step (tests) or is only logged (the game).</summary>
    public bool RethrowComponentExceptions { get; init; } = true;
}
