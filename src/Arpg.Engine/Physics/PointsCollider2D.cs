using System.Numerics;

namespace Arpg.Engine;

/// <summary>A collider through a list of local points: a closed polygon or an open chain.</summary>
public abstract class PointsCollider2D : Collider2D
{
    private Vector2[] _points;

    /// <summary>Starts with the given points.</summary>
    private protected PointsCollider2D(Vector2[] points) => _points = points;

    /// <summary>The points in local units, in order along the outline.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    internal override int MaxVertices => _points.Length;

    /// <summary>Whether the last point joins the first, enclosing an inside.</summary>
    private protected abstract bool Closed { get; }

    /// <summary>Replaces the points.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points) => _points = points.ToArray();

    internal override int LocalShape(Span<Vector2> vertices, out float radius, out bool closed)
    {
        _points.CopyTo(vertices);
        radius = 0f;
        closed = Closed;
        return _points.Length;
    }
}
