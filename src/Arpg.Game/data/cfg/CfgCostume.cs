using System.Text.Json.Nodes;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One row of CFG_COSTUME: a costume piece, its set and its slot.</summary>
public sealed class CfgCostume
{
    public int no;
    public int setNo;
    public EquipType equipType;
    public bool isAddBack;
    public bool isShow;

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        no = root.Int("no");
        setNo = root.Int("cs_no");
        equipType = ReplaceEquipTypeFromString(root.Str("equip_type"));
        isAddBack = root.Flag("is_add_back");
        isShow = root.Flag("is_show");
    }

    public string GetName() => MN_Local.Localize("CFG_COSTUME_NAME_" + CfgRef.Num(no));

    public string GetDesc() => MN_Local.Localize("CFG_COSTUME_DESC_" + CfgRef.Num(no));
}
