/*
 * Turns a sprite, or a plain colour, into draw commands for its rectangle on every canvas draw.
 * Draw resolves colour, matrix, texture and UV range once, then picks a path: nine quads for a
 * bordered sliced sprite, a cropped quad or a triangle fan for a partial fill, and one stretched
 * quad for the rest. Geometry is worked out in the rectangle's local space, where y grows upwards,
 * and converted to screen pixels as it is emitted. Texture v runs the other way, so the paths that
 * split the picture flip it vertically.
 */
using System.Numerics;

namespace Arpg.Engine;

/// <summary>Draws a sprite (or a solid colour when there is none) over its rectangle: simple, 9-slice or filled.</summary>
public class Image : Graphic
{
    private float _fillAmount = 1f;
    /// <summary>
    /// Created by the first radial draw, then cleared and refilled by later ones, so a changing
    /// fill does not allocate a mesh each time.
    /// </summary>
    private MeshData? _mesh;

    /// <summary>The picture; null draws the colour alone.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How the sprite fills the rectangle.</summary>
    public ImageType Type { get; set; }

    /// <summary>How a filled image shows its amount.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>Where the fill starts.</summary>
    public FillOrigin FillOrigin { get; set; }

    /// <summary>Fraction shown by a filled image, 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        // NaN needs its own test because Math.Clamp passes it through, and it would then spread
        // into the vertex positions.
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether a radial fill sweeps clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Whether a sliced image draws its centre.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Divides the slice borders: 2 draws them at half size.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>A sprite shown instead of <see cref="Sprite"/> (a button's pressed or disabled picture).</summary>
    internal Sprite? OverrideSprite { get; set; }

    /// <summary>The sprite drawn this frame.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    /// <summary>Sets the rectangle's size to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        // Measures the override sprite when one is set; with no sprite at all the current size
        // stays.
        if (ActiveSprite is { } s)
        {
            RectTransform.SetSize(new Vector2(s.Width, s.Height));
        }
    }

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
        var m = rt.LocalToWorld;
        var h = Host.ScreenSize.Y;
        var sprite = ActiveSprite;
        Texture? tex = null;
        // uv0 is the picture's top-left corner and uv1 its bottom-right. Without a sprite they
        // keep the full 0 to 1 range.
        Vector2 uv0 = Vector2.Zero, uv1 = Vector2.One;
        var filter = FilterMode.Bilinear;
        if (sprite is not null)
        {
            tex = sprite.Texture;
            filter = tex.Filter;
            UiDraw.SpriteUv(sprite, out uv0, out uv1);
        }

        // Cases that need no special geometry fall to the default quad: a sliced image without a
        // sprite or borders, and a filled image at exactly 1.
        switch (Type)
        {
            case ImageType.Sliced when sprite is not null && !sprite.Border.IsEmpty:
                DrawSliced(list, m, h, r, sprite, uv0, uv1, color, filter);
                break;
            case ImageType.Filled when _fillAmount < 1f:
                DrawFilled(list, m, h, r, tex, uv0, uv1, color, filter);
                break;
            default:
                UiDraw.Quad(list, m, h, r.Min, r.Max, tex, uv0, uv1, color, filter);
                break;
        }
    }

    private void DrawFilled(RenderList list, in Matrix4x4 m, float h, UiRect r, Texture? tex, Vector2 uv0, Vector2 uv1, Color color, FilterMode filter)
    {
        // Draw sends only amounts below 1 here, so past the zero check f lies strictly between 0
        // and 1.
        var f = _fillAmount;
        if (f <= 0f)
        {
            return;
        }

        var min = r.Min;
        var max = r.Max;
        switch (FillMethod)
        {
            // Rectangle and UVs are cut by the same fraction, so the picture is cropped rather
            // than squeezed. With f = 0.25 and a width of 200, the right 50 units show the right
            // quarter of the sprite.
            case FillMethod.Horizontal when FillOrigin == FillOrigin.Right:
                min.X = max.X - f * r.Width;
                uv0.X = uv1.X - f * (uv1.X - uv0.X);
                break;
            // Any origin other than Right fills from the left.
            case FillMethod.Horizontal:
                max.X = min.X + f * r.Width;
                uv1.X = uv0.X + f * (uv1.X - uv0.X);
                break;
            // The top edge has the smaller v, so keeping the upper part moves uv1.Y, while a fill
            // from the bottom moves uv0.Y.
            case FillMethod.Vertical when FillOrigin == FillOrigin.Top:
                min.Y = max.Y - f * r.Height;
                uv1.Y = uv0.Y + f * (uv1.Y - uv0.Y);
                break;
            case FillMethod.Vertical:
                max.Y = min.Y + f * r.Height;
                uv0.Y = uv1.Y - f * (uv1.Y - uv0.Y);
                break;
            default:
                DrawRadial(list, m, h, r, tex, uv0, uv1, color, filter);
                return;
        }

        UiDraw.Quad(list, m, h, min, max, tex, uv0, uv1, color, filter);
    }

    private void DrawRadial(RenderList list, in Matrix4x4 m, float h, UiRect r, Texture? tex, Vector2 uv0, Vector2 uv1, Color color, FilterMode filter)
    {
        var mesh = _mesh ??= new MeshData();
        mesh.Clear();
        var c = r.Center;
        var hw = r.Width * 0.5f;
        var hh = r.Height * 0.5f;
        // An empty rectangle has no area to sweep, and AddVertex would divide by its zero width or
        // height.
        if (hw <= 0f || hh <= 0f)
        {
            return;
        }

        // Angles are in radians, counter-clockwise from the right with y up, hence the direction
        // of -1 for a clockwise sweep.
        var start = FillOrigin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => MathF.PI * 0.5f,
            FillOrigin.Left => MathF.PI,
            _ => -MathF.PI * 0.5f,
        };
        var dir = FillClockwise ? -1f : 1f;
        var sweep = _fillAmount * MathF.Tau;

        AddVertex(mesh, c, r, m, h, uv0, uv1);
        AddVertex(mesh, Edge(c, hw, hh, start), r, m, h, uv0, uv1);

        // Corners that fall inside the sweep, in the order the sweep meets them.
        Span<float> along = stackalloc float[4];
        Span<Vector2> corners = stackalloc Vector2[4];
        var n = 0;
        var a = MathF.Atan2(hh, hw);
        Span<float> cornerAngles = [a, MathF.PI - a, -MathF.PI + a, -a];
        Span<Vector2> cornerPoints = [new(c.X + hw, c.Y + hh), new(c.X - hw, c.Y + hh), new(c.X - hw, c.Y - hh), new(c.X + hw, c.Y - hh)];
        for (var i = 0; i < 4; i++)
        {
            // Distance from the start to the corner along the sweep, wrapped into one turn. On a
            // square filled clockwise from the top to 0.5, the sweep is pi: the right corners lie
            // at pi/4 and 3pi/4 and are kept, the left ones at 5pi/4 and 7pi/4 are not.
            var d = (cornerAngles[i] - start) * dir;
            d %= MathF.Tau;
            if (d < 0f)
            {
                d += MathF.Tau;
            }

            // The comparison is strict because a corner exactly at the end of the sweep is already
            // supplied by the closing edge vertex.
            if (d > 0f && d < sweep)
            {
                var k = n++;
                // Insertion sort by distance; the fan needs its rim vertices in sweep order or its
                // triangles would overlap.
                while (k > 0 && along[k - 1] > d)
                {
                    along[k] = along[k - 1];
                    corners[k] = corners[k - 1];
                    k--;
                }

                along[k] = d;
                corners[k] = cornerPoints[i];
            }
        }

        for (var i = 0; i < n; i++)
        {
            AddVertex(mesh, corners[i], r, m, h, uv0, uv1);
        }

        AddVertex(mesh, Edge(c, hw, hh, start + dir * sweep), r, m, h, uv0, uv1);
        // Vertex 0 is the centre, and each triangle joins it to two neighbouring rim vertices. The
        // half-filled square has five vertices and so three triangles.
        for (var i = 1; i < mesh.Positions.Count - 1; i++)
        {
            mesh.Indices.Add(0);
            mesh.Indices.Add(i);
            mesh.Indices.Add(i + 1);
        }

        // The vertices carry no colour: the command's tint colours the whole fan.
        list.Add(new DrawCommand { Kind = DrawKind.Mesh, Texture = tex, Mesh = mesh, Color = color, Filter = filter });
    }

    private static Vector2 Edge(Vector2 c, float hw, float hh, float angle)
    {
        var cos = MathF.Cos(angle);
        var sin = MathF.Sin(angle);
        // Distance along the ray to the left or right side; the nearer of this and the top or
        // bottom distance is the border. A ray parallel to a side gets a huge value, so the other
        // one wins.
        var tx = MathF.Abs(cos) < 1e-6f ? float.MaxValue : hw / MathF.Abs(cos);
        var ty = MathF.Abs(sin) < 1e-6f ? float.MaxValue : hh / MathF.Abs(sin);
        var t = MathF.Min(tx, ty);
        return new Vector2(c.X + cos * t, c.Y + sin * t);
    }

    private static void AddVertex(MeshData mesh, Vector2 local, UiRect r, in Matrix4x4 m, float h, Vector2 uv0, Vector2 uv1)
    {
        var fx = (local.X - r.X) / r.Width;
        var fy = (local.Y - r.Y) / r.Height;
        mesh.Positions.Add(UiDraw.ToScreen(local, m, h));
        // fy is measured from the bottom, so v is counted back from uv1.Y.
        mesh.Uvs.Add(new Vector2(uv0.X + fx * (uv1.X - uv0.X), uv1.Y - fy * (uv1.Y - uv0.Y)));
    }

    private void DrawSliced(RenderList list, in Matrix4x4 m, float h, UiRect r, Sprite sprite, Vector2 uv0, Vector2 uv1, Color color, FilterMode filter)
    {
        var b = sprite.Border;
        // Sprites at the usual 100 pixels per unit draw their borders one canvas unit per pixel.
        var ppu = sprite.PixelsPerUnit > 0f ? sprite.PixelsPerUnit : 100f;
        // With 200 pixels per unit and a multiplier of 2, unit is 0.25, so a 20 pixel border is
        // drawn 5 units wide.
        var unit = 100f / (ppu * (PixelsPerUnitMultiplier > 0f ? PixelsPerUnitMultiplier : 1f));
        float l = b.Left * unit, rr = b.Right * unit, bt = b.Bottom * unit, tp = b.Top * unit;
        // Borders too wide for the rectangle shrink in proportion: 30 and 10 in a width of 20
        // become 15 and 5, leaving the middle column empty. Height is handled separately, so
        // corners can change shape.
        if (l + rr > r.Width && l + rr > 0f)
        {
            var s = r.Width / (l + rr);
            l *= s;
            rr *= s;
        }

        if (bt + tp > r.Height && bt + tp > 0f)
        {
            var s = r.Height / (bt + tp);
            bt *= s;
            tp *= s;
        }

        var tw = (float)sprite.Texture.Width;
        var th = (float)sprite.Texture.Height;
        Span<float> xs = [r.XMin, r.XMin + l, r.XMax - rr, r.XMax];
        Span<float> ys = [r.YMin, r.YMin + bt, r.YMax - tp, r.YMax];
        // Uses the border's texture pixels, not the scaled sizes, so a shrunk border still shows
        // its whole picture.
        Span<float> us = [uv0.X, uv0.X + b.Left / tw, uv1.X - b.Right / tw, uv1.X];

        // Texture rows run top down, so the bottom slice sits at the high v end.
        Span<float> vs = [uv1.Y, uv1.Y - b.Bottom / th, uv0.Y + b.Top / th, uv0.Y];
        for (var j = 0; j < 3; j++)
        {
            for (var i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !FillCenter)
                {
                    continue;
                }

                // ys rises while vs falls, so the cell's top-left UV takes vs[j + 1] and its
                // bottom-right takes vs[j].
                UiDraw.Quad(
                    list,
                    m,
                    h,
                    new Vector2(xs[i], ys[j]),
                    new Vector2(xs[i + 1], ys[j + 1]),
                    sprite.Texture,
                    new Vector2(us[i], vs[j + 1]),
                    new Vector2(us[i + 1], vs[j]),
                    color,
                    filter);
            }
        }
    }
}
