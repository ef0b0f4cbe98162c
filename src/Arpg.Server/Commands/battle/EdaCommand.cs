using Arpg.Server.Battles;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>"eda": ends the open Adventure battle with its result.</summary>
public sealed class EdaCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "eda";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        StageEnd.End(context, BattleMode.Adventure);
    }
}
