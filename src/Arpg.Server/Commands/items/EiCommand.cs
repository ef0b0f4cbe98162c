/*
 * Moves one equipment piece between the inventory and an item page by changing its i_pos. For a
 * page, WornOn collects the other pieces there, CheckNeeds judges the new piece with their
 * attributes, and only then is the piece of the same type taken off. Taking off skips these steps.
 * The piece's own position is written last, and each changed piece is stored and reported through
 * OwnedPieces.PutAndSend.
 */
using System.Text.Json.Nodes;
using Arpg.Rules;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>
/// "ei": puts an own piece on an item page (1 to 3), displacing the piece of its equip type there, or takes
/// it off (0). Only the piece put on is judged, on the attributes the pieces worn on that page give by the
/// client's own rules; worn pieces that then fall short stay worn (the client names them).
/// </summary>
public sealed class EiCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "ei";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var idx = OwnedPieces.ParseIdx(context.Request.Require("iIdx"));
        var page = context.Request.RequireInt("iPos");
        if (page is < 0 or > 3)
        {
            throw new CommandFault(ResultCodes.BadValue, "iPos must be 0 to 3.");
        }

        var store = context.Store;
        var userNo = context.UserNo;
        var piece = OwnedPieces.Require(store, userNo, idx);
        var rows = ItemRows.Of(context.Content);
        var row = OwnedPieces.RequireEquipmentRow(rows, piece, MessageNumbers.ItemNotOwned);
        // Applies to page 0 as well: otherwise taking off a stored piece would set its negative
        // position to 0 and so move it into the inventory.
        if (piece.GetLong("i_pos") < 0)
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.ItemStored, "A stored piece is neither worn nor taken off.");
        }

        if (page > 0)
        {
            // The piece itself is left out, so when it is already worn on this page it neither
            // helps to meet its own needs nor displaces itself.
            var wornThere = WornOn(context, rows, page, idx);
            // Has to run before the loop below: a refusal then leaves the worn pieces untouched,
            // and the piece about to be displaced still counts towards the needs.
            CheckNeeds(context, rows, row, wornThere);
            foreach (var (other, otherRow) in wornThere)
            {
                if (otherRow.EquipType == row.EquipType)
                {
                    other["i_pos"] = 0;
                    OwnedPieces.PutAndSend(context, other);
                }
            }
        }

        // A piece has a single position, so one worn on page 1 and put on page 2 leaves page 1 by
        // this same write.
        piece["i_pos"] = page;
        OwnedPieces.PutAndSend(context, piece);
    }

    private static List<(JsonObject Piece, ItemRow Row)> WornOn(CommandContext context, ItemRows rows, int page, long exceptIdx)
    {
        var list = new List<(JsonObject, ItemRow)>();
        foreach (var other in context.Store.GetThings(context.UserNo, PlayerData.Equipment))
        {
            // A piece whose number has no equipment row is passed over, so it adds no attributes
            // and is not displaced.
            if (other.GetLong("i_pos") == page && other.GetLong("idx") != exceptIdx && rows.Find(other.GetLong("i_no", -1)) is { IsEquipment: true } r)
            {
                list.Add((other, r));
            }
        }

        return list;
    }

    /// <summary>
    /// Sets the character's own stats as the base, has WornAttributes.Sum work the worn pieces in,
    /// and compares the result with the row's needs. It returns when they are met, throws when not,
    /// and writes nothing to the store.
    /// </summary>
    private static void CheckNeeds(CommandContext context, ItemRows rows, ItemRow row, List<(JsonObject Piece, ItemRow Row)> wornThere)
    {
        var qix = context.Store.GetRecord(context.UserNo, PlayerData.Qix) as JsonObject ?? [];
        var lv = (int)qix.GetLong("lv");
        var sums = new AttributeSums();
        sums.SetBase(CharacterAttribute.Str, (int)qix.GetLong("str"));
        sums.SetBase(CharacterAttribute.Dex, (int)qix.GetLong("dex"));
        sums.SetBase(CharacterAttribute.Intel, (int)qix.GetLong("intel"));
        sums.SetBase(CharacterAttribute.Vit, (int)qix.GetLong("vit"));
        WornAttributes.Sum(lv, sums, wornThere.Select(w => rows.Worn(w.Row, w.Piece)).ToList());
        // Only the first unmet need is reported, so a character short of both level and strength
        // gets one message. An outcome not named here maps to 0 and lets the piece through.
        var messageNo = sums.FirstUnmet(lv, row.Needs) switch
        {
            EquipNeeds.LevelShort => MessageNumbers.LevelShort,
            EquipNeeds.StrShort => MessageNumbers.StrShort,
            EquipNeeds.DexShort => MessageNumbers.DexShort,
            EquipNeeds.IntelShort => MessageNumbers.IntelShort,
            _ => 0,
        };
        if (messageNo != 0)
        {
            throw new CommandFault(ResultCodes.ItemRefused, messageNo, "The character does not meet the piece's needs.");
        }
    }
}
