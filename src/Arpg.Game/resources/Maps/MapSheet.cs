/*
 * Turns the text of a map sheet into tiles and checks it while reading. Parse walks the lines with
 * one index, takes the header first, then hands each tile's rows to ReadTile, which fills the cell
 * grid, places the markers and checks that they belong together. Faults are thrown with a line
 * number counted from 1, so a sheet comes back only when its whole text was accepted. Positions
 * count cells from a tile's lower-left corner, although the text runs from the top row down.
 */
using System.Globalization;
using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// One map's tiles as drawn in its text sheet. The sheet starts with "map NO WIDTH HEIGHT"; each tile is a line
/// "tile SUFFIX" (optionally "respawn W H", the fallback rectangle of its respawn point) and then HEIGHT rows of
/// WIDTH glyphs, top row first (<see cref="MapCells.TryRead"/>). Lines starting with '#' outside a tile and blank
/// lines are skipped.
/// </summary>
public sealed class MapSheet
{
    /// <summary>
    /// Case counts in a suffix: "High" and "high" would be two tiles.
    /// </summary>
    private readonly Dictionary<string, MapTile> _tiles = new(StringComparer.Ordinal);

    private MapSheet(int no, int width, int height)
    {
        No = no;
        Width = width;
        Height = height;
    }

    /// <summary>The map number (the CFG_MAP row it draws).</summary>
    public int No { get; }

    /// <summary>Cells across one tile.</summary>
    public int Width { get; }

    /// <summary>Cells up one tile.</summary>
    public int Height { get; }

    /// <summary>The tiles by suffix.</summary>
    public IReadOnlyDictionary<string, MapTile> Tiles => _tiles;

    /// <summary>Reads a sheet; a malformed one throws <see cref="FormatException"/> naming the line.</summary>
    public static MapSheet Parse(string text)
    {
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        MapSheet? sheet = null;
        var i = 0;
        while (i < lines.Length)
        {
            var line = lines[i].Trim();
            // Moving on here makes i both the index of the next line and the 1-based number of
            // this one, which is what Fault expects.
            i++;
            // '#' is also the wall glyph. Rows that start with a wall are not lost as comments,
            // because the index has jumped past a tile's rows before this test runs again.
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (sheet is null)
            {
                if (words is not ["map", var no, var w, var h])
                {
                    throw Fault(i, "the sheet must start with \"map NO WIDTH HEIGHT\"");
                }

                sheet = new MapSheet(Int(no, i), Int(w, i), Int(h, i));
                continue;
            }

            if (words.Length < 2 || words[0] != "tile")
            {
                throw Fault(i, $"expected \"tile SUFFIX\", not \"{line}\"");
            }

            var header = i;
            Vector2? respawnSize = words switch
            {
                [_, _] => null,
                [_, _, "respawn", var rw, var rh] => new Vector2(Int(rw, i), Int(rh, i)),
                _ => throw Fault(i, $"a tile line is \"tile SUFFIX\" or \"tile SUFFIX respawn W H\", not \"{line}\""),
            };
            if (sheet._tiles.ContainsKey(words[1]))
            {
                throw Fault(i, $"tile {words[1]} is drawn twice");
            }

            // i is the index of the first row here, so the block ends at i + Height - 1: with 12
            // lines, i = 4 and 8 rows just fit.
            if (i + sheet.Height > lines.Length)
            {
                throw Fault(i, $"tile {words[1]} needs {sheet.Height} rows");
            }

            var tile = ReadTile(sheet, words[1], lines, i, respawnSize, header);
            sheet._tiles[tile.Suffix] = tile;
            i += sheet.Height;
        }

        // A sheet with a header and no tiles is accepted; this fault is for text holding nothing
        // but blank lines and comments.
        return sheet ?? throw Fault(lines.Length, "the sheet is empty");
    }

    private static MapTile ReadTile(MapSheet sheet, string suffix, string[] lines, int first, Vector2? respawnSize, int header)
    {
        int w = sheet.Width, h = sheet.Height;
        var cells = new MapCellKind[w * h];
        var markers = new List<(char Marker, Vector2 At, int Line)>();
        for (var r = 0; r < h; r++)
        {
            // Only trailing blanks go. Inside a tile nothing is skipped, so a blank line, a
            // comment or an indented row ends in a fault.
            var row = lines[first + r].TrimEnd();
            var lineNo = first + r + 1;
            if (row.Length != w)
            {
                throw Fault(lineNo, $"tile {suffix} row {r + 1} has {row.Length} cells, not {w}");
            }

            // The text runs down and y runs up: of 8 rows, the first lands at y = 7 and the last
            // at y = 0.
            var y = h - 1 - r;
            for (var x = 0; x < w; x++)
            {
                if (!MapCells.TryRead(row[x], out var kind, out var marker))
                {
                    throw Fault(lineNo, $"tile {suffix}: '{row[x]}' is no map glyph");
                }

                cells[y * w + x] = kind;
                if (marker != ' ')
                {
                    markers.Add((marker, new Vector2(x + 0.5f, y + 0.5f), lineNo));
                }
            }
        }

        // A marker stands on the floor around it: on a path when the cells either side of it are path.
        foreach (var (_, at, _) in markers)
        {
            // The cast drops the half cell, so 3.5 gives column 3. This pass needs the finished
            // grid, as it looks at the cell to the right too. Markers in the first or last column
            // stay on plain ground, and so do two markers side by side, since each sees the other
            // as ground.
            var x = (int)at.X;
            var y = (int)at.Y;
            if (x > 0 && x < w - 1 && cells[y * w + x - 1] == MapCellKind.Path && cells[y * w + x + 1] == MapCellKind.Path)
            {
                cells[y * w + x] = MapCellKind.Path;
            }
        }

        // The constructor merges the cells into blocking rectangles at once, so the grid must be
        // complete by now; later changes to it would not reach those rectangles.
        var tile = new MapTile(suffix, w, h, cells);
        var sets = new List<List<Vector2>>();
        foreach (var (marker, at, line) in markers)
        {
            switch (marker)
            {
                case >= 'a' and <= 'd':
                    var set = marker - 'a';
                    // Letters may turn up in any order, so a 'c' met first adds empty lists for
                    // 'a' and 'b' as well. A list still empty after the loop is a gap in the
                    // lettering.
                    while (sets.Count <= set)
                    {
                        sets.Add([]);
                    }

                    sets[set].Add(at);
                    break;
                case 'R':
                    tile.RespawnPoint = Once(tile.RespawnPoint, at, line, suffix, "respawn point");
                    break;
                case 'P':
                    tile.Portal = Once(tile.Portal, at, line, suffix, "portal");
                    break;
                case 'Q':
                    tile.VsQix = Once(tile.VsQix, at, line, suffix, "opponent anchor");
                    break;
                case 'B':
                    tile.Boss = Once(tile.Boss, at, line, suffix, "boss anchor");
                    break;
                default:
                    // TryRead lets through no other markers than '1' and '2' here, which give
                    // index 0 and 1, the two places VsGuards has.
                    var g = marker - '1';
                    tile.VsGuards[g] = Once(tile.VsGuards[g], at, line, suffix, "guard anchor " + marker);
                    break;
            }
        }

        if (sets.Exists(s => s.Count == 0))
        {
            throw Fault(header, $"tile {suffix}: spawn sets must be lettered from 'a' without gaps");
        }

        // Comparing the two null tests catches an 'R' without a size as well as a size without an
        // 'R'. A tile with neither passes if it has no spawn spots.
        if ((tile.RespawnPoint is null) != (respawnSize is null) || (sets.Count > 0 && tile.RespawnPoint is null))
        {
            throw Fault(header, $"tile {suffix}: a respawn point 'R' goes with \"respawn W H\" on the tile line, and spawn spots need one");
        }

        tile.RespawnSize = respawnSize ?? Vector2.Zero;
        tile.SpotSets = sets;
        return tile;
    }

    private static Vector2 Once(Vector2? had, Vector2 at, int line, string suffix, string what) =>
        had is null ? at : throw Fault(line, $"tile {suffix} has a second {what}");

    /// <summary>
    /// NumberStyles.None takes digits only, so "-3", "+5" and " 7" fail, as do 0 and numbers too
    /// large for an int.
    /// </summary>
    private static int Int(string text, int line) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw Fault(line, $"'{text}' is no whole number above 0");

    private static FormatException Fault(int line, string what) => new($"map sheet line {line.ToString(CultureInfo.InvariantCulture)}: {what}");
}
