using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// A trigger area moved by its transform. Every shape is kept in world space as a point, a chain or a
/// polygon of vertices, rounded by a radius (a circle is a rounded point, a capsule a rounded segment).
/// </summary>
public abstract class Collider2D : Component, ISlotted
{
    private Vector2[] _world = new Vector2[4];
    private Transform? _transform;

    /// <summary>Shift of the shape from the object's origin, in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The collider's physics layer: its object's layer.</summary>
    public string Layer => GameObject.Layer;

    /// <summary>Lower-left of the world bounding box at the last physics step.</summary>
    public Vector2 BoundsMin { get; private set; }

    /// <summary>Upper-right of the world bounding box at the last physics step.</summary>
    public Vector2 BoundsMax { get; private set; }

    internal int Id { get; set; } = -1;

    internal int Slot { get; set; } = -1;

    int ISlotted.Slot { get => Slot; set => Slot = value; }

    /// <summary>A hash of the object, set when switched on: colliders with different hashes are on different objects.</summary>
    internal int OwnerHash { get; set; }

    /// <summary>Place in the bucket of its layer while switched on.</summary>
    internal int BucketSlot { get; set; } = -1;

    /// <summary>Index of the layer, kept up to date by the physics while switched on.</summary>
    internal int LayerIndex { get; set; }

    internal int WorldCount { get; private set; }

    internal float WorldRadius { get; private set; }

    internal bool WorldClosed { get; private set; }

    internal ReadOnlySpan<Vector2> World => _world.AsSpan(0, WorldCount);

    /// <summary>Writes the shape in local space: vertices, a rounding radius and whether the vertices close a polygon.</summary>
    internal abstract int LocalShape(Span<Vector2> vertices, out float radius, out bool closed);

    /// <summary>Most vertices the local shape may write.</summary>
    internal abstract int MaxVertices { get; }

    /// <inheritdoc />
    protected override void OnEnabled() => Physics2D.Of(Host).Register(this);

    /// <inheritdoc />
    protected override void OnDisabled() => Physics2D.Of(Host).Unregister(this);

    /// <summary>The object moved to another layer: a collider switched on changes bucket at once.</summary>
    internal void OnLayerChanged()
    {
        if (Slot >= 0)
        {
            Physics2D.Of(Host).Relayer(this);
        }
    }

    /// <summary>Brings the world shape and bounds up to date with the transform.</summary>
    internal void RefreshWorld()
    {
        var max = MaxVertices;
        if (_world.Length < max)
        {
            _world = new Vector2[max];
        }

        var span = _world.AsSpan(0, max);
        var n = LocalShape(span, out var radius, out var closed);

        // Held here: a component never changes object, and the walk over every collider need not touch it.
        var m = (_transform ??= Transform).LocalToWorld;
        var min = new Vector2(float.MaxValue);
        var top = new Vector2(float.MinValue);
        for (var i = 0; i < n; i++)
        {
            var p = span[i] + Offset;
            var w = new Vector2(p.X * m.M11 + p.Y * m.M21 + m.M41, p.X * m.M12 + p.Y * m.M22 + m.M42);
            span[i] = w;
            min = Vector2.Min(min, w);
            top = Vector2.Max(top, w);
        }

        // Rounding scales with the larger axis, so a circle on a stretched object still covers it.
        var sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        var sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        var r = radius * MathF.Max(sx, sy);
        WorldCount = n;
        WorldRadius = r;
        WorldClosed = closed && n >= 3;
        if (n == 0)
        {
            min = top = new Vector2(m.M41, m.M42);
        }

        BoundsMin = min - new Vector2(r);
        BoundsMax = top + new Vector2(r);
        if (!(float.IsFinite(BoundsMin.X) && float.IsFinite(BoundsMin.Y) && float.IsFinite(BoundsMax.X) && float.IsFinite(BoundsMax.Y)))
        {
            // A shape at no real place (a position or scale that is not a number) meets nothing: it has
            // no vertices, so the pair search leaves it out (NaN would upset the grid's cell arithmetic).
            BoundsMin = BoundsMax = new Vector2(float.MaxValue);
            WorldCount = 0;
        }
    }

    /// <summary>True when the world point lies inside the shape (as of the last refresh).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        RefreshWorld();
        return ShapeMath.ContainsPoint(World, WorldClosed, WorldRadius, point);
    }
}
