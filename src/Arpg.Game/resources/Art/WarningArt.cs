using System.Numerics;
using Arpg.Engine;
using SkiaSharp;

namespace Arpg.Game;

/// <summary>
/// The generated shapes of the warning areas, painted white so the area's colour tints them: one world unit
/// across (circles and the box scale by the area's size), the arrow with its pivot at its tail and slice borders
/// so it stretches to its length and width. Painted on first load.
/// </summary>
public static class WarningArt
{
    private const int Px = 128;

    /// <summary>Registers every shape the warning templates ask for.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var painter = new ArtPainter();
        var res = host.Resources;
        Put(res, painter, "CircleQix", Vector2.One * 0.5f, default, p => Disc(p, 40, 2f));
        Put(res, painter, "Circle", Vector2.One * 0.5f, default, p => Disc(p, 60, 0f));
        Put(res, painter, "Box", Vector2.One * 0.5f, default, p =>
        {
            using var paint = Fill(60);
            p.Canvas.DrawRect(4f, 4f, Px - 8f, Px - 8f, paint);
            using var edge = Stroke(8f);
            p.Canvas.DrawRect(4f, 4f, Px - 8f, Px - 8f, edge);
        });
        Put(res, painter, "Arrow", new Vector2(0f, 0.5f), new SliceBorder(8f, 8f, 56f, 8f), p =>
        {
            using var paint = Fill(70);
            p.Canvas.DrawRect(0f, 40f, Px - 56f, Px - 80f, paint);
            using var head = new SKPathBuilder();
            head.MoveTo(Px - 60f, 8f);
            head.LineTo(Px - 2f, Px / 2f);
            head.LineTo(Px - 60f, Px - 8f);
            head.Close();
            using var path = head.Detach();
            paint.Color = SKColors.White.WithAlpha(150);
            p.Canvas.DrawPath(path, paint);
        });
        Put(res, painter, "Ring", Vector2.One * 0.5f, default, p =>
        {
            using var edge = Stroke(10f);
            p.Canvas.DrawCircle(Px / 2f, Px / 2f, (Px / 2f) - 8f, edge);
        });
        Put(res, painter, "Cross", Vector2.One * 0.5f, default, p =>
        {
            using var paint = Fill(90);
            p.Canvas.DrawRect((Px / 2f) - 10f, 8f, 20f, Px - 16f, paint);
            p.Canvas.DrawRect(8f, (Px / 2f) - 10f, Px - 16f, 20f, paint);
        });
        Put(res, painter, "Mark", Vector2.One * 0.5f, default, p =>
        {
            using var paint = Fill(200);
            p.Canvas.DrawCircle(Px / 2f, Px / 2f, 14f, paint);
        });
    }

    // A filled disc with a bright rim; the player's circle also draws an inner ring so it reads as the own side.
    private static void Disc(ArtPainter p, byte fill, float innerRing)
    {
        using var paint = Fill(fill);
        p.Canvas.DrawCircle(Px / 2f, Px / 2f, (Px / 2f) - 4f, paint);
        using var edge = Stroke(6f);
        p.Canvas.DrawCircle(Px / 2f, Px / 2f, (Px / 2f) - 5f, edge);
        if (innerRing > 0f)
        {
            edge.StrokeWidth = innerRing;
            p.Canvas.DrawCircle(Px / 2f, Px / 2f, Px / 4f, edge);
        }
    }

    private static SKPaint Fill(byte alpha) => new() { IsAntialias = true, Color = SKColors.White.WithAlpha(alpha) };

    private static SKPaint Stroke(float width) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = SKColors.White.WithAlpha(230) };

    private static void Put(ResourceRegistry res, ArtPainter painter, string shape, Vector2 pivot, SliceBorder border, Action<ArtPainter> paint)
    {
        res.Register(WarningAreaTemplates.SpritePath(shape), () =>
        {
            var entry = new ArtEntry("effects/warning_" + shape, Px, Px, border, (p, _) => paint(p));
            return new Sprite(shape, new Texture(entry.Path, Px, Px, painter.Paint(entry)), pivot, border, Px);
        });
    }
}
