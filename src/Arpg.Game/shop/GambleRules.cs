using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using ostrel;

namespace Arpg.Game;

/// <summary>The gamble screen's rules: the boxes listed, what a box needs, the rates text and a draw's effect on the list.</summary>
public static class GambleRules
{
    /// <summary>The first material counter's item number; counter i shows material 20010 + i.</summary>
    public const int FirstMaterialNo = 20010;

    /// <summary>One material need of a box: the item number and the count the box's highest level makes of its base count.</summary>
    public readonly record struct Need(int No, int Cnt);

    /// <summary>Replaces <paramref name="list"/> with the reply's boxes that have draws left, in server order.</summary>
    public static void Fill(List<Rwd> list, JsonObject gamble)
    {
        ArgumentNullException.ThrowIfNull(list);
        list.Clear();
        foreach (var node in gamble["rwds"]!.AsArray())
        {
            var box = new Rwd();
            box.SetJsonData(node!.AsObject());
            if (box.cnt > 0)
            {
                list.Add(box);
            }
        }
    }

    /// <summary>The box's material needs in "need_items" order.</summary>
    public static List<Need> Needs(Rwd box)
    {
        var needs = new List<Need>();
        if (box.cfg?.rwdVal["need_items"] is JsonArray items)
        {
            foreach (var n in items.OfType<JsonObject>())
            {
                needs.Add(new Need(JsonRead.IntOr(n, "no", 0), MN_Formula.GetGambleMaterialNeedCnt(JsonRead.IntOr(n, "cnt", 0), box.maxLv)));
            }
        }

        return needs;
    }

    public static int Held(User user, int no) => user.materials.TryGetValue(no, out var m) ? m.cnt : 0;

    /// <summary>Every need is held.</summary>
    public static bool Enough(User user, Rwd box) => Needs(box).All(n => Held(user, n.No) >= n.Cnt);

    /// <summary>The draw confirmation: the box's name, then one coloured line per grade and its rate.</summary>
    public static string RatesText(Rwd box)
    {
        var text = new StringBuilder(MN_Local.Localize("uiGamble3", box.GetNameText()));
        if (box.cfg?.rwdVal["grade"] is JsonArray grades)
        {
            foreach (var g in grades.OfType<JsonObject>())
            {
                var grade = JsonRead.IntOr(g, "grade", 0);
                text.Append('\n').Append(string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color> : {2}%",
                    StaticSet.GetGradeColorHex(grade), MN_Local.Localize("uiCommonGrade" + grade.ToString(CultureInfo.InvariantCulture)), JsonRead.IntOr(g, "rate", 0)));
            }
        }

        return text.ToString();
    }

    /// <summary>Gives every listed box of number <paramref name="idx"/> its draws left and drops it at none.</summary>
    public static void ApplyDraw(List<Rwd> list, int idx, int cnt)
    {
        ArgumentNullException.ThrowIfNull(list);
        foreach (var box in list.Where(b => b.idx == idx))
        {
            box.cnt = cnt;
        }

        list.RemoveAll(b => b.idx == idx && b.cnt <= 0);
    }
}
