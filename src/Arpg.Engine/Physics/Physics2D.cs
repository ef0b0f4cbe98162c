using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// 2D triggers of one host: named layers with a collision matrix, overlap tracking after every physics
/// step (enter and exit found by comparing the overlap sets), ray casts and point tests. Broad phase is a
/// sweep along x over bounds kept nearly sorted from step to step; nothing is allocated once warmed up.
/// </summary>
public sealed class Physics2D : IEngineSystem
{
    private readonly EngineHost _host;
    private readonly Dictionary<string, int> _layers = new(StringComparer.Ordinal);
    private readonly string[] _layerNames = new string[PhysicsLayers.Max];
    private readonly uint[] _matrix = new uint[PhysicsLayers.Max];
    private readonly SwapList<Collider2D> _active = new();
    private readonly Dictionary<int, Collider2D> _byId = [];
    private List<Collider2D> _leaving = [];
    private List<Collider2D> _left = [];
    private readonly List<ulong> _enters = [];
    private readonly List<ulong> _exits = [];
    private HashSet<ulong> _previous = new(PairKeyComparer.Instance);
    private HashSet<ulong> _current = new(PairKeyComparer.Instance);
    private int[] _sweep = new int[256];
    private float[] _sweepKeys = new float[256];
    private SweepEntry[] _entries = new SweepEntry[256];
    private SweepEntry[] _byLayer = new SweepEntry[256];
    private readonly int[] _layerStart = new int[PhysicsLayers.Max + 1];
    private bool _sweepDirty = true;
    private int _layerCount;
    private int _nextId;

    private Physics2D(EngineHost host)
    {
        _host = host;
        Array.Fill(_matrix, uint.MaxValue);
        foreach (var name in PhysicsLayers.Predefined)
        {
            AddLayer(name);
        }
    }

    /// <summary>Colliders switched on.</summary>
    public int ColliderCount => _active.Count;

    /// <summary>Overlapping pairs after the last physics step.</summary>
    public int PairCount => _previous.Count;

    /// <summary>The host's physics, added on first use.</summary>
    public static Physics2D Of(EngineHost host)
    {
        var system = host.GetSystem<Physics2D>();
        if (system is null)
        {
            system = new Physics2D(host);
            host.AddSystem(system);
        }

        return system;
    }

    /// <summary>The index of a layer name, adding the name when there is room; unknown names past the limit map to "Default".</summary>
    public int LayerIndex(string name)
    {
        if (_layers.TryGetValue(name, out var index))
        {
            return index;
        }

        if (_layerCount == PhysicsLayers.Max)
        {
            _host.Log.Once("phys-layers:" + name, LogLevel.Warning, $"No room for physics layer '{name}'; it acts as Default.");
            return 0;
        }

        return AddLayer(name);
    }

    /// <summary>The name of a layer index.</summary>
    public string LayerName(int index) => _layerNames[index];

    /// <summary>Sets whether two layers meet (symmetric).</summary>
    public void SetLayerCollision(string a, string b, bool collide)
    {
        var ia = LayerIndex(a);
        var ib = LayerIndex(b);
        if (collide)
        {
            _matrix[ia] |= 1u << ib;
            _matrix[ib] |= 1u << ia;
        }
        else
        {
            _matrix[ia] &= ~(1u << ib);
            _matrix[ib] &= ~(1u << ia);
        }
    }

    /// <summary>True when the two layers meet.</summary>
    public bool GetLayerCollision(string a, string b) => (_matrix[LayerIndex(a)] & (1u << LayerIndex(b))) != 0;

    /// <summary>Makes every pair of layers meet (true) or none (false), as a starting point for a matrix.</summary>
    public void SetAllLayerCollisions(bool collide) => Array.Fill(_matrix, collide ? uint.MaxValue : 0u);

    /// <summary>The mask of one layer, for the queries.</summary>
    public uint LayerMask(string name) => 1u << LayerIndex(name);

    /// <inheritdoc />
    public void OnFixedStep(float deltaTime) => Step();

    /// <summary>
    /// Finds this step's overlaps and delivers the changes: exits, then enters, each ordered by the pair's
    /// collider ids. A handler that switches a collider or object off stops the events still due to it.
    /// </summary>
    public void Step()
    {
        // Colliders switched off before this step stay findable until it has reported their exits.
        (_left, _leaving) = (_leaving, _left);
        Refresh();
        FindPairs();
        Diff();
        Dispatch();
        ForgetLeavers();
    }

    /// <summary>
    /// The first collider on the layers of the mask that a ray from the origin along the direction meets
    /// (unlimited length). A ray that starts inside a solid shape hits at its origin; with no hit the
    /// result has no collider and the point (0, 0).
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, uint layerMask, float maxDistance = float.PositiveInfinity)
    {
        if (direction.LengthSquared() < 1e-12f)
        {
            return default;
        }

        var dir = Vector2.Normalize(direction);
        Collider2D? best = null;
        var bestT = maxDistance;
        for (var i = 0; i < _active.Count; i++)
        {
            var c = _active[i];
            c.RefreshLayer(this);
            if ((layerMask & (1u << c.LayerIndex)) == 0)
            {
                continue;
            }

            c.RefreshWorld();
            var t = ShapeMath.Raycast(c.World, c.WorldClosed, c.WorldRadius, origin, dir);
            if (t >= 0f && (t < bestT || (t == bestT && best is not null && c.Id < best.Id)))
            {
                best = c;
                bestT = t;
            }
        }

        return best is null ? default : new RaycastHit2D(best, origin + dir * bestT, bestT);
    }

    /// <summary>The same ray cast against one named layer.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, string layer) => Raycast(origin, direction, LayerMask(layer));

    /// <summary>Appends every collider (on the mask's layers) holding the point; returns how many were added.</summary>
    public int OverlapPoint(Vector2 point, List<Collider2D> results, uint layerMask = uint.MaxValue)
    {
        var added = 0;
        for (var i = 0; i < _active.Count; i++)
        {
            var c = _active[i];
            c.RefreshLayer(this);
            if ((layerMask & (1u << c.LayerIndex)) != 0 && c.OverlapPoint(point))
            {
                results.Add(c);
                added++;
            }
        }

        return added;
    }

    /// <summary>The first collider switched on (on the mask's layers) that holds the point, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, uint layerMask = uint.MaxValue)
    {
        for (var i = 0; i < _active.Count; i++)
        {
            var c = _active[i];
            c.RefreshLayer(this);
            if ((layerMask & (1u << c.LayerIndex)) != 0 && c.OverlapPoint(point))
            {
                return c;
            }
        }

        return null;
    }

    internal void Register(Collider2D c)
    {
        if (!_active.Add(c))
        {
            return;
        }

        if (c.Id < 0)
        {
            c.Id = _nextId++;
        }

        _byId[c.Id] = c;
        _sweepDirty = true;
    }

    internal void Unregister(Collider2D c)
    {
        if (!_active.Remove(c))
        {
            return;
        }

        _sweepDirty = true;

        // Kept findable until the next step reported its exits.
        _leaving.Add(c);
    }

    private int AddLayer(string name)
    {
        var index = _layerCount++;
        _layers[name] = index;
        _layerNames[index] = name;
        return index;
    }

    private void Refresh()
    {
        var n = _active.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _active[i];
            c.RefreshLayer(this);
            c.RefreshWorld();
        }

        if (_sweep.Length < n)
        {
            var size = Math.Max(n, _sweep.Length * 2);
            _sweep = new int[size];
            _sweepKeys = new float[size];
            _entries = new SweepEntry[size];
            _byLayer = new SweepEntry[size];
            _sweepDirty = true;
        }

        if (_sweepDirty)
        {
            // The set changed: order it afresh.
            for (var i = 0; i < n; i++)
            {
                _sweep[i] = i;
                _sweepKeys[i] = _active[i].BoundsMin.X;
            }

            Array.Sort(_sweepKeys, _sweep, 0, n);
            _sweepDirty = false;
        }

        // Bounds copied side by side in sweep order keep the pair search in contiguous memory.
        for (var k = 0; k < n; k++)
        {
            var slot = _sweep[k];
            var c = _active[slot];
            _entries[k] = new SweepEntry(c.BoundsMin, c.BoundsMax, c.LayerIndex, slot);
        }

        // Same set as the last step: its order is nearly right, so an insertion sort is nearly linear.
        for (var i = 1; i < n; i++)
        {
            var item = _entries[i];
            var j = i - 1;
            while (j >= 0 && _entries[j].Min.X > item.Min.X)
            {
                _entries[j + 1] = _entries[j];
                j--;
            }

            _entries[j + 1] = item;
        }

        for (var k = 0; k < n; k++)
        {
            _sweep[k] = _entries[k].Slot;
        }
    }

    private void FindPairs()
    {
        _current.Clear();
        var n = _active.Count;

        // A stable split by layer keeps each layer's run in left-edge order, so only layer pairs the
        // matrix lets meet are swept, each against the other's run.
        var start = _layerStart;
        Array.Clear(start);
        for (var k = 0; k < n; k++)
        {
            start[_entries[k].Layer + 1]++;
        }

        for (var l = 0; l < PhysicsLayers.Max; l++)
        {
            start[l + 1] += start[l];
        }

        Span<int> fill = stackalloc int[PhysicsLayers.Max];
        for (var l = 0; l < PhysicsLayers.Max; l++)
        {
            fill[l] = start[l];
        }

        for (var k = 0; k < n; k++)
        {
            _byLayer[fill[_entries[k].Layer]++] = _entries[k];
        }

        for (var la = 0; la < _layerCount; la++)
        {
            if (start[la + 1] == start[la])
            {
                continue;
            }

            var mask = _matrix[la];
            for (var lb = la; lb < _layerCount; lb++)
            {
                if ((mask & (1u << lb)) == 0 || start[lb + 1] == start[lb])
                {
                    continue;
                }

                if (la == lb)
                {
                    SweepOne(start[la], start[la + 1]);
                }
                else
                {
                    SweepTwo(start[la], start[la + 1], start[lb], start[lb + 1]);
                }
            }
        }
    }

    private void SweepOne(int from, int to)
    {
        var e = _byLayer;
        for (var i = from; i < to; i++)
        {
            var maxX = e[i].Max.X;
            for (var j = i + 1; j < to && e[j].Min.X <= maxX; j++)
            {
                Test(in e[i], in e[j]);
            }
        }
    }

    private void SweepTwo(int aFrom, int aTo, int bFrom, int bTo)
    {
        var e = _byLayer;

        // Boxes meet in x exactly when one's left edge lies inside the other: b starting inside a
        // (at or after a's left edge), or a starting strictly inside b.
        for (var i = aFrom; i < aTo; i++)
        {
            var maxX = e[i].Max.X;
            for (var j = LowerBound(bFrom, bTo, e[i].Min.X, strict: false); j < bTo && e[j].Min.X <= maxX; j++)
            {
                Test(in e[i], in e[j]);
            }
        }

        for (var j = bFrom; j < bTo; j++)
        {
            var maxX = e[j].Max.X;
            for (var i = LowerBound(aFrom, aTo, e[j].Min.X, strict: true); i < aTo && e[i].Min.X <= maxX; i++)
            {
                Test(in e[i], in e[j]);
            }
        }
    }

    /// <summary>The first index in the run whose left edge is at or past x (strictly past with strict).</summary>
    private int LowerBound(int from, int to, float x, bool strict)
    {
        var e = _byLayer;
        while (from < to)
        {
            var mid = (from + to) >>> 1;
            var v = e[mid].Min.X;
            if (v < x || (strict && v == x))
            {
                from = mid + 1;
            }
            else
            {
                to = mid;
            }
        }

        return from;
    }

    private void Test(in SweepEntry ea, in SweepEntry eb)
    {
        if (eb.Min.Y > ea.Max.Y || eb.Max.Y < ea.Min.Y)
        {
            return;
        }

        var a = _active[ea.Slot];
        var b = _active[eb.Slot];
        if (ReferenceEquals(a.GameObject, b.GameObject))
        {
            return;
        }

        if (ShapeMath.Overlap(a.World, a.WorldClosed, a.WorldRadius, b.World, b.WorldClosed, b.WorldRadius))
        {
            _current.Add(Key(a.Id, b.Id));
        }
    }

    private void Diff()
    {
        _enters.Clear();
        _exits.Clear();
        foreach (var k in _current)
        {
            if (!_previous.Contains(k))
            {
                _enters.Add(k);
            }
        }

        foreach (var k in _previous)
        {
            if (!_current.Contains(k))
            {
                _exits.Add(k);
            }
        }

        _enters.Sort();
        _exits.Sort();
        (_previous, _current) = (_current, _previous);
    }

    private void Dispatch()
    {
        for (var i = 0; i < _exits.Count; i++)
        {
            var (a, b) = Split(_exits[i]);
            if (a is null || b is null)
            {
                continue;
            }

            if (IsLive(a))
            {
                Deliver(a, b, enter: false);
            }

            if (IsLive(b))
            {
                Deliver(b, a, enter: false);
            }
        }

        for (var i = 0; i < _enters.Count; i++)
        {
            var key = _enters[i];
            var (a, b) = Split(key);
            if (a is null || b is null || !IsLive(a) || !IsLive(b))
            {
                // Never told, so never to be taken back: the pair is found afresh when both are on again.
                _previous.Remove(key);
                continue;
            }

            Deliver(a, b, enter: true);
            if (!IsLive(a))
            {
                // The one side told is gone: its later events are stopped, so nobody is owed an exit.
                _previous.Remove(key);
                continue;
            }

            if (!IsLive(b))
            {
                // a's handler switched b off: b hears nothing, but a was told and hears the exit next step.
                continue;
            }

            Deliver(b, a, enter: true);
        }
    }

    private void ForgetLeavers()
    {
        foreach (var c in _left)
        {
            if (c.Slot < 0 && !_leaving.Contains(c))
            {
                _byId.Remove(c.Id);
            }
        }

        _left.Clear();
    }

    private static bool IsLive(Collider2D c) => c.Slot >= 0 && c.IsActiveAndEnabled;

    private void Deliver(Collider2D self, Collider2D other, bool enter)
    {
        var list = self.GameObject.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not ITriggerHandler2D h || !list[i].IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                if (enter)
                {
                    h.OnTriggerEnter2D(other);
                }
                else
                {
                    h.OnTriggerExit2D(other);
                }
            }
#pragma warning disable CA1031 // one handler's fault must not stop the step
            catch (Exception ex)
#pragma warning restore CA1031
            {
                _host.ReportFault($"{h.GetType().Name} on '{self.GameObject.Name}' (trigger event)", ex);
            }

            if (!self.IsActiveAndEnabled)
            {
                return;
            }
        }
    }

    private (Collider2D? A, Collider2D? B) Split(ulong key)
    {
        _byId.TryGetValue((int)(key >> 32), out var a);
        _byId.TryGetValue((int)(key & 0xffffffff), out var b);
        return (a, b);
    }

    private readonly record struct SweepEntry(Vector2 Min, Vector2 Max, int Layer, int Slot);

    private static ulong Key(int a, int b) =>
        a < b ? ((ulong)(uint)a << 32) | (uint)b : ((ulong)(uint)b << 32) | (uint)a;
}
