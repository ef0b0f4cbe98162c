using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// The touch being routed to UI handlers. One instance is reused for every event: read it during the
/// call, do not keep it. Positions are screen pixels, y down (use <see cref="RectTransform.ScreenToLocal"/>).
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Id of the touch (0 is the mouse).</summary>
    public int PointerId { get; internal set; }

    /// <summary>Where the touch is now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the touch went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The graphic the touch went down on, or null.</summary>
    public Graphic? PressTarget { get; internal set; }

    /// <summary>True once the touch moved far enough to count as a drag.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>Real time of the frame the event is routed in.</summary>
    public double Time { get; internal set; }

    internal void Reset(TouchPoint touch, double time)
    {
        PointerId = touch.Id;
        Position = touch.Position;
        PressPosition = touch.Position;
        Delta = Vector2.Zero;
        PressTarget = null;
        IsDragging = false;
        Time = time;
    }
}
