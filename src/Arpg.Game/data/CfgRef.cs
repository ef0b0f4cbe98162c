using System.Globalization;

namespace Arpg.Game;

/// <summary>Helpers for naming where in a row a failing reference sits.</summary>
internal static class CfgRef
{
    public static string Index(string key, int i) => key + "[" + i.ToString(CultureInfo.InvariantCulture) + "]";

    public static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
