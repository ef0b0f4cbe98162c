using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Where the village's way point is on the screen, through the camera; none outside the village.</summary>
internal static class TutorialWayPoint
{
    /// <summary>The way point's screen position; <paramref name="buffer"/> is the caller's, kept so a frame makes no list.</summary>
    public static Vector2? ScreenPoint(EngineHost host, List<WayPoint> buffer)
    {
        buffer.Clear();
        host.Scenes.FindAll(buffer);
        if (buffer.Count == 0 || CameraController.Instance is not { } camera)
        {
            return null;
        }

        return camera.GetWorldToScreenPoint(buffer[0].Transform.Position);
    }
}
