namespace Arpg.Game;

/// <summary>The dummy levels the damage meter offers: 6, then 120 to 2400 in steps of 60.</summary>
public static class DmgMeterLevels
{
    /// <summary>The levels in the picker's order.</summary>
    public static IReadOnlyList<int> All { get; } = Build();

    /// <summary>The index of the listed level nearest to lv (the lower one on a tie).</summary>
    public static int NearestIndex(int lv)
    {
        var best = 0;
        for (var i = 1; i < All.Count; i++)
        {
            if (Math.Abs((long)All[i] - lv) < Math.Abs((long)All[best] - lv))
            {
                best = i;
            }
        }

        return best;
    }

    private static int[] Build()
    {
        var lvs = new int[40];
        lvs[0] = 6;
        for (var i = 1; i < lvs.Length; i++)
        {
            lvs[i] = 60 * (i + 1);
        }

        return lvs;
    }
}
