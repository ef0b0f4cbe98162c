namespace Arpg.Rules;

/// <summary>The rounding both sides share for stats raised by per-cent sums: single precision, rounded down, saturating.</summary>
public static class StatRounding
{
    /// <summary>⌊(b × addPer × 0.01 + b) × (mulPer × 0.01 + 1)⌋: a base, raised by a per-cent sum, times one plus a multiplier.</summary>
    public static int Derived(int b, int addPer, int mulPer)
    {
        var fb = (float)b;
        return Floor((fb * addPer * 0.01f + fb) * (mulPer * 0.01f + 1f));
    }

    /// <summary>Rounds down to a whole number; NaN gives 0 and values beyond the range saturate.</summary>
    public static int Floor(float x) => ToInt(MathF.Floor(x));

    /// <summary>Rounds up to a whole number; NaN gives 0 and values beyond the range saturate.</summary>
    public static int Ceil(float x) => ToInt(MathF.Ceiling(x));

    private static int ToInt(float x) =>
        float.IsNaN(x) ? 0 : x >= 2147483647f ? int.MaxValue : x <= -2147483648f ? int.MinValue : (int)x;
}
