using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.MonoGame.Input;

namespace Arpg.Desktop.Tests;

public sealed class PointerTouchTests
{
    [Fact]
    public void A_held_button_cancels_its_touch_when_the_window_loses_the_pointer()
    {
        var pointer = new PointerTouch();
        var first = new InputSnapshot();
        var lost = new InputSnapshot();
        var after = new InputSnapshot();

        pointer.Sample(true, new Vector2(5, 5), first);
        pointer.Cancel(lost);
        pointer.Sample(true, new Vector2(5, 5), after);

        Assert.Equal(TouchPhase.Began, first.GetTouch(0).Phase);
        Assert.Equal(new TouchPoint(0, TouchPhase.Cancelled, new Vector2(5, 5), Vector2.Zero), lost.GetTouch(0));

        // Still held when the window comes back: a fresh touch, not the continuation of the old one.
        Assert.Equal(TouchPhase.Began, after.GetTouch(0).Phase);
    }

    [Fact]
    public void No_button_no_touch_but_the_pointer_position_is_kept()
    {
        var pointer = new PointerTouch();
        var next = new InputSnapshot();

        pointer.Sample(false, new Vector2(100, 200), next);
        pointer.Cancel(next);

        Assert.Equal(0, next.TouchCount);
        Assert.Equal(new Vector2(100, 200), next.PointerPosition);
    }
}
