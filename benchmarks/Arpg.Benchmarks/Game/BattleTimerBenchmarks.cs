using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;
using static Arpg.Game.GameEnum;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// One tick of the battle clock with a full battle alive: 100 units on the field, in the final state with four
/// final units standing (the victory test reads them all) and in the normal state short of the final wave (goal:
/// a few microseconds and no allocation; it runs ten times a second).
/// </summary>
[MemoryDiagnoser]
public class BattleTimerBenchmarks
{
    private EngineHost _host = null!;
    private BattleScene _scene = null!;
    private BattleController _controller = null!;

    [GlobalSetup]
    public void Setup()
    {
        var (host, data, scene) = BattleBenchData.Scene();
        _host = host;
        _scene = scene;
        _controller = scene.GameObject.AddComponent<BattleController>();
        BattleBenchData.Make(scene, data.user!, 96);
        for (var i = 0; i < 4; i++)
        {
            scene.MakeMonster(UnitType.Monster, 103, new System.Numerics.Vector3(i * 2f, 10f, 0f), isFinal: true);
        }

        host.Step();
        var d = scene.data;
        d.step = BattleStep.Play;
        d.maxBattleTime = float.MaxValue;
        d.maxFinalSummonCnt = int.MaxValue;
        Console.WriteLine($"// Units {scene.enemies.Count + scene.finalEnemies.Count + 1}, final {scene.finalEnemies.Count}");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public BattleStep TickFinal()
    {
        _scene.data.battleState = BattleState.Final;
        _scene.data.battleTime = 0f;
        _controller.Tick();
        return _scene.data.step;
    }

    [Benchmark]
    public BattleStep TickNormal()
    {
        _scene.data.battleState = BattleState.Normal;
        _scene.data.battleTime = 0f;
        _controller.Tick();
        return _scene.data.step;
    }
}
