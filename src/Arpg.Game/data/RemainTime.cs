using System.Globalization;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// Remaining and elapsed time texts for the config and owned-thing texts, in the forms of the shared time
/// utilities (the "uiCommonRemainTime…" and "uiCommonAgoTime…" keys and the clock form).
/// </summary>
internal static class RemainTime
{
    public static string DayText(int seconds) => Text("uiCommonRemainTime", seconds);

    public static string AgoText(int seconds) => Text("uiCommonAgoTime", seconds);

    /// <summary>A clock form "hh:mm:ss", led by the days and the day word from one day on.</summary>
    public static string ClockText(int t)
    {
        if (t <= 0)
        {
            return "00:00:00";
        }

        var days = t / 86400;
        var h = t % 86400 / 3600;
        var m = t % 3600 / 60;
        var s = t % 60;
        var clock = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", h, m, s);
        return days > 0 ? string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}", days, MN_Local.Localize("uiCommonDay"), clock) : clock;
    }

    private static string Text(string stem, int t)
    {
        if (t <= 0)
        {
            return "";
        }

        if (t >= 86400)
        {
            return MN_Local.Localize(stem + "Day", t / 86400);
        }

        return t >= 3600
            ? MN_Local.Localize(stem + "HourMin", t / 3600, t % 3600 / 60)
            : MN_Local.Localize(stem + "Min", t / 60);
    }
}
