/*
 * Checks the mail in turn for existence, an earlier claim and expiry, so a claimed mail that has
 * also expired is reported as claimed. The reward is gathered first, the mail is stored as
 * claimed, and then the reward is finished and the reply filled.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Claims;
using Arpg.Server.Frame;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>"gp": claims one own, unclaimed, unexpired mail and its reward, once; answers the mail to drop and the new mail count.</summary>
public sealed class GpCommand : ICommandHandler
{
    // "No items here."
    private const int NoSuchMail = 25;

    /// <inheritdoc/>
    public string Key => "gp";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var idx = context.Request.RequireInt("pIdx");
        var post = context.Store.GetThing(context.UserNo, Mailbox.Kind, idx)
            ?? throw new CommandFault(ResultCodes.BadValue, NoSuchMail, "No such mail.");
        if (post.GetLong("is_receive") == 1)
        {
            throw new CommandFault(ResultCodes.BadValue, ClaimMessages.AlreadyClaimed, "The mail was claimed already.");
        }

        // A mail whose limit equals the present time can still be claimed.
        if (post.GetLong("limit_date") < context.Now)
        {
            throw new CommandFault(ResultCodes.BadValue, ClaimMessages.NothingToClaim, "The mail has expired.");
        }

        var rewards = new ClaimRewards(context);
        if (post["rwd"] is JsonObject rwd)
        {
            rewards.Add(rwd.GetLong("rwd_no"), rwd.GetLong("rwd_cnt"));
        }

        // The mail is kept and flagged rather than deleted; this flag is what makes a second claim
        // fail above.
        post["is_receive"] = 1;
        context.Store.PutThing(context.UserNo, Mailbox.Kind, idx, post);
        // A mail without a reward is still marked as claimed and skips Finish.
        if (rewards.Entries.Count > 0)
        {
            rewards.Finish();
        }

        context.Res["rmPIdx"] = idx;
        Mailbox.SendCount(context);
    }
}
