using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>Map builders and stand-in tiles for the map tests.</summary>
internal static class MapBed
{
    /// <summary>A map builder on its own object.</summary>
    public static MapController NewMap(TestGame f) => new SceneObject(f.Host, "MapController").AddComponent<MapController>();

    /// <summary>A CFG_MAP row.</summary>
    public static CfgMap Row(int no, GameEnum.MapType type, int x, int y, int rand = 1, float w = 4f, float h = 3f) =>
        new() { no = no, mapType = type, mapXCnt = x, mapYCnt = y, mapRandCnt = rand, areaSize = new Vector2(w, h) };

    /// <summary>Registers an all-ground tile of the row's size under every path the row can ask for.</summary>
    public static void StubTiles(TestGame f, CfgMap cfg)
    {
        var w = (int)cfg.areaSize.X;
        var h = (int)cfg.areaSize.Y;
        string[] words = ["Down_Left", "Down", "Down_Right", "Left", "Center", "Right", "Up_Left", "Up", "Up_Right"];
        var paths = new List<string>();
        foreach (var word in words)
        {
            for (var v = 1; v <= cfg.mapRandCnt; v++)
            {
                paths.Add(MN_Res.AreaPath(cfg.no, word, v));
            }
        }

        paths.Add(MN_Res.AreaHighPath(cfg.no, "", "Area_High"));
        foreach (var side in new[] { "Left", "Right" })
        {
            paths.Add(MN_Res.AreaHighPath(cfg.no, side, "Area_High"));
            paths.Add(MN_Res.AreaHighPath(cfg.no, side, "Area_High2"));
        }

        foreach (var path in paths)
        {
            var tile = new MapTile(path, w, h, new MapCellKind[w * h]);
            f.Host.Resources.Register(path, Area.BuildTemplate(path, tile));
        }
    }

    /// <summary>The object names of the built tiles with their places, in building order.</summary>
    public static List<(string Name, Vector3 At)> Built(MapController map) =>
        map.areaList.Select(a => (a.Name, a.tr.Position)).ToList();
}
