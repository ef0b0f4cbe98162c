using Arpg.Server.Rankings;

namespace Arpg.Server.Commands;

/// <summary>"grri": a page of the Rifts ranking of one list kind, with the player's own line.</summary>
public sealed class GrriCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "grri";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        RankBoard.Answer(context, "rifts");
    }
}
