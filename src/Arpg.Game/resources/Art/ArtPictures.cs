using System.Globalization;
using SkiaSharp;

namespace Arpg.Game;

/// <summary>The painters the catalogue's table names: each draws one kind of picture at the entry's size.</summary>
internal static class ArtPictures
{
    /// <summary>A wide rounded button in the colour.</summary>
    public static Action<ArtPainter, ArtEntry> Button(SKColor colour) => (p, _) =>
        p.Box(p.Bounds(), 22f, colour, ArtPalette.Lighter(colour, 0.55f), 3f);

    /// <summary>
    /// A square stage button, light so that the screen's tint colours it: a plain stage (look 0), a
    /// marked one (1) or an act's boss stage (2), open or locked (greyed, with a padlock). The stage's
    /// own name is written under the mark by the screen.
    /// </summary>
    public static Action<ArtPainter, ArtEntry> StageButton(int look, bool open) => (p, e) =>
    {
        float w = p.Width, h = p.Height;
        var fill = open ? new SKColor(0xF4, 0xF4, 0xF4) : new SKColor(0x8C, 0x92, 0x9E);
        p.Box(p.Bounds(2f), 28f, fill, open ? ArtPalette.Border : ArtPalette.Darker(ArtPalette.Border, 0.4f), 5f);
        p.Box(new SKRect(w * 0.1f, h * 0.62f, w * 0.9f, h * 0.9f), 14f, ArtPalette.Darker(fill, 0.55f), ArtPalette.Darker(fill, 0.7f), 2f);
        if (!open)
        {
            p.Canvas.Save();
            p.Canvas.Translate(w * 0.25f, h * 0.04f);
            p.Canvas.Scale(0.5f);
            Lock(false)(p, e);
            p.Canvas.Restore();
            return;
        }

        var mark = ArtPalette.Darker(fill, 0.35f);
        using var path = new SKPathBuilder();
        if (look == 2)
        {
            // A crown for the act's boss.
            path.MoveTo(w * 0.26f, h * 0.5f);
            path.LineTo(w * 0.22f, h * 0.18f);
            path.LineTo(w * 0.38f, h * 0.32f);
            path.LineTo(w * 0.5f, h * 0.12f);
            path.LineTo(w * 0.62f, h * 0.32f);
            path.LineTo(w * 0.78f, h * 0.18f);
            path.LineTo(w * 0.74f, h * 0.5f);
        }
        else if (look == 1)
        {
            path.MoveTo(w * 0.5f, h * 0.1f);
            path.LineTo(w * 0.7f, h * 0.32f);
            path.LineTo(w * 0.5f, h * 0.54f);
            path.LineTo(w * 0.3f, h * 0.32f);
        }
        else
        {
            path.AddCircle(w * 0.5f, h * 0.32f, w * 0.17f);
        }

        path.Close();
        p.Shape(path, mark);
    };

    /// <summary>A panel: fill and border.</summary>
    public static Action<ArtPainter, ArtEntry> Panel(SKColor fill, SKColor border, float radius, float borderWidth) => (p, _) =>
        p.Box(p.Bounds(), radius, fill, border, borderWidth);

    /// <summary>A plain fill (white fills are tinted by the drawing colour).</summary>
    public static Action<ArtPainter, ArtEntry> Solid(SKColor colour) => (p, _) => p.Canvas.Clear(colour);

    /// <summary>A vertical gradient, top colour to bottom colour (stretched as a backdrop).</summary>
    public static Action<ArtPainter, ArtEntry> Gradient(SKColor top, SKColor bottom) => (p, _) =>
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, p.Height), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        p.Canvas.DrawRect(p.Bounds(), paint);
    };

    /// <summary>A round disc, white, for tinted dots, rings and range circles.</summary>
    public static Action<ArtPainter, ArtEntry> Circle() => (p, _) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        p.Canvas.DrawCircle(p.Width / 2f, p.Height / 2f, p.Width / 2f - 1f, paint);
    };

    /// <summary>A gauge back (dark) or fill (light, to be tinted).</summary>
    public static Action<ArtPainter, ArtEntry> Bar(bool fill) => (p, _) =>
    {
        if (fill)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            p.Canvas.DrawRoundRect(p.Bounds(2f), p.Height / 2f - 2f, p.Height / 2f - 2f, paint);
        }
        else
        {
            p.Box(p.Bounds(), p.Height / 2f, ArtPalette.Outline, ArtPalette.Darker(ArtPalette.Border, 0.35f), 2f);
        }
    };

    /// <summary>A hollow frame in a grade's colour.</summary>
    public static Action<ArtPainter, ArtEntry> GradeFrame(int grade) => (p, _) =>
        p.Frame(p.Bounds(1f), 16f, ArtPalette.Grade(grade), 6f);

    /// <summary>A filled tile tinted by a grade's colour (behind item pictures).</summary>
    public static Action<ArtPainter, ArtEntry> GradeBackground(int grade) => (p, _) =>
        p.Box(p.Bounds(), 16f, ArtPalette.Darker(ArtPalette.Grade(grade), 0.55f), ArtPalette.Grade(grade), 3f);

    /// <summary>A coloured frame for special looks (awakening colours).</summary>
    public static Action<ArtPainter, ArtEntry> ColouredFrame(SKColor colour) => (p, _) =>
        p.Frame(p.Bounds(1f), 18f, colour, 7f);

    /// <summary>A cut gem.</summary>
    public static Action<ArtPainter, ArtEntry> Gem() => (p, _) =>
    {
        float w = p.Width, h = p.Height;
        using var path = new SKPathBuilder();
        path.MoveTo(w * 0.5f, h * 0.9f);
        path.LineTo(w * 0.1f, h * 0.4f);
        path.LineTo(w * 0.28f, h * 0.14f);
        path.LineTo(w * 0.72f, h * 0.14f);
        path.LineTo(w * 0.9f, h * 0.4f);
        path.Close();
        p.Shape(path, new SKColor(0x3C, 0xD2, 0xF0));
        using var facet = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = new SKColor(255, 255, 255, 150) };
        p.Canvas.DrawLine(w * 0.1f, h * 0.4f, w * 0.9f, h * 0.4f, facet);
        p.Canvas.DrawLine(w * 0.5f, h * 0.9f, w * 0.38f, h * 0.4f, facet);
        p.Canvas.DrawLine(w * 0.5f, h * 0.9f, w * 0.62f, h * 0.4f, facet);
    };

    /// <summary>A ticket with notched ends and a letter.</summary>
    public static Action<ArtPainter, ArtEntry> Ticket() => (p, _) =>
    {
        float w = p.Width, h = p.Height;
        using var path = new SKPathBuilder();
        path.AddRoundRect(new SKRect(w * 0.08f, h * 0.25f, w * 0.92f, h * 0.75f), 8f, 8f);
        using var notch = new SKPathBuilder();
        notch.AddCircle(w * 0.08f, h * 0.5f, h * 0.09f);
        notch.AddCircle(w * 0.92f, h * 0.5f, h * 0.09f);
        using var whole = path.Detach();
        using var holes = notch.Detach();
        using var cut = whole.Op(holes, SKPathOp.Difference);
        p.Shape(cut ?? whole, new SKColor(0xFA, 0xB8, 0x3C));
        p.Glyph("T", w / 2f, h / 2f, h * 0.32f, ArtPalette.InkDark);
    };

    /// <summary>A padlock (the second look is a lighter, open-shackle lock).</summary>
    public static Action<ArtPainter, ArtEntry> Lock(bool open) => (p, _) =>
    {
        float w = p.Width, h = p.Height;
        using var shackle = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.1f + 4f, Color = ArtPalette.Outline, StrokeCap = SKStrokeCap.Round };
        var arc = new SKRect(w * 0.3f, h * 0.14f, w * 0.7f, h * 0.6f);
        var sweep = open ? -150f : -180f;
        p.Canvas.DrawArc(arc, 0f, sweep, false, shackle);
        shackle.StrokeWidth = w * 0.1f;
        shackle.Color = new SKColor(0xB8, 0xC0, 0xCC);
        p.Canvas.DrawArc(arc, 0f, sweep, false, shackle);
        using var body = new SKPathBuilder();
        body.AddRoundRect(new SKRect(w * 0.2f, h * 0.42f, w * 0.8f, h * 0.88f), 8f, 8f);
        p.Shape(body, open ? new SKColor(0xC9, 0xA4, 0x5C) : new SKColor(0x9A, 0x7A, 0x3A));
        p.Disc(w * 0.5f, h * 0.63f, w * 0.06f, ArtPalette.Outline);
    };

    /// <summary>A tick box, ticked or empty.</summary>
    public static Action<ArtPainter, ArtEntry> Checkbox(bool on) => (p, _) =>
    {
        p.Box(p.Bounds(4f), 10f, ArtPalette.PanelDark, ArtPalette.Border, 3f);
        if (!on)
        {
            return;
        }

        float w = p.Width, h = p.Height;
        using var tick = new SKPathBuilder();
        tick.MoveTo(w * 0.26f, h * 0.52f);
        tick.LineTo(w * 0.44f, h * 0.7f);
        tick.LineTo(w * 0.76f, h * 0.3f);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = w * 0.14f + 4f;
        paint.Color = ArtPalette.Outline;
        using var stroke = tick.Detach();
        p.Canvas.DrawPath(stroke, paint);
        paint.StrokeWidth = w * 0.14f;
        paint.Color = new SKColor(0x31, 0xDE, 0x8F);
        p.Canvas.DrawPath(stroke, paint);
    };

    /// <summary>A round badge: a disc in the colour with a glyph or initial.</summary>
    public static Action<ArtPainter, ArtEntry> Badge(SKColor colour, string glyph) => (p, _) =>
    {
        p.Disc(p.Width / 2f, p.Height / 2f, Math.Min(p.Width, p.Height) * 0.44f, colour);
        p.Glyph(glyph, p.Width / 2f, p.Height / 2f, p.Height * (glyph.Length > 1 ? 0.3f : 0.42f), ArtPalette.IsLight(colour) ? ArtPalette.InkDark : ArtPalette.Ink);
    };

    /// <summary>A shield-shaped difficulty or tier badge with a glyph.</summary>
    public static Action<ArtPainter, ArtEntry> Shield(SKColor colour, string glyph) => (p, _) =>
    {
        float w = p.Width, h = p.Height;
        using var path = new SKPathBuilder();
        path.MoveTo(w * 0.5f, h * 0.08f);
        path.LineTo(w * 0.86f, h * 0.2f);
        path.CubicTo(w * 0.86f, h * 0.6f, w * 0.7f, h * 0.8f, w * 0.5f, h * 0.93f);
        path.CubicTo(w * 0.3f, h * 0.8f, w * 0.14f, h * 0.6f, w * 0.14f, h * 0.2f);
        path.Close();
        p.Shape(path, colour);
        p.Glyph(glyph, w / 2f, h * 0.47f, h * (glyph.Length > 1 ? 0.26f : 0.36f), ArtPalette.IsLight(colour) ? ArtPalette.InkDark : ArtPalette.Ink);
    };

    /// <summary>A wing (the second look is larger and gold).</summary>
    public static Action<ArtPainter, ArtEntry> Wing(int look) => (p, _) =>
    {
        float w = p.Width, h = p.Height;
        using var path = new SKPathBuilder();
        path.MoveTo(w * 0.15f, h * 0.75f);
        path.CubicTo(w * 0.2f, h * 0.25f, w * 0.6f, h * 0.1f, w * 0.9f, h * 0.15f);
        path.CubicTo(w * 0.8f, h * 0.3f, w * 0.85f, h * 0.4f, w * 0.7f, h * 0.45f);
        path.CubicTo(w * 0.75f, h * 0.55f, w * 0.65f, h * 0.6f, w * 0.55f, h * 0.62f);
        path.CubicTo(w * 0.55f, h * 0.7f, w * 0.45f, h * 0.75f, w * 0.15f, h * 0.75f);
        path.Close();
        p.Shape(path, look == 1 ? new SKColor(0xD7, 0xE4, 0xF0) : new SKColor(0xF0, 0xC8, 0x50));
    };

    /// <summary>A drop chest in a grade's colour (empty: a dim open outline).</summary>
    public static Action<ArtPainter, ArtEntry> Chest(int grade) => (p, _) =>
    {
        float w = p.Width, h = p.Height;
        var colour = grade == 0 ? new SKColor(0x55, 0x5C, 0x6A) : ArtPalette.Grade(grade);
        p.Box(new SKRect(w * 0.12f, h * 0.38f, w * 0.88f, h * 0.86f), 8f, ArtPalette.Darker(colour, 0.25f), colour, 3f);
        p.Box(new SKRect(w * 0.08f, h * 0.2f, w * 0.92f, h * 0.44f), 10f, colour, ArtPalette.Lighter(colour, 0.4f), 3f);
        p.Disc(w * 0.5f, h * 0.46f, w * 0.07f, ArtPalette.Border);
    };

    /// <summary>A rune belt strip with slots.</summary>
    public static Action<ArtPainter, ArtEntry> Belt(int slots) => (p, _) =>
    {
        p.Box(p.Bounds(), p.Height / 2f, new SKColor(0x5A, 0x3E, 0x2A), ArtPalette.Border, 3f);
        for (var i = 0; i < slots; i++)
        {
            var cx = p.Width * (i + 0.5f) / slots;
            p.Disc(cx, p.Height / 2f, p.Height * 0.26f, new SKColor(0x2A, 0x2F, 0x3E));
        }
    };

    /// <summary>A wide banner frame with a glyph (battle-end headers).</summary>
    public static Action<ArtPainter, ArtEntry> Banner(SKColor colour, string glyph) => (p, _) =>
    {
        p.Box(p.Bounds(), 30f, ArtPalette.Darker(colour, 0.55f), colour, 5f);
        p.Glyph(glyph, p.Width / 2f, p.Height / 2f, p.Height * 0.36f, ArtPalette.Ink);
    };

    /// <summary>An item slot placeholder: a panel tile with the slot's initial.</summary>
    public static Action<ArtPainter, ArtEntry> Slot(string initial) => (p, _) =>
    {
        p.Box(p.Bounds(2f), 14f, ArtPalette.PanelDark, ArtPalette.Darker(ArtPalette.Border, 0.3f), 3f);
        p.Glyph(initial, p.Width / 2f, p.Height / 2f, p.Height * 0.4f, new SKColor(0x7A, 0x84, 0x9A));
    };

    /// <summary>The stand-in for a missing picture: a magenta box with the name written across it.</summary>
    public static Action<ArtPainter, ArtEntry> MissingBox(string name) => (p, _) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0x00, 0xC8, 200) };
        p.Canvas.DrawRect(p.Bounds(), paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4f;
        paint.Color = SKColors.White;
        p.Canvas.DrawRect(p.Bounds(2f), paint);

        // Long names wrap onto up to three lines of about twelve characters.
        const int perLine = 12;
        var lines = Math.Min(3, (name.Length + perLine - 1) / perLine);
        for (var i = 0; i < lines; i++)
        {
            var part = name.Substring(i * perLine, Math.Min(perLine, name.Length - i * perLine));
            p.Glyph(part, p.Width / 2f, p.Height / 2f + (i - (lines - 1) / 2f) * 22f, 16f, SKColors.White);
        }
    };

    /// <summary>A numbered thumbnail: a tile in a hue of its own with the family's initial and the number.</summary>
    public static Action<ArtPainter, ArtEntry> Numbered(string initial, string number, SKColor hue) => (p, _) =>
    {
        p.Box(p.Bounds(2f), 16f, ArtPalette.Darker(hue, 0.45f), hue, 3f);
        p.Glyph(initial, p.Width / 2f, p.Height * 0.42f, p.Height * 0.42f, ArtPalette.Ink);
        p.Glyph(number, p.Width / 2f, p.Height * 0.8f, p.Height * 0.16f, ArtPalette.Lighter(hue, 0.6f));
    };

    /// <summary>A ring (joystick base, range marker) in the colour.</summary>
    public static Action<ArtPainter, ArtEntry> Ring(SKColor colour, float width) => (p, _) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = colour };
        p.Canvas.DrawCircle(p.Width / 2f, p.Height / 2f, p.Width / 2f - width / 2f - 1f, paint);
    };

    /// <summary>A small round notice badge (the red "new" dot).</summary>
    public static Action<ArtPainter, ArtEntry> Dot(SKColor colour) => (p, _) => p.Disc(p.Width / 2f, p.Height / 2f, p.Width / 2f - 3f, colour);

    /// <summary>A solid triangle pointing up or down (scroll arrows, drop-downs).</summary>
    public static Action<ArtPainter, ArtEntry> Arrow(bool up) => (p, _) =>
    {
        float w = p.Width, h = p.Height;
        using var path = new SKPathBuilder();
        path.MoveTo(w * 0.5f, up ? h * 0.2f : h * 0.8f);
        path.LineTo(w * 0.85f, up ? h * 0.75f : h * 0.25f);
        path.LineTo(w * 0.15f, up ? h * 0.75f : h * 0.25f);
        path.Close();
        p.Shape(path, ArtPalette.Border);
    };
}
