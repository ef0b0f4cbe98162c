/*
 * Checks a defence line-up and stores it in the invasion part of the player's battleInfo, then
 * marks the player as ready to be attacked. The pages and both guards are judged before the first
 * field is set, so a refused request leaves the earlier line-up in place.
 */
using Arpg.Server.Battles;
using Arpg.Server.Frame;
using Arpg.Server.Invasion;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>
/// "sids": saves the defence line-up: pages 1 to 3, and two guards from the candidates of the player's
/// clear level. From then on other players can be sent against it.
/// </summary>
public sealed class SidsCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "sids";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var request = context.Request;
        var itemPage = BattleParameters.Int(request, "iPage");
        var skillPage = BattleParameters.Int(request, "sPage");
        var guard1 = BattleParameters.Int(request, "guard1");
        var guard2 = BattleParameters.Int(request, "guard2");
        var (battleInfo, invasion, _) = InvasionPlayers.Load(context);
        InvasionPlayers.RequireOpen(battleInfo);
        if (itemPage is < 1 or > 3 || skillPage is < 1 or > 3)
        {
            throw new CommandFault(ResultCodes.BadValue, MessageNumbers.PageNotValid, "Item and skill pages are 1 to 3.");
        }

        // The clear level comes from the player's stored adventure progress, not from the request.
        var clear = battleInfo.Child("adventure").GetLong("clear_map_lv");
        var rows = context.Content.Rows;
        // The third argument is the guard's slot, so each guard is judged for its own slot and one
        // refusal is enough to stop the save.
        if (!InvasionGuards.IsCandidate(rows, clear, 1, guard1) || !InvasionGuards.IsCandidate(rows, clear, 2, guard2))
        {
            throw new CommandFault(ResultCodes.InvasionRefused, MessageNumbers.GuardNotAvailable, "A guard is not a boss of a cleared stage of its kind.");
        }

        // The save below writes battleInfo alone; these values reach the store because invasion is
        // a node inside it.
        invasion["i_page"] = itemPage;
        invasion["s_page"] = skillPage;
        invasion["guard_1"] = guard1;
        invasion["guard_2"] = guard2;
        context.Store.PutRecord(context.UserNo, "battleInfo", battleInfo);
        // Comes after the save, so a player is marked ready only once the line-up is stored.
        context.Store.SetInvasionReady(context.UserNo, ready: true);
        context.UpdatedUser["battleInfo"] = battleInfo.DeepClone();
    }
}
