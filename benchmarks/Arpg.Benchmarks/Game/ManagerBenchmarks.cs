using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// The managers' hot paths in a battle: a cached template lookup, taking a numbered skill effect from its
/// pool and giving it back, and a screen pushed and popped (a new screen object each time).
/// </summary>
[MemoryDiagnoser]
public class ManagerBenchmarks
{
    private EngineHost _host = null!;
    private MN_Res _res = null!;
    private MN_Layer _layers = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        _host.Resources.Register(MN_Res.MonsterPrefabPath(10004), new Template("M_10004", _ => { }));
        _host.Resources.Register("01_UI/Prefabs/" + nameof(UIName.PostLayer), new Template("PostLayer", o => o.AddComponent<ostrel.UILayer>(), rect: true));
        _res = MN_Res.Instance!;
        _res.InitData();
        _res.effectPool!.AddPoolInfo("E_11009", new Template("E_11009", _ => { }), 4, false, null);
        _layers = MN_Layer.Instance!;
        _layers.InitData();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public Template? CachedTemplate()
    {
        _host.MakeCurrent();
        return _res.GetMonsterPrefab(10004);
    }

    [Benchmark]
    public Effect? PooledEffectTakenAndReturned()
    {
        _host.MakeCurrent();
        var e = _res.GetEffect(11009, Vector3.One, Vector3.Zero);
        e!.GameObject.SetActive(false);
        return e;
    }

    [Benchmark]
    public int ScreenPushedAndPopped()
    {
        _host.MakeCurrent();
        _layers.PushLayer(UIName.PostLayer, false);
        _layers.PopLayer(false);
        return _layers.GetLayerListCnt();
    }
}
