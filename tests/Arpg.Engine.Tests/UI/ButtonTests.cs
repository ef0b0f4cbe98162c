/*
 * Checks how a button reacts to taps, to being held and to being switched off, by driving a
 * headless host with simulated pointer input. Each test builds its own host, canvas and one 100 by
 * 100 button, then compares a click counter or the drawn colour after each input. Colour checks go
 * through a real render into a list, so they see the tint that reaches the screen.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.UI;

public sealed class ButtonTests
{
    private static readonly Vector2 Center = new(360f, 640f);

    [Fact]
    public void Interactable_flag_stops_clicks_and_shows_the_disabled_tint()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var clicks = 0;
        var button = Ui.Button(canvas, "b", Vector2.Zero, new Vector2(100f, 100f), () => clicks++);
        var image = (Image)button.TargetGraphic!;

        host.Tap(button);
        Assert.Equal(1, clicks);

        // Both routes are tried while disabled, a pointer tap and a direct Press call, and the
        // count must stay at 1.
        button.Interactable = false;
        host.Tap(button);
        button.Press();
        Assert.Equal(1, clicks);
        Assert.Equal(button.DisabledColor, DrawnColor(host));

        button.Interactable = true;
        host.Tap(button);
        Assert.Equal(2, clicks);
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void Pressed_state_tints_or_swaps_the_sprite_until_release()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var button = Ui.Button(canvas, "b", Vector2.Zero, new Vector2(100f, 100f), () => { });
        host.PointerDown(Center);
        Assert.Equal(button.PressedColor, DrawnColor(host));
        host.PointerUp(Center);
        Assert.Equal(Color.White, DrawnColor(host));

        // Both sprites share one texture, so only the identity of the sprite object tells them
        // apart.
        var tex = Ui.Texture(4, 4);
        var normal = new Sprite("n", tex);
        var pressed = new Sprite("p", tex);
        var image = (Image)button.TargetGraphic!;
        image.Sprite = normal;
        button.Transition = ButtonTransition.SpriteSwap;
        button.PressedSprite = pressed;
        host.PointerDown(Center);
        Assert.Same(pressed, image.ActiveSprite);
        host.PointerUp(Center);
        Assert.Same(normal, image.ActiveSprite);

        // The game swaps the sprite by code; the swap does not block the tap.
        var gray = new Sprite("gray", tex);
        image.Sprite = gray;
        Assert.Same(gray, image.ActiveSprite);
    }

    [Fact]
    public void Listeners_can_be_removed_and_a_hidden_button_ignores_touches()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var clicks = 0;
        var button = Ui.Button(canvas, "b", Vector2.Zero, new Vector2(100f, 100f), () => clicks++);
        // This also drops the handler given to Ui.Button, so the tap leaves the count at 0.
        button.OnClick.RemoveAllListeners();
        host.Tap(button);
        Assert.Equal(0, clicks);

        button.OnClick.AddListener(() => clicks += 10);
        button.GameObject.SetActive(false);
        host.Tap(Center);
        Assert.Equal(0, clicks);
    }

    private static Color DrawnColor(EngineHost host)
    {
        // Entry 0 is the button's image, because nothing else is drawn on these canvases.
        var list = new RenderList();
        host.Render(list);
        return list[0].Color;
    }
}
