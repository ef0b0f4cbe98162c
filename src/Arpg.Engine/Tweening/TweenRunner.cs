using System.Numerics;
using System.Runtime.ExceptionServices;

namespace Arpg.Engine;

/// <summary>
/// Advances the host's tweens once per frame, after the timed sequences: game-clock tweens by the game
/// delta (they stand still at time scale 0), real-time tweens by the real delta. A tween made during a
/// frame first advances in the runner's next pass, so its end never happens inside the call that made it.
/// </summary>
public sealed class TweenRunner
{
    private readonly EngineHost _host;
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

    /// <summary>A tween of a float.</summary>
    public ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(new ValueTween<float>(this, getter, setter, end, duration, TweenMath.LerpFloat, TweenMath.AddFloat));

    /// <summary>A tween of a 2D vector.</summary>
    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Add(new ValueTween<Vector2>(this, getter, setter, end, duration, TweenMath.LerpVector2, TweenMath.AddVector2));

    /// <summary>A tween of a 3D vector.</summary>
    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Add(new ValueTween<Vector3>(this, getter, setter, end, duration, TweenMath.LerpVector3, TweenMath.AddVector3));

    /// <summary>A tween of a colour, alpha included.</summary>
    public ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Add(new ValueTween<Color>(this, getter, setter, end, duration, TweenMath.LerpColor, TweenMath.AddColor));

    /// <summary>A tween of any value, given how to interpolate it (and, for relative tweens, how to add).</summary>
    public ValueTween<T> To<T>(
        Func<T> getter,
        Action<T> setter,
        T end,
        float duration,
        Func<T, T, float, T> interpolate,
        Func<T, T, T>? add = null)
        where T : struct =>
        Add(new ValueTween<T>(this, getter, setter, end, duration, interpolate, add));

    /// <summary>A move to the end point in the given number of arcs of the given height.</summary>
    public JumpTween Jump(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float height, int jumps, float duration) =>
        Add(new JumpTween(this, getter, setter, end, height, jumps, duration));

    /// <summary>A move along a Catmull-Rom curve from the start position through the waypoints.</summary>
    public PathTween Path(Func<Vector3> getter, Action<Vector3> setter, ReadOnlySpan<Vector3> waypoints, float duration) =>
        Add(new PathTween(this, getter, setter, waypoints, duration));

    /// <summary>An empty sequence to fill before the runner next advances.</summary>
    public TweenSequence Sequence() => Add(new TweenSequence(this));

    /// <summary>Runs the callback after the given seconds (on the next advance for 0).</summary>
    public Tween Schedule(float delay, Action callback) => Add(new CallbackTween(this, callback)).WithDelay(delay);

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
            var tween = _active[i];
            if (!tween.IsDead && tween.Parent is null)
            {
                var fault = Step(tween, tween.IsRealTime ? realDelta : gameDelta);
                failure ??= fault;
            }

            if (!tween.IsDead && tween.Parent is null)
            {
                _active[kept++] = tween;
            }
        }

        _active.RemoveRange(kept, _active.Count - kept);
        failure?.Throw();
    }

    private T Add<T>(T tween) where T : Tween
    {
        _added.Add(tween);
        return tween;
    }

    private ExceptionDispatchInfo? Step(Tween tween, float delta)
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
            var t = list[i];
            if (t.IsDead || t.Parent is not null || (target is not null && !ReferenceEquals(t.Target, target)))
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
        foreach (var t in list)
        {
            if (!t.IsDead && t.Parent is null && ReferenceEquals(t.Target, target))
            {
                return true;
            }
        }

        return false;
    }

    private static void CountLive(List<Tween> list, ref int n)
    {
        foreach (var t in list)
        {
            if (!t.IsDead && t.Parent is null)
            {
                n++;
            }
        }
    }
}
