/*
 * Checks how a UILayer opens and closes: the start and end events of ActEnable and ActDisable, the
 * tweens of backdrop and frame, and the panel that guards against early touches. NewLayer builds a
 * switched-off screen in one host batch, applies a test's own settings and switches the screen on
 * last, which starts the opening. The tests then advance the host and compare colours and scales
 * with the layer's own start, in and out fields, so they do not depend on the configured values.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class UILayerTests
{
    // A screen object with a backdrop, a frame and a touch guard, like the templates build them.
    private static UILayer NewLayer(EngineHost host, Action<UILayer>? setUp = null)
    {
        // Filled inside the batch callback, which has to run before Batch returns, as the layer is
        // used right after it.
        UILayer layer = null!;
        host.Batch(() =>
        {
            var root = new SceneObject(host, "Screen", rect: true);
            // Switched off before the layer is added, so it cannot start its opening while its
            // image, frame and guard are still unassigned.
            root.SetActive(false);
            root.AddComponent<Canvas>();
            var blind = new SceneObject(host, "Blind", rect: true);
            blind.Transform.SetParent(root.Transform, false);
            var frame = new SceneObject(host, "Frame", rect: true);
            frame.Transform.SetParent(root.Transform, false);
            var guard = new SceneObject(host, "NoTouch", rect: true);
            guard.Transform.SetParent(root.Transform, false);
            guard.SetActive(false);
            layer = root.AddComponent<UILayer>();
            layer.blindImg = blind.AddComponent<Image>();
            layer.frameRectTr = frame.Transform;
            layer.initNoTouchPanel = guard;
            layer.isInitNoTouch = true;
            // Runs after the defaults and before the activation, so a test can override them and
            // its settings already count for the first opening.
            setUp?.Invoke(layer);
        });
        layer.GameObject.SetActive(true);
        return layer;
    }

    [Fact]
    public void ActEnable_zero_raises_the_start_during_the_call_and_the_end_only_afterwards()
    {
        using var host = TestGame.Create().Build().Host;
        var layer = NewLayer(host);
        var events = new List<string>();
        // Attached after NewLayer has switched the screen on, so the list covers what the explicit
        // ActEnable call raises.
        layer.OnActEnableStart += () => events.Add("start");
        layer.OnActEnableEnd += () => events.Add("end");

        layer.ActEnable(0f);
        events.Add("returned");
        host.RunFrames(1);

        // Even with a delay of zero the end event waits for the next frame, so a caller can still
        // finish its own work after ActEnable returns.
        Assert.Equal(["start", "returned", "end"], events);
        Assert.Contains(host.Log.Entries, e => e.Message.StartsWith("UILayer >> ActEnable() >>", StringComparison.Ordinal));
    }

    [Fact]
    public void ActDisable_ends_after_its_delay_and_without_subscribers_logs_nothing()
    {
        using var host = TestGame.Create().Build().Host;
        var layer = NewLayer(host);
        var ended = 0;
        layer.OnActDisableEnd += () => ended++;

        layer.ActDisable(0.5f);
        // Sampled on both sides of the 0.5 s delay: 0.45 s is too early, and 0.55 s in total is
        // past it.
        host.RunSeconds(0.45f);
        Assert.Equal(0, ended);
        host.RunSeconds(0.1f);

        Assert.Equal(1, ended);
        // Just an end handler is attached here, and no UILayer line may be logged; the ActEnable
        // test has a start handler and expects one.
        Assert.DoesNotContain(host.Log.Entries, e => e.Message.StartsWith("UILayer", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void With_the_game_clock_stopped_only_an_independent_layer_ends_its_sequence(bool independent, int expectedEnds)
    {
        using var host = TestGame.Create().Build().Host;
        var layer = NewLayer(host, l => l.isIndependentUpdate = independent);
        var ended = 0;
        layer.OnActEnableEnd += () => ended++;
        host.Time.TimeScale = 0f;

        layer.ActEnable(0.2f);
        // Enough frames for the 0.2 s to pass on a clock that ignores TimeScale; a layer that
        // follows the game clock gets no nearer to its end.
        host.RunFrames(30);

        Assert.Equal(expectedEnds, ended);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_game_clock_stopped_only_an_independent_layer_opens_and_closes_its_backdrop_and_frame(bool independent)
    {
        using var host = TestGame.Create().Build().Host;
        // Stopped before the layer is built, so the opening itself already begins on a standing
        // clock.
        host.Time.TimeScale = 0f;
        var layer = NewLayer(host, l =>
        {
            l.isIndependentUpdate = independent;
            l.isBlindFadeOut = true;
            l.isFrameScaleOut = true;
        });

        host.RunFrames(30);
        Assert.Equal(independent ? layer.blindInColor : layer.blindStartColor, layer.blindImg!.Color);
        Assert.Equal(independent ? layer.frameInScale : layer.frameStartScale, layer.frameRectTr!.LocalScale);

        layer.GameObject.SetActive(false);
        host.RunFrames(30);
        // The closing tweens run after the object has been switched off, so they must not depend
        // on it being active. The layer tied to the game clock never left its start values and
        // stays there.
        Assert.Equal(independent ? layer.blindOutColor : layer.blindStartColor, layer.blindImg.Color);
        Assert.Equal(independent ? layer.frameOutScale : layer.frameStartScale, layer.frameRectTr.LocalScale);
    }

    [Fact]
    public void Switching_on_fades_the_backdrop_scales_the_frame_and_guards_touches_for_a_while()
    {
        using var host = TestGame.Create().Build().Host;
        var layer = NewLayer(host);

        // No frame has run yet, so these checks show that switching on applies the start values
        // and the guard immediately.
        Assert.Equal(layer.blindStartColor, layer.blindImg!.Color);
        Assert.Equal(layer.frameStartScale, layer.frameRectTr!.LocalScale);
        Assert.True(layer.initNoTouchPanel!.ActiveSelf);

        // After 0.35 s both tweens are done while the guard is still up; at 0.45 s it is gone. The
        // guard thus outlasts the opening and ends between those two times.
        host.RunSeconds(0.35f);
        Assert.Equal(layer.blindInColor, layer.blindImg.Color);
        Assert.Equal(Vector3.One, layer.frameRectTr.LocalScale);
        Assert.True(layer.initNoTouchPanel.ActiveSelf);

        host.RunSeconds(0.1f);
        Assert.False(layer.initNoTouchPanel.ActiveSelf);
    }

    [Fact]
    public void Switching_off_and_on_again_replays_the_opening_and_the_close_tweens_run_when_asked()
    {
        using var host = TestGame.Create().Build().Host;
        // Both closing tweens are switched on here, as the out values checked below are reached
        // through them.
        var layer = NewLayer(host, l =>
        {
            l.isBlindFadeOut = true;
            l.isFrameScaleOut = true;
        });
        host.RunSeconds(0.5f);

        layer.GameObject.SetActive(false);
        host.RunSeconds(0.25f);
        Assert.Equal(layer.blindOutColor, layer.blindImg!.Color);
        Assert.Equal(layer.frameOutScale, layer.frameRectTr!.LocalScale);

        layer.GameObject.SetActive(true);
        // Checked without a frame in between: switching on has to reset the out values to the
        // start values itself, or the opening would replay from the wrong state.
        Assert.Equal(layer.blindStartColor, layer.blindImg.Color);
        Assert.Equal(layer.frameStartScale, layer.frameRectTr.LocalScale);
        host.RunSeconds(0.35f);
        Assert.Equal(layer.blindInColor, layer.blindImg.Color);
    }

    [Fact]
    public void The_enable_end_takes_the_touch_guard_away_before_its_own_time()
    {
        using var host = TestGame.Create().Build().Host;
        // Five seconds are far beyond the one frame run below, so just the enable end can have
        // removed the guard by then.
        var layer = NewLayer(host, l => l.initNoTouchInTime = 5f);

        layer.ActEnable(0f);
        host.RunFrames(1);

        Assert.False(layer.initNoTouchPanel!.ActiveSelf);
    }
}
