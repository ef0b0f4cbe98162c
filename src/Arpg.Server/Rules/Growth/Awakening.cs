namespace Arpg.Server.Rules.Growth;

/// <summary>The awakening members of the "qix" record and the rules the awakening commands share.</summary>
public static class Awakening
{
    /// <summary>Each awakening stat starts at this value; only what lies above it was bought with points.</summary>
    public const long StatStart = 1;

    /// <summary>The awakening stats, in the order of <see cref="PointSpend.Parameters"/>.</summary>
    public static IReadOnlyList<string> StatKeys { get; } = ["a_str", "a_dex", "a_intel", "a_vit"];

    /// <summary>The members a point reset changes, for the reply.</summary>
    public static string[] ResetKeys { get; } = ["a_point", "a_str", "a_dex", "a_intel", "a_vit"];

    /// <summary>Whether an awakening kind (1 to 3) is chosen.</summary>
    public static bool HasKind(Growth growth)
    {
        ArgumentNullException.ThrowIfNull(growth);
        return growth.Qix.GetLong("a_job") is >= 1 and <= 3;
    }

    /// <summary>Refuses unless a kind is chosen.</summary>
    public static void RequireKind(Growth growth)
    {
        if (!HasKind(growth))
        {
            throw GrowthRefusal.Rule(GrowthRefusal.AwakeningClosed, "No awakening kind is chosen.");
        }
    }

    /// <summary>Reset scrolls a point reset costs: ten per awakening level.</summary>
    public static long PointResetCost(Growth growth)
    {
        ArgumentNullException.ThrowIfNull(growth);
        return growth.Qix.GetLong("a_lv") * 10;
    }

    /// <summary>Puts every awakening stat back to its start and the points spent on them back to unspent.</summary>
    public static void RefundPoints(Growth growth)
    {
        ArgumentNullException.ThrowIfNull(growth);
        var qix = growth.Qix;
        var refund = 0L;
        foreach (var key in StatKeys)
        {
            refund += Math.Max(qix.GetLong(key, StatStart) - StatStart, 0);
            qix[key] = StatStart;
        }

        qix["a_point"] = qix.GetLong("a_point") + refund;
    }
}
