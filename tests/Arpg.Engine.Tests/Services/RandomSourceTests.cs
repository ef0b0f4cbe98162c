/*
 * Pins down how the seeded random source behaves: the same seed repeats the same numbers, whole
 * ranges leave out their maximum, and real ranges stay within both bounds. Most checks build a
 * SeededRandom with a fixed seed, so a failure repeats on the next run. Sequences are compared
 * through Draw, which takes 32 numbers and so moves its source on.
 */
namespace Arpg.Engine.Tests.Services;

public sealed class RandomSourceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_seed_gives_the_same_sequence_every_time(int seed)
    {
        var a = new SeededRandom(seed);
        var b = new SeededRandom(seed);
        var first = Draw(a);

        Assert.Equal(first, Draw(b));
        // Draw has already moved this source on by 32 numbers, so Reseed must take it back to the
        // start of the sequence.
        a.Reseed(seed);
        Assert.Equal(first, Draw(a));
        // For int.MaxValue the next seed wraps to int.MinValue; unchecked keeps that from throwing
        // in a checked build.
        Assert.NotEqual(first, Draw(new SeededRandom(unchecked(seed + 1))));
    }

    [Fact]
    public void The_sequence_is_fixed_by_this_code_not_by_the_runtime()
    {
        var r = new SeededRandom(12345);
        uint[] got = [r.NextUInt(), r.NextUInt(), r.NextUInt()];

        Assert.Equal(Pinned12345, got);
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(10, 99)]
    [InlineData(0, 9)]
    [InlineData(-5, 5)]
    [InlineData(0, 1)]
    public void Whole_numbers_fall_in_the_half_open_range_and_reach_both_ends(int min, int max)
    {
        var r = new SeededRandom(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 20000; i++)
        {
            var v = r.Range(min, max);
            Assert.InRange(v, min, max - 1);
            seen.Add(v);
        }

        // The values are already known to be in range, so max - min distinct ones mean that none
        // was missed. For 0 to 100, 20000 draws give about 200 per value.
        Assert.Equal(max - min, seen.Count);
    }

    /// <summary>
    /// Equal or reversed bounds give min back instead of throwing: (9, 3) returns 9.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(9, 3)]
    public void An_empty_whole_range_gives_its_minimum(int min, int max) =>
        Assert.Equal(min, new SeededRandom(1).Range(min, max));

    [Fact]
    public void The_widest_whole_range_works()
    {
        var r = new SeededRandom(3);
        var negative = false;
        var positive = false;
        for (var i = 0; i < 1000; i++)
        {
            // This range is 4294967295 wide, which an int cannot hold; computed as an int, the
            // width would wrap to -1.
            var v = r.Range(int.MinValue, int.MaxValue);
            Assert.NotEqual(int.MaxValue, v);
            negative |= v < 0;
            positive |= v > 0;
        }

        Assert.True(negative && positive);
    }

    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(-1f, 1f)]
    [InlineData(2f, 2f)]
    [InlineData(10f, 0f)]
    public void Reals_fall_in_the_closed_range(float min, float max)
    {
        var r = new SeededRandom(11);
        var lo = Math.Min(min, max);
        var hi = Math.Max(min, max);
        double sum = 0;
        const int n = 20000;
        for (var i = 0; i < n; i++)
        {
            var f = r.Range(min, max);
            // The cast on min picks the double overload, so both real overloads are checked in one
            // loop.
            var d = r.Range((double)min, max);
            Assert.InRange(f, lo, hi);
            Assert.InRange(d, lo, hi);
            sum += d;
        }

        // The mean may miss the midpoint by 2% of the width: 50 plus or minus 2 for 0 to 100. The
        // 1e-9 leaves some tolerance when min equals max.
        Assert.Equal((lo + hi) / 2, sum / n, (hi - lo) * 0.02 + 1e-9);
    }

    [Fact]
    public void The_host_source_is_seeded_with_the_host_seed()
    {
        using var a = new EngineHost(new EngineHostOptions { Seed = 99 });
        using var b = new EngineHost(new EngineHostOptions { Seed = 99 });

        Assert.Equal(99, a.Services.Random.Seed);
        Assert.Equal(Draw(a.Services.Random), Draw(b.Services.Random));
    }

    /// <summary>
    /// Changing the generator's algorithm breaks these values, and with them any sequence that
    /// depends on a known seed.
    /// </summary>
    private static readonly uint[] Pinned12345 = [2314518269u, 2498321016u, 2055377852u];

    private static int[] Draw(IRandomSource r)
    {
        var values = new int[32];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = r.Range(0, 1_000_000);
        }

        return values;
    }
}
