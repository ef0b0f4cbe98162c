using System.Text.Json.Nodes;
using Arpg.Server.Claims;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>"ggs": the player's gamble boxes and the time of the next deal; with "reset" 1 a new deal at once, for the gamble character's gem price.</summary>
public sealed class GgsCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "ggs";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var record = GambleDeal.Load(context);
        if (context.Request.Optional("reset") == "1")
        {
            var price = GambleDeal.ResetPrice(context);
            var top = context.Store.GetRecord(context.UserNo, PlayerData.Top) as JsonObject ?? [];
            if (top.GetLong("gem") < price)
            {
                throw new CommandFault(ResultCodes.NotEnoughGems, ClaimMessages.NotEnoughGems, "Not enough gems for a reset.");
            }

            top["gem"] = top.GetLong("gem") - price;
            context.Store.PutRecord(context.UserNo, PlayerData.Top, top);
            context.UpdatedUser["gem"] = top.GetLong("gem");
            record = GambleDeal.Deal(context, record.GetLong("next_idx", 1));
        }

        GambleDeal.Save(context, record);
        context.Res["gamble"] = new JsonObject { ["rwds"] = record["rwds"]!.DeepClone(), ["reset_date"] = record.GetLong("reset_date") };
    }
}
