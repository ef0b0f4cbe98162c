/*
 * Follows pooled hit carriers from MN_Res through InitData and an act call until they are idle
 * again. What ends a carrier depends on its spark: without an animator controller the act call
 * itself switches it off, otherwise the clip's end does. The pool's size and idle count show
 * whether carriers really come back, since one that stayed out would force the pool to grow.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The hit carrier's life: a spark clip's end switches it off; a spark with no clip goes back to its pool at once.</summary>
public sealed class EffectHitCarrierTests
{
    /// <summary>
    /// Single throws unless there is exactly one hit pool, so adding a second kind of spark would
    /// break this helper.
    /// </summary>
    private static EffectPool<EffectHit> Pool() => MN_Res.Instance!.effectHitPool!.poolDict!.Values.Single();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_carrier_whose_spark_has_no_clip_returns_at_once_so_many_hits_take_no_new_carrier(bool isBuff)
    {
        using var f = SampleBattle.Start();
        var m = f.Monster(life: 1_000_000);
        var q = f.Qix();
        var size = Pool().PoolSize;
        // With 20 more hits than the pool has carriers, one that did not return would make the
        // pool grow.
        for (var i = 0; i < size + 20; i++)
        {
            var hit = MN_Res.Instance!.GetEffectHit(1, default, default)!;
            foreach (var a in hit.anims)
            {
                // Without a controller no clip can report its end, so the carrier must not wait
                // for one.
                a.Controller = null;
            }

            hit.InitData(Elemental.Physical, 1, false, 0f, isBuff, q, m);
            if (isBuff)
            {
                hit.ActEffectForBuff();
            }
            else
            {
                hit.ActEffect();
            }

            Assert.False(hit.GameObject.ActiveSelf);
            // The target is released with the return; a carrier resting in the pool must not hold
            // on to a unit.
            Assert.Null(hit.targetUnit);
        }

        Assert.Equal((size, size), (Pool().PoolSize, Pool().IdleCount));
        // Returning at once must not swallow the hit itself: the target still has to lose life.
        Assert.True(m.unitData.stats.LIFE < 1_000_000);
    }

    [Fact]
    public void The_shipped_spark_plays_its_element_and_ends_with_its_clip_so_a_hit_every_frame_keeps_the_pool_bounded()
    {
        using var f = SampleBattle.Start();
        var m = f.Monster(life: 1_000_000);
        var q = f.Qix();
        var size = Pool().PoolSize;
        EffectHit? first = null;
        for (var i = 0; i < 120; i++)
        {
            var hit = MN_Res.Instance!.GetEffectHit(1, default, default)!;
            hit.InitData(Elemental.Cold, 1, false, 0f, false, q, m);
            hit.ActEffect();
            first ??= hit;
            Assert.True(hit.GameObject.ActiveSelf);
            f.Host.Step(1f / 60f);
            // Two steps after the first spark began, its animator must be in the state named after
            // the element passed to InitData.
            if (i == 1)
            {
                Assert.True(first.anims[0].IsInState("Cold"));
            }
        }

        // A spark lasts its clip, so about that many frames' carriers are out at once, and the pool stops there.
        var live = (int)MathF.Ceiling(BurstArt.SparkTime * 60f) + 2;
        // A pool that is already larger than the number of live sparks keeps its size, hence the
        // larger of the two as upper bound.
        Assert.InRange(Pool().PoolSize, size, Math.Max(size, live));
        f.Host.RunSeconds(BurstArt.SparkTime + 0.1f);
        Assert.Equal(Pool().PoolSize, Pool().IdleCount);
    }

    [Fact]
    public void A_carrier_with_a_spark_clip_stays_on_until_the_clips_end()
    {
        using var f = SampleBattle.Start();
        var hit = MN_Res.Instance!.GetEffectHit(1, default, default)!;
        // Replaces the shipped controller, so the carrier has one to wait for, and the test then
        // raises the clip's end by hand.
        hit.anims[0].Controller = new AnimatorController("spark");
        hit.InitData(Elemental.Fire, 1, false, 0f, false, f.Qix(), f.Monster(life: 100));
        hit.ActEffect();
        Assert.True(hit.GameObject.ActiveSelf);
        hit.animEvent!.OnEffectEnd();
        Assert.False(hit.GameObject.ActiveSelf);
    }
}
