/*
 * Turns equipment into materials in separate passes, so that a piece's refusal comes before the
 * first deletion. The first pass loads and judges the pieces, the second deletes them and sums the
 * gains per material. A last loop writes each material stack once and reports it both as a changed
 * item and as a reward, and the daily quest is then raised by the number of pieces.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>
/// Dismantles own pieces that lie in the inventory unlocked: every piece is checked before any is removed,
/// so one refused piece refuses them all. The materials of each grade's tier are added, and the daily
/// dismantling quest counts the pieces.
/// </summary>
internal static class Dismantle
{
    /// <summary>The daily quest that counts dismantled pieces.</summary>
    public const string QuestKey = "4";

    public static void Run(CommandContext context, IReadOnlyList<long> idxs)
    {
        var store = context.Store;
        var userNo = context.UserNo;
        var rows = ItemRows.Of(context.Content);
        var pieces = new List<JsonObject>(idxs.Count);
        foreach (var idx in idxs)
        {
            var piece = OwnedPieces.Require(store, userNo, idx);
            OwnedPieces.RequireEquipmentRow(rows, piece, MessageNumbers.NotExtractable);
            // The sign of i_pos tells where a piece lies: above 0 it is worn on that item page, at
            // 0 it is in the inventory, below 0 it is in storage.
            var pos = piece.GetLong("i_pos");
            if (pos > 0)
            {
                throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.ItemWorn, "A worn piece cannot be dismantled.");
            }

            if (pos < 0)
            {
                throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.ItemStored, "A stored piece cannot be dismantled.");
            }

            if (piece.GetLong("is_lock") != 0)
            {
                throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.ItemLocked, "A locked piece cannot be dismantled.");
            }

            pieces.Add(piece);
        }

        // Keyed by material number, so pieces that give the same material share one entry: gains
        // of 3 and 3 become a single 6. The sorted keys list the rewards by rising number.
        var gains = new SortedDictionary<long, int>();
        var sent = OwnedPieces.SentItems(context);
        foreach (var piece in pieces)
        {
            var idx = piece.GetLong("idx");
            store.DeleteThing(userNo, PlayerData.Equipment, idx);
            sent.Add(new JsonObject { ["i_no"] = piece.GetLong("i_no"), ["i_type"] = "Equipment", ["idx"] = idx, ["i_state"] = OwnedPieces.Removed });
            var (materialNo, count) = ExtractRewards.For((int)piece.GetLong("grade"));
            gains[materialNo] = gains.GetValueOrDefault(materialNo) + count;
        }

        var rwds = new JsonArray();
        foreach (var (materialNo, gain) in gains)
        {
            // A material the player does not hold yet starts as a stack of 0 and is created by the
            // put below.
            var material = store.GetThing(userNo, PlayerData.StackItems, materialNo)
                ?? new JsonObject { ["i_no"] = materialNo, ["i_type"] = "Material", ["cnt"] = 0 };
            material["cnt"] = material.GetLong("cnt") + gain;
            store.PutThing(userNo, PlayerData.StackItems, materialNo, material);
            sent.Add(material.DeepClone());
            // The reward's count is the gain, while the item inside shows the new total: a stack
            // of 10 that gains 6 reports 6 and 16. Each array gets its own clone, since a JsonNode
            // can have only one parent.
            rwds.Add(new JsonObject { ["rwd_type"] = "Item", ["rwd_cnt"] = gain, ["item"] = material.DeepClone() });
        }

        context.Res["@rwds"] = rwds;
        CountQuest(context, pieces.Count);
    }

    private static void CountQuest(CommandContext context, int pieces) => Claims.DayQuests.Count(context, Claims.DayQuests.Dismantles, pieces);
}
