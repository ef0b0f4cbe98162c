namespace Arpg.Engine;

/// <summary>A tween of one value read and written through delegates.</summary>
/// <typeparam name="T">The value's type.</typeparam>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _interpolate;
    private readonly Func<T, T, T>? _add;
    private readonly float _duration;
    private readonly T _end;
    private T _from;
    private T _to;
    private bool _hasFrom;
    private bool _relative;

    internal ValueTween(
        TweenRunner runner,
        Func<T> getter,
        Action<T> setter,
        T end,
        float duration,
        Func<T, T, float, T> interpolate,
        Func<T, T, T>? add)
        : base(runner)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        ArgumentNullException.ThrowIfNull(interpolate);
        _getter = getter;
        _setter = setter;
        _interpolate = interpolate;
        _add = add;
        _end = end;
        _duration = CheckDuration(duration);
    }

    /// <inheritdoc />
    public override float Duration => _duration;

    /// <summary>The start value (known once started).</summary>
    public T StartValue => _from;

    /// <summary>The end value (known once started when relative).</summary>
    public T EndValue => IsStarted ? _to : _end;

    /// <summary>Starts from this value instead of the value found when the tween starts.</summary>
    public ValueTween<T> From(T start)
    {
        ThrowIfStarted();
        _from = start;
        _hasFrom = true;
        return this;
    }

    /// <summary>Treats the end value as an offset from the start value.</summary>
    public ValueTween<T> Relative()
    {
        ThrowIfStarted();
        if (_add is null)
        {
            throw new InvalidOperationException($"A tween of {typeof(T).Name} made without an add function cannot be relative.");
        }

        _relative = true;
        return this;
    }

    private protected override void OnStart()
    {
        if (!_hasFrom)
        {
            _from = _getter();
        }

        _to = _relative ? _add!(_from, _end) : _end;
    }

    private protected override void Apply(float k, bool rewinding) =>
        _setter(k >= 1f ? _to : k <= 0f ? _from : _interpolate(_from, _to, k));

    private void ThrowIfStarted()
    {
        if (IsStarted)
        {
            throw new InvalidOperationException("The tween has already started.");
        }
    }
}
