using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The material tab's rows: every shown material kind by its order, owned or not (a count-0 record for the
/// others), then the shown event items the player owns, by their order.
/// </summary>
public static class MaterialRows
{
    public static void Fill(List<Item> into, IEnumerable<CfgItem> rows, IReadOnlyDictionary<int, Item> owned)
    {
        ArgumentNullException.ThrowIfNull(into);
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(owned);
        into.Clear();
        foreach (var row in rows.Where(r => r.itemType == ItemType.Material && r.isShow).OrderBy(r => r.order))
        {
            into.Add(owned.TryGetValue(row.no, out var item) ? item : Blank(row.no));
        }

        into.AddRange(owned.Values.Where(i => i.cfg.itemType == ItemType.Event && i.cfg.isShow).OrderBy(i => i.cfg.order));
    }

    /// <summary>The player's record of a number, or a count-0 record made for the screen.</summary>
    public static Item OwnedOrBlank(int no) =>
        MN_Data.Cfg.user?.materials.TryGetValue(no, out var item) == true ? item : Blank(no);

    private static Item Blank(int no)
    {
        var item = new Item();
        item.InitData(no);
        return item;
    }
}
