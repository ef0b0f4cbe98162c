/*
 * Lists one place's equipment pieces in rows of slots and handles taps on them. UpdateItemList
 * gathers the pieces into the layer's shared dataList and passes on to UpdateItemListUI, which
 * sizes the list view; the view then calls OnGetItemByIndex for its rows. A tap opens the popup or
 * toggles a mark, depending on the layer's mode, and the popup's callback leads to the layer's
 * target chooser. Subclasses supply only the place number.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The grid of one storage place: its pieces under a filter, drawn as the full capacity under "all"; a tap opens the piece or marks it.</summary>
public abstract class StoragePlacePanel : Component
{
    public const int SlotCntPerRow = InvenCell.SlotCount;

    public StorageLayer storageLayer = null!;
    public SceneObject?[] onImgForTabBtn = new SceneObject?[StorageRules.FilterCount];
    public ListView? listView;
    public SceneObject? sampleCell;
    public Text? emptyText;
    public int tabIdx;

    /// <summary>
    /// Created on first use and kept, so filling cells while scrolling does not allocate a new
    /// delegate for each slot.
    /// </summary>
    private Func<ListView, int, ListViewItem?>? _provider;
    private Action<InvenSlot>? _slotCallback;
    private Action<ItemInfoLayer>? _infoCallback;

    /// <summary>The position this panel lists.</summary>
    public abstract int Place { get; }

    private static User Own => MN_Data.Cfg.user!;

    /// <summary>
    /// The layer's list and not a copy: filling it here replaces what the other panel had listed.
    /// </summary>
    private List<Item> DataList => storageLayer.dataList;

    public int RowCount => InvenGrid.RowCount(DataList.Count, Own.invenMaxCnt, Math.Max(tabIdx, 0));

    public void UpdateTab(int tabIdx)
    {
        this.tabIdx = tabIdx;
        for (var i = 0; i < onImgForTabBtn.Length; i++)
        {
            onImgForTabBtn[i]?.SetActive(i == tabIdx);
        }
    }

    /// <summary>
    /// Two passes of the same rule: filter 0 gives the place's total, the chosen filter gives the
    /// list. With 40 pieces of which 5 match and a capacity of 100, the count line reads "40(5) /
    /// 100".
    /// </summary>
    public void UpdateItemList(bool isFixPos)
    {
        var list = DataList;
        list.Clear();
        var place = Place;
        var items = Own.items.Values;
        var totCnt = 0;
        foreach (var item in items)
        {
            if (StorageRules.Lists(item, place, 0))
            {
                totCnt++;
                if (StorageRules.Lists(item, place, tabIdx))
                {
                    list.Add(item);
                }
            }
        }

        // Fixes the order by idx, so it does not depend on how the user's items enumerate.
        list.Sort(static (a, b) => a.idx.CompareTo(b.idx));
        storageLayer.UpdateCntText(totCnt, list.Count, Own.invenMaxCnt);
        UpdateItemListUI(isFixPos);
        // The empty message belongs to a chosen filter; under "all" an empty place shows its empty
        // frames instead.
        ItemThum.Show(emptyText, tabIdx > 0 && list.Count == 0);
    }

    public void UpdateItemListUI(bool isFixPos)
    {
        if (listView is null)
        {
            return;
        }

        // The first call sets the view up with its row provider and has no earlier position to
        // keep.
        if (!listView.IsSetUp)
        {
            listView.SetUp(RowCount, _provider ??= OnGetItemByIndex);
            return;
        }

        // Read before the row count changes and put back afterwards when asked, so marking or
        // cancelling does not make the grid jump.
        var pos = listView.ContentPosition;
        listView.SetCount(RowCount);
        listView.RefreshShownRows();
        if (isFixPos)
        {
            listView.ContentPosition = pos;
        }
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int row)
    {
        if (row < 0 || row >= RowCount)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(InvenCell));
        if (item?.GetComponent<InvenCell>() is not { } cell)
        {
            return item;
        }

        cell.row = row;
        var list = DataList;
        var capacity = Own.invenMaxCnt;
        var filter = Math.Max(tabIdx, 0);
        var chk = storageLayer.mode == StorageLayer.Mode.Move;
        for (var s = 0; s < SlotCntPerRow; s++)
        {
            if (cell.invenSlots[s] is not { } slot)
            {
                continue;
            }

            // Rows come from the list view and may already carry a callback, so it is set just
            // once per slot.
            slot.callback ??= _slotCallback ??= CallbackForInvenSlot;
            // Row 2, slot 3 is index 15. Indexes past the end of the list get a null item, and
            // DrawsFrame decides whether such a slot still shows an empty frame.
            var index = row * SlotCntPerRow + s;
            slot.InitData(index, index < list.Count ? list[index] : null, null);
            slot.UpdateUI(InvenGrid.DrawsFrame(index, list.Count, capacity, filter), chk);
        }

        return item;
    }

    public void CallbackForInvenSlot(InvenSlot invenSlot)
    {
        if (invenSlot.Item is not { } item)
        {
            return;
        }

        if (storageLayer.mode == StorageLayer.Mode.Default)
        {
            InvenScreens.OpenItemInfo(ItemInfoType.Storage, Own.unitInfo, item, _infoCallback ??= CallbackForItemInfoLayer);
            return;
        }

        item.isChk = !item.isChk;
        // Redraws just the tapped slot; the piece and its place in the list have not changed.
        invenSlot.UpdateUI(true, true);
    }

    /// <summary>
    /// Marks the popup's piece, closes the popup and then opens the chooser, so the pop cannot hit
    /// anything opened later. The piece is handed over so that cancelling can unmark it.
    /// </summary>
    public void CallbackForItemInfoLayer(ItemInfoLayer layer)
    {
        var marked = DataList.Find(i => i.idx == layer.selectedItem.idx);
        if (marked is not null)
        {
            marked.isChk = true;
        }

        MN_Layer.Instance?.PopLayer(false);
        storageLayer.UpdateMovePanel(marked);
    }

    public void OnClickTabBtn(int btnIdx)
    {
        if (btnIdx == tabIdx)
        {
            return;
        }

        MN_Sound.Instance?.PlayBtn();
        UpdateTab(btnIdx);
        UpdateItemList(false);
    }

    protected override void OnCreated()
    {
        sampleCell?.SetActive(false);
        GrowthUi.SetText(emptyText, MN_Local.Localize("uiServerMsg25"));
    }

    // Hiding the place (a change between the inventory and a box, or closing) puts out every piece's marks.
    protected override void OnDisabled()
    {
        if (MN_Data.Existing?.user?.items is not { } items)
        {
            return;
        }

        // Goes through the user's whole collection, since dataList may hold just the pieces of one
        // filter.
        foreach (var item in items.Values)
        {
            item.isNew = false;
            item.isChk = false;
        }
    }
}
