using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Tweens of transforms and coloured things, made on the host that owns them. Each one targets what it
/// changes (for <see cref="TweenRunner.Kill(object, bool)"/>) and is linked to its object, so it dies with it.
/// </summary>
public static class TweenExtensions
{
    /// <summary>Moves the world position to the end point.</summary>
    public static ValueTween<Vector3> TweenPosition(this Transform transform, Vector3 end, float duration) =>
        Bind(Runner(transform).To(() => transform.Position, v => transform.Position = v, end, duration), transform);

    /// <summary>Moves the local position to the end point.</summary>
    public static ValueTween<Vector3> TweenLocalPosition(this Transform transform, Vector3 end, float duration) =>
        Bind(Runner(transform).To(() => transform.LocalPosition, v => transform.LocalPosition = v, end, duration), transform);

    /// <summary>Moves the local x alone (y and z stay as they are at every step).</summary>
    public static ValueTween<float> TweenLocalPositionX(this Transform transform, float end, float duration) =>
        Bind(
            Runner(transform).To(
                () => transform.LocalPosition.X,
                x => transform.LocalPosition = transform.LocalPosition with { X = x },
                end,
                duration),
            transform);

    /// <summary>Moves the local y alone (x and z stay as they are at every step).</summary>
    public static ValueTween<float> TweenLocalPositionY(this Transform transform, float end, float duration) =>
        Bind(
            Runner(transform).To(
                () => transform.LocalPosition.Y,
                y => transform.LocalPosition = transform.LocalPosition with { Y = y },
                end,
                duration),
            transform);

    /// <summary>Scales to the end scale.</summary>
    public static ValueTween<Vector3> TweenLocalScale(this Transform transform, Vector3 end, float duration) =>
        Bind(Runner(transform).To(() => transform.LocalScale, v => transform.LocalScale = v, end, duration), transform);

    /// <summary>Scales to the same factor on every axis.</summary>
    public static ValueTween<Vector3> TweenLocalScale(this Transform transform, float end, float duration) =>
        transform.TweenLocalScale(new Vector3(end), duration);

    /// <summary>Turns in the plane to the angle in degrees, the long way when asked (720 is two turns).</summary>
    public static ValueTween<float> TweenLocalRotationZ(this Transform transform, float degrees, float duration) =>
        Bind(Runner(transform).To(() => transform.LocalRotationZ, z => transform.LocalRotationZ = z, degrees, duration), transform);

    /// <summary>Turns about the vertical axis to the angle in degrees (card flips).</summary>
    public static ValueTween<float> TweenLocalRotationY(this Transform transform, float degrees, float duration) =>
        Bind(
            Runner(transform).To(
                () => transform.LocalEulerAngles.Y,
                y => transform.LocalEulerAngles = transform.LocalEulerAngles with { Y = y },
                degrees,
                duration),
            transform);

    /// <summary>Turns every local Euler angle (degrees) to the end angles, without wrapping.</summary>
    public static ValueTween<Vector3> TweenLocalEulerAngles(this Transform transform, Vector3 degrees, float duration) =>
        Bind(Runner(transform).To(() => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, degrees, duration), transform);

    /// <summary>Jumps the world position to the end point in arcs of the given height.</summary>
    public static JumpTween TweenJump(this Transform transform, Vector3 end, float height, int jumps, float duration) =>
        Bind(Runner(transform).Jump(() => transform.Position, v => transform.Position = v, end, height, jumps, duration), transform);

    /// <summary>Jumps the local position to the end point in arcs of the given height.</summary>
    public static JumpTween TweenLocalJump(this Transform transform, Vector3 end, float height, int jumps, float duration) =>
        Bind(Runner(transform).Jump(() => transform.LocalPosition, v => transform.LocalPosition = v, end, height, jumps, duration), transform);

    /// <summary>Moves the world position along a Catmull-Rom curve through the waypoints.</summary>
    public static PathTween TweenPath(this Transform transform, ReadOnlySpan<Vector3> waypoints, float duration) =>
        Bind(Runner(transform).Path(() => transform.Position, v => transform.Position = v, waypoints, duration), transform);

    /// <summary>Moves the local position along a Catmull-Rom curve through the waypoints.</summary>
    public static PathTween TweenLocalPath(this Transform transform, ReadOnlySpan<Vector3> waypoints, float duration) =>
        Bind(Runner(transform).Path(() => transform.LocalPosition, v => transform.LocalPosition = v, waypoints, duration), transform);

    /// <summary>Tweens the colour, alpha included. A component is linked; anything else uses the current host.</summary>
    public static ValueTween<Color> TweenColor(this IColored target, Color end, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Bind(Runner(target).To(() => target.Color, c => target.Color = c, end, duration), target);
    }

    /// <summary>Tweens the alpha alone (the colour stays as it is at every step).</summary>
    public static ValueTween<float> TweenAlpha(this IColored target, float end, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Bind(
            Runner(target).To(() => target.Color.A, a => target.Color = target.Color with { A = a }, end, duration),
            target);
    }

    private static TweenRunner Runner(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return transform.GameObject.Host.Tweens;
    }

    private static TweenRunner Runner(IColored target) =>
        target is Component c ? c.Host.Tweens : EngineHost.Current.Tweens;

    // The target is also the link when it is a transform or a component.
    private static T Bind<T>(T tween, object target) where T : Tween => tween.WithTarget(target);
}
