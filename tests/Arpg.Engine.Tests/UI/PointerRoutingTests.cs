/*
 * Checks which widget a touch lands on and which handler gets the events that follow. Every test
 * builds its own EngineHost, lays widgets out on one or more canvases, then sends touches through
 * the host or asks UiSystem.HitTest which graphic lies under a point. Screen points are pixels
 * with y growing downwards, while widget positions are offsets with y growing upwards, so a
 * vertical offset changes sign between the two. Overlapping widgets are placed at zero, under
 * Center, so that they compete for the same touch.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.UI;

public sealed class PointerRoutingTests
{
    /// <summary>
    /// Writes one word per pointer callback into a single list, so a test can compare the exact
    /// order of events and not just their number. Having the click and drag interfaces on one
    /// component makes it the receiver of both gestures.
    /// </summary>
    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEventData e) => Events.Add("down");

        public void OnPointerUp(PointerEventData e) => Events.Add("up");

        public void OnPointerClick(PointerEventData e) => Events.Add("click");

        public void OnBeginDrag(PointerEventData e) => Events.Add("begin");

        public void OnDrag(PointerEventData e) => Events.Add("drag");

        public void OnEndDrag(PointerEventData e) => Events.Add("end");
    }

    /// <summary>
    /// Middle of the default 720 x 1280 window, where a widget at position zero on a root canvas is
    /// centred.
    /// </summary>
    private static readonly Vector2 Center = new(360f, 640f);

    [Fact]
    public void Tap_gives_down_up_click_and_a_drag_gives_no_click()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var r = Ui.Image(canvas, "target", Vector2.Zero, new Vector2(200f, 200f)).GameObject.AddComponent<Recorder>();

        host.Tap(Center);
        Assert.Equal(["down", "up", "click"], r.Events);

        r.Events.Clear();
        // Three frames of movement give three drag events, with begin raised once before them. On
        // release, up comes before end. No click follows even though the finger is still inside
        // the target, which spans y 540 to 740 while the release is at 700.
        host.Drag(Center, Center + new Vector2(0f, 60f), frames: 3);
        Assert.Equal(["down", "begin", "drag", "drag", "drag", "up", "end"], r.Events);
    }

    [Fact]
    public void Release_outside_the_pressed_widget_does_not_click()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var clicks = 0;
        var button = Ui.Button(canvas, "b", Vector2.Zero, new Vector2(100f, 100f), () => clicks++);
        host.PointerDown(Center);
        Assert.True(button.IsPressed);
        // The button covers x 310 to 410 and y 590 to 690, so this point is far outside it. The
        // release must still clear IsPressed on the button that took the press.
        host.PointerUp(new Vector2(10f, 10f));
        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Topmost_target_wins_by_sorting_order_then_hierarchy()
    {
        using var host = new EngineHost();
        var low = Ui.Canvas(host, "low", order: 100);
        var high = Ui.Canvas(host, "high", order: 200);
        var a = Ui.Image(high, "a", Vector2.Zero, new Vector2(100f, 100f));
        var b = Ui.Image(low, "b", Vector2.Zero, new Vector2(100f, 100f));
        var ui = UiSystem.Of(host);
        Assert.Same(a, ui.HitTest(Center));

        // Order changed by code after creation.
        low.SortingOrder = 300;
        Assert.Same(b, ui.HitTest(Center));

        // Same canvas: the later sibling is on top, until it is moved first.
        var c = Ui.Image(low, "c", Vector2.Zero, new Vector2(100f, 100f));
        Assert.Same(c, ui.HitTest(Center));
        c.Transform.SetAsFirstSibling();
        Assert.Same(b, ui.HitTest(Center));

        // Equal orders: hierarchy order between the canvases.
        low.SortingOrder = 200;
        // The high canvas was created after low, so at equal orders it comes later in the
        // hierarchy and lies on top.
        Assert.Same(a, ui.HitTest(Center));
        // The list runs from back to front: the canvas that wins the touch is the last one.
        Assert.Equal(["low", "high"], ui.CanvasesInDrawOrder.Select(x => x.Name));
    }

    [Fact]
    public void Blocker_swallows_touches_and_non_targets_let_them_through()
    {
        using var host = new EngineHost();
        var screen = Ui.Canvas(host, "screen", 100);
        var clicks = 0;
        Ui.Button(screen, "b", Vector2.Zero, new Vector2(100f, 100f), () => clicks++);
        var overlay = Ui.Canvas(host, "overlay", 200);
        var blocker = Ui.Image(overlay, "blocker", Vector2.Zero, Vector2.Zero);
        // The image is created with zero size; stretching it over the canvas is what makes it
        // cover the window.
        blocker.RectTransform.Stretch();
        // Full transparency does not take a graphic out of hit testing, so the first tap is still
        // swallowed.
        blocker.Color = Color.Clear;

        host.Tap(Center);
        Assert.Equal(0, clicks);

        blocker.RaycastTarget = false;
        host.Tap(Center);
        Assert.Equal(1, clicks);

        // Targeting is switched back on first, so the next click can only come from the object
        // being inactive. The count carries on from the previous tap, hence 2.
        blocker.RaycastTarget = true;
        blocker.GameObject.SetActive(false);
        host.Tap(Center);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Nested_canvas_with_override_sorting_is_hit_in_its_own_order()
    {
        using var host = new EngineHost();
        var screen = Ui.Canvas(host, "screen", 100);
        var popupRoot = Ui.Rect(screen, "popup", Vector2.Zero, new Vector2(300f, 300f));
        var popupCanvas = popupRoot.GameObject.AddComponent<Canvas>();
        var inPopup = Ui.Image(popupRoot, "inPopup", Vector2.Zero, new Vector2(100f, 100f));
        var later = Ui.Image(screen, "later", Vector2.Zero, new Vector2(100f, 100f));
        var ui = UiSystem.Of(host);

        // Without override the nested canvas is part of its parent: the later sibling is on top.
        Assert.Same(later, ui.HitTest(Center));

        // With the override on, the popup's own order competes with that of the other canvases:
        // 150 beats screen at 100 and later other at 120. Lowered to 110, it falls behind other.
        popupCanvas.OverrideSorting = true;
        popupCanvas.SortingOrder = 150;
        Assert.Same(inPopup, ui.HitTest(Center));

        var other = Ui.Canvas(host, "other", 120);
        var o = Ui.Image(other, "o", Vector2.Zero, new Vector2(100f, 100f));
        Assert.Same(inPopup, ui.HitTest(Center));
        popupCanvas.SortingOrder = 110;
        Assert.Same(o, ui.HitTest(Center));
    }

    [Fact]
    public void Touches_outside_a_mask_miss_the_masked_content()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var view = Ui.Rect(canvas, "view", Vector2.Zero, new Vector2(100f, 100f));
        view.GameObject.AddComponent<RectMask>();
        var wide = Ui.Image(view, "wide", Vector2.Zero, new Vector2(600f, 100f));
        var ui = UiSystem.Of(host);
        Assert.Same(wide, ui.HitTest(Center));
        // The probe is at x 560, inside the image, which spans 60 to 660, but outside the mask,
        // which spans 310 to 410. Nothing else there can take the touch, so the result is null.
        Assert.Null(ui.HitTest(Center + new Vector2(200f, 0f)));
    }

    [Fact]
    public void Events_bubble_to_the_nearest_ancestor_with_a_handler()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var clicks = 0;
        var button = Ui.Button(canvas, "button", Vector2.Zero, new Vector2(200f, 100f), () => clicks++);
        var label = Ui.Image(button, "label", Vector2.Zero, new Vector2(50f, 50f));
        // The hit graphic is the label, which has no click handler, so the tap has to climb to its
        // parent button.
        Assert.Same(label, UiSystem.Of(host).HitTest(Center));
        host.Tap(Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_routing_goes_on_when_not_rethrowing()
    {
        // With this option off, the exception from the click callback ends up in host.Log and does
        // not leave Tap, so the test can go on to the second button.
        using var host = new EngineHost(new EngineHostOptions { RethrowComponentExceptions = false });
        var canvas = Ui.Canvas(host);
        var clicks = 0;
        Ui.Button(canvas, "bad", Vector2.Zero, new Vector2(100f, 100f), () => throw new InvalidOperationException("boom"));
        Ui.Button(canvas, "good", new Vector2(0f, 200f), new Vector2(100f, 100f), () => clicks++);

        host.Tap(Center);
        Assert.True(host.Log.Contains(LogLevel.Error, "boom"));
        // The good button is 200 units above the middle, which on screen is y 640 - 200 = 440.
        host.Tap(Center - new Vector2(0f, 200f));
        Assert.Equal(1, clicks);
    }
}
