/*
 * Checks the value a looping tween shows at each moment, above all on the boundary between two
 * loops, for both loop types, for endless loops and with an ease. The tests step a Probe by
 * quarter seconds and compare it with hand-worked values.
 */
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Tweening;

public sealed class TweenLoopTests
{
    // 0 -> 1 over 1 s, three loops, stepped by quarters: the value after each of 13 frames.
    [Theory]
    [InlineData(LoopType.Restart, new[] { 0.25f, 0.5f, 0.75f, 0f, 0.25f, 0.5f, 0.75f, 0f, 0.25f, 0.5f, 0.75f, 1f, 1f })]
    [InlineData(LoopType.Yoyo, new[] { 0.25f, 0.5f, 0.75f, 1f, 0.75f, 0.5f, 0.25f, 0f, 0.25f, 0.5f, 0.75f, 1f, 1f })]
    public void Loops_restart_or_go_back_and_forth(LoopType type, float[] expected)
    {
        using var host = new EngineHost();
        var p = new Probe();
        var loopsDone = 0;
        var tween = host.Tweens.To(() => p.Value, p.Write, 1f, 1f).WithLoops(3, type).OnComplete(() => loopsDone++);

        var seen = new float[expected.Length];
        for (var i = 0; i < seen.Length; i++)
        {
            host.Step(0.25f);
            seen[i] = p.Value;
        }

        // At 1 s and 2 s the Restart case reads 0, since a boundary belongs to the new loop. At 3
        // s no loop follows, so it stays on 1, and the 13th frame shows that it holds there.
        Assert.Equal(expected, seen);
        // OnComplete runs once for the whole tween, not once per loop.
        Assert.Equal(1, loopsDone);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void An_even_count_of_yoyo_loops_ends_on_the_start_value()
    {
        using var host = new EngineHost();
        var p = new Probe { Value = 2f };
        host.Tweens.To(() => p.Value, p.Write, 8f, 0.5f).WithLoops(2, LoopType.Yoyo);

        // The value goes from 2 to 8 and back within 1 s, and the second half of these frames must
        // leave it alone.
        host.RunFrames(8, 0.25f);
        Assert.Equal(2f, p.Value);
        Assert.Equal(0, host.Tweens.Count);
    }

    [Fact]
    public void An_endless_yoyo_keeps_going_and_a_long_frame_lands_on_the_right_loop()
    {
        using var host = new EngineHost();
        // The limit on frame time is raised so that the 7.5 s step further down is not cut short.
        host.Time.MaxDeltaTime = 100f;
        var p = new Probe();
        var tween = host.Tweens.To(() => p.Value, p.Write, 1f, 1f).WithLoops(-1, LoopType.Yoyo);

        host.RunFrames(1000, 0.25f);
        Assert.True(tween.IsActive);
        Assert.Equal(0f, p.Value);

        // 250 s in: loop 250 (forward) has just begun; 7.5 s more lands half way back in loop 257.
        host.Step(7.5f);
        Assert.Equal(0.5f, p.Value);
        host.Step(0.25f);
        Assert.Equal(0.25f, p.Value);
    }

    [Fact]
    public void Ease_shapes_every_loop_and_plays_backwards_on_yoyo()
    {
        using var host = new EngineHost();
        var p = new Probe();
        host.Tweens.To(() => p.Value, p.Write, 1f, 1f).WithEase(Ease.OutQuad).WithLoops(2, LoopType.Yoyo);

        host.RunFrames(2, 0.25f);
        Assert.Equal(0.75f, p.Value);
        host.RunFrames(2, 0.25f);
        Assert.Equal(1f, p.Value);
        host.Step(0.25f);
        // The way back mirrors time before easing: at 1.25 s it evaluates the ease at 0.75, giving
        // 0.9375. Easing the return afresh would give 1 - 0.4375 = 0.5625.
        Assert.Equal(Easing.Evaluate(Ease.OutQuad, 0.75f), p.Value);
    }
}
