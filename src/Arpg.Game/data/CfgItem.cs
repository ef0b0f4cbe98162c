/*
 * Holds one item row, filled by SetJsonData from a JSON object. The base property lines are parsed
 * into their own list, and the name methods build their text from the row's number, so they need a
 * filled row.
 */
using System.Text.Json.Nodes;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One row of CFG_ITEM: an item kind, its slot, grade, requirements and base property lines.</summary>
public sealed partial class CfgItem
{
    public int no;
    public ItemType itemType;
    public string itemGroup = "";
    public EquipType equipType;
    public int grade;
    public int reqLv;
    public int maxLv;
    public int reqStr;
    public int reqDex;
    public int reqIntel;
    /// <summary>
    /// Null until the first SetJsonData; after that it is a list, empty when the row has no lines.
    /// </summary>
    public List<ItemPropt> basePropts = null!;
    public int isBoss;
    public bool isBundle;
    public bool isShow;
    public int imgNo;
    public int order;

    public void SetJsonData(JsonObject root)
    {
        no = JsonRead.Int(root, "no");
        itemType = ReplaceItemTypeFromString(JsonRead.Str(root, "i_type"));
        itemGroup = JsonRead.Str(root, "i_group");
        equipType = ReplaceEquipTypeFromString(JsonRead.Str(root, "equip_type"));
        grade = JsonRead.Int(root, "grade");
        reqLv = JsonRead.Int(root, "req_lv");
        // An optional key: a row without max_lv gets 0, as is_boss does below.
        maxLv = JsonRead.IntOr(root, "max_lv", 0);
        reqStr = JsonRead.Int(root, "req_str");
        reqDex = JsonRead.Int(root, "req_dex");
        reqIntel = JsonRead.Int(root, "req_intel");
        (basePropts ??= []).Clear();
        // The list was emptied just before, so a row without base_propts keeps no lines from an
        // earlier read.
        if (JsonRead.ArrOrNull(root, "base_propts") is { } lines)
        {
            ItemPropt.ReadList(lines, "base_propts", basePropts);
        }

        isBoss = JsonRead.IntOr(root, "is_boss", 0);
        isBundle = JsonRead.Flag(root, "is_bundle");
        isShow = JsonRead.Flag(root, "is_show");
        imgNo = JsonRead.Int(root, "img_no");
        order = JsonRead.Int(root, "is_order");
    }

    public string GetName() => MN_Local.Localize("CFG_ITEM_NAME_" + CfgRef.Num(no));

    /// <summary>
    /// Level 5 of a possible 20 reads as the name followed by (Lv.5 / 20), with only the 5
    /// coloured.
    /// </summary>
    public string GetNameWithLv(int lv) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} (Lv.<color=#00FF50>{1}</color> / {2})", GetName(), lv, maxLv);
}
