using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;
using static Arpg.Game.GameEnum;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// One 60 fps frame of a crowded fight: 60 monsters and 20 minions in their control cycles around the character,
/// with about 300 floating numbers alive (goal: under 1 ms of logic and 0 B per frame once steady).
/// </summary>
[MemoryDiagnoser]
public class UnitControlBenchmarks
{
    private const float Frame = 1f / 60f;

    // A number lives 0.9 s, so this many a frame keep about 300 alive.
    private const int TextsPerFrame = 6;

    private EngineHost _host = null!;
    private Unit[] _units = null!;
    private Transform _anchor = null!;
    private Transform _field = null!;
    private int _n;

    [GlobalSetup]
    public void Setup()
    {
        var (host, data, scene) = BattleBenchData.Scene();
        _host = host;
        data.dmgOnOff = true;
        Vector2 min = new(-20f, -20f), max = new(20f, 20f);
        Navigation.Of(host).Bake(new NavMeshSources(min, max, 0.25f) { AgentRadius = 0.25f }.AddWalkableRect(min, max));
        new SceneObject(host, "Camera").AddComponent<Camera2D>().OrthographicSize = 12f;
        var qix = BattleBenchData.Make(scene, data.user!, 60);
        qix.unitData.stats.LIFE_MAX = qix.unitData.stats.LIFE = int.MaxValue / 2;
        var minions = new List<Unit>();
        for (var i = 0; i < 20; i++)
        {
            if (scene.MakeMonster(UnitType.Minion, 1040, new Vector3(i % 5 * 2f - 4f, -8f - i / 5 * 2f, 0f), false) is { } m)
            {
                minions.Add(m);
            }
        }

        _units = [.. new[] { qix }.Concat(scene.enemies.Values).Concat(minions).Distinct()];
        foreach (var u in _units)
        {
            u.SetController(true);
        }

        _anchor = qix.tr;
        _field = scene.fieldUITr!;

        // The cycles settle, the pools warm up and the texts reach their steady count.
        for (var i = 0; i < 300; i++)
        {
            Run();
        }

        Console.WriteLine($"// Units {_units.Length}, texts alive {Alive()}");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void FightFrame() => Run();

    [Benchmark]
    public void CyclesOnlyFrame() => Run(texts: false);

    private void Run(bool texts = true)
    {
        var pool = MN_Res.Instance!.effectTextPool!;
        for (var i = 0; texts && i < TextsPerFrame; i++)
        {
            pool.GetObjectFromPool(ScenePools.Text, default, default)?.ActEffectNumber(_anchor, _anchor, EffectText.TextType.NormalDmg, ++_n, null, true);
        }

        // Nobody dies here: the crowd stays the same size from frame to frame.
        var units = _units;
        for (var i = 0; i < units.Length; i++)
        {
            var s = units[i].unitData.stats;
            s.LIFE = s.LIFE_MAX;
        }

        _host.Step(Frame);
    }

    private int Alive()
    {
        var all = new List<EffectText>();
        _field.GameObject.GetComponentsInChildren(all, includeInactive: true);
        return all.Count(t => t.GameObject.ActiveSelf);
    }
}
