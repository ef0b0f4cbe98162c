/*
 * Holds one costume row, copied field by field from JSON by SetJsonData, which must run before the
 * name and description are asked for, since both look up their text by the row's number.
 */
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

    public void SetJsonData(JsonObject root)
    {
        no = JsonRead.Int(root, "no");
        setNo = JsonRead.Int(root, "cs_no");
        // The slot arrives as text and is turned into the enum once, here.
        equipType = ReplaceEquipTypeFromString(JsonRead.Str(root, "equip_type"));
        isAddBack = JsonRead.Flag(root, "is_add_back");
        isShow = JsonRead.Flag(root, "is_show");
    }

    public string GetName() => MN_Local.Localize("CFG_COSTUME_NAME_" + CfgRef.Num(no));

    public string GetDesc() => MN_Local.Localize("CFG_COSTUME_DESC_" + CfgRef.Num(no));
}
