using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;
using static Arpg.Game.GameEnum;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// A cast's emission on a headless host: a fan of five warning arrows turned into five flying projectiles taken
/// from their pool, one frame of flight, then all of them switched off as their hits would (goal: well under a
/// millisecond, the pool never growing past its size).
/// </summary>
[MemoryDiagnoser]
public class EmissionBenchmarks
{
    private const int Shots = 5;

    private EngineHost _host = null!;
    private Unit _caster = null!;
    private UnitEmitter _emitter = null!;
    private Skill _skill = null!;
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
        MN_Res.Instance.effectPool!.AddPoolInfo(name, MN_Res.Instance.GetEffectPrefab(cfg.effectNo), 10, false, effects);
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

        for (var i = 0; i < 30; i++)
        {
            Burst();
        }

        Console.WriteLine($"// Pool size {MN_Res.Instance.effectPool.GetPool(name)!.PoolSize}, tweens {host.Tweens.Count}");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The fan laid out, emitted, flown one frame and switched off.</summary>
    [Benchmark]
    public int Burst()
    {
        foreach (var spec in _fan)
        {
            _emitter.MakeWarningArea(1, UnitType.Monster, spec, 2, StaticSet.COLOR_WARNING_RED);
        }

        _emitter.MakeEffect(_skill, _caster, null, new Vector3(7f, 0f, 0f), -1);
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
