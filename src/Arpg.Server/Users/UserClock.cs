using System.Text.Json.Nodes;
using Arpg.Server.Data;
using Arpg.Server.Rules;

namespace Arpg.Server.Users;

/// <summary>
/// Brings a player's time-driven state up to the server time before it is read or spent: daily
/// allowances refilled, tickets regenerated. Stored only when something moved.
/// </summary>
public static class UserClock
{
    /// <summary>Advances the allowances and tickets of <paramref name="userNo"/>; answers the changed records by name.</summary>
    public static Dictionary<string, JsonObject> Advance(Store store, long userNo, long now, GameRules rules)
    {
        ArgumentNullException.ThrowIfNull(store);
        var changed = new Dictionary<string, JsonObject>(StringComparer.Ordinal);
        var records = store.GetRecords(userNo, "adChk", "boosterChk", "battleInfo");
        if (records.GetValueOrDefault("adChk") is JsonObject adChk && DailyAllowances.RefillAdverts(adChk, now, rules))
        {
            store.PutRecord(userNo, "adChk", adChk);
            changed["adChk"] = adChk;
        }

        if (records.GetValueOrDefault("boosterChk") is JsonObject boosterChk && DailyAllowances.RefillBoosters(boosterChk, now, rules))
        {
            store.PutRecord(userNo, "boosterChk", boosterChk);
            changed["boosterChk"] = boosterChk;
        }

        if (records.GetValueOrDefault("battleInfo") is JsonObject battleInfo)
        {
            var moved = false;
            foreach (var mode in new[] { "adventure", "invasion" })
            {
                if (battleInfo[mode] is JsonObject m)
                {
                    moved |= Tickets.Regenerate(m, now);
                }
            }

            if (moved)
            {
                store.PutRecord(userNo, "battleInfo", battleInfo);
                changed["battleInfo"] = battleInfo;
            }
        }

        return changed;
    }
}
