using System.Numerics;

namespace Arpg.Engine;

/// <summary>A rectangle with round ends: its short side is the diameter.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; set; } = new(0.5f, 1f);

    /// <summary>Which way the long side runs.</summary>
    public CapsuleDirection2D Direction { get; set; }

    internal override int MaxVertices => 2;

    internal override int LocalShape(Span<Vector2> vertices, out float radius, out bool closed)
    {
        closed = false;
        var vertical = Direction == CapsuleDirection2D.Vertical;
        var across = vertical ? Size.X : Size.Y;
        var along = vertical ? Size.Y : Size.X;
        radius = MathF.Max(across, 0f) * 0.5f;
        var half = MathF.Max(along * 0.5f - radius, 0f);
        if (half <= 0f)
        {
            vertices[0] = Vector2.Zero;
            return 1;
        }

        vertices[0] = vertical ? new Vector2(0f, -half) : new Vector2(-half, 0f);
        vertices[1] = vertical ? new Vector2(0f, half) : new Vector2(half, 0f);
        return 2;
    }
}
