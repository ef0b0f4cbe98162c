using Arpg.Server.Rules.Growth;

namespace Arpg.Server.Commands;

/// <summary>
/// "ra": clears the awakening kind so another can be chosen, for ten reset scrolls per awakening level
/// and 500 more. The awakening points come back as with "rast"; the awakening level stays.
/// </summary>
public sealed class RaCommand : ICommandHandler
{
    /// <summary>Scrolls the kind reset costs above the point reset.</summary>
    public const long KindResetExtra = 500;

    private static readonly string[] Changed = ["a_job", .. Awakening.ResetKeys];

    /// <inheritdoc/>
    public string Key => "ra";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var growth = Growth.Load(context);
        Awakening.RequireKind(growth);
        growth.PayScrolls(Awakening.PointResetCost(growth) + KindResetExtra);
        Awakening.RefundPoints(growth);
        growth.Qix["a_job"] = 0;
        growth.SaveQix(Changed);
    }
}
