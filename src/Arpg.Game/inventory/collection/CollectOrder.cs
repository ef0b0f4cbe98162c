/*
 * Decides which sets the collection lists and in what order, and answers the counting questions
 * behind its buttons. Fill merges the config rows with the player's own sets, while OnForPage and
 * HasPieces only read what they are given. The class holds no state, so results depend on the
 * arguments alone.
 */
namespace Arpg.Game;

/// <summary>The collection's order: shown sets switched on first, then the rest, each by level (highest first) then number.</summary>
public static class CollectOrder
{
    public static void Fill(List<CostumeSet> into, IEnumerable<CfgCostumeSet> rows, IReadOnlyDictionary<int, CostumeSet> owned)
    {
        ArgumentNullException.ThrowIfNull(into);
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(owned);
        into.Clear();
        // Sorted apart from the switched-on sets, so position outranks level: a set at level 1
        // that is on comes before a level 9 set that is off.
        var rest = new List<CostumeSet>();
        foreach (var row in rows)
        {
            // A hidden row is left out even when the player owns the set.
            if (!row.isShow)
            {
                continue;
            }

            if (owned.TryGetValue(row.no, out var set))
            {
                (set.pos >= 1 ? into : rest).Add(set);
            }
            else
            {
                // An unowned set gets a blank entry carrying its number, so a cell can still show
                // its name and pieces. The blank goes only into the list, not into the owned sets.
                var blank = new CostumeSet();
                blank.InitData(row.no);
                rest.Add(blank);
            }
        }

        into.Sort(Compare);
        rest.Sort(Compare);
        into.AddRange(rest);
    }

    /// <summary>Switched-on sets of <paramref name="page"/> the character wears.</summary>
    public static int OnForPage(UnitInfo unitInfo, int page)
    {
        ArgumentNullException.ThrowIfNull(unitInfo);
        var n = 0;
        foreach (var set in unitInfo.equipedCostumeSets.Values)
        {
            if (set.pos == page)
            {
                n++;
            }
        }

        return n;
    }

    /// <summary>Whether every piece of the set is owned at least <paramref name="need"/> times.</summary>
    public static bool HasPieces(CfgCostumeSet row, IReadOnlyDictionary<int, Costume> owned, int need)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(owned);
        foreach (var no in row.costumeNos)
        {
            // A piece missing from the dictionary fails even for a need of 0; a row that lists no
            // pieces passes.
            if (!owned.TryGetValue(no, out var c) || c.cnt < need)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Higher level first, then lower number: level 8 number 6 comes before level 3 number 2. The
    /// number settles ties because List.Sort does not keep equal items in order.
    /// </summary>
    private static int Compare(CostumeSet a, CostumeSet b) =>
        a.lv != b.lv ? b.lv.CompareTo(a.lv) : (a.cfg?.no ?? 0).CompareTo(b.cfg?.no ?? 0);
}
