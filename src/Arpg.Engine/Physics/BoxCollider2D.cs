/*
 * Describes a box as a closed loop of four corners around the local origin, with no rounding
 * radius; the offset is not applied here.
 */
using System.Numerics;

namespace Arpg.Engine;

/// <summary>A rectangle centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal override int MaxVertices => 4;

    internal override int LocalShape(Span<Vector2> vertices, out float radius, out bool closed)
    {
        // A Size of (2, 1) gives corners from (-1, -0.5) to (1, 0.5).
        var h = Size * 0.5f;
        vertices[0] = new Vector2(-h.X, -h.Y);
        vertices[1] = new Vector2(h.X, -h.Y);
        vertices[2] = new Vector2(h.X, h.Y);
        vertices[3] = new Vector2(-h.X, h.Y);
        radius = 0f;
        closed = true;
        return 4;
    }
}
