using System.Text.Json.Nodes;

namespace Arpg.Server.Rules;

/// <summary>
/// Refills the daily advert and booster allowances once their reset time has passed. A reset time many
/// days behind catches up in one step instead of one day per visit.
/// </summary>
public static class DailyAllowances
{
    private static readonly (string Count, string Date)[] AdvertCounts =
        [("ticket_cnt", "ticket_reset_date"), ("gem_cnt", "gem_reset_date"), ("mile_cnt", "mile_reset_date")];

    private static readonly (string Count, string Date)[] BoosterCounts =
        [("exp_ad_cnt", "exp_ad_reset_date"), ("exp_gem_cnt", "exp_gem_reset_date")];

    /// <summary>Refills the advert counts of "adChk"; answers whether anything changed.</summary>
    public static bool RefillAdverts(JsonObject adChk, long now, GameRules rules)
    {
        ArgumentNullException.ThrowIfNull(rules);
        return Refill(adChk, AdvertCounts, rules.AdvertsPerDay, now);
    }

    /// <summary>Refills the booster counts of "boosterChk"; answers whether anything changed.</summary>
    public static bool RefillBoosters(JsonObject boosterChk, long now, GameRules rules)
    {
        ArgumentNullException.ThrowIfNull(rules);
        return Refill(boosterChk, BoosterCounts, rules.ExpBoostersPerDay, now);
    }

    private static bool Refill(JsonObject record, (string Count, string Date)[] pairs, int perDay, long now)
    {
        ArgumentNullException.ThrowIfNull(record);
        var changed = false;
        foreach (var (count, date) in pairs)
        {
            var reset = record.GetLong(date);
            if (reset >= now)
            {
                continue;
            }

            record[count] = perDay;
            record[date] = reset <= 0 ? GameRules.NextDayStart(now) : reset + ((now - reset) / GameRules.DaySeconds + 1) * GameRules.DaySeconds;
            changed = true;
        }

        return changed;
    }
}
