namespace Arpg.Engine;

/// <summary>
/// The state and stepping of one tween, behind the handles callers hold. The runner keeps these in pools:
/// an ended tween goes back to its pool when the runner lets go of it and is reused for a later tween, so
/// a handle checks <see cref="Version"/> before it touches one.
/// </summary>
/// <remarks>
/// Callbacks run in this order: update (after every advance that moved it), complete (when it reaches its
/// end), kill (when it leaves the runner, whether it completed or was killed).
/// </remarks>
internal abstract class TweenCore
{
    private const double Snap = 1e-5;
    private float _delay;
    private int _loops = 1;
    private int _loop;
    private bool _started;
    private bool _atEnd;
    private bool _rewound;
    private bool _dead;

    // Double, so an endless tween keeps frame-exact timing after days of running.
    private double _elapsed;
    private SceneObject? _linkObject;
    private Component? _linkComponent;

    /// <summary>Goes up by one every time the object is taken from its pool for a new tween.</summary>
    internal int Version { get; private set; }

    /// <summary>True while it waits in its pool for the next tween.</summary>
    internal bool IsPooled { get; private set; }

    /// <summary>The next idle object of its kind while it waits in its pool.</summary>
    internal TweenCore? NextIdle { get; set; }

    internal TweenRunner Runner { get; private set; } = null!;

    /// <summary>A name for logs: the kind of tween it is.</summary>
    internal abstract string Kind { get; }

    internal abstract float Duration { get; }

    internal float Delay => _delay;

    internal int Loops => _loops;

    internal LoopType LoopType { get; private set; }

    internal Ease Ease { get; private set; }

    internal bool IsRealTime { get; private set; }

    internal object? Target { get; private set; }

    internal float TotalDuration => _loops < 0 ? float.PositiveInfinity : _delay + Duration * _loops;

    internal float Elapsed => (float)_elapsed;

    internal bool IsActive
    {
        get
        {
            for (var t = this; t is not null; t = t.Parent)
            {
                if (t._dead)
                {
                    return false;
                }
            }

            return true;
        }
    }

    internal bool IsPaused { get; private set; }

    internal bool IsPlaying => IsActive && !IsPaused && (Parent?.IsPlaying ?? true);

    internal bool IsStarted => _started;

    internal bool IsComplete => _atEnd;

    internal TweenSequenceCore? Parent { get; private set; }

    internal bool IsDead => _dead;

    internal bool IsLinkBroken =>
        (_linkObject is not null && _linkObject.IsDestroyed) || (_linkComponent is not null && _linkComponent.IsDestroyed);

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    /// <summary>Takes the object out of its pool as a fresh tween of the runner.</summary>
    internal void Activate(TweenRunner runner)
    {
        Runner = runner;
        IsPooled = false;
        Version++;
        _delay = 0f;
        _loops = 1;
        _loop = 0;
        _started = false;
        _atEnd = false;
        _rewound = false;
        _dead = false;
        _elapsed = 0d;
        LoopType = LoopType.Restart;
        Ease = Ease.Linear;
        IsRealTime = false;
        IsPaused = false;
        Parent = null;
    }

    /// <summary>
    /// Marks the ended tween idle and lets go of everything it points at, so a pooled object keeps no scene
    /// object alive. Its plain values stay readable through a handle until it is reused.
    /// </summary>
    internal void Release()
    {
        _dead = true;
        IsPooled = true;
        Parent = null;
        Target = null;
        _linkObject = null;
        _linkComponent = null;
        CompleteCallback = null;
        KillCallback = null;
        UpdateCallback = null;
        OnRelease();
    }

    internal void Pause()
    {
        ThrowIfNested();
        IsPaused = true;
    }

    internal void Play()
    {
        ThrowIfNested();
        IsPaused = false;
    }

    internal void Complete()
    {
        ThrowIfNested();
        if (_dead)
        {
            return;
        }

        if (IsLinkBroken)
        {
            Kill();
            return;
        }

        GotoEnd();
        Finish();
    }

    internal void Kill(bool complete = false)
    {
        ThrowIfNested();
        if (_dead)
        {
            return;
        }

        if (complete)
        {
            Complete();
            return;
        }

        Finish();
    }

    /// <inheritdoc />
    public override string ToString() =>
        $"{Kind}({Duration.ToString(System.Globalization.CultureInfo.InvariantCulture)} s, target {Target?.ToString() ?? "none"})";

    internal void SetDelay(float seconds)
    {
        ThrowIfLaidOut();
        _delay = CheckSeconds(seconds, nameof(seconds));
    }

    internal void SetLoops(int loops, LoopType type)
    {
        ThrowIfLaidOut();
        if (loops == 0 || loops < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops are a count of 1 or more, or -1 for endless.");
        }

        _loops = loops;
        LoopType = type;
    }

    internal void SetEase(Ease ease) => Ease = ease;

    internal void SetRealTime(bool realTime) => IsRealTime = realTime;

    internal void SetTarget(object? target)
    {
        Target = target;

        // A scene target is also the tween's link unless one was given.
        switch (target)
        {
            case SceneObject o:
                _linkObject ??= o;
                break;
            case Component c:
                _linkComponent ??= c;
                break;
            case Transform t:
                _linkObject ??= t.GameObject;
                break;
        }
    }

    internal void SetLink(SceneObject? obj) => _linkObject = obj;

    internal void SetLink(Component? component) => _linkComponent = component;

    internal void AttachTo(TweenSequenceCore parent)
    {
        if (!ReferenceEquals(parent.Runner, Runner))
        {
            throw new InvalidOperationException("A tween can only join a sequence of the same host.");
        }

        if (Parent is not null || _dead || _started || _elapsed > 0d)
        {
            throw new InvalidOperationException("Only a fresh tween (not started, not killed, in no other sequence) can be placed in a sequence.");
        }

        if (_loops < 0)
        {
            throw new InvalidOperationException("An endless tween cannot be placed in a sequence.");
        }

        Parent = parent;
    }

    // Top level: the runner's per-frame step.
    internal void Advance(float delta)
    {
        _elapsed += delta;
        GotoTime(_elapsed - _delay, rewinding: false);
        if (_atEnd)
        {
            Finish();
        }
    }

    /// <summary>
    /// Moves to t seconds after the delay (negative: still in the delay). Nothing happens when the state
    /// would not change, so a sequence can touch only the children that move.
    /// </summary>
    internal void GotoTime(double t, bool rewinding)
    {
        // Frame times are sums of floats: within a hair of a boundary counts as on it, so a 0.3 s tween
        // stepped by 0.1 s ends on the third step.
        if (t < 0d)
        {
            if (t <= -Snap)
            {
                Rewind();
                return;
            }

            t = 0d;
        }

        var d = Duration;
        var endless = _loops < 0;
        var last = endless ? int.MaxValue : _loops - 1;
        var loops = d > 0f ? t / d : 0d;
        var whole = Math.Round(loops);
        if (Math.Abs(loops - whole) < Snap)
        {
            loops = whole;
        }

        var finished = d <= 0f || (!endless && loops >= _loops);
        if (_atEnd && finished)
        {
            return;
        }

        if (IsLinkBroken)
        {
            return;
        }

        BeginIfNeeded();
        if (d <= 0f)
        {
            // Every loop of an instant tween happens at once; an endless one plays a single loop.
            MoveTo(endless ? 0 : last, 1f, finished: true, rewinding);
        }
        else if (finished)
        {
            MoveTo(last, 1f, finished: true, rewinding);
        }
        else
        {
            var loop = (int)Math.Min(Math.Floor(loops), int.MaxValue - 1);
            MoveTo(loop, (float)Math.Clamp(loops - loop, 0d, 1d), finished: false, rewinding);
        }
    }

    /// <summary>Goes back before the start: the start values, ready to run again.</summary>
    internal void Rewind()
    {
        if (!_started || _rewound || IsLinkBroken)
        {
            return;
        }

        MoveTo(0, 0f, finished: false, rewinding: true);
        _rewound = true;
    }

    /// <summary>Takes the start values (the current value of what it changes, usually).</summary>
    private protected virtual void OnStart()
    {
    }

    /// <summary>Lets go of the kind's own references when the tween goes back to its pool.</summary>
    private protected abstract void OnRelease();

    /// <summary>Shows the state at the eased progress k of one forward pass (0 start, 1 end).</summary>
    private protected abstract void Apply(float k, bool rewinding);

    private protected void ThrowIfLaidOut()
    {
        if (Parent is not null)
        {
            throw new InvalidOperationException("Configure a tween before placing it in a sequence.");
        }
    }

    private static float CheckSeconds(float seconds, string name) =>
        float.IsNaN(seconds) || seconds < 0f || float.IsInfinity(seconds)
            ? throw new ArgumentOutOfRangeException(name, seconds, "Seconds must be finite and not negative.")
            : seconds;

    private protected static float CheckDuration(float seconds) => CheckSeconds(seconds, "duration");

    private void GotoEnd()
    {
        if (_atEnd)
        {
            return;
        }

        BeginIfNeeded();
        MoveTo(_loops < 0 ? _loop : _loops - 1, 1f, finished: true, rewinding: false);
    }

    private void BeginIfNeeded()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        _loop = 0;
        OnStart();
    }

    private void MoveTo(int targetLoop, float u, bool finished, bool rewinding)
    {
        // Any callback on the way may kill or complete this tween; once it has, nothing more is shown.
        _rewound = false;
        while (_loop < targetLoop)
        {
            if (!Render(_loop, 1f, rewinding))
            {
                return;
            }

            // A frame that spans many loops shows only the last two of them.
            _loop = Math.Max(_loop + 1, targetLoop - 1);
            if (LoopType == LoopType.Restart && !Render(_loop, 0f, rewinding: true))
            {
                return;
            }
        }

        while (_loop > targetLoop)
        {
            if (!Render(_loop, 0f, rewinding: true))
            {
                return;
            }

            _loop--;
            if (LoopType == LoopType.Restart && !Render(_loop, 1f, rewinding: true))
            {
                return;
            }
        }

        if (!Render(_loop, u, rewinding))
        {
            return;
        }

        UpdateCallback?.Invoke();
        if (!IsActive)
        {
            return;
        }

        if (!finished)
        {
            _atEnd = false;
            return;
        }

        if (!_atEnd)
        {
            _atEnd = true;
            CompleteCallback?.Invoke();
        }
    }

    private bool Render(int loop, float u, bool rewinding)
    {
        var backward = LoopType == LoopType.Yoyo && (loop & 1) == 1;
        Apply(Easing.Evaluate(Ease, backward ? 1f - u : u), rewinding);
        return IsActive;
    }

    /// <summary>Drops it without callbacks (it threw).</summary>
    internal void Abandon() => _dead = true;

    private void Finish()
    {
        if (_dead)
        {
            return;
        }

        _dead = true;
        KillCallback?.Invoke();
    }

    private void ThrowIfNested()
    {
        if (Parent is not null)
        {
            throw new InvalidOperationException("A tween inside a sequence is controlled through its sequence.");
        }
    }
}
