/*
 * Checks in which frame a coroutine resumes after each kind of wait, and what ends it early.
 * Owner's iterators log a tag with the frame number whenever they run, so a test starts one, steps
 * the host and compares the log with the expected frames. Starting runs the body up to its first
 * yield at once, at frame 0 here, and later steps resume it. A sequence belongs to the component
 * that started it and ends when that object is switched off or destroyed.
 */
using System.Collections;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Coroutines;

public sealed class CoroutineTests
{
    private sealed class Owner : Component
    {
        public List<string> Log { get; } = [];

        /// <summary>
        /// Yields after each entry, so count waits pass before the end entry: a count of 2 with a
        /// null wait logs frames 0 and 1, then the end at frame 2. The same wait object is yielded
        /// each time.
        /// </summary>
        public IEnumerator Ticks(WaitInstruction? wait, string tag, int count)
        {
            for (var i = 0; i < count; i++)
            {
                Log.Add($"{tag}{i}@{Host.Time.FrameCount}");
                yield return wait;
            }

            Log.Add($"{tag}end@{Host.Time.FrameCount}");
        }

        public IEnumerator Outer()
        {
            Log.Add($"outer@{Host.Time.FrameCount}");
            // Yielding an iterator runs it as a nested sequence, and this body resumes only once
            // that has ended.
            yield return Ticks(null, "in", 2);
            Log.Add($"outer-after@{Host.Time.FrameCount}");
        }
    }

    private static Owner NewOwner(EngineHost host) => new SceneObject(host, "o").AddComponent<Owner>();

    [Fact]
    public void A_sequence_runs_to_its_first_wait_at_once_and_a_zero_wait_still_yields_a_frame()
    {
        using var host = new EngineHost();
        var o = NewOwner(host);
        o.StartCoroutine(o.Ticks(new WaitSeconds(0f), "t", 2));
        Assert.Equal(["t0@0"], o.Log);

        host.Step();
        host.Step();
        Assert.Equal(["t0@0", "t1@1", "tend@2"], o.Log);
    }

    [Theory]
    [InlineData(false, 0.5f, 30)]
    [InlineData(true, 0.5f, 30)]
    public void Game_waits_halt_at_time_scale_zero_and_real_waits_do_not(bool realTime, float seconds, int framesFor)
    {
        using var host = new EngineHost();
        var o = NewOwner(host);
        WaitInstruction wait = realTime ? new WaitRealSeconds(seconds) : new WaitSeconds(seconds);
        o.StartCoroutine(o.Ticks(wait, "t", 1));

        host.Time.TimeScale = 0f;
        // 90 frames are 1.5 s of real time, well past the 0.5 s wait, while game time stands
        // still. So only the real wait has logged its end.
        host.RunFrames(framesFor * 3);
        Assert.Equal(realTime ? 2 : 1, o.Log.Count);

        host.Time.TimeScale = 1f;
        host.RunFrames(framesFor + 1);
        Assert.Equal(2, o.Log.Count);
    }

    [Fact]
    public void Game_wait_ends_on_the_first_frame_its_time_is_reached()
    {
        using var host = new EngineHost();
        var o = NewOwner(host);
        // One instance serves three waits in a row, so each wait must count its time afresh.
        var wait = new WaitSeconds(0.05f);
        o.StartCoroutine(o.Ticks(wait, "t", 3));

        host.RunFrames(9);

        // 0.05 s is exactly three frames of 1/60 s: no frame is lost to rounding.
        Assert.Equal(["t0@0", "t1@3", "t2@6", "tend@9"], o.Log);
    }

    [Fact]
    public void Switching_the_owner_off_or_destroying_it_stops_its_sequences()
    {
        using var host = new EngineHost();
        var a = NewOwner(host);
        var b = NewOwner(host);
        a.StartCoroutine(a.Ticks(null, "a", 100));
        b.StartCoroutine(b.Ticks(null, "b", 100));
        host.RunFrames(2);

        a.GameObject.SetActive(false);
        b.GameObject.DestroyImmediate();
        var countA = a.Log.Count;
        var countB = b.Log.Count;
        host.RunFrames(5);

        Assert.Equal(countA, a.Log.Count);
        Assert.Equal(countB, b.Log.Count);
        // Ended sequences leave the host's count and are not merely skipped.
        Assert.Equal(0, host.RunningSequences);

        // Switching the owner on again does not revive what was stopped.
        a.GameObject.SetActive(true);
        host.RunFrames(3);
        Assert.Equal(countA, a.Log.Count);
    }

    [Fact]
    public void Explicit_stop_and_nested_sequences()
    {
        using var host = new EngineHost();
        var o = NewOwner(host);
        o.StartCoroutine(o.Outer());
        var doomed = o.StartCoroutine(o.Ticks(null, "x", 100));
        host.Step();
        o.StopCoroutine(doomed);
        host.RunFrames(3);

        // Frame 2 holds both the inner end and the outer's next entry: leaving a nested sequence
        // costs no extra frame.
        Assert.Equal(["outer@0", "in0@0", "x0@0", "in1@1", "x1@1", "inend@2", "outer-after@2"], o.Log);
        Assert.False(doomed.IsRunning);
    }

    [Fact]
    public void Wait_until_end_of_frame_and_physics_step()
    {
        using var host = new EngineHost();
        var o = NewOwner(host);
        var flag = false;
        o.StartCoroutine(o.Ticks(new WaitUntil(() => flag), "u", 1));
        o.StartCoroutine(o.Ticks(WaitEndOfFrame.Instance, "e", 1));
        o.StartCoroutine(o.Ticks(WaitPhysicsStep.Instance, "p", 1));

        // The physics step must be longer than 0.01 s and no longer than 0.021 s here: the first
        // frame falls short of it, and the two together reach it.
        host.Step(0.01f);
        Assert.Contains("eend@1", o.Log);
        Assert.DoesNotContain("pend@1", o.Log);
        host.Step(0.011f);
        Assert.Contains("pend@2", o.Log);

        host.RunFrames(3);
        Assert.DoesNotContain(o.Log, l => l.StartsWith("uend", StringComparison.Ordinal));
        flag = true;
        // Five frames have passed, so the condition is first seen true in frame 6.
        host.Step();
        Assert.Contains("uend@6", o.Log);
    }
}
