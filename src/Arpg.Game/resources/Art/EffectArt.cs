using System.Numerics;
using Arpg.Engine;
using SkiaSharp;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The generated pictures of the skill effects, one animator per style and element, in the element's colours: the
/// slash sweeps once, the orb and the dash flicker while they last; each ends its effect when it is over. Painted
/// on first load.
/// </summary>
public static class EffectArt
{
    /// <summary>Pixels per world unit of every effect picture.</summary>
    public const float PixelsPerUnit = 64f;

    /// <summary>How long an orb flies before it fades out of play when it meets nothing.</summary>
    public const float OrbLife = 3f;

    /// <summary>How long a dash lasts when it never lands.</summary>
    public const float DashLife = 1.2f;

    private const int Cell = 96;
    private const string Prefix = "effects/art/";

    /// <summary>The animator path of a style in an element.</summary>
    public static string AnimatorPath(EffectArtStyle style, Elemental elemt) => style switch
    {
        EffectArtStyle.Burst => BurstArt.AreaPath(false, elemt),
        EffectArtStyle.Field => BurstArt.AreaPath(true, elemt),
        _ => Prefix + StyleName(style) + "_" + ReplaceElementalFromEnum(elemt),
    };

    private static string StyleName(EffectArtStyle style) => style switch
    {
        EffectArtStyle.Slash => "Slash",
        EffectArtStyle.Dash => "Dash",
        _ => "Orb",
    };

    /// <summary>Registers the drawn styles in every element (the bursts and fields are <see cref="BurstArt"/>'s).</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var painter = new ArtPainter();
        foreach (var style in (ReadOnlySpan<EffectArtStyle>)[EffectArtStyle.Slash, EffectArtStyle.Orb, EffectArtStyle.Dash])
        {
            foreach (var elemt in Enum.GetValues<Elemental>())
            {
                var (s, e) = (style, elemt);
                host.Resources.Register(AnimatorPath(s, e), () => Controller(painter, s, e));
            }
        }
    }

    private static AnimatorController Controller(ArtPainter painter, EffectArtStyle style, Elemental elemt)
    {
        var look = UnitLook.Element(elemt, 0);
        // Drawings of the style, the time each shows, and how long the effect lives before its animation ends it:
        // a projectile that meets nothing, or a dash that never lands, does not linger.
        var (frames, frameTime, life) = style switch
        {
            EffectArtStyle.Slash => (5, 0.06f, 0.3f),
            EffectArtStyle.Dash => (3, 0.07f, DashLife),
            _ => (3, 0.08f, OrbLife),
        };
        var entry = new ArtEntry(AnimatorPath(style, elemt), Cell * frames, Cell, default, (p, _) =>
        {
            for (var i = 0; i < frames; i++)
            {
                p.Canvas.Save();
                p.Canvas.Translate(i * Cell, 0f);
                var t = frames == 1 ? 0f : i / (float)(frames - 1);
                switch (style)
                {
                    case EffectArtStyle.Slash: Slash(p.Canvas, look, t); break;
                    case EffectArtStyle.Dash: Dash(p.Canvas, look, i); break;
                    default: Orb(p.Canvas, look, i); break;
                }

                p.Canvas.Restore();
            }
        });
        var texture = new Texture(entry.Path, entry.Width, entry.Height, painter.Paint(entry));
        var clip = new AnimationClip("Play", loop: false);
        var shown = 0f;
        for (var i = 0; shown < life - 0.001f; i++)
        {
            var k = i % frames;
            clip.AddFrame(new Sprite(entry.Name, texture, k * Cell, 0, Cell, Cell, new Vector2(0.5f, 0.5f), default, PixelsPerUnit), frameTime);
            shown += frameTime;
        }

        clip.AddEventAtFraction(1f, AnimEvent.KeyEffectEnd);
        var c = new AnimatorController(entry.Name) { DefaultState = "Play" };
        c.AddState("Play", clip);
        return c;
    }

    // A crescent opening towards +x (the way the effect faces), widening and fading as t goes from 0 to 1.
    private static void Slash(SKCanvas c, UnitLook look, float t)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        var sweep = 50f + (110f * MathF.Min(t * 1.5f, 1f));
        var alpha = (byte)(255 * MathF.Min(1f, 2f - (t * 1.6f)));
        var rect = new SKRect(14f, 14f, Cell - 14f, Cell - 14f);
        var start = -sweep / 2f;
        paint.StrokeWidth = 16f;
        paint.Color = look.Second.WithAlpha((byte)(alpha / 2));
        c.DrawArc(rect, start, sweep, false, paint);
        paint.StrokeWidth = 10f;
        paint.Color = look.Main.WithAlpha(alpha);
        c.DrawArc(rect, start, sweep, false, paint);
        paint.StrokeWidth = 4f;
        paint.Color = look.Accent.WithAlpha(alpha);
        c.DrawArc(rect, start, sweep, false, paint);
    }

    // A glowing ball: a soft halo, the element's body and a bright core, with sparks that turn frame to frame.
    private static void Orb(SKCanvas c, UnitLook look, int frame)
    {
        const float mid = Cell / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = look.Main.WithAlpha(70);
        c.DrawCircle(mid, mid, 30f + (frame * 2f), paint);
        paint.Color = look.Main.WithAlpha(230);
        c.DrawCircle(mid, mid, 19f, paint);
        paint.Color = look.Accent;
        c.DrawCircle(mid, mid, 10f, paint);
        paint.Color = SKColors.White.WithAlpha(220);
        c.DrawCircle(mid - 3f, mid - 3f, 4f, paint);
        paint.Color = look.Accent.WithAlpha(200);
        for (var k = 0; k < 4; k++)
        {
            var a = (k * MathF.PI / 2f) + (frame * 0.5f);
            c.DrawCircle(mid + (MathF.Cos(a) * 27f), mid + (MathF.Sin(a) * 27f), 3f, paint);
        }
    }

    // Rushing arcs round the caster, thrown forward along +x.
    private static void Dash(SKCanvas c, UnitLook look, int frame)
    {
        const float mid = Cell / 2f;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        paint.StrokeWidth = 7f;
        for (var k = 0; k < 3; k++)
        {
            var r = 18f + (k * 10f) + (frame * 3f);
            paint.Color = (k == 0 ? look.Accent : look.Main).WithAlpha((byte)(230 - (k * 60)));
            c.DrawArc(new SKRect(mid - r, mid - r, mid + r, mid + r), -55f, 110f, false, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        paint.Color = look.Main.WithAlpha(60);
        c.DrawCircle(mid, mid, 30f, paint);
    }
}
