/*
 * Checks RepeatingSequence, which calls a step function after each wait until it returns false,
 * and which can be started again and again with the same handle. Flyer supplies the step and
 * records the frame of each call, so the tests compare lists of frame numbers. A test sets
 * StepsLeft, calls Start and runs frames; StepsLeft must be set again before another run. The
 * later tests stop, restart or fail a run, some from inside a step, and check that no frame gets
 * two steps.
 */
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Coroutines;

public sealed class RepeatingSequenceTests
{
    // A pooled object's flight: a step at the end of every frame for a number of steps, logging each by frame.
    private sealed class Flyer : Component
    {
        // The frames its steps ran in (numbers, so that logging a step allocates nothing once the list has grown).
        public List<int> Steps { get; } = [];

        /// <summary>
        /// Counted down by Step and not reset there. Left at 0, a new run would make one step and
        /// end.
        /// </summary>
        public int StepsLeft { get; set; }

        /// <summary>
        /// Runs inside the last step, before it returns false, so it can restart the run while that
        /// step is still being carried out.
        /// </summary>
        public Action? OnLastStep { get; set; }

        public bool Throws { get; set; }

        public RepeatingSequence? Flight { get; set; }

        /// <summary>
        /// Returns true to go on: with StepsLeft at 3 the third call returns false. A throw comes
        /// before the count, so a failed step leaves StepsLeft and Steps as they were.
        /// </summary>
        public bool Step()
        {
            if (Throws)
            {
                throw new InvalidOperationException("step failed");
            }

            Steps.Add(Host.Time.FrameCount);
            if (--StepsLeft > 0)
            {
                return true;
            }

            OnLastStep?.Invoke();
            return false;
        }
    }

    /// <summary>
    /// Prepares the run without starting it. With stepFirst the first step comes inside Start and
    /// not after the first wait.
    /// </summary>
    private static Flyer NewFlyer(EngineHost host, int steps, WaitInstruction? wait, bool stepFirst = false)
    {
        var f = new SceneObject(host, "flyer").AddComponent<Flyer>();
        f.StepsLeft = steps;
        f.Flight = new RepeatingSequence(f, f.Step, wait, stepFirst);
        return f;
    }

    [Theory]
    [InlineData(false, new[] { 1, 2, 3 })]
    [InlineData(true, new[] { 0, 1, 2 })]
    public void Steps_at_every_frame_end_until_the_step_says_no(bool stepFirst, int[] expected)
    {
        using var host = new EngineHost();
        var f = NewFlyer(host, 3, WaitEndOfFrame.Instance, stepFirst);
        var handle = f.Flight!.Start();
        Assert.True(handle.IsRunning);
        host.RunFrames(5);

        // Three steps either way: stepping first moves them all one frame earlier, as the first
        // falls in frame 0.
        Assert.Equal(expected, f.Steps);
        Assert.False(f.Flight.IsRunning);
        Assert.False(handle.IsRunning);
        Assert.Equal(0, host.RunningSequences);
    }

    [Fact]
    public void A_second_run_uses_the_same_handle_starts_from_the_first_wait_and_allocates_nothing()
    {
        using var host = new EngineHost();
        var f = NewFlyer(host, 2, WaitEndOfFrame.Instance);
        var first = f.Flight!.Start();
        host.RunFrames(3);

        // The first run stepped in frames 1 and 2 and frame 3 was idle, so the second run steps in
        // 4 and 5.
        f.Steps.Clear();
        f.StepsLeft = 2;
        var second = f.Flight.Start();
        Assert.Same(first, second);
        Assert.Empty(f.Steps);
        host.RunFrames(3);
        Assert.Equal([4, 5], f.Steps);

        // A use every few frames, as a pooled projectile is fired again and again.
        var frame = 0;
        AllocationAssert.Steady(() =>
        {
            // A run takes two of the four frames, so it has ended before the next start. Clear
            // keeps the list's capacity, so logging into it again needs no new memory.
            if (frame++ % 4 == 0)
            {
                f.StepsLeft = 2;
                f.Steps.Clear();
                f.Flight.Start();
            }

            host.Step();
        }, 40);
    }

    [Fact]
    public void Start_while_running_changes_nothing()
    {
        using var host = new EngineHost();
        var f = NewFlyer(host, 3, WaitEndOfFrame.Instance);
        var handle = f.Flight!.Start();
        host.Step();
        // Neither the wait nor the count begins anew: the steps still fall in frames 1, 2 and 3.
        Assert.Same(handle, f.Flight.Start());
        host.RunFrames(4);

        Assert.Equal([1, 2, 3], f.Steps);
    }

    [Fact]
    public void Game_time_waits_halt_at_time_scale_zero_and_the_wait_can_change_between_runs()
    {
        using var host = new EngineHost();
        var f = NewFlyer(host, 2, new WaitSeconds(0.05f), stepFirst: true);
        f.Flight!.Start();
        host.Time.TimeScale = 0f;
        host.RunFrames(30);
        Assert.Equal([0], f.Steps);

        host.Time.TimeScale = 1f;
        // 0.05 s is three frames of 1/60 s, so the second step falls in frame 30 + 3 = 33.
        host.RunFrames(3);
        Assert.Equal([0, 33], f.Steps);

        f.Steps.Clear();
        f.StepsLeft = 2;
        // The new wait of 0.1 s is six frames: this run steps at once in frame 33 and again in 39.
        f.Flight.Wait = new WaitSeconds(0.1f);
        f.Flight.Start();
        host.RunFrames(6);
        Assert.Equal([33, 39], f.Steps);
    }

    [Fact]
    public void Switching_the_owner_off_stops_the_run_and_a_start_while_off_waits_for_a_start_after()
    {
        using var host = new EngineHost();
        var f = NewFlyer(host, 100, WaitEndOfFrame.Instance);
        f.Flight!.Start();
        host.RunFrames(2);
        f.GameObject.SetActive(false);
        Assert.False(f.Flight.IsRunning);

        // A start with the owner off does not throw. It logs a warning and returns a handle that
        // is not running.
        Assert.False(f.Flight.Start().IsRunning);
        host.RunFrames(3);
        Assert.Equal([1, 2], f.Steps);
        Assert.Contains(host.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("switched off", StringComparison.Ordinal));

        f.GameObject.SetActive(true);
        f.Flight.Start();
        host.RunFrames(2);
        // Five frames passed before this start, so its steps fall in 6 and 7. The count of one
        // shows that the refused start left nothing behind.
        Assert.Equal([1, 2, 6, 7], f.Steps);
        Assert.Equal(1, host.RunningSequences);
    }

    [Fact]
    public void A_run_started_again_from_its_own_last_step_lives_on_and_steps_once_a_frame()
    {
        // The pooled case: the last step switches the owner off (back to its pool) and it is taken again at once.
        using var host = new EngineHost();
        var f = NewFlyer(host, 2, WaitEndOfFrame.Instance);
        var again = true;
        f.OnLastStep = () =>
        {
            if (!again)
            {
                return;
            }

            // Cleared first, so that the last step of the second run does not start a third.
            again = false;
            // Switching off ends the run from within its own step. The false that this step then
            // returns belongs to the old run and must not end the one started below.
            f.GameObject.SetActive(false);
            f.GameObject.SetActive(true);
            f.StepsLeft = 3;
            f.Flight!.Start();
        };
        f.Flight!.Start();
        host.RunFrames(6);

        Assert.Equal([1, 2, 3, 4, 5], f.Steps);
        Assert.False(f.Flight.IsRunning);
        Assert.Equal(0, host.RunningSequences);
    }

    [Fact]
    public void A_run_started_again_by_another_step_of_the_frame_end_first_steps_at_the_next_frame_end()
    {
        // As a new sequence started there would: one step per frame end, never two.
        using var host = new EngineHost();
        var a = NewFlyer(host, 3, WaitEndOfFrame.Instance);
        var b = NewFlyer(host, 100, WaitEndOfFrame.Instance);
        // Flyer a was started first and steps first, so in frame 3 it restarts b before b has had
        // its turn. Then b skips that frame end and steps in 4 and 5.
        a.OnLastStep = () =>
        {
            b.Flight!.Stop();
            b.StepsLeft = 2;
            b.Flight.Start();
        };
        a.Flight!.Start();
        b.Flight!.Start();
        host.RunFrames(6);

        Assert.Equal([1, 2, 3], a.Steps);
        Assert.Equal([1, 2, 4, 5], b.Steps);
    }

    [Fact]
    public void A_run_stopped_and_started_again_in_one_frame_is_listed_once()
    {
        using var host = new EngineHost();
        var f = NewFlyer(host, 100, null);
        f.Flight!.Start();
        host.Step();
        // The stopped run may not keep its place beside the new one, or frame 2 would appear twice
        // in the steps.
        f.Flight.Stop();
        f.Flight.Start();
        f.Steps.Clear();
        host.RunFrames(3);

        Assert.Equal([2, 3, 4], f.Steps);
        Assert.Equal(1, host.RunningSequences);
    }

    [Fact]
    public void A_throwing_step_ends_the_run_with_a_log_line_and_the_next_start_runs_again()
    {
        using var host = new EngineHost(new EngineHostOptions { RethrowComponentExceptions = false });
        var f = NewFlyer(host, 3, null);
        f.Throws = true;
        f.Flight!.Start();
        host.RunFrames(2);
        Assert.False(f.Flight.IsRunning);
        Assert.Contains(host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("step failed", StringComparison.Ordinal));

        f.Throws = false;
        f.Flight.Start();
        // The throw left StepsLeft at 3, so three of these four frames have a step and the last is
        // idle.
        host.RunFrames(4);
        Assert.Equal([3, 4, 5], f.Steps);
    }
}
