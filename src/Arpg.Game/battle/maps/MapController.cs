using System.Globalization;
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Builds the playing field from a CFG_MAP row: the grid of tiles (a random variant each), the extra rows above
/// small maps, the look they are dressed in and the navigation mesh baked over them. It also finds where a boss
/// portal opens.
/// </summary>
public sealed partial class MapController : Component
{
    /// <summary>The row at which the extra rows of small maps start, whatever the map's own row count.</summary>
    public const int ExtraRowY = 3;

    public MapSurface surface = new();
    public List<Area> areaList = [];

    public Transform tr => Transform;

    /// <summary>The map builder of the current scene, or none.</summary>
    public static MapController? Instance
    {
        get => SceneRef<MapController>.Get();
        set => SceneRef<MapController>.Set(value);
    }

    /// <summary>Destroys every tile, empties the list and removes the baked navigation mesh.</summary>
    public void ResetMap()
    {
        foreach (var area in areaList)
        {
            // Off at once, so rays and triggers of this frame no longer meet the old map.
            area.GameObject.SetActive(false);
            area.GameObject.Destroy();
        }

        areaList.Clear();
        surface.RemoveData(Host);
    }

    /// <summary>Builds the map of the row in the look of the current mode and stage (see <see cref="MakeMap(CfgMap?, ChangeSceneLayer.SceneType)"/>).</summary>
    public bool MakeMap(CfgMap? cfg) => MakeMap(cfg, MapLooks.Current(cfg));

    /// <summary>
    /// Builds the map of the row on top of what is there (callers reset first), in the look, and bakes the
    /// navigation mesh. A missing row or tile resource refuses the whole map with one log line: nothing is built
    /// and false is returned, for the caller to take the player back.
    /// </summary>
    public bool MakeMap(CfgMap? cfg, ChangeSceneLayer.SceneType look)
    {
        if (cfg is null)
        {
            Host.Log.Error("Map refused: the battle's map has no CFG_MAP row.");
            return false;
        }

        var plan = PlanTiles(cfg);
        foreach (var (path, _, _) in plan)
        {
            if (!Host.Resources.Contains<Template>(path))
            {
                Host.Log.Error($"Map {cfg.no.ToString(CultureInfo.InvariantCulture)} refused: its tile '{path}' has no resource.");
                return false;
            }
        }

        var res = MN_Res.Instance!;
        foreach (var (path, x, y) in plan)
        {
            var obj = res.GetAreaAt(path);
            if (obj?.GetComponent<Area>() is not { } area)
            {
                Host.Log.Once("map-no-area:" + path, LogLevel.Error, $"Map tile '{path}' has no Area; it is left out.");
                obj?.Destroy();
                continue;
            }

            area.SetPosition(tr, cfg, x, y);
            area.SetEnableRespawn(false);
            areaList.Add(area);
        }

        MapDresser.Dress(Host, areaList, look);
        surface.BuildNavMesh(Host, areaList);
        return true;
    }

    /// <summary>The tiles a row asks for, in building order: resource path and grid cell, each grid tile's variant drawn.</summary>
    public List<(string Path, int X, int Y)> PlanTiles(CfgMap cfg)
    {
        var random = Host.Services.Random;
        var plan = new List<(string, int, int)>();
        var total = cfg.mapXCnt * cfg.mapYCnt;
        for (var y = 0; y < cfg.mapYCnt; y++)
        {
            for (var x = 0; x < cfg.mapXCnt; x++)
            {
                var dir = GetAreaDirection(total, cfg.mapXCnt, cfg.mapYCnt, x, y);
                var variant = random.Range(1, cfg.mapRandCnt + 1);
                plan.Add((MN_Res.AreaPath(cfg.no, dir, variant), x, y));
            }
        }

        if (cfg.mapYCnt <= ExtraRowY)
        {
            switch (cfg.mapType)
            {
                case MapType.Adventure:
                    for (var x = 0; x < cfg.mapXCnt; x++)
                    {
                        plan.Add((MN_Res.AreaHighPath(cfg.no, "", "Area_High"), x, ExtraRowY));
                    }

                    break;
                case MapType.Village:
                    for (var row = 0; row < 2; row++)
                    {
                        for (var x = 0; x < cfg.mapXCnt; x++)
                        {
                            plan.Add((MN_Res.AreaHighPath(cfg.no, x == 0 ? "Left" : "Right", row == 0 ? "Area_High" : "Area_High2"), x, ExtraRowY + row));
                        }
                    }

                    break;
            }
        }

        return plan;
    }

    /// <summary>
    /// The direction word of a grid cell: "Down" on the bottom row, "Up" on the top row, "Left" and "Right" on the
    /// outer columns, joined as "Down_Left"; "Center" alone inside. The bottom row and left column win on maps one
    /// cell high or wide.
    /// </summary>
    public static string GetAreaDirection(int totalAreaCnt, int mapXCnt, int mapYCnt, int x, int y)
    {
        var i = x + mapXCnt * y;
        var c = mapXCnt > 0 ? i % mapXCnt : 0;
        var v = i < mapXCnt ? 0 : i >= totalAreaCnt - mapXCnt ? 2 : 1;
        var h = c == 0 ? 0 : c == mapXCnt - 1 ? 2 : 1;
        return (v, h) switch
        {
            (0, 0) => "Down_Left",
            (0, 1) => "Down",
            (0, _) => "Down_Right",
            (1, 0) => "Left",
            (1, 1) => "Center",
            (1, _) => "Right",
            (_, 0) => "Up_Left",
            (_, 1) => "Up",
            _ => "Up_Right",
        };
    }

    /// <summary>Switches every tile's respawn point on or off, in list order.</summary>
    public void SetEnableAllRespawn(bool isEnable)
    {
        foreach (var area in areaList)
        {
            area.SetEnableRespawn(isEnable);
        }
    }

    /// <summary>Switches every tile's portal on or off, in list order.</summary>
    public void SetEnableAllPortal(bool isEnable)
    {
        foreach (var area in areaList)
        {
            area.SetEnablePortal(isEnable);
        }
    }

    /// <inheritdoc />
    protected override void OnCreated() => Instance = this;

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        surface.RemoveData(Host);
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }
}
