/*
 * Answers path queries in two stages that hand over through the instance's buffers. FindPath
 * projects both ends onto the mesh, and Search then fills _parent, _entryA and _entryB for the
 * regions it reaches. FindPath follows the parents back from the goal, Orient sorts each crossed
 * portal into a left and a right end, and Funnel reduces those to corners. Because every query
 * overwrites the same buffers, one instance must not serve two queries at once.
 */
using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Finds smoothed paths on a <see cref="NavMesh"/>: A* over its regions (entering each at the portal
/// point nearest the way in), then the corridor's portals pulled tight into corners. Buffers are kept and
/// reused, so a query allocates nothing once they have grown.
/// </summary>
internal sealed class NavPathfinder
{
    private float[] _g = [];
    private int[] _parent = [];
    /// <summary>
    /// The generation in which a region was last visited; its other per-region values mean
    /// something only when this equals _generation.
    /// </summary>
    private int[] _stamp = [];
    private bool[] _closed = [];
    private Vector2[] _entry = [];
    private Vector2[] _entryA = [];
    private Vector2[] _entryB = [];
    private (float F, int Node)[] _heap = [];
    private Vector2[] _left = new Vector2[64];
    private Vector2[] _right = new Vector2[64];
    private int[] _corridor = new int[64];
    private int _heapCount;
    private int _generation;

    /// <summary>
    /// Writes the corners from start to goal (both projected onto the mesh; the start not included, the goal
    /// last) into the buffer; returns the number written, or -1 when the goal cannot be reached.
    /// </summary>
    public int FindPath(NavMesh mesh, Vector2 start, Vector2 goal, ref Vector2[] corners)
    {
        if (!mesh.TryProject(start, out start, out var from) || !mesh.TryProject(goal, out goal, out var to))
        {
            return -1;
        }

        // A region is convex, so the straight line to the goal stays inside it.
        if (from == to)
        {
            return Write(ref corners, 0, goal);
        }

        if (!Search(mesh, start, goal, from, to))
        {
            return -1;
        }

        // The corridor from the goal back to the start, then its portals oriented left and right of travel.
        var count = 0;
        // The start region is left out, so count is also the number of portals crossed. A route 3,
        // 5, 8 gives the corridor [8, 5] and four funnel entries: start, the portal into 5, the
        // portal into 8, goal.
        for (var n = to; n != from; n = _parent[n])
        {
            Grow(ref _corridor, count + 1);
            _corridor[count++] = n;
        }

        var portals = count + 2;
        Grow(ref _left, portals);
        Grow(ref _right, portals);
        // Start and goal become portals of zero width, so Funnel needs no special case for them.
        _left[0] = _right[0] = start;
        var prev = from;
        for (var i = 0; i < count; i++)
        {
            var node = _corridor[count - 1 - i];
            Orient(mesh, prev, node, _entryA[node], _entryB[node], out _left[i + 1], out _right[i + 1]);
            prev = node;
        }

        _left[portals - 1] = _right[portals - 1] = goal;
        return Funnel(portals, ref corners);
    }

    private bool Search(NavMesh mesh, Vector2 start, Vector2 goal, int from, int to)
    {
        var n = mesh.RegionCount;
        // Fresh stamps are 0, which no generation uses, so new arrays start out unvisited.
        if (_g.Length < n)
        {
            _g = new float[n];
            _parent = new int[n];
            _stamp = new int[n];
            _closed = new bool[n];
            _entry = new Vector2[n];
            _entryA = new Vector2[n];
            _entryB = new Vector2[n];
            _heap = new (float, int)[n * 4];
        }

        // Raising the generation forgets the last query without clearing arrays. Before the
        // counter can overflow the stamps are wiped, or old ones could match again.
        if (++_generation == int.MaxValue)
        {
            Array.Clear(_stamp);
            _generation = 1;
        }

        _heapCount = 0;
        Visit(from, 0f, -1, start);
        Push(Vector2.Distance(start, goal), from);
        while (_heapCount > 0)
        {
            var node = Pop();
            // A region is pushed again when a cheaper way in is found; its older heap entries
            // surface here later and are dropped.
            if (_closed[node])
            {
                continue;
            }

            _closed[node] = true;
            if (node == to)
            {
                return true;
            }

            var here = _entry[node];
            foreach (var p in mesh.PortalsOf(node))
            {
                var next = p.To;
                if (_stamp[next] == _generation && _closed[next])
                {
                    continue;
                }

                var at = ClosestOnSegment(p.A, p.B, here, goal);
                // Cost is measured along the entry points, not along the tightened path, so it
                // only estimates the final length.
                var g = _g[node] + Vector2.Distance(here, at);
                if (_stamp[next] == _generation && g >= _g[next])
                {
                    continue;
                }

                Visit(next, g, node, at);
                _entryA[next] = p.A;
                _entryB[next] = p.B;
                if (_heapCount == _heap.Length)
                {
                    Array.Resize(ref _heap, _heap.Length * 2);
                }

                Push(g + Vector2.Distance(at, goal), next);
            }
        }

        return false;
    }

    /// <summary>
    /// Also resets _closed, which may still be set from an earlier query.
    /// </summary>
    private void Visit(int node, float g, int parent, Vector2 entry)
    {
        _stamp[node] = _generation;
        _closed[node] = false;
        _g[node] = g;
        _parent[node] = parent;
        _entry[node] = entry;
    }

    /// <summary>The point of the portal nearest to the straight line from here to the goal (its crossing when there is one).</summary>
    private static Vector2 ClosestOnSegment(Vector2 a, Vector2 b, Vector2 here, Vector2 goal)
    {
        var ab = b - a;
        var d = goal - here;
        var denom = ab.X * d.Y - ab.Y * d.X;
        if (MathF.Abs(denom) > 1e-9f)
        {
            var ah = here - a;
            // With a portal from (2, 0) to (2, 4), here (0, 1) and goal (4, 3), t is -8 / -16 =
            // 0.5 and the crossing is (2, 2).
            var t = (ah.X * d.Y - ah.Y * d.X) / denom;
            if (t is >= 0f and <= 1f)
            {
                return a + ab * t;
            }
        }

        // Parallel lines or a crossing outside the portal fall back to the portal point nearest to
        // here; a portal of zero length gives a.
        var len2 = ab.LengthSquared();
        var s = len2 > 0f ? Math.Clamp(Vector2.Dot(here - a, ab) / len2, 0f, 1f) : 0f;
        return a + ab * s;
    }

    /// <summary>
    /// Neighbouring rectangles lie on opposite sides of their shared edge, so the direction between
    /// centres always crosses it the right way, however slanted. Travelling along +X, the end with
    /// the larger Y is left.
    /// </summary>
    private static void Orient(NavMesh mesh, int from, int to, Vector2 a, Vector2 b, out Vector2 left, out Vector2 right)
    {
        var (fMin, fMax) = mesh.Bounds(from);
        var (tMin, tMax) = mesh.Bounds(to);
        var dir = (tMin + tMax) * 0.5f - (fMin + fMax) * 0.5f;

        // Left of travel is the end that lies counter-clockwise of the direction.
        var cross = dir.X * (a.Y - b.Y) - dir.Y * (a.X - b.X);
        (left, right) = cross > 0f ? (a, b) : (b, a);
    }

    /// <summary>
    /// Keeps the widest wedge seen from apex that passes the portals so far, narrowing a side only
    /// when the new end lies inside it. When one side would cross the other, that other side's
    /// point becomes a corner and the scan restarts just after its portal. From (0, 0) through a
    /// portal with left (2, 1) and right (2, -1) to (3, 4), the right side passes the left, giving
    /// the corners (2, 1) and (3, 4).
    /// </summary>
    private int Funnel(int n, ref Vector2[] corners)
    {
        var count = 0;
        var apex = _left[0];
        var left = _left[0];
        var right = _right[0];
        int apexIndex, leftIndex = 0, rightIndex = 0;
        for (var i = 1; i < n; i++)
        {
            var l = _left[i];
            var r = _right[i];
            if (Cross(apex, right, r) >= 0f)
            {
                // Right after a restart the side equals the apex and has no direction, so any end
                // is accepted.
                if (apex == right || Cross(apex, left, r) < 0f)
                {
                    right = r;
                    rightIndex = i;
                }
                else
                {
                    count = Write(ref corners, count, left);
                    apex = right = left;
                    apexIndex = rightIndex = leftIndex;
                    i = apexIndex;
                    continue;
                }
            }

            if (Cross(apex, left, l) <= 0f)
            {
                if (apex == left || Cross(apex, right, l) > 0f)
                {
                    left = l;
                    leftIndex = i;
                }
                else
                {
                    count = Write(ref corners, count, right);
                    apex = left = right;
                    apexIndex = leftIndex = rightIndex;
                    i = apexIndex;
                    continue;
                }
            }
        }

        // The goal may already have been written as a corner; it is not repeated.
        var goal = _left[n - 1];
        if (count == 0 || corners[count - 1] != goal)
        {
            count = Write(ref corners, count, goal);
        }

        return count;
    }

    /// <summary>
    /// Positive when b lies counter-clockwise of a as seen from o, zero when the three are in line.
    /// </summary>
    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    private static int Write(ref Vector2[] buffer, int count, Vector2 p)
    {
        Grow(ref buffer, count + 1);
        buffer[count] = p;
        return count + 1;
    }

    /// <summary>
    /// Replaces the array but keeps its contents, hence the ref; at least doubling makes repeated
    /// growth rare.
    /// </summary>
    private static void Grow<T>(ref T[] buffer, int size)
    {
        if (buffer.Length < size)
        {
            Array.Resize(ref buffer, Math.Max(size, buffer.Length * 2));
        }
    }

    /// <summary>
    /// Sifts up in a binary heap with the smallest F first. The caller makes sure there is room.
    /// </summary>
    private void Push(float f, int node)
    {
        var i = _heapCount++;
        _heap[i] = (f, node);
        while (i > 0)
        {
            var p = (i - 1) >> 1;
            if (_heap[p].F <= _heap[i].F)
            {
                break;
            }

            (_heap[p], _heap[i]) = (_heap[i], _heap[p]);
            i = p;
        }
    }

    /// <summary>
    /// Needs a non-empty heap. The last entry moves to the root and sinks below its smaller child
    /// until order holds.
    /// </summary>
    private int Pop()
    {
        var top = _heap[0].Node;
        _heap[0] = _heap[--_heapCount];
        var i = 0;
        while (true)
        {
            var l = i * 2 + 1;
            if (l >= _heapCount)
            {
                break;
            }

            var m = l + 1 < _heapCount && _heap[l + 1].F < _heap[l].F ? l + 1 : l;
            if (_heap[i].F <= _heap[m].F)
            {
                break;
            }

            (_heap[i], _heap[m]) = (_heap[m], _heap[i]);
            i = m;
        }

        return top;
    }
}
