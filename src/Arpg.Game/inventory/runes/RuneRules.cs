using System.Globalization;
using Arpg.Rules;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The rune belt's rules: the listed runes, what an upgrade takes and the texts of the gauge and properties.</summary>
public static class RuneRules
{
    /// <summary>Every shown rune kind by its order, owned or as a level-0 record; the ones worn on <paramref name="page"/> first.</summary>
    public static void Fill(List<Item> into, IEnumerable<CfgItem> rows, IReadOnlyDictionary<int, Item> owned, int page)
    {
        ArgumentNullException.ThrowIfNull(into);
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(owned);
        into.Clear();
        var rest = new List<Item>();
        foreach (var row in rows.Where(r => r.itemType == ItemType.Rune && r.isShow).OrderBy(r => r.order))
        {
            if (owned.TryGetValue(row.no, out var rune))
            {
                (UnitInfo.IsRuneWorn(rune, page) ? into : rest).Add(rune);
                continue;
            }

            var blank = new Item();
            blank.InitData(row.no);
            rest.Add(blank);
        }

        into.AddRange(rest);
    }

    /// <summary>The belt picture of a level band.</summary>
    public static string BeltImage(int lv) => "runebelt_" + RuneBelt.SlotCount(lv).ToString(CultureInfo.InvariantCulture);

    /// <summary>Pieces of a material the player holds.</summary>
    public static int Held(int no) => MN_Data.Cfg.user?.materials.TryGetValue(no, out var m) == true ? m.cnt : 0;

    /// <summary>Whether the player holds every material an upgrade from <paramref name="lv"/> takes.</summary>
    public static bool HasMaterials(int lv)
    {
        foreach (var grade in UpgradeCosts.RuneMaterialGrades)
        {
            var m = UpgradeCosts.RuneMaterialCnt(grade, lv);
            if (m > 0 && Held(UpgradeCosts.RuneMaterialNo(grade)) < m)
            {
                return false;
            }
        }

        return true;
    }

    public static bool CanUpgrade(Item rune) => rune.cnt >= UpgradeCosts.RuneNeedCnt(rune.lv) && HasMaterials(rune.lv);

    public static string Gauge(Item rune) =>
        string.Format(CultureInfo.InvariantCulture, "{0} / {1}", rune.cnt, UpgradeCosts.RuneNeedCnt(rune.lv));

    /// <summary>The gauge bar's share: copies against the need, at most full.</summary>
    public static float GaugeScale(Item rune) => Math.Min(rune.cnt / (float)UpgradeCosts.RuneNeedCnt(rune.lv), 1f);

    /// <summary>The two property lines: now and next, "Max" at the highest level; an unowned rune shows levels 1 and 2 of its row.</summary>
    public static (string Now, string Next) PropertyLines(Item rune)
    {
        var lv = rune.lv;
        var line = lv <= 0 ? rune.cfg.basePropts.FirstOrDefault() : rune.basePropts.FirstOrDefault() ?? rune.cfg.basePropts.FirstOrDefault();
        var nowLv = lv <= 0 ? 1 : Math.Max(lv, 1);
        var now = Line(nowLv, line);
        if (lv > 0 && lv >= rune.cfg.maxLv)
        {
            return (now, "Max");
        }

        return (now, Line(lv <= 0 ? 2 : Math.Max(lv + 1, 2), line));
    }

    /// <summary>The equip button: shown and its label and face, or hidden for a rune not owned.</summary>
    public static (bool Shown, string Label, string Face) EquipButton(Item rune, int page) =>
        UnitInfo.IsRuneWorn(rune, page) ? (true, "uiCommonUnequip", "button_1_yellow")
        : rune.lv <= 0 ? (false, "", "")
        : (true, "uiCommonEquip2", "button_1_blue");

    private static string Line(int lv, ItemPropt? propt) =>
        string.Format(CultureInfo.InvariantCulture, "Lv.{0}\n{1}", lv, propt?.GetDescForRune(lv) ?? "");
}
