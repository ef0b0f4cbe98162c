/*
 * Adds Adventure tickets in exchange for gems or one advert from the day's count. Each branch
 * checks and stores its own payment, then adds tickets to the adventure node. The common end
 * stores battleInfo, the record holding that node, so both branches depend on it.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>"ct": recharges Adventure tickets, paid with gems or with one of the day's ticket adverts.</summary>
public sealed class CtCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "ct";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var type = context.Request.RequireOneOf("type", "gem", "ad");
        var store = context.Store;
        var userNo = context.UserNo;
        var rules = context.Rules;
        // Runs before the records are read, since it works on the store: the day's advert count
        // must be up to date when it is checked below.
        UserClock.Advance(store, userNo, context.Now, rules);
        var battleInfo = store.GetRecord(userNo, "battleInfo") as JsonObject ?? [];
        var adventure = battleInfo.Child("adventure");
        var user = context.UpdatedUser;
        if (type == "gem")
        {
            var top = store.GetRecord(userNo, PlayerData.Top) as JsonObject ?? [];
            var gem = top.GetLong("gem");
            if (gem < rules.TicketChargeGemPrice)
            {
                throw new CommandFault(ResultCodes.NotEnoughGems, "Not enough gems.");
            }

            top["gem"] = gem - rules.TicketChargeGemPrice;
            store.PutRecord(userNo, PlayerData.Top, top);
            Tickets.Add(adventure, rules.TicketsPerGemCharge, context.Now, rules.MaxTicketsHeld);
            // A JSON node has one parent, so the reply needs a clone; the original belongs to top.
            user["gem"] = top["gem"]!.DeepClone();
        }
        else
        {
            var adChk = store.GetRecord(userNo, "adChk") as JsonObject ?? [];
            var left = adChk.GetLong("ticket_cnt");
            if (left <= 0)
            {
                throw new CommandFault(ResultCodes.AllowanceUsedUp, "No ticket advert is left today.");
            }

            adChk["ticket_cnt"] = left - 1;
            store.PutRecord(userNo, "adChk", adChk);
            Tickets.Add(adventure, rules.TicketsPerAdCharge, context.Now, rules.MaxTicketsHeld);
            user["adChk"] = adChk;
        }

        store.PutRecord(userNo, "battleInfo", battleInfo);
        // Only the adventure part is sent, though the whole record is stored.
        user["battleInfo"] = new JsonObject { ["adventure"] = adventure.DeepClone() };
    }
}
