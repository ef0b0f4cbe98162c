using System.Numerics;

namespace Arpg.Engine;

/// <summary>Turns rectangles in a rect transform's local space into render-list entries in screen pixels.</summary>
internal static class UiDraw
{
    public static Vector2 ToScreen(Vector2 local, in Matrix4x4 m, float screenHeight)
    {
        var w = Vector2.Transform(local, m);
        return new Vector2(w.X, screenHeight - w.Y);
    }

    /// <summary>A quad over the local rectangle min..max; uv0 is the texture point at its top-left, uv1 at its bottom-right.</summary>
    public static void Quad(RenderList list, in Matrix4x4 m, float screenHeight, Vector2 min, Vector2 max, Texture? texture, Vector2 uv0, Vector2 uv1, Color color, FilterMode filter)
    {
        if (max.X <= min.X || max.Y <= min.Y)
        {
            return;
        }

        list.Add(new DrawCommand
        {
            Kind = DrawKind.Quad,
            Texture = texture,
            P0 = ToScreen(new Vector2(min.X, max.Y), m, screenHeight),
            P1 = ToScreen(max, m, screenHeight),
            P2 = ToScreen(new Vector2(max.X, min.Y), m, screenHeight),
            P3 = ToScreen(min, m, screenHeight),
            Uv0 = uv0,
            Uv1 = uv1,
            Color = color,
            Filter = filter,
        });
    }

    /// <summary>Texture coordinates of a sprite: its top-left and bottom-right corners.</summary>
    public static void SpriteUv(Sprite sprite, out Vector2 uv0, out Vector2 uv1)
    {
        var tw = (float)sprite.Texture.Width;
        var th = (float)sprite.Texture.Height;
        uv0 = new Vector2(sprite.X / tw, sprite.Y / th);
        uv1 = new Vector2((sprite.X + sprite.Width) / tw, (sprite.Y + sprite.Height) / th);
    }
}
