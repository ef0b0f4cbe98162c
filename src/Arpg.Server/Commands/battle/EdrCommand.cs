using Arpg.Server.Battles;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>"edr": ends the open Rifts battle with its result.</summary>
public sealed class EdrCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "edr";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        StageEnd.End(context, BattleMode.Rifts);
    }
}
