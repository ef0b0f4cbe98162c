using System.Globalization;
using System.Text.Json.Nodes;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One row of CFG_COSTUME_SET: the pieces of a set and its bonus, levelled by the set's level.</summary>
public sealed class CfgCostumeSet
{
    public int no;
    public CalcKey calcKey;
    public int baseVal1, addVal1;
    public int baseVal2, addVal2;
    public int baseVal3, addVal3;
    public List<int> costumeNos = null!;
    public int maxLv;
    public bool isShow;

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        no = root.Int("no");
        calcKey = ReplaceCalcKeyFromString(root.Str("calc_key"));
        baseVal1 = root.Int("base_val_1");
        addVal1 = root.Int("add_val_1");
        baseVal2 = root.Int("base_val_2");
        addVal2 = root.Int("add_val_2");
        baseVal3 = root.Int("base_val_3");
        addVal3 = root.Int("add_val_3");
        (costumeNos ??= []).Clear();
        var nos = root.Arr("cos_nos");
        for (var i = 0; i < nos.Count; i++)
        {
            costumeNos.Add(nos.IntAt(i, "cos_nos"));
        }

        maxLv = root.Int("max_lv");
        isShow = root.Flag("is_show");
    }

    public int GetVal1(int lv) => baseVal1 + addVal1 * CfgSkill.Steps(lv);

    public int GetVal2(int lv) => baseVal2 + addVal2 * CfgSkill.Steps(lv);

    public int GetVal3(int lv) => baseVal3 + addVal3 * CfgSkill.Steps(lv);

    public string GetName() => MN_Local.Localize("CFG_COSTUME_SET_" + CfgRef.Num(no));

    public string GetNameWithLv(int lv) =>
        string.Format(CultureInfo.InvariantCulture, "{0} (Lv.<color=#00FF50>{1}</color> / {2})", GetName(), lv, maxLv);

    /// <summary>
    /// The bonus text at a set level. Only the automatic skill has a text; a skill number that names no skill
    /// row shows the number in its place.
    /// </summary>
    public string GetProptDesc(int lv)
    {
        if (calcKey != CalcKey.AUTO_SKILL)
        {
            return "CalcKey None Error!! " + calcKey;
        }

        var skillName = MN_Data.Cfg.cfgSkills.TryGetValue(baseVal1, out var skill) ? skill.GetName() : CfgRef.Num(baseVal1);
        return MN_Local.Localize(calcKey.ToString(), skillName, GetVal2(lv), GetVal3(lv));
    }
}
