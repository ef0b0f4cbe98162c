using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// What a navigation mesh is baked from: walkable shapes, minus obstacle shapes, inside a rectangle,
/// rasterised at a cell size. Shapes are world-space polygons, or points and chains rounded by a radius.
/// </summary>
public sealed class NavMeshSources
{
    private readonly List<Shape> _walkable = [];
    private readonly List<Shape> _obstacles = [];

    /// <summary>Creates sources for the rectangle from min to max.</summary>
    public NavMeshSources(Vector2 min, Vector2 max, float cellSize = 0.5f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        Min = Vector2.Min(min, max);
        Max = Vector2.Max(min, max);
        CellSize = cellSize;
    }

    /// <summary>Lower-left corner of the baked area.</summary>
    public Vector2 Min { get; }

    /// <summary>Upper-right corner of the baked area.</summary>
    public Vector2 Max { get; }

    /// <summary>Side of one grid cell in world units.</summary>
    public float CellSize { get; }

    /// <summary>
    /// How far agents' centres keep from obstacles and from the edge of the ground (0: paths may touch them).
    /// </summary>
    public float AgentRadius { get; set; }

    internal IReadOnlyList<Shape> Walkable => _walkable;

    internal IReadOnlyList<Shape> Obstacles => _obstacles;

    /// <summary>Adds a walkable polygon.</summary>
    public NavMeshSources AddWalkable(ReadOnlySpan<Vector2> polygon) => Add(_walkable, polygon, true, 0f);

    /// <summary>Adds a walkable rectangle.</summary>
    public NavMeshSources AddWalkableRect(Vector2 min, Vector2 max) => AddWalkable(Rect(min, max));

    /// <summary>Adds an obstacle polygon.</summary>
    public NavMeshSources AddObstacle(ReadOnlySpan<Vector2> polygon) => Add(_obstacles, polygon, true, 0f);

    /// <summary>Adds an obstacle rectangle.</summary>
    public NavMeshSources AddObstacleRect(Vector2 min, Vector2 max) => AddObstacle(Rect(min, max));

    /// <summary>Adds an obstacle circle.</summary>
    public NavMeshSources AddObstacleCircle(Vector2 center, float radius) => Add(_obstacles, [center], false, radius);

    /// <summary>Adds a collider's current world shape as walkable ground or as an obstacle.</summary>
    public NavMeshSources AddCollider(Collider2D collider, bool walkable)
    {
        collider.RefreshWorld();
        return Add(walkable ? _walkable : _obstacles, collider.World, collider.WorldClosed, collider.WorldRadius);
    }

    private static Vector2[] Rect(Vector2 min, Vector2 max) => [min, new(max.X, min.Y), max, new(min.X, max.Y)];

    private NavMeshSources Add(List<Shape> list, ReadOnlySpan<Vector2> points, bool closed, float radius)
    {
        if (points.Length == 0)
        {
            return this;
        }

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        list.Add(new Shape(points.ToArray(), closed && points.Length >= 3, radius, min - new Vector2(radius), max + new Vector2(radius)));
        return this;
    }

    internal sealed record Shape(Vector2[] Points, bool Closed, float Radius, Vector2 Min, Vector2 Max)
    {
        public bool Contains(Vector2 p) => ShapeMath.ContainsPoint(Points, Closed, Radius, p);
    }
}
