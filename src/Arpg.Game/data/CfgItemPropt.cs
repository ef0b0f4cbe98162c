/*
 * Holds one item property row, filled by SetJsonData, which turns the property kind and the
 * calculation key into enums and keeps the slot columns and values as text.
 */
using System.Text.Json.Nodes;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One row of CFG_ITEM_PROPT: a property kind, the stat sum it feeds and how many values it shows.</summary>
public sealed class CfgItemPropt
{
    public int no;
    public ProptType proptType;
    public CalcKey calcKey;
    /// <summary>
    /// The seven slot columns are read as strings, not as flags like isMulti, so code that uses
    /// them has to interpret the text itself.
    /// </summary>
    public string isHelmet = "";
    public string isArmour = "";
    public string isGloves = "";
    public string isBelt = "";
    public string isBoots = "";
    public string isAmulet = "";
    public string isRing = "";
    public int reqItemLv;
    /// <summary>
    /// Read from its own column and not counted from val1 to val3, so the row has to keep them in
    /// step.
    /// </summary>
    public int valCnt;
    /// <summary>
    /// The values stay text here; nothing in this class checks that they are numbers.
    /// </summary>
    public string val1 = "";
    public string val2 = "";
    public string val3 = "";
    public bool isMulti;
    public bool isShow;
    public bool isLegendary;

    public void SetJsonData(JsonObject root)
    {
        no = JsonRead.Int(root, "no");
        proptType = ReplaceProptTypeFromString(JsonRead.Str(root, "propt_type"));
        calcKey = ReplaceCalcKeyFromString(JsonRead.Str(root, "calc_key"));
        isHelmet = JsonRead.Str(root, "is_helmet");
        isArmour = JsonRead.Str(root, "is_armour");
        isGloves = JsonRead.Str(root, "is_gloves");
        isBelt = JsonRead.Str(root, "is_belt");
        isBoots = JsonRead.Str(root, "is_boots");
        isAmulet = JsonRead.Str(root, "is_amulet");
        isRing = JsonRead.Str(root, "is_ring");
        reqItemLv = JsonRead.Int(root, "req_i_lv");
        valCnt = JsonRead.Int(root, "val_cnt");
        val1 = JsonRead.Str(root, "val_1");
        val2 = JsonRead.Str(root, "val_2");
        val3 = JsonRead.Str(root, "val_3");
        isMulti = JsonRead.Flag(root, "is_multi");
        isShow = JsonRead.Flag(root, "is_show");
        isLegendary = JsonRead.Flag(root, "is_legendary");
    }
}
