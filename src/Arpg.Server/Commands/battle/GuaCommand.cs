/*
 * Fixes the mode to Adventure and leaves the rest to StageGiveUp, which "gur" calls in the same
 * way for Rifts.
 */
using Arpg.Server.Battles;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>"gua": leaves the open Adventure battle.</summary>
public sealed class GuaCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "gua";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        StageGiveUp.GiveUp(context, BattleMode.Adventure);
    }
}
