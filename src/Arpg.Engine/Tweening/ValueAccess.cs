namespace Arpg.Engine;

/// <summary>
/// How a tween reads and writes its value: either a caller's getter and setter, or a target handed to
/// static accessors (no closure per tween). The two shapes share one field layout, so a pooled tween can
/// hold either; the thunks are static lambdas, made once per value type (and target type).
/// </summary>
internal struct ValueAccess<T>
{
    private object? _target;
    private Delegate _get;
    private Delegate _set;
    private Func<object?, Delegate, T> _read;
    private Action<object?, Delegate, T> _write;

    public static ValueAccess<T> Of(Func<T> getter, Action<T> setter)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return new ValueAccess<T>
        {
            _get = getter,
            _set = setter,
            _read = static (_, g) => ((Func<T>)g)(),
            _write = static (_, s, v) => ((Action<T>)s)(v),
        };
    }

    public static ValueAccess<T> Of<TTarget>(TTarget target, Func<TTarget, T> getter, Action<TTarget, T> setter)
        where TTarget : class
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return new ValueAccess<T>
        {
            _target = target,
            _get = getter,
            _set = setter,
            _read = static (t, g) => ((Func<TTarget, T>)g)((TTarget)t!),
            _write = static (t, s, v) => ((Action<TTarget, T>)s)((TTarget)t!, v),
        };
    }

    public readonly T Get() => _read(_target, _get);

    public readonly void Set(T value) => _write(_target, _set, value);
}
