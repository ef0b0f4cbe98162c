/*
 * Closes a player's open battle on one ladder without reading a report or paying rewards: it
 * advances the user's clock, has StageEnd.OpenEntry confirm the entry, then clears both marks of
 * an open battle.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Commands;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Battles;

/// <summary>"gua" and "gur": leaves the open battle of a ladder with nothing gained; the entry's ticket stays spent.</summary>
internal static class StageGiveUp
{
    public static void GiveUp(CommandContext context, BattleMode mode)
    {
        var store = context.Store;
        var userNo = context.UserNo;
        var ladder = BattleLadder.Of(mode, context.Content.Rows);
        foreach (var (name, record) in UserClock.Advance(store, userNo, context.Now, context.Rules))
        {
            context.UpdatedUser[name] = record;
        }

        var battleInfo = store.GetRecord(userNo, "battleInfo") as JsonObject ?? [];
        var progress = battleInfo.Child(ladder.Key);
        // The result is discarded; the call matters because it throws when this ladder has no open
        // battle, before the entry is changed.
        _ = StageEnd.OpenEntry(context, ladder, progress);
        progress["is_enter"] = 0;
        store.PutRecord(userNo, "battleInfo", battleInfo);
        // OpenEntry needs both is_enter at 1 and this record, so a repeated give-up or a late end
        // command is refused.
        store.DeleteRecord(userNo, PlayerData.BattleEntry);
        context.UpdatedUser["battleInfo"] = battleInfo.DeepClone();
    }
}
