using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// A baked navigation mesh: the walkable cells of a grid merged into axis-aligned rectangles (convex
/// regions), with the portals between neighbouring rectangles. Queries take no allocation.
/// </summary>
public sealed class NavMesh
{
    private readonly bool[] _walk;
    private readonly int[] _cellRect;
    private readonly RectCells[] _rects;
    private readonly int[] _portalStart;
    private readonly Portal[] _portals;

    internal NavMesh(Vector2 origin, float cellSize, int width, int height, bool[] walk, int[] cellRect, RectCells[] rects, int[] portalStart, Portal[] portals)
    {
        Origin = origin;
        CellSize = cellSize;
        Width = width;
        Height = height;
        _walk = walk;
        _cellRect = cellRect;
        _rects = rects;
        _portalStart = portalStart;
        _portals = portals;
    }

    /// <summary>World position of the grid's lower-left corner.</summary>
    public Vector2 Origin { get; }

    /// <summary>Cell side in world units.</summary>
    public float CellSize { get; }

    /// <summary>Cells across.</summary>
    public int Width { get; }

    /// <summary>Cells up.</summary>
    public int Height { get; }

    /// <summary>Number of convex regions.</summary>
    public int RegionCount => _rects.Length;

    /// <summary>Number of walkable cells.</summary>
    public int WalkableCells { get; internal init; }

    internal ReadOnlySpan<RectCells> Rects => _rects;

    /// <summary>True when the world point lies on walkable ground.</summary>
    public bool IsWalkable(Vector2 p) => RegionAt(p) >= 0;

    /// <summary>The nearest walkable point to a world point (the point itself when it is walkable); false on an empty mesh.</summary>
    public bool TryProject(Vector2 p, out Vector2 projected) => TryProject(p, out projected, out _);

    internal bool TryProject(Vector2 p, out Vector2 projected, out int region)
    {
        projected = p;
        region = RegionAt(p);
        if (region >= 0)
        {
            return true;
        }

        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y))
        {
            return false;
        }

        var best = float.MaxValue;
        for (var i = 0; i < _rects.Length; i++)
        {
            var (min, max) = Bounds(i);
            var q = Vector2.Clamp(p, min, max);
            var d = Vector2.DistanceSquared(p, q);
            if (d < best)
            {
                best = d;
                projected = q;
                region = i;
            }
        }

        return region >= 0;
    }

    internal int RegionAt(Vector2 p)
    {
        // Not a number is no place at all (and would convert to cell 0).
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y))
        {
            return -1;
        }

        var cx = (int)MathF.Floor((p.X - Origin.X) / CellSize);
        var cy = (int)MathF.Floor((p.Y - Origin.Y) / CellSize);

        // A point on the mesh's top or right rim belongs to the cell below or left of it.
        if (cx == Width && p.X - Origin.X <= Width * CellSize)
        {
            cx--;
        }

        if (cy == Height && p.Y - Origin.Y <= Height * CellSize)
        {
            cy--;
        }

        if ((uint)cx >= (uint)Width || (uint)cy >= (uint)Height)
        {
            return -1;
        }

        var idx = cy * Width + cx;
        if (_walk[idx])
        {
            return _cellRect[idx];
        }

        // On an edge or a corner between walkable and blocked cells the walkable side counts, also a
        // rounding step short of it: a point walked along a wall, or projected onto a region's corner,
        // lands on either side.
        const float Near = 1e-4f;
        var fx = (p.X - Origin.X) / CellSize - cx;
        var fy = (p.Y - Origin.Y) / CellSize - cy;
        var dxLow = fx <= Near && cx > 0 ? -1 : 0;
        var dxHigh = fx >= 1f - Near && cx + 1 < Width ? 1 : 0;
        var dyLow = fy <= Near && cy > 0 ? -1 : 0;
        var dyHigh = fy >= 1f - Near && cy + 1 < Height ? 1 : 0;
        for (var dy = dyLow; dy <= dyHigh; dy++)
        {
            for (var dx = dxLow; dx <= dxHigh; dx++)
            {
                var n = idx + dy * Width + dx;
                if (_walk[n])
                {
                    return _cellRect[n];
                }
            }
        }

        return -1;
    }

    internal (Vector2 Min, Vector2 Max) Bounds(int region)
    {
        var r = _rects[region];
        return (Origin + new Vector2(r.X0, r.Y0) * CellSize, Origin + new Vector2(r.X1, r.Y1) * CellSize);
    }

    internal ReadOnlySpan<Portal> PortalsOf(int region) =>
        _portals.AsSpan(_portalStart[region], _portalStart[region + 1] - _portalStart[region]);

    internal readonly record struct RectCells(int X0, int Y0, int X1, int Y1);

    /// <summary>An opening to a neighbouring region: a segment on the shared edge.</summary>
    internal readonly record struct Portal(int To, Vector2 A, Vector2 B)
    {
        public Vector2 Middle => (A + B) * 0.5f;
    }
}
