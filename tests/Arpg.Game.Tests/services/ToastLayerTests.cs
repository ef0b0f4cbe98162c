/*
 * Checks how toasts stack, expire, make way for other UI and use their pool. A test builds a game
 * with the shared templates and creates the layer with NewLayer, after which the static ToastLayer
 * calls reach it through Instance. The layer's toastList runs from oldest to newest, and the
 * checks by index rely on that. Time is moved on through the host, so the lifetimes can be checked
 * to a fraction of a second.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class ToastLayerTests
{
    private static ToastLayer NewLayer(TestGame game) => game.Template<ToastLayer>("ToastLayer");

    /// <summary>
    /// Keeps the list's order, so the first entry is the oldest toast and stands highest in the
    /// stack.
    /// </summary>
    private static List<Toast> Shown(ToastLayer layer) =>
        layer.toastList.Where(t => t.GameObject.ActiveSelf).ToList();

    [Fact]
    public void Three_quick_toasts_stack_upwards_the_newest_at_the_start_spot_each_gone_after_two_and_a_half_seconds()
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var layer = NewLayer(game);
        var start = layer.startRectTr!.LocalPosition;

        ToastLayer.Show("one", StaticSet.COLOR_RED);
        host.RunSeconds(0.1f);
        ToastLayer.Show("two", StaticSet.COLOR_WHITE);
        host.RunSeconds(0.1f);
        ToastLayer.Show("three", StaticSet.COLOR_YELLOW);

        var toasts = Shown(layer);
        Assert.Equal(["one", "two", "three"], toasts.Select(t => t.msgText!.Value));
        var height = toasts[2].rectTr!.Height;
        Assert.Equal(start.Y, toasts[2].rectTr!.LocalPosition.Y, 3);
        Assert.Equal(start.Y + height, toasts[1].rectTr!.LocalPosition.Y, 3);
        Assert.Equal(start.Y + 2 * height, toasts[0].rectTr!.LocalPosition.Y, 3);

        // A toast starts in the layer's default colour and reaches its own a little later, so the
        // colour is checked only after a wait.
        host.RunSeconds(0.3f);
        Assert.Equal(StaticSet.COLOR_YELLOW, toasts[2].msgText!.Color);

        // The first was shown 0.2 s before the third: it leaves first, the others stay put.
        host.RunSeconds(2.5f - 0.3f - 0.2f + 0.05f);
        // 2.35 s after the third toast, the first is 2.55 s old and gone, while the second is 2.45
        // s old and still up. Another 0.25 s takes the third to 2.6 s and empties the list.
        Assert.Equal(["two", "three"], Shown(layer).Select(t => t.msgText!.Value));
        Assert.Equal(start.Y + height, toasts[1].rectTr!.LocalPosition.Y, 3);
        host.RunSeconds(0.25f);
        Assert.Empty(layer.toastList);
    }

    // A speech frame and the button it asks for, each placed or left out (null); the toasts start over them
    // only when one is in their way, and go back to the start spot once the frame is released.
    [Theory]
    [InlineData(-330f, null, true)]        // a low speech frame covers the start spot
    [InlineData(330f, null, false)]        // a high one does not
    [InlineData(330f, -390f, true)]        // a high frame, the button where toasts start
    [InlineData(-330f, -200f, true)]       // a low frame with its button just above it: over both
    [InlineData(null, 200f, false)]        // a button well above the start spot
    public void Toasts_keep_clear_of_a_speech_frame_and_its_button_in_their_way(float? frameY, float? buttonY, bool lifted)
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var layer = NewLayer(game);
        var parent = layer.parentTr!.GameObject;
        // A null position leaves the part out, and KeepClearOf then gets null in its place.
        var frame = frameY is { } fy ? (RectTransform)UiKit.Child(parent, "Frame", new(0f, fy), new(660f, 220f)).Transform : null;
        var button = buttonY is { } by ? (RectTransform)UiKit.Child(parent, "Button", new(0f, by), new(150f, 110f)).Transform : null;
        // One toast is shown before KeepClearOf and one after it, so each case covers both moving
        // a toast that is already up and placing a new one.
        ToastLayer.Show("older", StaticSet.COLOR_WHITE);
        ToastLayer.KeepClearOf(frame, button);
        ToastLayer.Show("newer", StaticSet.COLOR_WHITE);

        var toasts = Shown(layer).Select(t => t.rectTr!).ToList();
        var start = layer.startRectTr!.LocalPosition.Y;
        Assert.Equal(lifted, toasts[1].LocalPosition.Y > start + 0.5f);
        foreach (var toast in toasts)
        {
            var t = toast.ScreenBounds();
            foreach (var rect in new[] { frame, button }.OfType<RectTransform>())
            {
                var r = rect.ScreenBounds();
                // Y is where a rectangle starts and W its height. Two spans overlap when each
                // starts before the other ends; the strict comparison lets a toast touch the edge
                // of what it avoids.
                Assert.False(t.Y < r.Y + r.W && t.Y + t.W > r.Y, "a toast lies over what it keeps clear of");
            }
        }

        // Lifted or not, the older toast still stands exactly one toast height above the newer
        // one.
        Assert.Equal(toasts[1].LocalPosition.Y + toasts[1].Height, toasts[0].LocalPosition.Y, 3);
        // The release is made by the frame, so the case with only a button has nothing to release.
        if (frame is not null)
        {
            ToastLayer.ReleaseClearOf(frame);
            Assert.Equal(start, toasts[1].LocalPosition.Y, 3);
        }
    }

    [Fact]
    public void A_toast_runs_on_real_time_while_the_game_clock_is_stopped()
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var layer = NewLayer(game);
        // At a time scale of zero, a toast timed by the game clock would never change colour or go
        // away.
        host.Time.TimeScale = 0f;

        ToastLayer.Show("paused", StaticSet.COLOR_RED);
        var toast = layer.toastList[0];
        var text = toast.msgText!;
        Assert.Equal(layer.defaultColor, text.Color);
        host.RunSeconds(0.25f);
        Assert.Equal(StaticSet.COLOR_RED, text.Color);
        // Together with the 0.25 s above this makes 2.55 s, just past the lifetime of 2.5 s.
        host.RunSeconds(2.3f);

        Assert.Empty(layer.toastList);
        Assert.False(toast.GameObject.ActiveSelf);
    }

    [Fact]
    public void More_toasts_than_the_pool_holds_make_further_toast_objects()
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var layer = NewLayer(game);

        // No time passes inside the loop, so no toast expires and gives its object back; the last
        // three find the pool used up.
        for (var i = 0; i < ToastLayer.ToastPoolSize + 3; i++)
        {
            ToastLayer.Show("toast " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), StaticSet.COLOR_WHITE);
        }

        Assert.Equal(ToastLayer.ToastPoolSize + 3, Shown(layer).Count);
        // The pool's size has grown with the extra toasts, while the currency pool next to it
        // keeps its starting size.
        Assert.Equal(ToastLayer.ToastPoolSize + 3, MN_Pool.Instance!.GetPool("Toast")!.PoolSize);
        Assert.Equal(ToastLayer.CurrencyPoolSize, MN_Pool.Instance!.GetPool("Currency")!.PoolSize);
    }

    [Fact]
    public void Showing_before_the_layer_exists_shows_nothing_and_the_instance_goes_with_the_layer()
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        // There is no layer yet, so the call has to do nothing, without throwing and without
        // creating a layer.
        ToastLayer.Show("nobody hears", StaticSet.COLOR_RED);
        Assert.Null(ToastLayer.Instance);

        var layer = NewLayer(game);
        Assert.Same(layer, ToastLayer.Instance);
        // Destroyed at once and not at the end of a frame, so Instance can be checked without
        // running the host.
        layer.GameObject.DestroyImmediate();
        Assert.Null(ToastLayer.Instance);
    }
}
