/*
 * Tests the object pools kept by MN_Pool: the order of reuse, growth, fixed sizes, parenting and
 * reset. NewManager fetches and initialises the manager, and a test then adds named pools and
 * requests objects from them. There is no call to give an object back: switching it off returns it
 * to its pool. A request that cannot be met gives null.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class PoolTests
{
    private static readonly Template Box = new("Box", _ => { });

    /// <summary>
    /// Takes the manager from the static instance, so the calling test must have built its host
    /// first.
    /// </summary>
    private static MN_Pool NewManager()
    {
        var pool = MN_Pool.Instance!;
        pool.InitData();
        return pool;
    }

    [Fact]
    public void Idle_objects_come_back_newest_first_then_the_pool_grows_by_one()
    {
        using var host = TestGame.Create().Build().Host;
        var pool = NewManager();
        pool.AddPoolInfo("M_1", Box, 3, fixedSize: false, parentTr: null, isResetData: true);

        // Objects are numbered from 1 as they are made and handed out from the last one back. The
        // fourth request finds the pool of three empty, so one more is made, named M_1(4).
        var names = Enumerable.Range(0, 4).Select(_ => pool.GetObjectFromPool("M_1", Vector3.Zero, Vector3.Zero)!.Name).ToArray();

        Assert.Equal(["M_1(3)", "M_1(2)", "M_1(1)", "M_1(4)"], names);
        Assert.Equal(4, pool.GetPool("M_1")!.PoolSize);
    }

    [Fact]
    public void A_fixed_pool_gives_nothing_until_an_object_is_switched_off_and_then_the_same_one()
    {
        using var host = TestGame.Create().Build().Host;
        var pool = NewManager();
        pool.AddPoolInfo("Gauge", Box, 2, fixedSize: true, parentTr: null, isResetData: false);
        var a = pool.GetObjectFromPool("Gauge", Vector3.Zero, Vector3.Zero)!;
        _ = pool.GetObjectFromPool("Gauge", Vector3.Zero, Vector3.Zero)!;
        Assert.Null(pool.GetObjectFromPool("Gauge", Vector3.Zero, Vector3.Zero));

        // Switching off an object that is already off must not return it twice. If it did, one
        // copy would still be idle after the next request, and the idle count at the end would be
        // 1.
        a.SetActive(false);
        a.SetActive(false);
        var again = pool.GetObjectFromPool("Gauge", new Vector3(3f, 4f, 0f), new Vector3(0f, 0f, 90f));

        Assert.Same(a, again);
        Assert.True(a.ActiveSelf);
        Assert.Equal(new Vector3(3f, 4f, 0f), a.Transform.Position);
        Assert.Equal(0, pool.GetPool("Gauge")!.IdleCount);
    }

    [Fact]
    public void Objects_go_under_the_parent_with_unit_scale_and_the_template_gets_a_pool_object()
    {
        using var host = TestGame.Create().Build().Host;
        var pool = NewManager();
        var parent = new SceneObject("parent").Transform;
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        // The template sets its own scale of 5, which the pool must replace with a local scale of
        // 1. The pooled object also gets a PoolObject component that carries the name of its pool.
        var scaled = new Template("Scaled", o => o.Transform.LocalScale = new Vector3(5f, 5f, 5f));
        pool.AddPoolInfo("Toast", scaled, 1, false, parent, false);

        var toast = pool.GetObjectFromPool("Toast", Vector3.Zero, Vector3.Zero)!;

        Assert.Same(parent, toast.Transform.Parent);
        Assert.Equal(Vector3.One, toast.Transform.LocalScale);
        Assert.Equal("Toast", toast.GetComponent<PoolObject>()!.poolName);
    }

    [Fact]
    public void Adding_an_existing_name_keeps_the_old_pool_and_reset_drops_only_flagged_pools()
    {
        using var host = TestGame.Create().Build().Host;
        var pool = NewManager();
        pool.AddPoolInfo("Toast", Box, 1, true, null, isResetData: false);
        // This second call is ignored as a whole, flag included: the pool keeps size 1 and also
        // survives the reset, though this call asked for it to be dropped.
        pool.AddPoolInfo("Toast", Box, 5, false, null, isResetData: true);
        pool.AddPoolInfo("M_2", Box, 1, false, null, isResetData: true);
        var handedOut = pool.GetObjectFromPool("M_2", Vector3.Zero, Vector3.Zero)!;

        pool.ResetAllPool();

        Assert.Equal(1, pool.GetPool("Toast")!.PoolSize);
        Assert.NotNull(pool.GetObjectFromPool("Toast", Vector3.Zero, Vector3.Zero));
        Assert.Null(pool.GetObjectFromPool("M_2", Vector3.Zero, Vector3.Zero));
        // The object outlives its dropped pool, so switching it off finds no pool to go back to.
        // That must not fail, and the new pool of the same name must hold just its own two
        // objects.
        handedOut.SetActive(false);

        pool.AddPoolInfo("M_2", Box, 2, true, null, true);
        Assert.Equal(2, pool.GetPool("M_2")!.IdleCount);
    }

    [Fact]
    public void A_destroyed_idle_entry_gives_nothing_once_and_the_next_request_goes_on()
    {
        using var host = TestGame.Create().Build().Host;
        var pool = NewManager();
        pool.AddPoolInfo("E_HIT", Box, 2, true, null, true);
        var top = pool.GetObjectFromPool("E_HIT", Vector3.Zero, Vector3.Zero)!;
        top.SetActive(false);
        // The destroyed object was the last one returned, so it is next in line. The request that
        // meets it uses up the entry and gives null, and the one after reaches E_HIT(1).
        top.DestroyImmediate();

        Assert.Null(pool.GetObjectFromPool("E_HIT", Vector3.Zero, Vector3.Zero));
        Assert.Equal("E_HIT(1)", pool.GetObjectFromPool("E_HIT", Vector3.Zero, Vector3.Zero)!.Name);
    }

    [Fact]
    public void An_unknown_pool_gives_nothing()
    {
        using var host = TestGame.Create().Build().Host;
        Assert.Null(NewManager().GetObjectFromPool("nope", Vector3.Zero, Vector3.Zero));
    }
}
