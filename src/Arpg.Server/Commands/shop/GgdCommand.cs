using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>
/// "ggd": the day's gems of the daily gem pass, once a day strictly after a full day since the last. The
/// changes are sent in the reply's own user object only, which the client applies itself.
/// </summary>
public sealed class GgdCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "ggd";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var rules = context.Rules;
        var top = ShopGrants.Top(context);
        var cnt = top.GetLong("gem_daily_cnt");
        var date = top.GetLong("gem_daily_date");
        if (cnt < 1 || cnt >= rules.GemDailyDays || date + GameRules.DaySeconds >= context.Now)
        {
            throw new CommandFault(ResultCodes.AllowanceUsedUp, "No daily gems are due.");
        }

        var gems = ShopGrants.GemsOf(context, ShopGrants.Product(context, rules.GemDailyProduct));
        top["gem_daily_cnt"] = cnt + 1;
        top["gem_daily_date"] = context.Now;
        top["gem"] = top.GetLong("gem") + gems;
        context.Store.PutRecord(context.UserNo, PlayerData.Top, top);
        context.Res["user"] = new JsonObject
        {
            ["gem_daily_cnt"] = cnt + 1,
            ["gem_daily_date"] = context.Now,
            ["gem"] = top.GetLong("gem"),
        };
    }
}
