/*
 * Pins down when a tween starts, writes, completes, is killed and leaves the runner, and what time
 * scale, pausing and exceptions do to it. Each test starts tweens on a fresh EngineHost, steps it
 * by hand and reads a Probe, whose write counter tells an unchanged value from one written again.
 * Callbacks append to a log list where their order matters. The shared rule is that creating a
 * tween changes nothing by itself: values move in a later step, or at once through Complete or a
 * completing Kill.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Tweening;

public sealed class TweenLifetimeTests
{
    /// <summary>
    /// A quarter is exact in binary, so sums of frames hit durations such as 0.5 and 1 exactly and
    /// values can be compared without a tolerance.
    /// </summary>
    private const float Quarter = 0.25f;

    [Fact]
    public void A_zero_length_tween_ends_on_the_next_step_not_inside_the_call()
    {
        using var host = new EngineHost();
        var p = new Probe();
        var completed = 0;
        var tween = host.Tweens.To(() => p.Value, p.Write, 5f, 0f).OnComplete(() => completed++);

        // Creation must not write or call back, so the caller can still chain settings such as
        // OnComplete before anything happens.
        Assert.Equal(0f, p.Value);
        Assert.Equal(0, completed);
        Assert.True(tween.IsActive);

        host.Step(Quarter);
        Assert.Equal(5f, p.Value);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
        Assert.Equal(0, host.Tweens.Count);

        // A further step proves that completion is reported once.
        host.Step(Quarter);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void An_empty_sequence_with_a_callback_runs_it_on_the_next_step()
    {
        using var host = new EngineHost();
        var log = new List<string>();
        // The sequence has no length, yet it does not run while being built: "started" is logged
        // before its callback, and OnComplete comes after the callback within the same step.
        host.Tweens.Sequence().AppendCallback(() => log.Add("end")).OnComplete(() => log.Add("complete"));
        log.Add("started");

        host.Step(Quarter);
        Assert.Equal(["started", "end", "complete"], log);
    }

    [Fact]
    public void A_tween_made_by_a_callback_first_advances_on_the_following_step()
    {
        using var host = new EngineHost();
        var p = new Probe();
        // The scheduled callback runs inside the first step and adds a zero-length tween. If the
        // runner advanced new tweens in the same pass, that tween would already have written by
        // the end of that step.
        host.Tweens.Schedule(0f, () => host.Tweens.To(() => p.Value, p.Write, 1f, 0f));

        host.Step(Quarter);
        Assert.Equal(0, p.Writes);
        host.Step(Quarter);
        Assert.Equal(1f, p.Value);
    }

    [Theory]
    [InlineData(false, 0.5f, false)]
    [InlineData(true, 1f, true)]
    public void Kill_leaves_values_where_they_are_unless_asked_to_complete(bool complete, float expected, bool completeRan)
    {
        using var host = new EngineHost();
        var p = new Probe();
        var log = new List<string>();
        var tween = host.Tweens.To(() => p.Value, p.Write, 1f, 1f)
            .OnComplete(() => log.Add("complete"))
            .OnKill(() => log.Add("kill"));
        host.RunFrames(2, Quarter);

        tween.Kill(complete);
        Assert.Equal(expected, p.Value);
        // A completing kill runs OnComplete before OnKill, while a plain kill skips OnComplete.
        Assert.Equal(completeRan ? ["complete", "kill"] : ["kill"], log);
        Assert.False(tween.IsActive);

        // The write count is taken after the kill, so a late write of the same value would also be
        // caught.
        var writes = p.Writes;
        host.RunFrames(4, Quarter);
        Assert.Equal(writes, p.Writes);
        Assert.Equal(0, host.Tweens.Count);
    }

    [Fact]
    public void Complete_during_the_delay_takes_the_start_and_jumps_to_the_end_at_once()
    {
        using var host = new EngineHost();
        var p = new Probe { Value = 2f };
        var log = new List<string>();
        var tween = host.Tweens.To(() => p.Value, p.Write, 6f, 1f).WithDelay(3f)
            .OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));

        // Completing skips the 3 s delay and needs no step. The start is read at that moment, so
        // StartValue is 2 although the tween never ran.
        tween.Complete();
        Assert.Equal(6f, p.Value);
        Assert.Equal(["complete", "kill"], log);
        Assert.Equal(2f, tween.StartValue);
        // Calls on an ended tween do nothing, so neither callback runs a second time.
        tween.Complete();
        tween.Kill(complete: true);
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void Natural_end_runs_update_then_complete_then_kill()
    {
        using var host = new EngineHost();
        var p = new Probe();
        var log = new List<string>();
        host.Tweens.To(() => p.Value, p.Write, 1f, 0.5f)
            .OnUpdate(() => log.Add("update " + p.Value.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            .OnComplete(() => log.Add("complete"))
            .OnKill(() => log.Add("kill"));

        // The third frame comes after the end at 0.5 s and must add nothing to the log.
        host.RunFrames(3, Quarter);
        Assert.Equal(["update 0.5", "update 1", "complete", "kill"], log);
    }

    [Fact]
    public void Completing_an_endless_sequence_finishes_its_current_loop()
    {
        using var host = new EngineHost();
        var obj = new SceneObject(host, "focus");
        var completed = false;
        var seq = host.Tweens.Sequence()
            .Append(obj.Transform.TweenLocalScale(1.1f, 0.3f).WithEase(Ease.InOutFlash))
            .Append(obj.Transform.TweenLocalScale(1f, 0.3f).WithEase(Ease.InOutFlash))
            .AppendInterval(1f)
            .WithLoops(-1)
            .OnComplete(() => completed = true);
        // 0.5 s is 0.2 s into the second scale tween, so the object is between its two sizes. The
        // check below makes sure the later return to one is the work of the kill.
        host.RunFrames(5, 0.1f);
        Assert.NotEqual(Vector3.One, obj.Transform.LocalScale);

        // An endless sequence has no last loop, so completing it jumps to the end of the loop it
        // is in, where the scale is back at 1, and then runs OnComplete.
        seq.Kill(complete: true);
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);
        Assert.True(completed);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_delay_waits_and_the_start_value_is_taken_when_it_ends()
    {
        using var host = new EngineHost();
        var p = new Probe();
        var tween = host.Tweens.To(() => p.Value, p.Write, 10f, 1f).WithDelay(0.5f);

        host.Step(Quarter);
        // The value changes while the delay is running. The tween must start from 4, not from the
        // 0 that was there when it was made.
        p.Value = 4f;
        Assert.False(tween.IsStarted);
        host.Step(Quarter);
        // The second quarter uses up the delay exactly, so the tween has started with no time of
        // its own elapsed and the value still equals the start.
        Assert.True(tween.IsStarted);
        Assert.Equal(4f, tween.StartValue);
        Assert.Equal(4f, p.Value);

        host.RunFrames(2, Quarter);
        // Half way from 4 to 10 is 7.
        Assert.Equal(7f, p.Value);
        host.RunFrames(2, Quarter);
        Assert.Equal(10f, p.Value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void From_and_relative_set_the_ends()
    {
        using var host = new EngineHost();
        var p = new Probe { Value = 100f };
        var q = new Probe { Value = 3f };
        // From replaces the start, so the current 100 is ignored and the value runs from 0 to 1.
        // Relative adds the current value to the end, so 2 becomes 3 + 2 = 5.
        host.Tweens.To(() => p.Value, p.Write, 1f, 1f).From(0f);
        host.Tweens.To(() => q.Value, q.Write, 2f, 1f).Relative();

        host.RunFrames(2, Quarter);
        Assert.Equal(0.5f, p.Value);
        Assert.Equal(4f, q.Value);
        host.RunFrames(2, Quarter);
        Assert.Equal(1f, p.Value);
        Assert.Equal(5f, q.Value);
    }

    [Fact]
    public void Pause_holds_the_value_and_play_carries_on_from_there()
    {
        using var host = new EngineHost();
        var p = new Probe();
        var tween = host.Tweens.To(() => p.Value, p.Write, 1f, 1f);
        host.Step(Quarter);

        tween.Pause();
        Assert.False(tween.IsPlaying);
        Assert.True(tween.IsActive);
        // Two seconds pass, twice the tween's duration, so any time counted during the pause would
        // show.
        host.RunFrames(8, Quarter);
        Assert.Equal(0.25f, p.Value);

        tween.Play();
        Assert.True(tween.IsPlaying);
        host.Step(Quarter);
        Assert.Equal(0.5f, p.Value);
        host.RunFrames(2, Quarter);
        Assert.Equal(1f, p.Value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Time_scale_zero_freezes_game_tweens_but_not_real_time_ones()
    {
        using var host = new EngineHost();
        var game = new Probe();
        var real = new Probe();
        var instant = new Probe();
        host.Tweens.To(() => game.Value, game.Write, 1f, 1f);
        // Real-time tweens ignore TimeScale: this one gets all three quarters below and reaches
        // 0.75, while the game tween stays at the 0.25 of the first step.
        host.Tweens.To(() => real.Value, real.Write, 1f, 1f).UseRealTime();
        host.Tweens.To(() => instant.Value, instant.Write, 1f, 0f);
        host.Step(Quarter);
        host.Time.TimeScale = 0f;

        host.RunFrames(2, Quarter);
        Assert.Equal(0.25f, game.Value);
        Assert.Equal(0.75f, real.Value);

        // A zero-length tween is also held while game time stands still. It keeps the earlier 1
        // after a frozen step and writes 2 on the first step with time moving.
        host.Tweens.To(() => instant.Value, instant.Write, 2f, 0f);
        host.Step(Quarter);
        Assert.Equal(1f, instant.Value);

        host.Time.TimeScale = 1f;
        host.Step(Quarter);
        Assert.Equal(0.5f, game.Value);
        Assert.Equal(2f, instant.Value);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_other_tweens_go_on()
    {
        // Turning rethrow off makes the host log the exception instead of failing the step. The
        // throwing tween is dropped and its neighbour goes on moving.
        using var host = new EngineHost(new EngineHostOptions { RethrowComponentExceptions = false });
        var p = new Probe();
        var bad = host.Tweens.To(() => 0f, _ => throw new InvalidOperationException("boom"), 1f, 1f);
        host.Tweens.To(() => p.Value, p.Write, 1f, 1f);

        host.RunFrames(2, Quarter);
        Assert.False(bad.IsActive);
        Assert.Equal(0.5f, p.Value);
        Assert.True(host.Log.Contains(LogLevel.Error, "boom"));
    }

    [Fact]
    public void A_throwing_tween_fails_the_step_in_tests_after_the_others_moved()
    {
        using var host = new EngineHost();
        var p = new Probe();
        host.Tweens.To(() => 0f, _ => throw new InvalidOperationException("boom"), 1f, 1f);
        host.Tweens.To(() => p.Value, p.Write, 1f, 1f);

        // With default options the exception reaches the caller, but not before the tween added
        // after the bad one has moved. A count of 1 shows that the bad tween is gone.
        Assert.Throws<InvalidOperationException>(() => host.Step(Quarter));
        Assert.Equal(0.25f, p.Value);
        Assert.Equal(1, host.Tweens.Count);
    }

    [Fact]
    public void Bad_settings_are_refused_with_clear_errors()
    {
        using var host = new EngineHost();
        var p = new Probe();
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Tweens.To(() => p.Value, p.Write, 1f, -1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Tweens.To(() => p.Value, p.Write, 1f, float.NaN));
        // A loop count is positive, or -1 for endless; 0 is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Tweens.To(() => p.Value, p.Write, 1f, 1f).WithLoops(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Tweens.To(() => p.Value, p.Write, 1f, 1f).WithDelay(-0.1f));
        Assert.Throws<ArgumentException>(() => host.Tweens.Path(() => Vector3.Zero, _ => { }, [], 1f));
        // A tween of a type driven by a supplied lerp function refuses Relative, with an
        // InvalidOperationException and not an argument error.
        Assert.Throws<InvalidOperationException>(
            () => host.Tweens.To(() => Vector2.Zero, _ => { }, Vector2.One, 1f, Vector2.Lerp).Relative());
    }
}
