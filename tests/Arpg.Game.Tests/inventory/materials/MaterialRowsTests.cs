/*
 * Checks how MaterialRows.Fill builds the material list from the item table and the owned items.
 * The test alters a few table rows first, so that hiding, sorting and the place of event items can
 * each be seen.
 */
namespace Arpg.Game.Tests;

public sealed class MaterialRowsTests
{
    [Fact]
    public void Every_shown_material_by_order_with_count_0_placeholders_then_owned_event_items_last()
    {
        using var f = TestGame.Create().Tables().Build();
        var rows = f.Data.cfgItems;
        rows[20104].isShow = false;
        // This would put 20015 first if order alone counted, yet it is expected last.
        rows[20015].order = -100;
        rows[20011].order = 1000;
        var owned = new Dictionary<int, Item> { [20012] = Owned(20012, 5), [20015] = Owned(20015, 2) };
        var list = new List<Item>();

        MaterialRows.Fill(list, rows.Values, owned);

        var materials = rows.Values.Where(r => r.itemType == GameEnum.ItemType.Material && r.isShow).OrderBy(r => r.order).Select(r => r.no).ToList();
        Assert.Equal(materials.Append(20015), list.Select(i => i.cfg.no));
        Assert.DoesNotContain(list, i => i.cfg.no == 20104);
        Assert.Equal(20011, list[materials.Count - 1].cfg.no);
        // An owned material appears as the very same object, while one that is not owned, such as
        // 20010, gets an entry with count 0.
        Assert.Same(owned[20012], list.Single(i => i.cfg.no == 20012));
        Assert.Equal(0, list.Single(i => i.cfg.no == 20010).cnt);
    }

    private static Item Owned(int no, int cnt)
    {
        var item = new Item();
        item.InitData(no);
        item.cnt = cnt;
        return item;
    }
}
