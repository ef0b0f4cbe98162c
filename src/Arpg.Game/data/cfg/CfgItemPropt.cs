/*
 * Maps one item property row to typed fields, with SetJsonData passing a node tree through the
 * same Read that serves other views. Only the property kind and the calc key become enums; the
 * per-slot columns and the three values stay text, so code that uses them must interpret that text
 * itself.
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
    /// The seven slot columns from here to isRing are strings despite their names, unlike the bool
    /// fields filled through Flag below, so they can't be tested as conditions directly.
    /// </summary>
    public string isHelmet = "";
    public string isArmour = "";
    public string isGloves = "";
    public string isBelt = "";
    public string isBoots = "";
    public string isAmulet = "";
    public string isRing = "";
    public int reqItemLv;
    public int valCnt;
    /// <summary>
    /// Copied as text whatever valCnt says; Read does not check the count against these three
    /// values.
    /// </summary>
    public string val1 = "";
    public string val2 = "";
    public string val3 = "";
    public bool isMulti;
    public bool isShow;
    public bool isLegendary;

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        no = root.Int("no");
        proptType = ReplaceProptTypeFromString(root.Str("propt_type"));
        calcKey = ReplaceCalcKeyFromString(root.Str("calc_key"));
        isHelmet = root.Str("is_helmet");
        isArmour = root.Str("is_armour");
        isGloves = root.Str("is_gloves");
        isBelt = root.Str("is_belt");
        isBoots = root.Str("is_boots");
        isAmulet = root.Str("is_amulet");
        isRing = root.Str("is_ring");
        reqItemLv = root.Int("req_i_lv");
        valCnt = root.Int("val_cnt");
        val1 = root.Str("val_1");
        val2 = root.Str("val_2");
        val3 = root.Str("val_3");
        isMulti = root.Flag("is_multi");
        isShow = root.Flag("is_show");
        isLegendary = root.Flag("is_legendary");
    }
}
