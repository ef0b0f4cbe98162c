using System.Numerics;

namespace Arpg.Engine;

/// <summary>A closed polygon (convex or not) through the given local points.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The corners in local units, in order around the outline.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    internal override int MaxVertices => _points.Length;

    /// <summary>Replaces the corners.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points) => _points = points.ToArray();

    internal override int LocalShape(Span<Vector2> vertices, out float radius, out bool closed)
    {
        _points.CopyTo(vertices);
        radius = 0f;
        closed = true;
        return _points.Length;
    }
}
