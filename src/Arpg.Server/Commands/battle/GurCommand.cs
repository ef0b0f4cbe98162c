using Arpg.Server.Battles;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>"gur": leaves the open Rifts battle.</summary>
public sealed class GurCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "gur";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        StageGiveUp.GiveUp(context, BattleMode.Rifts);
    }
}
