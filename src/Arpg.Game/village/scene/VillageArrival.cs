namespace Arpg.Game;

/// <summary>Which screen the village opens by itself when the player arrives or a damage test ends.</summary>
public static class VillageArrival
{
    /// <summary>Seconds between two automatic openings of the notice board.</summary>
    public const int NoticeInterval = 43200;

    /// <summary>How far ahead a maintenance start is announced, in seconds.</summary>
    public const int MaintenanceLead = 3600;

    /// <summary>What opens, in precedence: the tutorial hides all the rest.</summary>
    public enum Screen { None, Tutorial, Notice, GemDaily, Review }

    /// <summary>The screen to open for this user, the last automatic notice time, the server time and the review flag.</summary>
    public static Screen Pick(User user, long noticeTime, long now, bool isReview)
    {
        if (user.tutoNo < user.maxTutoNo)
        {
            return Screen.Tutorial;
        }

        if (noticeTime + NoticeInterval < now)
        {
            return Screen.Notice;
        }

        if (MainBadges.GemDailyDue(user.purchaseChk, now))
        {
            return Screen.GemDaily;
        }

        return isReview ? Screen.Review : Screen.None;
    }

    /// <summary>The seconds to an announced maintenance when they call for the warning toast, else null.</summary>
    public static long? MaintenanceAhead(bool isServerChk, long start, long now)
    {
        var ahead = start - now;
        return isServerChk && ahead is >= 1 and <= MaintenanceLead ? ahead : null;
    }
}
