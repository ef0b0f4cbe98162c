using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;
using static Arpg.Game.GameEnum;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// Warning areas on a headless host: one frame while 150 areas blink (goal: no allocation, pooled tweens), and a
/// cast's burst of 64 areas made, shown and switched off again (goal: under 2 ms, the pool never growing past its
/// table size of 150).
/// </summary>
[MemoryDiagnoser]
public class WarningAreaBenchmarks
{
    private EngineHost _host = null!;
    private UnitEmitter _blinking = null!;
    private UnitEmitter _caster = null!;
    private WarningAreaSpec[] _specs = null!;

    [GlobalSetup]
    public void Setup()
    {
        var (host, data) = StatsBenchData.Host();
        _host = host;
        MN_Res.Instance!.InitData();
        EffectTemplates.Register(host, data);
        var effects = new SceneObject(host, "Effects").Transform;
        ScenePools.Register(BattleMode.Adventure, effects, null);
        _blinking = new SceneObject(host, "Blinking").AddComponent<UnitEmitter>();
        _caster = new SceneObject(host, "Caster").AddComponent<UnitEmitter>();
        _specs = new WarningAreaSpec[64];
        for (var i = 0; i < _specs.Length; i++)
        {
            var at = new Vector3(i % 8, i / 8, 0f);
            _specs[i] = new WarningAreaSpec(at, at + Vector3.UnitX, i * 5f, i % 2 == 0 ? WarningAreaShape.Circle : WarningAreaShape.Arrow,
                new Vector3(2f, 1f, 1f), IsRotate: true);
        }

        for (var i = 0; i < 86; i++)
        {
            _blinking.MakeWarningArea(1, UnitType.Monster, _specs[i % 64], 0, StaticSet.COLOR_WARNING_RED);
        }

        // Warm: the burst's 64 join the 86 blinking ones, 150 in all, then go back.
        Burst();
        for (var i = 0; i < 30; i++)
        {
            host.Step();
        }

        Console.WriteLine($"// Pool size {MN_Res.Instance!.effectWarningAreaPool!.GetPool(ScenePools.WarningArea1)!.PoolSize}, tweens {host.Tweens.Count}");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// Pool size after the runs {MN_Res.Instance!.effectWarningAreaPool!.GetPool(ScenePools.WarningArea1)!.PoolSize}");
        _host.Dispose();
    }

    /// <summary>One host frame with the blinking areas and a burst's 64 shown beside them.</summary>
    [Benchmark]
    public void BlinkFrame() => _host.Step();

    /// <summary>
    /// A frame with a cast's 64 areas made and shown, then switched off as their effects would take them; the frame
    /// lets the runner take the ended tweens back, as every game frame does.
    /// </summary>
    [Benchmark]
    public int BurstFrame()
    {
        var n = Burst();
        _host.Step();
        return n;
    }

    private int Burst()
    {
        var specs = _specs;
        for (var i = 0; i < specs.Length; i++)
        {
            _caster.MakeWarningArea(1, UnitType.Monster, specs[i], 0, StaticSet.COLOR_WARNING_RED);
        }

        var n = _caster.warningAreas.Count;
        _caster.ClearWarningAreas();
        return n;
    }
}
