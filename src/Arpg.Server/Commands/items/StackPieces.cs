using System.Text.Json.Nodes;
using Arpg.Server.Content;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>The player's materials and runes by item number, and the raw config rows the commands on them read.</summary>
internal static class StackPieces
{
    /// <summary>The stored record of an item number, or null.</summary>
    public static JsonObject? Find(CommandContext context, long no) => context.Store.GetThing(context.UserNo, PlayerData.StackItems, no);

    /// <summary>Pieces of a material held; 0 when there is no record.</summary>
    public static long Count(CommandContext context, long no) => Find(context, no)?.GetLong("cnt") ?? 0;

    /// <summary>Stores a new count of a material and adds it to the reply's changed items.</summary>
    public static void SetCount(CommandContext context, long no, long cnt)
    {
        var record = Find(context, no) ?? new JsonObject { ["i_no"] = no, ["i_type"] = "Material" };
        record["cnt"] = cnt;
        PutAndSend(context, record);
    }

    /// <summary>Stores a record under its item number and adds it to the reply's changed items.</summary>
    public static void PutAndSend(CommandContext context, JsonObject record)
    {
        context.Store.PutThing(context.UserNo, PlayerData.StackItems, record.GetLong("i_no"), record);
        OwnedPieces.SentItems(context).Add(record.DeepClone());
    }

    /// <summary>The row of <paramref name="no"/> in a served table, or null.</summary>
    public static JsonObject? Row(ServerContent content, string table, long no) =>
        content.Tables.FirstOrDefault(t => t.Name == table) is { } t && JsonNode.Parse(t.RowsJson) is JsonArray rows
            ? rows.OfType<JsonObject>().FirstOrDefault(r => r.GetLong("no", -1) == no)
            : null;

    /// <summary>The reply's array <paramref name="key"/> of the user object, created on first use.</summary>
    public static JsonArray SentArray(CommandContext context, string key)
    {
        var user = context.UpdatedUser;
        if (user[key] is JsonArray array)
        {
            return array;
        }

        array = [];
        user[key] = array;
        return array;
    }
}
