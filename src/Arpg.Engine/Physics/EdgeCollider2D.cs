using System.Numerics;

namespace Arpg.Engine;

/// <summary>An open chain of segments with no inside: map outlines that rays may start within.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, 0f), new(0.5f, 0f)];

    /// <summary>The chain's points in local units.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    internal override int MaxVertices => _points.Length;

    /// <summary>Replaces the chain's points.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points) => _points = points.ToArray();

    internal override int LocalShape(Span<Vector2> vertices, out float radius, out bool closed)
    {
        _points.CopyTo(vertices);
        radius = 0f;
        closed = false;
        return _points.Length;
    }
}
