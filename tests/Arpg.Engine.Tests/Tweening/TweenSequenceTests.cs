/*
 * Checks how a sequence lays out its tweens, intervals and callbacks in time, plays them, loops,
 * nests and refuses bad layouts. A test builds the sequence first, often checks its Duration, then
 * steps the host by quarter seconds and compares the values and the callback log with a timeline
 * worked out by hand. Placing a tween hands it to the sequence, which from then on is the one that
 * advances it. Layout must be finished before the first step, since a started sequence takes no
 * more parts.
 */
using System.Globalization;
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Tweening;

public sealed class TweenSequenceTests
{
    private const float Step = 0.25f;

    /// <summary>
    /// Rounds to three decimals with a fixed culture, so the expected strings hold on any machine
    /// and small float errors do not show.
    /// </summary>
    private static string F(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    [Fact]
    public void Append_join_insert_interval_and_callback_start_where_they_should()
    {
        using var host = new EngineHost();
        var a = new Probe();
        var b = new Probe();
        var c = new Probe();
        var log = new List<string>();
        var frame = 0;
        var seq = host.Tweens.Sequence()
            .Append(host.Tweens.To(() => a.Value, a.Write, 1f, 1f))       // 0 .. 1
            .Join(host.Tweens.To(() => b.Value, b.Write, 1f, 0.5f))       // 0 .. 0.5
            .AppendInterval(0.5f)                                         // 1 .. 1.5
            .AppendCallback(() => log.Add("callback@" + frame))           // 1.5
            .Append(host.Tweens.To(() => a.Value, a.Write, 3f, 0.5f))     // 1.5 .. 2
            .Insert(0.5f, host.Tweens.To(() => c.Value, c.Write, 1f, 0.5f)) // 0.5 .. 1
            .InsertCallback(0f, () => log.Add("first@" + frame))
            .OnComplete(() => log.Add("complete@" + frame));
        // The inserted tween ends at 1 s, inside the existing length, so the duration stays at the
        // 2 s reached by Append.
        Assert.Equal(2f, seq.Duration);

        var values = new List<string>();
        // The callbacks capture this variable, not a copy, so it must be set before each step for
        // the log to name the frame in which they ran.
        for (frame = 1; frame <= 9; frame++)
        {
            host.Step(Step);
            values.Add($"{F(a.Value)} {F(b.Value)} {F(c.Value)}");
        }

        // In frame 3, at 0.75 s, c is half way through its 0.5 to 1 span. In frame 7, at 1.75 s, a
        // reads 2, because its second tween starts from the 1 left by the first.
        Assert.Equal(
            ["0.25 0.5 0", "0.5 1 0", "0.75 1 0.5", "1 1 1", "1 1 1", "1 1 1", "2 1 1", "3 1 1", "3 1 1"],
            values);
        // The callback at 0 waits for the first step. The one at 1.5 s falls in frame 6, and the
        // end at 2 s in frame 8.
        Assert.Equal(["first@1", "callback@6", "complete@8"], log);
    }

    [Fact]
    public void Join_after_an_interval_still_starts_with_the_last_placed_tween()
    {
        using var host = new EngineHost();
        var a = new Probe();
        var b = new Probe();
        host.Tweens.Sequence()
            .Append(host.Tweens.To(() => a.Value, a.Write, 1f, 1f))
            .AppendInterval(1f)
            .Join(host.Tweens.To(() => b.Value, b.Write, 1f, 0.5f));

        // Join takes the start of a, which is 0, so b is done after 0.5 s. Had it started after
        // the interval, at 2 s, b would still read 0.
        host.RunFrames(2, Step);
        Assert.Equal(1f, b.Value);
    }

    [Fact]
    public void Prepend_interval_moves_everything_later()
    {
        using var host = new EngineHost();
        var a = new Probe();
        var seq = host.Tweens.Sequence()
            .Append(host.Tweens.To(() => a.Value, a.Write, 1f, 0.5f))
            .PrependInterval(0.5f);
        // The interval of 0.5 s goes in front of the 0.5 s tween, which now runs from 0.5 to 1.
        Assert.Equal(1f, seq.Duration);

        host.RunFrames(2, Step);
        Assert.Equal(0f, a.Value);
        host.RunFrames(2, Step);
        Assert.Equal(1f, a.Value);
    }

    [Fact]
    public void A_placed_tween_keeps_its_own_delay_loops_and_ease()
    {
        using var host = new EngineHost();
        var a = new Probe();
        var seq = host.Tweens.Sequence()
            .Append(host.Tweens.To(() => a.Value, a.Write, 1f, 0.5f).WithDelay(0.5f).WithLoops(2, LoopType.Yoyo).WithEase(Ease.OutQuad));
        // The delay counts once and the loops twice: 0.5 + 2 * 0.5 = 1.5.
        Assert.Equal(1.5f, seq.Duration);

        host.RunFrames(3, Step);
        // At 0.75 s the tween is 0.25 s into its first loop, and OutQuad at half way gives 0.75.
        // At 1.5 s the loop back has returned it to 0.
        Assert.Equal(0.75f, a.Value);
        host.RunFrames(3, Step);
        Assert.Equal(0f, a.Value);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Restart_loops_of_a_sequence_rerun_callbacks_and_restore_start_values()
    {
        // A blink: fade in, hold, fade out, then pause, for ever.
        using var host = new EngineHost();
        var a = new Probe();
        var calls = 0;
        host.Tweens.Sequence()
            .AppendCallback(() => calls++)
            .Append(host.Tweens.To(() => a.Value, a.Write, 1f, 0.5f))
            .AppendInterval(0.25f)
            .Append(host.Tweens.To(() => a.Value, a.Write, 0.5f, 0.5f))
            .AppendInterval(0.25f)
            .WithLoops(-1);

        var seen = new List<string>();
        for (var i = 0; i < 12; i++)
        {
            host.Step(Step);
            seen.Add(F(a.Value));
        }

        // A loop's first moment belongs to the new loop: the value is back at its start there.
        Assert.Equal(["0.5", "1", "1", "0.75", "0.5", "0", "0.5", "1", "1", "0.75", "0.5", "0"], seen);
        // One loop lasts 0.5 + 0.25 + 0.5 + 0.25 = 1.5 s, or six steps. The callback at its start
        // runs in step 1, and again in steps 6 and 12 as loops two and three begin.
        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_with_the_earlier_tween_winning_and_no_callbacks()
    {
        using var host = new EngineHost();
        var a = new Probe();
        var calls = 0;
        host.Tweens.Sequence()
            .Append(host.Tweens.To(() => a.Value, a.Write, 1f, 0.5f))
            .AppendCallback(() => calls++)
            .Append(host.Tweens.To(() => a.Value, a.Write, 3f, 0.5f))
            .WithLoops(2, LoopType.Yoyo);

        var seen = new List<string>();
        for (var i = 0; i < 8; i++)
        {
            host.Step(Step);
            seen.Add(F(a.Value));
        }

        // On the way back the later tween goes from 3 to 1 and then the earlier one from 1 to 0.
        // Once the earlier tween's span is reached, the later one must not write its start of 1
        // over it.
        Assert.Equal(["0.5", "1", "2", "3", "2", "1", "0.5", "0"], seen);
        // The single call comes from the way forward; passing the callback backwards does not run
        // it.
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Nested_sequences_play_inside_their_parent()
    {
        using var host = new EngineHost();
        var a = new Probe();
        var log = new List<string>();
        var inner = host.Tweens.Sequence()
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add("inner"))
            .Append(host.Tweens.To(() => a.Value, a.Write, 1f, 0.5f))
            .OnComplete(() => log.Add("inner complete"));
        var outer = host.Tweens.Sequence()
            .AppendInterval(0.5f)
            .Append(inner)
            .AppendCallback(() => log.Add("outer"));
        // The inner sequence lasts 0.25 + 0.5 = 0.75 s and starts at 0.5, which gives 1.25.
        Assert.Equal(1.25f, outer.Duration);
        // The runner counts the outer sequence alone, since the inner one is now driven by its
        // parent.
        Assert.Equal(1, host.Tweens.Count);

        // 0.75 s is 0.25 s into the inner sequence, the moment of its callback.
        host.RunFrames(3, Step);
        Assert.Equal(["inner"], log);
        host.RunFrames(2, Step);
        Assert.Equal(1f, a.Value);
        // Both sequences reach their end in the same step. The inner one reports completion before
        // the outer callback placed after it.
        Assert.Equal(["inner", "inner complete", "outer"], log);
        Assert.False(outer.IsActive);
    }

    [Fact]
    public void A_card_flip_turns_one_face_away_then_the_other_in()
    {
        using var host = new EngineHost();
        var a = new SceneObject(host, "a");
        var b = new SceneObject(host, "b");
        b.SetActive(false);
        const float h = 0.5f;
        a.Transform.LocalEulerAngles = Vector3.Zero;
        // The callback and the second turn share the moment h, and the callback is placed first.
        // It must set b to 90 degrees before that tween reads its start, or b would turn from 0 to
        // 0.
        host.Tweens.Sequence()
            .Append(a.Transform.TweenLocalRotationY(90f, h).WithEase(Ease.InSine))
            .InsertCallback(h, () =>
            {
                b.SetActive(true);
                b.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
            })
            .Insert(h, b.Transform.TweenLocalRotationY(0f, h).WithEase(Ease.OutSine))
            .AppendCallback(() => a.SetActive(false));

        host.RunFrames(2, Step);
        Assert.Equal(90f, a.Transform.LocalEulerAngles.Y);
        Assert.True(b.ActiveSelf);
        Assert.Equal(90f, b.Transform.LocalEulerAngles.Y);
        host.Step(Step);
        // A quarter second into the second turn, OutSine has covered sin(pi/4) of the way from 90
        // to 0, leaving about 26.4 degrees.
        Assert.Equal(90f * (1f - MathF.Sin(MathF.PI / 4f)), b.Transform.LocalEulerAngles.Y, 3);
        host.Step(Step);
        Assert.Equal(0f, b.Transform.LocalEulerAngles.Y);
        Assert.False(a.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 1f, 0)]
    [InlineData(true, 9f, 1)]
    public void A_callback_that_ends_its_own_sequence_stops_it_there(bool complete, float expected, int completions)
    {
        using var host = new EngineHost();
        var a = new Probe();
        var calls = 0;
        var done = 0;
        // The variable needs a value before the lambda below can capture it; the callback sees the
        // real sequence, assigned before the first step.
        var seq = default(TweenSequence);
        seq = host.Tweens.Sequence()
            .Append(host.Tweens.To(() => a.Value, a.Write, 1f, 0.25f))
            .AppendCallback(() =>
            {
                calls++;
                seq.Kill(complete);
            })
            .Insert(0.25f, host.Tweens.To(() => a.Value, a.Write, 5f, 0f))
            .Append(host.Tweens.To(() => a.Value, a.Write, 9f, 1f))
            .OnComplete(() => done++);

        host.RunFrames(3, Step);
        // Completing from inside the callback must not run that same callback again.
        Assert.Equal(1, calls);
        Assert.Equal(completions, done);
        Assert.False(seq.IsActive);
        // A plain kill leaves 1, so the tween to 5 placed at the same moment after the callback
        // did not run. A completing kill gives 9, though 0.75 s is too short for the last tween to
        // get there by itself.
        Assert.Equal(expected, a.Value);
    }

    [Fact]
    public void Layout_rules_are_enforced()
    {
        using var host = new EngineHost();
        var p = new Probe();
        var seq = host.Tweens.Sequence();
        var endless = host.Tweens.To(() => p.Value, p.Write, 1f, 1f).WithLoops(-1);
        // A sequence must have a finite length, so an endless tween cannot be placed. The refusal
        // leaves the sequence usable, as the next Append shows.
        Assert.Throws<InvalidOperationException>(() => seq.Append(endless));

        var placed = host.Tweens.To(() => p.Value, p.Write, 1f, 1f);
        seq.Append(placed);
        // A tween belongs to one sequence. Once placed it can no longer be set up or killed by
        // itself, because its parent's timeline depends on it.
        Assert.Throws<InvalidOperationException>(() => host.Tweens.Sequence().Append(placed));
        Assert.Throws<InvalidOperationException>(() => placed.WithDelay(1f));
        Assert.Throws<InvalidOperationException>(() => placed.Kill());
        Assert.Throws<InvalidOperationException>(() => seq.Append(seq));
        var outer = host.Tweens.Sequence();
        var inner = host.Tweens.Sequence();
        outer.Append(inner);
        // The outer sequence already holds the inner one, so this would close a ring in which each
        // contains the other.
        Assert.Throws<InvalidOperationException>(() => inner.Append(outer));

        var started = host.Tweens.To(() => p.Value, p.Write, 1f, 1f);
        // This step starts both the lone tween and seq, which is what the next two refusals depend
        // on.
        host.Step(Step);
        Assert.Throws<InvalidOperationException>(() => seq.AppendInterval(1f));
        Assert.Throws<InvalidOperationException>(() => host.Tweens.Sequence().Append(started));

        using var other = new EngineHost();
        // A tween cannot be placed in a sequence that belongs to another host.
        Assert.Throws<InvalidOperationException>(() => other.Tweens.Sequence().Append(host.Tweens.To(() => 0f, _ => { }, 1f, 1f)));
    }
}
