/*
 * Checks where the round and stepped warning layouts put their circles, when each one bursts and
 * which ones sound. The tests call the shared layout fixture, which fills in one fixed cast, and
 * then look at single circles by index along with the total count. Layouts that use chance are fed
 * a scripted random source, so their positions can be worked out and the number and order of draws
 * become part of what is pinned.
 */
using System.Numerics;
using static Arpg.Game.Tests.LayoutFixture;

namespace Arpg.Game.Tests;

/// <summary>Rings, spirals, crosses and steps round P (2, 4), P' (10, -2) or the caster U (0, 4); area (2, 3), caster size 1.</summary>
public sealed class RingLayoutTests
{
    /// <summary>
    /// Answers each real draw with the middle of its range. It has to hold at least as many entries
    /// as a layout draws, since an empty queue answers with the low end instead.
    /// </summary>
    private static readonly float[] Halves = Enumerable.Repeat(0.5f, 64).ToArray();

    /// <summary>
    /// For 11080 the first circle is on P and six follow at radius 2.4: index 1 is at (4.4, 4), and
    /// index 6, at 300 degrees, is at (3.2, 1.92) with a delay of 0.6. In 11071 the arms step by
    /// the area, so index 1 is 3 up and index 2 is 2 to the right.
    /// </summary>
    [Theory]
    [InlineData(10009, 6, 1, 5.67f, 0.5f, 0.25f, false)]
    [InlineData(11031, 5, 0, 14f, 4f, 0f, true)]
    [InlineData(11031, 5, 1, 5.71f, 15.41f, 0f, false)]
    [InlineData(11080, 7, 0, 2f, 4f, 0f, false)]
    [InlineData(11080, 7, 1, 4.4f, 4f, 0.1f, false)]
    [InlineData(11080, 7, 6, 3.2f, 1.92f, 0.6f, false)]
    [InlineData(11076, 18, 0, 1.73f, 5f, 0f, false)]
    [InlineData(11076, 18, 5, 1.73f, 3f, 0.75f, false)]
    [InlineData(11076, 18, 6, 5f, 4f, 0.9f, false)]
    [InlineData(11076, 18, 17, 4.33f, 1.5f, 2.55f, false)]
    [InlineData(11071, 9, 0, 2f, 4f, 0f, false)]
    [InlineData(11071, 9, 1, 2f, 7f, 0.1f, false)]
    [InlineData(11071, 9, 2, 4f, 4f, 0.1f, false)]
    [InlineData(11071, 9, 6, 6f, 4f, 0.2f, false)]
    [InlineData(11071, 9, 8, -2f, 4f, 0.2f, false)]
    [InlineData(11072, 9, 1, 3.4f, 6.1f, 0.1f, false)]
    [InlineData(11072, 9, 8, -0.8f, 8.2f, 0.2f, false)]
    public void Each_ring_and_cross_places_its_circles_as_its_row_says(int no, int count, int index, float x, float y, float delay, bool sound)
    {
        var areas = Lay(no);

        Assert.Equal(count, areas.Count);
        Area(areas[index], x, y, 0f, delay, x, y);
        Assert.Equal(sound, areas[index].IsSound);
        Assert.All(areas, c => Assert.True(c.Shape == WarningAreaShape.Circle && c.Size == Aoe));
    }

    [Theory]
    [InlineData(10011, 16, 28, 1, 2.46f, 4.39f, 0.25f, false)]
    [InlineData(10011, 16, 28, 4, 3.84f, 5.54f, 0.1f, true)]
    [InlineData(10011, 16, 28, 12, -1, -1, 0.3f, true)]
    [InlineData(11026, 10, 20, 1, 2.75f, 5.3f, 0.25f, false)]
    [InlineData(11059, 14, 28, 1, 3.06f, 5.06f, 0.5f, false)]
    [InlineData(11064, 18, 31, 4, 4.3f, 5.93f, 0.2f, true)]
    [InlineData(11064, 18, 31, 16, -1, -1, 0.8f, true)]
    [InlineData(10034, 6, 5, 1, 6f, 4f, 0.1f, false)]
    [InlineData(10034, 6, 5, 2, -1.7f, 5.53f, 0.2f, false)]
    [InlineData(10034, 6, 5, 3, -3.54f, 6.3f, 0.4f, false)]
    [InlineData(10034, 6, 5, 5, -0.3f, 9.54f, 0.6f, false)]
    public void Each_spiral_turns_by_its_growing_random_step(int no, int count, int draws, int index, float x, float y, float delay, bool sound)
    {
        var random = new FractionRandom(Halves);

        var areas = Lay(no, random);

        Assert.Equal(count, areas.Count);
        Assert.Equal(draws, random.RealDraws);
        // An X of exactly -1 marks a row that checks only delay and sound, so no expected position
        // may use that X.
        if (x != -1)
        {
            At(areas[index], x, y);
        }

        Near(delay, areas[index].Delay);
        Assert.Equal(sound, areas[index].IsSound);
    }

    [Fact]
    public void A_spiral_draws_its_step_before_its_wait_also_at_the_first_circle()
    {
        // The draws pair up as step then wait: (0, 1) and (1, 0). The waits become 0.5 and 0, and
        // the second circle turns 75 degrees at radius 1.5 to (2.39, 5.45). With the order
        // swapped, the waits would come out the other way round.
        var areas = Lay(11026, new FractionRandom([0f, 1f, 1f, 0f]));

        Area(areas[0], 3f, 4f, 0f, 0.5f);
        Area(areas[1], 2.39f, 5.45f, 0f, 0f);
    }

    [Theory]
    [InlineData(11026)]
    [InlineData(10011)]
    [InlineData(10034)]
    public void A_spiral_starts_along_x_whatever_the_target(int no) =>
        Assert.Equal(Lay(no, new FractionRandom(Halves)), Lay(no, new FractionRandom(Halves), target: new Vector3(-40f, -9f, 0f)));

    /// <summary>
    /// Each step is half the area, (1, 1.5), from the caster at (0, 4), signed by the facing.
    /// Difficulty 7 gives three steps, ending at (3, 8.5). A facing of 0 on an axis counts as
    /// positive, so (0, 0) steps up and to the right.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0, 1, 1f, 5.5f)]
    [InlineData(0f, 0f, 0, 1, 1f, 5.5f)]
    [InlineData(1f, 0f, 7, 3, 3f, 8.5f)]
    [InlineData(-1f, -1f, 4, 2, -2f, 1f)]
    [InlineData(-1f, 1f, 6, 2, -2f, 7f)]
    [InlineData(1f, -1f, 4, 2, 2f, 1f)]
    public void Facing_steps_go_into_the_faced_quarter_one_per_difficulty_tier(float fx, float fy, int diff, int count, float x, float y)
    {
        var areas = Lay(11070, diff: diff, facing: new Vector3(fx, fy, 0f));

        Assert.Equal(count, areas.Count);
        At(areas[^1], x, y);
        Near(0.1f * (count - 1), areas[^1].Delay);
    }
}
