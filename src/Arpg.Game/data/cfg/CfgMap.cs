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

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        no = root.Int("no");
        mapType = ReplaceMapTypeFromString(root.Str("map_type"));
        mapXCnt = root.Int("map_x_cnt");
        mapYCnt = root.Int("map_y_cnt");
        var x = root.Int("area_x_size");
        var y = root.Int("area_y_size");
        areaSize = new Vector2(x, y);
        mapRandCnt = root.Int("map_rand_cnt");
    }
}
