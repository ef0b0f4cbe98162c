/*
 * Tests the random helpers on SeededRandom: whole numbers with both ends included, and points in
 * the unit circle. The fixed seeds repeat the same draws on each run, so the statistical limits
 * can't fail by chance from one run to the next.
 */
using System.Numerics;

namespace Arpg.Engine.Tests.Services;

public sealed class RandomHelperTests
{
    [Theory]
    [InlineData(0, 99)]
    [InlineData(1, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 5)]
    [InlineData(int.MaxValue - 2, int.MaxValue)]
    public void Inclusive_ranges_reach_both_ends_and_nothing_outside(int min, int max)
    {
        var r = new SeededRandom(3);
        var seen = new HashSet<int>();
        for (var i = 0; i < 5000; i++)
        {
            var v = r.RangeInclusive(min, max);
            Assert.InRange(v, min, max);
            seen.Add(v);
        }

        Assert.Contains(min, seen);
        Assert.Contains(max, seen);
        if ((long)max - min < 100)
        {
            // Small ranges must yield each value: -2 to 2 gives 2 - (-2) + 1 = 5 different
            // numbers.
            Assert.Equal((int)((long)max - min + 1), seen.Count);
        }
    }

    [Fact]
    public void An_empty_inclusive_range_gives_its_lower_end()
    {
        var r = new SeededRandom(1);
        Assert.Equal(4, r.RangeInclusive(4, 3));
        Assert.Equal(int.MinValue, r.RangeInclusive(int.MinValue, int.MinValue));
    }

    [Fact]
    public void Points_inside_the_unit_circle_stay_inside_and_fill_it_evenly()
    {
        var r = new SeededRandom(11);
        var inner = 0;
        var quadrants = new int[4];
        const int n = 20000;
        for (var i = 0; i < n; i++)
        {
            var p = r.InsideUnitCircle();
            Assert.True(p.Length() <= 1.0001f, $"{p} is outside");
            // A circle of radius √0.5 has half the unit circle's area. Picking the radius evenly
            // would put about 71% of the points in it, far above the limit of 53%.
            if (p.Length() < MathF.Sqrt(0.5f))
            {
                inner++;
            }

            // A negative X adds 1 and a negative Y adds 2, so the point (-0.5, -0.5) counts in
            // quadrant 3.
            quadrants[(p.X >= 0f ? 0 : 1) + (p.Y >= 0f ? 0 : 2)]++;
        }

        // The inner disc of half the area holds about half the points, and every quarter about a quarter.
        Assert.InRange(inner / (float)n, 0.47f, 0.53f);
        Assert.All(quadrants, q => Assert.InRange(q / (float)n, 0.23f, 0.27f));
    }
}
