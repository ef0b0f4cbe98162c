using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;
using static Arpg.Game.GameEnum;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// The map change behind the curtain: the old map reset, map 1 built (3 x 3 tiles of 12 x 9 and the High row,
/// dressed in its look), the navigation mesh baked, and 40 monsters spawned by its four respawn points into pooled
/// stand-ins with agents, then the frame that clears the old tiles. The curtain allows 0.5 s; the goal is 100 ms.
/// </summary>
[MemoryDiagnoser]
public class MapTransitionBenchmarks
{
    private const int Monsters = 40;
    private EngineHost _host = null!;
    private MapController _map = null!;
    private CfgMap _cfg = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        var data = MN_Data.Instance!;
        var tables = Path.Combine(AppContext.BaseDirectory, "content", "tables");
        foreach (var name in CfgTables.Ordered)
        {
            data.LoadCfgRows(name, File.ReadAllBytes(Path.Combine(tables, name + ".json")));
        }

        data.sceneState = SceneState.Battle;
        data.battleMode = BattleMode.Adventure;
        MapCatalog.Register(_host);
        _cfg = data.cfgMaps[1];

        // Ten of one monster at each of the four respawn points.
        var group = new CfgMonsterGroup
        {
            groupRate = 1,
            datas = [new CfgMonsterGroup.GroupData { monsterNos = [101], monsterRates = [1], minCnt = Monsters / 4, maxCnt = Monsters / 4 }],
        };
        IMonsterMaker.Bind(_host, new PooledMaker(_host, new SpawnStage(new CfgAdventure { act = 1, cfgMonsterGroups = [group] }, null, 1, 0)));
        _map = new SceneObject(_host, "MapController").AddComponent<MapController>();

        // The pictures are painted once when first dressed; a battle's later maps reuse them.
        if (Transition() != Monsters || _map.areaList.Count != 12)
        {
            throw new InvalidOperationException("The map transition did not build 12 tiles and 40 monsters.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int Transition()
    {
        _host.MakeCurrent();
        PooledMaker.Of(_host).ReturnAll();
        _map.ResetMap();
        _map.MakeMap(_cfg, ChangeSceneLayer.SceneType.Act1);
        foreach (var area in _map.areaList)
        {
            area.respawn?.MakeMonsters();
        }

        _host.Step();
        return PooledMaker.Of(_host).Made;
    }

    /// <summary>Takes monster stand-ins (an object with a navigation agent) from a pool filled once, as the battle's pools do.</summary>
    private sealed class PooledMaker(EngineHost host, SpawnStage stage) : IMonsterMaker
    {
        private readonly List<SceneObject> _pool = [];

        public SpawnStage Stage { get; } = stage;

        public int Made { get; private set; }

        public static PooledMaker Of(EngineHost host) => (PooledMaker)IMonsterMaker.Of(host)!;

        public void ReturnAll()
        {
            foreach (var o in _pool)
            {
                o.SetActive(false);
            }

            Made = 0;
        }

        public Unit? MakeMonster(UnitType unitType, int monsterNo, Vector3 pos, bool isFinal)
        {
            if (Made == _pool.Count)
            {
                var o = new SceneObject(host, "M_" + monsterNo);
                o.AddComponent<NavAgent>();
                _pool.Add(o);
            }

            var m = _pool[Made++];
            m.Transform.Position = pos;
            m.SetActive(true);
            return null;
        }

        public Unit? MakeEventMonster(UnitType unitType, int monsterNo, Vector3 pos, bool isFinal) => MakeMonster(unitType, monsterNo, pos, isFinal);
    }
}
