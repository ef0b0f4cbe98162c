namespace Arpg.Game;

/// <summary>When each badge, side button and banner of the main screen shows; server time is passed in.</summary>
public static class MainBadges
{
    /// <summary>The daily gem pass's last day count; past it the pass runs out a day after its last claim.</summary>
    public const int PassDays = 28;

    /// <summary>Seconds between two training claims before the training button returns.</summary>
    public const int TrainInterval = 1800;

    public static bool Mail(User user) => user.beforePostCnt < user.postCnt;

    public static bool Notice(User user) => user.beforeNoticeCnt < user.noticeCnt;

    public static bool Booster(BoosterChk b, long now) =>
        b.expAdCnt > 0 || b.expGemCnt > 0 || b.dropAdLimitDate < now || b.dropGemLimitDate < now;

    /// <summary>Whether the daily gem pass runs: days 1 to 27, or the last day until a day after its claim.</summary>
    public static bool PassRuns(PurchaseChk p, long now) =>
        p.gemDailyCnt is >= 1 and < PassDays || (p.gemDailyCnt >= PassDays && now < (long)p.gemDailyDate + 86400);

    /// <summary>The daily gem badge invites a purchase: it shows while no pass runs.</summary>
    public static bool GemDaily(PurchaseChk p, long now) =>
        p.gemDailyCnt <= 0 || (p.gemDailyCnt >= PassDays && now >= (long)p.gemDailyDate + 86400);

    /// <summary>A pass day waits to be claimed: days 1 to 27, a day after the last claim.</summary>
    public static bool GemDailyDue(PurchaseChk p, long now) =>
        p.gemDailyCnt is >= 1 and < PassDays && (long)p.gemDailyDate + 86400 < now;

    public static bool Train(User user, long now) =>
        user.adventureInfo.clearMapLv > 0 && now - user.trainInfo.rwdDate >= TrainInterval;

    public static bool InEvent(User user) => user.inEvents is { Count: > 0 };

    public static bool GuideBanner(int guideNo, int guideRows) => guideNo <= guideRows;

    /// <summary>The new badge of a menu button, by the screen it opens; screens that are no menu have none.</summary>
    public static bool MenuNew(UIName uiName, User user)
    {
        var stats = user.unitInfo.stats;
        return uiName switch
        {
            UIName.QixpLayer => stats.STATS_POINT > 0 || stats.AWAKEN_POINT > 0,
            UIName.SkillLayer => user.unitInfo.skillPage is >= 1 and <= 3 && stats.SKILL_POINT[user.unitInfo.skillPage - 1] > 0,
            UIName.InvenLayer => AnyNew(user.items) || AnyNew(user.materials),
            UIName.ShopLayer => user.adChk.mileCnt > 0 || user.adChk.gemCnt > 0,
            _ => false,
        };
    }

    private static bool AnyNew(Dictionary<int, Item>? items)
    {
        if (items is null)
        {
            return false;
        }

        foreach (var item in items.Values)
        {
            if (item.isNew)
            {
                return true;
            }
        }

        return false;
    }
}
