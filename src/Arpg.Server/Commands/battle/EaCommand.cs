/*
 * Fixes the mode to Adventure and leaves the whole entry to StageEntry, which "er" shares, so a
 * change there reaches both.
 */
using Arpg.Server.Battles;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>"ea": enters a Adventure stage.</summary>
public sealed class EaCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "ea";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        StageEntry.Enter(context, BattleMode.Adventure);
    }
}
