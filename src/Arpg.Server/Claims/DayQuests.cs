using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Server.Commands;
using Arpg.Server.Rules;

namespace Arpg.Server.Claims;

/// <summary>
/// The day's quests as the server counts them: progress from what it sees (battle ends, dismantles, draws),
/// the claimed numbers, and the reset at "reset_date" that starts a new day with both cleared.
/// </summary>
internal static class DayQuests
{
    public const string RecordName = "dayQuest";

    /// <summary>Numbers of the quests the server counts: kills, adventure clears, equipment drops, dismantles, draws.</summary>
    public const int Kills = 1, AdventureClears = 2, EquipmentDrops = 3, Dismantles = 4, Draws = 5;

    /// <summary>The user's record with the day rolled over when its reset date has come.</summary>
    public static JsonObject Load(CommandContext context)
    {
        var record = context.Store.GetRecord(context.UserNo, RecordName) as JsonObject ?? [];
        var resetDate = record.GetLong("reset_date");
        if (context.Now >= resetDate)
        {
            record["reset_date"] = GameRules.NextDayStart(context.Now);
            record["cnts"] = new JsonObject();
            record["claimed"] = new JsonArray();
        }

        return record;
    }

    public static void Save(CommandContext context, JsonObject record) => context.Store.PutRecord(context.UserNo, RecordName, record);

    /// <summary>Adds today's progress of a quest; nothing for no amount.</summary>
    public static void Count(CommandContext context, int questNo, long amount)
    {
        if (amount <= 0)
        {
            return;
        }

        var record = Load(context);
        var cnts = record.Child("cnts");
        var key = questNo.ToString(CultureInfo.InvariantCulture);
        cnts[key] = cnts.GetLong(key) + amount;
        Save(context, record);
    }

    public static long Progress(JsonObject record, long questNo) => record.Child("cnts").GetLong(questNo.ToString(CultureInfo.InvariantCulture));

    public static bool IsClaimed(JsonObject record, long questNo) =>
        record["claimed"] is JsonArray claimed && claimed.Any(n => n is JsonValue v && v.TryGetValue<long>(out var x) && x == questNo);

    /// <summary>The configured daily quests in number order.</summary>
    public static List<JsonObject> Rows(CommandContext context)
    {
        return ClaimTables.Of(context.Content).Rows("CFG_QUEST").Where(r => r["q_type"]?.GetValue<string>() == "Day").OrderBy(r => r.GetLong("no")).ToList();
    }

    /// <summary>Sets "dayQuest"."quests" of the reply: every daily quest with its claimed flag.</summary>
    public static void Reply(CommandContext context, JsonObject record)
    {
        var quests = new JsonArray();
        foreach (var row in Rows(context))
        {
            var no = row.GetLong("no");
            quests.Add(new JsonObject { ["q_no"] = no, ["is_receive"] = IsClaimed(record, no) ? 1 : 0 });
        }

        context.Res["dayQuest"] = new JsonObject { ["reset_date"] = record.GetLong("reset_date"), ["quests"] = quests };
    }

    /// <summary>
    /// Pays every listed quest or none: an unknown, claimed or unfinished one refuses the whole claim.
    /// </summary>
    public static void Claim(CommandContext context, IReadOnlyList<long> questNos)
    {
        if (questNos.Count == 0)
        {
            throw new Frame.CommandFault(Frame.ResultCodes.BadValue, ClaimMessages.NothingToClaim, "No quest was named.");
        }

        var record = Load(context);
        var rows = Rows(context);
        var rewards = new ClaimRewards(context);
        var claimed = record["claimed"] as JsonArray ?? [];
        record["claimed"] = claimed;
        foreach (var no in questNos)
        {
            var row = rows.FirstOrDefault(r => r.GetLong("no") == no)
                ?? throw new Frame.CommandFault(Frame.ResultCodes.BadValue, ClaimMessages.NothingToClaim, "No such daily quest.");
            if (IsClaimed(record, no))
            {
                throw new Frame.CommandFault(Frame.ResultCodes.BadValue, ClaimMessages.AlreadyClaimed, "The quest was claimed already.");
            }

            if (Progress(record, no) < row.GetLong("limit_val"))
            {
                throw new Frame.CommandFault(Frame.ResultCodes.BadValue, ClaimMessages.GoalNotReached, "The quest's goal is not reached.");
            }

            claimed.Add(no);
            rewards.Add(row.GetLong("rwd_no"), row.GetLong("rwd_cnt"));
        }

        rewards.Finish();
        Save(context, record);
        Reply(context, record);
    }
}
