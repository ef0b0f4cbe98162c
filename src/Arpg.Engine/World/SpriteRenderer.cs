using System.Numerics;

namespace Arpg.Engine;

/// <summary>Draws a sprite at the object's place: tint, mirroring, and a size for sliced or tiled drawing.</summary>
public sealed class SpriteRenderer : Renderer2D, IAnimatorTarget
{
    private const int MaxTiles = 4096;

    /// <summary>The sprite drawn, or null for nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Mirrors the drawing left to right about the object's origin.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the drawing top to bottom about the object's origin.</summary>
    public bool FlipY { get; set; }

    /// <summary>Whether the sprite is drawn at its own size, sliced or tiled.</summary>
    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>Size in world units used by the sliced and tiled modes (the sprite's pivot still places it).</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The drawn area's size in world units.</summary>
    public Vector2 DrawSize => DrawMode == SpriteDrawMode.Simple ? Sprite?.WorldSize ?? Vector2.Zero : Size;

    /// <inheritdoc />
    void IAnimatorTarget.ShowFrame(Sprite? frame) => Sprite = frame;

    internal override void Draw(RenderList list, in Matrix3x2 worldToScreen, Vector2 screenSize)
    {
        var sprite = Sprite;
        if (sprite is null || Color.A <= 0f)
        {
            return;
        }

        var m = LocalToScreen(worldToScreen, FlipX, FlipY);
        var size = DrawSize;
        var x0 = -sprite.Pivot.X * size.X;
        var y0 = -sprite.Pivot.Y * size.Y;
        var x1 = x0 + size.X;
        var y1 = y0 + size.Y;
        var tex = sprite.Texture;
        var u0 = sprite.X / (float)tex.Width;
        var u1 = (sprite.X + sprite.Width) / (float)tex.Width;
        var vTop = sprite.Y / (float)tex.Height;
        var vBottom = (sprite.Y + sprite.Height) / (float)tex.Height;

        if (DrawMode == SpriteDrawMode.Sliced && !sprite.Border.IsEmpty)
        {
            DrawSliced(list, m, sprite, x0, y0, x1, y1, screenSize);
        }
        else if (DrawMode == SpriteDrawMode.Tiled)
        {
            DrawTiled(list, m, sprite, x0, y0, x1, y1, screenSize);
        }
        else
        {
            QuadEmitter.Add(list, m, x0, y0, x1, y1, new Vector2(u0, vTop), new Vector2(u1, vBottom), tex, Color, screenSize);
        }
    }

    private void DrawSliced(RenderList list, in Matrix3x2 m, Sprite sprite, float x0, float y0, float x1, float y1, Vector2 screen)
    {
        var tex = sprite.Texture;
        var ppu = sprite.PixelsPerUnit;
        var b = sprite.Border;

        // Borders larger than the drawn size shrink together so the corners never overlap.
        var w = x1 - x0;
        var h = y1 - y0;
        var sx = MathF.Min(1f, w / MathF.Max((b.Left + b.Right) / ppu, 1e-6f));
        var sy = MathF.Min(1f, h / MathF.Max((b.Top + b.Bottom) / ppu, 1e-6f));
        Span<float> xs = [x0, x0 + b.Left / ppu * sx, x1 - b.Right / ppu * sx, x1];
        Span<float> ys = [y0, y0 + b.Bottom / ppu * sy, y1 - b.Top / ppu * sy, y1];
        Span<float> us = [sprite.X, sprite.X + b.Left, sprite.X + sprite.Width - b.Right, sprite.X + sprite.Width];
        Span<float> vs = [sprite.Y + sprite.Height, sprite.Y + sprite.Height - b.Bottom, sprite.Y + b.Top, sprite.Y];
        for (var j = 0; j < 3; j++)
        {
            for (var i = 0; i < 3; i++)
            {
                if (xs[i + 1] - xs[i] <= 0f || ys[j + 1] - ys[j] <= 0f)
                {
                    continue;
                }

                var uv0 = new Vector2(us[i] / tex.Width, vs[j + 1] / tex.Height);
                var uv1 = new Vector2(us[i + 1] / tex.Width, vs[j] / tex.Height);
                QuadEmitter.Add(list, m, xs[i], ys[j], xs[i + 1], ys[j + 1], uv0, uv1, tex, Color, screen);
            }
        }
    }

    private void DrawTiled(RenderList list, in Matrix3x2 m, Sprite sprite, float x0, float y0, float x1, float y1, Vector2 screen)
    {
        var tex = sprite.Texture;
        var tile = sprite.WorldSize;
        if (tile.X <= 0f || tile.Y <= 0f)
        {
            return;
        }

        var u0 = sprite.X / (float)tex.Width;
        var du = sprite.Width / (float)tex.Width;
        var vBottom = (sprite.Y + sprite.Height) / (float)tex.Height;
        var dv = sprite.Height / (float)tex.Height;
        var count = 0;

        // Tiles start at the bottom-left; the last row and column are cut, taking the matching part of the picture.
        for (var y = y0; y < y1 - 1e-6f; y += tile.Y)
        {
            var ty = MathF.Min(y + tile.Y, y1);
            var fy = (ty - y) / tile.Y;
            for (var x = x0; x < x1 - 1e-6f; x += tile.X)
            {
                if (++count > MaxTiles)
                {
                    return;
                }

                var tx = MathF.Min(x + tile.X, x1);
                var fx = (tx - x) / tile.X;
                var uv0 = new Vector2(u0, vBottom - dv * fy);
                var uv1 = new Vector2(u0 + du * fx, vBottom);
                QuadEmitter.Add(list, m, x, y, tx, ty, uv0, uv1, tex, Color, screen);
            }
        }
    }
}
