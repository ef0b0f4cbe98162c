using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The costume tab's list: shown pieces of the filtered part, worn ones first, then by number.</summary>
public static class CostumeList
{
    /// <summary>The part each filter tab (1, 2, 3) lists; tab 0 lists every part.</summary>
    public static readonly EquipType[] FilterTypes = [EquipType.None, EquipType.CostumeHead, EquipType.CostumeBody, EquipType.CostumeSoul];

    public static bool Passes(CfgCostume row, int tabIdx) =>
        row.isShow && (tabIdx is < 1 or > 3 || row.equipType == FilterTypes[tabIdx]);

    /// <summary>Fills <paramref name="into"/> (emptied first) from the owned pieces.</summary>
    public static void Fill(List<Costume> into, IEnumerable<Costume> owned, int tabIdx)
    {
        ArgumentNullException.ThrowIfNull(into);
        ArgumentNullException.ThrowIfNull(owned);
        into.Clear();
        foreach (var c in owned)
        {
            if (c.cfg is { } row && Passes(row, tabIdx))
            {
                into.Add(c);
            }
        }

        into.Sort(static (a, b) => a.isEquip != b.isEquip ? (a.isEquip ? -1 : 1) : a.cfg!.no.CompareTo(b.cfg!.no));
    }
}
