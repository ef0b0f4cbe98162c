using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Places a floating widget of the village over a point of the world, as the game camera shows it.</summary>
internal static class ScreenFollow
{
    // Canvas units a kept-inside widget stays off the screen's side.
    private const float Margin = 8f;

    /// <summary>
    /// Puts the widget's rect at the world point's place on screen plus an offset in canvas units; a widget that is
    /// not a rect, or no camera, leaves it where it is. Kept inside, the widget slides along the screen's side
    /// rather than leave it while its point is near the edge.
    /// </summary>
    public static void Place(Transform widget, Vector3 world, Vector3 offset, bool keepInside = false)
    {
        if (widget is not RectTransform rect || rect.ParentRect is not { } parent || Camera2D.Main(widget.GameObject.Host) is not { } camera
            || !camera.WorldToLocalPoint(world, parent, out var local))
        {
            return;
        }

        var at = local - (new Vector2(0.5f) - parent.Pivot) * parent.Size + new Vector2(offset.X, offset.Y);
        if (keepInside)
        {
            var room = MathF.Max((parent.Size.X - rect.Size.X) / 2f - Margin, 0f);
            at.X = Math.Clamp(at.X, -room, room);
        }

        rect.AnchoredPosition = at;
    }
}
