using System.Text.Json.Nodes;
using Arpg.Server.Commands;
using Arpg.Server.Data;
using Arpg.Server.Json;

namespace Arpg.Server.Invasion;

/// <summary>The log lines of fights: written once per fight, read a page at a time by either side.</summary>
internal static class InvasionLogs
{
    /// <summary>One side of a line: who, and the score before and after.</summary>
    public static JsonObject Side(Store store, long userNo, long before, long after) => new()
    {
        ["user_no"] = userNo,
        ["user_nick"] = store.GetIdentity(userNo)?.Nick ?? "",
        ["user_tier"] = InvasionRules.Tier(after),
        ["user_rank"] = store.InvasionRank(after),
        ["before_score"] = before,
        ["score"] = after,
    };

    /// <summary>Writes a fight's line.</summary>
    public static void Add(Store store, long now, bool attackerWon, long attacker, JsonObject atkUser, long defender, JsonObject defUser)
    {
        var line = new JsonObject
        {
            ["atk_victory"] = attackerWon ? 1 : 0,
            ["is_revenge"] = 0,
            ["log_date"] = now,
            ["atk_user"] = atkUser,
            ["def_user"] = defUser,
        };
        store.AddInvasionLog(attacker, defender, line.ToJsonString(ReplyJson.Options));
    }

    /// <summary>The reply's "logs": the player's lines as attacker (or defender) below "lIdx" (0: the newest).</summary>
    public static JsonArray Page(CommandContext context, bool asAttacker)
    {
        var lastIdx = Battles.BattleParameters.Int(context.Request, "lIdx");
        var logs = new JsonArray();
        foreach (var (idx, json) in context.Store.InvasionLogs(context.UserNo, asAttacker, lastIdx, InvasionRules.LogPageSize))
        {
            var line = new JsonObject { ["idx"] = idx };
            foreach (var (key, value) in JsonNode.Parse(json)!.AsObject())
            {
                line[key] = value?.DeepClone();
            }

            logs.Add(line);
        }

        return logs;
    }
}
