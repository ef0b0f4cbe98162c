/*
 * Checks where the warning layouts put single aimed areas, and how numbers without an entry fall
 * back to the default layout. Most tests call Lay from the shared fixture, which returns the areas
 * for one number, and compare them through the fixture's Area, Near and At helpers. The table of
 * own layouts is checked against a literal list, so the table and that list must change together.
 * One test calls WarningLayouts.Make directly, since it needs a list that already holds an entry.
 */
using System.Numerics;
using static Arpg.Game.Tests.LayoutFixture;

namespace Arpg.Game.Tests;

/// <summary>The entry rules, the default layout and the single aimed areas; random draws answer 0.25 (clamped into their range).</summary>
public sealed class AimedLayoutTests
{
    /// <summary>
    /// Row 11004 shows a derived turn: the aim (10, 4) is shifted by 0.25 on both axes, so from
    /// (10, -2) the angle is atan2(6.25, 0.25), about 87.71 degrees. Row 10007 starts and ends on
    /// one point yet expects 270, so its turn is not the start-to-end angle.
    /// </summary>
    [Theory]
    [InlineData(1, 4, WarningAreaShape.Circle, 2f, 4f, 10f, 4f, 0f, 2f, 3f, 0f, false)]
    [InlineData(10007, 1, WarningAreaShape.Circle, 10f, 10f, 10f, 4f, 270f, 2f, 3f, 0.25f, false)]
    [InlineData(10012, 1, WarningAreaShape.Arrow, 10f, 10f, 10f, 4f, 270f, 6f, 3f, 0f, true)]
    [InlineData(11027, 1, WarningAreaShape.Arrow, 2f, 4f, 10f, 4f, 0f, 8f, 3f, 0f, true)]
    [InlineData(11028, 1, WarningAreaShape.Arrow, 2f, 4f, 10f, 4f, 0f, 8f, 3f, 0f, true)]
    [InlineData(15200, 1, WarningAreaShape.Arrow, 2f, 4f, 7f, 4f, 0f, 5f, 3f, 0f, true)]
    [InlineData(11004, 1, WarningAreaShape.Circle, 10f, -2f, 10.25f, 4.25f, 87.71f, 2f, 3f, 0f, false)]
    [InlineData(11021, 1, WarningAreaShape.Circle, 10.25f, 2f, 10.25f, 2f, 0f, 2f, 3f, 0f, true)]
    [InlineData(11063, 1, WarningAreaShape.Circle, 10.25f, 2f, 10.25f, 2f, 0f, 2f, 3f, 0f, true)]
    [InlineData(11024, 1, WarningAreaShape.Circle, 10f, 2f, 10f, 2f, 0f, 2f, 3f, 0f, true)]
    [InlineData(11054, 1, WarningAreaShape.Circle, 0f, 4f, 0f, 4f, 0f, 3f, 3f, 0f, true)]
    [InlineData(11018, 1, WarningAreaShape.Specific, 10f, 4f, 10f, 4f, 0f, 1f, 1f, 0f, false)]
    [InlineData(10020, 1, WarningAreaShape.Box, 0f, 4f, 10f, 4f, 0f, 10f, 1f, 0f, true)]
    [InlineData(11079, 1, WarningAreaShape.Box, 0f, 4f, 10f, 4f, 0f, 10f, 1f, 0f, true)]
    [InlineData(10022, 1, WarningAreaShape.Box, 0f, 4f, 10f, 4f, 0f, 10f, 3f, 0f, true)]
    public void Each_single_area_starts_ends_turns_and_waits_as_its_row_says(
        int no, int count, WarningAreaShape shape, float sx, float sy, float ex, float ey, float rot, float w, float h, float delay, bool isRotate)
    {
        var areas = Lay(no);

        Assert.Equal(count, areas.Count);
        var a = areas[0];
        Assert.Equal(shape, a.Shape);
        // Area takes the end point before the start point, the reverse of the row's order.
        Area(a, ex, ey, rot, delay, sx, sy);
        Near(w, a.Size.X);
        Near(h, a.Size.Y);
        Assert.Equal(isRotate, a.IsRotate);
        // Value equality extends the checks on the first area to the rest; number 1 expects four
        // identical circles.
        Assert.All(areas, x => Assert.Equal(a, x));
    }

    /// <summary>
    /// A projectile count of -3 gives an empty list and no exception, while a non-projectile use
    /// ignores the count, so 0 and 5 both give one circle.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 4)]
    [InlineData(true, 1, 1)]
    [InlineData(true, 0, 0)]
    [InlineData(true, -3, 0)]
    [InlineData(false, 0, 1)]
    [InlineData(false, 5, 1)]
    public void The_default_shows_one_circle_on_the_target_per_projectile_and_one_for_other_uses(bool projectile, int n, int count)
    {
        var areas = Lay(99999, n: n, projectile: projectile);

        Assert.Equal(count, areas.Count);
        Assert.All(areas, a => Area(a, 10f, 4f, 0f, 0f, 2f, 4f));
    }

    [Fact]
    public void Exactly_the_numbers_with_their_own_layout_leave_the_default()
    {
        // Both sides are sorted before comparing, so order here is free, but a layout added to or
        // removed from the table fails the test until this list follows.
        int[] own =
        [
            10007, 10012, 11027, 11028, 15200, 11004, 11021, 11029, 11030, 11040, 11063, 11024, 11020, 11054, 11018, 10020, 11005,
            11023, 11041, 11079, 10022, 15301, 15400, 10017, 10021, 11062, 10031, 11001, 11033, 11055, 11038, 11006, 11010, 10008,
            10019, 10035, 11066, 11016, 10009, 11031, 11080, 11076, 10034, 10011, 11026, 11059, 11064, 11071, 11072, 11070, 11015,
            11014, 11081, 11036, 11019,
        ];

        Assert.Equal(own.Order(), WarningLayouts.ByNumber.Keys.Order());
        Assert.Same(WarningLayouts.Default, WarningLayouts.For(200));
    }

    /// <summary>
    /// Number 10020 yields one area in the rows above, so an empty result here comes from the
    /// warning number alone.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_warning_number_below_1_shows_nothing(int warningNo) =>
        Assert.Empty(Lay(10020, warningNo: warningNo));

    [Fact]
    public void Areas_are_appended_to_what_the_list_holds()
    {
        // The default entry is a marker: it must stay at index 0 while two projectiles add two
        // areas, giving three.
        var into = new List<WarningAreaSpec> { default };
        var input = new WarningLayoutInput { Random = new FixedRandom(0), Target = T, Count = 2, IsProjectile = true };

        WarningLayouts.Make(1, 1, input, into);

        Assert.Equal(3, into.Count);
        Assert.Equal(default, into[0]);
    }

    [Fact]
    public void A_summoning_mark_goes_above_a_caster_that_stands_above_its_target()
    {
        // A height of 4.01 against the target's 4 is enough to count as above.
        var above = Lay(11030, unit: new Vector3(0f, 4.01f, 0f))[0];

        At(above, 10.25f, 6.25f);
    }

    [Fact]
    public void A_shifted_shot_whose_effect_sits_on_the_aim_starts_on_the_shifted_aim()
    {
        // The fractions pick the ends of the shift range: 0 gives x = 10 - 1.5 = 8.5 and 1 gives y
        // = 4 + 1.5 = 5.5.
        var random = new FractionRandom([0f, 1f]);

        var a = Lay(11004, random, posIsTarget: true)[0];

        Assert.Equal(new Vector3(8.5f, 5.5f, 0f), a.Start);
        Assert.Equal(a.Start, a.End);
        // Two draws, one per axis, prove that start and end share one shift; drawing again for the
        // start would raise the count.
        Assert.Equal(2, random.RealDraws);
    }
}
