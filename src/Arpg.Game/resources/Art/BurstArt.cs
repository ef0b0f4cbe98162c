using System.Numerics;
using Arpg.Engine;
using SkiaSharp;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The generated bursts: the explosions of each family in each element, the hit spark (one state per element, entered
/// by the element's trigger) and the death puff ("Die", or "FinalDie" for a final unit). Every clip but the ticking
/// floor's glow raises the effect end when it is over, so the object goes back to its pool by itself. One world unit
/// across at scale 1. Painted on first load.
/// </summary>
public static class BurstArt
{
    /// <summary>The spark's animator.</summary>
    public const string SparkPath = Prefix + "Spark";

    /// <summary>The death puff's animator.</summary>
    public const string DiePath = Prefix + "Die";

    /// <summary>How long a contact explosion plays before it ends.</summary>
    public const float ExplosionTime = 0.4f;

    /// <summary>How long an armed explosion plays; it holds its area on between its two moments.</summary>
    public const float ArmedTime = 0.6f;

    /// <summary>How long a spark plays.</summary>
    public const float SparkTime = 0.2f;

    /// <summary>How long the death puff plays (the final one twice as long).</summary>
    public const float DieTime = 0.5f;

    private const string Prefix = "effects/art/";
    private const int Cell = 64;

    /// <summary>The explosion animator of a family in an element.</summary>
    public static string ExplosionPath(ExplosionFamily family, Elemental elemt) =>
        Prefix + "Explosion_" + family.ToString() + "_" + ReplaceElementalFromEnum(elemt);

    /// <summary>The animator of a skill area drawn as a burst (it ends with the clip) or as a field (it glows until its life ends).</summary>
    public static string AreaPath(bool field, Elemental elemt) => Prefix + (field ? "AreaField_" : "AreaBurst_") + ReplaceElementalFromEnum(elemt);

    /// <summary>Registers the explosions of every family and element, the areas, the spark and the death puff.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var painter = new ArtPainter();
        foreach (var family in Enum.GetValues<ExplosionFamily>())
        {
            foreach (var elemt in Enum.GetValues<Elemental>())
            {
                var (f, e) = (family, elemt);
                host.Resources.Register(ExplosionPath(f, e), () => Explosion(painter, f, e));
            }
        }

        foreach (var elemt in Enum.GetValues<Elemental>())
        {
            var e = elemt;
            host.Resources.Register(AreaPath(false, e), () => Area(painter, false, e));
            host.Resources.Register(AreaPath(true, e), () => Area(painter, true, e));
        }

        host.Resources.Register(SparkPath, () => Spark(painter));
        host.Resources.Register(DiePath, () => Die(painter));
    }

    /// <summary>
    /// An explosion: a ring thrown out from a flash. A contact one ends with its clip; an armed one raises its moments
    /// 1 and 2 (area on, area off) and ends; a ticking one raises 1 (the first hit) and 2 (the tic starts) and then
    /// glows on the floor until its life ends it.
    /// </summary>
    private static AnimatorController Explosion(ArtPainter painter, ExplosionFamily family, Elemental elemt)
    {
        var look = UnitLook.Element(elemt, 0);
        var name = ExplosionPath(family, elemt);
        var sheet = Sheet(painter, name, 6, (c, t) => Burst(c, look, t));
        var time = family == ExplosionFamily.Armed ? ArmedTime : ExplosionTime;
        var play = Clip("Play", sheet, 6, time / 6f, loop: false);
        var c = new AnimatorController(name) { DefaultState = "Play" };
        switch (family)
        {
            case ExplosionFamily.Armed:
                play.AddEventAtFraction(0.3f, AnimEvent.KeyEffectSpecific, 1);
                play.AddEventAtFraction(0.75f, AnimEvent.KeyEffectSpecific, 2);
                play.AddEventAtFraction(1f, AnimEvent.KeyEffectEnd);
                c.AddState("Play", play);
                break;
            case ExplosionFamily.Ticking:
                play.AddEventAtFraction(0.4f, AnimEvent.KeyEffectSpecific, 1);
                play.AddEventAtFraction(1f, AnimEvent.KeyEffectSpecific, 2);
                c.AddState("Play", play).NextState = "Hold";
                var glow = Sheet(painter, name + "_Hold", 4, (cv, t) => Glow(cv, look, t));
                c.AddState("Hold", Clip("Hold", glow, 4, 0.12f, loop: true));
                break;
            default:
                play.AddEventAtFraction(1f, AnimEvent.KeyEffectEnd);
                c.AddState("Play", play);
                break;
        }

        return c;
    }

    private static AnimatorController Area(ArtPainter painter, bool field, Elemental elemt)
    {
        var look = UnitLook.Element(elemt, 0);
        var name = AreaPath(field, elemt);
        var c = new AnimatorController(name) { DefaultState = "Play" };
        if (field)
        {
            c.AddState("Play", Clip("Play", Sheet(painter, name, 4, (cv, t) => Glow(cv, look, t)), 4, 0.12f, loop: true));
        }
        else
        {
            var play = Clip("Play", Sheet(painter, name, 6, (cv, t) => Burst(cv, look, t)), 6, ExplosionTime / 6f, loop: false);
            play.AddEventAtFraction(1f, AnimEvent.KeyEffectEnd);
            c.AddState("Play", play);
        }

        return c;
    }

    // One state per element, entered by the element's trigger; the default is the plain spark.
    private static AnimatorController Spark(ArtPainter painter)
    {
        var c = new AnimatorController(SparkPath) { DefaultState = ReplaceElementalFromEnum(Elemental.None) };
        foreach (var elemt in Enum.GetValues<Elemental>())
        {
            var look = UnitLook.Element(elemt, 0);
            var state = ReplaceElementalFromEnum(elemt);
            var sheet = Sheet(painter, SparkPath + "_" + state, 4, (cv, t) => Star(cv, look, t));
            var clip = Clip(state, sheet, 4, SparkTime / 4f, loop: false);
            clip.AddEventAtFraction(1f, AnimEvent.KeyEffectEnd);
            c.AddState(state, clip);
            c.AddTransition(null, state, state);
        }

        return c;
    }

    private static AnimatorController Die(ArtPainter painter)
    {
        var c = new AnimatorController(DiePath) { DefaultState = "Die" };
        foreach (var (state, final) in new[] { ("Die", false), ("FinalDie", true) })
        {
            var sheet = Sheet(painter, DiePath + "_" + state, 6, (cv, t) => Puff(cv, t, final));
            var clip = Clip(state, sheet, 6, (final ? DieTime * 2f : DieTime) / 6f, loop: false);
            clip.AddEventAtFraction(1f, AnimEvent.KeyEffectEnd);
            c.AddState(state, clip);
            c.AddTransition(null, state, state);
        }

        return c;
    }

    private static Texture Sheet(ArtPainter painter, string name, int frames, Action<SKCanvas, float> paint)
    {
        var entry = new ArtEntry(name, Cell * frames, Cell, default, (p, _) =>
        {
            for (var i = 0; i < frames; i++)
            {
                p.Canvas.Save();
                p.Canvas.Translate(i * Cell, 0f);
                paint(p.Canvas, frames == 1 ? 0f : i / (float)(frames - 1));
                p.Canvas.Restore();
            }
        });
        return new Texture(entry.Path, entry.Width, entry.Height, painter.Paint(entry));
    }

    private static AnimationClip Clip(string name, Texture sheet, int frames, float frameTime, bool loop)
    {
        var clip = new AnimationClip(name, loop);
        for (var i = 0; i < frames; i++)
        {
            clip.AddFrame(new Sprite(sheet.Name + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), sheet,
                i * Cell, 0, Cell, Cell, new Vector2(0.5f, 0.5f), default, Cell), frameTime);
        }

        return clip;
    }

    // A flash that fades while a ring of the element is thrown out to the edge.
    private static void Burst(SKCanvas c, UnitLook look, float t)
    {
        const float mid = Cell / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        var fade = (byte)(255 * (1f - (t * 0.85f)));
        paint.Color = look.Main.WithAlpha((byte)(fade * 0.45f));
        c.DrawCircle(mid, mid, 10f + (20f * t), paint);
        paint.Color = look.Accent.WithAlpha((byte)(fade * (1f - t)));
        c.DrawCircle(mid, mid, 14f * (1f - (t * 0.7f)), paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6f - (3f * t);
        paint.Color = look.Main.WithAlpha(fade);
        c.DrawCircle(mid, mid, 8f + (22f * t), paint);
        paint.StrokeWidth = 2f;
        paint.Color = look.Accent.WithAlpha(fade);
        c.DrawCircle(mid, mid, 6f + (24f * t), paint);
    }

    // The ticking floor's glow, pulsing gently.
    private static void Glow(SKCanvas c, UnitLook look, float t)
    {
        const float mid = Cell / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        var pulse = 0.5f + (0.5f * MathF.Sin(t * MathF.PI * 2f));
        paint.Color = look.Second.WithAlpha((byte)(90 + (40 * pulse)));
        c.DrawCircle(mid, mid, 29f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3f;
        paint.Color = look.Main.WithAlpha((byte)(160 + (60 * pulse)));
        c.DrawCircle(mid, mid, 27f - (3f * pulse), paint);
    }

    // Four short rays from a bright point, opening and fading.
    private static void Star(SKCanvas c, UnitLook look, float t)
    {
        const float mid = Cell / 2f;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        var alpha = (byte)(255 * (1f - (t * 0.8f)));
        var inner = 4f + (10f * t);
        var outer = 12f + (16f * t);
        paint.StrokeWidth = 5f - (2f * t);
        for (var k = 0; k < 8; k++)
        {
            var a = (k * MathF.PI / 4f) + 0.3f;
            var len = k % 2 == 0 ? outer : outer * 0.6f;
            paint.Color = (k % 2 == 0 ? look.Accent : look.Main).WithAlpha(alpha);
            c.DrawLine(mid + (MathF.Cos(a) * inner), mid + (MathF.Sin(a) * inner), mid + (MathF.Cos(a) * len), mid + (MathF.Sin(a) * len), paint);
        }

        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White.WithAlpha((byte)(alpha * (1f - t)));
        c.DrawCircle(mid, mid, 6f * (1f - (t * 0.5f)), paint);
    }

    // A puff of smoke rising and thinning; a final unit's is gold with a bright ring.
    private static void Puff(SKCanvas c, float t, bool final)
    {
        const float mid = Cell / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        var alpha = (byte)(220 * (1f - t));
        var body = final ? new SKColor(0xF0, 0xC8, 0x50) : new SKColor(0xC8, 0xC8, 0xD0);
        for (var k = 0; k < 5; k++)
        {
            var a = (k * MathF.PI * 2f / 5f) + (t * 0.8f);
            var r = 6f + (16f * t);
            paint.Color = body.WithAlpha(alpha);
            c.DrawCircle(mid + (MathF.Cos(a) * r), mid + (MathF.Sin(a) * r) - (6f * t), 9f + (6f * t), paint);
        }

        if (final)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3f;
            paint.Color = SKColors.White.WithAlpha(alpha);
            c.DrawCircle(mid, mid, 10f + (20f * t), paint);
        }
    }
}
