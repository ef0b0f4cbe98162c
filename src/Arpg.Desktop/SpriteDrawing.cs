using System.Numerics;
using Arpg.Engine;

namespace Arpg.Desktop;

/// <summary>Adds sprites to a render list: whole, or 9-sliced to a size (corners keep their pixels).</summary>
internal static class SpriteDrawing
{
    /// <summary>The sprite stretched over the rectangle (sliced when it has borders).</summary>
    public static void Draw(RenderList list, Sprite sprite, Vector2 topLeft, Vector2 size, Color color)
    {
        var tex = sprite.Texture;
        var u0 = sprite.X / (float)tex.Width;
        var v0 = sprite.Y / (float)tex.Height;
        var u1 = (sprite.X + sprite.Width) / (float)tex.Width;
        var v1 = (sprite.Y + sprite.Height) / (float)tex.Height;
        var b = sprite.Border;
        if (b.IsEmpty)
        {
            list.AddQuad(tex, topLeft, size, new Vector2(u0, v0), new Vector2(u1, v1), color);
            return;
        }

        // Columns and rows of the nine parts, in pixels of the target and in texture coordinates.
        var l = MathF.Min(b.Left, size.X / 2f);
        var r = MathF.Min(b.Right, size.X / 2f);
        var t = MathF.Min(b.Top, size.Y / 2f);
        var bo = MathF.Min(b.Bottom, size.Y / 2f);
        Span<float> xs = [topLeft.X, topLeft.X + l, topLeft.X + size.X - r, topLeft.X + size.X];
        Span<float> ys = [topLeft.Y, topLeft.Y + t, topLeft.Y + size.Y - bo, topLeft.Y + size.Y];
        Span<float> us = [u0, u0 + b.Left / tex.Width, u1 - b.Right / tex.Width, u1];
        Span<float> vs = [v0, v0 + b.Top / tex.Height, v1 - b.Bottom / tex.Height, v1];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var w = xs[col + 1] - xs[col];
                var h = ys[row + 1] - ys[row];
                if (w > 0f && h > 0f)
                {
                    list.AddQuad(tex, new Vector2(xs[col], ys[row]), new Vector2(w, h), new Vector2(us[col], vs[row]), new Vector2(us[col + 1], vs[row + 1]), color);
                }
            }
        }
    }
}
