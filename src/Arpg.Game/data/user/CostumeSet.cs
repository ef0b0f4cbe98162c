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

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        InitData(root.Int("cs_no"));
        Update(root);
    }

    public void UpdateJsonData(JsonObject root) => Update(new NodeView(root));

    /// <summary>Merges a delta through a strict view (node tree or parsed document).</summary>
    public void Update<T>(T root)
        where T : struct, IJsonView<T>
    {
        root.Opt("lv", ref lv);
        root.Opt("cs_pos", ref pos);
    }
}
