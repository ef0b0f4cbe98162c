/*
 * Finds the event in the player's "inEvents" record, picks the need to hand in, spends it, pays
 * through ClaimRewards and then raises the event's claim count. That count drives a ladder: it is
 * the index of the next step. The whole event array is written back, since the count sits inside
 * it.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Claims;
using Arpg.Server.Frame;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>
/// "gie": one claim of a running event (both ends of its window count). A ladder step below its end hands in
/// that step's event items for that step's reward; an offer hands in its first need for every listed reward.
/// </summary>
public sealed class GieCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "gie";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var no = context.Request.RequireInt("eNo");
        var events = context.Store.GetRecord(context.UserNo, "inEvents") as JsonArray ?? [];
        var ev = SampleEvents.Find(events, no);
        if (ev is null || context.Now < ev.GetLong("start_date") || context.Now > ev.GetLong("end_date"))
        {
            throw new CommandFault(ResultCodes.BadValue, ClaimMessages.EventNotRunning, "The event is not running.");
        }

        var buy = (ev["e_content"] as JsonObject)?["buy"] as JsonObject ?? [];
        var needs = (buy["needs"] as JsonArray)?.OfType<JsonObject>().ToList() ?? [];
        var rwds = (buy["rwds"] as JsonArray)?.OfType<JsonObject>().ToList() ?? [];
        var user = ev.Child("user");
        var cnt = user.GetLong("cnt");
        var isLadder = ev["e_type"]?.GetValue<string>() == "HALLOWEEN";
        // The count is zero-based: with three needs, counts 0 to 2 each have a step and 3 means
        // the ladder is done.
        if (isLadder && cnt >= needs.Count)
        {
            throw new CommandFault(ResultCodes.BadValue, ClaimMessages.LadderComplete, "Every step of the ladder is claimed.");
        }

        var step = isLadder ? (int)cnt : 0;
        // Only an offer with an empty need list gets here, as a ladder was already checked above.
        if (step >= needs.Count)
        {
            throw new CommandFault(ResultCodes.BadValue, ClaimMessages.EventNotRunning, "The event has nothing on offer.");
        }

        var need = needs[step];
        // The event's "i_no" and "need_cnt" are renamed to the "no" and "cnt" that CheckNeeds is
        // given; the 0 adds nothing to the count.
        GambleDeal.Spend(context, GambleDeal.CheckNeeds(context, new JsonArray(new JsonObject { ["no"] = need.GetLong("i_no"), ["cnt"] = need.GetLong("need_cnt") }), 0));
        var rewards = new ClaimRewards(context);
        // A ladder at count 2 pays only the third reward, matching the third need.
        foreach (var r in isLadder ? rwds.Skip(step).Take(1) : rwds)
        {
            rewards.Add(r.GetLong("rwd_no"), r.GetLong("rwd_cnt"));
        }

        rewards.Finish();
        // An offer's count rises too, but its step stays 0.
        user["cnt"] = cnt + 1;
        context.Store.PutRecord(context.UserNo, "inEvents", events);
        context.UpdatedUser["inEvent"] = new JsonObject { ["no"] = no, ["user"] = new JsonObject { ["cnt"] = cnt + 1 } };
    }
}
