using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>
/// "ggq": pays the current guide quest's gems once its goal is met and moves the chain on to the next row,
/// with a fresh kill count. The goal is tested here, whatever the client showed.
/// </summary>
public sealed class GgqCommand : ICommandHandler
{
    /// <summary>The refusal of a goal not reached yet.</summary>
    public const int GoalNotReached = 21;

    /// <summary>The refusal once the chain has no row left.</summary>
    public const int ChainEnded = 22;

    // The client's own texts of these numbers: "The goal is not reached yet." and "Already claimed.".
    private const int GoalNotReachedMessage = 64;
    private const int ChainEndedMessage = 63;

    private const string TableName = "CFG_GUIDE_QUEST";

    /// <inheritdoc/>
    public string Key => "ggq";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var store = context.Store;
        var userNo = context.UserNo;
        var top = store.GetRecord(userNo, PlayerData.Top) as JsonObject ?? [];
        var guideNo = top.GetLong("guide_no");
        var row = FindRow(context, guideNo)
            ?? throw new CommandFault(ChainEnded, ChainEndedMessage, "No guide quest is left.");
        var limit = row.GetLong("limit_val");
        var type = row["q_type"]?.GetValue<string>() ?? "";
        if (Progress(store, userNo, top, type) is { } progress && progress < limit)
        {
            throw new CommandFault(GoalNotReached, GoalNotReachedMessage, "The guide quest's goal is not reached.");
        }

        top["gem"] = top.GetLong("gem") + row.GetLong("rwd_cnt");
        top["guide_no"] = guideNo + 1;
        top["guide_cnt"] = 0;
        store.PutRecord(userNo, PlayerData.Top, top);
        var user = context.UpdatedUser;
        user["gem"] = top["gem"]!.DeepClone();
        user["guide_no"] = top["guide_no"]!.DeepClone();
        user["guide_cnt"] = 0;
    }

    // The goal's progress by the row's type; a type without a goal (Day, None) has none and is paid as asked.
    private static long? Progress(Data.Store store, long userNo, JsonObject top, string type) => type switch
    {
        "LevelUp" => (store.GetRecord(userNo, PlayerData.Qix) as JsonObject ?? []).GetLong("lv"),
        "AdvtClear" => (store.GetRecord(userNo, "battleInfo") as JsonObject ?? []).Child("adventure").GetLong("clear_map_lv"),
        "KillMonster" => top.GetLong("guide_cnt"),
        _ => null,
    };

    private static JsonObject? FindRow(CommandContext context, long guideNo)
    {
        var table = context.Content.Tables.FirstOrDefault(t => t.Name == TableName);
        if (table is null || JsonNode.Parse(table.RowsJson) is not JsonArray rows)
        {
            return null;
        }

        foreach (var node in rows)
        {
            if (node is JsonObject row && row.GetLong("no") == guideNo)
            {
                return row;
            }
        }

        return null;
    }
}
