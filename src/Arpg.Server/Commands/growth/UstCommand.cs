/*
 * Moves points from stats_point into the primary stats: the request's counts are read against the
 * unspent total first, then added, and the record is saved once at the end.
 */
using Arpg.Server.Rules;
using Arpg.Server.Rules.Growth;

namespace Arpg.Server.Commands;

/// <summary>"ust": spends unspent stat points on the four primary stats at once.</summary>
public sealed class UstCommand : ICommandHandler
{
    /// <summary>
    /// Has to name each key that Handle writes, the stats from PointSpend.Parameters included,
    /// because the save is given just these.
    /// </summary>
    private static readonly string[] Changed = ["str", "dex", "intel", "vit", "stats_point"];

    /// <inheritdoc/>
    public string Key => "ust";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var growth = Growth.Load(context);
        var qix = growth.Qix;
        var unspent = qix.GetLong("stats_point");
        var counts = PointSpend.Read(context.Request, unspent, GrowthRefusal.NoStatPoints);
        for (var i = 0; i < counts.Length; i++)
        {
            var key = PointSpend.Parameters[i];
            qix[key] = qix.GetLong(key) + counts[i];
        }

        // With 10 unspent points and counts of 3, 2, 0 and 1, 4 remain.
        qix["stats_point"] = unspent - counts.Sum();
        growth.SaveQix(Changed);
    }
}
