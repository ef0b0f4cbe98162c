/*
 * Checks the warning areas an emitter lays on the ground: where they stand, how they are drawn,
 * how they blink and end, and how they go back to their pool. WarningAreaFixture.Make asks the
 * emitter for an area by number and shape and returns null when none can be made. Switching the
 * area's object off is what ends a use, and the next Make may hand out the same object, so several
 * tests make, switch off and make again to show that nothing leaks between uses. The emitter lists
 * its live areas in warningAreas and clears them as a group.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class EffectWarningAreaTests
{
    /// <summary>
    /// Shown in the order of the render array, which the expected arrays below rely on: the Qix
    /// circle, the other circle, the box, the arrow.
    /// </summary>
    private static bool[] Shown(EffectWarningArea a) => [.. a.render.Select(r => r.GameObject.ActiveSelf)];

    /// <summary>
    /// The start is (1, 2) and the end (5, 6). Both the number and the shape count: a Box stands at
    /// the start under number 1 but at the end under number 2.
    /// </summary>
    [Theory]
    [InlineData(1, WarningAreaShape.Arrow, true)]
    [InlineData(1, WarningAreaShape.Box, true)]
    [InlineData(1, WarningAreaShape.Circle, false)]
    [InlineData(1, WarningAreaShape.Specific, false)]
    [InlineData(2, WarningAreaShape.Box, false)]
    [InlineData(3, WarningAreaShape.Arrow, false)]
    public void The_generic_arrow_and_box_stand_at_the_start_every_other_area_at_the_end(int warningNo, WarningAreaShape type, bool atStart)
    {
        using var f = new WarningAreaFixture();
        var a = f.Make(warningNo, type)!;
        Assert.Equal(atStart ? new Vector3(1f, 2f, 0f) : new Vector3(5f, 6f, 0f), a.Transform.Position);
        Assert.Equal([a], f.Emitter.warningAreas);
        Assert.Equal((0.4f, false, false), (a.explosionDelayTime, a.isLast, a.isSound));
    }

    /// <summary>
    /// The unit kind matters for circles: Qix shows the first sprite and Monster the second.
    /// Specific is made first because it switches all four sprites on, so the second use must
    /// actively hide three of them.
    /// </summary>
    [Theory]
    [InlineData(WarningAreaShape.Circle, UnitType.Qix, new[] { true, false, false, false })]
    [InlineData(WarningAreaShape.Circle, UnitType.Monster, new[] { false, true, false, false })]
    [InlineData(WarningAreaShape.Box, UnitType.Qix, new[] { false, false, true, false })]
    [InlineData(WarningAreaShape.Arrow, UnitType.Monster, new[] { false, false, false, true })]
    public void The_generic_template_shows_the_one_sprite_of_its_type(WarningAreaShape type, UnitType unitType, bool[] shown)
    {
        using var f = new WarningAreaFixture();
        var a = f.Make(1, WarningAreaShape.Specific)!;
        Assert.All(Shown(a), Assert.True);
        a.GameObject.SetActive(false);

        // The same pooled object, reused with another type, shows only that type's sprite.
        var b = f.Make(1, type, unitType: unitType)!;
        Assert.Same(a, b);
        Assert.Equal(shown, Shown(b));
    }

    /// <summary>
    /// A circle takes its size as the transform's scale, while an arrow keeps scale 1 and puts 8 by
    /// 1.5 into the sprite's Size. Numbers with a shape of their own take neither and show all
    /// their sprites.
    /// </summary>
    [Fact]
    public void Circles_and_boxes_scale_by_their_size_arrows_draw_it_and_own_shapes_keep_their_scale()
    {
        using var f = new WarningAreaFixture();
        var circle = f.Make(1, WarningAreaShape.Circle)!;
        Assert.Equal(new Vector3(2f, 3f, 1f), circle.Transform.LocalScale);
        var arrow = f.Make(1, WarningAreaShape.Arrow, aoe: new Vector3(8f, 1.5f, 1f))!;
        Assert.Equal(Vector3.One, arrow.Transform.LocalScale);
        Assert.Equal(new Vector2(8f, 1.5f), arrow.render[EffectWarningArea.ArrowSprite].Size);
        Assert.Equal(new Vector3(8f, 1.5f, 1f), arrow.AOE);
        var own = f.Make(2, WarningAreaShape.Specific)!;
        Assert.Equal(Vector3.One, own.Transform.LocalScale);
        Assert.All(Shown(own), Assert.True);
    }

    /// <summary>
    /// The side picks the colour, overriding the one passed in, but the passed colour is still
    /// remembered in a.color because switching off has to restore it. The blink changes alpha and
    /// leaves red and green as they were: half at 0.2 seconds, full at 0.6, half again at 0.8.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1f, 0f)]
    [InlineData(true, 1f, 0f, 0f)]
    public void The_generic_template_is_red_for_an_enemy_and_green_otherwise_and_blinks_in_that_colour(bool enemy, float red, float green, float blue)
    {
        using var f = new WarningAreaFixture(enemy);
        var a = f.Make(1, WarningAreaShape.Circle)!;
        var shape = a.render[EffectWarningArea.OtherCircle];
        Assert.Equal(new Color(red, green, blue, 1f), shape.Color);
        Assert.Equal(WarningAreaFixture.Passed, a.color);
        Assert.Equal(7, shape.SortingOrder);

        f.Host.RunSeconds(0.2f);
        Assert.Equal(0.5f, shape.Color.A, 2);
        Assert.Equal((red, green), (shape.Color.R, shape.Color.G));
        f.Host.RunSeconds(0.4f);
        Assert.Equal(1f, shape.Color.A, 2);
        f.Host.RunSeconds(0.2f);
        Assert.Equal(0.5f, shape.Color.A, 2);
    }

    /// <summary>
    /// The enemy flag is set, yet the red channel stays that of the passed colour, so the side
    /// colouring is limited to the generic template. All sprites fade in step, at half after 0.2
    /// seconds and full again after 0.4.
    /// </summary>
    [Fact]
    public void Own_shapes_keep_the_passed_colour_and_blink_together()
    {
        using var f = new WarningAreaFixture(enemy: true);
        var a = f.Make(3, WarningAreaShape.Specific)!;
        Assert.All(a.render, r => Assert.Equal(WarningAreaFixture.Passed.R, r.Color.R));
        f.Host.RunSeconds(0.2f);
        Assert.All(a.render, r => Assert.Equal(0.5f, r.Color.A, 2));
        f.Host.RunSeconds(0.2f);
        Assert.All(a.render, r => Assert.Equal(1f, r.Color.A, 2));
    }

    [Fact]
    public void Switching_off_while_blinking_stops_the_blink_and_gives_back_the_passed_colour()
    {
        using var f = new WarningAreaFixture(enemy: true);
        var a = f.Make(1, WarningAreaShape.Box, duration: 5f)!;
        // A tenth of a second leaves the blink part way, so the colour checked next must have been
        // put back and not merely never changed.
        f.Host.RunSeconds(0.1f);
        a.GameObject.SetActive(false);
        Assert.Null(a.fadeSeq);
        Assert.Null(a.durationRoutine);
        Assert.All(a.render, r => Assert.Equal(WarningAreaFixture.Passed, r.Color));
        // Time runs on after the switch-off to catch a blink that was forgotten and would go on
        // writing to the sprites of an idle object.
        f.Host.RunSeconds(0.3f);
        Assert.All(a.render, r => Assert.Equal(WarningAreaFixture.Passed, r.Color));

        // Taken again it is coloured and blinks anew, and its timed end of the first use is gone.
        var b = f.Make(1, WarningAreaShape.Box)!;
        Assert.Same(a, b);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), b.render[EffectWarningArea.BoxSprite].Color);
        // The first use asked for 5 seconds and ran for a fraction of one. If its timer had
        // survived, it would fire within this stretch and switch off the second use, which has no
        // timed end.
        f.Host.RunSeconds(5f);
        Assert.True(b.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Zero is not the same as none: it ends the area within one frame of a sixtieth of a second,
    /// while -1 leaves it on after 10 seconds. The 0.5 rows check just before and just after the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(-1f, 10f, true)]
    [InlineData(0f, 1f / 60f, false)]
    [InlineData(0.5f, 0.45f, true)]
    [InlineData(0.5f, 0.55f, false)]
    public void The_timed_end_switches_the_area_off_after_its_time_and_minus_one_means_none(float duration, float run, bool stillOn)
    {
        using var f = new WarningAreaFixture();
        var a = f.Make(1, WarningAreaShape.Circle, duration)!;
        f.Host.RunSeconds(run);
        Assert.Equal(stillOn, a.GameObject.ActiveSelf);
        if (!stillOn)
        {
            Assert.Null(a.durationRoutine);
            // No return call is made here, so the timed switch-off by itself has to bring the area
            // back among the pool's idle objects.
            Assert.Equal(2, MN_Res.InstanceOf(f.Host)!.effectWarningAreaPool!.GetPool("E_WARNING_AREA_1")!.IdleCount);
        }
    }

    [Fact]
    public void An_area_turns_only_when_asked_and_a_reused_one_keeps_no_old_turn()
    {
        using var f = new WarningAreaFixture();
        var a = f.Make(1, WarningAreaShape.Arrow, isRotate: true, rotate: new Vector3(0f, 0f, 45f))!;
        Assert.Equal(45f, a.Transform.EulerAngles.Z, 3);
        Assert.Equal(45f, a.rotate.Z);
        a.GameObject.SetActive(false);
        // An angle is passed but isRotate is left false, so the angle must be ignored and the 45
        // degrees of the earlier use reset to 0.
        var b = f.Make(1, WarningAreaShape.Arrow, rotate: new Vector3(0f, 0f, 45f))!;
        Assert.Same(a, b);
        Assert.Equal(0f, b.Transform.EulerAngles.Z, 3);
    }

    /// <summary>
    /// Numbers 0 and 4 have no template. The log is counted after those two calls, so it covers
    /// just the calls that look for a pool: three fail, but the two for number 1 share one message,
    /// giving two in all. A failed call adds nothing to the emitter's list.
    /// </summary>
    [Fact]
    public void A_number_without_a_template_makes_nothing_and_a_missing_pool_is_logged_once()
    {
        using var f = new WarningAreaFixture(registerPools: false);
        Assert.Null(f.Make(0, WarningAreaShape.Circle));
        Assert.Null(f.Make(4, WarningAreaShape.Circle));
        var before = f.Host.Log.Entries.Count;
        Assert.Null(f.Make(1, WarningAreaShape.Circle));
        Assert.Null(f.Make(1, WarningAreaShape.Box));
        Assert.Null(f.Make(2, WarningAreaShape.Specific));
        var logged = f.Host.Log.Entries.Skip(before).Select(e => e.Message).ToArray();
        Assert.Equal(2, logged.Length);
        Assert.Contains("E_WARNING_AREA_1", logged[0], StringComparison.Ordinal);
        Assert.Contains("E_WARNING_AREA_2", logged[1], StringComparison.Ordinal);
        Assert.Empty(f.Emitter.warningAreas);
    }

    /// <summary>
    /// The two ways to the same result are tried in turn. The emitter has to be usable again after
    /// ClearWarningAreas, which the third area shows before the emitter itself is switched off.
    /// </summary>
    [Fact]
    public void Clearing_or_switching_off_the_emitter_switches_off_its_listed_areas_and_empties_the_list()
    {
        using var f = new WarningAreaFixture();
        var a = f.Make(1, WarningAreaShape.Circle)!;
        var b = f.Make(2, WarningAreaShape.Specific)!;
        f.Emitter.ClearWarningAreas();
        Assert.Empty(f.Emitter.warningAreas);
        Assert.False(a.GameObject.ActiveSelf || b.GameObject.ActiveSelf);

        var c = f.Make(1, WarningAreaShape.Box)!;
        Assert.Equal([c], f.Emitter.warningAreas);
        f.Emitter.GameObject.SetActive(false);
        Assert.False(c.GameObject.ActiveSelf);
        Assert.Empty(f.Emitter.warningAreas);
    }

    /// <summary>
    /// Goes through the emitter directly with a spec instead of the fixture's Make. The spec gives
    /// no duration, and the area then reads -1, meaning no timed end. As a generic arrow it stands
    /// at the spec's start, (1, 0), not at its target.
    /// </summary>
    [Fact]
    public void A_laid_out_spec_carries_its_turn_delay_and_sound_flag()
    {
        using var f = new WarningAreaFixture();
        var laid = new WarningAreaSpec(new Vector3(1f, 0f, 0f), new Vector3(4f, 0f, 0f), 30f, WarningAreaShape.Arrow, new Vector3(3f, 1f, 1f),
            Delay: 0.25f, IsRotate: true, IsSound: true);
        var a = f.Emitter.MakeWarningArea(1, UnitType.Monster, laid, 5, WarningAreaFixture.Passed)!;
        Assert.Equal((0.25f, true, -1f), (a.explosionDelayTime, a.isSound, a.durationTime));
        Assert.Equal(30f, a.Transform.EulerAngles.Z, 3);
        Assert.Equal(new Vector3(1f, 0f, 0f), a.Transform.Position);
    }
}
