/*
 * Checks the angle patterns that spread shots around an aim. Each SpreadMath pattern writes
 * degrees into the caller's buffer and returns how many it wrote, so the tests compare only that
 * many leading slots. The buffer must hold the extra angle that some even counts add; eight slots
 * are enough for these rows.
 */
namespace Arpg.Game.Tests;

public sealed class SpreadMathTests
{
    /// <summary>
    /// An even fan of 4 at 12 degrees starts at -2 * 12 - 6 = -30 and ends at 6, so its middle lies
    /// one whole step below the aim. Zero and negative counts give no angles.
    /// </summary>
    [Theory]
    [InlineData(3, 12f, new[] { -12f, 0f, 12f })]
    [InlineData(4, 12f, new[] { -30f, -18f, -6f, 6f })]
    [InlineData(2, 10f, new[] { -15f, -5f })]
    [InlineData(1, 20f, new[] { 0f })]
    [InlineData(2, 20f, new[] { -30f, -10f })]
    [InlineData(3, 0f, new[] { 0f, 0f, 0f })]
    [InlineData(0, 12f, new float[0])]
    [InlineData(-2, 12f, new float[0])]
    public void A_fan_is_centred_on_the_aim_and_an_even_one_leans_half_a_step_down(int n, float step, float[] offsets)
    {
        var into = new float[8];

        var count = SpreadMath.Fan(n, step, 100f, into);

        // The aim is 100, so three shots at step 12 come out as 88, 100 and 112.
        Assert.Equal(offsets.Select(o => 100f + o), into.Take(count));
    }

    /// <summary>
    /// The step is 360 / n. Four shots are 90 apart and the next turn adds 45; three from 10 are
    /// 120 apart and the next start is 70. With no shots the turn stays where it was.
    /// </summary>
    [Theory]
    [InlineData(4, 0f, new[] { 0f, 90f, 180f, 270f }, 45f)]
    [InlineData(3, 10f, new[] { 10f, 130f, 250f }, 70f)]
    [InlineData(0, 10f, new float[0], 10f)]
    [InlineData(-1, 10f, new float[0], 10f)]
    public void A_ring_spreads_evenly_and_the_next_tic_turns_half_a_step(int n, float start, float[] angles, float next)
    {
        var into = new float[8];

        var count = SpreadMath.Ring(n, start, into);

        Assert.Equal(angles, into.Take(count));
        Assert.Equal(next, SpreadMath.NextRingTurn(n, start));
    }

    /// <summary>
    /// An even count is raised by one: 2 gives three angles and 4 gives five.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { -20f, 0f, 20f })]
    [InlineData(3, new[] { -20f, 0f, 20f })]
    [InlineData(4, new[] { -40f, -20f, 0f, 20f, 40f })]
    [InlineData(1, new[] { 0f })]
    [InlineData(0, new float[0])]
    public void The_tic_fan_is_always_odd_and_20_degrees_apart(int n, float[] angles)
    {
        var into = new float[8];

        Assert.Equal(angles, into.Take(SpreadMath.TicFan(n, 0f, into)));
    }

    /// <summary>
    /// The step stays 360 / n when the extra angle is added, so 4 gives five angles 90 apart, and
    /// -180 and 180 point the same way.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -120f, 0f, 120f })]
    [InlineData(4, new[] { -180f, -90f, 0f, 90f, 180f })]
    [InlineData(1, new[] { 0f })]
    [InlineData(0, new float[0])]
    public void A_centred_ring_reaches_both_ways_and_an_even_count_gets_one_more(int n, float[] angles)
    {
        var into = new float[8];

        Assert.Equal(angles, into.Take(SpreadMath.CentredRing(n, 0f, into)));
    }
}
