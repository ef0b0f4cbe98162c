using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Arpg.Engine;

/// <summary>
/// One layer's colliders of a step in a uniform grid laid over them, each listed in every cell it
/// covers. Two boxes that meet share the cell holding the lower-left corner of their overlap, so a pair
/// is reported from that cell only: no pair twice, and no set to weed out repeats. Cells are stored row
/// by row, so the cells a box spans in a row are one run of listings. Two round shapes are tested on the
/// spot; any other pair that meets is handed on for the full shape test.
/// </summary>
internal sealed class LayerGrid
{
    private const int MaxCellsPerAxis = 4096;

    private int[] _start = new int[17];
    private int[] _cursor = new int[16];
    private GridItem[] _items = new GridItem[64];
    private int[] _hits = new int[64];
    private StepItem[] _step = [];
    private float _originX;
    private float _originY;
    private float _scaleX;
    private float _scaleY;
    private int _cellsX = 1;
    private int _cellsY = 1;

    /// <summary>The cell size asked for when the grid was laid (NaN before).</summary>
    public float Cell { get; private set; } = float.NaN;

    /// <summary>Forgets the last step's grid.</summary>
    public void Reset() => Cell = float.NaN;

    /// <summary>
    /// Lays a grid of square cells of about the given size over a run of the step's colliders (count from
    /// start; their boxes span min to max) and lists them in it. Far-flung boxes do not call for a huge,
    /// empty grid: cells grow until there are at most a few per collider.
    /// </summary>
    public void Fill(StepItem[] step, int from, int count, Vector2 min, Vector2 max, float cell)
    {
        Cell = cell;
        _step = step;
        var run = step.AsSpan(from, count);
        var extent = max - min;
        _cellsX = Cells(extent.X, cell);
        _cellsY = Cells(extent.Y, cell);
        var limit = Math.Max(16, 4 * count);
        if ((long)_cellsX * _cellsY > limit)
        {
            var shrink = MathF.Sqrt(limit / ((float)_cellsX * _cellsY));
            _cellsX = Math.Max(1, (int)(_cellsX * shrink));
            _cellsY = Math.Max(1, (int)(_cellsY * shrink));
        }

        _originX = min.X;
        _originY = min.Y;
        _scaleX = Scale(_cellsX, extent.X);
        _scaleY = Scale(_cellsY, extent.Y);

        var cells = _cellsX * _cellsY;
        if (_start.Length < cells + 1)
        {
            _start = new int[Math.Max(cells + 1, _start.Length * 2)];
            _cursor = new int[_start.Length];
        }

        var start = _start;
        Array.Clear(start, 0, cells + 1);
        var total = 0;
        foreach (ref readonly var item in run)
        {
            int x0 = CellX(item.Box.Min.X), x1 = CellX(item.Box.Max.X), y0 = CellY(item.Box.Min.Y), y1 = CellY(item.Box.Max.Y);
            for (var y = y0; y <= y1; y++)
            {
                var row = y * _cellsX;
                for (var x = x0; x <= x1; x++)
                {
                    start[row + x + 1]++;
                }
            }

            total += (x1 - x0 + 1) * (y1 - y0 + 1);
        }

        for (var c = 1; c <= cells; c++)
        {
            start[c] += start[c - 1];
        }

        if (_items.Length < total)
        {
            _items = new GridItem[Math.Max(total, _items.Length * 2)];
            _hits = new int[_items.Length];
        }

        var cursor = _cursor;
        Array.Copy(start, cursor, cells);
        foreach (ref readonly var item in run)
        {
            int x0 = CellX(item.Box.Min.X), x1 = CellX(item.Box.Max.X), y0 = CellY(item.Box.Min.Y), y1 = CellY(item.Box.Max.Y);
            for (var y = y0; y <= y1; y++)
            {
                var row = y * _cellsX;
                for (var x = x0; x <= x1; x++)
                {
                    _items[cursor[row + x]++] = new GridItem(item.Box, item.Index, (ushort)x0, (ushort)y0, (ushort)x);
                }
            }
        }
    }

    /// <summary>Finds every pair of the grid's own colliders that meet.</summary>
    public void FindWithin(ScratchBuffer<ulong> overlaps, ScratchBuffer<(int A, int B)> checks)
    {
        for (var y = 0; y < _cellsY; y++)
        {
            for (var x = 0; x < _cellsX; x++)
            {
                var cell = y * _cellsX + x;
                var listed = _items.AsSpan(_start[cell], _start[cell + 1] - _start[cell]);
                for (var i = 0; i < listed.Length - 1; i++)
                {
                    ref readonly var a = ref listed[i];
                    TestAll(in _step[a.Index], listed[(i + 1)..], a.FirstX, Need(a.FirstY, y), overlaps, checks);
                }
            }
        }
    }

    /// <summary>Finds every pair of a collider of the run and one of the grid that meet.</summary>
    public void FindAgainst(ReadOnlySpan<StepItem> run, ScratchBuffer<ulong> overlaps, ScratchBuffer<(int A, int B)> checks)
    {
        var start = _start;
        foreach (ref readonly var a in run)
        {
            int x0 = CellX(a.Box.Min.X), x1 = CellX(a.Box.Max.X), y0 = CellY(a.Box.Min.Y), y1 = CellY(a.Box.Max.Y);
            for (var y = y0; y <= y1; y++)
            {
                var row = y * _cellsX;
                var from = start[row + x0];
                TestAll(in a, _items.AsSpan(from, start[row + x1 + 1] - from), x0, Need(y0, y), overlaps, checks);
            }
        }
    }

    /// <summary>
    /// The row reporting a pair is the larger of the two first rows. Both are at or before the row being
    /// visited, so when a's first row is this one every listing here qualifies (0), and otherwise only
    /// those whose own first row is this one.
    /// </summary>
    private static int Need(int first, int row) => first == row ? 0 : row;

    /// <summary>
    /// Collider a, first in column firstX, against a run of listings in one row. A pair counts when the
    /// boxes meet and the listing is in the reporting cell: its column is the larger of the two first
    /// columns (a's own when the listing is in it, else the listing's own), and its first row reaches
    /// the needed one. The first pass keeps the listings that count; the second settles two round shapes
    /// of different objects (their key kept when they overlap) and hands any other pair on to the full
    /// test. Each pass makes every store and moves only a count: which way a pair goes is a coin toss to
    /// the branch predictor.
    /// </summary>
    private void TestAll(
        in StepItem a, ReadOnlySpan<GridItem> listed, int firstX, int needY,
        ScratchBuffer<ulong> overlaps, ScratchBuffer<(int A, int B)> checks)
    {
        var probe = GridItem.Probe(a.Box);
        var hits = _hits.AsSpan(0, listed.Length);
        var n = 0;
        for (var k = 0; k < listed.Length; k++)
        {
            ref readonly var g = ref listed[k];
            var column = (g.CellX == firstX) | (g.FirstX == g.CellX);
            hits[n] = g.Index;
            n += Bit(Vector128.LessThanOrEqualAll(g.Bounds, probe) & column & (g.FirstY >= needY));
        }

        var keys = overlaps.Room(n);
        var pairs = checks.Room(n);
        var step = _step;
        int kept = 0, handed = 0;
        foreach (var index in hits[..n])
        {
            ref readonly var b = ref step[index];
            var quick = a.IsRound & b.IsRound & (a.Owner != b.Owner);
            var r = a.Radius + b.Radius;
            keys[kept] = PairKey.Of(a.Id, b.Id);
            kept += Bit(quick & (Vector2.DistanceSquared(a.Centre, b.Centre) <= r * r));
            pairs[handed] = (a.Index, index);
            handed += Bit(!quick);
        }

        overlaps.Commit(kept);
        checks.Commit(handed);
    }

    private static int Bit(bool value) => Unsafe.As<bool, byte>(ref value);

    private static int Cells(float extent, float cell)
    {
        if (!(extent > 0f) || !float.IsFinite(extent))
        {
            return 1;
        }

        // A zero cell size (points of no size on a line) gives infinitely many, capped like any other.
        var cells = extent / cell;
        return cells > 1f ? (int)MathF.Min(MathF.Ceiling(cells), MaxCellsPerAxis) : 1;
    }

    private static float Scale(int cells, float extent) => extent > 0f && float.IsFinite(extent) ? cells / extent : 0f;

    // Clamped and monotonic, so a box covers every cell between those of its two corners, and the cell of
    // the larger of two coordinates is the larger of their cells.
    private int CellX(float x) => (int)Math.Clamp((x - _originX) * _scaleX, 0f, _cellsX - 1);

    private int CellY(float y) => (int)Math.Clamp((y - _originY) * _scaleY, 0f, _cellsY - 1);
}
