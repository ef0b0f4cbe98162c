/*
 * Checks layouts that fill a field or an arena with many marks, and the rule that picks the mark
 * which ends last. Lay returns the areas in the order they were placed, and the tests rely on that
 * order when they index into the list. Fixed or scripted random sources pin the branches and
 * delays, while a run over twenty seeds checks the share of filled cells. IndexOfLast is tested
 * both on a real layout and on bare delays.
 */
using Arpg.Engine;
using static Arpg.Game.Tests.LayoutFixture;

namespace Arpg.Game.Tests;

/// <summary>The marching fields and the fixed arena patterns; the emitter C stands at (0, 10).</summary>
public sealed class ArenaLayoutTests
{
    /// <summary>
    /// The 56 circles of 11015 are eight rows of seven, each row 0.1 later. Index 52 is 7 * 7 + 3,
    /// the middle of the eighth row: delay 0.7 and y = 10 - 3 * 8 = -14.
    /// </summary>
    [Theory]
    [InlineData(11015, 0, 56, 0, -4.5f, 7f, 0f, true)]
    [InlineData(11015, 0, 56, 3, 0f, 7f, 0f, false)]
    [InlineData(11015, 0, 56, 7, -7.5f, 5.76f, 0.1f, true)]
    [InlineData(11015, 0, 56, 13, 7.5f, 5.76f, 0.1f, false)]
    [InlineData(11015, 0, 56, 52, 0f, -14f, 0.7f, false)]
    [InlineData(11081, 0, 11, 0, 30f, 9.5f, 0f, false)]
    [InlineData(11081, 0, 11, 10, 1f, 9.5f, 1.5f, false)]
    [InlineData(11036, 0, 9, 0, 16f, 11f, 0f, false)]
    [InlineData(11036, 0, 9, 6, 25f, 8f, 0.2f, false)]
    [InlineData(11036, 7, 9, 8, 25f, 22f, 0.4f, false)]
    public void Each_field_and_arena_pattern_places_its_circles_as_its_row_says(int no, int diff, int count, int index, float x, float y, float delay, bool sound)
    {
        var areas = Lay(no, diff: diff);

        Assert.Equal(count, areas.Count);
        Area(areas[index], x, y, 0f, delay, x, y);
        Assert.Equal(sound, areas[index].IsSound);
    }

    /// <summary>
    /// Difficulties 0 and 3 share the factor 0.6, and the step to 0.8 comes at 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(3, 0.6f)]
    [InlineData(4, 0.8f)]
    [InlineData(7, 1f)]
    public void The_centre_burst_grows_with_difficulty(int diff, float f) =>
        Assert.All(Lay(11036, diff: diff), a => Assert.Equal(Aoe * f, a.Size));

    /// <summary>
    /// The grid is 8 by 8. A whole draw of 51 fills all 64 cells, while 50 leaves only the eight of
    /// column 0, which are the ones with sound.
    /// </summary>
    [Theory]
    [InlineData(51, 64)]
    [InlineData(50, 8)]
    public void The_grid_fills_a_cell_from_51_in_100_and_column_0_always(int whole, int count)
    {
        var areas = Lay(11014, new FixedRandom(whole, 0.25f));

        Assert.Equal(count, areas.Count);
        var column0 = areas.Where(a => a.IsSound).ToList();
        Assert.Equal(8, column0.Count);
        for (var r = 0; r < 8; r++)
        {
            // Column 0 waits by its row and not by the draw: row 2 sits at y = 8.25 with a delay
            // of 0.25.
            Area(column0[r], 1.25f, (3f * r) + 2.25f, 0f, 0.125f * r);
        }

        Assert.All(areas.Where(a => !a.IsSound), a => Near(0.25f, a.Delay));
    }

    [Fact]
    public void The_grid_shows_about_half_the_other_cells_over_many_seeds()
    {
        var others = 0;
        for (var seed = 1; seed <= 20; seed++)
        {
            var areas = Lay(11014, new SeededRandom(seed));
            Assert.Equal(8, areas.Count(a => a.IsSound && a.End.X is >= 1f and <= 3f));
            others += areas.Count(a => !a.IsSound);
        }

        // Twenty seeds times the 56 cells outside column 0 make 1120 chances, so a half is about
        // 560 and the band leaves room for chance.
        Assert.InRange(others, 480, 620);
    }

    [Theory]
    [InlineData(0, 28.19f, 22.53f, true)]
    [InlineData(49, 28.19f, 22.53f, true)]
    [InlineData(50, 4.35f, 21.91f, false)]
    [InlineData(99, 4.35f, 21.91f, false)]
    public void The_zigzag_takes_layout_a_up_to_49_and_mirrors_the_right_hand_marks(int whole, float x, float y, bool mirrored)
    {
        var areas = Lay(11019, new FixedRandom(whole, 0.25f));

        Assert.Equal(6, areas.Count);
        Area(areas[0], x, y, 0f, 0f);
        Assert.Equal(mirrored, areas[0].Mirrored);
        // The five later marks alternate, starting opposite to the first.
        Assert.Equal([!mirrored, mirrored, !mirrored, mirrored, !mirrored], areas.Skip(1).Select(a => a.Mirrored));
        Assert.All(areas, a => Assert.True(a.Shape == WarningAreaShape.Specific && a.IsRotate && a.Size == System.Numerics.Vector3.One));
        for (var i = 1; i < 6; i++)
        {
            // Each mark adds 0.2 to the one before on top of its draw, so the fifth waits 1.0 +
            // 0.25 = 1.25.
            Near((0.2f * i) + 0.25f, areas[i].Delay);
        }
    }

    [Fact]
    public void The_zigzags_last_mark_is_its_longest_wait()
    {
        // The whole draw 30 takes the layout for up to 49. The third real draw is the largest,
        // which lifts mark 3 above mark 5 despite its smaller base of 0.6 against 1.0.
        var areas = Lay(11019, new FractionRandom([0f, 0f, 1f, 0f, 0f], [30]));

        Assert.Equal(3, WarningLayouts.IndexOfLast(areas));
    }

    /// <summary>
    /// Only a wait above 0 can displace index 0, so -1 followed by 0 still gives 0. Of two equal
    /// waits the earlier wins, and an empty list gives -1.
    /// </summary>
    [Theory]
    [InlineData(new float[0], -1)]
    [InlineData(new[] { 0f, 0f }, 0)]
    [InlineData(new[] { -1f, 0f }, 0)]
    [InlineData(new[] { 0.3f, 0.1f }, 0)]
    [InlineData(new[] { 0f, 0.5f, 0.5f, 0.2f }, 1)]
    public void The_last_mark_is_the_first_of_the_longest_waits_or_the_first_area(float[] delays, int last) =>
        Assert.Equal(last, WarningLayouts.IndexOfLast(delays.Select(d => new WarningAreaSpec(default, default, 0f, WarningAreaShape.Circle, default, d)).ToList()));
}
