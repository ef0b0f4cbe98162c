/*
 * Pins how an effect moves, ends, repeats and follows, as pure decisions on tables and points. A
 * skill number picks a rule from a table, and the rule together with a snapshot of positions and
 * flags gives the step for one frame. The distance tests below fix what counts as having arrived,
 * which the move rules depend on. Only the frame rate test strings several steps together,
 * advancing a point by hand in place of an engine.
 */
using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>One table-driven test per decision of an effect's motion and timers.</summary>
public sealed class MotionTablesTests
{
    /// <summary>
    /// These cases pin only which rule a number maps to; what each rule then does is pinned by the
    /// next test. A number without a row gets the enum's default value.
    /// </summary>
    [Theory]
    [InlineData(101, MoveRule.UntilStopPoint)]
    [InlineData(11062, MoveRule.UntilStopPoint)]
    [InlineData(15301, MoveRule.UntilStopPointSorted)]
    [InlineData(10031, MoveRule.Boomerang)]
    [InlineData(303, MoveRule.BoomerangWhenLegendary)]
    [InlineData(15400, MoveRule.UntilTarget)]
    [InlineData(302, MoveRule.HaltAtTarget)]
    [InlineData(203, MoveRule.Chase)]
    [InlineData(11031, MoveRule.SortedWhileTargetAlive)]
    [InlineData(10001, MoveRule.Fly)]
    public void Each_projectile_ends_by_its_row(int no, MoveRule rule) =>
        Assert.Equal(rule, MotionTables.Move.GetValueOrDefault(no));

    // Root at the origin; "near" names the point placed 0.5 away, the others are 10 away.
    [Theory]
    [InlineData(MoveRule.UntilStopPoint, "stop", true, false, false, MoveStep.SwitchOff)]
    [InlineData(MoveRule.UntilStopPoint, "target", true, false, false, MoveStep.Move)]
    [InlineData(MoveRule.UntilStopPointSorted, "none", true, false, false, MoveStep.SortAndMove)]
    [InlineData(MoveRule.UntilStopPointSorted, "stop", true, false, false, MoveStep.SwitchOff)]
    [InlineData(MoveRule.Boomerang, "target", true, false, false, MoveStep.TurnBackAndMove)]
    [InlineData(MoveRule.Boomerang, "owner", true, false, false, MoveStep.Move)]
    [InlineData(MoveRule.Boomerang, "owner", true, true, false, MoveStep.SwitchOff)]
    [InlineData(MoveRule.Boomerang, "target", true, true, false, MoveStep.Move)]
    [InlineData(MoveRule.BoomerangWhenLegendary, "target", true, false, false, MoveStep.SwitchOff)]
    [InlineData(MoveRule.BoomerangWhenLegendary, "target", true, false, true, MoveStep.TurnBackAndMove)]
    [InlineData(MoveRule.UntilTarget, "target", true, false, false, MoveStep.SwitchOff)]
    [InlineData(MoveRule.HaltAtTarget, "target", true, false, false, MoveStep.Halt)]
    [InlineData(MoveRule.HaltAtTarget, "none", true, false, false, MoveStep.Move)]
    [InlineData(MoveRule.Chase, "unit", true, false, false, MoveStep.SettleAndTic)]
    [InlineData(MoveRule.Chase, "target", true, false, false, MoveStep.Move)]
    [InlineData(MoveRule.Chase, "unit", false, false, false, MoveStep.SwitchOff)]
    [InlineData(MoveRule.SortedWhileTargetAlive, "none", true, false, false, MoveStep.SortAndMove)]
    [InlineData(MoveRule.SortedWhileTargetAlive, "none", false, false, false, MoveStep.SwitchOff)]
    [InlineData(MoveRule.Fly, "stop", false, false, false, MoveStep.Move)]
    public void Each_move_rule_decides_the_frame(MoveRule rule, string near, bool targetAlive, bool guided, bool legendary, MoveStep step)
    {
        // The near point is off by 0.5 on both axes and by 9 in depth, so a rule that counted Z in
        // the distance would miss it. The name "none" matches no point and leaves all four far
        // away.
        Vector3 P(string name) => near == name ? new Vector3(0.5f, -0.5f, 9f) : new Vector3(10f, 0f, 0f);
        // The arguments are positional: root, stop, target, owner, unit, then the three flags.
        // Four neighbouring vectors have the same type, so a swap would compile; the named near
        // point is what exposes it. No next position is given, so only the present point is
        // judged.
        var s = new MoveState(Vector3.Zero, P("stop"), P("target"), P("owner"), P("unit"), targetAlive, guided, legendary);

        Assert.Equal(step, MotionTables.Step(rule, s));
    }

    /// <summary>
    /// Each axis is compared by itself and strictly: 0.99 on both axes is near although the
    /// straight distance is about 1.4, while exactly 1 on one axis is not. The depth gap of 100
    /// must not matter.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 0.99f, true)]
    [InlineData(1f, 0f, false)]
    [InlineData(0f, -1f, false)]
    [InlineData(-0.5f, 0.5f, true)]
    public void Near_is_strictly_inside_the_square_of_side_2(float x, float y, bool near) =>
        Assert.Equal(near, MotionTables.IsNear(new Vector3(5f + x, 5f + y, 100f), new Vector3(5f, 5f, 0f)));

    /// <summary>
    /// The point (5, 0.5) has a square from 4 to 6 in X and -0.5 to 1.5 in Y. A step to (20, 3) is
    /// at Y 0.6 when X is 4, so it crosses. A step to (20, 10) is already at Y 2 there and passes
    /// above. A step ending at X 4 only touches the edge, which does not count. The last row has no
    /// length but starts inside.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 20f, 0f, true)]
    [InlineData(0f, 0f, 20f, 3f, true)]
    [InlineData(0f, 0f, 20f, 10f, false)]
    [InlineData(0f, 0f, 4f, 0f, false)]
    [InlineData(0f, 0f, 20f, 20f, false)]
    [InlineData(4.5f, 0f, 4.5f, 0f, true)]
    public void A_step_reaches_a_point_when_it_crosses_the_square_round_it(float ax, float ay, float bx, float by, bool reaches) =>
        Assert.Equal(reaches, MotionTables.Reaches(new Vector3(ax, ay, 0f), new Vector3(bx, by, 0f), new Vector3(5f, 0.5f, 0f)));

    [Fact]
    public void Without_a_step_only_the_present_point_counts() =>
        Assert.False(MotionTables.Reaches(Vector3.Zero, null, new Vector3(5f, 0f, 0f)));

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_projectile_at_1000_units_a_second_stops_at_its_stop_point_at_any_frame_rate(int fps)
    {
        var stop = new Vector3(50.3f, 0.4f, 0f);
        var root = Vector3.Zero;
        for (var frame = 0; frame < fps; frame++)
        {
            // At 30 frames a second one step is 33.3 units, far wider than the square of side 2,
            // so testing positions alone would jump over the stop. The second step, from 33.3 to
            // 66.7, crosses X 49.3 to 51.3 and must switch off. The loop covers one second, or
            // 1000 units, so running out of frames means a miss.
            var next = root + new Vector3(1000f / fps, 0f, 0f);
            var step = MotionTables.Step(MoveRule.UntilStopPoint, new MoveState(root, stop, default, default, default, true, false, false, next));
            if (step == MoveStep.SwitchOff)
            {
                // The root is still the position before the crossing step, so the projectile is
                // stopped without having moved beyond the square's far edge.
                Assert.True(root.X < stop.X + 1f);
                return;
            }

            root = next;
        }

        Assert.Fail("the projectile flew past its stop point");
    }

    [Fact]
    public void A_guided_effect_without_its_unit_keeps_its_heading()
    {
        // With no unit the given rotation of 33 comes back unchanged. With a unit straight above,
        // the bearing of 90 replaces it.
        Assert.Equal(33f, MotionTables.GuidedRotation(Vector3.Zero, null, 33f));
        Assert.Equal(90f, MotionTables.GuidedRotation(Vector3.Zero, new Vector3(0f, 2f, 0f), 33f), 0.001f);
        Assert.True(MotionTables.SteersToOwner(EffectHitType.OurBodyExplosion));
        Assert.False(MotionTables.SteersToOwner(EffectHitType.BodyHit));
    }

    [Theory]
    [InlineData(11022, DurationEnd.IdleOwner)]
    [InlineData(11008, DurationEnd.HideAreaAndDisarm)]
    [InlineData(11072, DurationEnd.HideAreaAndDisarm)]
    [InlineData(204, DurationEnd.None)]
    public void Each_life_timer_ends_by_its_row(int no, DurationEnd end) =>
        Assert.Equal(end, MotionTables.Duration.GetValueOrDefault(no));

    /// <summary>
    /// Pass, sort offset and silence are compared together, so a change to any of the three in a
    /// row fails its case.
    /// </summary>
    [Theory]
    [InlineData(105, TicPass.SortAndHitTouched, 10, false)]
    [InlineData(203, TicPass.Explode, 0, false)]
    [InlineData(302, TicPass.HitTouchedWithBuff, 0, false)]
    [InlineData(204, TicPass.HitTouched, 0, false)]
    [InlineData(15301, TicPass.HitTouched, 0, false)]
    [InlineData(11078, TicPass.HitWhileOwnerAlive, 0, false)]
    [InlineData(305, TicPass.FanWhenLegendaryElseRing, 0, true)]
    [InlineData(15200, TicPass.Ring, 0, false)]
    [InlineData(200, TicPass.None, 0, false)]
    public void Each_tic_passes_by_its_row(int no, TicPass pass, int sortOffset, bool silent) =>
        Assert.Equal(new TicRule(pass, sortOffset, silent), MotionTables.Tic.GetValueOrDefault(no));

    /// <summary>
    /// NaN has its own row because every ordered comparison with it is false: a check for "0 or
    /// less" would let it through as a wait.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, null)]
    [InlineData(-1f, null)]
    [InlineData(float.NaN, null)]
    public void A_tic_of_0_or_less_means_no_repeat(float tic, float? wait) =>
        Assert.Equal(wait, MotionTables.TicWait(tic));

    [Theory]
    [InlineData(11037, AttachFollow.AttachPoint)]
    [InlineData(10020, AttachFollow.OwnerWhileFree)]
    [InlineData(11079, AttachFollow.OwnerWhileFree)]
    [InlineData(11022, AttachFollow.Owner)]
    public void Each_attached_effect_follows_by_its_row(int no, AttachFollow follow) =>
        Assert.Equal(follow, MotionTables.Attach.GetValueOrDefault(no));

    [Fact]
    public void Only_its_skill_stretches_a_tether_from_the_effect_to_its_caster()
    {
        Assert.Equal([11078], MotionTables.Tether);
        // From (1, 1) to (1, -2) the distance is 3 and the direction is straight down, hence a
        // scale of 3 along X and a rotation of -90. The Y scale stays 1 whatever the length.
        var (scale, rot) = MotionTables.TetherTo(new Vector3(1f, 1f, 0f), new Vector3(1f, -2f, 0f));
        Assert.Equal(new Vector3(3f, 1f, 0f), scale);
        Assert.Equal(-90f, rot, 0.001f);
    }
}
