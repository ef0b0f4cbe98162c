namespace Arpg.Game;

/// <summary>What one cell of a map tile is: ground to walk on, or something that blocks walking (and shots).</summary>
public enum MapCellKind : byte
{
    /// <summary>Plain ground.</summary>
    Ground = 0,

    /// <summary>Ground with a small detail (flowers, pebbles, cracks).</summary>
    Detail = 1,

    /// <summary>Ground of a path or inlay.</summary>
    Path = 2,

    /// <summary>A wall or cliff: blocks walking and shots.</summary>
    Wall = 3,

    /// <summary>Water, lava or a chasm: blocks walking, shots fly over.</summary>
    Liquid = 4,

    /// <summary>A tall obstacle on ground (tree, pillar, spire): blocks walking and shots, drawn standing.</summary>
    Tall = 5,

    /// <summary>A small obstacle on ground (rock, crate, grave): blocks walking and shots, drawn standing.</summary>
    Small = 6,
}
