using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>One costume set the player owns: its row, level and the costume-set page it is worn on.</summary>
public sealed class CostumeSet
{
    public CfgCostumeSet? cfg;
    public int lv;

    /// <summary>The costume-set page the set is worn on; 0 when not worn.</summary>
    public int pos;

    public void InitData(int no)
    {
        cfg = null;
        if (no > 0 && !MN_Data.Cfg.cfgCostumeSets.TryGetValue(no, out cfg))
        {
            throw new CfgReadException("cs_no", "costume set " + CfgRef.Num(no) + " has no row in CFG_COSTUME_SET");
        }

        lv = 0;
    }

    public void SetJsonData(JsonObject root)
    {
        InitData(JsonRead.Int(root, "cs_no"));
        UpdateJsonData(root);
    }

    public void UpdateJsonData(JsonObject root)
    {
        if (JsonRead.TryInt(root, "lv", out var l))
        {
            lv = l;
        }

        if (JsonRead.TryInt(root, "cs_pos", out var p))
        {
            pos = p;
        }
    }
}
