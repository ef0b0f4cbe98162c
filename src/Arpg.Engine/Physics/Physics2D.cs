using System.Numerics;
using System.Runtime.CompilerServices;

namespace Arpg.Engine;

/// <summary>
/// 2D triggers of one host: named layers with a collision matrix, overlap tracking after every physics
/// step (a table of the pairs held tells which are new, and which were not found again), ray casts and
/// point tests. Colliders are kept in one bucket per layer; the broad phase grids each layer in play,
/// and a ray visits only the buckets of its layers. Nothing is allocated once warmed up.
/// </summary>
public sealed class Physics2D : IEngineSystem
{
    private readonly EngineHost _host;
    private readonly Dictionary<string, int> _layers = new(StringComparer.Ordinal);
    private readonly string[] _layerNames = new string[PhysicsLayers.Max];
    private readonly uint[] _matrix = new uint[PhysicsLayers.Max];
    private readonly SwapList<Collider2D> _active = new();
    private readonly LayerBuckets _buckets = new();
    private readonly BroadPhase _broad = new();
    private readonly PairTable _pairs = new();
    private readonly Dictionary<int, Collider2D> _byId = [];
    private List<Collider2D> _leaving = [];
    private List<Collider2D> _left = [];
    private readonly List<ulong> _enters = [];
    private readonly List<ulong> _exits = [];
    private Collider2D[] _stepColliders = new Collider2D[256];
    private int _stepCount;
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
    public int PairCount => _pairs.Count;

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
        _broad.Find(_matrix, _layerCount);
        FindPairs();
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
        for (var layers = layerMask & _buckets.Occupied; layers != 0; layers &= layers - 1)
        {
            foreach (var c in _buckets.Members(BitOperations.TrailingZeroCount(layers)))
            {
                c.RefreshWorld();
                var t = ShapeMath.Raycast(c.World, c.WorldClosed, c.WorldRadius, origin, dir);
                if (t >= 0f && (t < bestT || (t == bestT && best is not null && c.Id < best.Id)))
                {
                    best = c;
                    bestT = t;
                }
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

        c.LayerIndex = LayerIndex(c.Layer);
        c.OwnerHash = RuntimeHelpers.GetHashCode(c.GameObject);
        _buckets.Add(c);
        _byId[c.Id] = c;
    }

    internal void Unregister(Collider2D c)
    {
        if (!_active.Remove(c))
        {
            return;
        }

        _buckets.Remove(c);

        // Kept findable until the next step reported its exits.
        _leaving.Add(c);
    }

    /// <summary>Moves a collider switched on to the bucket of its object's layer.</summary>
    internal void Relayer(Collider2D c)
    {
        var layer = LayerIndex(c.Layer);
        if (layer != c.LayerIndex)
        {
            _buckets.Remove(c);
            c.LayerIndex = layer;
            _buckets.Add(c);
        }
    }

    private int AddLayer(string name)
    {
        var index = _layerCount++;
        _layers[name] = index;
        _layerNames[index] = name;
        return index;
    }

    /// <summary>Brings every shape up to date and hands the colliders to the broad phase.</summary>
    private void Refresh()
    {
        // In the order they were switched on: an object's colliders, and their transforms, lie together.
        var n = _active.Count;
        _broad.Begin(_buckets.Counts);
        if (_stepColliders.Length < n)
        {
            _stepColliders = new Collider2D[Math.Max(n, _stepColliders.Length * 2)];
        }

        // Places are per layer, and layers change size: none of the last step's colliders stays behind.
        Array.Clear(_stepColliders, 0, Math.Max(n, _stepCount));
        _stepCount = n;
        var meeting = MeetingLayers();
        for (var i = 0; i < n; i++)
        {
            var c = _active[i];
            c.RefreshWorld();

            // A shape of no vertices meets nothing (nor does one at no real place), and nor does one on a
            // layer that meets no layer in use.
            var count = c.WorldCount;
            if (count == 0 || (meeting & (1u << c.LayerIndex)) == 0)
            {
                continue;
            }

            var round = count == 1;
            var k = _broad.Add(c.LayerIndex, c.BoundsMin, c.BoundsMax, round ? c.World[0] : default, round ? c.WorldRadius : -1f, c.Id, c.OwnerHash);
            _stepColliders[k] = c;
        }
    }

    /// <summary>The layers in use that meet some layer in use.</summary>
    private uint MeetingLayers()
    {
        var used = _buckets.Occupied;
        var meeting = 0u;
        for (var layers = used; layers != 0; layers &= layers - 1)
        {
            var layer = BitOperations.TrailingZeroCount(layers);
            if ((_matrix[layer] & used) != 0)
            {
                meeting |= 1u << layer;
            }
        }

        return meeting;
    }

    /// <summary>
    /// Gives the pairs the broad phase could not settle the full shape test, then marks this step's
    /// overlaps in the table of pairs held: new ones are enters, those not marked exits, each ordered by key.
    /// </summary>
    private void FindPairs()
    {
        _enters.Clear();
        _exits.Clear();
        var overlaps = _broad.Overlaps;
        foreach (var (ia, ib) in _broad.Checks.Items)
        {
            var a = _stepColliders[ia];
            var b = _stepColliders[ib];
            var sameHash = _broad.Item(ia).Owner == _broad.Item(ib).Owner;
            if (!(sameHash && ReferenceEquals(a.GameObject, b.GameObject))
                && ShapeMath.Overlap(a.World, a.WorldClosed, a.WorldRadius, b.World, b.WorldClosed, b.WorldRadius))
            {
                overlaps.Add(PairKey.Of(a.Id, b.Id));
            }
        }

        _pairs.FoundAll(overlaps.Items, _enters);
        _pairs.Sweep(_exits);
        _enters.Sort();
        _exits.Sort();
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
                _pairs.Remove(key);
                continue;
            }

            Deliver(a, b, enter: true);
            if (!IsLive(a))
            {
                // The one side told is gone: its later events are stopped, so nobody is owed an exit.
                _pairs.Remove(key);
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
        _byId.TryGetValue(PairKey.Low(key), out var a);
        _byId.TryGetValue(PairKey.High(key), out var b);
        return (a, b);
    }

}
