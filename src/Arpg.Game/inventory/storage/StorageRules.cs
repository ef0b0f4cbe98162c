using System.Globalization;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The storage screen's rules: places, filters, the count line, room and the box unlock price.</summary>
public static class StorageRules
{
    public const int BoxCount = 3;
    public const int BoxGemPrice = 500;
    public const int FilterCount = 8;

    /// <summary>Whether an equipment piece lies at a place (0 the inventory, -1 to -3 a box) and passes the filter (1 to 7 an equip type, else all).</summary>
    public static bool Lists(Item item, int place, int filter) =>
        item.cfg.itemType == ItemType.Equipment && item.pos == place && (filter is < 1 or > 7 || item.cfg.equipType == (EquipType)filter);

    /// <summary>The pieces at a place, whatever the filter (equipped pieces never count toward the inventory).</summary>
    public static int CountAt(IEnumerable<Item> items, int place)
    {
        ArgumentNullException.ThrowIfNull(items);
        var n = 0;
        foreach (var item in items)
        {
            if (Lists(item, place, 0))
            {
                n++;
            }
        }

        return n;
    }

    public static string CountLine(int totCnt, int curCnt, int maxCnt) =>
        string.Format(CultureInfo.InvariantCulture, "{0}({1}) / {2}", totCnt, curCnt, maxCnt);

    /// <summary>Whether moving <paramref name="moving"/> pieces to a place holding <paramref name="there"/> would pass its room.</summary>
    public static bool Overflows(int there, int moving, int maxCnt) => there + moving > maxCnt;

    /// <summary>Whether box k (1 to 3; a tab or target of -k) is unlocked for a player with <paramref name="storageCnt"/> boxes.</summary>
    public static bool IsOpen(int place, int storageCnt) => place >= 0 || storageCnt >= -place;
}
