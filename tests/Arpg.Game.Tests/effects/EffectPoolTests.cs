/*
 * Covers the life of pooled effects: filling a pool, taking, growing, returning, resetting and the
 * pools a scene registers. A pool manager is given a name, template, size and parent through
 * AddPoolInfo and then hands out objects by name. Nothing is handed back explicitly, because
 * switching an object off returns it to its pool. The later tests go through MN_Res and
 * ScenePools, where InitData and the template registration come before the scene registers its
 * pools.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class EffectPoolTests
{
    /// <summary>
    /// The build callback is handed each new object, so one template can fill a pool of any size.
    /// </summary>
    private static Template Spark() => new("spark", o => EffectTemplates.Build(o, EffectKind.Hit));

    private static (EffectHitPoolManager Pools, Transform Parent) Manager(TestGame f)
    {
        var m = new EffectHitPoolManager();
        m.InitData();
        var parent = new SceneObject(f.Host, "Effects").Transform;
        // The parent is scaled so that the local scale check means something: objects that kept
        // their world size under it would show 0.5 instead of one.
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        return (m, parent);
    }

    [Fact]
    public void A_pool_fills_idle_objects_named_by_pool_and_index_under_its_parent()
    {
        using var f = TestGame.Create().Build();
        var (m, parent) = Manager(f);
        m.AddPoolInfo("E_HIT", Spark(), 3, false, parent);
        var pool = m.GetPool("E_HIT")!;
        // PoolSize counts the objects made, idle or in use, while IdleCount counts only those
        // waiting to be taken.
        Assert.Equal((3, 3), (pool.PoolSize, pool.IdleCount));
        Assert.Equal(["E_HIT(1)", "E_HIT(2)", "E_HIT(3)"], Enumerable.Range(0, 3).Select(i => parent.GetChild(i).GameObject.Name));
        Assert.All(Enumerable.Range(0, 3), i => Assert.False(parent.GetChild(i).GameObject.ActiveSelf));
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(Vector3.One, parent.GetChild(i).LocalScale));
    }

    [Fact]
    public void Taking_places_and_switches_on_growing_by_one_when_none_is_idle_and_keeping_it()
    {
        using var f = TestGame.Create().Build();
        var (m, parent) = Manager(f);
        m.AddPoolInfo("E_HIT", Spark(), 2, false, parent);
        var a = m.GetObjectFromPool("E_HIT", new Vector3(1f, 2f, 0f), new Vector3(0f, 0f, 90f))!;
        Assert.True(a.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(1f, 2f, 0f), a.Transform.Position);
        Assert.Equal(90f, a.Transform.EulerAngles.Z, 3);
        // This takes the second and last idle object, so the next call has to make one; its name
        // continues the numbering with 3.
        m.GetObjectFromPool("E_HIT", default, default);
        var third = m.GetObjectFromPool("E_HIT", default, default)!;
        Assert.Equal("E_HIT(3)", third.Name);
        var pool = m.GetPool("E_HIT")!;
        Assert.Equal((3, 0), (pool.PoolSize, pool.IdleCount));
        // The extra object is kept: idle rises from 0 to 1 while the size stays 3.
        third.GameObject.SetActive(false);
        Assert.Equal((3, 1), (pool.PoolSize, pool.IdleCount));
    }

    [Fact]
    public void Switching_off_returns_to_the_top_of_the_stack_once_and_only_to_its_own_pool()
    {
        using var f = TestGame.Create().Build();
        var (m, parent) = Manager(f);
        m.AddPoolInfo("E_HIT", Spark(), 2, false, parent);
        m.AddPoolInfo("E_OTHER", Spark(), 1, false, parent);
        var a = m.GetObjectFromPool("E_HIT", default, default)!;
        var b = m.GetObjectFromPool("E_HIT", default, default)!;
        b.GameObject.SetActive(false);
        a.GameObject.SetActive(false);
        // A second switch-off of the same object must not push it again, otherwise idle would read
        // 3 and two callers could be given the same object.
        a.GameObject.SetActive(false);
        var pool = m.GetPool("E_HIT")!;
        Assert.Equal(2, pool.IdleCount);

        // The last one back is the next one out.
        Assert.Same(a, m.GetObjectFromPool("E_HIT", default, default));
        var handle = a.GetComponent<EffectPoolObj>()!;
        // Returning the object to a pool that did not make it is ignored: that pool keeps its
        // single idle object and this one stays active.
        m.GetPool("E_OTHER")!.ReturnObjectToPool(handle);
        Assert.Equal(1, m.GetPool("E_OTHER")!.IdleCount);
        Assert.True(a.GameObject.ActiveSelf);

        // Switched off with its container, it is back too.
        parent.GameObject.SetActive(false);
        Assert.Equal(2, pool.IdleCount);
    }

    [Fact]
    public void A_known_name_keeps_its_first_registration_and_unknown_names_or_missing_templates_give_none()
    {
        using var f = TestGame.Create().Build();
        var (m, parent) = Manager(f);
        // Registering a name again changes nothing, so the size stays 10 and not 30. A null
        // template registers no pool, and taking from an unregistered name gives null instead of
        // throwing.
        m.AddPoolInfo("E_7", Spark(), 10, false, parent);
        m.AddPoolInfo("E_7", Spark(), 30, false, parent);
        m.AddPoolInfo("E_8", null, 30, false, parent);
        Assert.Equal(10, m.GetPool("E_7")!.PoolSize);
        Assert.False(m.HasPool("E_8"));
        Assert.Null(m.GetObjectFromPool("E_8", default, default));
        Assert.Null(m.GetObjectFromPool("E_9", default, default));

        // With the fourth argument true the pool may not grow, so the second take from a pool of
        // one returns null.
        m.AddPoolInfo("E_FIXED", Spark(), 1, true, parent);
        Assert.NotNull(m.GetObjectFromPool("E_FIXED", default, default));
        Assert.Null(m.GetObjectFromPool("E_FIXED", default, default));
    }

    [Fact]
    public void Resetting_forgets_every_pool_until_a_scene_registers_them_again()
    {
        using var f = TestGame.Create().Data().Build();
        var res = MN_Res.Instance!;
        res.InitData();
        EffectTemplates.Register(f.Host, f.Data);
        ScenePools.Register(BattleMode.Adventure, new SceneObject(f.Host, "fx").Transform, null);
        Assert.NotNull(res.GetEffectHit(5, default, default));
        // The reset drops the pools but not the registered templates: afterwards
        // ScenePools.Register alone makes the effect available again.
        res.ResetPools();
        Assert.Null(res.GetEffectHit(5, default, default));
        ScenePools.Register(BattleMode.Adventure, new SceneObject(f.Host, "fx").Transform, null);
        Assert.NotNull(res.GetEffectHit(5, default, default));
    }

    [Fact]
    public void Text_301_of_a_battle_is_made_and_kept()
    {
        using var f = TestGame.Create().Data().Build();
        var res = MN_Res.Instance!;
        res.InitData();
        EffectTemplates.Register(f.Host, f.Data);
        ScenePools.Register(BattleMode.Adventure, null, new SceneObject(f.Host, "ui", rect: true).Transform);
        // Adventure registers 300 texts, so the 301st forces one growth. ToList makes the takes
        // happen once; without it, each later walk over the sequence would take more objects.
        var shown = Enumerable.Range(0, 301).Select(_ => res.effectTextPool!.GetObjectFromPool(ScenePools.Text, default, default)!).ToList();
        var pool = res.effectTextPool!.GetPool(ScenePools.Text)!;
        Assert.Equal("EffectText(301)", shown[^1].Name);
        shown.ForEach(t => t.GameObject.SetActive(false));
        Assert.Equal((301, 301), (pool.PoolSize, pool.IdleCount));
    }

    // Sizes of the fixed pools a scene registers at its start: Adventure, Rifts, Invasion and the village.
    [Theory]
    [InlineData(ScenePools.Text, 300, 300, 300, 100)]
    [InlineData(ScenePools.Hit, 300, 80, 80, 30)]
    [InlineData(ScenePools.LifeBead, 50, 50, 0, 0)]
    [InlineData(ScenePools.Die, 50, 50, 50, 10)]
    [InlineData(ScenePools.WarningArea1, 150, 150, 50, 10)]
    [InlineData(ScenePools.Drop, 10, 10, 0, 0)]
    [InlineData(ScenePools.BossPortal, 1, 3, 0, 0)]
    [InlineData(ScenePools.Gauge, 100, 100, 100, 30)]
    [InlineData(ScenePools.DropBox, 30, 30, 30, 0)]
    public void A_scene_start_registers_its_fixed_pools_by_mode(string name, int adventure, int rifts, int invasion, int village)
    {
        // The expected sizes and the modes are matched by index, so both arrays have to keep the
        // same order.
        int[] want = [adventure, rifts, invasion, village];
        BattleMode[] modes = [BattleMode.Adventure, BattleMode.Rifts, BattleMode.Invasion, BattleMode.Village];
        for (var i = 0; i < modes.Length; i++)
        {
            // Each mode gets its own game, because a pool already registered under a name would
            // keep the size of the earlier mode.
            using var f = TestGame.Create().Data().Build();
            var res = MN_Res.Instance!;
            res.InitData();
            WorldTemplates.Register(f.Host);

            // The HUD's drop-box icon is its screen's own widget; a bare one stands in here.
            f.Host.Resources.Register(MN_Res.UiPrefabs + ScenePools.DropBox, new Template(ScenePools.DropBox, _ => { }, rect: true));
            ScenePools.Register(modes[i], new SceneObject(f.Host, "fx").Transform, new SceneObject(f.Host, "ui", rect: true).Transform);
            // Every kind named here has its own manager, and the remaining ones, such as the
            // gauge, sit in MN_Pool. A pool that a mode does not register gives null, which counts
            // as 0.
            var size = ScenePools.Sizes[name].Kind switch
            {
                PoolKind.Text => res.effectTextPool!.GetPool(name)?.PoolSize,
                PoolKind.Hit => res.effectHitPool!.GetPool(name)?.PoolSize,
                PoolKind.LifeBead => res.effectLifeBeadPool!.GetPool(name)?.PoolSize,
                PoolKind.Die => res.effectDiePool!.GetPool(name)?.PoolSize,
                PoolKind.WarningArea => res.effectWarningAreaPool!.GetPool(name)?.PoolSize,
                _ => MN_Pool.Instance!.GetPool(name)?.PoolSize,
            };
            Assert.Equal(want[i], size ?? 0);
        }
    }
}
