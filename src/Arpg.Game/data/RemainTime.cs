using System.Globalization;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// Remaining and elapsed time texts for the config and owned-thing texts. The shared time utilities own the final form;
/// this gives the same keys ("uiCommonRemainTime…", "uiCommonAgoTime…") until they replace it.
/// </summary>
internal static class RemainTime
{
    public static string DayText(int seconds) => Text("uiCommonRemainTime", seconds);

    public static string AgoText(int seconds) => Text("uiCommonAgoTime", seconds);

    private static string Text(string stem, int seconds)
    {
        seconds = Math.Max(seconds, 0);
        var days = seconds / 86400;
        var hours = seconds % 86400 / 3600;
        var minutes = seconds % 3600 / 60;
        if (days > 0)
        {
            return MN_Local.Localize(stem + "Day", days, hours);
        }

        return hours > 0
            ? MN_Local.Localize(stem + "HourMin", hours, minutes)
            : MN_Local.Localize(stem + "Min", Math.Max(minutes, 1).ToString(CultureInfo.InvariantCulture));
    }
}
