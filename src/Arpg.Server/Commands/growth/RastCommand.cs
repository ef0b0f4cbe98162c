using Arpg.Server.Rules.Growth;

namespace Arpg.Server.Commands;

/// <summary>"rast": gives the awakening points back, for ten reset scrolls per awakening level.</summary>
public sealed class RastCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "rast";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var growth = Growth.Load(context);
        Awakening.RequireKind(growth);
        growth.PayScrolls(Awakening.PointResetCost(growth));
        Awakening.RefundPoints(growth);
        growth.SaveQix(Awakening.ResetKeys);
    }
}
