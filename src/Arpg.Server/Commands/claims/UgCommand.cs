/*
 * Reads the gamble character's level, looks up the row of the next one and tests that row's
 * conditions before anything is spent. The new level is then written to the "npcs" record and sent
 * back with the user update.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Claims;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>"ug": raises the gamble character one level: the next level row must exist, the character's level reach its "req_lv", and its materials be held.</summary>
public sealed class UgCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "ug";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var lv = GambleDeal.NpcLevel(context);
        // At level 3 the row with "lv" 4 is sought, and its requirements and materials apply.
        // Without that row the level counts as the highest.
        var next = GambleDeal.LevelRows(context).FirstOrDefault(r => r.GetLong("lv") == lv + 1)
            ?? throw new CommandFault(ResultCodes.BadValue, ClaimMessages.MaxLevel, "The gamble character is at its highest level.");
        var qix = context.Store.GetRecord(context.UserNo, PlayerData.Qix) as JsonObject ?? [];
        if (qix.GetLong("lv") < next.GetLong("req_lv"))
        {
            throw new CommandFault(ResultCodes.BadValue, ClaimMessages.LevelTooLow, "The character's level is too low.");
        }

        GambleDeal.Spend(context, GambleDeal.CheckNeeds(context, next["need_items"] as JsonArray, 0));
        var npcs = context.Store.GetRecord(context.UserNo, "npcs") as JsonObject ?? [];
        npcs["gamble"] = lv + 1;
        context.Store.PutRecord(context.UserNo, "npcs", npcs);
        // A JsonNode can have only one parent, so the reply gets its own copy.
        context.UpdatedUser["npcs"] = npcs.DeepClone();
    }
}
