using System.Numerics;
using System.Runtime.ExceptionServices;

namespace Arpg.Engine;

/// <summary>
/// Advances the host's tweens once per frame, after the timed sequences: game-clock tweens by the game
/// delta (they stand still at time scale 0), real-time tweens by the real delta. A tween made during a
/// frame first advances in the runner's next pass, so its end never happens inside the call that made it.
/// </summary>
/// <remarks>
/// Tween objects are pooled: once the runner has let go of an ended tween (on its next pass), the object
/// waits for a later tween. The handles it gave out know which tween they named, so an old handle never
/// controls the tween that reuses the object.
/// </remarks>
public sealed class TweenRunner
{
    private readonly EngineHost _host;
    private readonly TweenPools _pools = new();
    private readonly List<Tween> _active = [];
    private readonly List<Tween> _added = [];

    internal TweenRunner(EngineHost host) => _host = host;

    /// <summary>Number of outermost tweens running or waiting to start.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            CountLive(_active, ref n);
            CountLive(_added, ref n);
            return n;
        }
    }

    /// <summary>Number of tween objects waiting in the pools for reuse.</summary>
    internal int PooledCount => _pools.IdleCount;

    /// <summary>A tween of a float.</summary>
    public ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Value(ValueAccess<float>.Of(getter, setter), end, duration, TweenMath.LerpFloat, TweenMath.AddFloat);

    /// <summary>A tween of a 2D vector.</summary>
    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Value(ValueAccess<Vector2>.Of(getter, setter), end, duration, TweenMath.LerpVector2, TweenMath.AddVector2);

    /// <summary>A tween of a 3D vector.</summary>
    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Value(ValueAccess<Vector3>.Of(getter, setter), end, duration, TweenMath.LerpVector3, TweenMath.AddVector3);

    /// <summary>A tween of a colour, alpha included.</summary>
    public ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Value(ValueAccess<Color>.Of(getter, setter), end, duration, TweenMath.LerpColor, TweenMath.AddColor);

    /// <summary>A tween of any value, given how to interpolate it (and, for relative tweens, how to add).</summary>
    public ValueTween<T> To<T>(
        Func<T> getter,
        Action<T> setter,
        T end,
        float duration,
        Func<T, T, float, T> interpolate,
        Func<T, T, T>? add = null)
        where T : struct =>
        Value(ValueAccess<T>.Of(getter, setter), end, duration, interpolate, add);

    /// <summary>
    /// A tween of a float of the target, read and written by accessors that get the target (make them
    /// static lambdas and no closure is made per tween). The target is also the tween's
    /// <see cref="TweenOptions.WithTarget"/>.
    /// </summary>
    public ValueTween<float> To<TTarget>(TTarget target, Func<TTarget, float> getter, Action<TTarget, float> setter, float end, float duration)
        where TTarget : class =>
        Targeted(target, Value(ValueAccess<float>.Of(target, getter, setter), end, duration, TweenMath.LerpFloat, TweenMath.AddFloat));

    /// <summary>A tween of a 2D vector of the target (see the float overload).</summary>
    public ValueTween<Vector2> To<TTarget>(TTarget target, Func<TTarget, Vector2> getter, Action<TTarget, Vector2> setter, Vector2 end, float duration)
        where TTarget : class =>
        Targeted(target, Value(ValueAccess<Vector2>.Of(target, getter, setter), end, duration, TweenMath.LerpVector2, TweenMath.AddVector2));

    /// <summary>A tween of a 3D vector of the target (see the float overload).</summary>
    public ValueTween<Vector3> To<TTarget>(TTarget target, Func<TTarget, Vector3> getter, Action<TTarget, Vector3> setter, Vector3 end, float duration)
        where TTarget : class =>
        Targeted(target, Value(ValueAccess<Vector3>.Of(target, getter, setter), end, duration, TweenMath.LerpVector3, TweenMath.AddVector3));

    /// <summary>A tween of a colour of the target, alpha included (see the float overload).</summary>
    public ValueTween<Color> To<TTarget>(TTarget target, Func<TTarget, Color> getter, Action<TTarget, Color> setter, Color end, float duration)
        where TTarget : class =>
        Targeted(target, Value(ValueAccess<Color>.Of(target, getter, setter), end, duration, TweenMath.LerpColor, TweenMath.AddColor));

    /// <summary>A tween of any value of the target, given how to interpolate it (see the float overload).</summary>
    public ValueTween<T> To<TTarget, T>(
        TTarget target,
        Func<TTarget, T> getter,
        Action<TTarget, T> setter,
        T end,
        float duration,
        Func<T, T, float, T> interpolate,
        Func<T, T, T>? add = null)
        where TTarget : class
        where T : struct =>
        Targeted(target, Value(ValueAccess<T>.Of(target, getter, setter), end, duration, interpolate, add));

    /// <summary>A move to the end point in the given number of arcs of the given height.</summary>
    public JumpTween Jump(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float height, int jumps, float duration) =>
        Jump(ValueAccess<Vector3>.Of(getter, setter), end, height, jumps, duration);

    /// <summary>A move along a Catmull-Rom curve from the start position through the waypoints.</summary>
    public PathTween Path(Func<Vector3> getter, Action<Vector3> setter, ReadOnlySpan<Vector3> waypoints, float duration) =>
        Path(ValueAccess<Vector3>.Of(getter, setter), waypoints, duration);

    /// <summary>An empty sequence to fill before the runner next advances.</summary>
    public TweenSequence Sequence()
    {
        var core = Rent<TweenSequenceCore>();
        core.Reset();
        return new TweenSequence(Add(core));
    }

    /// <summary>Runs the callback after the given seconds (on the next advance for 0).</summary>
    public Tween Schedule(float delay, Action callback) => new Tween(Add(NewCallback(callback))).WithDelay(delay);

    /// <summary>
    /// Kills every outermost tween whose target is the object (see <see cref="TweenOptions.WithTarget"/>);
    /// with complete each first jumps to its end. Returns how many were killed.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return KillWhere(target, complete);
    }

    /// <summary>Kills every tween; with complete each first jumps to its end. Returns how many were killed.</summary>
    public int KillAll(bool complete = false) => KillWhere(null, complete);

    /// <summary>True when an outermost tween with the target is running or waiting to start.</summary>
    public bool IsTweening(object target) => Has(_active, target) || Has(_added, target);

    internal JumpTween Jump(in ValueAccess<Vector3> access, Vector3 end, float height, int jumps, float duration)
    {
        var core = Rent<JumpTweenCore>();
        core.Set(access, end, height, jumps, duration);
        return new JumpTween(Add(core));
    }

    internal PathTween Path(in ValueAccess<Vector3> access, ReadOnlySpan<Vector3> waypoints, float duration)
    {
        var core = Rent<PathTweenCore>();
        core.Set(access, waypoints, duration);
        return new PathTween(Add(core));
    }

    /// <summary>A callback tween for a sequence: the sequence, not the runner, advances it.</summary>
    internal CallbackTweenCore NewCallback(Action callback)
    {
        var core = Rent<CallbackTweenCore>();
        core.Set(callback);
        return core;
    }

    /// <summary>Puts an ended tween (and what it holds) back in its pool; a second call does nothing.</summary>
    internal void Recycle(TweenCore core)
    {
        if (core.IsPooled)
        {
            return;
        }

        core.Release();
        _pools.Return(core);
    }

    internal void Update(float gameDelta, float realDelta)
    {
        // Tweens made since the last pass join now; those made during this pass wait for the next.
        for (var i = 0; i < _added.Count; i++)
        {
            _active.Add(_added[i]);
        }

        _added.Clear();
        ExceptionDispatchInfo? failure = null;
        var kept = 0;
        for (var i = 0; i < _active.Count; i++)
        {
            var handle = _active[i];

            // A tween placed in a sequence is its sequence's from then on, pooled with it.
            if (handle.Current is not { IsPooled: false, Parent: null } tween)
            {
                continue;
            }

            if (!tween.IsDead)
            {
                var fault = Step(tween, tween.IsRealTime ? realDelta : gameDelta);
                failure ??= fault;
            }

            if (tween.Parent is not null)
            {
                continue;
            }

            if (tween.IsDead)
            {
                Recycle(tween);
            }
            else
            {
                _active[kept++] = handle;
            }
        }

        _active.RemoveRange(kept, _active.Count - kept);
        failure?.Throw();
    }

    private T Rent<T>() where T : TweenCore, new()
    {
        var core = _pools.Rent<T>();
        core.Activate(this);
        return core;
    }

    private ValueTween<T> Value<T>(in ValueAccess<T> access, T end, float duration, Func<T, T, float, T> interpolate, Func<T, T, T>? add)
        where T : struct
    {
        var core = Rent<ValueTweenCore<T>>();
        core.Set(access, end, duration, interpolate, add);
        return new ValueTween<T>(Add(core));
    }

    private static ValueTween<T> Targeted<T>(object target, ValueTween<T> tween)
        where T : struct =>
        tween.WithTarget(target);

    private T Add<T>(T core) where T : TweenCore
    {
        _added.Add(new Tween(core));
        return core;
    }

    private ExceptionDispatchInfo? Step(TweenCore tween, float delta)
    {
        try
        {
            if (tween.IsLinkBroken)
            {
                tween.Kill();
                return null;
            }

            // A stopped clock is no advance at all: nothing starts, nothing ends.
            if (!tween.IsPaused && delta > 0f)
            {
                tween.Advance(delta);
            }

            return null;
        }
#pragma warning disable CA1031 // one tween's fault must not stop the others
        catch (Exception ex)
#pragma warning restore CA1031
        {
            _host.Log.Error($"Tween {tween} threw and was dropped: {ex}");
            tween.Abandon();
            return _host.RethrowComponentExceptions ? ExceptionDispatchInfo.Capture(ex) : null;
        }
    }

    private int KillWhere(object? target, bool complete)
    {
        var killed = 0;
        killed += KillIn(_active, target, complete);
        killed += KillIn(_added, target, complete);
        return killed;
    }

    private static int KillIn(List<Tween> list, object? target, bool complete)
    {
        var killed = 0;

        // Callbacks may add tweens while this runs; only those present at the start are looked at.
        var n = list.Count;
        for (var i = 0; i < n && i < list.Count; i++)
        {
            if (Running(list[i]) is not { } t || (target is not null && !ReferenceEquals(t.Target, target)))
            {
                continue;
            }

            t.Kill(complete);
            killed++;
        }

        return killed;
    }

    private static bool Has(List<Tween> list, object target)
    {
        foreach (var h in list)
        {
            if (Running(h) is { } t && ReferenceEquals(t.Target, target))
            {
                return true;
            }
        }

        return false;
    }

    private static void CountLive(List<Tween> list, ref int n)
    {
        foreach (var h in list)
        {
            if (Running(h) is not null)
            {
                n++;
            }
        }
    }

    // An outermost tween that has not ended, or null.
    private static TweenCore? Running(Tween handle) =>
        handle.Current is { IsDead: false, Parent: null } t ? t : null;
}
