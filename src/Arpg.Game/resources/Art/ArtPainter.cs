using SkiaSharp;

namespace Arpg.Game;

/// <summary>
/// Paints the catalogue's pictures on the CPU in one style: rounded shapes with a dark outline and a
/// gold or coloured border, a soft top light, glyphs and initials in the shipped face.
/// </summary>
internal sealed class ArtPainter : IDisposable
{
    private ArtFonts? _fonts;

    /// <summary>The canvas of the picture being painted.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Width of the picture being painted.</summary>
    public int Width { get; private set; }

    /// <summary>Height of the picture being painted.</summary>
    public int Height { get; private set; }

    private SKTypeface? Face => (_fonts ??= ArtFonts.Load()).Latin;

    /// <summary>Paints the entry into a new straight-alpha RGBA buffer (top row first).</summary>
    public byte[] Paint(ArtEntry entry)
    {
        var info = new SKImageInfo(entry.Width, entry.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Canvas = canvas;
        Width = entry.Width;
        Height = entry.Height;
        entry.Paint(this, entry);
        canvas.Flush();
        Canvas = null!;
        return Unpremultiply(bitmap.GetPixelSpan());
    }

    /// <summary>A rounded box: outline, border colour, fill with a soft top light.</summary>
    public void Box(SKRect r, float radius, SKColor fill, SKColor border, float borderWidth)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        paint.Color = ArtPalette.Outline;
        Canvas.DrawRoundRect(r, radius, radius, paint);
        var b = Inset(r, 2f);
        paint.Color = border;
        Canvas.DrawRoundRect(b, radius - 2f, radius - 2f, paint);
        var f = Inset(b, borderWidth);
        var inner = Math.Max(1f, radius - 2f - borderWidth);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, f.Top), new SKPoint(0, f.Bottom),
                   [ArtPalette.Lighter(fill, 0.18f), fill, ArtPalette.Darker(fill, 0.12f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            Canvas.DrawRoundRect(f, inner, inner, paint);
        }

        paint.Shader = null;
        // The light stays inside the top border, so 9-sliced stretching never smears it.
        paint.Color = new SKColor(255, 255, 255, 36);
        var shine = new SKRect(f.Left + 2f, f.Top + 2f, f.Right - 2f, f.Top + Math.Clamp(f.Height * 0.38f, 3f, 22f));
        Canvas.DrawRoundRect(shine, inner, inner, paint);
    }

    /// <summary>A hollow rounded frame (the middle stays transparent).</summary>
    public void Frame(SKRect r, float radius, SKColor colour, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        paint.StrokeWidth = width + 4f;
        paint.Color = ArtPalette.Outline;
        var mid = Inset(r, (width + 4f) / 2f);
        Canvas.DrawRoundRect(mid, radius, radius, paint);
        paint.StrokeWidth = width;
        paint.Color = colour;
        Canvas.DrawRoundRect(mid, radius, radius, paint);
        paint.StrokeWidth = Math.Max(1f, width / 3f);
        paint.Color = ArtPalette.Lighter(colour, 0.45f);
        Canvas.DrawRoundRect(Inset(mid, -width / 3f), radius, radius, paint);
    }

    /// <summary>A filled path with the outline under it.</summary>
    public void Shape(SKPathBuilder builder, SKColor fill, float outline = 3f)
    {
        using var path = builder.Detach();
        Shape(path, fill, outline);
    }

    /// <summary>A filled path with the outline under it.</summary>
    public void Shape(SKPath path, SKColor fill, float outline = 3f)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = outline * 2f;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.Color = ArtPalette.Outline;
        Canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Fill;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, path.Bounds.Top), new SKPoint(0, path.Bounds.Bottom),
            [ArtPalette.Lighter(fill, 0.35f), fill, ArtPalette.Darker(fill, 0.2f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A disc with the outline under it.</summary>
    public void Disc(float cx, float cy, float radius, SKColor fill)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(cx, cy, radius);
        Shape(path, fill);
    }

    /// <summary>Centred text of the given height, with a dark edge so it reads on any fill.</summary>
    public void Glyph(string text, float cx, float cy, float size, SKColor colour)
    {
        var face = Face;
        if (face is null || text.Length == 0)
        {
            return;
        }

        using var font = new SKFont(face, size) { Embolden = true, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { IsAntialias = true };
        font.MeasureText(text, out var bounds);
        var x = cx - bounds.MidX;
        var y = cy - bounds.MidY;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Math.Max(2f, size / 9f);
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.Color = ArtPalette.IsLight(colour) ? ArtPalette.Outline : new SKColor(255, 255, 255, 90);
        Canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = colour;
        Canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint);
    }

    /// <summary>The whole picture as a rectangle, inset.</summary>
    public SKRect Bounds(float inset = 0f) => new(inset, inset, Width - inset, Height - inset);

    /// <inheritdoc />
    public void Dispose() => _fonts?.Dispose();

    /// <summary>The rectangle shrunk by d on every side.</summary>
    public static SKRect Inset(SKRect r, float d) => new(r.Left + d, r.Top + d, r.Right - d, r.Bottom - d);

    private static byte[] Unpremultiply(ReadOnlySpan<byte> premul)
    {
        var straight = new byte[premul.Length];
        for (var i = 0; i + 3 < premul.Length; i += 4)
        {
            int a = premul[i + 3];
            straight[i + 3] = (byte)a;
            if (a == 0)
            {
                continue;
            }

            if (a == 255)
            {
                straight[i] = premul[i];
                straight[i + 1] = premul[i + 1];
                straight[i + 2] = premul[i + 2];
            }
            else
            {
                straight[i] = (byte)Math.Min(255, (premul[i] * 255 + a / 2) / a);
                straight[i + 1] = (byte)Math.Min(255, (premul[i + 1] * 255 + a / 2) / a);
                straight[i + 2] = (byte)Math.Min(255, (premul[i + 2] * 255 + a / 2) / a);
            }
        }

        return straight;
    }
}
