/*
 * Moves points from a_point into the awakening stats. PointSpend.Read is given the unspent total
 * and the refusal to use, and it runs before the first stat changes.
 */
using Arpg.Server.Rules;
using Arpg.Server.Rules.Growth;

namespace Arpg.Server.Commands;

/// <summary>"ua": spends unspent awakening points on the four awakening stats; needs a chosen awakening kind.</summary>
public sealed class UaCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "ua";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var growth = Growth.Load(context);
        Awakening.RequireKind(growth);
        var qix = growth.Qix;
        var unspent = qix.GetLong("a_point");
        var counts = PointSpend.Read(context.Request, unspent, GrowthRefusal.NoAwakenPoints);
        for (var i = 0; i < counts.Length; i++)
        {
            var key = Awakening.StatKeys[i];
            // The count at index i belongs to the stat key at index i, and a stat not stored yet
            // starts from StatStart.
            qix[key] = qix.GetLong(key, Awakening.StatStart) + counts[i];
        }

        qix["a_point"] = unspent - counts.Sum();
        growth.SaveQix(Awakening.ResetKeys);
    }
}
