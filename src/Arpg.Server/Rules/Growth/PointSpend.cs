using Arpg.Server.Frame;

namespace Arpg.Server.Rules.Growth;

/// <summary>
/// Points given to the four primary stats at once ("str", "dex", "intel", "vit"): whole, non-negative
/// numbers whose sum the character's unspent points must cover.
/// </summary>
public static class PointSpend
{
    /// <summary>The request's parameter names, in the order of the record members they raise.</summary>
    public static IReadOnlyList<string> Parameters { get; } = ["str", "dex", "intel", "vit"];

    /// <summary>
    /// Reads the four counts and checks them against <paramref name="unspent"/>. The sum is taken in 64 bits,
    /// so counts that would wrap a 32-bit sum are refused like any sum too large.
    /// </summary>
    public static long[] Read(CommandRequest request, long unspent, int noPointsMessage)
    {
        ArgumentNullException.ThrowIfNull(request);
        var counts = new long[Parameters.Count];
        long sum = 0;
        for (var i = 0; i < counts.Length; i++)
        {
            counts[i] = request.RequireInt(Parameters[i]);
            if (counts[i] < 0)
            {
                throw GrowthRefusal.Value(GrowthRefusal.NothingChanged, $"\"{Parameters[i]}\" is negative.");
            }

            sum += counts[i];
        }

        if (sum == 0)
        {
            throw GrowthRefusal.Rule(GrowthRefusal.NothingChanged, "No points are given.");
        }

        return sum <= unspent
            ? counts
            : throw GrowthRefusal.Cost(noPointsMessage, $"{sum} points are given; {unspent} are unspent.");
    }
}
