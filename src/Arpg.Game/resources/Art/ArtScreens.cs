/*
 * Builds pictures as closures: each public method only captures its arguments, and drawing happens
 * when the returned action runs with a painter. Nearly all positions are fractions of the
 * painter's width and height. SceneArt paints back to front and hands one SKPaint through the
 * private helpers, which set their own colour but expect a paint with no shader and the Fill
 * style. FramedScene runs SceneArt's closure under a rounded clip. The class keeps no state
 * between paints, so equal arguments and size give the same picture.
 */
using SkiaSharp;

namespace Arpg.Game;

/// <summary>
/// Painters of the overlay screens' pictures: the scene-change artworks (a sky, layered hills and a
/// landmark per destination), the busy ring, the close button and the studio logo.
/// </summary>
internal static class ArtScreens
{
    /// <summary>The looks of the seven curtain artworks: sky top, sky bottom, hill colour, landmark.</summary>
    public enum Landmark
    {
        /// <summary>
        /// A value picks only the silhouette; the colours are separate arguments of SceneArt. A new
        /// value needs its own case in DrawLandmark, otherwise the path stays empty and no landmark
        /// appears.
        /// </summary>
        Village,
        Gate,
        Tower,
        Volcano,
        Castle,
        Swords,
        Portal,
    }

    /// <summary>A full-screen destination artwork.</summary>
    public static Action<ArtPainter, ArtEntry> SceneArt(SKColor skyTop, SKColor skyBottom, SKColor hills, Landmark landmark) => (p, _) =>
    {
        float w = p.Width, h = p.Height;
        var c = p.Canvas;
        using var paint = new SKPaint { IsAntialias = true };
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [skyTop, skyBottom], [0f, 1f], SKShaderTileMode.Clamp))
        {
            paint.Shader = sky;
            c.DrawRect(0, 0, w, h, paint);
        }

        paint.Shader = null;

        // A soft moon or glow behind the landmark.
        using (var glow = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.36f), w * 0.45f,
                   [ArtPalette.Lighter(skyBottom, 0.6f).WithAlpha(170), skyBottom.WithAlpha(0)], [0f, 1f], SKShaderTileMode.Clamp))
        {
            // The outer stop is the sky's own colour at zero alpha, and the circle has the
            // gradient's radius, so the glow fades out with no visible rim.
            paint.Shader = glow;
            c.DrawCircle(w * 0.5f, h * 0.36f, w * 0.45f, paint);
        }

        // A shader on the paint takes the place of its colour, so it must be cleared before the
        // helpers below, which set only Color.
        paint.Shader = null;
        Stars(c, paint, w, h, skyTop);
        Hills(c, paint, w, h, h * 0.62f, ArtPalette.Darker(hills, 0.35f), 0.9f);
        DrawLandmark(c, paint, w, h, landmark, ArtPalette.Darker(hills, 0.55f), ArtPalette.Lighter(skyBottom, 0.5f));
        // This ridge must come after the landmark to stand in front of it. Its crests reach 0.72h
        // - 0.064h = 0.656h at the highest, just below the landmark's ground line at 0.64h, so the
        // foot stays visible. A higher base would start to cover it.
        Hills(c, paint, w, h, h * 0.72f, ArtPalette.Darker(hills, 0.6f), 1.7f);
        Hills(c, paint, w, h, h * 0.82f, ArtPalette.Darker(hills, 0.8f), 2.6f);
        // The nearest ridge dips to 0.884h at the lowest, so this flat band from 0.9h lies wholly
        // on hill and leaves no gap of sky.
        paint.Color = ArtPalette.Darker(hills, 0.88f);
        c.DrawRect(0, h * 0.9f, w, h * 0.1f, paint);
    };

    /// <summary>A scene's artwork in a wide gold frame (the act pictures behind stage bosses and result portraits).</summary>
    public static Action<ArtPainter, ArtEntry> FramedScene(SKColor skyTop, SKColor skyBottom, SKColor hills, Landmark landmark) => (p, e) =>
    {
        p.Canvas.Save();
        using (var clip = new SKRoundRect(p.Bounds(4f), 26f, 26f))
        {
            // The scene is cut at the rounded corners, not scaled to fit. The clip lasts until
            // Restore, and the frame is drawn after that so the clip cannot trim it.
            p.Canvas.ClipRoundRect(clip, antialias: true);
            SceneArt(skyTop, skyBottom, hills, landmark)(p, e);
        }

        p.Canvas.Restore();
        p.Frame(p.Bounds(3f), 26f, ArtPalette.Border, 6f);
    };

    /// <summary>A ring of dots fading round the circle (the busy icon, spun by its screen).</summary>
    public static Action<ArtPainter, ArtEntry> BusyRing() => (p, _) =>
    {
        const int dots = 10;
        float cx = p.Width / 2f, cy = p.Height / 2f, r = p.Width * 0.36f;
        for (var i = 0; i < dots; i++)
        {
            var a = i * MathF.Tau / dots;
            // The product is taken before the integer division, so the alpha runs 110, 126 and so
            // on up to 255 at the last dot and fits a byte. Dividing by dots - 1 lets the last dot
            // reach the full value, and needs at least two dots.
            var alpha = (byte)(110 + 145 * i / (dots - 1));
            p.Disc(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r, p.Width * (0.05f + 0.035f * i / (dots - 1)), ArtPalette.Border.WithAlpha(alpha));
        }
    };

    /// <summary>A round close button with a cross.</summary>
    public static Action<ArtPainter, ArtEntry> CloseButton() => (p, _) =>
    {
        float w = p.Width, h = p.Height;
        p.Disc(w / 2f, h / 2f, w * 0.44f, new SKColor(0x9A, 0x2A, 0x2A));
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        // The cross is drawn twice with the same pen: first 4 pixels wider in the outline colour,
        // then at its own width on top, which leaves a 2 pixel rim on each side.
        paint.StrokeWidth = w * 0.12f + 4f;
        paint.Color = ArtPalette.Outline;
        c(paint);
        paint.StrokeWidth = w * 0.12f;
        paint.Color = ArtPalette.Ink;
        c(paint);

        void c(SKPaint pen)
        {
            p.Canvas.DrawLine(w * 0.33f, h * 0.33f, w * 0.67f, h * 0.67f, pen);
            p.Canvas.DrawLine(w * 0.67f, h * 0.33f, w * 0.33f, h * 0.67f, pen);
        }
    };

    /// <summary>The studio logo: a gold emblem with the studio's name under it (white, tinted by the screen).</summary>
    public static Action<ArtPainter, ArtEntry> StudioLogo(string name) => (p, _) =>
    {
        float w = p.Width, h = p.Height;
        using var emblem = new SKPathBuilder();
        emblem.MoveTo(w * 0.5f, h * 0.06f);
        emblem.LineTo(w * 0.62f, h * 0.3f);
        emblem.LineTo(w * 0.5f, h * 0.56f);
        emblem.LineTo(w * 0.38f, h * 0.3f);
        emblem.Close();
        p.Shape(emblem, ArtPalette.Border);
        // The diamond spans 0.06h to 0.56h, so 0.31h is its middle.
        p.Disc(w * 0.5f, h * 0.31f, h * 0.07f, ArtPalette.Ink);
        p.Glyph(name, w / 2f, h * 0.78f, h * 0.2f, ArtPalette.Ink);
    };

    private static void Stars(SKCanvas c, SKPaint paint, float w, float h, SKColor skyTop)
    {
        if (ArtPalette.IsLight(skyTop))
        {
            return;
        }

        // A fixed scatter, so every paint of the picture is the same.
        var seed = 12345u;
        paint.Color = new SKColor(255, 255, 255, 150);
        for (var i = 0; i < 40; i++)
        {
            // The generator relies on uint wraparound. The shift drops the low bits, which repeat
            // after short periods in a generator of this kind. The remainders keep x below the
            // width and y below 0.45h, above the highest crest of any ridge; the divisors must not
            // be zero, so the picture has to be at least 1 wide and 3 high.
            seed = seed * 1664525u + 1013904223u;
            var x = (seed >> 8) % (uint)w;
            seed = seed * 1664525u + 1013904223u;
            var y = (seed >> 8) % (uint)(h * 0.45f);
            c.DrawCircle(x, y, 1f + i % 3 * 0.5f, paint);
        }
    }

    private static void Hills(SKCanvas c, SKPaint paint, float w, float h, float baseY, SKColor colour, float phase)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, h);
        for (var x = 0; x <= 24; x++)
        {
            var fx = x / 24f;
            // Y grows downwards, so subtracting lifts the ridge. The two sines add up to at most
            // 1.6, which keeps the line within 0.064h of baseY. With phase 0.9 and baseY 0.62h,
            // the left edge is 0.62h - 0.04h * (0.78 + 0.58), about 0.565h.
            var y = baseY - h * 0.04f * (MathF.Sin(fx * 5.3f + phase) + 0.6f * MathF.Sin(fx * 11.1f + phase * 2f));
            path.LineTo(fx * w, y);
        }

        path.LineTo(w, h);
        path.Close();
        paint.Color = colour;
        using var shape = path.Detach();
        c.DrawPath(shape, paint);
    }

    private static void DrawLandmark(SKCanvas c, SKPaint paint, float w, float h, Landmark landmark, SKColor colour, SKColor light)
    {
        paint.Color = colour;
        var ground = h * 0.64f;
        using var path = new SKPathBuilder();
        switch (landmark)
        {
            case Landmark.Village:
                for (var i = 0; i < 4; i++)
                {
                    var x = w * (0.22f + i * 0.18f);
                    var s = w * (i % 2 == 0 ? 0.08f : 0.065f);
                    // Here s is half the wall's width, and the heights derive from it too, so
                    // houses scale with the picture's width alone. The first spans 0.14w to 0.30w.
                    path.AddRect(new SKRect(x - s, ground - s * 1.4f, x + s, ground));
                    path.MoveTo(x - s * 1.25f, ground - s * 1.4f);
                    path.LineTo(x, ground - s * 2.5f);
                    path.LineTo(x + s * 1.25f, ground - s * 1.4f);
                    path.Close();
                }

                break;
            case Landmark.Gate:
                path.AddRect(new SKRect(w * 0.3f, ground - h * 0.2f, w * 0.38f, ground));
                path.AddRect(new SKRect(w * 0.62f, ground - h * 0.2f, w * 0.7f, ground));
                path.AddRect(new SKRect(w * 0.26f, ground - h * 0.23f, w * 0.74f, ground - h * 0.19f));
                break;
            case Landmark.Tower:
                path.AddRect(new SKRect(w * 0.44f, ground - h * 0.3f, w * 0.56f, ground));
                path.MoveTo(w * 0.41f, ground - h * 0.3f);
                path.LineTo(w * 0.5f, ground - h * 0.38f);
                path.LineTo(w * 0.59f, ground - h * 0.3f);
                path.Close();
                break;
            case Landmark.Volcano:
                path.MoveTo(w * 0.12f, ground);
                path.LineTo(w * 0.42f, ground - h * 0.24f);
                path.LineTo(w * 0.58f, ground - h * 0.24f);
                path.LineTo(w * 0.88f, ground);
                path.Close();
                break;
            case Landmark.Castle:
                // The wall and towers overlap in one path. They wind the same way under the
                // default winding fill, so the overlaps stay solid; an even-odd fill would punch
                // holes there.
                path.AddRect(new SKRect(w * 0.24f, ground - h * 0.14f, w * 0.76f, ground));
                for (var i = 0; i < 3; i++)
                {
                    var x = w * (0.28f + i * 0.22f);
                    path.AddRect(new SKRect(x - w * 0.05f, ground - h * (i == 1 ? 0.27f : 0.21f), x + w * 0.05f, ground));
                }

                break;
            case Landmark.Swords:
                for (var i = -1; i <= 1; i += 2)
                {
                    // Each sword needs its own path, because the rotation applies when it is
                    // drawn. The pivot lies just below the guard, so the two cross at the hilts
                    // and lean 24 degrees left and right. The shared path stays empty, and the
                    // draw after the switch adds nothing.
                    using var blade = new SKPathBuilder();
                    blade.AddRect(new SKRect(w * 0.485f, ground - h * 0.3f, w * 0.515f, ground));
                    blade.AddRect(new SKRect(w * 0.43f, ground - h * 0.08f, w * 0.57f, ground - h * 0.065f));
                    using var one = blade.Detach();
                    c.Save();
                    c.RotateDegrees(i * 24f, w * 0.5f, ground - h * 0.04f);
                    c.DrawPath(one, paint);
                    c.Restore();
                }

                break;
            case Landmark.Portal:
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = w * 0.035f;
                paint.Color = light;
                c.DrawOval(new SKRect(w * 0.32f, ground - h * 0.3f, w * 0.68f, ground - h * 0.02f), paint);
                paint.StrokeWidth = w * 0.015f;
                paint.Color = ArtPalette.Lighter(light, 0.5f);
                c.DrawOval(new SKRect(w * 0.37f, ground - h * 0.27f, w * 0.63f, ground - h * 0.05f), paint);
                // The later ridges use this same paint and would come out as outlines if the style
                // stayed Stroke.
                paint.Style = SKPaintStyle.Fill;
                return;
        }

        using var shape = path.Detach();
        c.DrawPath(shape, paint);

        // Lit windows.
        paint.Color = light;
        if (landmark is Landmark.Village or Landmark.Castle)
        {
            for (var i = 0; i < 4; i++)
            {
                // The village windows repeat the house centres used above, so the two formulas
                // must change together. The castle's four run from 0.28w to 0.721w, the first and
                // last falling on the outer towers.
                var x = landmark == Landmark.Village ? w * (0.22f + i * 0.18f) : w * (0.28f + i * 0.147f);
                c.DrawRect(x - w * 0.015f, ground - h * 0.05f, w * 0.03f, h * 0.022f, paint);
            }
        }
    }
}
