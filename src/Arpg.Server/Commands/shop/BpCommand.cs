/*
 * Sells a product in three steps: the price is taken, each reward line is granted, and the final
 * balance is stored. ShopGrants does the work, and the same top object passes through all steps,
 * so gems granted are added to what the price left.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>"bp": buys a shop product for gems: a costume drawn from its box, or its pack of materials.</summary>
public sealed class BpCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "bp";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var product = ShopGrants.Product(context, context.Request.RequireInt("pNo"));
        if (product.GetLong("is_show") != 1 || product["p_price_type"]?.GetValue<string>() != "Gem")
        {
            throw new CommandFault(ResultCodes.BadValue, ShopRefusals.NotOnSale, "The product is not sold for gems.");
        }

        var top = ShopGrants.Top(context);
        ShopGrants.Spend(context, top, product.GetLong("p_price"));
        var rwds = new JsonArray();
        foreach (var (rewardNo, count) in ShopGrants.Rewards(product))
        {
            if (ShopGrants.Grant(context, top, rewardNo, count) is { } entry)
            {
                rwds.Add(entry);
            }
        }

        // Grant adds gems only to top, so the balance is stored once more: 100 less a price of 30
        // plus a gem line of 50 gives 120.
        ShopGrants.SetGem(context, top, top.GetLong("gem"));
        if (rwds.Count > 0)
        {
            context.Res["@rwds"] = rwds;
        }
    }
}
