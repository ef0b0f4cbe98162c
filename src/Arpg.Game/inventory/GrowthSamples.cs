namespace Arpg.Game;

/// <summary>The sample characters the growth screens' states show: a level, stat points, awakening and reset scrolls.</summary>
internal static class GrowthSamples
{
    /// <summary>Sets the own character's level, stats, awakening and scrolls, then recomputes its stats.</summary>
    public static void Character(User user, int lv, int statsPoint, int scrolls, int awakenJob = 0, int awakenLv = 0, int awakenPoint = 0)
    {
        var info = user.unitInfo;
        var s = info.stats;
        s.LV = lv;
        s.MAX_LV = 100;
        s.EXP = lv >= 100 ? 0 : MN_Formula.GetPlayerNeedExp(lv) / 3;
        s.STATS_POINT = statsPoint;
        info.statsCalc.STR_BASE = 20;
        info.statsCalc.DEX_BASE = 8;
        info.statsCalc.INTEL_BASE = 5;
        info.statsCalc.VIT_BASE = 12;
        s.AWAKEN_JOB = awakenJob;
        s.AWAKEN_LV = awakenLv;
        s.AWAKEN_POINT = awakenPoint;
        s.AWAKEN_EXP = awakenLv > 0 ? MN_Formula.GetPlayerNeedAwakenExp(awakenLv) / 2 : 0;
        if (!user.materials.TryGetValue(GrowthUi.ResetScrollNo, out var scroll))
        {
            user.materials[GrowthUi.ResetScrollNo] = scroll = new Item();
        }

        scroll.cnt = scrolls;
        info.SetStatsData();
    }
}
