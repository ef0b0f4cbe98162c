using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>The player's Rifts progress (no tickets: an entry costs a material): the current and highest cleared map level.</summary>
public sealed class RiftsInfo
{
    public bool isEnter;
    public int curMapLv = 1;
    public int clearMapLv;

    public void ResetData()
    {
        isEnter = false;
        curMapLv = 1;
        clearMapLv = 0;
    }

    /// <summary>Stores each key that is present; absent keys keep their values.</summary>
    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads the record through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        root.OptFlag("is_enter", ref isEnter);
        ModeProgress.CurMapLv(root, "Rifts", ref curMapLv);
        root.Opt("clear_map_lv", ref clearMapLv);
    }

    public static int GetMapLvToDiff(int mapLv) => MapLevels.ToDiff(mapLv, RowCount);

    public static int GetMapLvToAdvt(int mapLv) => MapLevels.ToRow(mapLv, RowCount);

    public static int GetAdvtToMapLv(int diff, int advtNo) => MapLevels.ToMapLv(diff, advtNo, RowCount);

    /// <summary>Difficulty of the current (1), highest cleared (2) or next (3) level; 0 for other kinds.</summary>
    public int GetAdvtLvOfDiff(int kind) => ModeProgress.LvOfDiff(kind, curMapLv, clearMapLv, GetMapLvToDiff);

    /// <summary>Stage row of the current (1), highest cleared (2) or next (3) level; 0 for other kinds.</summary>
    public int GetAdvtNo(int kind) => ModeProgress.No(kind, curMapLv, clearMapLv, GetMapLvToAdvt);

    /// <summary>The act of the own player's current level, whichever record it is asked of.</summary>
    public int GetCurActNo()
    {
        var data = MN_Data.Cfg;
        return data.cfgRifts[(data.user?.riftsInfo ?? this).GetAdvtNo(1)].act;
    }

    private static int RowCount => MN_Data.Cfg.cfgRifts.Count;
}
