/*
 * Lets a character at its level cap choose its awakening kind once. The number's range is checked
 * before the growth record is loaded, then come the level cap and the absence of an earlier
 * choice, so a refused request leaves a_job as it was.
 */
using Arpg.Server.Rules.Growth;

namespace Arpg.Server.Commands;

/// <summary>"sa": chooses the awakening kind (1 to 3), once the character is at its level cap and has none.</summary>
public sealed class SaCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "sa";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var job = context.Request.RequireInt("aJob");
        if (job is < 1 or > 3)
        {
            throw GrowthRefusal.Value(GrowthRefusal.NothingChanged, "Awakening kinds are 1 to 3.");
        }

        var growth = Growth.Load(context);
        // A level equal to the cap is enough: with a MaxLv of 60, level 60 goes on and 59 is
        // refused.
        if (growth.Lv < growth.MaxLv)
        {
            throw GrowthRefusal.Rule(GrowthRefusal.AwakeningClosed, "The character is below its level cap.");
        }

        if (Awakening.HasKind(growth))
        {
            throw GrowthRefusal.Rule(GrowthRefusal.NothingChanged, "An awakening kind is already chosen.");
        }

        growth.Qix["a_job"] = job;
        growth.SaveQix("a_job");
    }
}
