/*
 * Fixes the mode to Rifts and leaves the entry to StageEntry; the mode is the only difference from
 * "ea".
 */
using Arpg.Server.Battles;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>"er": enters a Rifts stage.</summary>
public sealed class ErCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "er";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        StageEntry.Enter(context, BattleMode.Rifts);
    }
}
