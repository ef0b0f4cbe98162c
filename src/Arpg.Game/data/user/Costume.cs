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

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        InitData(root.Int("c_no"));
        root.Opt("cnt", ref cnt);
        root.OptFlag("is_equip", ref isEquip);
    }

    /// <summary>Merges a delta; a count that rises marks the costume new.</summary>
    public void UpdateJsonData(JsonObject root) => Update(new NodeView(root));

    /// <summary><see cref="UpdateJsonData"/> through a strict view (node tree or parsed document).</summary>
    public void Update<T>(T root)
        where T : struct, IJsonView<T>
    {
        if (root.TryInt("cnt", out var c))
        {
            if (c > cnt)
            {
                isNew = true;
            }

            cnt = c;
        }

        root.OptFlag("is_equip", ref isEquip);
    }
}
