namespace Arpg.Engine.Testing;

/// <summary>Helpers that drive a headless host in tests: frames, conditions and pending I/O.</summary>
public static class HostTesting
{
    /// <summary>Default frame length of the helpers (60 frames per second).</summary>
    public const float Frame = 1f / 60f;

    /// <summary>Steps the given number of frames.</summary>
    public static void RunFrames(this EngineHost host, int frames, float delta = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Step(delta);
        }
    }

    /// <summary>Steps frames covering the given game-clock seconds (at time scale 1).</summary>
    public static void RunSeconds(this EngineHost host, float seconds, float delta = Frame) =>
        host.RunFrames((int)MathF.Ceiling(seconds / delta - 1e-4f), delta);

    /// <summary>
    /// Steps frames until the condition holds; fails with the description when the budget runs out.
    /// Returns the number of frames stepped.
    /// </summary>
    public static int RunUntil(this EngineHost host, Func<bool> condition, string description, int maxFrames = 600, float delta = Frame)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return i;
            }

            host.Step(delta);
        }

        if (condition())
        {
            return maxFrames;
        }

        throw new TimeoutException($"Not reached within {maxFrames} frames: {description}");
    }

    /// <summary>
    /// Steps frames until every pending I/O operation (HTTP replies, file work) was delivered. Between
    /// frames it blocks on the main-thread queue's signal (never sleeps) up to the real time-out.
    /// </summary>
    public static void PumpIo(this EngineHost host, TimeSpan? realTimeout = null, float delta = Frame)
    {
        // Only a guard against a reply that never comes: a loopback server on a machine loaded by parallel test
        // runs and window processes has taken over 10 s to answer, so the default leaves room for that.
        var limit = realTimeout ?? TimeSpan.FromSeconds(30);
        while (host.MainThread.PendingIo > 0 || host.MainThread.Count > 0)
        {
            if (host.MainThread.Count == 0 && !host.MainThread.WaitForWork(limit))
            {
                throw new TimeoutException($"{host.MainThread.PendingIo} I/O operation(s) still pending after {limit.TotalSeconds:0.#} s.");
            }

            host.Step(delta);
        }
    }
}
