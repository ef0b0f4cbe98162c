namespace Arpg.Engine;

/// <summary>
/// Hashes pair keys (two small collider ids packed in 64 bits) with a multiplicative mix: the default
/// hash folds the halves together, which sends most pairs of small ids into the same few buckets.
/// </summary>
internal sealed class PairKeyComparer : IEqualityComparer<ulong>
{
    public static readonly PairKeyComparer Instance = new();

    public bool Equals(ulong x, ulong y) => x == y;

    public int GetHashCode(ulong obj) => (int)((obj * 0x9E3779B97F4A7C15UL) >> 32);
}
