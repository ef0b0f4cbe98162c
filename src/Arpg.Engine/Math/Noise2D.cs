using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Smooth 2D gradient noise: the same point always gives the same value, near points near values, in [0, 1]
/// and about 0.5 on whole-number points. A shake that reads it along game time turns smoothly, not jitters.
/// </summary>
public static class Noise2D
{
    // A fixed shuffle of 0..255, twice over so a corner's second look-up never wraps.
    private static readonly byte[] Perm = MakePermutation();

    /// <summary>The noise at a point.</summary>
    public static float Sample(float x, float y)
    {
        if (!float.IsFinite(x) || !float.IsFinite(y))
        {
            return 0.5f;
        }

        var fx = MathF.Floor(x);
        var fy = MathF.Floor(y);
        var xi = (int)((long)fx & 255);
        var yi = (int)((long)fy & 255);
        var dx = x - fx;
        var dy = y - fy;
        var u = Fade(dx);
        var v = Fade(dy);
        var aa = Perm[Perm[xi] + yi];
        var ab = Perm[Perm[xi] + yi + 1];
        var ba = Perm[Perm[xi + 1] + yi];
        var bb = Perm[Perm[xi + 1] + yi + 1];
        var x1 = Lerp(Grad(aa, dx, dy), Grad(ba, dx - 1f, dy), u);
        var x2 = Lerp(Grad(ab, dx, dy - 1f), Grad(bb, dx - 1f, dy - 1f), u);

        // Gradients of length 1 keep the raw value within ±√½; scaled to fill [0, 1].
        var n = Lerp(x1, x2, v) * 0.70710678f;
        return Math.Clamp(n + 0.5f, 0f, 1f);
    }

    /// <summary>The noise at a point.</summary>
    public static float Sample(Vector2 point) => Sample(point.X, point.Y);

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    // One of eight unit gradients, by the corner's hash.
    private static float Grad(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x,
        1 => -x,
        2 => y,
        3 => -y,
        4 => (x + y) * 0.70710678f,
        5 => (x - y) * 0.70710678f,
        6 => (-x + y) * 0.70710678f,
        _ => (-x - y) * 0.70710678f,
    };

    private static byte[] MakePermutation()
    {
        var p = new byte[512];
        for (var i = 0; i < 256; i++)
        {
            p[i] = (byte)i;
        }

        // A fixed shuffle: the noise is part of the game's look, so it never changes between runs.
        var s = 0x9E3779B9u;
        for (var i = 255; i > 0; i--)
        {
            s ^= s << 13;
            s ^= s >> 17;
            s ^= s << 5;
            var j = (int)(s % (uint)(i + 1));
            (p[i], p[j]) = (p[j], p[i]);
        }

        for (var i = 0; i < 256; i++)
        {
            p[256 + i] = p[i];
        }

        return p;
    }
}
