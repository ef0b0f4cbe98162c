namespace Arpg.Engine;

/// <summary>
/// A handle of tweens, waits and callbacks laid out on one time line and played as one tween (see
/// <see cref="Tween"/> for what a handle is). Build it before it starts (before the runner next advances);
/// once it has started its layout is fixed.
/// </summary>
/// <remarks>
/// A placed tween's delay and loops count as part of its slot. Callbacks run when the play head passes
/// them going forwards (again on every later loop); a yoyo pass going backwards runs none. A placed tween
/// belongs to the sequence: it is controlled through it and reused with it.
/// </remarks>
public readonly record struct TweenSequence : ITweenHandle
{
    private readonly Tween _tween;

    internal TweenSequence(TweenSequenceCore core) => _tween = new Tween(core);

    Tween ITweenHandle.Untyped => _tween;

    /// <summary>Number of tweens and callbacks placed in it.</summary>
    public int Count => Core.Count;

    private TweenSequenceCore Core => (TweenSequenceCore)_tween.Readable;

    /// <summary>The same tween as an untyped handle, for a sequence.</summary>
    public static implicit operator Tween(TweenSequence sequence) => sequence._tween;

    /// <summary>Places the tween at the end of everything placed so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        Core.Append(Placed(tween));
        return this;
    }

    /// <summary>Places the tween to start together with the last appended or inserted tween.</summary>
    public TweenSequence Join(Tween tween)
    {
        Core.Join(Placed(tween));
        return this;
    }

    /// <summary>Places the tween to start at the given second of the sequence.</summary>
    public TweenSequence Insert(float atSeconds, Tween tween)
    {
        Core.Insert(atSeconds, Placed(tween));
        return this;
    }

    /// <summary>Adds a wait at the end.</summary>
    public TweenSequence AppendInterval(float seconds)
    {
        Core.AppendInterval(seconds);
        return this;
    }

    /// <summary>Adds a wait at the start, moving everything placed so far later.</summary>
    public TweenSequence PrependInterval(float seconds)
    {
        Core.PrependInterval(seconds);
        return this;
    }

    /// <summary>Adds a callback at the end (a delegate kept in a field makes no garbage per sequence).</summary>
    public TweenSequence AppendCallback(Action callback)
    {
        var core = Core;
        core.AppendCallback(core.Runner.NewCallback(callback));
        return this;
    }

    /// <summary>Adds a callback at the given second of the sequence.</summary>
    public TweenSequence InsertCallback(float atSeconds, Action callback)
    {
        var core = Core;
        core.InsertCallback(atSeconds, core.Runner.NewCallback(callback));
        return this;
    }

    /// <inheritdoc />
    public override string ToString() => _tween.ToString();

    private static TweenCore Placed(Tween tween) =>
        tween.Current ?? throw new ArgumentException("Only a fresh tween can be placed in a sequence; this handle names none.", nameof(tween));
}
