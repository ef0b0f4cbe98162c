using System.Globalization;

namespace Arpg.Game;

/// <summary>Helpers for naming where in a row a failing reference sits.</summary>
internal static class CfgRef
{
    public static string Index(string key, int i) => key + "[" + i.ToString(CultureInfo.InvariantCulture) + "]";

    public static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>A real as the texts show it: at most seven significant digits, no trailing zeros.</summary>
    public static string Real(float v) => v.ToString("G7", CultureInfo.InvariantCulture);
}
