/*
 * Pays out an advert against a count kept in adChk. Handle maps the product number to its count,
 * brings the counts up to date, takes one and grants the product's rewards; a mileage advert also
 * moves the gauge. Changes to adChk and the gem balance gather in memory and are stored at the
 * end, while Grant stores items and costumes at once.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>
/// "sad": the reward of a shop advert, the gem advert (8) or a step of the mileage gauge (10000), the last
/// step also giving the completion reward. The server cannot see the advert: it spends the day's count.
/// </summary>
public sealed class SadCommand : ICommandHandler
{
    public const int GemAdvert = 8;
    public const int MileageAdvert = 10000;

    /// <inheritdoc/>
    public string Key => "sad";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var no = context.Request.RequireInt("pNo");
        // Only these two numbers get past this point, so a product sold for gems cannot be claimed
        // as an advert.
        var countKey = no switch
        {
            GemAdvert => "gem_cnt",
            MileageAdvert => "mile_cnt",
            _ => throw new CommandFault(ResultCodes.BadValue, ShopRefusals.NotOnSale, "Not an advert product."),
        };
        var product = ShopGrants.Product(context, no);
        var store = context.Store;
        var userNo = context.UserNo;
        UserClock.Advance(store, userNo, context.Now, context.Rules);
        var adChk = store.GetRecord(userNo, "adChk") as JsonObject ?? [];
        var left = adChk.GetLong(countKey);
        if (left <= 0)
        {
            throw new CommandFault(ResultCodes.AllowanceUsedUp, ShopRefusals.NoAdvertLeft, "No advert of the kind is left today.");
        }

        adChk[countKey] = left - 1;
        var top = ShopGrants.Top(context);
        foreach (var (rewardNo, count) in ShopGrants.Rewards(product))
        {
            ShopGrants.Grant(context, top, rewardNo, count);
        }

        if (no == MileageAdvert)
        {
            var steps = adChk.GetLong("mile_total_cnt") + 1;
            // With 5 steps to the gauge, a stored 3 becomes 4, and a stored 4 reaches 5, which
            // pays the completion and starts again at 0.
            if (steps >= context.Rules.MileageSteps)
            {
                steps = 0;
                var (rewardNo, count) = context.Rules.MileageCompletion;
                var rwds = new JsonArray();
                if (ShopGrants.Grant(context, top, rewardNo, count) is { } entry)
                {
                    rwds.Add(entry);
                }

                context.Res["@rwds"] = rwds;
            }

            adChk["mile_total_cnt"] = steps;
        }

        store.PutRecord(userNo, "adChk", adChk);
        // Grant leaves gems in top unstored; this writes them.
        ShopGrants.SetGem(context, top, top.GetLong("gem"));
        context.UpdatedUser["adChk"] = adChk.DeepClone();
    }
}
