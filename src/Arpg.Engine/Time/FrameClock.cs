namespace Arpg.Engine;

/// <summary>
/// The host's frame times: game time (scaled by <see cref="TimeScale"/>) and real time, both advanced
/// only by the host's step, so a headless test controls them exactly.
/// </summary>
public sealed class FrameClock
{
    private float _timeScale = 1f;

    /// <summary>Multiplier of game time; 0 freezes game time, game-time sequences, tweens and animators.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Game seconds elapsed in this frame (real delta times the time scale).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds elapsed in this frame.</summary>
    public float RealDeltaTime { get; private set; }

    /// <summary>Game seconds since the host started, at the start of this frame.</summary>
    public double GameTime { get; private set; }

    /// <summary>Real seconds since the host started, at the start of this frame.</summary>
    public double RealTime { get; private set; }

    /// <summary>Frames stepped so far; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Game seconds of one physics step.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Largest real delta one frame accepts; longer stalls are cut so nothing jumps.</summary>
    public float MaxDeltaTime { get; set; } = 0.25f;

    internal double FixedAccumulator { get; set; }

    internal void Advance(float realDelta)
    {
        if (realDelta < 0f || float.IsNaN(realDelta))
        {
            realDelta = 0f;
        }

        realDelta = MathF.Min(realDelta, MaxDeltaTime);
        FrameCount++;
        RealDeltaTime = realDelta;
        DeltaTime = realDelta * _timeScale;
        RealTime += realDelta;
        GameTime += DeltaTime;
        FixedAccumulator += DeltaTime;
    }
}
