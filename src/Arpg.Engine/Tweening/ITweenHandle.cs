namespace Arpg.Engine;

/// <summary>
/// A handle of a tween of any kind: <see cref="Tween"/>, <see cref="ValueTween{T}"/>, <see cref="JumpTween"/>,
/// <see cref="PathTween"/> or <see cref="TweenSequence"/>. The settings of <see cref="TweenOptions"/> and the
/// state and control of <see cref="TweenControl"/> work on every one of them.
/// </summary>
public interface ITweenHandle
{
    /// <summary>The same tween as an untyped handle.</summary>
    internal Tween Untyped { get; }
}
