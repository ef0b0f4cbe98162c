using System.Numerics;
using Arpg.Engine;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Engine;

/// <summary>
/// The world layer under battle load: 200 or 800 agents on a 64 x 64 map (a tenth asking for a new path
/// each frame), 10 trigger colliders per unit on the battle's layers (2,000 or 8,000; about 2,800 or
/// 29,000 overlapping pairs) and an animator per unit plus 100, one physics step per frame; plus the
/// bake of the map and the world's drawing.
/// </summary>
[MemoryDiagnoser]
public class WorldBenchmarks
{
    private const float MapSize = 64f;
    private readonly Random _random = new(7);
    private readonly RenderList _list = new();
    private EngineHost _host = null!;
    private NavAgent[] _agents = null!;
    private Vector2[] _homes = null!;
    private NavMeshSources _sources = null!;
    private int _next;

    /// <summary>Agents in the scene, each with ten colliders.</summary>
    [Params(200, 800)]
    public int Units { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        _host.Time.FixedDeltaTime = 1f / 60f;
        var physics = Physics2D.Of(_host);
        physics.SetAllLayerCollisions(false);
        physics.SetLayerCollision("UnitOurSight", "UnitEnemyFloor", true);
        physics.SetLayerCollision("UnitOurRange", "UnitEnemyFloor", true);
        physics.SetLayerCollision("UnitEnemySight", "UnitOurFloor", true);
        physics.SetLayerCollision("UnitEnemyRange", "UnitOurFloor", true);
        physics.SetLayerCollision("EffectEnemyBody", "UnitOurBody", true);
        physics.SetLayerCollision("EffectOurBody", "UnitEnemyBody", true);
        physics.SetLayerCollision("EffectEnemyFloor", "UnitOurFloor", true);
        physics.SetLayerCollision("EffectOurFloor", "UnitEnemyFloor", true);

        _sources = Map();
        Navigation.Of(_host).Bake(_sources);

        var controller = Controller();
        var frame = new Sprite("f", new Texture("t", 4, 4, new byte[64]));
        _agents = new NavAgent[Units];
        _homes = new Vector2[Units];
        for (var i = 0; i < Units; i++)
        {
            var ours = i % 2 == 0;
            var unit = new SceneObject(_host, $"unit({i})");
            _homes[i] = RandomPoint();
            unit.Transform.Position = new Vector3(_homes[i], 0f);
            unit.AddComponent<SpriteRenderer>().Sprite = frame;
            unit.AddComponent<Animator>().Controller = controller;
            _agents[i] = unit.AddComponent<NavAgent>();
            _agents[i].Speed = 3f;

            var side = ours ? "Our" : "Enemy";
            var foe = ours ? "Enemy" : "Our";
            Child<CircleCollider2D>(unit, $"Unit{side}Floor", c => c.Radius = 0.3f);
            Child<CircleCollider2D>(unit, $"Unit{side}Floor", c => c.Radius = 0.2f);
            Child<CapsuleCollider2D>(unit, $"Unit{side}Body", c => c.Size = new Vector2(0.6f, 1.2f));
            Child<CircleCollider2D>(unit, $"Unit{side}Sight", c => c.Radius = 6f);
            Child<CircleCollider2D>(unit, $"Unit{side}Range", c => c.Radius = 1.5f);
            Child<BoxCollider2D>(unit, $"Effect{foe}Body", c => c.Size = new Vector2(1f, 0.4f));
            Child<CircleCollider2D>(unit, $"Effect{foe}Floor", c => c.Radius = 0.8f);
            Child<BoxCollider2D>(unit, $"Effect{foe}Floor", c => c.Size = new Vector2(2f, 0.5f));
            Child<PolygonCollider2D>(unit, $"Effect{foe}Body", c => c.SetPoints([new(0f, 0f), new(1f, 0.3f), new(1f, -0.3f)]));
            Child<CircleCollider2D>(unit, "Effect", c => c.Radius = 0.5f);
        }

        for (var i = 0; i < 100; i++)
        {
            var fx = new SceneObject(_host, "effect");
            fx.Transform.Position = new Vector3(RandomPoint(), 0f);
            fx.AddComponent<SpriteRenderer>().Sprite = frame;
            fx.AddComponent<Animator>().Controller = controller;
        }

        new SceneObject(_host, "camera").AddComponent<Camera2D>().OrthographicSize = 12f;

        // Steady state: every buffer grown, every agent walking.
        for (var i = 0; i < 240; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>One frame: 20 new paths, every agent moved, one physics step, every animator stepped.</summary>
    [Benchmark]
    public void Frame()
    {
        for (var i = 0; i < Units / 10; i++)
        {
            NewPath();
        }

        _host.Step(1f / 60f);
    }

    /// <summary>The physics step alone (the frame's share).</summary>
    [Benchmark]
    public void PhysicsStep() => Physics2D.Of(_host).Step();

    /// <summary>The frame's 20 path requests alone.</summary>
    [Benchmark]
    public void Paths()
    {
        for (var i = 0; i < Units / 10; i++)
        {
            NewPath();
        }
    }

    /// <summary>The 300 animators alone.</summary>
    [Benchmark]
    public void Animators() => AnimatorSystem.Of(_host).Tick(1f / 60f);

    /// <summary>The world's drawing of that scene.</summary>
    [Benchmark]
    public int Render()
    {
        _host.Render(_list);
        return _list.Count;
    }

    /// <summary>A bake of the 64 x 64 map (half-unit cells).</summary>
    [Benchmark]
    public int Bake() => NavMeshBaker.Bake(_sources).RegionCount;

    // A new goal near where the agent started keeps the crowd spread as it was, frame after frame (goals
    // near the agent's current place let the crowd gather in pockets of the map over thousands of frames,
    // and the figures with it).
    private void NewPath()
    {
        var agent = _agents[_next];
        var goal = _homes[_next] + new Vector2((float)_random.NextDouble() - 0.5f, (float)_random.NextDouble() - 0.5f) * 16f;
        agent.SetDestination(Vector2.Clamp(goal, Vector2.Zero, new Vector2(MapSize)));
        _next = (_next + 1) % Units;
    }

    private Vector2 RandomPoint() => new((float)_random.NextDouble() * MapSize, (float)_random.NextDouble() * MapSize);

    private NavMeshSources Map()
    {
        var sources = new NavMeshSources(Vector2.Zero, new Vector2(MapSize), 0.5f) { AgentRadius = 0.5f }.AddWalkableRect(Vector2.Zero, new Vector2(MapSize));
        var r = new Random(3);
        for (var i = 0; i < 40; i++)
        {
            var at = new Vector2((float)r.NextDouble() * 60f, (float)r.NextDouble() * 60f);
            var size = new Vector2(1f + (float)r.NextDouble() * 5f, 1f + (float)r.NextDouble() * 5f);
            sources.AddObstacleRect(at, at + size);
        }

        for (var i = 0; i < 10; i++)
        {
            sources.AddObstacleCircle(new Vector2((float)r.NextDouble() * 64f, (float)r.NextDouble() * 64f), 1.5f);
        }

        return sources;
    }

    private static void Child<T>(SceneObject parent, string layer, Action<T> configure)
        where T : Collider2D, new()
    {
        var child = new SceneObject(parent.Host, layer) { Layer = layer };
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        configure(child.AddComponent<T>());
        child.AddComponent<Counter>();
    }

    private static AnimatorController Controller()
    {
        var tex = new Texture("frames", 4, 1, new byte[16]);
        var frames = new[] { new Sprite("a", tex, 0, 0, 1, 1), new Sprite("b", tex, 1, 0, 1, 1), new Sprite("c", tex, 2, 0, 1, 1) };
        var c = new AnimatorController("bench") { DefaultState = "Move" };
        c.AddState("Move", AnimationClip.FromFrames("move", frames, 0.1f).AddEventAtFraction(0.5f, "Step", 1)).SpeedParameter = "MovePerSpd";
        c.AddState("Idle", AnimationClip.FromFrames("idle", frames, 0.2f));
        c.AddTransition(null, "Idle", "Idle").AddTransition(null, "Move", "Move").AddFloat("MovePerSpd", 1f);
        return c;
    }

    private sealed class Counter : Component, ITriggerHandler2D
    {
        public int Inside { get; private set; }

        public void OnTriggerEnter2D(Collider2D other) => Inside++;

        public void OnTriggerExit2D(Collider2D other) => Inside--;
    }
}
