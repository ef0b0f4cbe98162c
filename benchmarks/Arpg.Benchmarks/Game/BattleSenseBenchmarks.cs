using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// One frame of the senses and gauges of 100 units on a field: each unit's nearest target in sight and whether it
/// is in reach, and each gauge following its unit on screen (goal: under 0.3 ms and no allocation); beside it the
/// trigger step that keeps the senses' lists, and the whole host frame, for scale.
/// </summary>
[MemoryDiagnoser]
public class BattleSenseBenchmarks
{
    private EngineHost _host = null!;
    private Unit[] _units = null!;
    private Gauge[] _gauges = null!;

    [GlobalSetup]
    public void Setup()
    {
        var (host, data, scene) = BattleBenchData.Scene();
        _host = host;
        new SceneObject(host, "Camera").AddComponent<Camera2D>().OrthographicSize = 12f;
        var qix = BattleBenchData.Make(scene, data.user!, 99);
        _units = [qix, .. scene.enemies.Values];
        foreach (var u in _units)
        {
            u.SetController(true);
        }

        // The units settle and the triggers fill the senses' lists.
        for (var i = 0; i < 120; i++)
        {
            host.Step();
        }

        _gauges = _units.Select(u => u.gauge).OfType<Gauge>().ToArray();
        var seen = _units.Sum(u => u.unitSight.Count);
        Console.WriteLine($"// Units {_units.Length}, gauges {_gauges.Length}, sight entries {seen}, colliders {Physics2D.Of(host).ColliderCount}");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int SensesAndGauges()
    {
        var inReach = 0;
        var units = _units;
        for (var i = 0; i < units.Length; i++)
        {
            var u = units[i];
            if (u.unitSight.GetNearTargetUnit() is { } target && u.unitRange.IsExistTargetInRangeEnter(target))
            {
                inReach++;
            }
        }

        var gauges = _gauges;
        for (var i = 0; i < gauges.Length; i++)
        {
            gauges[i].FollowUnit();
        }

        return inReach;
    }

    [Benchmark]
    public int TriggerStep()
    {
        var physics = Physics2D.Of(_host);
        physics.Step();
        return physics.PairCount;
    }

    [Benchmark]
    public void WholeFrame() => _host.Step();
}
