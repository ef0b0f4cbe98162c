using System.Text.Json.Nodes;
using Arpg.Server.Claims;
using Arpg.Server.Frame;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>
/// "gtr": pays the training rewards waiting, doubled with "isAd" 1, once an adventure stage is cleared and
/// half an hour has passed since the last claim; training starts again from now. The advert itself is the
/// client's to show: this development server takes "isAd" at its word.
/// </summary>
public sealed class GtrCommand : ICommandHandler
{
    // "Clear the current stage first."
    private const int NoStageCleared = 32;

    /// <inheritdoc/>
    public string Key => "gtr";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var doubled = context.Request.RequireFlag("isAd");
        var battleInfo = context.Store.GetRecord(context.UserNo, "battleInfo") as JsonObject ?? [];
        if (battleInfo.Child("adventure").GetLong("clear_map_lv") < 1)
        {
            throw new CommandFault(ResultCodes.BadValue, NoStageCleared, "No adventure stage is cleared yet.");
        }

        var record = Training.Load(context);
        var since = context.Now - record.GetLong("rwd_date");
        if (since < Training.ClaimInterval)
        {
            throw new CommandFault(ResultCodes.BadValue, ClaimMessages.GoalNotReached, "The last training claim is too recent.");
        }

        var rewards = new ClaimRewards(context);
        foreach (var (no, cnt) in Training.Waiting(context, Training.Elapsed(record, context.Now)))
        {
            rewards.Add(no, doubled ? cnt * 2 : cnt);
        }

        rewards.Finish();
        record["rwd_date"] = context.Now;
        Training.SaveAndSend(context, record, []);
    }
}
