using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// A battle start's making: the fixed pools registered and filled, the character and 60 monsters of ten kinds
/// made from their records with their skills' pools (about 1,500 pooled objects). Goal: under 50 ms.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class BattleMakeBenchmarks
{
    private const int Monsters = 60;
    private EngineHost _host = null!;
    private MN_Data _data = null!;
    private BattleScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, _data, _scene) = BattleBenchData.Scene();

        // The first start paints the unit pictures; the runs measure the starts after it.
        BattleBenchData.Make(_scene, _data.user!, Monsters);
        Console.WriteLine($"// Pooled objects after one start: {BattleBenchData.Pooled(BattleBenchData.Kinds)}, units {_scene.enemies.Count + 1}");
        BattleBenchData.Clear(_scene);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [IterationCleanup]
    public void Clear() => BattleBenchData.Clear(_scene);

    [Benchmark]
    public int MakeCharacterAnd60Monsters()
    {
        _host.MakeCurrent();
        BattleBenchData.Make(_scene, _data.user!, Monsters);
        return _scene.enemies.Count;
    }
}
