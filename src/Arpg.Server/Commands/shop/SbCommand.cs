using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>
/// "sb": starts a booster. The experience booster is had twice a day by advert and twice for gems, each
/// adding to its running time; a drop booster starts again only once it has run out.
/// </summary>
public sealed class SbCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "sb";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var type = context.Request.RequireOneOf("type", "expAd", "expGem", "dropAd", "dropGem");
        var store = context.Store;
        var userNo = context.UserNo;
        var rules = context.Rules;
        var now = context.Now;
        UserClock.Advance(store, userNo, now, rules);
        var chk = store.GetRecord(userNo, "boosterChk") as JsonObject ?? [];
        var top = ShopGrants.Top(context);
        switch (type)
        {
            case "expAd":
                TakeDaily(chk, "exp_ad_cnt");
                Extend(chk, "exp_ad_limit_date", now, rules.ExpBoosterSeconds);
                break;
            case "expGem":
                TakeDaily(chk, "exp_gem_cnt");
                ShopGrants.Spend(context, top, rules.ExpBoosterGemPrice);
                Extend(chk, "exp_gem_limit_date", now, rules.ExpBoosterSeconds);
                break;
            case "dropAd":
                NotRunning(chk, "drop_ad_limit_date", now);
                chk["drop_ad_limit_date"] = now + rules.DropBoosterSeconds;
                break;
            default:
                NotRunning(chk, "drop_gem_limit_date", now);
                ShopGrants.Spend(context, top, rules.DropBoosterGemPrice);
                chk["drop_gem_limit_date"] = now + rules.DropBoosterSeconds;
                break;
        }

        store.PutRecord(userNo, "boosterChk", chk);
        context.UpdatedUser["boosterChk"] = chk.DeepClone();
    }

    private static void TakeDaily(JsonObject chk, string key)
    {
        var left = chk.GetLong(key);
        if (left <= 0)
        {
            throw new CommandFault(ResultCodes.AllowanceUsedUp, ShopRefusals.NoAdvertLeft, "No booster of the kind is left today.");
        }

        chk[key] = left - 1;
    }

    // Taken while one runs, the booster runs on from where that one ends.
    private static void Extend(JsonObject chk, string key, long now, long seconds) =>
        chk[key] = Math.Max(chk.GetLong(key), now) + seconds;

    private static void NotRunning(JsonObject chk, string key, long now)
    {
        if (chk.GetLong(key) > now)
        {
            throw new CommandFault(ResultCodes.AllowanceUsedUp, ShopRefusals.BoosterRunning, "The booster still runs.");
        }
    }
}
