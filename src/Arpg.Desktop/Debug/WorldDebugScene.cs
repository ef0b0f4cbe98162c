/*
 * Builds a small test world in one pass. Register stores Build under the scene's name and loads it
 * at once; Build then sets the collision layers, lays the tiles, collects the walls, bakes the
 * navigation mesh from them, and places the areas, the walkers and a camera that follows the first
 * walker. Nothing here runs per frame: what happens after loading is left to the components
 * attached to the objects. World units equal tiles, so positions read directly as map coordinates.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Desktop.Debug;

/// <summary>
/// A development scene for the world layer: a tile map, walls baked out of the navigation mesh,
/// animated walkers wandering by navigation, and trigger areas that light up while walkers are inside.
/// </summary>
public static class WorldDebugScene
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "WorldDebug";

    /// <summary>
    /// Sets the tile map, the walkable rectangle, the walkers' map size and the camera bounds.
    /// Walls, areas and the walkers' starting grid use fixed coordinates and do not follow a change
    /// here.
    /// </summary>
    private const int MapTiles = 16;
    private const int Walkers = 24;

    /// <summary>Registers the scene and opens it.</summary>
    public static void Register(EngineHost host)
    {
        // Registration comes first because Load finds the scene by this name.
        host.Scenes.Register(SceneName, Build);
        host.Scenes.Load(SceneName);
    }

    private static void Build(EngineHost host)
    {
        var size = new Vector2(MapTiles, MapTiles);
        var physics = Physics2D.Of(host);
        // The order matters: everything is switched off, then one pair is switched on. Reversed,
        // the blanket call would clear that pair too.
        physics.SetAllLayerCollisions(false);
        physics.SetLayerCollision("EffectOurFloor", "UnitOurFloor", true);

        var solid = new Sprite("solid", DebugArt.Solid(), pixelsPerUnit: 4f);
        var disc = new Sprite("disc", DebugArt.Disc(), pixelsPerUnit: 64f);
        BuildTiles(host);

        // Walls: drawn, and cut out of the walkable ground.
        var sources = new NavMeshSources(Vector2.Zero, size, 0.25f) { AgentRadius = 0.25f }.AddWalkableRect(Vector2.Zero, size);
        (Vector2 Min, Vector2 Max)[] walls = [(new(3f, 3f), new(4f, 12f)), (new(7f, 6f), new(13f, 7f)), (new(10f, 10f), new(11f, 15f))];
        foreach (var (min, max) in walls)
        {
            // The same corners cut the mesh and size the picture, so the two agree: (3, 3) to (4,
            // 12) gives a centre of (3.5, 7.5) and a size of 1 by 9.
            sources.AddObstacleRect(min, max);
            var wall = new SceneObject(host, "wall");
            wall.Transform.Position = new Vector3((min + max) * 0.5f, 0f);
            var r = wall.AddComponent<SpriteRenderer>();
            r.Sprite = solid;
            r.DrawMode = SpriteDrawMode.Sliced;
            r.Size = max - min;
            r.Color = new Color(0.28f, 0.24f, 0.22f);
            r.SortingOrder = 2;
        }

        // Baked after the loop, once the sources hold all the walls.
        Navigation.Of(host).Bake(sources);

        (Vector2 At, float Radius, Color Tint)[] areas = [(new(5.5f, 13f), 1.6f, Color.Yellow), (new(12.5f, 3.5f), 2f, new Color(0.3f, 0.8f, 1f)), (new(2f, 1.5f), 1.2f, new Color(1f, 0.4f, 0.6f))];
        foreach (var (at, radius, tint) in areas)
        {
            var area = new SceneObject(host, "area") { Layer = "EffectOurFloor" };
            area.Transform.Position = new Vector3(at, 0f);
            // The collider's radius is 0.5 before scaling, so scaling by the diameter gives the
            // wanted size: 1.6 becomes a scale of 3.2, and 0.5 x 3.2 = 1.6.
            area.Transform.LocalScale = new Vector3(radius * 2f, radius * 2f, 1f);
            var r = area.AddComponent<SpriteRenderer>();
            r.Sprite = disc;
            r.SortingOrder = 1;
            area.AddComponent<CircleCollider2D>().Radius = 0.5f;
            area.AddComponent<DebugArea>().Tint = tint;
        }

        // Built once and shared by all the walkers, so the strip and its sprites are made a single
        // time.
        var controller = WalkerController();
        Camera2D? camera = null;
        for (var i = 0; i < Walkers; i++)
        {
            var walker = new SceneObject(host, $"walker({i})") { Layer = "UnitOurFloor" };
            // Six columns 2.5 apart and rows 4 apart, the row coming from integer division: walker
            // 23 starts at (13.5, 13). A 25th walker would start at y = 17, outside the map.
            walker.Transform.Position = new Vector3(1f + i % 6 * 2.5f, 1f + i / 6 * 4f, 0f);
            var sprite = walker.AddComponent<SpriteRenderer>();
            // Without the cast the division would be between integers and give 0 for each walker;
            // with it, walker 12 gets 0.5.
            sprite.Color = Color.Lerp(new Color(1f, 0.85f, 0.6f), new Color(0.6f, 0.7f, 1f), i / (float)Walkers);
            walker.AddComponent<CircleCollider2D>().Radius = 0.2f;
            var agent = walker.AddComponent<NavAgent>();
            agent.Speed = 1.5f + i % 4 * 0.4f;
            walker.AddComponent<Animator>().Controller = controller;
            var w = walker.AddComponent<DebugWalker>();
            w.MapSize = size;
            w.SeedOffset = i;
            if (i == 0)
            {
                var camObj = new SceneObject(host, "camera");
                camera = camObj.AddComponent<Camera2D>();
                camera.OrthographicSize = 7f;
                camera.FollowTarget = walker.Transform;
                camera.FollowSmoothing = 0.08f;
            }
        }

        // The camera is made in the loop's first pass, so it is non-null only while Walkers is at
        // least 1.
        camera!.SetBounds(Vector2.Zero, size);
        camera.SnapToTarget();
    }

    private static void BuildTiles(EngineHost host)
    {
        var obj = new SceneObject(host, "tiles");
        var map = obj.AddComponent<TileMap>();
        map.TileSet = new Sprite("tiles", DebugArt.TileAtlas());
        map.TileSetMaterial = new Material("tiles");
        // Must agree with the tile size and the grid below: 2 columns and 2 rows of 100 make 200
        // by 200.
        map.TileSetSize = new Vector2(200f, 200f);
        map.TileSize = new Vector2(100f, 100f);
        map.TileColumns = 2;
        map.TileRows = 2;
        map.MaxCoord = new Vector2(MapTiles, MapTiles);
        obj.AddComponent<DebugMapPainter>();

        // Tiles are centred on their coordinates; shift so the map spans [0, 16].
        obj.Transform.Position = new Vector3(0.5f, 0.5f, 0f);
    }

    private static AnimatorController WalkerController()
    {
        var strip = DebugArt.WalkStrip();
        // Cuts a 32-pixel square starting at i x 32, so frame 3 covers pixels 96 to 127 and the
        // strip must be at least 128 wide.
        Sprite Frame(int i) => new($"walk{i}", strip, i * 32, 0, 32, 32, new Vector2(0.5f, 0.15f), pixelsPerUnit: 40f);
        var c = new AnimatorController("debug/walker") { DefaultState = "Idle" };
        c.AddState("Idle", AnimationClip.FromFrames("idle", [Frame(0), Frame(1)], 0.4f));
        c.AddState("Move", AnimationClip.FromFrames("move", [Frame(0), Frame(1), Frame(2), Frame(3)], 0.12f));
        c.AddTransition(null, "Move", "Move").AddTransition(null, "Idle", "Idle");
        return c;
    }
}
