using System.Text.Json.Nodes;
using Arpg.Server.Commands;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Claims;

/// <summary>
/// The gamble boxes dealt to a player: every GambleBox reward row at the level range of each level the
/// gamble character has reached, a few draws each, until the next day starts and a new list is dealt.
/// </summary>
internal static class GambleDeal
{
    public const string RecordName = "gamble";

    /// <summary>Draws of each dealt box.</summary>
    public const int DrawsPerBox = 3;

    /// <summary>The player's list, dealt again when it is missing or its reset date has come.</summary>
    public static JsonObject Load(CommandContext context)
    {
        var record = context.Store.GetRecord(context.UserNo, RecordName) as JsonObject;
        if (record is null || context.Now >= record.GetLong("reset_date"))
        {
            record = Deal(context, record?.GetLong("next_idx") ?? 1);
        }

        return record;
    }

    /// <summary>A new list with box numbers from <paramref name="nextIdx"/> on, so no earlier box number comes back.</summary>
    public static JsonObject Deal(CommandContext context, long nextIdx)
    {
        var rwds = new JsonArray();
        var lv = NpcLevel(context);
        var boxes = BoxRows(context);
        foreach (var level in LevelRows(context).Where(r => r.GetLong("lv") <= lv))
        {
            var range = level.Child("rwds")["lv"] as JsonArray;
            var lo = range?.Count > 0 ? range[0]!.GetValue<long>() : 1;
            var hi = range?.Count > 1 ? range[1]!.GetValue<long>() : lo;
            foreach (var box in boxes)
            {
                rwds.Add(new JsonObject
                {
                    ["rwd_no"] = box.GetLong("no"),
                    ["rwd_idx"] = nextIdx++,
                    ["rwd_cnt"] = DrawsPerBox,
                    ["rwd_lv"] = new JsonArray(lo, hi),
                });
            }
        }

        return new JsonObject { ["reset_date"] = GameRules.NextDayStart(context.Now), ["next_idx"] = nextIdx, ["rwds"] = rwds };
    }

    public static void Save(CommandContext context, JsonObject record) => context.Store.PutRecord(context.UserNo, RecordName, record);

    public static long NpcLevel(CommandContext context) =>
        (context.Store.GetRecord(context.UserNo, "npcs") as JsonObject ?? []).GetLong("gamble", 1);

    /// <summary>The "upgrade" rows of the gamble character, in the content's order.</summary>
    public static List<JsonObject> LevelRows(CommandContext context) =>
        (Training.NpcInfo(context, "gamble")?["upgrade"] as JsonArray)?.OfType<JsonObject>().ToList() ?? [];

    public static long ResetPrice(CommandContext context) => Training.NpcInfo(context, "gamble")?.GetLong("reset") ?? 0;

    /// <summary>Every material of <paramref name="needs"/> ({"no","cnt"}) held in its count plus <paramref name="extra"/>, or a refusal.</summary>
    public static List<(long No, long Left)> CheckNeeds(CommandContext context, JsonArray? needs, long extra)
    {
        var spend = new List<(long, long)>();
        foreach (var need in needs?.OfType<JsonObject>() ?? [])
        {
            var no = need.GetLong("no");
            var cnt = need.GetLong("cnt") + extra;
            var held = StackPieces.Count(context, no);
            if (held < cnt)
            {
                throw new CommandFault(ResultCodes.BadValue, ClaimMessages.MaterialShort, "Too few materials.");
            }

            spend.Add((no, held - cnt));
        }

        return spend;
    }

    public static void Spend(CommandContext context, List<(long No, long Left)> spend)
    {
        foreach (var (no, left) in spend)
        {
            StackPieces.SetCount(context, no, left);
        }
    }

    private static List<JsonObject> BoxRows(CommandContext context)
    {
        return ClaimTables.Of(context.Content).Rows("CFG_RWD").Where(r => r["rwd_type"]?.GetValue<string>() == "GambleBox").OrderBy(r => r.GetLong("no")).ToList();
    }
}
