using System.Numerics;
using Arpg.Engine;
using SkiaSharp;

namespace Arpg.Game;

/// <summary>
/// One unit picture set: every frame of its clips in four facings (front right, front left, back right, back
/// left) painted into one texture, and the animator controller that plays them: a directional state per clip,
/// a trigger to each state from any state, and the keyed events of the clips when the set carries them.
/// </summary>
internal sealed class UnitAtlas
{
    /// <summary>The blend inputs of the four facings, in painting order.</summary>
    private static readonly Vector2[] Facings = [new(1f, -1f), new(-1f, -1f), new(1f, 1f), new(-1f, 1f)];

    private readonly Dictionary<(string State, int Frame, int Facing), Sprite> _sprites = [];

    private UnitAtlas(string name) => Name = name;

    public string Name { get; }

    /// <summary>The first idle frame facing front right (the slot's picture).</summary>
    public Sprite? Still => _sprites.GetValueOrDefault(("Idle", 0, 0)) ?? _sprites.Values.FirstOrDefault();

    /// <summary>
    /// Paints the clips' frames. The figure is drawn facing right in a 96-unit cell (front or back by the
    /// argument); the left facings are its mirror. Appearing figures rise out of the ground; dying ones topple.
    /// </summary>
    public static UnitAtlas Paint(ArtPainter painter, string name, int cell, UnitClip[] clips, Action<ArtPainter, UnitPose, bool, int> draw)
    {
        var atlas = new UnitAtlas(name);
        var frames = new List<(string State, int Frame, int Count)>();
        foreach (var c in clips)
        {
            for (var i = 0; i < c.Frames; i++)
            {
                frames.Add((c.State, i, c.Frames));
            }
        }

        var total = frames.Count * Facings.Length;
        var cols = (int)MathF.Ceiling(MathF.Sqrt(total));
        var rows = (total + cols - 1) / cols;
        var entry = new ArtEntry("units/" + name, cols * cell, rows * cell, default, (p, _) =>
        {
            var k = 0;
            foreach (var (state, frame, count) in frames)
            {
                for (var facing = 0; facing < Facings.Length; facing++, k++)
                {
                    PaintCell(p, k % cols * cell, k / cols * cell, cell, facing, UnitPose.Of(state, frame, count), frame, draw);
                }
            }
        });
        var texture = new Texture(entry.Path, entry.Width, entry.Height, painter.Paint(entry));
        var ppu = cell / UnitTemplates.BodyHeight;
        var pivot = new Vector2(0.5f, 1f - UnitFigures.Ground / 96f);
        var n = 0;
        foreach (var (state, frame, _) in frames)
        {
            for (var facing = 0; facing < Facings.Length; facing++, n++)
            {
                atlas._sprites[(state, frame, facing)] = new Sprite(name, texture, n % cols * cell, n / cols * cell, cell, cell, pivot, default, ppu);
            }
        }

        return atlas;
    }

    /// <summary>
    /// The controller of the clips: directional states speeded by their parameter, triggers from any state, and
    /// with events the skill start, hit and end, the appear moment and end, and the death's end.
    /// </summary>
    public AnimatorController Controller(UnitClip[] clips, bool events, float moveTimeScale = 1f)
    {
        var c = new AnimatorController(Name) { DefaultState = "Idle" };
        foreach (var name in (ReadOnlySpan<string>)["Horizontal", "Vertical"])
        {
            c.AddFloat(name, 0f);
        }

        c.AddFloat("AtkPerSpd", 1f).AddFloat("MovePerSpd", 1f);
        foreach (var clip in clips)
        {
            var state = new AnimatorState(clip.State)
            {
                BlendParameters = ("Horizontal", "Vertical"),
                SpeedParameter = clip.SpeedParameter,
                NextState = clip.Next,
            };
            var frameTime = clip.State == "Move" ? clip.FrameTime * moveTimeScale : clip.FrameTime;
            for (var facing = 0; facing < Facings.Length; facing++)
            {
                var anim = new AnimationClip(clip.State, clip.Loop);
                for (var i = 0; i < clip.Frames; i++)
                {
                    anim.AddFrame(_sprites[(clip.State, i, facing)], frameTime);
                }

                if (events)
                {
                    Key(anim, clip.State);
                }

                state.AddMotion(Facings[facing], anim);
            }

            c.AddState(state);
            c.AddTransition(null, clip.State, clip.State);
        }

        return c;
    }

    private static void Key(AnimationClip anim, string state)
    {
        if (state.StartsWith("Skill", StringComparison.Ordinal))
        {
            anim.AddEvent(0f, AnimEvent.KeySkillStart);
            anim.AddEventAtFraction(0.5f, AnimEvent.KeySkillHit);
            anim.AddEventAtFraction(1f, AnimEvent.KeySkillEnd);
        }
        else if (state == "Appear")
        {
            anim.AddEventAtFraction(0.4f, AnimEvent.KeyAppearSpecific, 1);
            anim.AddEventAtFraction(1f, AnimEvent.KeyAppearEnd);
        }
        else if (state == "Die")
        {
            anim.AddEventAtFraction(1f, AnimEvent.KeyDieEnd);
        }
    }

    private static void PaintCell(ArtPainter p, float x, float y, int cell, int facing, UnitPose pose, int frame, Action<ArtPainter, UnitPose, bool, int> draw)
    {
        var c = p.Canvas;
        c.Save();
        c.ClipRect(new SKRect(x, y, x + cell, y + cell));
        c.Translate(x, y);
        c.Scale(cell / 96f);
        if (facing % 2 == 1)
        {
            c.Translate(96f, 0f);
            c.Scale(-1f, 1f);
        }

        var alpha = 1f;
        if (pose.Rise < 1f)
        {
            // Out of the ground: the figure is cut at the ground line while it rises.
            c.ClipRect(new SKRect(0f, 0f, 96f, UnitFigures.Ground + 2f));
            c.Translate(0f, (1f - pose.Rise) * 70f);
            alpha = 0.3f + 0.7f * pose.Rise;
        }

        if (pose.Fall > 0f)
        {
            c.RotateDegrees(-75f * pose.Fall, 48f, UnitFigures.Ground);
            alpha = 1f - 0.75f * pose.Fall;
        }

        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * alpha)) };
        c.SaveLayer(layer);
        draw(p, pose, facing < 2, frame);
        c.Restore();
        c.Restore();
    }
}
