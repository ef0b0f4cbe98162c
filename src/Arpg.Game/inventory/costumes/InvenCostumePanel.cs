/*
 * Runs the costume tab from the own user's data. UpdateTab stores the filter and UpdateUI then
 * fills dataList by it, so a change of filter calls them in that order. The list view asks
 * OnGetItemByIndex for its rows, which deal out dataList over the slots of a cell. A click on a
 * piece opens the info popup, whose callback refreshes both the list and the worn slots.
 */
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The inventory's costume tab: the dressed character, the worn head, body and soul, and the owned pieces under a part filter.</summary>
public sealed class InvenCostumePanel : Component
{
    public const int SlotCntPerRow = InvenCell.SlotCount;
    public const int FilterCount = 4;

    public UnitDisplayPanel? displayPanel;
    public InvenSlot?[] equipedSlots = new InvenSlot?[3];
    public SceneObject?[] onImgForTabBtn = new SceneObject?[FilterCount];
    public ListView? listView;
    public SceneObject? sampleCell;
    public Text? emptyText;
    /// <summary>
    /// Starts at -1, which equals no button index, so the first OnClickTabBtn call is not taken for
    /// a repeat.
    /// </summary>
    public int tabIdx = -1;
    public readonly List<Costume> dataList = [];

    private Func<ListView, int, ListViewItem?>? _rowProvider;
    private Action<InvenSlot>? _slotCallback;

    private static User Own => MN_Data.Cfg.user!;

    /// <summary>
    /// Rounds up so that a part-filled row counts: with six slots, 12 pieces give 2 rows, 13 give 3
    /// and none give 0.
    /// </summary>
    public int RowCount => (dataList.Count + SlotCntPerRow - 1) / SlotCntPerRow;

    public void UpdateTab(int tabIdx)
    {
        this.tabIdx = tabIdx;
        for (var i = 0; i < FilterCount; i++)
        {
            onImgForTabBtn[i]?.SetActive(i == tabIdx);
        }
    }

    public void UpdateUI(bool isFixPos)
    {
        CostumeList.Fill(dataList, Own.costumes.Values, tabIdx);
        if (listView is not null)
        {
            if (!listView.IsSetUp)
            {
                listView.SetUp(RowCount, _rowProvider ??= OnGetItemByIndex);
            }
            else
            {
                // Read before the count and the rows change, so that the scroll position can be
                // put back when the caller asks for it.
                var pos = listView.ContentPosition;
                listView.SetCount(RowCount);
                listView.RefreshShownRows();
                if (isFixPos)
                {
                    listView.ContentPosition = pos;
                }
            }
        }

        ItemThum.Show(emptyText, dataList.Count == 0);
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
        for (var s = 0; s < SlotCntPerRow; s++)
        {
            if (cell.invenSlots[s] is not { } slot)
            {
                continue;
            }

            // A slot keeps the callback it already has, and new ones share a single cached
            // delegate.
            slot.callback ??= _slotCallback ??= CallbackForInvenSlot;
            var index = row * SlotCntPerRow + s;
            // Places past the last piece get null, which empties slots of a reused row. With 13
            // pieces, row 2 fills index 12 and clears 13 to 17.
            slot.InitData(index, null, index < dataList.Count ? dataList[index] : null);
            slot.UpdateUI(true, false);
        }

        return item;
    }

    public void UpdateEquiped()
    {
        var worn = Own.unitInfo.equipedCostumes;
        for (var k = 0; k < equipedSlots.Length; k++)
        {
            if (equipedSlots[k] is not { } slot)
            {
                continue;
            }

            // The slot's index is the filter tab of its part, one above its place in the array;
            // CallbackForEquipedInvenSlot relies on this when an empty slot is clicked.
            slot.InitData(k + 1, null, worn.TryGetValue(slot.equipType, out var c) ? c : null);
            slot.UpdateUI(true, false);
        }

        if (displayPanel is not null)
        {
            displayPanel.UpdateUI(Own.unitInfo);
            displayPanel.AnimIdle();
        }
    }

    public void CallbackForInvenSlot(InvenSlot slot)
    {
        if (slot.costume is { } costume)
        {
            OpenInfo(costume);
        }
    }

    public void CallbackForEquipedInvenSlot(InvenSlot slot)
    {
        if (slot.costume is { } costume)
        {
            OpenInfo(costume);
            return;
        }

        if (slot.slotIdx != tabIdx)
        {
            UpdateTab(slot.slotIdx);
            UpdateUI(false);
        }
    }

    /// <summary>
    /// Equipping can reorder the list, as worn pieces sort first, so the rows are filled again
    /// while the scroll position stays.
    /// </summary>
    public void CallbackForCostumeInfoLayer(CostumeInfoLayer layer)
    {
        UpdateUI(true);
        UpdateEquiped();
    }

    public void OnClickTabBtn(int btnIdx)
    {
        if (btnIdx == tabIdx)
        {
            return;
        }

        MN_Sound.Instance?.PlayBtn();
        UpdateTab(btnIdx);
        UpdateUI(false);
    }

    protected override void OnCreated()
    {
        if (emptyText is not null)
        {
            emptyText.Value = MN_Local.Localize("uiServerMsg48");
        }

        sampleCell?.SetActive(false);
        // Slots must be in the array before this runs, since this loop is where they get their
        // callback.
        foreach (var slot in equipedSlots)
        {
            if (slot is not null)
            {
                slot.callback = CallbackForEquipedInvenSlot;
            }
        }
    }

    private void OpenInfo(Costume costume)
    {
        var layer = MN_Layer.Instance?.PushLayer(UIName.CostumeInfoLayer, false)?.GetComponent<CostumeInfoLayer>();
        layer?.InitData(costume, CallbackForCostumeInfoLayer);
        layer?.UpdateUI();
    }
}
