/*
 * Turns a look and a pose into drawing calls on an ArtPainter, one frame per call, keeping no
 * state between calls. The character is split into separate layer methods that each work out their
 * anchors from the pose, so the layers meet only when they get the same pose and the same female
 * flag. Monster instead picks one private painter that draws a whole creature. Hand, Dir and Along
 * compute points, and Stroke, Blob, Cap, Band, Tri and Glow paint them. Later paint covers earlier
 * paint, so the order of statements is the depth order, back to front. The pose's Rise and Fall
 * are not read here.
 */
using SkiaSharp;

namespace Arpg.Game;

/// <summary>
/// Paints the figures of the battle in the catalogue's style (dark outlines, soft top light): the character's
/// costume layers and aura, and the monsters by look. Each is drawn facing right in a 96-unit cell with the feet
/// at <see cref="Ground"/>; the atlas mirrors it for the left.
/// </summary>
internal static class UnitFigures
{
    /// <summary>
    /// Y grows downward, so subtracting from Ground goes up; 6 units of the cell remain below the
    /// feet.
    /// </summary>
    public const float Ground = 90f;
    /// <summary>
    /// The middle of the 96-unit cell; a figure's x is this plus some share of the pose's lean.
    /// </summary>
    private const float Cx = 48f;

    /// <summary>
    /// Used for the character's eyes only; the monster painters pass their own colour to Eyes.
    /// </summary>
    private static readonly SKColor Eye = new(0x1B, 0x1B, 0x22);

    // Where the hands are in a pose: the body and the soul (the weapon) layers agree on them.
    public static (SKPoint Back, SKPoint Front) Hands(UnitPose p, bool female)
    {
        // Shoulder height. Body repeats this 42 and the half widths below, so a change here must
        // be made there too or the arms come off the shoulders.
        var sy = 42f - p.Bob;
        var half = female ? 10f : 12f;
        var backAngle = -p.Swing - 60f * p.Lift;
        // A strike above -1 takes over the front arm and swing and lift no longer count. It maps
        // -1..1 onto -130..20 degrees: 0 gives -130 + 75 = -55. At exactly -1 the arm follows
        // swing and lift, swinging opposite to the back arm.
        var frontAngle = p.Strike > -1f ? -130f + 150f * (p.Strike + 1f) / 2f : p.Swing - 60f * p.Lift;
        return (Hand(Cx - half + p.Lean * 0.5f, sy, backAngle), Hand(Cx + half + p.Lean * 0.5f, sy, frontAngle));
    }

    /// <summary>
    /// Paints legs, back arm, torso, belt, collar, front arm and hands in that order, so the torso
    /// hides the root of the back arm while the front arm lies over it. The back view darkens the
    /// torso and leaves out the collar.
    /// </summary>
    public static void Body(ArtPainter a, UnitLook look, bool female, UnitPose p, bool front)
    {
        var hip = 62f - p.Bob;
        var sy = 42f - p.Bob;
        var x = Cx + p.Lean * 0.5f;
        var boot = ArtPalette.Darker(look.Second, 0.25f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Feet are placed from Cx, not from the leaning x, so a lean tilts the legs and leaves
            // the feet planted. With a stride of 1 the right foot goes to 48 + 5 + 7 = 60 and
            // lifts 3 units, while the left goes to 36 and stays down.
            var foot = new SKPoint(Cx + side * 5f + side * p.Stride * 7f, Ground - (side * p.Stride > 0.3f ? 3f : 0f));
            Stroke(a, new SKPoint(x + side * 5f, hip), foot, 8f, ArtPalette.Darker(look.Main, 0.35f));
            Blob(a, foot.X + 1.5f, foot.Y - 2f, 6f, 3.5f, boot);
        }

        var (back, hand) = Hands(p, female);
        Stroke(a, new SKPoint(x - (female ? 10f : 12f), sy + 2f), back, 7f, ArtPalette.Darker(look.Main, 0.15f));
        var half = female ? 10f : 12f;
        using (var torso = new SKPathBuilder())
        {
            torso.MoveTo(x - half, sy);
            torso.LineTo(x + half, sy);
            // The female outline widens from 10 to 13 and hangs 6 units below the hip; the male
            // one narrows from 12 to 10 and ends at the hip.
            torso.LineTo(x + (female ? 13f : 10f), hip + (female ? 6f : 0f));
            torso.LineTo(x - (female ? 13f : 10f), hip + (female ? 6f : 0f));
            torso.Close();
            a.Shape(torso, front ? look.Main : ArtPalette.Darker(look.Main, 0.12f));
        }

        Band(a, x, hip - 4f, female ? 10f : 10.5f, look.Second);
        if (front)
        {
            using var collar = new SKPathBuilder();
            collar.MoveTo(x - 5f, sy);
            collar.LineTo(x, sy + 6f);
            collar.LineTo(x + 5f, sy);
            collar.Close();
            a.Shape(collar, look.Accent, 1.5f);
        }

        Stroke(a, new SKPoint(x + half, sy + 2f), hand, 7f, look.Main);
        Blob(a, hand.X, hand.Y, 3.5f, 3.5f, UnitLook.Skin);
        Blob(a, back.X, back.Y, 3.2f, 3.2f, UnitLook.Skin);
    }

    public static void Head(ArtPainter a, UnitLook look, bool female, UnitPose p, bool front)
    {
        // The head takes 0.7 of the lean where the body takes 0.5, so it tips further over.
        // HeadBack uses the same 27 and 0.7 and must change together with these.
        var hy = 27f - p.Bob;
        var x = Cx + p.Lean * 0.7f;
        Blob(a, x, hy, 12.5f, 12f, UnitLook.Skin);
        if (front)
        {
            // The eyes sit at +4 and -3 rather than evenly, which turns the face slightly to the
            // right, the way the figure looks.
            Blob(a, x + 4f, hy + 1f, 1.6f, 2.4f, Eye);
            Blob(a, x - 3f, hy + 1f, 1.6f, 2.4f, Eye);
        }

        // Costume yields kinds 0 to 3; 0 has no case of its own and gets the hair.
        switch (look.Kind)
        {
            case 1:
                // A hood over the head, open at the face.
                using (var hood = new SKPathBuilder())
                {
                    hood.MoveTo(x - 15f, hy + 10f);
                    hood.CubicTo(x - 17f, hy - 20f, x + 17f, hy - 20f, x + 15f, hy + 10f);
                    // For the front the outline runs back along an inner curve, leaving a face
                    // opening whose top is at 6 × 0.25 - 9 × 0.75, about 5 units above the head's
                    // centre, so the eyes stay visible. Without it the path closes straight across
                    // and covers the back of the head.
                    if (front)
                    {
                        hood.LineTo(x + 9f, hy + 6f);
                        hood.CubicTo(x + 9f, hy - 9f, x - 9f, hy - 9f, x - 9f, hy + 6f);
                    }

                    hood.Close();
                    a.Shape(hood, look.Main);
                }

                break;
            case 2:
                // A helmet with a rim and a crest.
                Cap(a, x, hy, 13.5f, 3f, ArtPalette.Lighter(look.Main, 0.2f));
                Band(a, x, hy - 2f, 13.5f, look.Accent, 2.5f);
                Stroke(a, new SKPoint(x - 2f, hy - 13f), new SKPoint(x - 8f, hy - 20f), 4f, look.Second);
                break;
            case 3:
                // A pointed hat.
                using (var hat = new SKPathBuilder())
                {
                    hat.MoveTo(x - 17f, hy - 4f);
                    hat.LineTo(x + 17f, hy - 4f);
                    hat.LineTo(x + 4f, hy - 9f);
                    // The tip is 6 units left of centre, so the hat bends backwards from the
                    // facing side.
                    hat.LineTo(x - 6f, hy - 30f);
                    hat.LineTo(x - 5f, hy - 9f);
                    hat.Close();
                    a.Shape(hat, look.Main);
                }

                Band(a, x, hy - 6f, 8f, look.Accent, 2f);
                break;
            default:
                // Hair: a cap with a fringe, longer and parted for her.
                Cap(a, x, hy, 13f, front ? 1f : 8f, look.Main);
                // Only the front has a fringe; from behind, the cap drawn above reaches 8 units
                // below the head's centre instead of 1 and covers more of the skin.
                if (front)
                {
                    using var fringe = new SKPathBuilder();
                    fringe.MoveTo(x - 12f, hy - 2f);
                    fringe.LineTo(x - 6f, hy + (female ? 1f : -1f));
                    fringe.LineTo(x - 1f, hy - 4f);
                    fringe.LineTo(x + 4f, hy - 1f);
                    fringe.LineTo(x + 12f, hy - 3f);
                    fringe.LineTo(x + 10f, hy - 10f);
                    fringe.LineTo(x - 10f, hy - 10f);
                    fringe.Close();
                    a.Shape(fringe, look.Main, 1.5f);
                }

                break;
        }
    }

    /// <summary>Long hair worn behind the body (a female character's head back).</summary>
    public static void HeadBack(ArtPainter a, UnitLook look, UnitPose p)
    {
        // Same height and lean share as in Head, so the hair stays attached to the head in every
        // pose.
        var hy = 27f - p.Bob;
        var x = Cx + p.Lean * 0.7f;
        using var hair = new SKPathBuilder();
        hair.MoveTo(x - 13f, hy - 4f);
        hair.CubicTo(x - 18f, hy + 14f, x - 16f, hy + 26f, x - 10f, hy + 30f);
        hair.LineTo(x + 10f, hy + 30f);
        hair.CubicTo(x + 16f, hy + 26f, x + 18f, hy + 14f, x + 13f, hy - 4f);
        hair.Close();
        a.Shape(hair, ArtPalette.Darker(look.Main, 0.1f));
    }

    /// <summary>The soul: the weapon in the front hand, a sword, a staff or an axe by the costume's kind.</summary>
    public static void Soul(ArtPainter a, UnitLook look, bool female, UnitPose p)
    {
        var (_, hand) = Hands(p, female);
        // Repeats the front arm's formula from Hands, which returns only points and not the angle.
        // The two must stay equal, or the weapon turns out of step with the hand that holds it.
        var angle = p.Strike > -1f ? -130f + 150f * (p.Strike + 1f) / 2f : p.Swing - 60f * p.Lift;

        // The weapon points along the arm, turned up from it.
        var dir = Dir(angle - 150f);
        // The remainder folds the four costume kinds onto three weapons: 0 and 3 both get the
        // sword, 1 the staff, 2 the axe.
        switch (look.Kind % 3)
        {
            case 1:
                var top = Along(hand, dir, 30f);
                Stroke(a, Along(hand, dir, -10f), top, 4f, look.Second);
                Blob(a, top.X, top.Y, 5f + 2f * p.Glow, 5f + 2f * p.Glow, look.Accent);
                break;
            case 2:
                Stroke(a, Along(hand, dir, -6f), Along(hand, dir, 24f), 4f, look.Second);
                Blob(a, Along(hand, dir, 21f).X, Along(hand, dir, 21f).Y, 7f, 5f, look.Main);
                break;
            default:
                Stroke(a, Along(hand, dir, 3f), Along(hand, dir, 30f), 5f, look.Main);
                // The guard's direction is 90 degrees from the blade's (angle - 60 against angle -
                // 150), so it crosses at the hand, 5 units to each side.
                Stroke(a, Along(hand, Dir(angle - 60f), -5f), Along(hand, Dir(angle - 60f), 5f), 3.5f, look.Accent);
                Stroke(a, Along(hand, dir, -5f), hand, 3.5f, look.Second);
                break;
        }

        // Glow is expected within 0..1, giving an alpha of 0 to 120; the threshold skips a halo
        // that would hardly show.
        if (p.Glow > 0.01f)
        {
            Glow(a, hand.X, hand.Y, 10f, look.Accent.WithAlpha((byte)(120 * p.Glow)));
        }
    }

    /// <summary>An awakening aura: a glowing ring at the feet with rising motes.</summary>
    public static void Aura(ArtPainter a, SKColor colour, UnitPose p, int frame)
    {
        Glow(a, Cx, Ground - 3f, 30f, colour.WithAlpha(90));
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = colour.WithAlpha(200) };
        a.Canvas.DrawOval(new SKRect(Cx - 24f, Ground - 10f, Cx + 24f, Ground + 2f), paint);
        // The same paint, still in the ring's colour, now fills the motes.
        paint.Style = SKPaintStyle.Fill;
        for (var i = 0; i < 5; i++)
        {
            // Each mote climbs 9 units a frame and starts again after 60; the 17 per index spreads
            // them out. Mote 4 at frame 0 is 68 % 60 = 8 units up, so y = 90 - 8 - 8 = 74, and at
            // frame 1 it is at 65.
            var y = Ground - 8f - (frame * 9f + i * 17f) % 60f;
            a.Canvas.DrawCircle(Cx - 20f + i * 10f, y, 2f, paint);
        }
    }

    /// <summary>A slash arc of a soul costume's attack effect, drawn across the cell, fading as it ends.</summary>
    public static void Slash(ArtPainter a, UnitLook look, float t)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        // The arc opens from 40 to 160 degrees and is fully open at t = 0.625, before the fade has
        // finished. It starts at -80, just right of the top, and runs clockwise down the right
        // side.
        var sweep = 40f + 120f * MathF.Min(t * 1.6f, 1f);
        // Opaque until t = 0.5, then linear to 0 at t = 1; t = 0.75 gives 127. T must not exceed
        // 1, since the value would turn negative before the cast to byte.
        var alpha = (byte)(255 * (1f - MathF.Max(0f, t - 0.5f) * 2f));
        var rect = new SKRect(10f, 10f, 86f, 86f);
        // Three passes over one arc, wide to narrow: a half-transparent outline, the accent
        // colour, a white core. The order matters, as each would hide the narrower ones if painted
        // later.
        paint.StrokeWidth = 13f;
        paint.Color = ArtPalette.Outline.WithAlpha((byte)(alpha / 2));
        a.Canvas.DrawArc(rect, -80f, sweep, false, paint);
        paint.StrokeWidth = 9f;
        paint.Color = look.Accent.WithAlpha(alpha);
        a.Canvas.DrawArc(rect, -80f, sweep, false, paint);
        paint.StrokeWidth = 3f;
        paint.Color = SKColors.White.WithAlpha(alpha);
        a.Canvas.DrawArc(rect, -80f, sweep, false, paint);
    }

    /// <summary>A monster of a look in its element's colours.</summary>
    public static void Monster(ArtPainter a, MonsterLook kind, UnitLook look, UnitPose p, bool front)
    {
        // Looks without a case of their own become the goblin. The dummy gets no look, so the
        // element's colours never show on it.
        switch (kind)
        {
            case MonsterLook.Ranged: Caster(a, look, p, front); break;
            case MonsterLook.Champion: Brute(a, look, p, front); break;
            case MonsterLook.Minion: Slime(a, look, p, front); break;
            case MonsterLook.Dummy: Scarecrow(a, p, front); break;
            case MonsterLook.BossGolem: Golem(a, look, p, front); break;
            case MonsterLook.BossFlame: Demon(a, look, p, front); break;
            case MonsterLook.BossFrost: Wyrm(a, look, p, front); break;
            case MonsterLook.BossVenom: Beast(a, look, p, front); break;
            default: Goblin(a, look, p, front); break;
        }

        // Painted after the creature so the white flash lies over it; it fades together with the
        // flinch.
        if (p.Flinch > 0f)
        {
            Glow(a, Cx, 55f, 36f, SKColors.White.WithAlpha((byte)(150 * p.Flinch)));
        }
    }

    /// <summary>
    /// Reads lean, bob, stride, swing and strike. Lift and glow have no effect on this creature, so
    /// a cast shows only as a bob.
    /// </summary>
    private static void Goblin(ArtPainter a, UnitLook look, UnitPose p, bool front)
    {
        var x = Cx + p.Lean;
        var by = 66f - p.Bob;
        Legs(a, x, by + 10f, 6f, p, ArtPalette.Darker(look.Main, 0.3f));
        // Same scheme as the character's front arm with its own range: a strike of -1..1 maps onto
        // -120..20 degrees, and 0 gives -50.
        var arm = p.Strike > -1f ? -120f + 140f * (p.Strike + 1f) / 2f : p.Swing;
        var hand = Hand(x + 12f, by - 8f, arm);
        Blob(a, x, by, 16f, 15f, look.Main);
        Band(a, x, by + 6f, 15f, look.Second, 4f);
        var hy = by - 22f;
        // The ears come before the head so that its oval covers their inner corners.
        Tri(a, look.Main, x - 10f, hy - 2f, x - 22f, hy - 10f, x - 8f, hy - 8f);
        Tri(a, look.Main, x + 10f, hy - 2f, x + 22f, hy - 10f, x + 8f, hy - 8f);
        Blob(a, x, hy, 11f, 10f, ArtPalette.Lighter(look.Main, 0.15f));
        if (front)
        {
            Eyes(a, x + 2f, hy, 4.5f, look.Accent);
        }

        Stroke(a, new SKPoint(x + 12f, by - 8f), hand, 6f, look.Main);
        var club = Dir(arm - 160f);
        Stroke(a, hand, Along(hand, club, 18f), 6f, new SKColor(0x7A, 0x52, 0x30));
        Blob(a, Along(hand, club, 18f).X, Along(hand, club, 18f).Y, 6f, 6f, new SKColor(0x8A, 0x60, 0x38));
    }

    /// <summary>
    /// The robe's hem is fixed at Ground and there are no legs, so a bob moves only the upper part
    /// and the stride is not read.
    /// </summary>
    private static void Caster(ArtPainter a, UnitLook look, UnitPose p, bool front)
    {
        var x = Cx + p.Lean;
        var top = 30f - p.Bob;
        using (var robe = new SKPathBuilder())
        {
            robe.MoveTo(x - 8f, top + 8f);
            robe.LineTo(x + 8f, top + 8f);
            robe.LineTo(x + 18f, Ground);
            robe.LineTo(x - 18f, Ground);
            robe.Close();
            a.Shape(robe, look.Main);
        }

        Band(a, x, top + 36f, 11f, look.Second, 3f);
        using (var hood = new SKPathBuilder())
        {
            hood.MoveTo(x - 12f, top + 12f);
            hood.CubicTo(x - 14f, top - 14f, x + 10f, top - 18f, x + 14f, top + 12f);
            hood.Close();
            a.Shape(hood, ArtPalette.Darker(look.Main, 0.15f));
        }

        if (front)
        {
            // A dark oval stands in for the face, and the accent-coloured eyes are drawn on top of
            // it.
            Blob(a, x + 1f, top + 4f, 7f, 6f, ArtPalette.Outline);
            Eyes(a, x + 2f, top + 4f, 3f, look.Accent);
        }

        // The hand moves straight up rather than turning about a shoulder: 12 units for a full
        // lift and 8 for a full strike. The wind-up, where strike is negative, adds nothing.
        var hand = new SKPoint(x + 16f, top + 26f - 12f * p.Lift - (p.Strike > -1f ? 8f * MathF.Max(p.Strike, 0f) : 0f));
        Stroke(a, new SKPoint(hand.X, hand.Y + 30f), new SKPoint(hand.X, hand.Y - 22f), 3.5f, new SKColor(0x7A, 0x52, 0x30));
        // The orb grows from 5 to 9 units with the stronger of glow and strike, and its halo is
        // always 2.5 times as wide.
        var orb = 5f + 4f * MathF.Max(p.Glow, p.Strike > 0f ? p.Strike : 0f);
        Glow(a, hand.X, hand.Y - 24f, orb * 2.5f, look.Accent.WithAlpha(110));
        Blob(a, hand.X, hand.Y - 24f, orb, orb, look.Accent);
    }

    private static void Brute(ArtPainter a, UnitLook look, UnitPose p, bool front)
    {
        var x = Cx + p.Lean;
        var by = 58f - p.Bob;
        Legs(a, x, by + 16f, 9f, p, ArtPalette.Darker(look.Second, 0.2f));
        // The arm swings at 0.6 of the pose's angle, and a strike takes it from -140 to 20 degrees
        // on a 20-unit arm.
        var arm = p.Strike > -1f ? -140f + 160f * (p.Strike + 1f) / 2f : p.Swing * 0.6f;
        var hand = Hand(x + 18f, by - 10f, arm, 20f);
        using (var torso = new SKPathBuilder())
        {
            torso.MoveTo(x - 21f, by - 16f);
            torso.LineTo(x + 21f, by - 16f);
            torso.LineTo(x + 15f, by + 18f);
            torso.LineTo(x - 15f, by + 18f);
            torso.Close();
            a.Shape(torso, look.Main);
        }

        Blob(a, x - 19f, by - 14f, 9f, 7f, look.Second);
        Blob(a, x + 19f, by - 14f, 9f, 7f, look.Second);
        var hy = by - 27f;
        Tri(a, ArtPalette.Lighter(look.Accent, 0.3f), x - 9f, hy - 4f, x - 20f, hy - 20f, x - 4f, hy - 9f);
        Tri(a, ArtPalette.Lighter(look.Accent, 0.3f), x + 9f, hy - 4f, x + 20f, hy - 20f, x + 4f, hy - 9f);
        Cap(a, x, hy, 11f, -3f, look.Second);
        if (front)
        {
            Eyes(a, x + 1f, hy + 2f, 4f, look.Accent);
        }

        Stroke(a, new SKPoint(x + 18f, by - 10f), hand, 9f, look.Main);
        var haft = Dir(arm - 160f);
        Stroke(a, Along(hand, haft, -6f), Along(hand, haft, 26f), 5f, new SKColor(0x5A, 0x3A, 0x22));
        // The head sits 2 units short of the haft's end, so the haft pokes through. Its oval moves
        // with the haft but does not turn with it.
        var head = Along(hand, haft, 24f);
        Blob(a, head.X, head.Y, 9f, 6f, new SKColor(0xC8, 0xCE, 0xD8));
    }

    private static void Slime(ArtPainter a, UnitLook look, UnitPose p, bool front)
    {
        // Bob widens the slime instead of lifting it, and a strike makes it narrower and taller.
        // Width is multiplied and height divided by the same factor, keeping their product
        // constant: a bob of 3 gives 1.12, so w = 22.4 and h is about 19.6.
        var squash = 1f + 0.12f * (p.Bob / 3f) - 0.1f * MathF.Max(p.Strike, 0f);
        var w = 20f * squash;
        var h = 22f / squash;
        var x = Cx + p.Lean * 1.5f;
        using (var blob = new SKPathBuilder())
        {
            blob.MoveTo(x - w, Ground);
            // The control points lie 1.4 h up, but a cubic reaches only three quarters of that, so
            // the top is about 1.05 h above the ground.
            blob.CubicTo(x - w - 2f, Ground - h * 1.4f, x + w + 2f, Ground - h * 1.4f, x + w, Ground);
            blob.Close();
            a.Shape(blob, look.Main.WithAlpha(235));
        }

        Blob(a, x - w * 0.35f, Ground - h * 0.75f, 4f, 2.5f, SKColors.White.WithAlpha(160));
        if (front)
        {
            Eyes(a, x + 3f, Ground - h * 0.55f, 4f, ArtPalette.Outline);
        }
    }

    /// <summary>
    /// Only the lean moves it; every height is fixed, and its colours are constants.
    /// </summary>
    private static void Scarecrow(ArtPainter a, UnitPose p, bool front)
    {
        var wood = new SKColor(0x8A, 0x60, 0x38);
        var straw = new SKColor(0xE3, 0xC0, 0x62);
        var x = Cx + p.Lean;
        Stroke(a, new SKPoint(x, Ground), new SKPoint(x, 30f), 6f, wood);
        Stroke(a, new SKPoint(x - 24f, 44f), new SKPoint(x + 24f, 44f), 5f, wood);
        using (var coat = new SKPathBuilder())
        {
            coat.MoveTo(x - 14f, 40f);
            coat.LineTo(x + 14f, 40f);
            coat.LineTo(x + 17f, 72f);
            coat.LineTo(x - 17f, 72f);
            coat.Close();
            a.Shape(coat, new SKColor(0x6E, 0x8A, 0x4A));
        }

        Tri(a, straw, x - 24f, 40f, x - 30f, 50f, x - 20f, 48f);
        Tri(a, straw, x + 24f, 40f, x + 30f, 50f, x + 20f, 48f);
        Blob(a, x, 28f, 11f, 11f, new SKColor(0xD8, 0xC0, 0x90));
        if (front)
        {
            Stroke(a, new SKPoint(x - 5f, 26f), new SKPoint(x - 1f, 26f), 2f, ArtPalette.Outline);
            Stroke(a, new SKPoint(x + 3f, 26f), new SKPoint(x + 7f, 26f), 2f, ArtPalette.Outline);
            Stroke(a, new SKPoint(x - 4f, 33f), new SKPoint(x + 6f, 33f), 1.5f, ArtPalette.Outline);
        }

        Cap(a, x, 22f, 13f, 1f, new SKColor(0x7A, 0x52, 0x30));
    }

    /// <summary>
    /// Only the accent, for core and eyes, comes from the look; the stone is the same for every
    /// element. The arms are painted before the torso, which covers the shoulders.
    /// </summary>
    private static void Golem(ArtPainter a, UnitLook look, UnitPose p, bool front)
    {
        var stone = new SKColor(0x8C, 0x86, 0x7C);
        var x = Cx + p.Lean;
        var by = 56f - p.Bob;
        Legs(a, x, by + 18f, 11f, p, ArtPalette.Darker(stone, 0.25f));
        var arm = p.Strike > -1f ? -100f + 120f * (p.Strike + 1f) / 2f : p.Swing * 0.4f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var shoulder = new SKPoint(x + side * 24f, by - 12f);
            // The left arm mirrors the right at half the angle: a finished strike puts the right
            // at 20 degrees and the left at -10.
            var fist = side > 0 ? Hand(shoulder.X, shoulder.Y, arm, 24f) : Hand(shoulder.X, shoulder.Y, -arm * 0.5f, 24f);
            Stroke(a, shoulder, fist, 11f, ArtPalette.Darker(stone, 0.1f));
            Blob(a, fist.X, fist.Y, 9f, 8f, stone);
        }

        using (var torso = new SKPathBuilder())
        {
            torso.MoveTo(x - 24f, by - 20f);
            torso.LineTo(x + 24f, by - 20f);
            torso.LineTo(x + 18f, by + 20f);
            torso.LineTo(x - 18f, by + 20f);
            torso.Close();
            a.Shape(torso, stone);
        }

        Glow(a, x, by, 10f + 4f * p.Glow, look.Accent.WithAlpha(140));
        Blob(a, x, by, 5f, 5f, look.Accent);
        Cap(a, x, by - 28f, 12f, -6f, ArtPalette.Lighter(stone, 0.1f));
        if (front)
        {
            Eyes(a, x + 1f, by - 30f, 4.5f, look.Accent);
        }
    }

    private static void Demon(ArtPainter a, UnitLook look, UnitPose p, bool front)
    {
        var x = Cx + p.Lean;
        var by = 58f - p.Bob;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The body's height already contains -Bob, so adding it twice puts the wing tip at 24
            // + Bob: the tips sink as the body rises, which reads as a flap.
            Tri(a, ArtPalette.Darker(look.Second, 0.1f), x + side * 8f, by - 12f, x + side * 40f, by - 34f + p.Bob * 2f, x + side * 30f, by + 6f);
        }

        Legs(a, x, by + 16f, 8f, p, look.Second);
        Blob(a, x, by, 19f, 20f, look.Main);
        var hy = by - 26f;
        for (var i = -2; i <= 2; i++)
        {
            // Odd flames are 6 units taller. The bit test also gives 1 for i = -1, where i % 2
            // would give -1 and make that flame shorter instead.
            Tri(a, look.Accent.WithAlpha(220), x + i * 6f - 4f, hy - 4f, x + i * 6f, hy - 20f - (i & 1) * 6f - p.Glow * 6f, x + i * 6f + 4f, hy - 4f);
        }

        Blob(a, x, hy, 12f, 11f, look.Main);
        Tri(a, SKColors.Ivory, x - 8f, hy - 6f, x - 16f, hy - 18f, x - 4f, hy - 10f);
        Tri(a, SKColors.Ivory, x + 8f, hy - 6f, x + 16f, hy - 18f, x + 4f, hy - 10f);
        if (front)
        {
            Eyes(a, x + 1f, hy + 1f, 4.5f, look.Accent);
        }

        // The claw doubles as the centre of the halo below, which is drawn in every pose and grows
        // with the glow.
        var claw = Hand(x + 18f, by - 6f, p.Strike > -1f ? -120f + 140f * (p.Strike + 1f) / 2f : p.Swing, 18f);
        Stroke(a, new SKPoint(x + 18f, by - 6f), claw, 7f, look.Main);
        Glow(a, claw.X, claw.Y, 8f + 6f * p.Glow, look.Accent.WithAlpha(150));
    }

    private static void Wyrm(ArtPainter a, UnitLook look, UnitPose p, bool front)
    {
        var x = Cx + p.Lean;
        var by = 62f - p.Bob;
        // A single wing on the trailing side. Its tip ends up at 22 + 2 × Bob, so it beats against
        // the body's rise, harder than the demon's.
        Tri(a, ArtPalette.Lighter(look.Main, 0.3f), x - 6f, by - 10f, x - 42f, by - 40f + p.Bob * 3f, x - 30f, by + 8f);
        using (var tail = new SKPathBuilder())
        {
            tail.MoveTo(x - 12f, by + 10f);
            // The tail's end is tied to Ground while its root follows the body, so a bob stretches
            // it and does not lift it off the floor.
            tail.CubicTo(x - 30f, by + 26f, x - 40f, Ground, x - 44f, Ground - 4f);
            tail.LineTo(x - 36f, Ground - 2f);
            tail.CubicTo(x - 28f, by + 22f, x - 14f, by + 18f, x, by + 16f);
            tail.Close();
            a.Shape(tail, look.Second);
        }

        Legs(a, x, by + 14f, 9f, p, look.Second);
        Blob(a, x, by, 20f, 17f, look.Main);
        // Only the striking half of an attack pushes the neck forward, by up to 6 units; head,
        // eyes and breath all hang on this point and follow it.
        var neck = new SKPoint(x + 10f + 6f * MathF.Max(p.Strike, 0f), by - 24f);
        Stroke(a, new SKPoint(x + 6f, by - 8f), neck, 11f, look.Main);
        Blob(a, neck.X + 6f, neck.Y - 2f, 13f, 9f, ArtPalette.Lighter(look.Main, 0.15f));
        for (var i = 0; i < 3; i++)
        {
            Tri(a, look.Accent, x - 12f + i * 9f, by - 14f, x - 8f + i * 9f, by - 28f, x - 4f + i * 9f, by - 14f);
        }

        if (front)
        {
            Eyes(a, neck.X + 8f, neck.Y - 3f, 3.5f, new SKColor(0x20, 0x40, 0x80));
        }

        // The breath shows during the strike itself, and in poses with a glow above 0.3, such as a
        // cast.
        if (p.Strike > 0f || p.Glow > 0.3f)
        {
            Glow(a, neck.X + 22f, neck.Y, 12f, look.Accent.WithAlpha(170));
        }
    }

    private static void Beast(ArtPainter a, UnitLook look, UnitPose p, bool front)
    {
        var x = Cx + p.Lean;
        var by = 64f - p.Bob;
        for (var i = 0; i < 4; i++)
        {
            var side = i < 2 ? -1f : 1f;
            var reach = 16f + 8f * (i % 2);
            // The index shifts the phase of the sine, so the four legs move out of step and stand
            // at different heights even with no stride. Tips stay within 6 units of Ground - 2,
            // and lie 26 or 34 units out on each side.
            var tip = new SKPoint(x + side * (reach + 10f), Ground - 2f - 6f * MathF.Sin(p.Stride * 2f + i));
            Stroke(a, new SKPoint(x + side * 8f, by + 8f), tip, 7f, look.Second);
        }

        Blob(a, x, by, 24f, 18f, look.Main);
        for (var i = 0; i < 5; i++)
        {
            Tri(a, look.Accent, x - 20f + i * 10f, by - 12f, x - 16f + i * 10f, by - 28f - (i % 2) * 5f, x - 12f + i * 10f, by - 12f);
        }

        // The vertical radius goes from 4 to 10 as the strike lands, which opens the mouth.
        var mouth = 4f + 6f * MathF.Max(p.Strike, 0f);
        Blob(a, x + 16f, by + 2f, 8f, mouth, ArtPalette.Outline);
        if (front)
        {
            Eyes(a, x + 6f, by - 6f, 5f, look.Accent);
        }

        if (p.Glow > 0.01f || p.Strike > 0f)
        {
            Glow(a, x + 24f, by, 10f, look.Accent.WithAlpha(150));
        }
    }

    /// <summary>
    /// Shared by the monsters with two legs. Unlike the character's, the feet follow x, so the lean
    /// carries the whole monster along.
    /// </summary>
    private static void Legs(ArtPainter a, float x, float hip, float width, UnitPose p, SKColor colour)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The leg whose side has the same sign as the stride lifts 3 units once the stride
            // passes 0.3; below that both feet stay on the ground.
            var foot = new SKPoint(x + side * width * 0.7f + side * p.Stride * 6f, Ground - (side * p.Stride > 0.3f ? 3f : 0f));
            Stroke(a, new SKPoint(x + side * width * 0.6f, hip), foot, width, colour);
        }
    }

    /// <summary>
    /// The gap is measured from the middle to each eye, so 4.5 puts their centres 9 units apart.
    /// </summary>
    private static void Eyes(ArtPainter a, float x, float y, float gap, SKColor colour)
    {
        Blob(a, x - gap, y, 2.4f, 2.8f, colour);
        Blob(a, x + gap, y, 2.4f, 2.8f, colour);
    }

    /// <summary>
    /// The end of an arm from its shoulder. 0 degrees hangs straight down and positive angles turn
    /// to the right, so sine gives x and cosine gives y: 90 degrees with the default length is (sx
    /// + 15, sy).
    /// </summary>
    private static SKPoint Hand(float sx, float sy, float degreesFromDown, float length = 15f)
    {
        var r = degreesFromDown * MathF.PI / 180f;
        return new SKPoint(sx + MathF.Sin(r) * length, sy + MathF.Cos(r) * length);
    }

    /// <summary>
    /// A unit vector in the same angle convention as Hand, so an arm's angle plus an offset can aim
    /// whatever the hand holds.
    /// </summary>
    private static SKPoint Dir(float degreesFromDown)
    {
        var r = degreesFromDown * MathF.PI / 180f;
        return new SKPoint(MathF.Sin(r), MathF.Cos(r));
    }

    /// <summary>
    /// With a unit vector d is a distance in cell units; a negative d goes behind the start, as for
    /// the grips below a hand.
    /// </summary>
    private static SKPoint Along(SKPoint from, SKPoint dir, float d) => new(from.X + dir.X * d, from.Y + dir.Y * d);

    /// <summary>
    /// A limb as three lines over each other: outline, colour, highlight. The round caps reach half
    /// a width past both ends, which closes the joints between limbs.
    /// </summary>
    private static void Stroke(ArtPainter a, SKPoint from, SKPoint to, float width, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        // Adds an outline of 2.5 units to each side whatever the width, so a 7-unit arm covers 12.
        paint.StrokeWidth = width + 5f;
        paint.Color = ArtPalette.Outline.WithAlpha(colour.Alpha);
        a.Canvas.DrawLine(from, to, paint);
        paint.StrokeWidth = width;
        paint.Color = colour;
        a.Canvas.DrawLine(from, to, paint);
        // A third of the width, at least 1, moved 0.8 up and left to look lit from above.
        paint.StrokeWidth = MathF.Max(1f, width / 3f);
        paint.Color = ArtPalette.Lighter(colour, 0.3f);
        a.Canvas.DrawLine(new SKPoint(from.X - 0.8f, from.Y - 0.8f), new SKPoint(to.X - 0.8f, to.Y - 0.8f), paint);
    }

    /// <summary>
    /// Takes radii, not diameters.
    /// </summary>
    private static void Blob(ArtPainter a, float cx, float cy, float rx, float ry, SKColor colour)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        // Small ovals such as the eyes pass 1.5 instead of 2.5; only the horizontal radius
        // decides.
        a.Shape(path, colour, rx < 4f ? 1.5f : 2.5f);
    }

    // A dome over the top of a head, down to dy below its centre.
    private static void Cap(ArtPainter a, float cx, float cy, float r, float dy, SKColor colour)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(cx - r - 1f, cy + dy);
        // Both control points are 1.45 r up, which puts the top about 1.09 r above the centre when
        // dy is 0, so a cap with the head's radius clears the skull.
        path.CubicTo(cx - r - 2f, cy - r * 1.45f, cx + r + 2f, cy - r * 1.45f, cx + r + 1f, cy + dy);
        path.Close();
        a.Shape(path, colour, 2.5f);
    }

    /// <summary>
    /// Takes half the width but the full height, both centred on the given point.
    /// </summary>
    private static void Band(ArtPainter a, float cx, float cy, float half, SKColor colour, float height = 4f)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(new SKRect(cx - half, cy - height / 2f, cx + half, cy + height / 2f), 1.5f, 1.5f);
        a.Shape(path, colour, 1.5f);
    }

    private static void Tri(ArtPainter a, SKColor colour, float x0, float y0, float x1, float y1, float x2, float y2)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x0, y0);
        path.LineTo(x1, y1);
        path.LineTo(x2, y2);
        path.Close();
        a.Shape(path, colour, 2f);
    }

    private static void Glow(ArtPainter a, float cx, float cy, float r, SKColor colour)
    {
        // The colour fades to zero alpha exactly at the radius of the circle drawn below, so the
        // halo has no visible rim.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, [colour, colour.WithAlpha(0)], [0f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        a.Canvas.DrawCircle(cx, cy, r, paint);
    }
}
