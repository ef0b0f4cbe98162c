using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Invasion;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>
/// "eiv": starts the fight against the opponent "givu" found. The entry costs a ticket unless it is paid
/// already; its time is kept, so the end can be checked against it.
/// </summary>
public sealed class EivCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "eiv";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var store = context.Store;
        var userNo = context.UserNo;
        var (battleInfo, invasion, _) = InvasionPlayers.Load(context);
        InvasionPlayers.RequireOpen(battleInfo);
        if (store.GetRecord(userNo, InvasionPlayers.Fight) is not JsonObject fight || fight.GetLong("vs_user_no") <= 0)
        {
            throw new CommandFault(ResultCodes.InvasionRefused, MessageNumbers.NoOpponentPicked, "Find an opponent first.");
        }

        if (invasion.GetLong("is_enter") != 1)
        {
            if (!Tickets.Spend(invasion, context.Now))
            {
                throw new CommandFault(ResultCodes.NoTicket, MessageNumbers.NotEnoughInvasionTickets, "No Invasion ticket is left.");
            }

            invasion["is_enter"] = 1;
        }

        fight["enter_date"] = context.Now;
        store.PutRecord(userNo, InvasionPlayers.Fight, fight);
        store.PutRecord(userNo, "battleInfo", battleInfo);
        context.UpdatedUser["battleInfo"] = battleInfo.DeepClone();
    }
}
