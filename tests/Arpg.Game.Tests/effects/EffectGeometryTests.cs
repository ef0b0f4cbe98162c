/*
 * Checks the plain geometry behind effects: quadrants and their slots, bearings, angles, steps
 * towards a point and the contact of a path with a circle. The functions are static and keep no
 * state, so each test just compares results. StepTowards and SegmentCircleHit belong together: the
 * first gives the next position, the second tests the path between the old and new one, so that
 * fast effects do not jump over small units.
 */
using System.Numerics;

namespace Arpg.Game.Tests;

public sealed class EffectGeometryTests
{
    /// <summary>
    /// Only strictly positive values count as right or up: quadrant 0 is right and up, 1 right and
    /// down, 2 left and down, 3 left and up. A zero falls to the left or lower side, so no
    /// direction at all gives 2.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0)]
    [InlineData(1f, 0f, 1)]
    [InlineData(1f, -1f, 1)]
    [InlineData(0f, 0f, 2)]
    [InlineData(-1f, -1f, 2)]
    [InlineData(0f, -1f, 2)]
    [InlineData(0f, 1f, 3)]
    [InlineData(-1f, 1f, 3)]
    [InlineData(-1f, 0f, 2)]
    public void The_facing_quadrant_counts_an_axis_towards_the_lower_and_left_side(float x, float y, int quadrant) =>
        Assert.Equal(quadrant, EffectGeometry.Quadrant(new Vector3(x, y, 0f)));

    /// <summary>
    /// Slots run clockwise, and slot 2 of a quadrant is slot 0 of the next. Slot 1 is the corner of
    /// the square, not a point on the circle: around (5, 5) with radius 2, quadrant 0 gives (5, 7),
    /// (7, 7) and (7, 5).
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 1f, 1f, 1f, 1f, 0f)]
    [InlineData(1, 1f, 0f, 1f, -1f, 0f, -1f)]
    [InlineData(2, 0f, -1f, -1f, -1f, -1f, 0f)]
    [InlineData(3, -1f, 0f, -1f, 1f, 0f, 1f)]
    public void Quadrant_slots_sweep_the_faced_quarter(int quadrant, float x0, float y0, float x1, float y1, float x2, float y2)
    {
        var c = new Vector3(5f, 5f, 0f);

        Assert.Equal(new Vector3(5f + (2f * x0), 5f + (2f * y0), 0f), EffectGeometry.QuadrantSlot(c, 2f, quadrant, 0));
        Assert.Equal(new Vector3(5f + (2f * x1), 5f + (2f * y1), 0f), EffectGeometry.QuadrantSlot(c, 2f, quadrant, 1));
        Assert.Equal(new Vector3(5f + (2f * x2), 5f + (2f * y2), 0f), EffectGeometry.QuadrantSlot(c, 2f, quadrant, 2));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(0, 3)]
    [InlineData(-1, 0)]
    public void A_quadrant_slot_out_of_range_is_refused(int quadrant, int slot) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => EffectGeometry.QuadrantSlot(default, 1f, quadrant, slot));

    /// <summary>
    /// Bearings are signed, so straight down is -90 and not 270; Normalize is what turns one into
    /// the other.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-1f, 0f, 180f)]
    [InlineData(0f, -1f, -90f)]
    [InlineData(0f, 0f, 0f)]
    public void The_bearing_is_atan2_and_0_for_no_direction(float x, float y, float degrees) =>
        Assert.Equal(degrees, EffectGeometry.Bearing(new Vector3(3f, 3f, 0f), new Vector3(3f + x, 3f + y, 0f)), 0.001f);

    /// <summary>
    /// The last row guards a rounding trap: -0.00001 + 360 rounds to 360 as a float, which lies
    /// outside the turn and has to become 0.
    /// </summary>
    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(360f, 0f)]
    [InlineData(725f, 5f)]
    [InlineData(-0.00001f, 0f)]
    public void Angles_normalize_into_one_turn(float degrees, float normal) =>
        Assert.Equal(normal, EffectGeometry.Normalize(degrees), 0.001f);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_fast_effect_stops_on_its_destination_at_any_frame_rate(int fps)
    {
        var dest = new Vector3(7.3f, -2.1f, 0f);
        var pos = new Vector3(-3f, 4f, 0f);
        var dt = 1f / fps;
        // The distance is about 11.97. A step is 33.3 at 30 fps and 16.7 at 60, so one frame does
        // it; at 144 fps it is 6.94 and takes two.
        var travel = (int)MathF.Ceiling(Vector3.Distance(pos, dest) / (1000f * dt));
        var frames = 0;
        bool arrived;
        do
        {
            var next = EffectGeometry.StepTowards(pos, dest, 1000f, dt, out arrived);
            // An overshoot would carry the effect past the point and away from it, so no step may
            // increase the distance.
            Assert.True(Vector3.Distance(next, dest) <= Vector3.Distance(pos, dest));
            pos = next;
            frames++;
        }
        while (!arrived && frames < 1000);

        Assert.Equal(dest, pos);
        Assert.Equal(travel, frames);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_slow_effect_arrives_on_the_same_point_after_its_travel_time(int fps)
    {
        var dest = new Vector3(10f, 0f, 0f);
        var pos = Vector3.Zero;
        var frames = 0;
        bool arrived;
        do
        {
            pos = EffectGeometry.StepTowards(pos, dest, 5f, 1f / fps, out arrived);
            frames++;
        }
        while (!arrived);

        Assert.Equal(dest, pos);
        // 10 units at speed 5 take 2 s, so 60 frames at 30 fps; one more is allowed because the
        // summed float steps can fall just short.
        Assert.InRange(frames, 2 * fps, (2 * fps) + 1);
    }

    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(-1f, 5f)]
    public void A_stopped_effect_arrives_only_when_it_is_already_there(float speed, float x)
    {
        // Neither zero nor negative speed moves the effect, not even backwards; it counts as
        // arrived only if it starts on the destination.
        var pos = EffectGeometry.StepTowards(Vector3.Zero, new Vector3(x, 0f, 0f), speed, 0.1f, out var arrived);

        Assert.False(arrived);
        Assert.Equal(Vector3.Zero, pos);
        EffectGeometry.StepTowards(Vector3.One, Vector3.One, speed, 0.1f, out arrived);
        Assert.True(arrived);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_fast_effect_meets_a_small_unit_it_passes_over_in_one_step(int fps)
    {
        var unit = new Vector3(20f, 0.1f, 0f);
        var pos = Vector3.Zero;
        var met = false;
        for (var f = 0; f < fps && !met; f++)
        {
            var next = EffectGeometry.StepTowards(pos, new Vector3(100f, 0f, 0f), 1000f, 1f / fps, out _);
            // The end points alone would miss: at 60 fps the effect goes from 16.7 to 33.3, and
            // the unit with radius 0.25 is at 20. Only the path between them touches it.
            met = EffectGeometry.SegmentCircleHit(pos, next, unit, 0.25f) >= 0f;
            pos = next;
        }

        Assert.True(met);
    }

    /// <summary>
    /// Contact comes where the edge is reached, not the centre: radius 1 around x = 5 is met at x =
    /// 4, 0.4 of the way. Starting inside gives 0; -1 means no contact, as for circles beside,
    /// beyond or behind the path, or a path of no length away from the circle.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0f, 5f, 0f, 1f, 0.4f)]
    [InlineData(0f, 0f, 10f, 0f, 5f, 3f, 1f, -1f)]
    [InlineData(0f, 0f, 10f, 0f, 0.5f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 10f, 0f, 12f, 0f, 1f, -1f)]
    [InlineData(0f, 0f, 10f, 0f, -3f, 0f, 1f, -1f)]
    [InlineData(2f, 2f, 2f, 2f, 9f, 9f, 1f, -1f)]
    public void The_segment_test_gives_the_fraction_of_first_contact(float ax, float ay, float bx, float by, float cx, float cy, float r, float t) =>
        Assert.Equal(t, EffectGeometry.SegmentCircleHit(new Vector3(ax, ay, 0f), new Vector3(bx, by, 0f), new Vector3(cx, cy, 0f), r), 0.001f);
}
