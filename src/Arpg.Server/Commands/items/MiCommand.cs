/*
 * Moves a batch of pieces all or nothing. Handle checks the target, walks the indexes once to
 * collect each piece that passes its checks, compares the target's room with the size of the
 * batch, and only after that writes. The refusals come before the first write, so a refused
 * request leaves the pieces where they were. In i_pos a positive value means worn, 0 the inventory
 * and a negative one a storage box.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>"mi": moves unworn own pieces ("iIdxs", joined by "|") to the inventory (0) or a bought storage box (-1 to -3), within its room.</summary>
public sealed class MiCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "mi";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var target = context.Request.RequireInt("iPos");
        if (target is > 0 or < -BstCommand.MaxBoxes)
        {
            throw new CommandFault(ResultCodes.BadValue, "iPos must be 0 to -3.");
        }

        var parts = context.Request.Require("iIdxs").Split('|');
        if (parts.Length > ExisCommand.MaxPieces)
        {
            throw new CommandFault(ResultCodes.BadValue, "Too many pieces in one request.");
        }

        var store = context.Store;
        var userNo = context.UserNo;
        var top = store.GetRecord(userNo, PlayerData.Top) as JsonObject ?? [];
        // Box -2 needs a storage_cnt of at least 2; the inventory, 0, needs no purchase.
        if (target < 0 && top.GetLong("storage_cnt") < -target)
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.BoxLocked, "The box is not bought.");
        }

        var rows = ItemRows.Of(context.Content);
        var seen = new HashSet<long>();
        var moving = new List<JsonObject>(parts.Length);
        foreach (var part in parts)
        {
            var idx = OwnedPieces.ParseIdx(part);
            // Without this a repeated index would be counted twice against the room.
            if (!seen.Add(idx))
            {
                throw new CommandFault(ResultCodes.BadValue, "A piece is named twice.");
            }

            var piece = OwnedPieces.Require(store, userNo, idx);
            OwnedPieces.RequireEquipmentRow(rows, piece, MessageNumbers.ItemNotOwned);
            var pos = piece.GetLong("i_pos");
            if (pos > 0)
            {
                throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.ItemWorn, "A worn piece is not moved.");
            }

            if (pos == target)
            {
                throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.SamePlace, "The piece already lies there.");
            }

            moving.Add(piece);
        }

        // Removed pieces can still be in the store but take no room. No moving piece is counted
        // here, as those already at the target were refused above; 98 lying there plus 3 moving
        // exceed a limit of 100.
        var there = store.GetThings(userNo, PlayerData.Equipment)
            .Count(p => p.GetLong("i_pos") == target && p.GetLong("i_state") != OwnedPieces.Removed);
        if (there + moving.Count > top.GetLong("inven_max_cnt"))
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.NoRoom, "The place has no room.");
        }

        foreach (var piece in moving)
        {
            piece["i_pos"] = target;
            OwnedPieces.PutAndSend(context, piece);
        }
    }
}
