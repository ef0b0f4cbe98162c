namespace Arpg.Game;

/// <summary>The daily gem pass: 28 days, one claim a day, a day due strictly after 86400 s.</summary>
public static class GemDailyPass
{
    public const int Days = 28;
    public const long DaySeconds = 86400;

    public static GemDailyState StateOf(int gemDailyCnt, int gemDailyDate, long now)
    {
        var next = (long)gemDailyDate + DaySeconds;
        if (gemDailyCnt is >= 1 and < Days)
        {
            return next < now ? GemDailyState.Due : GemDailyState.Waiting;
        }

        return gemDailyCnt >= Days && now < next ? GemDailyState.LastDay : GemDailyState.NotRunning;
    }
}
