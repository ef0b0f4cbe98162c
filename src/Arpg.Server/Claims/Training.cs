using System.Text.Json.Nodes;
using Arpg.Server.Commands;
using Arpg.Server.Rules;

namespace Arpg.Server.Claims;

/// <summary>
/// Idle training: the rewards of the "train" row of CFG_NPC accrue per hour, pro rata, from the last claim
/// ("rwd_date") over at most eight hours.
/// </summary>
internal static class Training
{
    public const string RecordName = "trainInfo";

    /// <summary>Seconds of training that count at most.</summary>
    public const long MaxSeconds = 28800;

    /// <summary>Seconds between two claims.</summary>
    public const long ClaimInterval = 1800;

    public static JsonObject Load(CommandContext context) => context.Store.GetRecord(context.UserNo, RecordName) as JsonObject ?? [];

    public static long Elapsed(JsonObject record, long now) => Math.Clamp(now - record.GetLong("rwd_date"), 0, MaxSeconds);

    /// <summary>The rewards waiting after <paramref name="elapsed"/> seconds, as (reward row, count), none of 0.</summary>
    public static List<(long RwdNo, long Cnt)> Waiting(CommandContext context, long elapsed)
    {
        var list = new List<(long, long)>();
        var info = NpcInfo(context, "train");
        if (info?["hour_rwds"] is not JsonArray perHour)
        {
            return list;
        }

        foreach (var r in perHour.OfType<JsonObject>())
        {
            var cnt = r.GetLong("rwd_cnt") * elapsed / 3600;
            if (cnt > 0)
            {
                list.Add((r.GetLong("rwd_no"), cnt));
            }
        }

        return list;
    }

    /// <summary>Stores and sends the record with the rewards waiting now.</summary>
    public static void SaveAndSend(CommandContext context, JsonObject record, List<(long RwdNo, long Cnt)> waiting)
    {
        var rwds = new JsonArray();
        foreach (var (no, cnt) in waiting)
        {
            rwds.Add(new JsonObject { ["rwd_no"] = no, ["rwd_cnt"] = cnt });
        }

        record["rwds"] = rwds;
        context.Store.PutRecord(context.UserNo, RecordName, record);
        context.UpdatedUser[RecordName] = record.DeepClone();
    }

    /// <summary>The "info" object of a CFG_NPC row, or null.</summary>
    public static JsonObject? NpcInfo(CommandContext context, string idx)
    {
        return ClaimTables.Of(context.Content).NpcInfo(idx);
    }
}
