using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>One costume the player owns: its row, how many and whether it is worn.</summary>
public sealed class Costume
{
    public CfgCostume? cfg;
    public int cnt;
    public bool isEquip;
    public bool isNew;

    public void InitData(int no)
    {
        cfg = null;
        if (no > 0 && !MN_Data.Cfg.cfgCostumes.TryGetValue(no, out cfg))
        {
            throw new CfgReadException("c_no", "costume " + CfgRef.Num(no) + " has no row in CFG_COSTUME");
        }

        cnt = 0;
        isEquip = false;
        isNew = false;
    }

    public void SetJsonData(JsonObject root)
    {
        InitData(JsonRead.Int(root, "c_no"));
        if (JsonRead.TryInt(root, "cnt", out var c))
        {
            cnt = c;
        }

        if (JsonRead.TryFlag(root, "is_equip", out var e))
        {
            isEquip = e;
        }
    }

    /// <summary>Merges a delta; a count that rises marks the costume new.</summary>
    public void UpdateJsonData(JsonObject root)
    {
        if (JsonRead.TryInt(root, "cnt", out var c))
        {
            if (c > cnt)
            {
                isNew = true;
            }

            cnt = c;
        }

        if (JsonRead.TryFlag(root, "is_equip", out var e))
        {
            isEquip = e;
        }
    }
}
