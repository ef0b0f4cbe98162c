/*
 * Turns walkable and obstacle shapes into a grid of cells, and the grid into the rectangles and
 * portals that paths are searched over. Bake runs the stages in a fixed order, each working on the
 * result of the one before: Rasterise marks cells, Erode shrinks the ground by the agent radius,
 * the merge loop gives walkable cells a rectangle index, and Connect reads those indices to find
 * shared edges. Nothing is kept between calls. The grids are flat arrays indexed y * w + x, and -1
 * in cellRect means the cell belongs to no rectangle.
 */
using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Bakes a navigation mesh: each shape is rasterised over the cells its bounds cover (walkable ones
/// set cells, obstacles clear them), then walkable cells are merged greedily into rectangles and the
/// shared edges between rectangles become portals.
/// </summary>
public static class NavMeshBaker
{
    /// <summary>Largest grid a bake accepts, in cells.</summary>
    public const int MaxCells = 4 * 1024 * 1024;

    /// <summary>Bakes the sources into a mesh.</summary>
    public static NavMesh Bake(NavMeshSources sources)
    {
        var cs = sources.CellSize;
        var size = sources.Max - sources.Min;
        // The small subtraction absorbs float rounding: an extent of 20.00001 cells gives 20
        // columns, not 21. A zero extent still gives one cell.
        var w = Math.Max(1, (int)MathF.Ceiling(size.X / cs - 1e-4f));
        var h = Math.Max(1, (int)MathF.Ceiling(size.Y / cs - 1e-4f));
        // Multiplied as long, because an int product could overflow and slip under the limit.
        if ((long)w * h > MaxCells)
        {
            throw new ArgumentException($"A navigation grid of {w} x {h} cells is too large; use a larger cell size.", nameof(sources));
        }

        var walk = new bool[w * h];
        foreach (var s in sources.Walkable)
        {
            Rasterise(sources, w, h, s, walk, value: true);
        }

        // Obstacles follow all the walkable shapes, so they win wherever the two overlap, whatever
        // order they were added in.
        foreach (var s in sources.Obstacles)
        {
            Rasterise(sources, w, h, s, walk, value: false);
        }

        if (sources.AgentRadius > 0f)
        {
            walk = Erode(walk, w, h, sources.AgentRadius / cs);
        }

        var cellRect = new int[w * h];
        Array.Fill(cellRect, -1);
        var rects = new List<NavMesh.RectCells>();
        var walkable = 0;
        // Scanning goes row by row from the lowest, so an unclaimed cell is the lower-left corner
        // of a new rectangle. With 3 x 2 cells and only (2, 1) blocked, the first rectangle takes
        // x 0 to 3 of row 0 and cannot grow up; the second takes x 0 to 2 of row 1.
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var i = y * w + x;
                if (!walk[i])
                {
                    continue;
                }

                // Counted before the claimed check, so cells already inside a rectangle are
                // included.
                walkable++;
                if (cellRect[i] >= 0)
                {
                    continue;
                }

                var x1 = x + 1;
                while (x1 < w && walk[y * w + x1] && cellRect[y * w + x1] < 0)
                {
                    x1++;
                }

                // The width is fixed by now; growing only by whole free rows keeps the region a
                // rectangle.
                var y1 = y + 1;
                while (y1 < h && RowFree(walk, cellRect, w, y1, x, x1))
                {
                    y1++;
                }

                var id = rects.Count;
                rects.Add(new NavMesh.RectCells(x, y, x1, y1));
                for (var yy = y; yy < y1; yy++)
                {
                    Array.Fill(cellRect, id, yy * w + x, x1 - x);
                }
            }
        }

        var (starts, portals) = Connect(sources.Min, cs, w, h, cellRect, rects);
        return new NavMesh(sources.Min, cs, w, h, walk, cellRect, [.. rects], starts, portals) { WalkableCells = walkable };
    }

    /// <summary>
    /// Clears every walkable cell whose centre lies within the radius (in cells) of a blocked cell or the grid's edge,
    /// and every cell that touches one.
    /// </summary>
    private static bool[] Erode(bool[] walk, int w, int h, float radius)
    {
        // Tests read walk while only the copy is cleared, so a cell removed here does not count as
        // blocked for its neighbours and the erosion cannot spread.
        var result = (bool[])walk.Clone();
        var reach = (int)MathF.Ceiling(radius);
        var r2 = radius * radius;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                if (!walk[y * w + x])
                {
                    continue;
                }

                var px = x + 0.5f;
                var py = y + 0.5f;
                // The break below leaves only the inner loop; testing result here ends this one as
                // well.
                for (var ny = y - reach; ny <= y + reach && result[y * w + x]; ny++)
                {
                    for (var nx = x - reach; nx <= x + reach; nx++)
                    {
                        var outside = nx < 0 || ny < 0 || nx >= w || ny >= h;
                        if (!outside && walk[ny * w + nx])
                        {
                            continue;
                        }

                        // A kept cell that touches a blocked one, if only at a corner, would let an agent's centre
                        // reach the obstacle itself, closer than any radius.
                        var dx = MathF.Max(MathF.Max(nx - px, 0f), px - (nx + 1));
                        var dy = MathF.Max(MathF.Max(ny - py, 0f), py - (ny + 1));
                        // The gaps run from this cell's centre to the other cell's nearest side:
                        // 0.5 for an adjacent column, 1.5 for the next. At a radius of 2 cells, a
                        // blocked cell two columns over in the same row clears this one (2.25 <
                        // 4), while one two over on both axes does not (4.5).
                        if (dx * dx + dy * dy < r2 || (dx <= 0.5f && dy <= 0.5f))
                        {
                            result[y * w + x] = false;
                            break;
                        }
                    }
                }
            }
        }

        return result;
    }

    /// <summary>
    /// The range excludes x1. A walkable cell may already belong to a rectangle that grew up from a
    /// lower row, and claiming it again would make regions overlap.
    /// </summary>
    private static bool RowFree(bool[] walk, int[] cellRect, int w, int y, int x0, int x1)
    {
        for (var x = x0; x < x1; x++)
        {
            var i = y * w + x;
            if (!walk[i] || cellRect[i] >= 0)
            {
                return false;
            }
        }

        return true;
    }

    private static void Rasterise(NavMeshSources src, int w, int h, NavMeshSources.Shape shape, bool[] walk, bool value)
    {
        var cs = src.CellSize;
        // Clamping to the grid leaves an empty range for a shape wholly outside it, so the loops
        // do nothing.
        var x0 = Math.Max(0, (int)MathF.Floor((shape.Min.X - src.Min.X) / cs));
        var y0 = Math.Max(0, (int)MathF.Floor((shape.Min.Y - src.Min.Y) / cs));
        var x1 = Math.Min(w - 1, (int)MathF.Floor((shape.Max.X - src.Min.X) / cs));
        var y1 = Math.Min(h - 1, (int)MathF.Floor((shape.Max.Y - src.Min.Y) / cs));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var i = y * w + x;
                if (walk[i] == value)
                {
                    continue;
                }

                // A cell is decided by its centre alone; a shape that covers no centre changes
                // nothing.
                var centre = src.Min + new Vector2((x + 0.5f) * cs, (y + 0.5f) * cs);
                if (shape.Contains(centre))
                {
                    walk[i] = value;
                }
            }
        }
    }

    /// <summary>
    /// Looks only right and up from each rectangle and records every opening in both regions'
    /// lists, so left and lower edges are covered by the neighbour's turn. Both entries hold the
    /// same ends in the same order, which is why the pathfinder orients them itself.
    /// </summary>
    private static (int[] Starts, NavMesh.Portal[] Portals) Connect(Vector2 origin, float cs, int w, int h, int[] cellRect, List<NavMesh.RectCells> rects)
    {
        var lists = new List<NavMesh.Portal>[rects.Count];
        for (var i = 0; i < lists.Length; i++)
        {
            lists[i] = [];
        }

        for (var id = 0; id < rects.Count; id++)
        {
            var r = rects[id];

            // Right edge: runs of cells beyond it that belong to one neighbour become one portal.
            if (r.X1 < w)
            {
                var y = r.Y0;
                while (y < r.Y1)
                {
                    // X1 is exclusive, so it is also the index of the column just beyond the
                    // rectangle.
                    var n = cellRect[y * w + r.X1];
                    var start = y;
                    while (y < r.Y1 && cellRect[y * w + r.X1] == n)
                    {
                        y++;
                    }

                    if (n >= 0)
                    {
                        var a = origin + new Vector2(r.X1, start) * cs;
                        var b = origin + new Vector2(r.X1, y) * cs;
                        lists[id].Add(new NavMesh.Portal(n, a, b));
                        lists[n].Add(new NavMesh.Portal(id, a, b));
                    }
                }
            }

            if (r.Y1 < h)
            {
                var x = r.X0;
                while (x < r.X1)
                {
                    var n = cellRect[r.Y1 * w + x];
                    var start = x;
                    while (x < r.X1 && cellRect[r.Y1 * w + x] == n)
                    {
                        x++;
                    }

                    if (n >= 0)
                    {
                        var a = origin + new Vector2(start, r.Y1) * cs;
                        var b = origin + new Vector2(x, r.Y1) * cs;
                        lists[id].Add(new NavMesh.Portal(n, a, b));
                        lists[n].Add(new NavMesh.Portal(id, a, b));
                    }
                }
            }
        }

        // The lists are packed into one array: region i owns starts[i] up to starts[i + 1]. The
        // extra last entry lets the final region be sliced the same way.
        var starts = new int[rects.Count + 1];
        var total = 0;
        for (var i = 0; i < lists.Length; i++)
        {
            starts[i] = total;
            total += lists[i].Count;
        }

        starts[rects.Count] = total;
        var portals = new NavMesh.Portal[total];
        for (var i = 0; i < lists.Length; i++)
        {
            lists[i].CopyTo(portals, starts[i]);
        }

        return (starts, portals);
    }
}
