using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Tweens of transforms and coloured things, made on the host that owns them. Each one targets what it
/// changes (for <see cref="TweenRunner.Kill(object, bool)"/>) and is linked to its object, so it dies with it.
/// They read and write through static accessors, so making one allocates nothing once the pools are warm.
/// </summary>
public static class TweenExtensions
{
    /// <summary>Moves the world position to the end point.</summary>
    public static ValueTween<Vector3> TweenPosition(this Transform transform, Vector3 end, float duration) =>
        Runner(transform).To(transform, static t => t.Position, static (t, v) => t.Position = v, end, duration);

    /// <summary>Moves the local position to the end point.</summary>
    public static ValueTween<Vector3> TweenLocalPosition(this Transform transform, Vector3 end, float duration) =>
        Runner(transform).To(transform, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v, end, duration);

    /// <summary>Moves the local x alone (y and z stay as they are at every step).</summary>
    public static ValueTween<float> TweenLocalPositionX(this Transform transform, float end, float duration) =>
        Runner(transform).To(
            transform,
            static t => t.LocalPosition.X,
            static (t, x) => t.LocalPosition = t.LocalPosition with { X = x },
            end,
            duration);

    /// <summary>Moves the local y alone (x and z stay as they are at every step).</summary>
    public static ValueTween<float> TweenLocalPositionY(this Transform transform, float end, float duration) =>
        Runner(transform).To(
            transform,
            static t => t.LocalPosition.Y,
            static (t, y) => t.LocalPosition = t.LocalPosition with { Y = y },
            end,
            duration);

    /// <summary>Scales to the end scale.</summary>
    public static ValueTween<Vector3> TweenLocalScale(this Transform transform, Vector3 end, float duration) =>
        Runner(transform).To(transform, static t => t.LocalScale, static (t, v) => t.LocalScale = v, end, duration);

    /// <summary>Scales to the same factor on every axis.</summary>
    public static ValueTween<Vector3> TweenLocalScale(this Transform transform, float end, float duration) =>
        transform.TweenLocalScale(new Vector3(end), duration);

    /// <summary>Turns in the plane to the angle in degrees, the long way when asked (720 is two turns).</summary>
    public static ValueTween<float> TweenLocalRotationZ(this Transform transform, float degrees, float duration) =>
        Runner(transform).To(transform, static t => t.LocalRotationZ, static (t, z) => t.LocalRotationZ = z, degrees, duration);

    /// <summary>Turns about the vertical axis to the angle in degrees (card flips).</summary>
    public static ValueTween<float> TweenLocalRotationY(this Transform transform, float degrees, float duration) =>
        Runner(transform).To(
            transform,
            static t => t.LocalEulerAngles.Y,
            static (t, y) => t.LocalEulerAngles = t.LocalEulerAngles with { Y = y },
            degrees,
            duration);

    /// <summary>Turns every local Euler angle (degrees) to the end angles, without wrapping.</summary>
    public static ValueTween<Vector3> TweenLocalEulerAngles(this Transform transform, Vector3 degrees, float duration) =>
        Runner(transform).To(transform, static t => t.LocalEulerAngles, static (t, v) => t.LocalEulerAngles = v, degrees, duration);

    /// <summary>Jumps the world position to the end point in arcs of the given height.</summary>
    public static JumpTween TweenJump(this Transform transform, Vector3 end, float height, int jumps, float duration) =>
        Runner(transform).Jump(Position(transform), end, height, jumps, duration).WithTarget(transform);

    /// <summary>Jumps the local position to the end point in arcs of the given height.</summary>
    public static JumpTween TweenLocalJump(this Transform transform, Vector3 end, float height, int jumps, float duration) =>
        Runner(transform).Jump(LocalPosition(transform), end, height, jumps, duration).WithTarget(transform);

    /// <summary>Moves the world position along a Catmull-Rom curve through the waypoints.</summary>
    public static PathTween TweenPath(this Transform transform, ReadOnlySpan<Vector3> waypoints, float duration) =>
        Runner(transform).Path(Position(transform), waypoints, duration).WithTarget(transform);

    /// <summary>Moves the local position along a Catmull-Rom curve through the waypoints.</summary>
    public static PathTween TweenLocalPath(this Transform transform, ReadOnlySpan<Vector3> waypoints, float duration) =>
        Runner(transform).Path(LocalPosition(transform), waypoints, duration).WithTarget(transform);

    /// <summary>Tweens the colour, alpha included. A component is linked; anything else uses the current host.</summary>
    public static ValueTween<Color> TweenColor(this IColored target, Color end, float duration) =>
        Runner(target).To(target, static c => c.Color, static (c, v) => c.Color = v, end, duration);

    /// <summary>Tweens the alpha alone (the colour stays as it is at every step).</summary>
    public static ValueTween<float> TweenAlpha(this IColored target, float end, float duration) =>
        Runner(target).To(target, static c => c.Color.A, static (c, a) => c.Color = c.Color with { A = a }, end, duration);

    private static TweenRunner Runner(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return transform.GameObject.Host.Tweens;
    }

    private static TweenRunner Runner(IColored target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target is Component c ? c.Host.Tweens : EngineHost.Current.Tweens;
    }

    private static ValueAccess<Vector3> Position(Transform transform) =>
        ValueAccess<Vector3>.Of(transform, static t => t.Position, static (t, v) => t.Position = v);

    private static ValueAccess<Vector3> LocalPosition(Transform transform) =>
        ValueAccess<Vector3>.Of(transform, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v);
}
