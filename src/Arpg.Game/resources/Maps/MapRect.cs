using System.Numerics;

namespace Arpg.Game;

/// <summary>An axis-aligned rectangle of a tile, in its local units (cells of 1 x 1 from its lower-left corner).</summary>
public readonly record struct MapRect(Vector2 Min, Vector2 Max)
{
    /// <summary>The centre.</summary>
    public Vector2 Center => (Min + Max) * 0.5f;

    /// <summary>Width and height.</summary>
    public Vector2 Size => Max - Min;

    /// <summary>
    /// The cells for which the test holds, merged greedily into few rectangles: a run along a row, grown upward
    /// while the rows above hold the same run.
    /// </summary>
    public static List<MapRect> Merge(int width, int height, Func<int, int, bool> test)
    {
        var taken = new bool[width * height];
        var rects = new List<MapRect>();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (taken[y * width + x] || !test(x, y))
                {
                    continue;
                }

                var x1 = x + 1;
                while (x1 < width && !taken[y * width + x1] && test(x1, y))
                {
                    x1++;
                }

                var y1 = y + 1;
                while (y1 < height && RowFree(taken, width, y1, x, x1, test))
                {
                    y1++;
                }

                for (var yy = y; yy < y1; yy++)
                {
                    Array.Fill(taken, true, yy * width + x, x1 - x);
                }

                rects.Add(new MapRect(new Vector2(x, y), new Vector2(x1, y1)));
            }
        }

        return rects;
    }

    private static bool RowFree(bool[] taken, int width, int y, int x0, int x1, Func<int, int, bool> test)
    {
        for (var x = x0; x < x1; x++)
        {
            if (taken[y * width + x] || !test(x, y))
            {
                return false;
            }
        }

        return true;
    }
}
