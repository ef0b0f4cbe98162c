namespace Arpg.Engine;

/// <summary>
/// Smooth 2D gradient noise (the improved Perlin form on a fixed permutation), scaled to the range 0 to 1:
/// equal inputs give equal values on every machine, nearby inputs give nearby values, and whole-number
/// lattice points give exactly 0.5.
/// </summary>
public static class PerlinNoise2D
{
    // The permutation is fixed so a value never depends on a seed or on the run; doubled to skip the wrap.
    private static readonly byte[] Perm = BuildPermutation();

    /// <summary>The noise at (x, y), from 0 to 1; 0.5 for inputs that are not finite numbers.</summary>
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
        var p = Perm;
        var a = p[xi] + yi;
        var b = p[xi + 1] + yi;
        var n00 = Grad(p[a], dx, dy);
        var n10 = Grad(p[b], dx - 1f, dy);
        var n01 = Grad(p[a + 1], dx, dy - 1f);
        var n11 = Grad(p[b + 1], dx - 1f, dy - 1f);
        var n = Lerp(Lerp(n00, n10, u), Lerp(n01, n11, u), v);

        // The 2D form reaches at most about ±0.71 with these gradients; the factor keeps the result within [0, 1].
        return Math.Clamp(0.5f + n * 0.7f, 0f, 1f);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    // Eight gradient directions: the axes and the diagonals.
    private static float Grad(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };

    private static byte[] BuildPermutation()
    {
        var table = new byte[512];
        var values = new byte[256];
        for (var i = 0; i < 256; i++)
        {
            values[i] = (byte)i;
        }

        // A fixed shuffle from a small linear congruential sequence.
        var state = 0x2545F491u;
        for (var i = 255; i > 0; i--)
        {
            state = state * 1664525u + 1013904223u;
            var j = (int)(state % (uint)(i + 1));
            (values[i], values[j]) = (values[j], values[i]);
        }

        for (var i = 0; i < 512; i++)
        {
            table[i] = values[i & 255];
        }

        return table;
    }
}
