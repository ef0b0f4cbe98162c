using System.Numerics;

namespace Arpg.Engine;

/// <summary>A circle centred on the offset; its radius grows with the object's larger scale axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Radius in local units.</summary>
    public float Radius { get; set; } = 0.5f;

    internal override int MaxVertices => 1;

    internal override int LocalShape(Span<Vector2> vertices, out float radius, out bool closed)
    {
        vertices[0] = Vector2.Zero;
        radius = MathF.Max(Radius, 0f);
        closed = false;
        return 1;
    }
}
