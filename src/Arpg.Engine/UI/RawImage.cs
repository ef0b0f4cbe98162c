using System.Numerics;

namespace Arpg.Engine;

/// <summary>Draws a texture (a video frame, a render) over its rectangle.</summary>
public class RawImage : Graphic
{
    /// <summary>The texture; null draws the colour alone.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Part of the texture shown: x, y (from the top-left), width, height, as fractions.</summary>
    public Vector4 UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <inheritdoc />
    protected internal override void Draw(RenderList list)
    {
        var color = DrawColor;
        if (color.A <= 0f)
        {
            return;
        }

        var rt = RectTransform;
        var r = rt.Rect;
        var uv = UvRect;
        UiDraw.Quad(list, rt.LocalToWorld, Host.ScreenSize.Y, r.Min, r.Max, Texture, new Vector2(uv.X, uv.Y), new Vector2(uv.X + uv.Z, uv.Y + uv.W), color, Texture?.Filter ?? FilterMode.Bilinear);
    }
}
