/*
 * Checks how a scroll view turns drags, leftover speed and normalized positions into the anchored
 * position of its content. Make builds the shared scene, a 200 x 300 view over taller content, and
 * each test then drives it by touches or by properties and reads the content's position back. The
 * window has its default size, so one pixel of finger movement is one canvas unit. Dragging up
 * raises the content's anchored y, from 0 at the top to 700 at the bottom.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.UI;

public sealed class ScrollRectTests
{
    private static readonly Vector2 Center = new(360f, 640f);

    /// <summary>
    /// Builds a vertical scroll view in the middle of the window. The view is an image, so touches
    /// on its empty parts have a graphic to hit, and the mask limits drawing and touches to its
    /// area. Inertia is off unless asked for, so a clamped view stays where the finger left it.
    /// </summary>
    private static ScrollRect Make(EngineHost host, ScrollMovement movement, bool inertia = false)
    {
        var canvas = Ui.Canvas(host);
        var view = Ui.Image(canvas, "view", Vector2.Zero, new Vector2(200f, 300f));
        view.GameObject.AddComponent<RectMask>();
        var content = Ui.Rect(view, "content", Vector2.Zero, Vector2.One);
        // Anchors span the view's top edge and the pivot is at the top, so the content takes the
        // view's width and y 0 shows its beginning. Being 1000 high in a view of 300, it can
        // travel 1000 - 300 = 700.
        content.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 1000f));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.MovementType = movement;
        scroll.Inertia = inertia;
        return scroll;
    }

    [Fact]
    public void Drag_moves_the_content_as_far_as_the_finger_and_raises_end_of_drag()
    {
        using var host = new EngineHost();
        var scroll = Make(host, ScrollMovement.Clamped);
        var ends = 0;
        scroll.OnEndDragged.AddListener(() => ends++);
        host.Drag(Center, Center - new Vector2(0f, 120f), frames: 4);
        Assert.Equal(120f, scroll.Content!.AnchoredPosition.Y, 3);
        Assert.Equal(1, ends);
        Assert.False(scroll.IsDragging);
    }

    /// <summary>
    /// Dragging down from the start has nowhere to go and stays at 0; dragging up by 2000 stops at
    /// the 700 units of travel. The extra frames in the test show that the position also holds
    /// after release.
    /// </summary>
    [Theory]
    [InlineData(300f, 0f)]
    [InlineData(-2000f, 700f)]
    public void Clamped_content_stops_at_its_ends(float fingerDy, float expected)
    {
        using var host = new EngineHost();
        var scroll = Make(host, ScrollMovement.Clamped);
        host.Drag(Center, Center + new Vector2(0f, fingerDy), frames: 5);
        Assert.Equal(expected, scroll.Content!.AnchoredPosition.Y, 3);
        host.RunFrames(10);
        Assert.Equal(expected, scroll.Content!.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Elastic_content_stretches_past_an_end_and_springs_back()
    {
        using var host = new EngineHost();
        var scroll = Make(host, ScrollMovement.Elastic);
        host.PointerDown(Center);
        host.PointerMove(Center, Center + new Vector2(0f, 100f));
        var y = scroll.Content!.AnchoredPosition.Y;
        // The content follows the finger past its end but by less than the 100 pixels moved. It
        // goes negative because pulling down lowers the anchored y.
        Assert.InRange(y, -99f, -1f);
        host.PointerUp(Center + new Vector2(0f, 100f));
        // Inertia is off here, so the return to 0 comes from the elastic movement alone.
        host.RunSeconds(1f);
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Inertia_keeps_the_content_moving_after_release_then_it_slows_and_stops()
    {
        using var host = new EngineHost();
        var scroll = Make(host, ScrollMovement.Clamped, inertia: true);
        host.Drag(Center, Center - new Vector2(0f, 100f), frames: 4);
        var atRelease = scroll.Content!.AnchoredPosition.Y;
        Assert.True(scroll.Velocity.Y > 0f);
        host.RunFrames(5);
        var later = scroll.Content.AnchoredPosition.Y;
        Assert.True(later > atRelease);
        host.RunSeconds(5f);
        // The comparison is exact: a tiny leftover velocity would fail, so the movement must
        // really end and not just fade.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(scroll.Content.AnchoredPosition.Y, later, 700f);
    }

    [Fact]
    public void Normalized_position_reads_and_moves_the_content()
    {
        using var host = new EngineHost();
        var scroll = Make(host, ScrollMovement.Clamped);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        // Vertical positions count from the bottom: 1 is the top of the content and 0 its end, so
        // 0 means y 700 and 0.5 means 350.
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(700f, scroll.Content!.AnchoredPosition.Y, 3);
        scroll.NormalizedPosition = new Vector2(0f, 0.5f);
        Assert.Equal(350f, scroll.Content.AnchoredPosition.Y, 3);
        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Horizontal_view_scrolls_sideways_only()
    {
        using var host = new EngineHost();
        var scroll = Make(host, ScrollMovement.Clamped);
        var content = scroll.Content!;
        // Swaps the layout for a row 1000 wide, anchored to the view's left edge and as high as
        // the view. The travel is then 1000 - 200 = 800, towards negative x.
        content.Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(1000f, 0f));
        scroll.Horizontal = true;
        scroll.Vertical = false;
        // The finger also moves 80 pixels down, which must leave y at exactly 0 because Vertical
        // is off.
        host.Drag(Center, Center + new Vector2(-150f, 80f), frames: 3);
        Assert.Equal(new Vector2(-150f, 0f), content.AnchoredPosition);
        scroll.HorizontalNormalizedPosition = 1f;
        Assert.Equal(-800f, content.AnchoredPosition.X, 3);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_does_not_click()
    {
        using var host = new EngineHost();
        var scroll = Make(host, ScrollMovement.Clamped);
        var clicks = 0;
        var button = Ui.Button(scroll.Content!, "b", Vector2.Zero, new Vector2(200f, 100f), () => clicks++);
        // Pins the button to the top of the content, where it covers y 490 to 590 on screen.
        button.RectTransform().Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(200f, 100f));
        host.Tap(button);
        Assert.Equal(1, clicks);

        // The drag starts on the button, at y 520, yet it is the scroll view above it in the
        // hierarchy that moves. The click count stays at 1 and the press on the button is dropped.
        host.Drag(new Vector2(360f, 520f), new Vector2(360f, 420f), frames: 3);
        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
        Assert.Equal(100f, scroll.Content!.AnchoredPosition.Y, 3);

        // Scrolled out of the viewport, the button is clipped away from touches too.
        host.Tap(button);
        Assert.Equal(1, clicks);
    }
}
