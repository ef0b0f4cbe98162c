namespace Arpg.Game;

/// <summary>
/// The rounding rules every stat and formula shares: per-cent arithmetic in single precision, rounded
/// down, and whole-number results that saturate instead of wrapping.
/// </summary>
internal static class StatMath
{
    /// <summary>⌊(b × addPer × 0.01 + b) × (mulPer × 0.01 + 1)⌋: a base, raised by a per-cent sum, times one plus a multiplier.</summary>
    public static int Derived(int b, int addPer, int mulPer)
    {
        var fb = (float)b;
        return Floor((fb * addPer * 0.01f + fb) * (mulPer * 0.01f + 1f));
    }

    /// <summary>Rounds down to a whole number; NaN gives 0 and values beyond the range saturate.</summary>
    public static int Floor(float x) => ToInt(MathF.Floor(x));

    public static int Ceil(float x) => ToInt(MathF.Ceiling(x));

    public static long CeilLong(float x)
    {
        var c = MathF.Ceiling(x);
        return float.IsNaN(c) ? 0 : c >= 9.2e18f ? long.MaxValue : c <= -9.2e18f ? long.MinValue : (long)c;
    }

    public static int Clamp(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;

    private static int ToInt(float x) =>
        float.IsNaN(x) ? 0 : x >= 2147483647f ? int.MaxValue : x <= -2147483648f ? int.MinValue : (int)x;
}
