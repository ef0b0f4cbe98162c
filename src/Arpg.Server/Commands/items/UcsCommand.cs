/*
 * Raises a costume set by one level in exchange for copies of its pieces. Handle finds the set's
 * content row, takes the player's record or a fresh one at level 0, and gathers the pieces while
 * checking their copies. Nothing is stored until all pieces have passed, so a shortage in the last
 * one costs nothing.
 */
using System.Text.Json.Nodes;
using Arpg.Rules;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>"ucs": acquires a costume set (level 0 to 1) or raises it one level, spending the copies of every piece the level takes.</summary>
public sealed class UcsCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "ucs";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var no = context.Request.RequireInt("csNo");
        var row = StackPieces.Row(context.Content, "CFG_COSTUME_SET", no)
            ?? throw new CommandFault(ResultCodes.BadValue, "There is no such set.");
        var store = context.Store;
        var userNo = context.UserNo;
        var set = store.GetThing(userNo, PlayerData.CostumeSets, no) ?? new JsonObject { ["cs_no"] = no, ["lv"] = 0, ["cs_pos"] = 0 };
        var lv = (int)set.GetLong("lv");
        if (lv >= row.GetLong("max_lv"))
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.MaxLevel, "The set is at its highest level.");
        }

        // The price goes by the level before the raise, so acquiring the set asks for
        // CostumeSetNeedCnt(0).
        var need = UpgradeCosts.CostumeSetNeedCnt(lv);
        var pieces = new List<JsonObject>();
        // Distinct keeps a piece listed twice from being charged twice for the same level.
        foreach (var pieceNo in (row["cos_nos"] as JsonArray ?? []).Select(n => n!.GetValue<long>()).Distinct())
        {
            var piece = store.GetThing(userNo, PlayerData.Costumes, pieceNo);
            if (piece is null || piece.GetLong("cnt") < need)
            {
                throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.CostumeCopiesShort, "A piece is short of copies.");
            }

            pieces.Add(piece);
        }

        foreach (var piece in pieces)
        {
            piece["cnt"] = piece.GetLong("cnt") - need;
            EcCommand.PutAndSend(context, piece);
        }

        // A newly acquired set gets its first record here, with level 1.
        set["lv"] = lv + 1;
        EcsCommand.PutAndSend(context, set);
    }
}
