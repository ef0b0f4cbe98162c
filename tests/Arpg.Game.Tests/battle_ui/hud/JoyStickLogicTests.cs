/*
 * Exercises the joystick's state machine without a screen: Down sets the origin, Drag moves the
 * knob, Tick passes the direction to the pilot and Up or an empty Steer releases it.
 * RecordingPilot stands on the receiving end, so the tests read moves and idle calls back in
 * order. The StickMode given to Tick and Up decides whether the pilot hears anything. Touch and
 * keys share the same stick, and a touch in progress takes precedence.
 */
using System.Numerics;

namespace Arpg.Game.Tests;

public sealed class JoyStickLogicTests
{
    private const float Radius = 50f;

    /// <summary>
    /// The dead zone ends at a quarter of the radius: with radius 50, a drag of 12 stays hidden and
    /// 12.5 steers. Beyond the radius the knob is pulled back along the same line: (20, 40) is
    /// (-80, -60) from the origin, length 100, so it is halved to (-40, -30) and lands on (60, 70).
    /// </summary>
    [Theory]
    // drag to (x, y) from (100, 100): shown and steering, knob position
    [InlineData(105f, 110f, false, 100f, 100f)]
    [InlineData(112f, 100f, false, 100f, 100f)]
    [InlineData(112.5f, 100f, true, 112.5f, 100f)]
    [InlineData(100f, 130f, true, 100f, 130f)]
    [InlineData(100f, 300f, true, 100f, 150f)]
    [InlineData(20f, 40f, true, 60f, 70f)]
    public void The_stick_steers_beyond_its_dead_zone_and_keeps_its_knob_within_its_radius(float x, float y, bool steers, float knobX, float knobY)
    {
        var stick = new JoyStickLogic(Radius);
        stick.Down(new Vector2(100f, 100f));

        stick.Drag(new Vector2(x, y));

        Assert.Equal(steers, stick.IsVisible);
        Assert.Equal(steers, stick.IsMove);
        Assert.Equal(knobX, stick.KnobPos.X, 3);
        Assert.Equal(knobY, stick.KnobPos.Y, 3);
    }

    [Fact]
    public void Once_shown_the_stick_steers_again_inside_the_dead_zone()
    {
        var stick = new JoyStickLogic(Radius);
        stick.Down(Vector2.Zero);
        stick.Drag(new Vector2(0f, 30f));

        stick.Drag(new Vector2(5f, 0f));

        Assert.True(stick.IsMove);
        Assert.Equal(new Vector3(5f, 0f, 0f), stick.KnobPos);
        // The ring's zero points up and angles grow counter-clockwise, so pointing right gives
        // -90.
        Assert.Equal(-90f, stick.RingDegrees, 3);
    }

    /// <summary>
    /// Direction is normalised: (30, 40) has length 50 and becomes (0.6, 0.8) whatever the drag's
    /// length. Confusion flips the sign in Battle but leaves Village alone.
    /// </summary>
    [Theory]
    [InlineData(StickMode.Battle, false, 1f)]
    [InlineData(StickMode.Battle, true, -1f)]
    [InlineData(StickMode.Village, true, 1f)]
    public void The_character_walks_the_sticks_way_each_frame_and_the_other_way_when_confused(StickMode mode, bool confused, float sign)
    {
        var pilot = new RecordingPilot { IsConfused = confused };
        var stick = new JoyStickLogic(Radius);
        stick.Down(Vector2.Zero);
        stick.Drag(new Vector2(30f, 40f));

        stick.Tick(pilot, mode);
        stick.Tick(pilot, mode);

        Assert.Equal([new Vector3(0.6f, 0.8f, 0f) * sign, new Vector3(0.6f, 0.8f, 0f) * sign], pilot.Moves);
    }

    [Fact]
    public void Outside_play_the_stick_turns_but_the_character_waits()
    {
        var pilot = new RecordingPilot();
        var stick = new JoyStickLogic(Radius);
        stick.Down(Vector2.Zero);
        stick.Drag(new Vector2(0f, -40f));

        stick.Tick(pilot, StickMode.Off);
        stick.Up(pilot, StickMode.Off);

        // Straight down may come out as 180 or -180, hence the absolute value.
        Assert.Equal(180f, MathF.Abs(stick.RingDegrees), 3);
        Assert.Empty(pilot.Moves);
        Assert.Empty(pilot.Idles);
        Assert.False(stick.IsVisible);
    }

    [Theory]
    // mode, main skill's cooldown (-1: no main skill), the idle control gets the main skill
    [InlineData(StickMode.Battle, 0f, true)]
    [InlineData(StickMode.Battle, 1.5f, false)]
    [InlineData(StickMode.Battle, -1f, false)]
    [InlineData(StickMode.Village, 0f, false)]
    public void A_release_goes_back_to_the_idle_control_with_a_main_skill_without_cooldown(StickMode mode, float coolDown, bool withMain)
    {
        // CoolDown is the skill's full length, not the CurCoolDown that remains; a main skill with
        // a non-zero length is not handed to the idle control.
        var main = coolDown < 0f ? null : new Skill { CoolDown = coolDown, battleSlotNo = 11 };
        var pilot = new RecordingPilot { MainSkill = main };
        var stick = new JoyStickLogic(Radius);
        stick.Down(new Vector2(10f, 10f));
        stick.Drag(new Vector2(11f, 11f));

        // Released within the dead zone: the stick never showed, the release still counts.
        stick.Up(pilot, mode);

        var idle = Assert.Single(pilot.Idles);
        Assert.Same(withMain ? main : null, idle.Skill);
        Assert.False(idle.IsForce);
        Assert.Equal((Vector3.Zero, false, false), (stick.JoyVec, stick.IsMove, stick.IsVisible));
        // The knob returns to the point of the press, not to zero.
        Assert.Equal(new Vector3(10f, 10f, 0f), stick.KnobPos);
    }

    [Fact]
    public void Keys_steer_the_same_way_and_letting_go_releases()
    {
        var pilot = new RecordingPilot();
        var stick = new JoyStickLogic(Radius);

        stick.Steer(new Vector2(-1f, 0f), pilot, StickMode.Battle);
        stick.Tick(pilot, StickMode.Battle);
        stick.Steer(Vector2.Zero, pilot, StickMode.Battle);
        // The second empty Steer finds nothing to release, so only one idle call is recorded.
        stick.Steer(Vector2.Zero, pilot, StickMode.Battle);
        stick.Tick(pilot, StickMode.Battle);

        Assert.Equal([new Vector3(-1f, 0f, 0f)], pilot.Moves);
        Assert.Single(pilot.Idles);
    }

    [Fact]
    public void A_finger_on_the_stick_outranks_the_keys()
    {
        var pilot = new RecordingPilot();
        var stick = new JoyStickLogic(Radius);
        stick.Down(Vector2.Zero);
        stick.Drag(new Vector2(0f, 20f));

        stick.Steer(new Vector2(1f, 0f), pilot, StickMode.Battle);
        // With the finger down, empty keys must not count as a release either, or the drag would
        // be cut off.
        stick.Steer(Vector2.Zero, pilot, StickMode.Battle);
        stick.Tick(pilot, StickMode.Battle);

        Assert.Equal([new Vector3(0f, 1f, 0f)], pilot.Moves);
        Assert.Empty(pilot.Idles);
    }

    [Fact]
    public void The_radius_is_a_quarter_of_the_height_at_the_parents_scale() =>
        Assert.Equal(60f, JoyStickLogic.RadiusOf(200f, 1.2f), 4);
}
