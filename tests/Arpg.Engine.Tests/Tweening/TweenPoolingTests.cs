/*
 * Checks that tween objects can be pooled and reused without old handles reaching the new tween. A
 * tween that ends goes back to the pool, a later one takes the object, and the tests then use the
 * handle kept from the first. On such a stale handle control and setting calls do nothing,
 * IsActive reads false, and reading values such as Duration throws. PooledCount is checked before
 * and after creation, because the tests prove nothing unless the object really was reused.
 */
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Tweening;

public sealed class TweenPoolingTests
{
    private const float Quarter = 0.25f;

    /// <summary>
    /// The ways a tween can end in the test below. Each must return the object to the pool and cut
    /// off the old handle.
    /// </summary>
    public enum Ending
    {
        RunsOut,
        Killed,
        KilledComplete,
        LinkDestroyed,
    }

    [Theory]
    [InlineData(Ending.RunsOut)]
    [InlineData(Ending.Killed)]
    [InlineData(Ending.KilledComplete)]
    [InlineData(Ending.LinkDestroyed)]
    public void An_old_handle_does_not_control_the_tween_that_reuses_its_object(Ending ending)
    {
        using var host = new EngineHost();
        var link = new SceneObject(host, "link");
        var p = new Probe();
        var log = new List<string>();
        var old = host.Tweens.To(() => p.Value, p.Write, 1f, 0.5f).LinkTo(link).OnKill(() => log.Add("old killed"));
        host.Step(Quarter);
        switch (ending)
        {
            case Ending.RunsOut:
                host.Step(Quarter);
                break;
            case Ending.Killed:
                old.Kill();
                break;
            case Ending.KilledComplete:
                old.Kill(complete: true);
                break;
            case Ending.LinkDestroyed:
                link.DestroyImmediate();
                break;
        }

        // One more step lets the runner take the ended tween back, so the pool holds one object
        // whichever way it ended.
        host.Step(Quarter);
        Assert.Equal(1, host.Tweens.PooledCount);

        var q = new Probe();
        var reuse = host.Tweens.To(() => q.Value, q.Write, 1f, 1f).OnComplete(() => log.Add("new complete"));
        Assert.Equal(0, host.Tweens.PooledCount);
        // Both handles refer to the same pooled object in turn, yet they must not compare equal.
        Assert.NotEqual<Tween>(old, reuse);

        // Had any of these settings reached the new tween, its history would show it: a delay,
        // more loops, another ease, a start of 9 or a pause would each change the four values
        // expected below.
        old.WithDelay(5f).WithLoops(3).WithEase(Ease.OutBounce).OnComplete(() => log.Add("stale")).From(9f).Pause();
        old.Complete();
        old.Kill(complete: true);
        Assert.False(old.IsActive);
        Assert.False(old.IsPlaying);
        Assert.True(reuse.IsPlaying);
        Assert.Throws<InvalidOperationException>(() => old.Duration);

        host.RunFrames(4, Quarter);
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], [.. q.History]);
        // "old killed" appears once for every ending, and "stale" is missing because callbacks are
        // not attached through an old handle.
        Assert.Equal(["old killed", "new complete"], log);
        Assert.False(reuse.IsActive);
    }

    [Fact]
    public void A_sequence_kept_after_it_ended_does_not_stop_the_sequence_built_from_its_objects()
    {
        // A pooled floating text keeps its last sequence and stops it when shown again, long after it ended.
        using var host = new EngineHost();
        var first = new SceneObject(host, "first");
        var second = new SceneObject(host, "second");
        var placed = first.Transform.TweenLocalScale(2f, 0.25f);
        var kept = host.Tweens.Sequence().Append(placed).AppendInterval(0.25f).AppendCallback(() => first.SetActive(false));
        host.RunFrames(3, Quarter);
        Assert.False(first.ActiveSelf);
        // The sequence, its scale tween and its callback make three objects; the interval adds
        // none. The next sequence uses the same three up.
        Assert.Equal(3, host.Tweens.PooledCount);

        var running = host.Tweens.Sequence()
            .Append(second.Transform.TweenLocalScale(3f, 0.5f))
            .AppendCallback(() => second.SetActive(false));
        Assert.Equal(0, host.Tweens.PooledCount);
        host.Step(Quarter);

        // These would complete or kill the running sequence if the handles still reached their old
        // objects.
        kept.Kill(complete: true);
        placed.Kill();
        // Append throws here where Kill is ignored, so a tween is not silently lost in a sequence
        // that is gone.
        Assert.Throws<InvalidOperationException>(() => kept.Append(host.Tweens.To(() => 0f, _ => { }, 1f, 1f)));
        Assert.True(running.IsPlaying);
        host.Step(Quarter);
        Assert.Equal(new System.Numerics.Vector3(3f), second.Transform.LocalScale);
        Assert.False(second.ActiveSelf);
    }

    [Fact]
    public void An_ended_tween_reads_its_last_values_until_its_object_is_reused()
    {
        using var host = new EngineHost();
        var target = new SceneObject(host, "target");
        var p = new Probe { Value = 2f };
        var tween = host.Tweens.To(() => p.Value, p.Write, 4f, 0.5f).Relative().WithTarget(target);
        host.RunFrames(3, Quarter);
        Assert.Equal(1, host.Tweens.PooledCount);

        Assert.False(tween.IsActive);
        Assert.True(tween.IsComplete);
        // Relative 4 from a start of 2 gives an end of 6, still readable after the end because
        // nothing has taken the object yet.
        Assert.Equal((2f, 6f, 0.5f), (tween.StartValue, tween.EndValue, tween.Duration));
        // The target is let go when the tween ends, so a pooled object does not keep it in memory.
        Assert.Null(tween.Target);

        // Making another tween takes the pooled object, and from here the old handle's reads
        // throw.
        host.Tweens.To(() => p.Value, p.Write, 0f, 1f);
        Assert.Throws<InvalidOperationException>(() => tween.StartValue);
        Assert.Throws<InvalidOperationException>(() => tween.IsComplete);
    }

    [Fact]
    public void The_default_handle_names_no_tween()
    {
        using var host = new EngineHost();
        var none = default(ValueTween<float>);

        Assert.False(none.IsActive);
        none.Kill();
        none.Pause();
        // Settings on an empty handle return that same handle, so a chain of calls runs through
        // without effect.
        Assert.Equal(none, none.WithDelay(1f));
        Assert.Throws<InvalidOperationException>(() => none.Elapsed);
        Assert.Throws<ArgumentException>(() => host.Tweens.Sequence().Append(none));
        Assert.Equal("Tween(none)", none.ToString());
    }

    [Fact]
    public void A_target_tween_reads_and_writes_through_its_accessors_and_is_killed_and_linked_by_its_target()
    {
        using var host = new EngineHost();
        var p = new Probe { Value = 1f };
        var tint = new SceneObject(host, "tint").AddComponent<Tint>();
        // The object is handed to static lambdas, which capture nothing. It also becomes the
        // tween's target, so Kill and IsTweening find it without WithTarget.
        var value = host.Tweens.To(p, static x => x.Value, static (x, v) => x.Write(v), 3f, 1f);
        var colour = host.Tweens.To(tint, static t => t.Color, static (t, c) => t.Color = c, Color.Clear, 1f);
        host.RunFrames(2, Quarter);

        Assert.Equal(2f, p.Value);
        Assert.Same(p, value.Target);
        Assert.True(host.Tweens.IsTweening(p));
        Assert.Equal(1, host.Tweens.Kill(p));
        Assert.Equal(2f, p.Value);

        // The component was only passed as the target, never linked by hand, yet its removal ends
        // the tween.
        tint.GameObject.RemoveComponent(tint);
        host.Step(Quarter);
        Assert.False(colour.IsActive);
        Assert.Equal(0, host.Tweens.Count);
    }
}
