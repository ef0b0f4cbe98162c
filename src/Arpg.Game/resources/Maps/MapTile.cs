using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// One tile of a map sheet: its cells, the blocked rectangles they merge into, and where its respawn point,
/// spawn spots, portal and anchors stand (local units from the tile's lower-left corner, at cell centres).
/// </summary>
public sealed class MapTile
{
    private readonly MapCellKind[] _cells;

    internal MapTile(string suffix, int width, int height, MapCellKind[] cells)
    {
        Suffix = suffix;
        Width = width;
        Height = height;
        _cells = cells;
        WalkBlocks = MapRect.Merge(width, height, (x, y) => !MapCells.IsWalkable(Get(x, y)));
        ShotBlocks = MapRect.Merge(width, height, (x, y) => MapCells.BlocksShots(Get(x, y)));
    }

    /// <summary>What follows "Area_" in the tile's resource name: "Down_Left_1", "High", "High2_Right".</summary>
    public string Suffix { get; }

    /// <summary>Cells across.</summary>
    public int Width { get; }

    /// <summary>Cells up.</summary>
    public int Height { get; }

    /// <summary>The cells that block walking (the "MapCollider" layer and the navigation obstacles).</summary>
    public IReadOnlyList<MapRect> WalkBlocks { get; }

    /// <summary>The cells that end shots (the "Wall" layer).</summary>
    public IReadOnlyList<MapRect> ShotBlocks { get; }

    /// <summary>The respawn point, or none when the tile has none.</summary>
    public Vector2? RespawnPoint { get; internal set; }

    /// <summary>Width and height of the respawn point's fallback rectangle.</summary>
    public Vector2 RespawnSize { get; internal set; }

    /// <summary>The spawn spots, one list per alternative set.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> SpotSets { get; internal set; } = [];

    /// <summary>The portal, or none.</summary>
    public Vector2? Portal { get; internal set; }

    /// <summary>Where the Invasion opponent stands, or none.</summary>
    public Vector2? VsQix { get; internal set; }

    /// <summary>Where the Invasion guards stand: the first, then the second; none where the tile has no anchor.</summary>
    public Vector2?[] VsGuards { get; } = new Vector2?[2];

    /// <summary>Where a final boss without a fixed spot stands, or none.</summary>
    public Vector2? Boss { get; internal set; }

    /// <summary>The kind of cell (x, y), y counted from the bottom row.</summary>
    public MapCellKind Get(int x, int y) => _cells[y * Width + x];
}
