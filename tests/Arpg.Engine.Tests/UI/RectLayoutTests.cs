/*
 * Checks how anchors, pivots, size deltas and canvas scale turn into rectangle sizes and
 * positions. Tests build a small tree under a root canvas, change layout values, and compare what
 * the rectangles report either in canvas units, with y up, or in screen pixels, with y down from
 * the top-left corner. At the default 720 x 1280 window one unit is one pixel and the canvas
 * centre is (360, 640), which is where many expected numbers start. Layout writes are read back at
 * once; only a change of window size needs a frame in between.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.UI;

public sealed class RectLayoutTests
{
    /// <summary>
    /// Match 0 takes the width ratio to the 720 x 1280 reference, 1 takes the height ratio, and
    /// values between blend them geometrically. For 1080 x 1280 that is 1080 / 720 = 1.5 or 1280 /
    /// 1280 = 1. For 720 x 2560 at 0.5 the ratios 1 and 2 give the square root of 2, where a plain
    /// average would give 1.5.
    /// </summary>
    [Theory]
    [InlineData(720f, 1280f, 0f, 1f)]
    [InlineData(1440f, 2560f, 0f, 2f)]
    [InlineData(1080f, 1280f, 0f, 1.5f)]
    [InlineData(1080f, 1280f, 1f, 1f)]
    [InlineData(720f, 2560f, 0.5f, 1.41421356f)]
    [InlineData(360f, 640f, 1f, 0.5f)]
    public void Root_canvas_scales_from_the_reference_by_the_match(float w, float h, float match, float scale)
    {
        using var host = new EngineHost { ScreenSize = new Vector2(w, h) };
        var canvas = Ui.Canvas(host);
        canvas.MatchWidthOrHeight = match;

        Assert.Equal(scale, canvas.ScaleFactor, 4);
        // The canvas is measured in its own units, so 1080 x 1280 pixels at scale 1.5 are 720 x
        // 853.3 units.
        Ui.AssertNear(new Vector2(w, h) / scale, canvas.RectTransform.Size);

        // A full-screen child covers the window exactly, whatever the scale.
        var full = Ui.Rect(canvas, "full", Vector2.Zero, Vector2.Zero);
        full.Stretch();
        full.GetScreenCorners(out var tl, out _, out var br, out _);
        Ui.AssertNear(Vector2.Zero, tl, 0.05f);
        Ui.AssertNear(new Vector2(w, h), br, 0.05f);
    }

    [Fact]
    public void Window_resize_relays_out_the_canvas_on_the_next_frame()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var corner = Ui.Rect(canvas, "corner", new Vector2(10f, -10f), new Vector2(50f, 50f));
        // Anchors and pivot all move to the top-left corner. That corner of the rectangle then
        // lies 10 units in and 10 down, and half of the 50-unit size puts the centre at (35, 35).
        corner.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(10f, -10f), new Vector2(50f, 50f));
        Ui.AssertNear(new Vector2(35f, 35f), corner.ScreenCenter);

        host.ScreenSize = new Vector2(1440f, 2560f);
        // The scale becomes 2 with this frame, so the same 35 units turn into 70 pixels.
        host.RunFrames(1);
        Ui.AssertNear(new Vector2(70f, 70f), corner.ScreenCenter);
    }

    /// <summary>
    /// Size is the anchor span of the parent plus sizeDelta; local position is the pivot's place,
    /// counted from the parent's centre. Second row: the bottom-left anchor is at (-200, -100), and
    /// adding (10, 20) gives (-190, -80). Fourth row: the full 400 x 200 plus (-20, -40) gives 380
    /// x 160. Last row: half the width is 200, and pivot (0, 1) picks the top-left of the anchored
    /// area, (-100, 100).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2> AnchorCases => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> size, local position (parent 400 x 200, pivot centre)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0f, 0f), new(100f, 50f), new(100f, 50f), new(0f, 0f) },
        { new(0f, 0f), new(0f, 0f), new(0f, 0f), new(10f, 20f), new(100f, 50f), new(100f, 50f), new(-190f, -80f) },
        { new(1f, 1f), new(1f, 1f), new(1f, 1f), new(-5f, -5f), new(30f, 30f), new(30f, 30f), new(195f, 95f) },
        { new(0f, 0f), new(1f, 1f), new(0.5f, 0.5f), new(0f, 0f), new(-20f, -40f), new(380f, 160f), new(0f, 0f) },
        { new(0f, 0f), new(1f, 0f), new(0.5f, 0f), new(0f, 10f), new(0f, 40f), new(400f, 40f), new(0f, -90f) },
        { new(0.25f, 0f), new(0.75f, 1f), new(0f, 1f), new(0f, 0f), new(0f, 0f), new(200f, 200f), new(-100f, 100f) },
    };

    [Theory]
    [MemberData(nameof(AnchorCases))]
    public void Anchors_pivot_and_size_delta_place_the_rectangle(Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 pos, Vector2 delta, Vector2 size, Vector2 local)
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var parent = Ui.Rect(canvas, "parent", Vector2.Zero, new Vector2(400f, 200f));
        var child = Ui.Rect(parent, "child", Vector2.Zero, Vector2.One);
        child.Place(aMin, aMax, pivot, pos, delta);

        Ui.AssertNear(size, child.Size);
        Ui.AssertNear(local, new Vector2(child.LocalPosition.X, child.LocalPosition.Y));
    }

    [Fact]
    public void Offsets_insets_and_parent_resize_follow_each_other()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var parent = Ui.Rect(canvas, "parent", Vector2.Zero, new Vector2(400f, 200f));
        var child = Ui.Rect(parent, "child", Vector2.Zero, Vector2.Zero);
        // Insets count inwards from each side: 400 - 10 - 30 = 360 and 200 - 20 - 40 = 140.
        // OffsetMin holds left and bottom as given, while OffsetMax holds right and top negated,
        // being measured from the top-right corner.
        child.Stretch(left: 10f, bottom: 20f, right: 30f, top: 40f);
        Ui.AssertNear(new Vector2(360f, 140f), child.Size);
        Ui.AssertNear(new Vector2(10f, 20f), child.OffsetMin);
        Ui.AssertNear(new Vector2(-30f, -40f), child.OffsetMax);

        // The bottom inset made equal to the left one.
        child.OffsetMin = child.OffsetMin with { Y = child.OffsetMin.X };
        Ui.AssertNear(new Vector2(360f, 150f), child.Size);

        // Stretched anchors keep the insets and let the size follow the parent: 500 - 40 = 460 and
        // 300 - 50 = 250.
        parent.SizeDelta = new Vector2(500f, 300f);
        Ui.AssertNear(new Vector2(460f, 250f), child.Size);

        // The anchors still span the parent's full height of 300, so a height of 100 is reached
        // through a size delta of -200.
        child.SetSizeWithCurrentAnchors(vertical: true, 100f);
        Assert.Equal(100f, child.Height, 3);
    }

    [Fact]
    public void Writing_the_local_position_moves_the_anchored_position()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var rt = Ui.Rect(canvas, "toast", new Vector2(0f, 100f), new Vector2(200f, 50f));
        // A write to the local position has to be carried back into the anchored one, 100 + 50 =
        // 150, or the next layout would undo the move.
        rt.LocalPosition += new Vector3(0f, 50f, 0f);
        Ui.AssertNear(new Vector2(0f, 150f), rt.AnchoredPosition);

        // Moving the anchors keeps AnchoredPosition and lets the rectangle jump. The canvas's top
        // edge is 640 units above its centre, so the local y becomes 790.
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1f);
        Ui.AssertNear(new Vector2(0f, 640f + 150f), new Vector2(rt.LocalPosition.X, rt.LocalPosition.Y));
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_or_the_layout_values_as_asked()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var a = Ui.Rect(canvas, "a", new Vector2(-200f, 0f), new Vector2(100f, 100f));
        var b = Ui.Rect(canvas, "b", new Vector2(200f, 300f), new Vector2(100f, 100f));
        var item = Ui.Rect(a, "item", new Vector2(10f, 10f), new Vector2(20f, 20f));
        var before = item.ScreenCenter;

        item.SetParent(b, worldPositionStays: true);
        Ui.AssertNear(before, item.ScreenCenter);

        item.SetParent(a, worldPositionStays: false);
        // The world-preserving move changed the anchored position, so it is reset before the
        // second case. With worldPositionStays false the (10, 10) is kept and now counts from b,
        // at (210, 310) from the canvas centre.
        item.AnchoredPosition = new Vector2(10f, 10f);
        item.SetParent(b, worldPositionStays: false);
        Ui.AssertNear(new Vector2(10f, 10f), item.AnchoredPosition);
        Ui.AssertNear(new Vector2(360f + 210f, 640f - 310f), item.ScreenCenter);
    }

    [Fact]
    public void Scale_and_rotation_apply_about_the_pivot()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var bar = Ui.Rect(canvas, "bar", Vector2.Zero, new Vector2(200f, 20f));
        // The anchored position stays zero when the pivot changes, so the bar's left end now lies
        // at the screen centre and the bar runs from x 360 to 560. Half scale about that end
        // leaves 360 to 460.
        bar.Pivot = new Vector2(0f, 0.5f);
        bar.LocalScale = new Vector3(0.5f, 1f, 1f);
        bar.GetScreenCorners(out var tl, out var tr, out _, out _);
        Ui.AssertNear(new Vector2(360f, 630f), tl);
        Ui.AssertNear(new Vector2(460f, 630f), tr);

        bar.LocalScale = Vector3.One;
        // Positive angles turn counter-clockwise: the top-right corner, (200, 10) from the pivot,
        // goes to (-10, 200), which is (350, 440) on screen.
        bar.LocalRotationZ = 90f;
        bar.GetScreenCorners(out _, out tr, out _, out _);
        Ui.AssertNear(new Vector2(350f, 440f), tr, 0.05f);
    }

    [Fact]
    public void Nested_canvas_lays_out_inside_its_parent_and_converts_points()
    {
        using var host = new EngineHost { ScreenSize = new Vector2(1440f, 2560f) };
        var root = Ui.Canvas(host);
        var panel = Ui.Rect(root, "panel", new Vector2(100f, 0f), new Vector2(300f, 300f));
        // A canvas added below another one does not take over the window: the panel keeps its 300
        // x 300 and the scale of 2 comes from the root. Its offset of 100 units is therefore 200
        // pixels.
        var nested = panel.GameObject.AddComponent<Canvas>();
        Assert.False(nested.IsRootCanvas);
        Assert.Same(root, nested.RootCanvas);
        Assert.Equal(2f, nested.ScaleFactor, 4);
        Ui.AssertNear(new Vector2(300f, 300f), panel.Size);
        Ui.AssertNear(new Vector2(720f + 200f, 1280f), panel.ScreenCenter);

        // The point is 20 pixels right of and 40 above the panel's centre. Dividing by the scale
        // of 2 and turning y upwards gives (10, 20).
        Assert.True(panel.ScreenToLocal(new Vector2(720f + 200f + 20f, 1280f - 40f), out var local));
        Ui.AssertNear(new Vector2(10f, 20f), local);
        // Nothing is asserted afterwards; this only takes the host through a full frame with the
        // nested canvas in place.
        host.RunFrames(1);
    }
}
