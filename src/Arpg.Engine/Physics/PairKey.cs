namespace Arpg.Engine;

/// <summary>A pair of collider ids packed in 64 bits, lower id first: pairs sort by their lower id, then the other.</summary>
internal static class PairKey
{
    /// <summary>The key of two different ids (never negative), in either order.</summary>
    public static ulong Of(int a, int b)
    {
        // Ordered without a branch: the search makes keys of pairs in no order a predictor could learn.
        var d = a - b;
        var swap = d & (d >> 31);
        return ((ulong)(uint)(b + swap) << 32) | (uint)(a - swap);
    }

    /// <summary>The lower id.</summary>
    public static int Low(ulong key) => (int)(key >> 32);

    /// <summary>The higher id.</summary>
    public static int High(ulong key) => (int)(key & 0xffffffff);
}
