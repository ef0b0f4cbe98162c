/*
 * Drives a TouchController frame by frame with scripted touch points and compares the ordered text
 * log of its events with an expected list. Rig holds the host, the controller and the log; it
 * subscribes before its first step, so the log covers the controller's stepped life. Frame queues
 * points in NextInput and then steps the host once, so one call is one frame of input. The mouse
 * test switches the component off and calls ControllerToMouse itself after each step, with the
 * same log as witness.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class TouchControllerTests
{
    private sealed class Rig : IDisposable
    {
        public Rig()
        {
            Host = TestGame.Create().Build().Host;
            Touch = new SceneObject(Host, "touch").AddComponent<TouchController>();
            Touch.OnTouchBegan += p => Events.Add($"began {p.X}");
            Touch.OnTouchEnded += p => Events.Add($"ended {p.X}");
            Touch.OnClicked += p => Events.Add($"click {p.X}");
            // Logs the frame count instead of the position, so a test can pin the exact frame on
            // which a long touch fires.
            Touch.OnLongTouched += _ => Events.Add($"long@{Host.Time.FrameCount}");
            Touch.OnPinchUpdated += (d, s) => Events.Add($"pinch {d} {s}");
            Host.Step();
        }

        public EngineHost Host { get; }

        public TouchController Touch { get; }

        public List<string> Events { get; } = [];

        /// <summary>
        /// Called without arguments it still steps the host, which gives a frame without touches;
        /// the pinch test ends its pinch that way.
        /// </summary>
        public void Frame(params (int id, TouchPhase phase, float x)[] touches)
        {
            foreach (var (id, phase, x) in touches)
            {
                Host.NextInput.AddTouch(new TouchPoint(id, phase, new Vector2(x, 0f), Vector2.Zero));
            }

            Host.Step();
        }

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// A release 1 unit from the start still counts as a click and one 2 units away does not. The
    /// click is raised before the end event, and the exact list would show a swapped order.
    /// </summary>
    [Theory]
    [InlineData(101f, new[] { "began 100", "click 101", "ended 101" })]
    [InlineData(102f, new[] { "began 100", "ended 102" })]
    public void A_tap_near_its_start_clicks_and_a_far_one_only_ends(float endX, string[] expected)
    {
        using var rig = new Rig();
        rig.Frame((0, TouchPhase.Began, 100f));
        rig.Frame((0, TouchPhase.Ended, endX));

        Assert.Equal(expected, rig.Events);
    }

    [Fact]
    public void Fifty_one_still_frames_make_one_long_touch_and_no_click()
    {
        using var rig = new Rig();
        rig.Frame((0, TouchPhase.Began, 10f));
        // Read after the Began step, so the expected frame is counted from it. The loop runs past
        // 51 frames, so a second long event would show up in the list, and the release on the
        // starting spot shows that a long touch suppresses the click.
        var began = rig.Host.Time.FrameCount;
        for (var i = 0; i < 60; i++)
        {
            rig.Frame((0, TouchPhase.Stationary, 10f));
        }

        rig.Frame((0, TouchPhase.Ended, 10f));

        Assert.Equal(["began 10", $"long@{began + 51}", "ended 10"], rig.Events);
    }

    [Fact]
    public void A_second_finger_starts_a_pinch_that_reports_from_its_second_frame()
    {
        using var rig = new Rig();
        rig.Frame((0, TouchPhase.Began, 0f), (1, TouchPhase.Began, 10f));
        rig.Frame((0, TouchPhase.Moved, 0f), (1, TouchPhase.Moved, 14f));

        // The first value is the change in finger distance, 14 - 10 = 4. The frame in which both
        // fingers land has no earlier distance to compare with and reports nothing, nor does it
        // raise a began event.
        Assert.Equal(["pinch 4 1"], rig.Events);
        Assert.True(rig.Touch.IsPinch);
        rig.Frame();
        Assert.False(rig.Touch.IsPinch);
    }

    [Fact]
    public void A_touch_on_a_collider_is_ignored_until_it_slides_off()
    {
        using var rig = new Rig();
        var wall = new SceneObject(rig.Host, "wall");
        wall.Transform.Position = new Vector3(0f, 0f, 0f);
        // The 4 by 4 box sits at the origin, so touches at 1 and 1.5 count as on it and 30 as off
        // it. The late began event then carries 30, where the finger left the box, not 1, where it
        // landed.
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(4f, 4f);
        rig.Host.Step();

        rig.Frame((0, TouchPhase.Began, 1f));
        rig.Frame((0, TouchPhase.Moved, 1.5f));
        Assert.Empty(rig.Events);

        rig.Frame((0, TouchPhase.Moved, 30f));
        Assert.Equal(["began 30"], rig.Events);
    }

    [Theory]
    [InlineData(5.5f, new[] { "began 5", "moved 5>5.5", "click 5.5", "ended 5.5" })]
    [InlineData(9f, new[] { "began 5", "moved 5>9", "ended 9" })]
    public void The_mouse_variant_maps_the_left_button_to_a_touch_and_the_wheel_to_a_pinch(float releaseX, string[] expected)
    {
        using var rig = new Rig();
        rig.Touch.Enabled = false;
        rig.Touch.OnTouchMoved += (a, b) => rig.Events.Add($"moved {a.X}>{b.X}");

        void Mouse(TouchPhase? phase, float x, float wheel = 0f)
        {
            // A null phase queues no touch, leaving a frame with just the pointer position and the
            // wheel.
            if (phase is { } p)
            {
                rig.Host.NextInput.AddTouch(new TouchPoint(0, p, new Vector2(x, 0f), Vector2.Zero));
            }

            rig.Host.NextInput.PointerPosition = new Vector2(x, 0f);
            rig.Host.NextInput.Wheel = wheel;
            rig.Host.Step();
            rig.Touch.ControllerToMouse();
        }

        Mouse(TouchPhase.Began, 5f);
        Mouse(TouchPhase.Moved, releaseX);
        Mouse(TouchPhase.Ended, releaseX);
        // A frame after the release, to show that nothing more is raised once the button is up.
        Mouse(null, releaseX);
        Assert.Equal(expected, rig.Events);

        rig.Events.Clear();
        Mouse(null, 0f, wheel: 0.1f);
        Assert.Equal(["pinch 0.1 30"], rig.Events);
    }
}
