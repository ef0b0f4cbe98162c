using Arpg.Server.Rules;
using Arpg.Server.Rules.Growth;

namespace Arpg.Server.Commands;

/// <summary>"rst": gives the points spent on the primary stats back, for three reset scrolls per character level.</summary>
public sealed class RstCommand : ICommandHandler
{
    private static readonly string[] Changed = ["str", "dex", "intel", "vit", "stats_point"];

    /// <inheritdoc/>
    public string Key => "rst";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var growth = Growth.Load(context);
        growth.PayScrolls(growth.Lv * 3);
        var qix = growth.Qix;
        var refund = 0L;
        foreach (var key in PointSpend.Parameters)
        {
            refund += Math.Max(qix.GetLong(key), 0);
            qix[key] = 0;
        }

        qix["stats_point"] = qix.GetLong("stats_point") + refund;
        growth.SaveQix(Changed);
    }
}
