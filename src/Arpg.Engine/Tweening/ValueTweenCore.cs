/*
 * Moves one value between two ends, reading and writing it through the accessors it is given. Set
 * prepares the pooled object, From and Relative adjust it until it starts, OnStart fixes both
 * ends, and Apply then writes a value for each progress step.
 */
namespace Arpg.Engine;

/// <summary>A tween of one value from its start to its end, by an interpolation function.</summary>
internal sealed class ValueTweenCore<T> : TweenCore
    where T : struct
{
    private ValueAccess<T> _access;
    private Func<T, T, float, T> _interpolate = null!;
    private Func<T, T, T>? _add;
    private float _duration;
    private T _end;
    private T _from;
    private T _to;
    private bool _hasFrom;
    private bool _relative;

    internal override string Kind => "ValueTween";

    internal override float Duration => _duration;

    internal T StartValue => _from;

    /// <summary>
    /// Before the start a relative tween returns its offset here, not the final value.
    /// </summary>
    internal T EndValue => IsStarted ? _to : _end;

    internal void Set(ValueAccess<T> access, T end, float duration, Func<T, T, float, T> interpolate, Func<T, T, T>? add)
    {
        ArgumentNullException.ThrowIfNull(interpolate);
        _duration = CheckDuration(duration);
        _access = access;
        _interpolate = interpolate;
        _add = add;
        _end = end;
        _from = default;
        _to = default;
        // Left set from an earlier use, this would make OnStart skip reading the current value.
        _hasFrom = false;
        _relative = false;
    }

    internal void From(T start)
    {
        ThrowIfStarted();
        _from = start;
        _hasFrom = true;
    }

    internal void Relative()
    {
        ThrowIfStarted();
        if (_add is null)
        {
            throw new InvalidOperationException($"A tween of {typeof(T).Name} made without an add function cannot be relative.");
        }

        _relative = true;
    }

    private protected override void OnStart()
    {
        if (!_hasFrom)
        {
            _from = _access.Get();
        }

        // With a start of 10, an end of 5 and an adding function, a relative tween runs to 15.
        _to = _relative ? _add!(_from, _end) : _end;
    }

    private protected override void Apply(float k, bool rewinding) =>
        _access.Set(k >= 1f ? _to : k <= 0f ? _from : _interpolate(_from, _to, k));

    private protected override void OnRelease()
    {
        _access = default;
        _interpolate = null!;
        _add = null;
    }

    private void ThrowIfStarted()
    {
        if (IsStarted)
        {
            throw new InvalidOperationException("The tween has already started.");
        }
    }
}
