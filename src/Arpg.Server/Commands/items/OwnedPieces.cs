using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Server.Data;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>The equipment commands' shared reading of a piece index and of the player's own piece.</summary>
internal static class OwnedPieces
{
    /// <summary>A piece index as sent; anything but a positive decimal number is a bad value.</summary>
    public static long ParseIdx(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var idx) && idx > 0
            ? idx
            : throw new CommandFault(ResultCodes.BadValue, "A piece index is not a positive whole number.");

    /// <summary>The player's own piece of that index; another player's, a removed or an unknown index is refused.</summary>
    public static JsonObject Require(Store store, long userNo, long idx)
    {
        var piece = store.GetThing(userNo, PlayerData.Equipment, idx);
        if (piece is null || piece.GetLong("i_state") == Removed)
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.ItemNotOwned, "The player has no such piece.");
        }

        return piece;
    }

    /// <summary>The piece's item row; a piece whose row is not equipment is refused with <paramref name="messageNo"/>.</summary>
    public static ItemRow RequireEquipmentRow(ItemRows rows, JsonObject piece, int messageNo)
    {
        var row = rows.Find(piece.GetLong("i_no", -1));
        return row is { IsEquipment: true }
            ? row
            : throw new CommandFault(ResultCodes.ItemRefused, messageNo, "The piece is not equipment.");
    }

    /// <summary>The state a removed piece is sent with.</summary>
    public const int Removed = 9;

    /// <summary>Stores the piece under its index and adds it to the reply's changed items.</summary>
    public static void PutAndSend(CommandContext context, JsonObject piece)
    {
        context.Store.PutThing(context.UserNo, PlayerData.Equipment, piece.GetLong("idx"), piece);
        SentItems(context).Add(piece.DeepClone());
    }

    /// <summary>The reply's array of changed items, created on first use.</summary>
    public static JsonArray SentItems(CommandContext context)
    {
        var user = context.UpdatedUser;
        if (user["items"] is JsonArray items)
        {
            return items;
        }

        items = [];
        user["items"] = items;
        return items;
    }
}
