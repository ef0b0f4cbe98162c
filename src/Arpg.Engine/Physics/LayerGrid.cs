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
    private CellSpan[] _spans = new CellSpan[64];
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
    /// Lays a grid of square cells of about the given size from min to max and lists in it the count
    /// colliders of the step from the given place; any beyond the grid land in its edge cells. Cells grow
    /// if need be, so there are never more than a few per collider.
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

        if (_spans.Length < count)
        {
            _spans = new CellSpan[Math.Max(count, _spans.Length * 2)];
        }

        var start = _start;
        Array.Clear(start, 0, cells + 1);
        var total = 0;
        for (var i = 0; i < run.Length; i++)
        {
            ref readonly var box = ref run[i].Box;
            var span = new CellSpan(CellX(box.Min.X), CellX(box.Max.X), CellY(box.Min.Y), CellY(box.Max.Y));
            _spans[i] = span;
            for (var y = span.Y0; y <= span.Y1; y++)
            {
                var row = y * _cellsX;
                for (var x = span.X0; x <= span.X1; x++)
                {
                    start[row + x + 1]++;
                }
            }

            total += (span.X1 - span.X0 + 1) * (span.Y1 - span.Y0 + 1);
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
        for (var i = 0; i < run.Length; i++)
        {
            var span = _spans[i];
            var bounds = GridItem.Listed(run[i].Box);
            var index = run[i].Index;
            for (var y = span.Y0; y <= span.Y1; y++)
            {
                var row = y * _cellsX;
                for (var x = span.X0; x <= span.X1; x++)
                {
                    _items[cursor[row + x]++] = new GridItem(bounds, index, span.X0, span.Y0, (ushort)x);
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
                    ref readonly var a = ref _step[listed[i].Index];
                    var n = Collect(GridItem.Probe(a.Box), listed[(i + 1)..], listed[i].FirstX, Need(listed[i].FirstY, y), 0);
                    Settle(in a, n, overlaps, checks);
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
            var probe = GridItem.Probe(a.Box);
            var n = 0;
            for (var y = y0; y <= y1; y++)
            {
                var row = y * _cellsX;
                var from = start[row + x0];
                n = Collect(probe, _items.AsSpan(from, start[row + x1 + 1] - from), x0, Need(y0, y), n);
            }

            if (n > 0)
            {
                Settle(in a, n, overlaps, checks);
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
    /// Keeps (after the first n kept) the colliders of a run of listings in one row that pair with a
    /// probe whose first column is firstX, and returns how many are kept now. A pair counts when the boxes
    /// meet and the listing is in the reporting cell: its column is the larger of the two first columns
    /// (a's own when the listing is in it, else the listing's own), and its first row reaches the needed
    /// one. Every listing is stored and only the count moves: whether one counts is a coin toss to the
    /// branch predictor.
    /// </summary>
    private int Collect(Vector128<float> probe, ReadOnlySpan<GridItem> listed, int firstX, int needY, int n)
    {
        var hits = _hits;
        foreach (ref readonly var g in listed)
        {
            var column = (g.CellX == firstX) | (g.FirstX == g.CellX);
            hits[n] = g.Index;
            n += Bit(Vector128.LessThanOrEqualAll(g.Bounds, probe) & column & (g.FirstY >= needY));
        }

        return n;
    }

    /// <summary>
    /// Collider a against the first n colliders kept: two round shapes of different objects are settled
    /// here (their key kept when they overlap), any other pair is handed on to the full test. Again every
    /// store is made and only the counts move.
    /// </summary>
    private void Settle(in StepItem a, int n, ScratchBuffer<ulong> overlaps, ScratchBuffer<(int A, int B)> checks)
    {
        var keys = overlaps.Room(n);
        var pairs = checks.Room(n);
        var step = _step;
        int kept = 0, handed = 0;
        foreach (var index in _hits.AsSpan(0, n))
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
