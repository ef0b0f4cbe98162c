/*
 * Holds one item row and turns it into display text. SetJsonData wraps a node tree in a NodeView
 * and hands it to Read, so both input forms go through the same field mapping. Read must run
 * before the text methods, which build their localization keys and requirement lines from the
 * fields it fills.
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
    public List<ItemPropt> basePropts = null!;
    public int isBoss;
    public bool isBundle;
    public bool isShow;
    public int imgNo;
    public int order;

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        no = root.Int("no");
        itemType = ReplaceItemTypeFromString(root.Str("i_type"));
        itemGroup = root.Str("i_group");
        equipType = ReplaceEquipTypeFromString(root.Str("equip_type"));
        grade = root.Int("grade");
        reqLv = root.Int("req_lv");
        // A row without max_lv gets 0, which GetNameWithLv then prints as the maximum.
        maxLv = root.IntOr("max_lv", 0);
        reqStr = root.Int("req_str");
        reqDex = root.Int("req_dex");
        reqIntel = root.Int("req_intel");
        (basePropts ??= []).Clear();
        // base_propts is optional: when the view gives no array, the list cleared above stays
        // empty rather than null, so callers can loop over it without a check.
        if (root.ArrOrNull("base_propts") is { } lines)
        {
            ItemPropt.ReadList(lines, "base_propts", basePropts);
        }

        isBoss = root.IntOr("is_boss", 0);
        isBundle = root.Flag("is_bundle");
        isShow = root.Flag("is_show");
        imgNo = root.Int("img_no");
        order = root.Int("is_order");
    }

    public string GetName() => MN_Local.Localize("CFG_ITEM_NAME_" + CfgRef.Num(no));

    /// <summary>
    /// The level is printed as passed, not clamped to maxLv: lv 3 with maxLv 10 ends in 3 / 10, the
    /// 3 inside a colour tag.
    /// </summary>
    public string GetNameWithLv(int lv) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} (Lv.<color=#00FF50>{1}</color> / {2})", GetName(), lv, maxLv);
}
