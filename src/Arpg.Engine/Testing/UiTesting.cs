using System.Numerics;

namespace Arpg.Engine.Testing;

/// <summary>
/// Drives UI as a player would: touches and typed text fed through <see cref="EngineHost.NextInput"/>,
/// one frame per step. Positions are screen pixels, y down from the top-left (the mouse's touch id 0).
/// </summary>
public static class UiTesting
{
    /// <summary>Touch id the helpers use (the mouse's).</summary>
    public const int PointerId = 0;

    /// <summary>Puts a finger down at the point and steps one frame.</summary>
    public static void PointerDown(this EngineHost host, Vector2 screen) => Touch(host, TouchPhase.Began, screen, Vector2.Zero);

    /// <summary>Moves the held finger to the point and steps one frame.</summary>
    public static void PointerMove(this EngineHost host, Vector2 from, Vector2 to) => Touch(host, TouchPhase.Moved, to, to - from);

    /// <summary>Lifts the finger at the point and steps one frame.</summary>
    public static void PointerUp(this EngineHost host, Vector2 screen) => Touch(host, TouchPhase.Ended, screen, Vector2.Zero);

    /// <summary>Down and up at the point (two frames).</summary>
    public static void Tap(this EngineHost host, Vector2 screen)
    {
        host.PointerDown(screen);
        host.PointerUp(screen);
    }

    /// <summary>Down and up on the centre of the widget's rectangle (two frames).</summary>
    public static void Tap(this EngineHost host, RectTransform widget) => host.Tap(widget.ScreenCenter);

    /// <summary>Down and up on the centre of the component's rectangle (two frames).</summary>
    public static void Tap(this EngineHost host, Component widget) => host.Tap(RectOf(widget));

    /// <summary>
    /// Presses at <paramref name="from"/>, moves in even steps over <paramref name="frames"/> frames to
    /// <paramref name="to"/> and lifts there (frames + 2 frames in all).
    /// </summary>
    public static void Drag(this EngineHost host, Vector2 from, Vector2 to, int frames = 10)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        host.PointerDown(from);
        var last = from;
        for (var i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)frames);
            host.PointerMove(last, p);
            last = p;
        }

        host.PointerUp(to);
    }

    /// <summary>Types the text (backspace as '\b', enter as '\r'), up to 64 characters a frame.</summary>
    public static void TypeText(this EngineHost host, string text)
    {
        var rest = text.AsSpan();
        do
        {
            var n = Math.Min(rest.Length, 64);
            host.NextInput.AddText(rest[..n]);
            host.Step(HostTesting.Frame);
            rest = rest[n..];
        }
        while (rest.Length > 0);
    }

    /// <summary>The centre of the component's rectangle in screen pixels.</summary>
    public static Vector2 ScreenCenterOf(Component widget) => RectOf(widget).ScreenCenter;

    private static RectTransform RectOf(Component widget) => widget.Transform as RectTransform
        ?? throw new ArgumentException($"'{widget.Name}' is not on a rect object.", nameof(widget));

    private static void Touch(EngineHost host, TouchPhase phase, Vector2 screen, Vector2 delta)
    {
        host.NextInput.PointerPosition = screen;
        host.NextInput.AddTouch(new TouchPoint(PointerId, phase, screen, delta));
        host.Step(HostTesting.Frame);
    }
}
