using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;
using static Arpg.Game.GameEnum;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// Buffs and explosions on a headless battle: one 60 fps frame with 40 buffs ticking on 20 monsters (a burn every
/// half second and a poison every second on each), and a frame in which 20 pooled explosions are set off over the
/// monsters, hit them and go back to their pool (goal: 0 B per frame for both). With no buffs the first is the
/// field's own frame, to set the buffs' share against. Sparks end a frame after they show, as their clips would.
/// </summary>
[MemoryDiagnoser]
public class BuffExplosionBenchmarks
{
    private const float Frame = 1f / 60f;
    private const int Burst = 20;

    private EngineHost _host = null!;
    private Unit[] _units = null!;
    private Unit _qix = null!;
    private Skill _blast = null!;
    private readonly EffectExplosion[] _live = new EffectExplosion[Burst];

    /// <summary>Whether hits show their numbers (the floating texts are the hit carrier's cost, not the buffs').</summary>
    [Params(false, true)]
    public bool Texts { get; set; }

    /// <summary>How many buffs tick: none (the field alone) or two on each monster.</summary>
    [Params(0, 40)]
    public int Buffs { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var (host, data, scene) = BattleBenchData.Scene();
        _host = host;
        data.dmgOnOff = Texts;
        var res = MN_Res.Instance!;
        res.effectHitPool!.AddPoolInfo(MN_Res.HitPoolName, new Template(MN_Res.HitPoolName, o =>
        {
            EffectTemplates.Build(o, EffectKind.Hit);
            o.AddComponent<SparkClipEnd>();
        }), 80, false, scene.effectsTr);
        _qix = BattleBenchData.Make(scene, data.user!, 20);
        _units = [.. scene.enemies.Values];
        foreach (var type in new[] { BuffType.Burn, BuffType.Poison })
        {
            var name = MN_Res.BuffPoolName(0, type);
            res.effectBuffPool!.AddPoolInfo(name, new Template(name, o => EffectTemplates.Build(o, EffectKind.Buff)), 20, false, scene.effectsTr);
        }

        var exp = MN_Res.ExplosionPoolName(200);
        res.effectExpPool!.AddPoolInfo(exp, new Template(exp, o =>
        {
            o.AddComponent<CircleCollider2D>().Radius = 1f;
            EffectTemplates.Build(o, EffectKind.Explosion);
            o.GetComponent<EffectExplosion>()!.hitType = EffectHitType.BodyExplosion;
        }), Burst, false, scene.effectsTr);

        _blast = new Skill { cfg = new CfgSkill { no = 200, effectExplosionNo = 200, effectHitNo = 1, detailType = [] }, ACC = 100000, Duration = 1f };
        _blast.dmg[1] = 10;
        foreach (var u in _units)
        {
            u.SetController(false);
            if (Buffs == 0)
            {
                continue;
            }

            u.MakeEffectBuff(new CfgSkill.Buff { type = BuffType.Burn, duration = 1e6f, tic = 0.5f, dmg = 3, rate = 100f, elemt = Elemental.Fire }, _qix);
            u.MakeEffectBuff(new CfgSkill.Buff { type = BuffType.Poison, duration = 1e6f, tic = 1f, dmg = 2, rate = 100f, elemt = Elemental.Poison }, _qix);
        }

        for (var i = 0; i < 300; i++)
        {
            BurstFrame();
        }

        Console.WriteLine($"// Buffs {_units.Sum(u => u.buffs.Count)}, explosion pool {res.effectExpPool.GetPool(exp)!.PoolSize}, sparks {res.effectHitPool.GetPool(MN_Res.HitPoolName)!.PoolSize}");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>A frame of the 40 buffs: follow, duration, ticks and the hits they deal.</summary>
    [Benchmark]
    public void BuffFrame()
    {
        Refill();
        _host.Step(Frame);
    }

    /// <summary>The same frame with 20 explosions set off over the monsters from their pool, then put back.</summary>
    [Benchmark]
    public void BurstFrame()
    {
        Refill();
        var res = MN_Res.Instance!;
        for (var i = 0; i < Burst; i++)
        {
            var at = _units[i % _units.Length].tr.Position;
            var e = res.GetEffectExplosion(200, at, Vector3.Zero)!;
            e.InitData(_blast, _qix, at, false, false);
            e.ActEffect();
            _live[i] = e;
        }

        _host.Step(Frame);
        for (var i = 0; i < Burst; i++)
        {
            _live[i].GameObject.SetActive(false);
        }
    }

    // Nobody dies: the field stays the same from frame to frame.
    private void Refill()
    {
        foreach (var u in _units)
        {
            var s = u.unitData.stats;
            s.LIFE = s.LIFE_MAX;
        }
    }
}
