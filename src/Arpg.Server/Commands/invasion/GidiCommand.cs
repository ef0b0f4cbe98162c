using Arpg.Server.Invasion;

namespace Arpg.Server.Commands;

/// <summary>"gidi": the defence tab: the log of the attacks the player suffered. The line-up itself is in the user.</summary>
public sealed class GidiCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "gidi";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var logs = InvasionLogs.Page(context, asAttacker: false);
        var (battleInfo, _, _) = InvasionPlayers.Load(context);
        InvasionPlayers.RequireOpen(battleInfo);
        context.Res["logs"] = logs;
    }
}
