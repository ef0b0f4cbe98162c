using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// One tile of a built map: its place in the grid, and the parts it may carry (a respawn point, a portal to the next
/// map, the anchors of an Invasion opponent, its guards and a boss). Its cells come from the map sheet.
/// </summary>
public sealed partial class Area : Component
{
    public Respawn? respawn;
    public Portal? portal;
    public Transform? vsQixTr;
    public Transform?[] vsGuardTrs = new Transform?[2];

    /// <summary>Where a final boss without a fixed spot stands, or none.</summary>
    public Transform? bossTr;

    /// <summary>The tile's cells as the sheet draws them.</summary>
    public MapTile? tile;

    public Transform tr => Transform;

    /// <summary>Width and height of the tile in world units.</summary>
    public Vector2 Size => tile is null ? Vector2.Zero : new Vector2(tile.Width, tile.Height);

    /// <summary>Parents the tile under the map and places it at its grid cell.</summary>
    public void SetPosition(Transform parentTr, CfgMap cfg, int x, int y)
    {
        tr.SetParent(parentTr, worldPositionStays: false);
        tr.LocalPosition = new Vector3(cfg.areaSize.X * x, cfg.areaSize.Y * y, 0f);
    }

    /// <summary>Switches the respawn point on or off; nothing without one.</summary>
    public void SetEnableRespawn(bool isEnable) => respawn?.GameObject.SetActive(isEnable);

    /// <summary>Switches the portal on or off; nothing without one.</summary>
    public void SetEnablePortal(bool isEnable) => portal?.GameObject.SetActive(isEnable);
}
