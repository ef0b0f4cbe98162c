namespace Arpg.Engine;

/// <summary>A handle of a tween of one value (see <see cref="Tween"/> for what a handle is).</summary>
/// <typeparam name="T">The value's type.</typeparam>
public readonly record struct ValueTween<T> : ITweenHandle
    where T : struct
{
    private readonly Tween _tween;

    internal ValueTween(ValueTweenCore<T> core) => _tween = new Tween(core);

    Tween ITweenHandle.Untyped => _tween;

    /// <summary>The start value (known once started).</summary>
    public T StartValue => Core.StartValue;

    /// <summary>The end value (known once started when relative).</summary>
    public T EndValue => Core.EndValue;

    private ValueTweenCore<T> Core => (ValueTweenCore<T>)_tween.Readable;

    /// <summary>The same tween as an untyped handle, for a sequence.</summary>
    public static implicit operator Tween(ValueTween<T> tween) => tween._tween;

    /// <summary>Starts from this value instead of the value found when the tween starts.</summary>
    public ValueTween<T> From(T start)
    {
        (_tween.Current as ValueTweenCore<T>)?.From(start);
        return this;
    }

    /// <summary>Treats the end value as an offset from the start value.</summary>
    public ValueTween<T> Relative()
    {
        (_tween.Current as ValueTweenCore<T>)?.Relative();
        return this;
    }

    /// <inheritdoc />
    public override string ToString() => _tween.ToString();
}
