/*
 * Builds the leaderboard reply in one pass over the store's top scores, working out each rank from
 * the order of the rows, so equal scores must arrive next to each other.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Invasion;
using Arpg.Server.Rankings;

namespace Arpg.Server.Commands;

/// <summary>"giri": the running Invasion season and its leaderboard, best score first.</summary>
public sealed class GiriCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "giri";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        // The value is dropped: whatever index is sent, the list starts at the top.
        context.Request.RequireInt("lIdx");
        // Comes before the top list is read, so that anything it stores can show in this same
        // reply.
        ComputerOpponents.EnsureSeeded(context);
        var (season, endDate) = InvasionRules.Season(context.Now);
        var ranks = new JsonArray();
        var rank = 0L;
        var previous = long.MinValue;
        var top = context.Store.InvasionTop(RankBoard.PageSize);
        for (var i = 0; i < top.Count; i++)
        {
            var (userNo, nick, score) = top[i];
            // Equal scores share a rank, as the player's own line counts it.
            if (score != previous)
            {
                // Taken from the position, not the previous rank, so ties leave a gap: 900, 900,
                // 700 rank 1, 1, 3.
                rank = i + 1;
                previous = score;
            }

            ranks.Add(new JsonObject
            {
                ["user_no"] = userNo,
                ["nick"] = nick,
                ["score"] = score,
                ["rank"] = rank,
                ["tier"] = InvasionRules.Tier(score),
            });
        }

        context.Res["seasonInfo"] = new JsonObject { ["season"] = season, ["end_date"] = endDate };
        context.Res["ranks"] = ranks;
    }
}
