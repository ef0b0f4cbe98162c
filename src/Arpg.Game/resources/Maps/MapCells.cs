namespace Arpg.Game;

/// <summary>The glyphs of the map sheets and what the kinds of cell do.</summary>
public static class MapCells
{
    /// <summary>True for cells units may stand on.</summary>
    public static bool IsWalkable(MapCellKind kind) => kind <= MapCellKind.Path;

    /// <summary>True for cells that end projectiles (the "Wall" layer).</summary>
    public static bool BlocksShots(MapCellKind kind) => kind is MapCellKind.Wall or MapCellKind.Tall or MapCellKind.Small;

    /// <summary>True for cells drawn with a standing picture over the ground.</summary>
    public static bool IsStanding(MapCellKind kind) => kind is MapCellKind.Tall or MapCellKind.Small;

    /// <summary>
    /// The kind of a glyph and the marker it carries (a space when none): '.' ground, ',' detail, ':' path,
    /// '#' wall, '~' liquid, 'T' tall and 'o' small obstacles; markers stand on ground: 'a' to 'd' spawn
    /// spots of sets 1 to 4, 'R' the respawn point, 'P' the portal, 'Q' the opponent, '1' and '2' the guards,
    /// 'B' the boss. False for any other glyph.
    /// </summary>
    public static bool TryRead(char glyph, out MapCellKind kind, out char marker)
    {
        marker = ' ';
        kind = MapCellKind.Ground;
        switch (glyph)
        {
            case '.':
                return true;
            case ',':
                kind = MapCellKind.Detail;
                return true;
            case ':':
                kind = MapCellKind.Path;
                return true;
            case '#':
                kind = MapCellKind.Wall;
                return true;
            case '~':
                kind = MapCellKind.Liquid;
                return true;
            case 'T':
                kind = MapCellKind.Tall;
                return true;
            case 'o':
                kind = MapCellKind.Small;
                return true;
            case >= 'a' and <= 'd':
            case 'R' or 'P' or 'Q' or '1' or '2' or 'B':
                marker = glyph;
                return true;
            default:
                return false;
        }
    }
}
