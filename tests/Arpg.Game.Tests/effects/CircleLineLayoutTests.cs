using System.Numerics;
using static Arpg.Game.Tests.LayoutFixture;

namespace Arpg.Game.Tests;

/// <summary>Lines of circles from P (2, 4) or P' (10, -2) towards the target (10, 4), area (2, 3); the march from C (0, 10).</summary>
public sealed class CircleLineLayoutTests
{
    /// <summary>
    /// In 10008 the circles climb by 3 a step: index 9 lies at -0.5 + 9 * 3 = 26.5. In 10035
    /// indices 9 and 19 share the delay 0.9, since its delays start again after ten circles.
    /// </summary>
    [Theory]
    [InlineData(10008, 10, 0, 10f, -0.5f, 0f, false, false)]
    [InlineData(10008, 10, 9, 10f, 26.5f, 0.9f, false, false)]
    [InlineData(10019, 10, 9, 10f, 10.6f, 0.9f, true, false)]
    [InlineData(10035, 30, 0, 2f, 4f, 0f, true, false)]
    [InlineData(10035, 30, 9, 25.38f, -9.5f, 0.9f, true, false)]
    [InlineData(10035, 30, 19, 29f, 4f, 0.9f, true, false)]
    [InlineData(11066, 18, 5, 7.88f, 0.12f, 0.1f, false, false)]
    [InlineData(11016, 24, 0, 1.875f, 6.325f, 0f, false, false)]
    [InlineData(11016, 24, 1, 3f, 8.2f, 0f, false, true)]
    [InlineData(11016, 24, 23, 29.94f, -2.44f, 0.7f, false, false)]
    public void Each_line_places_its_circles_as_its_row_says(int no, int count, int index, float x, float y, float delay, bool isRotate, bool sound)
    {
        var areas = Lay(no);

        Assert.Equal(count, areas.Count);
        var a = areas[index];
        Area(a, x, y, 0f, delay, x, y);
        Assert.Equal(isRotate, a.IsRotate);
        Assert.Equal(sound, a.IsSound);
        Assert.All(areas, c => Assert.True(c.Shape == WarningAreaShape.Circle && c.Size == Aoe));
    }

    [Fact]
    public void The_march_goes_downwards_when_the_target_is_more_below_than_aside()
    {
        var areas = Lay(11016, target: new Vector3(2f, 0f, 0f));

        At(areas[2], 3.1f, 7.5f);
        Assert.Equal(8, areas.Count(a => a.IsSound));
    }

    [Fact]
    public void The_march_goes_downwards_even_towards_a_target_above()
    {
        var areas = Lay(11016, target: new Vector3(0f, 30f, 0f));

        // The target is 20 above C, yet each circle must end below C; the second one lies 3 under
        // it.
        Assert.All(areas, a => Assert.True(a.End.Y < C.Y));
        At(areas[1], 0f, 7f);
    }

    [Fact]
    public void A_march_onto_the_emitter_itself_goes_straight_down_instead_of_dividing_by_zero()
    {
        // Target and emitter coincide, so the direction has length zero and normalizing it would
        // give NaN coordinates.
        var areas = Lay(11016, target: C);

        Assert.Equal(24, areas.Count);
        Assert.All(areas, a => Assert.True(float.IsFinite(a.End.X) && float.IsFinite(a.End.Y)));
        At(areas[0], -3f, 7f);
        At(areas[2], 3f, 7f);
    }
}
