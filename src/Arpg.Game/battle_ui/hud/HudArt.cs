using Arpg.Engine;
using SkiaSharp;

namespace Arpg.Game;

/// <summary>
/// The battle screen's own pictures, painted on first load: the edge glow of the hit flash (white, tinted by the
/// screen) and the darkness hole (clear in the middle, black toward its edge, so the black field around it joins).
/// </summary>
public static class HudArt
{
    public const string HitEdge = "hud_hit_edge";
    public const string Darkness = "hud_darkness";

    private const int EdgePx = 128;
    private const int HolePx = 256;

    /// <summary>Registers both pictures under the UI pictures' folder.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var painter = new ArtPainter();
        Put(host, painter, HitEdge, EdgePx, new SliceBorder(48f, 48f, 48f, 48f), PaintEdge);
        Put(host, painter, Darkness, HolePx, default, PaintHole);
    }

    // White along every side, fading to nothing 48 pixels in; sliced, so it keeps its width at any size.
    private static void PaintEdge(ArtPainter p)
    {
        var c = p.Canvas;
        const float fade = 48f;
        (SKPoint From, SKPoint To)[] sides =
        [
            (new SKPoint(0, 0), new SKPoint(fade, 0)),
            (new SKPoint(EdgePx, 0), new SKPoint(EdgePx - fade, 0)),
            (new SKPoint(0, 0), new SKPoint(0, fade)),
            (new SKPoint(0, EdgePx), new SKPoint(0, EdgePx - fade)),
        ];
        foreach (var (from, to) in sides)
        {
            using var shader = SKShader.CreateLinearGradient(from, to, [SKColors.White.WithAlpha(230), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Plus };
            c.DrawRect(0, 0, EdgePx, EdgePx, paint);
        }
    }

    private static void PaintHole(ArtPainter p)
    {
        const float r = HolePx / 2f;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r,
            [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(200), SKColors.Black],
            [0f, 0.35f, 0.8f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        p.Canvas.DrawRect(0, 0, HolePx, HolePx, paint);
    }

    private static void Put(EngineHost host, ArtPainter painter, string name, int px, SliceBorder border, Action<ArtPainter> paint)
    {
        var path = ArtCatalog.UiImages + name;
        host.Resources.Register(path, () =>
        {
            var entry = new ArtEntry(path, px, px, border, (pp, _) => paint(pp));
            return new Sprite(name, new Texture(path, px, px, painter.Paint(entry)), border: border);
        });
    }
}
