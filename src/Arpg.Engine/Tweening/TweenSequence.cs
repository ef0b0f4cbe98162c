namespace Arpg.Engine;

/// <summary>
/// Tweens, waits and callbacks laid out on one time line and played as one tween. Build it before it
/// starts (before the runner next advances); once it has started its layout is fixed.
/// </summary>
/// <remarks>
/// A placed tween's delay and loops count as part of its slot. Callbacks run when the play head passes
/// them going forwards (again on every later loop); a yoyo pass going backwards runs none.
/// </remarks>
public sealed class TweenSequence : Tween
{
    private readonly List<Slot> _slots = [];
    private float _duration;
    private float _lastStart;
    private float _head;

    internal TweenSequence(TweenRunner runner)
        : base(runner)
    {
    }

    /// <inheritdoc />
    public override float Duration => _duration;

    /// <summary>Number of tweens and callbacks placed in it.</summary>
    public int Count => _slots.Count;

    /// <summary>Places the tween at the end of everything placed so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        var at = _duration;
        Place(at, tween);
        _lastStart = at;
        return this;
    }

    /// <summary>Places the tween to start together with the last appended or inserted tween.</summary>
    public TweenSequence Join(Tween tween)
    {
        Place(_lastStart, tween);
        return this;
    }

    /// <summary>Places the tween to start at the given second of the sequence.</summary>
    public TweenSequence Insert(float atSeconds, Tween tween)
    {
        Place(CheckAt(atSeconds), tween);
        _lastStart = atSeconds;
        return this;
    }

    /// <summary>Adds a wait at the end.</summary>
    public TweenSequence AppendInterval(float seconds)
    {
        ThrowIfFixed();
        _duration += CheckDuration(seconds);
        return this;
    }

    /// <summary>Adds a wait at the start, moving everything placed so far later.</summary>
    public TweenSequence PrependInterval(float seconds)
    {
        ThrowIfFixed();
        seconds = CheckDuration(seconds);
        for (var i = 0; i < _slots.Count; i++)
        {
            _slots[i] = _slots[i] with { Start = _slots[i].Start + seconds };
        }

        _duration += seconds;
        _lastStart += seconds;
        return this;
    }

    /// <summary>Adds a callback at the end.</summary>
    public TweenSequence AppendCallback(Action callback)
    {
        Place(_duration, new CallbackTween(Runner, callback));
        return this;
    }

    /// <summary>Adds a callback at the given second of the sequence.</summary>
    public TweenSequence InsertCallback(float atSeconds, Action callback)
    {
        Place(CheckAt(atSeconds), new CallbackTween(Runner, callback));
        return this;
    }

    private protected override void Apply(float k, bool rewinding)
    {
        var head = k * _duration;
        var forward = head > _head || (head == _head && !rewinding);
        _head = head;
        if (forward)
        {
            for (var i = 0; i < _slots.Count; i++)
            {
                var s = _slots[i];
                s.Tween.GotoTime(head - s.Start - s.Tween.Delay, rewinding: false);
                if (!IsActive)
                {
                    return;
                }
            }

            return;
        }

        // Backwards the later slots go first, so an earlier tween of the same value has the last word.
        for (var i = _slots.Count - 1; i >= 0; i--)
        {
            var s = _slots[i];
            var t = head - s.Start - s.Tween.Delay;
            if (t <= 0f)
            {
                s.Tween.Rewind();
            }
            else
            {
                s.Tween.GotoTime(t, rewinding: true);
            }

            if (!IsActive)
            {
                return;
            }
        }
    }

    private void Place(float at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ThrowIfFixed();
        for (Tween? t = this; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(tween, t))
            {
                throw new InvalidOperationException("A sequence cannot contain itself.");
            }
        }

        tween.AttachTo(this);
        var i = _slots.Count;
        while (i > 0 && _slots[i - 1].Start > at)
        {
            i--;
        }

        _slots.Insert(i, new Slot(at, tween));
        _duration = MathF.Max(_duration, at + tween.TotalDuration);
    }

    private void ThrowIfFixed()
    {
        if (IsStarted || !IsActive)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started or ended.");
        }
    }

    private static float CheckAt(float seconds) =>
        float.IsNaN(seconds) || seconds < 0f || float.IsInfinity(seconds)
            ? throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A place in a sequence is a finite, non-negative second.")
            : seconds;

    private readonly record struct Slot(float Start, Tween Tween);
}
