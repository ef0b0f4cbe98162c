using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// A move to an end point in arcs: the point travels straight from start to end while y rises and falls
/// by the height, once per jump. The ease shapes the whole move, arcs included.
/// </summary>
public sealed class JumpTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _end;
    private readonly float _height;
    private readonly int _jumps;
    private readonly float _duration;
    private Vector3 _from;
    private Vector3 _to;
    private bool _relative;

    internal JumpTween(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float height, int jumps, float duration)
        : base(runner)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        ArgumentOutOfRangeException.ThrowIfLessThan(jumps, 1);
        if (!float.IsFinite(height))
        {
            throw new ArgumentOutOfRangeException(nameof(height), height, "The jump height must be finite.");
        }

        _getter = getter;
        _setter = setter;
        _end = end;
        _height = height;
        _jumps = jumps;
        _duration = CheckDuration(duration);
    }

    /// <inheritdoc />
    public override float Duration => _duration;

    /// <summary>Number of arcs.</summary>
    public int Jumps => _jumps;

    /// <summary>Treats the end point as an offset from where the move starts.</summary>
    public JumpTween Relative()
    {
        if (IsStarted)
        {
            throw new InvalidOperationException("The tween has already started.");
        }

        _relative = true;
        return this;
    }

    private protected override void OnStart()
    {
        _from = _getter();
        _to = _relative ? _from + _end : _end;
    }

    private protected override void Apply(float k, bool rewinding)
    {
        if (k >= 1f)
        {
            _setter(_to);
            return;
        }

        var p = _from + (_to - _from) * k;
        var arc = Math.Clamp(k, 0f, 1f) * _jumps;
        var f = arc - MathF.Floor(arc);
        p.Y += _height * 4f * f * (1f - f);
        _setter(p);
    }
}
