/*
 * Tests the shared wait objects of Util, first their identity and then when they resume a
 * coroutine. The nested Counter component runs coroutines that yield these waits and records the
 * frame of each resume, which the test compares with the frames and game time it has run.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The shared wait objects timed sequences yield.</summary>
public sealed class SharedWaitTests
{
    /// <summary>
    /// Drawn only tells which coroutine made the entry: true for the end-of-frame wait, false for
    /// the timed one.
    /// </summary>
    private sealed class Counter : Component
    {
        public readonly List<(long Frame, bool Drawn)> Resumed = [];

        public System.Collections.IEnumerator EveryFrame(int times)
        {
            for (var i = 0; i < times; i++)
            {
                yield return Util.EndOfFrameWait;
                Resumed.Add((Host.Time.FrameCount, true));
            }
        }

        public System.Collections.IEnumerator After(float seconds)
        {
            yield return Util.CachedWait(seconds);
            Resumed.Add((Host.Time.FrameCount, false));
        }
    }

    [Fact]
    public void A_cached_wait_is_one_object_per_duration_and_the_same_the_older_name_gives()
    {
        using var host = new EngineHost();

        Assert.Same(Util.CachedWait(0.25f), Util.CachedWait(0.25f));
        Assert.Same(Util.CachedWait(0.25f), Util.WaitForSeconds(0.25f));
        // BitIncrement gives the very next float, so even the smallest difference in duration must
        // get a wait of its own.
        Assert.NotSame(Util.CachedWait(0.25f), Util.CachedWait(MathF.BitIncrement(0.25f)));
        Assert.Equal(0.25f, Util.CachedWait(0.25f).Seconds);
    }

    [Fact]
    public void The_end_of_frame_wait_resumes_once_a_frame_and_the_cached_wait_after_its_game_time()
    {
        using var host = new EngineHost();
        Counter counter = null!;
        host.Batch(() => counter = new SceneObject(host, "Counter").AddComponent<Counter>());
        counter.StartCoroutine(counter.EveryFrame(3));
        host.RunFrames(5);
        // Five frames run but the coroutine yields only three times, once per frame, so nothing is
        // recorded after frame 3.
        Assert.Equal([1L, 2L, 3L], counter.Resumed.Select(r => r.Frame));

        counter.Resumed.Clear();
        // With the time scale at 0 the game clock stands still, so a full second of frames must
        // not end the half-second wait.
        host.Time.TimeScale = 0f;
        counter.StartCoroutine(counter.After(0.5f));
        host.RunSeconds(1f);
        Assert.Empty(counter.Resumed);
        host.Time.TimeScale = 1f;
        // The extra frame leaves room for the resume after the half second is up.
        host.RunSeconds(0.5f + HostTesting.Frame);
        Assert.Single(counter.Resumed);
    }
}
