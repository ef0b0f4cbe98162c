/*
 * Draws the equipment tab from the user's data and turns taps into popups or dismantle marks.
 * UpdateItemList refills dataList from the user's items under the filter tabIdx, UpdateItemListUI
 * then sizes the list view in rows of six, and OnGetItemByIndex fills each row from dataList.
 * UpdateStats and UpdateEquiped read unitInfo instead, so a page change and the item popup's
 * callback run all three. The mode field decides what a tap on a listed piece does: open its info,
 * or toggle the isChk mark kept on the Item itself.
 */
using System.Globalization;
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The inventory's equipment tab: the character's level and attributes, what is worn on the chosen item page,
/// the worn runes, and the pieces lying in the inventory, filtered by equip type, with a multi-dismantle mode.
/// </summary>
public sealed partial class InvenEquipmentPanel : Component
{
    public const int SlotCntPerRow = InvenGrid.SlotsPerRow;
    /// <summary>
    /// Below this level the lock object covers the rune slots and OnClickRuneSlotBtn refuses with a
    /// toast.
    /// </summary>
    public const int RuneUnlockLv = 30;

    /// <summary>The worn-equipment slots' equip types, in slot order; slot k stands for the list filter k + 1.</summary>
    public static readonly EquipType[] SlotTypes =
        [EquipType.Helmet, EquipType.Armour, EquipType.Gloves, EquipType.Belt, EquipType.Boots, EquipType.Amulet, EquipType.Ring];

    public UIDropDown? pageDropDown;
    public Text? lvText;
    public Text? expText;
    public RectTransform? expGaugeRectTr;
    public Text?[] statsTitleTexts = new Text?[4];
    public Text?[] statsTexts = new Text?[4];
    public InvenSlot?[] equipedSlots = new InvenSlot?[7];
    public SceneObject? equipedRuneLockObj;
    public InvenSlot?[] equipedRuneSlots = [];
    public SceneObject?[] onImgForTabBtn = new SceneObject?[8];
    public ListView? listView;
    public SceneObject? sampleCell;
    public Text? invenCntText;
    public Text? emptyText;
    public SceneObject?[] arrows = new SceneObject?[2];
    public Text? multiExtractBtnText;
    public SceneObject? multiExtractPanel;
    public Text? multiExtractCancelBtnText;
    public Text? multiExtractConfirmBtnText;
    public Text? multiExtractAllSelectBtnText;
    public SceneObject?[] multiChkImgs = [];
    public Text?[] multiGradeTexts = [];

    public int pageIdx;
    public Mode mode;
    /// <summary>
    /// The list filter: 0 takes all kinds, 1 to 7 one equip type. It starts at -1 so that a first
    /// click on tab 0 is not dropped as a repeat; the list code treats -1 like 0.
    /// </summary>
    public int tabIdx = -1;
    /// <summary>
    /// The listed pieces sorted by idx; a piece's position here is also its slot number, row × 6 +
    /// slot.
    /// </summary>
    public readonly List<Item> dataList = [];

    private Tween _dragSeq;
    private Func<ListView, int, ListViewItem?>? _rowProvider;
    private Action<InvenSlot>? _slotCallback;
    /// <summary>
    /// Pieces lying in the inventory before the kind filter; dataList.Count is the number after it.
    /// </summary>
    private int _invenCnt;

    private static User Own => MN_Data.Cfg.user!;

    private static IPreferences Prefs => EngineHost.Current.Services.Preferences;

    public void UpdateTab(int filter)
    {
        tabIdx = filter;
        for (var i = 0; i < onImgForTabBtn.Length; i++)
        {
            onImgForTabBtn[i]?.SetActive(i == filter);
        }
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

    public void UpdateStats()
    {
        var s = Own.unitInfo.stats;
        SetText(lvText, s.GetLvText());
        SetText(expText, s.GetExpText2());
        if (expGaugeRectTr is not null)
        {
            // The cast keeps the fraction: 50 of 200 needed gives 0.25. The top level shows a full
            // bar, and a need of zero, which makes the quotient infinite or NaN, shows an empty
            // one.
            var x = s.LV < s.MAX_LV ? (float)s.EXP / MN_Formula.GetPlayerNeedExp(s.LV) : 1f;
            expGaugeRectTr.LocalScale = new Vector3(float.IsFinite(x) ? Math.Clamp(x, 0f, 1f) : 0f, 1f, 1f);
        }

        (int Final, int Base)[] lines = [(s.STR, s.STR_BASE), (s.DEX, s.DEX_BASE), (s.INTEL, s.INTEL_BASE), (s.VIT, s.VIT_BASE)];
        for (var k = 0; k < lines.Length; k++)
        {
            var (final, b) = lines[k];
            // A final value of 120 on a base of 100 reads "120 (100 + 20)", the bonus being
            // coloured.
            SetText(statsTexts[k], string.Format(CultureInfo.InvariantCulture, "{0} ({1}<color=#31A4DF> + {2}</color>)", final, b, final - b));
        }
    }

    public void UpdateEquiped()
    {
        var unitInfo = Own.unitInfo;
        equipedRuneLockObj?.SetActive(unitInfo.stats.LV < RuneUnlockLv);
        // Slots are filled by the runes' configured order, not by a fixed socket: slot k shows the
        // k-th worn rune, and slots past the last one are given null and drawn empty.
        var runes = unitInfo.equipedRunes.Values.OrderBy(r => r.cfg.order).ToList();
        for (var k = 0; k < equipedRuneSlots.Length; k++)
        {
            var slot = equipedRuneSlots[k];
            slot?.InitData(k, k < runes.Count ? runes[k] : null, null);
            slot?.UpdateUI(true, false);
        }

        for (var k = 0; k < equipedSlots.Length; k++)
        {
            var slot = equipedSlots[k];
            if (slot is null)
            {
                continue;
            }

            // The number is k + 1 because CallbackForEquipedInvenSlot uses slotIdx as the list
            // filter, where 0 would mean all kinds.
            slot.InitData(k + 1, unitInfo.equipedItems.GetValueOrDefault(slot.equipType), null);
            slot.UpdateUI(true, false);
        }
    }

    public void UpdateItemList(bool isFixPos)
    {
        dataList.Clear();
        _invenCnt = 0;
        foreach (var item in Own.items.Values)
        {
            // Only pos 0 lies in the inventory; worn pieces are neither listed nor counted against
            // the capacity.
            if (item.pos != 0)
            {
                continue;
            }

            _invenCnt++;
            if (tabIdx <= 0 || (int)item.cfg.equipType == tabIdx)
            {
                dataList.Add(item);
            }
        }

        dataList.Sort(static (a, b) => a.idx.CompareTo(b.idx));
        UpdateItemListUI(isFixPos);
        // With 37 pieces lying there, 5 passing the filter and room for 60, this reads "37(5) /
        // 60".
        SetText(invenCntText, string.Format(CultureInfo.InvariantCulture, "{0}({1}) / {2}", _invenCnt, dataList.Count, Own.invenMaxCnt));
        emptyText?.GameObject.SetActive(InvenGrid.ShowsEmptyText(dataList.Count, tabIdx));
    }

    public void UpdateItemListUI(bool isFixPos)
    {
        if (listView is null)
        {
            return;
        }

        // With 14 pieces and room for 60, filter 0 gives 60 / 6 = 10 rows, while a kind filter
        // gives (14 + 5) / 6 = 3.
        var rows = InvenGrid.RowCount(dataList.Count, Own.invenMaxCnt, Math.Max(tabIdx, 0));
        // Set-up happens once, and the drag listener is added only in this branch; adding it on
        // each refresh would pile up listeners.
        if (!listView.IsSetUp)
        {
            listView.SetUp(rows, _rowProvider ??= OnGetItemByIndex);
            listView.OnEndDrag.AddListener(OnEndDragAction);
        }
        else
        {
            // The position is read before the count changes and written back last, so that a
            // refresh after an item action leaves the player at the same row.
            var pos = listView.ContentPosition;
            listView.SetCount(rows);
            listView.RefreshShownRows();
            if (isFixPos)
            {
                listView.ContentPosition = pos;
            }
        }

        OnEndDragAction();
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int row)
    {
        // Rows only ever cover the listed pieces or the capacity; a row outside both is not asked for.
        if (row < 0 || row >= InvenGrid.RowCount(dataList.Count, Own.invenMaxCnt, Math.Max(tabIdx, 0)))
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(InvenCell));
        if (item?.GetComponent<InvenCell>() is not { } cell)
        {
            return item;
        }

        // The row number is stored on the cell on each request, since it describes the data shown
        // now.
        cell.row = row;
        var capacity = Own.invenMaxCnt;
        var filter = Math.Max(tabIdx, 0);
        for (var s = 0; s < InvenCell.SlotCount; s++)
        {
            if (cell.invenSlots[s] is not { } slot)
            {
                continue;
            }

            // One delegate is created on first use and shared by the slots; a slot that already
            // has a callback keeps it.
            slot.callback ??= _slotCallback ??= CallbackForInvenSlot;
            // Row 2, slot 3 is index 2 × 6 + 3 = 15. An index past the last piece gives the slot
            // null, which clears it, and DrawsFrame then decides whether the empty frame is still
            // drawn.
            var index = row * SlotCntPerRow + s;
            slot.InitData(index, index < dataList.Count ? dataList[index] : null, null);
            slot.UpdateUI(InvenGrid.DrawsFrame(index, dataList.Count, capacity, filter), mode == Mode.MultiExtract);
        }

        return item;
    }

    public void OnEndDragAction()
    {
        // Each new drag or refresh cancels the waiting check and starts the 0.2 seconds again, so
        // a burst of calls updates the arrows once, after the last of them.
        _dragSeq.Kill();
        _dragSeq = Host.Tweens.Schedule(0.2f, UpdateScrollArrow).LinkTo(this);
    }

    public void UpdateScrollArrow()
    {
        if (listView is null)
        {
            return;
        }

        var c = Own.invenMaxCnt;
        // With less than one full row of capacity, r below would be -1, so both arrows are hidden
        // first.
        if (c < SlotCntPerRow)
        {
            ShowArrow(0, false);
            ShowArrow(1, false);
            return;
        }

        var rowH = listView.GetRowSize(0);
        // The first arrow appears once the list is scrolled down by more than one row height, or
        // when row 0 is out of view.
        ShowArrow(0, !listView.IsRowShown(0) || listView.ContentPosition > rowH);
        var r = c / SlotCntPerRow - 1;
        if (!listView.IsRowShown(r))
        {
            ShowArrow(1, true);
        }
        else if (listView.ViewportSize < rowH * (c / SlotCntPerRow))
        {
            // The arrow stays until less than one row is left to scroll. With rows of 100, a
            // viewport of 450 and the last row at offset 900, the scroll range is 1000 - 450 = 550
            // and the limit 450. The inner Abs accepts offsets of either sign.
            var limit = MathF.Abs(listView.ViewportSize - (MathF.Abs(listView.GetRowOffset(r)) + rowH)) - rowH;
            ShowArrow(1, listView.ContentPosition <= limit);
        }
        else
        {
            ShowArrow(1, false);
        }
    }

    public void CallbackForPageDropDown(UIDropDown dropDown)
    {
        if (dropDown.value == pageIdx)
        {
            return;
        }

        pageIdx = dropDown.value;
        var unitInfo = Own.unitInfo;
        // The drop-down counts pages from 0, itemPage from 1. The page must be set before SetData
        // runs, and the three redraws come last because they read what unitInfo holds by then.
        unitInfo.itemPage = pageIdx + 1;
        Prefs.SetInt(StaticSet.KEY_ITEM_PAGE, unitInfo.itemPage);
        unitInfo.SetData(Own);
        InvenScreens.RedressVillageQix(unitInfo);
        UpdateStats();
        UpdateEquiped();
        UpdateItemList(false);
    }

    public void CallbackForEquipedInvenSlot(InvenSlot slot)
    {
        if (slot.Item is { } piece)
        {
            InvenScreens.OpenItemInfo(ItemInfoType.Inven, Own.unitInfo, piece, CallbackForItemInfoLayer);
            return;
        }

        // Tapping an empty worn slot filters the list to the kind that fits it; if that filter is
        // already on, nothing is rebuilt.
        if (slot.slotIdx != tabIdx)
        {
            UpdateTab(slot.slotIdx);
            UpdateItemList(false);
        }
    }

    public void CallbackForInvenSlot(InvenSlot slot)
    {
        if (slot.Item is not { } piece)
        {
            return;
        }

        if (mode == Mode.Default)
        {
            InvenScreens.OpenItemInfo(ItemInfoType.Inven, Own.unitInfo, piece, CallbackForItemInfoLayer);
            return;
        }

        // The list takes only pieces with pos 0, so this catches one whose pos rose since the list
        // was last built.
        if (piece.pos > 0)
        {
            InvenScreens.RedToast("uiServerMsg45");
            return;
        }

        if (piece.isLock)
        {
            InvenScreens.RedToast("uiServerMsg71");
            return;
        }

        // The mark sits on the Item, so it survives scrolling and list rebuilds until OnDisabled
        // clears it. Only the tapped slot needs redrawing.
        piece.isChk = !piece.isChk;
        slot.UpdateUI(true, true);
    }

    public void CallbackForItemInfoLayer(ItemInfoLayer layer)
    {
        UpdateStats();
        UpdateEquiped();
        // The fixed position keeps the scroll place, since the player returns from a popup opened
        // out of this list.
        UpdateItemList(true);
    }

    public void OnClickRuneSlotBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (Own.unitInfo.stats.LV < RuneUnlockLv)
        {
            InvenScreens.RedToast("uiServerMsg14");
            return;
        }

        MN_Layer.Instance?.PushLayer(UIName.InvenRuneLayer, false)?.GetComponent<InvenRuneLayer>()?.UpdateUI();
    }

    protected override void OnCreated()
    {
        sampleCell?.SetActive(false);
        SetKey(emptyText, "uiServerMsg25");
        SetKey(multiExtractBtnText, "uiCommonMutliExtract");
        SetKey(multiExtractCancelBtnText, "uiCommonCancel");
        SetKey(multiExtractConfirmBtnText, "uiCommonExtract");
        SetKey(multiExtractAllSelectBtnText, "uiCommonMultiSelect");
        for (var k = 0; k < multiGradeTexts.Length; k++)
        {
            if (multiGradeTexts[k] is { } t)
            {
                t.Value = StaticSet.GetGradeText(k + 1);
            }
        }

        UpdateMultiGradeChk();
        string[] titles = ["uiQixpStr", "uiQixpDex", "uiQixpIntel", "uiQixpVit"];
        for (var k = 0; k < titles.Length; k++)
        {
            SetKey(statsTitleTexts[k], titles[k]);
        }

        // A stored page outside 1 to PageCount is pulled into range before it becomes the 0-based
        // index: 0 gives page 1, index 0.
        pageIdx = Math.Clamp(Own.unitInfo.itemPage, 1, Item.PageCount) - 1;
        if (pageDropDown is not null)
        {
            pageDropDown.Callback = CallbackForPageDropDown;
            for (var p = 1; p <= Item.PageCount; p++)
            {
                pageDropDown.AddData(MN_Local.Localize("uiCommonItemPage", p), null);
            }

            // pageIdx already equals this value, so CallbackForPageDropDown would return at once
            // if it were invoked here.
            pageDropDown.value = pageIdx;
            pageDropDown.UpdateValue();
        }

        mode = Mode.Default;
        foreach (var slot in equipedSlots)
        {
            if (slot is not null)
            {
                slot.callback = CallbackForEquipedInvenSlot;
            }
        }
    }

    protected override void OnUpdate() => _extractButton.Poll();

    // Hidden by a tab switch or by the screen closing: the new and check marks go, the mode ends.
    protected override void OnDisabled()
    {
        // The marks are cleared on all the user's items, not just the listed ones, because marks
        // can remain on pieces the current filter hides. Without a user the step is skipped.
        if (MN_Data.Existing?.user is { } user)
        {
            foreach (var item in user.items.Values)
            {
                item.isNew = false;
                item.isChk = false;
            }
        }

        // The badge is refreshed only after the isNew flags are down.
        GrowthUi.RefreshMenuBadge(UIName.InvenLayer);
        mode = Mode.Default;
        multiExtractPanel?.SetActive(false);
        _dragSeq.Kill();
    }

    private void ShowArrow(int i, bool on) => arrows[i]?.SetActive(on);

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }

    private static void SetKey(Text? text, string key) => SetText(text, MN_Local.Localize(key));
}
