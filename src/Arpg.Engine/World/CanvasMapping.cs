using System.Numerics;

namespace Arpg.Engine;

/// <summary>Conversions between screen pixels (y down from the top-left) and canvas units (y up from the bottom-left).</summary>
public static class CanvasMapping
{
    /// <summary>A screen point on a canvas of the given size stretched over the whole screen.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen, Vector2 screenSize, Vector2 canvasSize)
    {
        var sx = screenSize.X > 0f ? canvasSize.X / screenSize.X : 1f;
        var sy = screenSize.Y > 0f ? canvasSize.Y / screenSize.Y : 1f;
        return new Vector2(screen.X * sx, (screenSize.Y - screen.Y) * sy);
    }

    /// <summary>A canvas point back in screen pixels.</summary>
    public static Vector2 CanvasToScreen(Vector2 canvas, Vector2 screenSize, Vector2 canvasSize)
    {
        var sx = canvasSize.X > 0f ? screenSize.X / canvasSize.X : 1f;
        var sy = canvasSize.Y > 0f ? screenSize.Y / canvasSize.Y : 1f;
        return new Vector2(canvas.X * sx, screenSize.Y - canvas.Y * sy);
    }
}
