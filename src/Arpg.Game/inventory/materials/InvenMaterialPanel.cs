/*
 * Keeps dataList in step with the player's materials and shows it through a list view that asks
 * OnGetItemByIndex for its rows. UpdateUI refills the data first, then sets the view up or
 * refreshes it, and it needs a loaded user. A tap on a slot opens the item popup, whose callback
 * redraws the rows at the same scroll position.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The inventory's material tab: one row per material kind with the count owned, then the owned event items; a row opens the item popup.</summary>
public sealed class InvenMaterialPanel : Component
{
    public ListView? listView;
    public SceneObject? sampleCell;
    public readonly List<Item> dataList = [];

    private Func<ListView, int, ListViewItem?>? _provider;
    private Action<InvenSlot>? _slotCallback;

    public void UpdateUI(bool isFixPos)
    {
        var data = MN_Data.Cfg;
        MaterialRows.Fill(dataList, data.cfgItems.Values, data.user!.materials);
        if (listView is null)
        {
            return;
        }

        if (!listView.IsSetUp)
        {
            // On the first setup there is no earlier scroll position to restore, so isFixPos plays
            // no part.
            listView.SetUp(dataList.Count, _provider ??= OnGetItemByIndex);
            return;
        }

        // Read before the count changes, so that it can be put back after the refresh.
        var pos = listView.ContentPosition;
        listView.SetCount(dataList.Count);
        listView.RefreshShownRows();
        if (isFixPos)
        {
            listView.ContentPosition = pos;
        }
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int row)
    {
        if (row < 0 || row >= dataList.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(InvenCell2));
        if (item?.GetComponent<InvenCell2>() is { } cell)
        {
            // A cell that already has a callback keeps it, and one cached delegate serves the
            // cells and their slots.
            cell.callback ??= _slotCallback ??= CallbackForInvenSlot;
            if (cell.invenSlot is { } slot)
            {
                slot.callback ??= _slotCallback;
            }

            cell.InitData(row, dataList[row]);
            cell.UpdateUI();
        }

        return item;
    }

    public void CallbackForInvenSlot(InvenSlot slot)
    {
        if (slot.Item is { } item)
        {
            InvenScreens.OpenItemInfo(ItemInfoType.Inven, MN_Data.Cfg.user!.unitInfo, item, CallbackForItemInfoLayer);
        }
    }

    public void CallbackForItemInfoLayer(ItemInfoLayer layer) => UpdateUI(true);

    protected override void OnCreated() => sampleCell?.SetActive(false);

    // Leaving the tab puts out the new marks of the materials and redraws the menu badge.
    protected override void OnDisabled()
    {
        // Without a loaded user there are no marks to clear, and the badge is left alone.
        if (MN_Data.Existing?.user?.materials is not { } materials)
        {
            return;
        }

        foreach (var m in materials.Values)
        {
            m.isNew = false;
        }

        // Comes after the loop so that the badge is redrawn with the marks already cleared.
        MainLayer.Instance?.UpdateMenuNew(UIName.InvenLayer);
    }
}
