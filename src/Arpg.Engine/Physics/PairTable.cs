using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Arpg.Engine;

/// <summary>
/// The overlapping pairs between physics steps: an open-addressed set of pair keys (linear probing).
/// A step marks every pair it finds, learning at once whether it is new; one read-only pass over the
/// table then takes out the pairs left unmarked. The mark is bit 63 of the key (collider ids are never
/// negative) set to the step's parity, so the next step finds every pair unmarked without a write.
/// </summary>
internal sealed class PairTable
{
    private const ulong Mark = 1UL << 63;

    private ulong[] _slots = new ulong[1024];
    private int _shift = 64 - 10;

    // The mark of this step: Mark or 0, flipping at every sweep.
    private ulong _parity = Mark;

    /// <summary>Pairs held.</summary>
    public int Count { get; private set; }

    /// <summary>Marks every pair as found this step, appending those not held before to <paramref name="began"/>.</summary>
    public void FoundAll(ReadOnlySpan<ulong> keys, List<ulong> began)
    {
        // The table is larger than the nearest caches and keys land anywhere in it: a slot wanted a few
        // keys ahead is fetched while the ones before it are marked.
        const int ahead = 16;
        for (var i = 0; i < keys.Length; i++)
        {
            if (i + ahead < keys.Length)
            {
                Prefetch(keys[i + ahead]);
            }

            if (Found(keys[i]))
            {
                began.Add(keys[i]);
            }
        }
    }

    /// <summary>Marks the pair as found this step; true when it was not held before.</summary>
    private bool Found(ulong key)
    {
        // A key is never 0 (its two ids differ), so 0 is an empty slot.
        var mask = _slots.Length - 1;
        for (var i = Home(key); ; i = (i + 1) & mask)
        {
            var held = _slots[i];
            if (held == 0)
            {
                _slots[i] = key | _parity;
                // Up to three quarters full: the table stays small enough to sit in cache, probes short.
                if (++Count * 4 > _slots.Length * 3)
                {
                    Grow();
                }

                return true;
            }

            if ((held & ~Mark) == key)
            {
                _slots[i] = key | _parity;
                return false;
            }
        }
    }

    /// <summary>Takes out every pair not found since the last sweep, appending their keys.</summary>
    public void Sweep(List<ulong> removed)
    {
        // Start just past an empty slot: then no run of filled slots wraps around the scan, and a removal
        // only ever pulls in a slot the scan has not reached yet.
        var slots = _slots;
        var start = 0;
        while (slots[start] != 0)
        {
            start++;
        }

        // In scan order: start + 1 to the end, then the beginning up to start (empty, so left out).
        SweepRange(start + 1, slots.Length, removed);
        SweepRange(0, start, removed);
        _parity ^= Mark;
    }

    /// <summary>
    /// Takes out the unmarked pairs of slots from to end, in order. Four slots are looked at together
    /// and gone through one by one only when one of them is to go: a removal pulls later members back,
    /// never into a slot already passed.
    /// </summary>
    private void SweepRange(int from, int end, List<ulong> removed)
    {
        var slots = _slots;
        var stale = _parity ^ Mark;
        var i = from;
        if (Vector256.IsHardwareAccelerated)
        {
            var markBits = Vector256.Create(Mark);
            var staleBits = Vector256.Create(stale);
            for (; i + 4 <= end; i += 4)
            {
                var four = Vector256.Create<ulong>(slots.AsSpan(i, 4));
                var going = ~Vector256.Equals(four, Vector256<ulong>.Zero) & Vector256.Equals(four & markBits, staleBits);
                if (going != Vector256<ulong>.Zero)
                {
                    TakeStale(i, i + 4, removed);
                }
            }
        }

        TakeStale(i, end, removed);
    }

    private void TakeStale(int from, int end, List<ulong> removed)
    {
        var stale = _parity ^ Mark;
        for (var i = from; i < end; i++)
        {
            var held = _slots[i];
            while (held != 0 && (held & Mark) == stale)
            {
                removed.Add(held & ~Mark);
                RemoveAt(i);
                held = _slots[i];
            }
        }
    }

    /// <summary>Takes the pair out; false when it was not held.</summary>
    public bool Remove(ulong key)
    {
        var mask = _slots.Length - 1;
        for (var i = Home(key); ; i = (i + 1) & mask)
        {
            var held = _slots[i];
            if (held == 0)
            {
                return false;
            }

            if ((held & ~Mark) == key)
            {
                RemoveAt(i);
                return true;
            }
        }
    }

    private unsafe void Prefetch(ulong key)
    {
        if (Sse.IsSupported)
        {
            fixed (ulong* slots = _slots)
            {
                Sse.Prefetch0(slots + Home(key));
            }
        }
    }

    // A multiplicative mix: keys of small ids differ mostly in the low bits of each half.
    private int Home(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> _shift);

    /// <summary>Empties the slot, moving later members of its run back so none is cut off from its home.</summary>
    private void RemoveAt(int hole)
    {
        var slots = _slots;
        var mask = slots.Length - 1;
        var j = hole;
        while (true)
        {
            j = (j + 1) & mask;
            var held = slots[j];
            if (held == 0)
            {
                break;
            }

            // The member at j may fill the hole unless its home lies after the hole, up to j (cyclically).
            var home = Home(held & ~Mark);
            var stays = hole <= j ? hole < home && home <= j : hole < home || home <= j;
            if (!stays)
            {
                slots[hole] = held;
                hole = j;
            }
        }

        slots[hole] = 0;
        Count--;
    }

    private void Grow()
    {
        var old = _slots;
        _slots = new ulong[old.Length * 2];
        _shift--;
        var mask = _slots.Length - 1;
        foreach (var held in old)
        {
            if (held == 0)
            {
                continue;
            }

            var i = Home(held & ~Mark);
            while (_slots[i] != 0)
            {
                i = (i + 1) & mask;
            }

            _slots[i] = held;
        }
    }
}
