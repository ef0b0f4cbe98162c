using Arpg.Server.Rankings;

namespace Arpg.Server.Commands;

/// <summary>"gari": a page of the Adventure ranking of one list kind, with the player's own line.</summary>
public sealed class GariCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "gari";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        RankBoard.Answer(context, "adventure");
    }
}
