namespace Arpg.Engine;

/// <summary>
/// xoshiro128** seeded through SplitMix64: small, fast, and fixed by this code alone, so a seed gives
/// the same numbers whatever the runtime version. Not for secrets.
/// </summary>
public sealed class SeededRandom : IRandomSource
{
    private uint _s0;
    private uint _s1;
    private uint _s2;
    private uint _s3;

    /// <summary>Creates a sequence for the seed.</summary>
    public SeededRandom(int seed) => Reseed(seed);

    /// <inheritdoc />
    public int Seed { get; private set; }

    /// <inheritdoc />
    public void Reseed(int seed)
    {
        Seed = seed;
        var x = (ulong)(uint)seed;
        var a = SplitMix(ref x);
        var b = SplitMix(ref x);
        _s0 = (uint)a;
        _s1 = (uint)(a >> 32);
        _s2 = (uint)b;
        _s3 = (uint)(b >> 32);
    }

    /// <inheritdoc />
    public int Range(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }

        // Lemire's multiply-and-reject: unbiased without a division on the common path.
        var span = (uint)(max - min);
        var m = (ulong)NextUInt() * span;
        if ((uint)m < span)
        {
            var threshold = (0u - span) % span;
            while ((uint)m < threshold)
            {
                m = (ulong)NextUInt() * span;
            }
        }

        return (int)(min + (long)(m >> 32));
    }

    /// <inheritdoc />
    public float Range(float min, float max)
    {
        // 24 random bits over 2^24 - 1 reaches both ends exactly.
        var t = (NextUInt() >> 8) / 16777215f;
        var v = min + ((max - min) * t);
        return Math.Clamp(v, Math.Min(min, max), Math.Max(min, max));
    }

    /// <inheritdoc />
    public double Range(double min, double max)
    {
        var bits = ((ulong)NextUInt() << 21) ^ (NextUInt() >> 11);
        var t = bits / 9007199254740991d;
        var v = min + ((max - min) * t);
        return Math.Clamp(v, Math.Min(min, max), Math.Max(min, max));
    }

    /// <summary>The next 32 random bits.</summary>
    public uint NextUInt()
    {
        var result = uint.RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = uint.RotateLeft(_s3, 11);
        return result;
    }

    private static ulong SplitMix(ref ulong x)
    {
        var z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
