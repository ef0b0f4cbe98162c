using System.Globalization;
using Arpg.Engine;
using SkiaSharp;

namespace Arpg.Game;

/// <summary>
/// The portal's template: a root with the portal and one clip object under it (sprite, animator and event relay),
/// the clip a ring that opens, swirls while the monster steps out at its middle, and closes.
/// </summary>
public static class EffectBossPortalTemplate
{
    /// <summary>Frames of the clip and seconds each.</summary>
    public const int Frames = 12;

    public const float FrameTime = 0.1f;

    /// <summary>Fraction of the clip at which the monster is made.</summary>
    public const float SpawnAt = 0.5f;

    private const int Px = 160;

    /// <summary>Registers the template under the pool's effect path, with its pictures.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var path = MN_Res.EffectPrefabs + ScenePools.BossPortal;
        AnimatorController? controller = null;
        host.Resources.Register(path, new Template(ScenePools.BossPortal, o => Build(o, controller ??= Controller())));
    }

    private static void Build(SceneObject o, AnimatorController controller)
    {
        var portal = o.AddComponent<EffectBossPortal>();
        var clip = new SceneObject(o.Host, "Anim");
        clip.Transform.SetParent(o.Transform, worldPositionStays: false);
        var render = clip.AddComponent<SpriteRenderer>();
        var anim = clip.AddComponent<Animator>();
        anim.Controller = controller;
        portal.animEvent = clip.AddComponent<AnimEvent>();
        portal.renders = [render];
        portal.anims = [anim];
        clip.SetActive(false);
    }

    private static AnimatorController Controller()
    {
        using var painter = new ArtPainter();
        var clip = new AnimationClip("Portal", loop: false);
        for (var i = 0; i < Frames; i++)
        {
            var f = i;
            var entry = new ArtEntry("effects/boss_portal_" + f.ToString(CultureInfo.InvariantCulture), Px, Px, default, (p, _) => Paint(p, f));
            var sprite = new Sprite(entry.Name, new Texture(entry.Path, Px, Px, painter.Paint(entry)), new System.Numerics.Vector2(0.5f, 0.35f), default, 40f);
            clip.AddFrame(sprite, FrameTime);
        }

        clip.AddEventAtFraction(SpawnAt, AnimEvent.KeyEffectSpecific);
        clip.AddEventAtFraction(1f, AnimEvent.KeyEffectEnd);
        var c = new AnimatorController("E_BOSS_PORTAL") { DefaultState = "Portal" };
        c.AddState("Portal", clip);
        return c;
    }

    // Opening for a third of the clip, full in the middle third, closing in the last; the swirl turns all along.
    private static void Paint(ArtPainter p, int frame)
    {
        var t = frame / (float)(Frames - 1);
        var open = t < 1f / 3f ? t * 3f : t > 2f / 3f ? (1f - t) * 3f : 1f;
        var c = p.Canvas;
        var cx = Px / 2f;
        var cy = Px * 0.65f;
        var rx = (Px / 2f - 6f) * Math.Max(open, 0.08f);
        var ry = rx * 0.45f;
        using var glow = new SKPaint { IsAntialias = true, Color = new SKColor(120, 40, 200, (byte)(150 * open)) };
        c.DrawOval(cx, cy, rx, ry, glow);
        using var core = new SKPaint { IsAntialias = true, Color = new SKColor(20, 0, 40, (byte)(220 * open)) };
        c.DrawOval(cx, cy, rx * 0.7f, ry * 0.7f, core);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5f, Color = new SKColor(220, 150, 255, (byte)(255 * open)) };
        c.DrawOval(cx, cy, rx, ry, rim);
        rim.StrokeWidth = 3f;
        for (var k = 0; k < 3; k++)
        {
            var a = (frame * 40f + k * 120f) * MathF.PI / 180f;
            var sx = cx + MathF.Cos(a) * rx * 0.55f;
            var sy = cy + MathF.Sin(a) * ry * 0.55f;
            c.DrawCircle(sx, sy, 4f + 3f * open, rim);
        }

        if (t is > 0.35f and < 0.65f)
        {
            using var beam = new SKPaint { IsAntialias = true, Color = new SKColor(240, 210, 255, 110) };
            c.DrawRect(cx - rx * 0.4f, 4f, rx * 0.8f, cy - 4f, beam);
        }
    }
}
