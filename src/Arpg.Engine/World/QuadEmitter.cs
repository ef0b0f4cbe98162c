using System.Numerics;

namespace Arpg.Engine;

/// <summary>Writes local-space rectangles as screen quads, skipping those wholly off screen.</summary>
internal static class QuadEmitter
{
    /// <summary>Adds the local rectangle [x0, x1] x [y0, y1] (y up) with uvs from its top-left to bottom-right.</summary>
    public static void Add(RenderList list, in Matrix3x2 m, float x0, float y0, float x1, float y1, Vector2 uv0, Vector2 uv1, Texture? texture, Color color, Vector2 screen)
    {
        var p0 = Vector2.Transform(new Vector2(x0, y1), m);
        var p1 = Vector2.Transform(new Vector2(x1, y1), m);
        var p2 = Vector2.Transform(new Vector2(x1, y0), m);
        var p3 = Vector2.Transform(new Vector2(x0, y0), m);
        var min = Vector2.Min(Vector2.Min(p0, p1), Vector2.Min(p2, p3));
        var max = Vector2.Max(Vector2.Max(p0, p1), Vector2.Max(p2, p3));
        if (max.X < 0f || max.Y < 0f || min.X > screen.X || min.Y > screen.Y)
        {
            return;
        }

        list.Add(new DrawCommand
        {
            Kind = DrawKind.Quad,
            Texture = texture,
            P0 = p0,
            P1 = p1,
            P2 = p2,
            P3 = p3,
            Uv0 = uv0,
            Uv1 = uv1,
            Color = color,
            Filter = texture?.Filter ?? FilterMode.Bilinear,
        });
    }
}
