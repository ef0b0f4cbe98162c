/*
 * Start and Restart put a handle in one shared list and step its routine at once; the three tick
 * methods later walk that list and step those whose wait is over. Advance is the single place a
 * routine moves on: it calls MoveNext, then Suspend turns the yielded value into the wait fields
 * on the handle that the ticks test. A routine that finishes or throws goes through End, which can
 * step a waiting parent straight away. Handles that ended stay listed until Compact runs at the
 * close of TickFrame, so no index shifts during a walk.
 */
using System.Collections;

namespace Arpg.Engine;

/// <summary>
/// Runs the host's timed sequences. A sequence runs to its first wait when started; afterwards it is
/// resumed once per frame at most, after the updates (end-of-frame and physics waits at their points).
/// </summary>
internal sealed class CoroutineScheduler
{
    // Frame times are sums of floats; a wait ends when the clock is within this of its end.
    private const double Epsilon = 1e-6;

    private readonly EngineHost _host;
    private readonly List<Coroutine> _running = [];
    /// <summary>
    /// Number of the latest end-of-frame or physics pass; both kinds share the counter, and Suspend
    /// stamps it on the handle.
    /// </summary>
    private int _pass;

    public CoroutineScheduler(EngineHost host) => _host = host;

    /// <summary>
    /// Counted by walking, since the list can still hold ended handles until the next Compact.
    /// </summary>
    public int RunningCount
    {
        get
        {
            var n = 0;
            foreach (var c in _running)
            {
                if (c.IsRunning)
                {
                    n++;
                }
            }

            return n;
        }
    }

    /// <summary>
    /// The routine runs to its first wait before this returns, so the handle may come back already
    /// finished.
    /// </summary>
    public Coroutine Start(Component owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var c = new Coroutine(owner, routine);
        if (owner.Destroyed || !owner.GameObject.ActiveInHierarchy)
        {
            _host.Log.Warning($"Sequence not started: '{owner.GameObject.Name}' is switched off.");
            c.Finish();
            return c;
        }

        (owner.Coroutines ??= []).Add(c);
        _running.Add(c);
        c.Listed = true;
        Advance(c);
        return c;
    }

    /// <summary>
    /// Runs a finished handle again from its (rewound) routine, as <see cref="Start"/> runs a new one; a running
    /// handle is left alone, and one whose owner is switched off stays finished.
    /// </summary>
    public void Restart(Coroutine c)
    {
        if (c.IsRunning)
        {
            return;
        }

        var owner = c.Owner;
        if (owner.Destroyed || !owner.GameObject.ActiveInHierarchy)
        {
            _host.Log.Warning($"Sequence not started: '{owner.GameObject.Name}' is switched off.");
            return;
        }

        c.Rearm();
        var mine = owner.Coroutines ??= [];
        // End takes the handle off the owner's list but Stop does not, so it may still be there.
        if (!mine.Contains(c))
        {
            mine.Add(c);
        }

        if (!c.Listed)
        {
            _running.Add(c);
            c.Listed = true;
        }

        Advance(c);
    }

    /// <summary>Resumes the sequences waiting for a frame, game or real time, or a condition.</summary>
    public void TickFrame()
    {
        var frame = _host.Time.FrameCount;
        var game = _host.Time.GameTime;
        var real = _host.Time.RealTime;
        // The count is fixed up front: sequences started during the walk are appended past it and
        // have already run to their first wait.
        var n = _running.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _running[i];
            if (!c.IsRunning || frame < c.ReadyFrame)
            {
                continue;
            }

            // End-of-frame and physics waits fall to the default and are left for TickKind.
            var ready = c.Kind switch
            {
                WaitKind.NextFrame => true,
                WaitKind.GameTime => game + Epsilon >= c.ResumeAt,
                WaitKind.RealTime => real + Epsilon >= c.ResumeAt,
                WaitKind.Condition => ConditionHolds(c),
                WaitKind.Child => c.Child is null || !c.Child.IsRunning,
                _ => false,
            };

            if (ready)
            {
                Advance(c);
            }
        }

        Compact();
    }

    public void TickEndOfFrame() => TickKind(WaitKind.EndOfFrame);

    public void TickPhysics() => TickKind(WaitKind.PhysicsStep);

    private void TickKind(WaitKind kind)
    {
        // Raised before the walk, so a handle that suspends during pass 7 carries 7 and is skipped
        // until pass 8.
        var pass = ++_pass;
        var n = _running.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _running[i];
            if (c.IsRunning && c.Kind == kind && c.SuspendPass != pass)
            {
                Advance(c);
            }
        }
    }

    private bool ConditionHolds(Coroutine c)
    {
        try
        {
            return c.Condition!();
        }
#pragma warning disable CA1031 // a failing condition ends its sequence; the frame goes on
        catch (Exception ex)
#pragma warning restore CA1031
        {
            if (!EndFailed(c, "Wait condition of a sequence", ex))
            {
                throw;
            }

            return false;
        }
    }

    /// <summary>Logs the fault and ends the sequence; false when the host wants the fault rethrown.</summary>
    private bool EndFailed(Coroutine c, string what, Exception ex)
    {
        _host.Log.Error($"{what} on '{c.Owner.GameObject.Name}' threw: {ex}");
        // Ended before the caller rethrows, so a faulty sequence is never stepped again; a parent
        // waiting on it goes on as if it had finished normally.
        End(c);
        return !_host.RethrowComponentExceptions;
    }

    private void Advance(Coroutine c)
    {
        while (true)
        {
            bool more;
            try
            {
                more = c.Routine.MoveNext();
            }
#pragma warning disable CA1031 // a failing sequence ends; the frame goes on
            catch (Exception ex)
#pragma warning restore CA1031
            {
                if (!EndFailed(c, "Sequence", ex))
                {
                    throw;
                }

                return;
            }

            // The routine may have stopped its own handle while it ran; its yielded value is then
            // ignored.
            if (!c.IsRunning)
            {
                return;
            }

            if (!more)
            {
                End(c);
                return;
            }

            if (!Suspend(c, c.Routine.Current))
            {
                continue;
            }

            return;
        }
    }

    /// <summary>Records what the sequence waits for; false when it can go on at once (a finished child).</summary>
    private bool Suspend(Coroutine c, object? current)
    {
        var t = _host.Time;
        // Even a wait of zero seconds resumes no earlier than the next frame.
        c.ReadyFrame = t.FrameCount + 1;
        c.SuspendPass = _pass;
        c.Condition = null;
        c.Child = null;
        switch (current)
        {
            case null:
                c.Kind = WaitKind.NextFrame;
                break;
            case WaitSeconds s:
                c.Kind = WaitKind.GameTime;
                // With game time 10 and a wait of 0.5 this gives 10.5; a clock summed to
                // 10.4999995 still passes, being within Epsilon.
                c.ResumeAt = t.GameTime + s.Seconds;
                break;
            case WaitRealSeconds r:
                c.Kind = WaitKind.RealTime;
                c.ResumeAt = t.RealTime + r.Seconds;
                break;
            case WaitUntil u:
                c.Kind = WaitKind.Condition;
                c.Condition = u.Condition;
                break;
            case WaitEndOfFrame:
                c.Kind = WaitKind.EndOfFrame;
                break;
            case WaitPhysicsStep:
                c.Kind = WaitKind.PhysicsStep;
                break;
            case IEnumerator nested:
                var child = Start(c.Owner, nested);
                // A child that ended inside Start had no Parent yet, so End did not step this
                // sequence; answering false makes Advance loop on instead.
                if (!child.IsRunning)
                {
                    return false;
                }

                child.Parent = c;
                c.Kind = WaitKind.Child;
                c.Child = child;
                break;
            // No Parent is set here, so several sequences can wait for one handle; TickFrame
            // notices its end by polling.
            case Coroutine other:
                if (!other.IsRunning)
                {
                    return false;
                }

                c.Kind = WaitKind.Child;
                c.Child = other;
                break;
            default:
                c.Kind = WaitKind.NextFrame;
                break;
        }

        return true;
    }

    private void End(Coroutine c)
    {
        c.Finish();
        c.Owner.Coroutines?.Remove(c);
        var parent = c.Parent;
        c.Parent = null;
        // The parent is stepped only if it still waits for this very child; it may have been
        // stopped or restarted meanwhile.
        if (parent is not null && parent.IsRunning && ReferenceEquals(parent.Child, c))
        {
            // The waiting parent goes on in the same frame its nested sequence ended.
            parent.Child = null;
            Advance(parent);
        }
    }

    /// <summary>
    /// Shifts running handles down in place, keeping their order: from A, ended B, C, the C moves
    /// to index 1 and one tail entry is cut. It also takes handles ended by Stop off their owner's
    /// list.
    /// </summary>
    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < _running.Count; r++)
        {
            var c = _running[r];
            if (c.IsRunning)
            {
                _running[w++] = c;
            }
            else
            {
                c.Listed = false;
                c.Owner.Coroutines?.Remove(c);
            }
        }

        if (w < _running.Count)
        {
            _running.RemoveRange(w, _running.Count - w);
        }
    }
}
