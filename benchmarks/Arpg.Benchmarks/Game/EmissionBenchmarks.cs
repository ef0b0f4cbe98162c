using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;
using static Arpg.Game.GameEnum;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// A cast's emission on a headless host: a fan of five warning arrows turned into five flying projectiles taken
/// from their pool, one frame of flight, then all of them switched off as their hits would; and a cast's 64
/// default-layout areas turned into 64 effects while 86 other areas blink (goal: the burst frame under 2 ms,
/// no pool growing past its size).
/// </summary>
[MemoryDiagnoser]
public class EmissionBenchmarks
{
    private const int Shots = 5;

    private EngineHost _host = null!;
    private Unit _caster = null!;
    private UnitEmitter _emitter = null!;
    private Skill _skill = null!;
    private Skill _wide = null!;
    private WarningAreaSpec[] _fan = null!;
    private Transform _effects = null!;

    [GlobalSetup]
    public void Setup()
    {
        var (host, data) = StatsBenchData.Host();
        _host = host;
        MN_Res.Instance!.InitData();
        EffectTemplates.Register(host, data);
        var effects = _effects = new SceneObject(host, "Effects").Transform;
        ScenePools.Register(BattleMode.Adventure, effects, null);
        var cfg = data.cfgSkills[10005];
        var name = MN_Res.EffectPoolName(cfg.effectNo);
        MN_Res.Instance.effectPool!.AddPoolInfo(name, MN_Res.Instance.GetEffectPrefab(cfg.effectNo), 64, false, effects);
        var o = new SceneObject(host, "Caster");
        _caster = o.AddComponent<Unit>();
        _caster.unitData.stats = new UnitStats();
        _caster.unitData.isEnemy = true;
        _emitter = o.AddComponent<UnitEmitter>();
        _skill = new Skill { cfg = cfg, PrjtCnt = Shots, AOE = Vector3.One, Range = 7f };
        _fan = new WarningAreaSpec[Shots];
        for (var i = 0; i < Shots; i++)
        {
            var a = -20f + (10f * i);
            _fan[i] = new WarningAreaSpec(Vector3.Zero, EffectGeometry.At(Vector3.Zero, a, 7f), a, WarningAreaShape.Arrow, new Vector3(7f, 1f, 0f), IsRotate: true);
        }

        _wide = new Skill { cfg = cfg, PrjtCnt = 64, AOE = Vector3.One, Range = 7f };
        var blinking = new SceneObject(host, "Blinking").AddComponent<UnitEmitter>();
        for (var i = 0; i < 86; i++)
        {
            blinking.MakeWarningArea(1, UnitType.Monster, _fan[i % Shots], 2, StaticSet.COLOR_WARNING_RED);
        }

        for (var i = 0; i < 30; i++)
        {
            Burst();
            AreaBurst();
        }

        Console.WriteLine($"// Pool size {MN_Res.Instance.effectPool.GetPool(name)!.PoolSize}, tweens {host.Tweens.Count}");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        var pools = MN_Res.Instance!;
        Console.WriteLine($"// Pool sizes after the runs: effects {pools.effectPool!.GetPool(MN_Res.EffectPoolName(_skill.cfg!.effectNo))!.PoolSize}, " +
            $"areas {pools.effectWarningAreaPool!.GetPool(ScenePools.WarningArea1)!.PoolSize}");
        _host.Dispose();
    }

    /// <summary>The fan laid out, emitted, flown one frame and switched off.</summary>
    [Benchmark]
    public int Burst()
    {
        foreach (var area in _fan)
        {
            _emitter.MakeWarningArea(1, UnitType.Monster, area, 2, StaticSet.COLOR_WARNING_RED);
        }

        _emitter.MakeEffect(_skill, _caster, null, new Vector3(7f, 0f, 0f), -1);
        _host.Step();
        return SwitchOffFlying();
    }

    /// <summary>A cast's 64 default-layout areas laid out and turned into their effects, flown one frame and switched off.</summary>
    [Benchmark]
    public int AreaBurst()
    {
        var target = new Vector3(5f, 2f, 0f);
        _emitter.MakeWarningAreas(_wide, null, target);
        _emitter.MakeEffect(_wide, _caster, null, target, -1);
        _host.Step();
        return SwitchOffFlying();
    }

    // Every projectile still flying goes off, as its hit would switch it off; the pool takes it back.
    private int SwitchOffFlying()
    {
        var n = 0;
        for (var i = 0; i < _effects.ChildCount; i++)
        {
            var o = _effects.GetChild(i).GameObject;
            if (o.ActiveSelf && o.GetComponent<Effect>() is not null)
            {
                o.SetActive(false);
                n++;
            }
        }

        return n;
    }
}
