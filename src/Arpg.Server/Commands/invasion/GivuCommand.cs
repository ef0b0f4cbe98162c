using System.Text.Json.Nodes;
using Arpg.Server.Battles;
using Arpg.Server.Frame;
using Arpg.Server.Invasion;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>
/// "givu": finds an Invasion opponent near the player's score among the players with a set line-up
/// (never the player), or with "isRef" 1 exchanges the current one. A paid entry keeps its opponent and
/// cannot be exchanged; an exchange waits for the refresh date, and a search before it answers the current
/// opponent again; a search needs a ticket or a paid entry.
/// </summary>
public sealed class GivuCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "givu";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var isRef = InvasionPlayers.Flag(context, "isRef");

        var store = context.Store;
        var userNo = context.UserNo;
        var (battleInfo, invasion, score) = InvasionPlayers.Load(context);
        InvasionPlayers.RequireOpen(battleInfo);
        var entered = invasion.GetLong("is_enter") == 1;
        var fight = store.GetRecord(userNo, InvasionPlayers.Fight) as JsonObject;
        var current = fight?.GetLong("vs_user_no") ?? 0;
        if (isRef && entered)
        {
            throw new CommandFault(ResultCodes.InvasionRefused, MessageNumbers.OpponentKeptAfterEntry, "The entry is paid: the opponent stays.");
        }

        if (isRef && context.Now < invasion.GetLong("refresh_date"))
        {
            throw new CommandFault(ResultCodes.InvasionRefused, MessageNumbers.OpponentRefreshTooEarly, "The opponent cannot be exchanged yet.");
        }

        if (!entered && invasion.GetLong("ticket") <= 0)
        {
            throw new CommandFault(ResultCodes.NoTicket, MessageNumbers.NotEnoughInvasionTickets, "No Invasion ticket is left.");
        }

        // A paid entry keeps its opponent, and so does a new search before the refresh date: leaving and
        // searching again is no way round the exchange's wait.
        var keep = current > 0 && (entered || (!isRef && context.Now < invasion.GetLong("refresh_date")));
        var vsNo = keep ? current : Pick(context, score, current);
        if (vsNo != current)
        {
            store.PutRecord(userNo, InvasionPlayers.Fight, new JsonObject { ["vs_user_no"] = vsNo });
            invasion["refresh_date"] = context.Now + InvasionRules.RefreshSeconds;
            store.PutRecord(userNo, "battleInfo", battleInfo);
        }

        context.Res["vsUser"] = VsUserBuilder.Build(store, vsNo);
        context.UpdatedUser["battleInfo"] = battleInfo.DeepClone();
    }

    // One of the nearest players by score, drawn by the server's random source; another than the current
    // opponent whenever there is another.
    private static long Pick(CommandContext context, long score, long current)
    {
        ComputerOpponents.EnsureSeeded(context);
        var near = context.Store.InvasionOpponentsNear(context.UserNo, score, InvasionRules.NearestCount + 1);
        if (near.Count > 1)
        {
            near.Remove(current);
        }

        if (near.Count > InvasionRules.NearestCount)
        {
            near.RemoveAt(near.Count - 1);
        }

        if (near.Count == 0)
        {
            throw new CommandFault(ResultCodes.InvasionRefused, MessageNumbers.NoOpponentAvailable, "No other player has a defence line-up.");
        }

        return near[context.Random.Next(near.Count)];
    }
}
