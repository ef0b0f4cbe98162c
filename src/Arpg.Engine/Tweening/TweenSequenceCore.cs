/*
 * Plays child tweens, waits and callbacks on one time line by turning its own progress into a time
 * and sending each child to its matching local time. The placing methods fill a slot list ordered
 * by start time, and a wait only lengthens or shifts the line without taking a slot. Layout is
 * open until the sequence starts or ends; after that placing throws. On release the children are
 * recycled through their own runners.
 */
namespace Arpg.Engine;

/// <summary>
/// Tweens, waits and callbacks laid out on one time line and played as one tween. It owns the tweens
/// placed in it: they go back to their pools with it.
/// </summary>
internal sealed class TweenSequenceCore : TweenCore
{
    private readonly List<Slot> _slots = [];
    private float _duration;
    /// <summary>
    /// Start that Join reuses. Append and Insert move it; Join and callbacks leave it alone, so a
    /// Join after a callback still lines up with the tween before it.
    /// </summary>
    private float _lastStart;
    /// <summary>
    /// Time of the previous Apply, kept to tell which way the play head moves.
    /// </summary>
    private float _head;
    private int _count;

    internal override string Kind => "TweenSequence";

    internal override float Duration => _duration;

    internal int Count => _count;

    internal void Reset()
    {
        _slots.Clear();
        _count = 0;
        _duration = 0f;
        _lastStart = 0f;
        _head = 0f;
    }

    internal void Append(TweenCore tween)
    {
        var at = _duration;
        Place(at, tween);
        _lastStart = at;
    }

    internal void Join(TweenCore tween) => Place(_lastStart, tween);

    internal void Insert(float atSeconds, TweenCore tween)
    {
        Place(CheckAt(atSeconds), tween);
        // Set only after Place succeeds, so a rejected tween leaves the Join position as it was.
        _lastStart = atSeconds;
    }

    internal void AppendInterval(float seconds)
    {
        ThrowIfFixed();
        _duration += CheckDuration(seconds);
    }

    internal void PrependInterval(float seconds)
    {
        ThrowIfFixed();
        seconds = CheckDuration(seconds);
        // Shifting every start by the same amount keeps the slots in order, so no re-sort is
        // needed.
        for (var i = 0; i < _slots.Count; i++)
        {
            _slots[i] = _slots[i] with { Start = _slots[i].Start + seconds };
        }

        _duration += seconds;
        _lastStart += seconds;
    }

    internal void AppendCallback(CallbackTweenCore callback) => Place(_duration, callback);

    internal void InsertCallback(float atSeconds, CallbackTweenCore callback) => Place(CheckAt(atSeconds), callback);

    private protected override void Apply(float k, bool rewinding)
    {
        var head = k * _duration;
        // With an unchanged head, as on a first step at time 0, the rewinding flag decides the
        // direction.
        var forward = head > _head || (head == _head && !rewinding);
        _head = head;
        if (forward)
        {
            for (var i = 0; i < _slots.Count; i++)
            {
                var s = _slots[i];
                s.Tween.GotoTime(head - s.Start - s.Tween.Delay, rewinding: false);
                // Stepping a child can run a callback that ends this sequence, and release empties
                // the slot list, so the loop must stop here.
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

    private void Place(float at, TweenCore tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ThrowIfFixed();
        // Walks up through the enclosing sequences too, so a cycle is refused at any depth, before
        // the tween is attached.
        for (TweenCore? t = this; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(tween, t))
            {
                throw new InvalidOperationException("A sequence cannot contain itself.");
            }
        }

        tween.AttachTo(this);
        var i = _slots.Count;
        // Equal starts keep placing order: with starts 0, 1, 1, a new tween at 1 goes last and one
        // at 0.5 goes second.
        while (i > 0 && _slots[i - 1].Start > at)
        {
            i--;
        }

        _slots.Insert(i, new Slot(at, tween));
        _count++;
        // A tween inside the current span adds no length: at 2 seconds long, a 1 second tween at
        // 0.5 leaves 2, while at 1.5 it gives 2.5.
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

    private protected override void OnRelease()
    {
        // The placed tweens were never the runner's: they end their pooled life here, with their sequence.
        foreach (var s in _slots)
        {
            s.Tween.Runner.Recycle(s.Tween);
        }

        // The plain values (duration, count) stay readable until the object is reused.
        _slots.Clear();
    }

    private readonly record struct Slot(float Start, TweenCore Tween);
}
