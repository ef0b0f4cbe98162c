namespace Arpg.Server.Rankings;

/// <summary>The tier of a ranking line by how far up the list it stands.</summary>
public static class RankTiers
{
    // Highest percentage (rank / total × 100) of each tier, best tier first; past the last row is tier 9.
    private static readonly (double MaxPercent, int Tier)[] Table =
    [
        (1, 1), (5, 2), (10, 3), (20, 4), (30, 5), (50, 6), (70, 7), (90, 8),
    ];

    /// <summary>The lowest tier.</summary>
    public const int Lowest = 9;

    /// <summary>The tier of a percentage.</summary>
    public static int Of(double percent)
    {
        foreach (var (max, tier) in Table)
        {
            if (percent <= max)
            {
                return tier;
            }
        }

        return Lowest;
    }
}
