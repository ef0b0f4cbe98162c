/*
 * Moves components between created, on, off and destroyed, calling their hooks on the way. Adding
 * a component, closing a batch and toggling a flag or object all lead to RefreshComponent, which
 * compares the wanted state with flags kept on the component. Switching on registers it in the
 * update lists and start queue that the Run methods walk; RunPendingStarts has to precede the
 * update passes, which skip unstarted components. Hooks may call back into this code, so lifecycle
 * flags are set before the matching hook runs.
 */
using System.Reflection;

namespace Arpg.Engine;

/// <summary>
/// Drives the component lifecycle: batching while templates and scenes are built, the update lists,
/// pending starts and deferred destruction. Owned by one host.
/// </summary>
internal sealed class Lifecycle
{
    private readonly EngineHost _host;
    private readonly Dictionary<Type, HookMask> _hooks = [];
    /// <summary>
    /// A component's UpdateSlot is its index here. Switching off writes null into the slot instead
    /// of removing it, so other components' indexes stay valid until Compact.
    /// </summary>
    private readonly List<Component?> _updaters = [];
    private readonly List<Component?> _lateUpdaters = [];
    private readonly List<Component> _pendingStart = [];
    private readonly List<Component> _batched = [];
    private readonly List<SceneObject> _destroyQueue = [];
    private int _batchDepth;
    private int _holesUpdate;
    private int _holesLate;

    public Lifecycle(EngineHost host) => _host = host;

    [Flags]
    private enum HookMask
    {
        None = 0,
        Update = 1,
        LateUpdate = 2,
    }

    public int UpdaterCount => _updaters.Count - _holesUpdate;

    public void BeginBatch() => _batchDepth++;

    public void EndBatch()
    {
        // Only the outermost batch delivers: with two nested batches the depth goes 2, 1, 0, and
        // the first close returns here.
        if (--_batchDepth > 0)
        {
            return;
        }

        // Every component of the batch exists before any of them hears "created".
        var batch = _batched.ToArray();
        // Emptied before hooks run, because a hook may open a batch of its own, which would
        // otherwise deliver these components again on closing.
        _batched.Clear();
        foreach (var c in batch)
        {
            if (!c.Destroyed && !c.Created && c.GameObject.ActiveInHierarchy)
            {
                c.Created = true;
                Guard(c, static x => x.InvokeCreated());
            }
        }

        foreach (var c in batch)
        {
            RefreshComponent(c);
        }
    }

    public void ComponentAdded(Component c)
    {
        if (_batchDepth > 0)
        {
            _batched.Add(c);
            return;
        }

        RefreshComponent(c);
    }

    public void ObjectActiveChanged(SceneObject obj, bool active)
    {
        // A hook may add or remove components; then the walk goes again (those in line hear nothing twice).
        var list = obj.Components;
        int version;
        do
        {
            version = obj.ComponentsVersion;
            for (var i = 0; i < list.Count; i++)
            {
                var c = list[i];
                // Left to EndBatch, otherwise activating an object while it is being built would
                // call created hooks before the rest of the batch exists.
                if (_batchDepth > 0 && _batched.Contains(c))
                {
                    continue;
                }

                RefreshComponent(c);
            }
        }
        while (version != obj.ComponentsVersion);
    }

    /// <summary>Brings a component's on/off state in line with its object and flag.</summary>
    public void RefreshComponent(Component c)
    {
        if (c.Destroyed)
        {
            return;
        }

        // Created follows the object, as in a batch: a disabled component is created, not switched on.
        var shouldBeOn = c.Enabled && c.GameObject.ActiveInHierarchy;
        if (!c.Created && c.GameObject.ActiveInHierarchy)
        {
            c.Created = true;
            Guard(c, static x => x.InvokeCreated());
            if (c.Destroyed)
            {
                return;
            }

            // The created hook may have toggled the flag or the object, so the earlier answer can
            // be stale.
            shouldBeOn = c.Enabled && c.GameObject.ActiveInHierarchy;
        }

        if (shouldBeOn == c.IsOn)
        {
            return;
        }

        // Recorded before the hooks, so a hook that toggles its own component re-enters here, sees
        // the current state and performs the opposite switch.
        c.IsOn = shouldBeOn;
        if (shouldBeOn)
        {
            Register(c);
            Guard(c, static x => x.InvokeEnabled());
        }
        else
        {
            Unregister(c);
            c.StopAllCoroutines();
            Guard(c, static x => x.InvokeDisabled());
        }
    }

    public void RunPendingStarts()
    {
        // Starts added while starting run in the same pass.
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            // Cleared even when the start is skipped, so a component that is off now is queued
            // afresh when it next switches on.
            c.PendingStart = false;
            if (c.Destroyed || c.Started || !c.IsOn)
            {
                continue;
            }

            c.Started = true;
            Guard(c, static x => x.InvokeStarted());
        }

        _pendingStart.Clear();
    }

    public void RunUpdates()
    {
        // The count is fixed up front, so components registered by an update hook wait for the
        // next pass. Entries below it may turn null during the walk but do not shift, as
        // compaction comes last.
        var n = _updaters.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _updaters[i];
            if (c is not null && c.Started)
            {
                Guard(c, static x => x.InvokeUpdate());
            }
        }

        Compact(_updaters, ref _holesUpdate, lateList: false);
    }

    public void RunLateUpdates()
    {
        var n = _lateUpdaters.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _lateUpdaters[i];
            if (c is not null && c.Started)
            {
                Guard(c, static x => x.InvokeLateUpdate());
            }
        }

        Compact(_lateUpdaters, ref _holesLate, lateList: true);
    }

    public void DestroyLater(SceneObject obj)
    {
        if (!obj.IsDestroyed && !_destroyQueue.Contains(obj))
        {
            _destroyQueue.Add(obj);
        }
    }

    /// <summary>
    /// The count is read again on each turn, so objects queued by destroy hooks go in the same
    /// flush; one already destroyed with its parent is passed over by DestroyNow.
    /// </summary>
    public void FlushDestroyQueue()
    {
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            DestroyNow(_destroyQueue[i]);
        }

        _destroyQueue.Clear();
    }

    public void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        // Switch off first so every component hears "switched off" before "destroyed".
        obj.SetActive(false);
        // Has to follow SetActive, which does nothing on a destroyed object, and precede the
        // teardown below, so a hook that destroys this object again returns at the check above.
        obj.MarkDestroyed();
        for (var i = obj.Transform.ChildCount - 1; i >= 0; i--)
        {
            // A child's hooks may have destroyed siblings already: the list can be shorter than i.
            if (i < obj.Transform.ChildCount)
            {
                DestroyNow(obj.Transform.GetChild(i).GameObject);
            }
        }

        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            DestroyComponent(comps[i]);
        }

        if (obj.Parent is null)
        {
            _host.Scenes.RemoveRoot(obj);
        }
        else
        {
            obj.Transform.DetachForDestroy();
        }
    }

    public void DestroyComponent(Component c)
    {
        if (c.Destroyed)
        {
            return;
        }

        if (c.IsOn)
        {
            c.IsOn = false;
            Unregister(c);
            c.StopAllCoroutines();
            Guard(c, static x => x.InvokeDisabled());
        }

        c.Destroyed = true;

        // A sequence its switch-off hook started while the object was still active ends with it.
        c.StopAllCoroutines();
        // A component whose object was never active heard no created hook, so it hears no
        // destroyed hook either.
        if (c.Created)
        {
            Guard(c, static x => x.InvokeDestroyed());
        }
    }

    public void BroadcastPause(bool paused)
    {
        foreach (var c in _host.Scenes.AllComponents())
        {
            if (c.IsOn)
            {
                Guard(c, x => x.InvokeAppPause(paused));
            }
        }
    }

    public void BroadcastQuit()
    {
        foreach (var c in _host.Scenes.AllComponents())
        {
            if (!c.Destroyed)
            {
                Guard(c, static x => x.InvokeAppQuit());
            }
        }
    }

    private void Register(Component c)
    {
        var hooks = HooksOf(c.GetType());
        if ((hooks & HookMask.Update) != 0 && c.UpdateSlot < 0)
        {
            c.UpdateSlot = _updaters.Count;
            _updaters.Add(c);
        }

        if ((hooks & HookMask.LateUpdate) != 0 && c.LateUpdateSlot < 0)
        {
            c.LateUpdateSlot = _lateUpdaters.Count;
            _lateUpdaters.Add(c);
        }

        // PendingStart stays set while a component is switched off, so going off and on again
        // before the next start pass leaves a single queue entry.
        if (!c.Started && !c.PendingStart)
        {
            c.PendingStart = true;
            _pendingStart.Add(c);
        }
    }

    private void Unregister(Component c)
    {
        if (c.UpdateSlot >= 0)
        {
            _updaters[c.UpdateSlot] = null;
            c.UpdateSlot = -1;
            _holesUpdate++;
        }

        if (c.LateUpdateSlot >= 0)
        {
            _lateUpdaters[c.LateUpdateSlot] = null;
            c.LateUpdateSlot = -1;
            _holesLate++;
        }
    }

    /// <summary>
    /// Closes the gaps in place, keeping order and rewriting slots. For [A, null, B] with one hole,
    /// A stays at 0, B moves from 2 to 1, and the leftover last entry is removed.
    /// </summary>
    private static void Compact(List<Component?> list, ref int holes, bool lateList)
    {
        if (holes == 0)
        {
            return;
        }

        var w = 0;
        for (var r = 0; r < list.Count; r++)
        {
            var c = list[r];
            if (c is null)
            {
                continue;
            }

            if (lateList)
            {
                c.LateUpdateSlot = w;
            }
            else
            {
                c.UpdateSlot = w;
            }

            list[w++] = c;
        }

        list.RemoveRange(w, list.Count - w);
        holes = 0;
    }

    /// <summary>
    /// Reflection runs once per component type and the mask is cached. A type overriding only
    /// OnUpdate gets mask 1 and stays out of the late list.
    /// </summary>
    private HookMask HooksOf(Type type)
    {
        if (_hooks.TryGetValue(type, out var mask))
        {
            return mask;
        }

        mask = HookMask.None;
        if (Overrides(type, "OnUpdate"))
        {
            mask |= HookMask.Update;
        }

        if (Overrides(type, "OnLateUpdate"))
        {
            mask |= HookMask.LateUpdate;
        }

        _hooks[type] = mask;
        return mask;
    }

    private static bool Overrides(Type type, string method)
    {
        // Finds the most derived version, so an override in an intermediate base class counts too.
        // The name is matched as a string: renaming the hook in Component alone would yield null
        // here and keep components off the list.
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m is not null && m.DeclaringType != typeof(Component);
    }

    /// <summary>A failing hook is logged and never stops the frame for everybody else.</summary>
    private void Guard(Component c, Action<Component> call)
    {
        // A created or started hook that throws is not retried, since its flag was set before the
        // call.
        try
        {
            call(c);
        }
#pragma warning disable CA1031 // one component's fault must not stop the others
        catch (Exception ex)
#pragma warning restore CA1031
        {
            _host.ReportFault($"{c.GetType().Name} on '{c.GameObject.Name}'", ex);
        }
    }
}
