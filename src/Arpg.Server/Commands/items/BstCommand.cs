/*
 * Sells storage boxes at a fixed price from the player's top record, which holds both the gems and
 * the box count. The box limit is checked before the gems, so a player with every box gets that
 * refusal whatever the balance. Payment and box go into the store in one write.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>"bst": buys the next storage box for gems, up to three boxes.</summary>
public sealed class BstCommand : ICommandHandler
{
    public const int Price = 500;
    public const int MaxBoxes = 3;

    /// <inheritdoc/>
    public string Key => "bst";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var top = context.Store.GetRecord(context.UserNo, PlayerData.Top) as JsonObject ?? [];
        var boxes = top.GetLong("storage_cnt");
        if (boxes >= MaxBoxes)
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.AllBoxesBought, "Every box is bought.");
        }

        var gem = top.GetLong("gem");
        // Exactly 500 gems are enough and leave 0.
        if (gem < Price)
        {
            throw new CommandFault(ResultCodes.NotEnoughGems, MessageNumbers.NotEnoughGems, "Not enough gems.");
        }

        top["gem"] = gem - Price;
        top["storage_cnt"] = boxes + 1;
        context.Store.PutRecord(context.UserNo, PlayerData.Top, top);
        // The reply carries the new totals, not the differences.
        context.UpdatedUser["gem"] = gem - Price;
        context.UpdatedUser["storage_cnt"] = boxes + 1;
    }
}
