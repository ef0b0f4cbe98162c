using System.Globalization;

namespace Arpg.Protocol;

/// <summary>The text form of each parameter value type, always in the invariant culture.</summary>
public static class ParameterText
{
    /// <summary>Decimal, with a minus sign when negative.</summary>
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Decimal, with a minus sign when negative.</summary>
    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>General form with up to 7 significant digits and a point.</summary>
    public static string Of(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>General form with up to 15 significant digits and a point.</summary>
    public static string Of(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>"1" for true, "0" for false.</summary>
    public static string Of(bool value) => value ? "1" : "0";
}
