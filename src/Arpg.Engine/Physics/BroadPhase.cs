using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Finds the pairs of colliders whose boxes meet, only between layers the matrix lets meet. The step
/// adds its colliders in any order, each into its layer's run. Between two layers, the colliders of one
/// are looked up in a grid of the other, whichever way and cell size look cheapest; within a layer, its
/// grid is gone through cell by cell. Pairs of round shapes come out settled (<see cref="Overlaps"/>);
/// the rest need the full shape test (<see cref="Checks"/>).
/// </summary>
internal sealed class BroadPhase
{
    private readonly LayerGrid?[] _grids = new LayerGrid?[PhysicsLayers.Max];
    private readonly int[] _runStart = new int[PhysicsLayers.Max];
    private readonly int[] _runEnd = new int[PhysicsLayers.Max];
    private readonly Vector2[] _runMin = new Vector2[PhysicsLayers.Max];
    private readonly Vector2[] _runMax = new Vector2[PhysicsLayers.Max];
    private readonly Vector2[] _runSize = new Vector2[PhysicsLayers.Max];
    private readonly CentreSpread[] _runSpread = new CentreSpread[PhysicsLayers.Max];
    private readonly (Vector2 Min, Vector2 Max)[] _regions = new (Vector2 Min, Vector2 Max)[PhysicsLayers.Max];
    private readonly bool[] _regionKnown = new bool[PhysicsLayers.Max];
    private StepItem[] _items = new StepItem[256];

    /// <summary>Keys of the overlapping pairs of round shapes the last <see cref="Find"/> came up with (the step adds the others it confirms).</summary>
    public ScratchBuffer<ulong> Overlaps { get; } = new();

    /// <summary>The other pairs whose boxes meet, as indices returned by <see cref="Add"/>.</summary>
    public ScratchBuffer<(int A, int B)> Checks { get; } = new();

    /// <summary>The collider added as the index, as the search saw it.</summary>
    public ref readonly StepItem Item(int index) => ref _items[index];

    /// <summary>Forgets the last step's colliders and makes room for up to the given number per layer.</summary>
    public void Begin(ReadOnlySpan<int> perLayer)
    {
        var total = 0;
        for (var layer = 0; layer < PhysicsLayers.Max; layer++)
        {
            _runStart[layer] = _runEnd[layer] = total;
            _runMin[layer] = new Vector2(float.MaxValue);
            _runMax[layer] = new Vector2(float.MinValue);
            _runSize[layer] = Vector2.Zero;
            _runSpread[layer] = default;
            _regionKnown[layer] = false;
            total += layer < perLayer.Length ? perLayer[layer] : 0;
        }

        if (_items.Length < total)
        {
            _items = new StepItem[Math.Max(total, _items.Length * 2)];
        }
    }

    /// <summary>
    /// Adds a collider to its layer's run and returns its index. A shape of one vertex gives its centre
    /// and radius, any other a radius of -1.
    /// </summary>
    public int Add(int layer, Vector2 min, Vector2 max, Vector2 centre, float radius, int id, int owner)
    {
        var k = _runEnd[layer]++;
        _items[k] = new StepItem(new BoundsBox(min, max), centre, radius, id, owner, k);
        _runMin[layer] = Vector2.Min(_runMin[layer], min);
        _runMax[layer] = Vector2.Max(_runMax[layer], max);
        _runSize[layer] += max - min;
        _runSpread[layer].Add((min + max) * 0.5f);
        return k;
    }

    /// <summary>Collects the pairs of the colliders added since <see cref="Begin"/>.</summary>
    public void Find(ReadOnlySpan<uint> matrix, int layerCount)
    {
        Overlaps.Clear();
        Checks.Clear();
        for (var layer = 0; layer < layerCount; layer++)
        {
            _grids[layer]?.Reset();
        }

        for (var la = 0; la < layerCount; la++)
        {
            if (RunLength(la) == 0)
            {
                continue;
            }

            var mask = matrix[la];
            for (var lb = la; lb < layerCount; lb++)
            {
                if ((mask & (1u << lb)) == 0 || RunLength(lb) == 0)
                {
                    continue;
                }

                if (la == lb)
                {
                    Grid(la, OwnCell(la)).FindWithin(Overlaps, Checks);
                    continue;
                }

                var (intoB, cellB) = Cheapest(la, lb);
                var (intoA, cellA) = Cheapest(lb, la);
                if (intoB <= intoA)
                {
                    Grid(lb, cellB).FindAgainst(Run(la), Overlaps, Checks);
                }
                else
                {
                    Grid(la, cellA).FindAgainst(Run(lb), Overlaps, Checks);
                }
            }
        }
    }

    private int RunLength(int layer) => _runEnd[layer] - _runStart[layer];

    private ReadOnlySpan<StepItem> Run(int layer) => _items.AsSpan(_runStart[layer], RunLength(layer));

    private Vector2 MeanSize(int layer) => _runSize[layer] / RunLength(layer);

    /// <summary>The layer's grid, laid and filled with the cell size unless it already is this step.</summary>
    private LayerGrid Grid(int layer, float cell)
    {
        var grid = _grids[layer] ??= new LayerGrid();
        if (grid.Cell != cell)
        {
            var (min, max) = Region(layer);
            grid.Fill(_items, _runStart[layer], RunLength(layer), min, max, cell);
        }

        return grid;
    }

    /// <summary>
    /// Where the layer's grid is laid: over the boxes of the colliders centred within three standard
    /// deviations (and a box) of their mean. A few strays far off, a shot flown past the map say, would
    /// otherwise stretch the grid until the whole crowd shares a cell; past the edge they land in the
    /// edge cells, which still finds their pairs.
    /// </summary>
    private (Vector2 Min, Vector2 Max) Region(int layer)
    {
        if (_regionKnown[layer])
        {
            return _regions[layer];
        }

        var region = (_runMin[layer], _runMax[layer]);
        var (mean, deviation) = _runSpread[layer].Of(RunLength(layer));
        var reach = 3f * deviation + MeanSize(layer);
        if (float.IsFinite(mean.X) && float.IsFinite(mean.Y) && float.IsFinite(reach.X) && float.IsFinite(reach.Y))
        {
            var (low, high) = (mean - reach, mean + reach);
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (ref readonly var item in Run(layer))
            {
                var centre = (item.Box.Min + item.Box.Max) * 0.5f;
                if (centre.X >= low.X && centre.Y >= low.Y && centre.X <= high.X && centre.Y <= high.Y)
                {
                    min = Vector2.Min(min, item.Box.Min);
                    max = Vector2.Max(max, item.Box.Max);
                }
            }

            if (min.X <= max.X)
            {
                region = (min, max);
            }
        }

        _regionKnown[layer] = true;
        _regions[layer] = region;
        return region;
    }

    /// <summary>Cells for pairs within one layer: about a box's size, or the room each box has if larger.</summary>
    private float OwnCell(int layer)
    {
        var size = MeanSize(layer);
        var (min, max) = Region(layer);
        var extent = max - min;
        var cell = MathF.Max(MathF.Max(size.X, size.Y), MathF.Sqrt(extent.X * extent.Y / RunLength(layer)));
        return cell > 0f && float.IsFinite(cell) ? cell : 1f;
    }

    /// <summary>
    /// The best of a few cell sizes for looking up the colliders of layer q in a grid of layer g, and its
    /// rough price: listing g, visiting cells, and meeting what is listed there.
    /// </summary>
    private (float Cost, float Cell) Cheapest(int q, int g)
    {
        var qSize = MeanSize(q);
        var gSize = MeanSize(g);
        var (min, max) = Region(g);
        var extent = Vector2.Max(max - min, Vector2.Zero);
        var room = MathF.Sqrt(extent.X * extent.Y / RunLength(g));
        Span<float> sizes = [qSize.X, qSize.Y, gSize.X, gSize.Y, room];
        var best = (Cost: float.PositiveInfinity, Cell: OwnCell(g));
        foreach (var size in sizes)
        {
            for (var scale = 0.5f; scale <= 2f; scale *= 2f)
            {
                var cell = size * scale;
                if (!(cell > 0f) || !float.IsFinite(cell))
                {
                    continue;
                }

                var cost = Cost(q, g, cell, extent);
                if (cost < best.Cost)
                {
                    best = (cost, cell);
                }
            }
        }

        return best;
    }

    private float Cost(int q, int g, float cell, Vector2 extent)
    {
        var grid = _grids[g];
        var qSize = MeanSize(q);
        var listed = RunLength(g) * Covered(MeanSize(g), cell);
        var across = MathF.Max(1f, extent.X / cell);
        var down = MathF.Max(1f, extent.Y / cell);
        var rows = RunLength(q) * MathF.Min(qSize.Y / cell + 1f, down);
        var met = RunLength(q) * MathF.Min(Covered(qSize, cell), across * down) * listed / (across * down);
        var filling = grid is not null && grid.Cell == cell ? 0f : 2f * listed;
        return filling + 3f * rows + met;
    }

    private static float Covered(Vector2 size, float cell) => (size.X / cell + 1f) * (size.Y / cell + 1f);
}
