/*
 * Checks that updating tweens allocates no memory once warmed up, both while they loop and while
 * they finish, by calling the runner's Update directly and measuring it with
 * AllocationAssert.Steady.
 */
namespace Arpg.Engine.Tests.Tweening;

public sealed class TweenAllocationTests
{
    [Fact]
    public void Stepping_many_endless_yoyo_tweens_allocates_nothing()
    {
        using var host = new EngineHost();
        var values = new float[1000];
        for (var i = 0; i < values.Length; i++)
        {
            // Each pair of lambdas needs its own copy, since a for variable is shared by all
            // rounds and would send every tween to the same slot.
            var index = i;
            host.Tweens.To(() => values[index], v => values[index] = v, 1f, 0.5f + i * 0.001f)
                .WithLoops(-1, LoopType.Yoyo)
                .WithEase(Ease.InOutSine);
        }

        for (var i = 0; i < 10; i++)
        {
            host.Tweens.Update(1f / 60f, 1f / 60f);
        }

        AllocationAssert.Steady(() => host.Tweens.Update(1f / 60f, 1f / 60f), 100);
        Assert.Equal(1000, host.Tweens.Count);
    }

    [Fact]
    public void Finished_tweens_leave_the_runner_without_allocating()
    {
        using var host = new EngineHost();
        var sink = 0f;

        // A first round runs every path once (lazily made statics, first calls), so only the runner is measured.
        for (var i = 0; i < 500; i++)
        {
            host.Tweens.To(() => sink, v => sink = v, 1f, i * 0.001f);
        }

        for (var i = 0; i < 60; i++)
        {
            host.Tweens.Update(1f / 60f, 1f / 60f);
        }

        // Ends spread over three seconds: every measuring window of a second sees 500 tweens finish.
        for (var i = 0; i < 1500; i++)
        {
            host.Tweens.To(() => sink, v => sink = v, 1f, i * 0.002f);
        }

        host.Tweens.Update(0f, 0f);
        AllocationAssert.Steady(() => host.Tweens.Update(1f / 60f, 1f / 60f), 60);
        // These updates alone cover 3 s, more than the longest duration of 1499 * 0.002 = 2.998 s,
        // so the runner must be empty however far the measuring got.
        for (var i = 0; i < 180; i++)
        {
            host.Tweens.Update(1f / 60f, 1f / 60f);
        }

        Assert.Equal(0, host.Tweens.Count);
    }
}
