using System.Numerics;
using Arpg.Engine;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Engine;

/// <summary>
/// Ray casts in a crowd: 2,000 trigger colliders on the battle's unit and effect layers over a 64 x 64
/// map, walled in by four boxes on "Wall". A ray asking for walls should not pay for the crowd.
/// </summary>
[MemoryDiagnoser]
public class RaycastBenchmarks
{
    private const int Crowd = 2000;
    private const float MapSize = 64f;
    private static readonly string[] CrowdLayers =
        ["UnitOurFloor", "UnitOurBody", "UnitEnemyFloor", "UnitEnemyBody", "EffectOurBody", "EffectEnemyBody", "Effect"];

    private EngineHost _host = null!;
    private Physics2D _physics = null!;
    private uint _walls;
    private uint _unitFloors;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        _physics = Physics2D.Of(_host);
        var random = new Random(5);
        for (var i = 0; i < Crowd; i++)
        {
            var obj = new SceneObject(_host, "c") { Layer = CrowdLayers[i % CrowdLayers.Length] };
            obj.Transform.Position = new Vector3((float)random.NextDouble() * MapSize, (float)random.NextDouble() * MapSize, 0f);
            obj.AddComponent<CircleCollider2D>().Radius = 0.3f + (float)random.NextDouble() * 0.7f;
        }

        Wall(new Vector2(-1f, MapSize * 0.5f), new Vector2(2f, MapSize + 4f));
        Wall(new Vector2(MapSize + 1f, MapSize * 0.5f), new Vector2(2f, MapSize + 4f));
        Wall(new Vector2(MapSize * 0.5f, -1f), new Vector2(MapSize + 4f, 2f));
        Wall(new Vector2(MapSize * 0.5f, MapSize + 1f), new Vector2(MapSize + 4f, 2f));
        _walls = _physics.LayerMask("Wall");
        _unitFloors = _physics.LayerMask("UnitOurFloor") | _physics.LayerMask("UnitEnemyFloor");
        _physics.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>A ray from the middle to a wall, among 2,000 colliders of other layers.</summary>
    [Benchmark]
    public float RayToWall() => _physics.Raycast(new Vector2(MapSize * 0.5f), new Vector2(1f, 0.3f), _walls).Distance;

    /// <summary>A ray on the two unit floor layers (about 570 of the crowd).</summary>
    [Benchmark]
    public float RayAmongUnitFloors() => _physics.Raycast(new Vector2(MapSize * 0.5f), new Vector2(1f, 0.3f), _unitFloors).Distance;

    private void Wall(Vector2 centre, Vector2 size)
    {
        var obj = new SceneObject(_host, "wall") { Layer = "Wall" };
        obj.Transform.Position = new Vector3(centre, 0f);
        obj.AddComponent<BoxCollider2D>().Size = size;
    }
}
