using Arpg.Rules;

namespace Arpg.Game;

/// <summary>
/// The rounding rules every stat and formula shares: per-cent arithmetic in single precision, rounded
/// down, and whole-number results that saturate instead of wrapping.
/// </summary>
internal static class StatMath
{
    /// <summary>⌊(b × addPer × 0.01 + b) × (mulPer × 0.01 + 1)⌋; the server judges wear needs with the same rounding.</summary>
    public static int Derived(int b, int addPer, int mulPer) => StatRounding.Derived(b, addPer, mulPer);

    /// <summary>Rounds down to a whole number; NaN gives 0 and values beyond the range saturate.</summary>
    public static int Floor(float x) => StatRounding.Floor(x);

    public static int Ceil(float x) => StatRounding.Ceil(x);

    public static long CeilLong(float x)
    {
        var c = MathF.Ceiling(x);
        return float.IsNaN(c) ? 0 : c >= 9.2e18f ? long.MaxValue : c <= -9.2e18f ? long.MinValue : (long)c;
    }

    public static int Clamp(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;
}
