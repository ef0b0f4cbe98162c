/*
 * Checks layouts that spread several arrows from one point or along a line. Lay builds each fan
 * from a count and a difficulty, and a row then examines one arrow by its index, so the order in
 * which arrows are added matters. Two further tests cover counts below 1 and whether a ring turns
 * with the target.
 */
using static Arpg.Game.Tests.LayoutFixture;

namespace Arpg.Game.Tests;

/// <summary>The fans of arrows: P (2, 4), P' (10, -2) below the target (10, 4), W (10, 10) above it, range 5.</summary>
public sealed class ArrowFanLayoutTests
{
    /// <summary>
    /// The 10031 fan widens with difficulty in steps of 30 degrees around 90: three arrows from 60,
    /// five from 30, seven from 0. At 60 degrees and length 5 the end is (10 + 2.5, -2 + 4.33). In
    /// 11001 and 11055 the first arrow ends on the target (10, 4) although its length is 10, so the
    /// end does not always follow from the length.
    /// </summary>
    [Theory]
    [InlineData(15301, 4, 0, 4, 1, 2f, 4f, 2f, 9f, 90f, 5f, false)]
    [InlineData(15400, 4, 0, 4, 3, 2f, 4f, 2f, -1f, 270f, 5f, false)]
    [InlineData(10017, 4, 0, 4, 0, 10f, -2f, 10f, 3f, 90f, 5f, true)]
    [InlineData(10021, 4, 0, 4, 1, 10f, -2f, 5f, -2f, 180f, 5f, false)]
    [InlineData(11062, 4, 0, 4, 3, 10f, -2f, 15f, -2f, 0f, 5f, false)]
    [InlineData(10031, 4, 0, 3, 0, 10f, -2f, 12.5f, 2.33f, 60f, 5f, true)]
    [InlineData(10031, 4, 4, 5, 0, 10f, -2f, 14.33f, 0.5f, 30f, 5f, true)]
    [InlineData(10031, 4, 6, 5, 4, 10f, -2f, 5.67f, 0.5f, 150f, 5f, false)]
    [InlineData(10031, 4, 7, 7, 0, 10f, -2f, 15f, -2f, 0f, 5f, true)]
    [InlineData(11001, 4, 0, 3, 0, 10f, -2f, 10f, 4f, 90f, 10f, false)]
    [InlineData(11001, 4, 0, 3, 1, 10f, -2f, 12.59f, 7.66f, 75f, 10f, false)]
    [InlineData(11033, 4, 0, 3, 2, 10f, -2f, 7.41f, 7.66f, 105f, 10f, false)]
    [InlineData(11055, 4, 0, 2, 0, 10f, -2f, 10f, 4f, 75f, 10f, false)]
    [InlineData(11055, 4, 0, 2, 1, 10f, -2f, 7.41f, 7.66f, 105f, 10f, false)]
    [InlineData(11038, 4, 0, 7, 0, 10f, 10f, 10f, 4f, 240f, 6f, false)]
    [InlineData(11038, 4, 0, 7, 6, 10f, 10f, 10f, 4f, 300f, 6f, false)]
    [InlineData(11006, 4, 0, 4, 1, 10f, 10f, 80.71f, 80.71f, 45f, 100f, false)]
    [InlineData(11010, 4, 0, 3, 2, 2f, 0f, 2f, -100f, 270f, 100f, false)]
    [InlineData(11010, 2, 0, 2, 1, 1f, 0f, -37.27f, -92.39f, 247.5f, 100f, false)]
    public void Each_fan_places_its_arrows_as_its_row_says(
        int no, int n, int diff, int count, int index, float sx, float sy, float ex, float ey, float rot, float length, bool sound)
    {
        var areas = Lay(no, n: n, diff: diff);

        Assert.Equal(count, areas.Count);
        var a = areas[index];
        Area(a, ex, ey, rot, 0f, sx, sy);
        Near(length, a.Size.X);
        Near(3f, a.Size.Y);
        Assert.Equal(sound, a.IsSound);
        Assert.All(areas, x => Assert.True(x.Shape == WarningAreaShape.Arrow && x.IsRotate));
    }

    /// <summary>
    /// Zero and negative counts both give an empty list.
    /// </summary>
    [Theory]
    [InlineData(15301, 0)]
    [InlineData(15400, -2)]
    [InlineData(10017, 0)]
    [InlineData(11006, 0)]
    [InlineData(11010, -1)]
    public void A_count_below_1_shows_no_arrow(int no, int n) => Assert.Empty(Lay(no, n: n));

    [Fact]
    public void A_fixed_ring_ignores_the_target_and_an_aimed_ring_follows_it()
    {
        var other = new System.Numerics.Vector3(-5f, 4f, 0f);

        // The lists are compared element by element, so start, end and turn must all stay the same
        // when the target moves.
        Assert.Equal(Lay(15301), Lay(15301, target: other));
        // A target one unit left of the start makes 180 the first angle. Each arrow adds 90, and
        // 360 is expected back as 0.
        Assert.Equal([180f, 270f, 0f, 90f], Lay(10017, target: PNoUnit + new System.Numerics.Vector3(-1f, 0f, 0f)).Select(a => a.Rotation));
    }
}
