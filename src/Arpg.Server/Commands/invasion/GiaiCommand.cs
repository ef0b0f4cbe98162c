using System.Text.Json.Nodes;
using Arpg.Server.Invasion;

namespace Arpg.Server.Commands;

/// <summary>"giai": the attack tab: the season, the player's rank line (refreshed) and the log of its attacks.</summary>
public sealed class GiaiCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "giai";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var logs = InvasionLogs.Page(context, asAttacker: true);
        var (_, _, score) = InvasionPlayers.Load(context);
        var (season, end) = InvasionRules.Season(context.Now);
        context.Res["seasonInfo"] = new JsonObject { ["season"] = season, ["end_date"] = end };
        context.Res["logs"] = logs;
        var rank = InvasionPlayers.RankInfo(context.Store, score);
        context.UpdatedUser["rankInfo"] = InvasionPlayers.PutRankInfo(context.Store, context.UserNo, rank).DeepClone();
    }
}
