namespace Arpg.Engine;

/// <summary>
/// The colliders switched on, one bucket per layer, so a query asking for some layers visits only
/// theirs. A collider knows its place in its bucket; removal moves the bucket's last member into it.
/// </summary>
internal sealed class LayerBuckets
{
    private readonly Collider2D[][] _members = new Collider2D[PhysicsLayers.Max][];
    private readonly int[] _counts = new int[PhysicsLayers.Max];

    public LayerBuckets()
    {
        for (var i = 0; i < _members.Length; i++)
        {
            _members[i] = [];
        }
    }

    /// <summary>A bit per layer holding at least one collider.</summary>
    public uint Occupied { get; private set; }

    /// <summary>How many colliders each layer holds.</summary>
    public ReadOnlySpan<int> Counts => _counts;

    /// <summary>The colliders on one layer, in no particular order.</summary>
    public ReadOnlySpan<Collider2D> Members(int layer) => _members[layer].AsSpan(0, _counts[layer]);

    /// <summary>Puts the collider in the bucket of its <see cref="Collider2D.LayerIndex"/>.</summary>
    public void Add(Collider2D c)
    {
        var layer = c.LayerIndex;
        var n = _counts[layer];
        if (n == _members[layer].Length)
        {
            Array.Resize(ref _members[layer], Math.Max(16, n * 2));
        }

        _members[layer][n] = c;
        c.BucketSlot = n;
        _counts[layer] = n + 1;
        Occupied |= 1u << layer;
    }

    /// <summary>Takes the collider out of the bucket of its <see cref="Collider2D.LayerIndex"/>.</summary>
    public void Remove(Collider2D c)
    {
        var layer = c.LayerIndex;
        var bucket = _members[layer];
        var last = --_counts[layer];
        var moved = bucket[last];
        bucket[c.BucketSlot] = moved;
        moved.BucketSlot = c.BucketSlot;
        bucket[last] = null!;
        c.BucketSlot = -1;
        if (last == 0)
        {
            Occupied &= ~(1u << layer);
        }
    }
}
