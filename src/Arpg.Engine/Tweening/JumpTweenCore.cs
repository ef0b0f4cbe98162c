using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// A move to an end point in arcs: the point travels straight from start to end while y rises and falls
/// by the height, once per jump. The ease shapes the whole move, arcs included.
/// </summary>
internal sealed class JumpTweenCore : TweenCore
{
    private ValueAccess<Vector3> _access;
    private Vector3 _end;
    private float _height;
    private int _jumps;
    private float _duration;
    private Vector3 _from;
    private Vector3 _to;
    private bool _relative;

    internal override string Kind => "JumpTween";

    internal override float Duration => _duration;

    internal int Jumps => _jumps;

    internal void Set(ValueAccess<Vector3> access, Vector3 end, float height, int jumps, float duration)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(jumps, 1);
        if (!float.IsFinite(height))
        {
            throw new ArgumentOutOfRangeException(nameof(height), height, "The jump height must be finite.");
        }

        _duration = CheckDuration(duration);
        _access = access;
        _end = end;
        _height = height;
        _jumps = jumps;
        _from = default;
        _to = default;
        _relative = false;
    }

    internal void Relative()
    {
        if (IsStarted)
        {
            throw new InvalidOperationException("The tween has already started.");
        }

        _relative = true;
    }

    private protected override void OnStart()
    {
        _from = _access.Get();
        _to = _relative ? _from + _end : _end;
    }

    private protected override void Apply(float k, bool rewinding)
    {
        if (k >= 1f)
        {
            _access.Set(_to);
            return;
        }

        var p = _from + (_to - _from) * k;
        var arc = Math.Clamp(k, 0f, 1f) * _jumps;
        var f = arc - MathF.Floor(arc);
        p.Y += _height * 4f * f * (1f - f);
        _access.Set(p);
    }

    private protected override void OnRelease() => _access = default;
}
