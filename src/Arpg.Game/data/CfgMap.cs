using System.Numerics;
using System.Text.Json.Nodes;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One row of CFG_MAP: how many areas a tile map has and how big each is.</summary>
public sealed class CfgMap
{
    public int no;
    public MapType mapType;
    public int mapXCnt;
    public int mapYCnt;
    public int mapRandCnt;
    public Vector2 areaSize;

    public void SetJsonData(JsonObject root)
    {
        no = JsonRead.Int(root, "no");
        mapType = ReplaceMapTypeFromString(JsonRead.Str(root, "map_type"));
        mapXCnt = JsonRead.Int(root, "map_x_cnt");
        mapYCnt = JsonRead.Int(root, "map_y_cnt");
        var x = JsonRead.Int(root, "area_x_size");
        var y = JsonRead.Int(root, "area_y_size");
        areaSize = new Vector2(x, y);
        mapRandCnt = JsonRead.Int(root, "map_rand_cnt");
    }
}
