using System.Text.Json.Nodes;
using Arpg.Server.Commands;
using Arpg.Server.Data;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Invasion;

/// <summary>What every Invasion command does with the player first: its clock, its Invasion record and score, its rank.</summary>
internal static class InvasionPlayers
{
    /// <summary>The server's own record of the player's current fight: the opponent and, once paid, the entry time.</summary>
    public const string Fight = "invasionFight";

    /// <summary>
    /// Brings the player's tickets up to the time (changed records go into the reply's update), makes sure the
    /// player has a score, and answers its battle record with the Invasion part.
    /// </summary>
    public static (JsonObject BattleInfo, JsonObject Invasion, long Score) Load(CommandContext context)
    {
        var store = context.Store;
        var userNo = context.UserNo;
        foreach (var (name, record) in UserClock.Advance(store, userNo, context.Now, context.Rules))
        {
            context.UpdatedUser[name] = record;
        }

        var battleInfo = store.GetRecord(userNo, "battleInfo") as JsonObject ?? [];
        var invasion = battleInfo.Child("invasion");
        var score = store.GetInvasionScore(userNo);
        if (score is null)
        {
            store.AddInvasionPlayer(userNo, InvasionRules.StartScore, HasLineUp(invasion));
        }

        return (battleInfo, invasion, score ?? InvasionRules.StartScore);
    }

    /// <summary>Refuses a player whose Adventure progress does not open Invasion.</summary>
    public static void RequireOpen(JsonObject battleInfo)
    {
        if (battleInfo.Child("adventure").GetLong("clear_map_lv") < InvasionRules.OpenClearMapLv)
        {
            throw new CommandFault(ResultCodes.CannotEnter, MessageNumbers.InvasionLocked, "Invasion opens once 15 Adventure stages are cleared.");
        }
    }

    /// <summary>Whether a line-up names both guards.</summary>
    public static bool HasLineUp(JsonObject invasion) => invasion.GetLong("guard_1") > 0 && invasion.GetLong("guard_2") > 0;

    /// <summary>The rank line of a score as the client reads it.</summary>
    public static JsonObject RankInfo(Store store, long score) => new()
    {
        ["tier"] = InvasionRules.Tier(score),
        ["rank"] = store.InvasionRank(score),
        ["score"] = score,
    };

    /// <summary>Stores a player's Invasion rank line in its rank record (other modes kept) and answers the record.</summary>
    public static JsonObject PutRankInfo(Store store, long userNo, JsonObject rankInfo)
    {
        var record = store.GetRecord(userNo, "rankInfo") as JsonObject ?? [];
        record["invasion"] = rankInfo.DeepClone();
        store.PutRecord(userNo, "rankInfo", record);
        return record;
    }

    /// <summary>A parameter that is "0" or "1"; anything else refuses the request as unreadable.</summary>
    public static bool Flag(CommandContext context, string name) =>
        Battles.BattleParameters.Int(context.Request, name) switch
        {
            0 => false,
            1 => true,
            _ => throw new CommandFault(ResultCodes.BadValue, MessageNumbers.RequestNotReadable, name + " is 0 or 1."),
        };
}
