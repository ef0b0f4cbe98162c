/*
 * Compares the worn piece with the chosen one in two columns and works out what the swap would
 * change. UpdateUI clears changedPropts, enters the worn piece as a removal and the chosen one as
 * an addition, then turns the entries into rows for the change list. That order matters, since the
 * rows are built at the end of UpdateSelectedItem. Button presses for the chosen piece go to a
 * lazily created ItemActions that calls back UpdateUI, and one delayed tween refreshes the arrows
 * of both lists.
 */
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The item popup's compare panel: the worn piece beside the chosen one, equip, dismantle and lock for the
/// chosen piece, and the list of what wearing it would change per calc key.
/// </summary>
public sealed class ItemInfoPanel2 : Component
{
    public RectTransform? frameRectTr;
    public ItemThum? itemThumForEquiped;
    public Text? nameTextForEquiped;
    public Text? gradeLvTextForEquiped;
    public SceneObject? invalidEquipObjForEquiped;
    public ListView? listViewForEquiped;
    public Text? equipedText;
    public ItemThum? itemThumForSelected;
    public Text? nameTextForSelected;
    public Text? gradeLvTextForSelected;
    public SceneObject? invalidEquipObjForSelected;
    public ListView? listViewForSelected;
    public Text? selectedText;
    public Text? changedBtnText;
    /// <summary>
    /// Up and down for the worn list at 0 and 1, then up and down for the chosen list at 2 and 3.
    /// </summary>
    public SceneObject?[] arrows = new SceneObject?[4];
    public Button? equipBtn;
    public Text? equipText;
    public Button? extractBtn;
    public Text? extractText;
    public Button? lockBtn;
    public Image? lockImg;
    public ItemInfoLayer infoLayer = null!;
    public readonly List<Dictionary<string, string>> dataListForEquiped = [];
    public readonly List<Dictionary<string, string>> dataListForSelected = [];
    public readonly List<Dictionary<string, string>> dataListForChanged = [];
    /// <summary>
    /// Shared by both column updates: one instance collects the removal and the addition, so it has
    /// to be cleared before each full redraw.
    /// </summary>
    public readonly ChangedPropts changedPropts = new();

    private ProptList? _equipedList;
    private ProptList? _selectedList;
    private ItemActions? _actions;
    private Tween _dragSeq;

    /// <summary>
    /// Waits for first use because infoLayer is assigned after the component is added.
    /// </summary>
    private ItemActions Actions => _actions ??= new ItemActions(infoLayer, UpdateUI);

    public void InitData()
    {
        itemThumForEquiped?.InitData(infoLayer.equipedItem, EquipType.None, false);
        itemThumForSelected?.InitData(infoLayer.selectedItem, EquipType.None, false);
    }

    public void UpdateUI()
    {
        // Without this, a redraw after equipping or locking would add the same two pieces on top
        // of the earlier totals.
        changedPropts.Clear();
        UpdateEquipedItem();
        UpdateSelectedItem();
        // For other callers the buttons keep the state they had. Here they follow ownership, and
        // their looks are refreshed just when they are visible.
        if (infoLayer.type is ItemInfoType.Inven or ItemInfoType.Result)
        {
            var own = MN_Data.Cfg.user!;
            var isOwn = ItemButtons.IsOwn(infoLayer.selectedItem, own);
            equipBtn?.GameObject.SetActive(isOwn);
            extractBtn?.GameObject.SetActive(isOwn);
            lockBtn?.GameObject.SetActive(isOwn);
            if (isOwn)
            {
                ItemPanelTexts.Buttons(equipBtn, equipText, extractBtn, extractText, lockImg, infoLayer.selectedItem, own.unitInfo.stats);
            }
        }

        OnEndDragAction();
    }

    public void UpdateEquipedItem()
    {
        // With no worn piece nothing is subtracted, so the changes come from the chosen piece
        // alone.
        if (infoLayer.equipedItem is not { } worn)
        {
            return;
        }

        DrawColumn(worn, itemThumForEquiped, invalidEquipObjForEquiped, nameTextForEquiped, gradeLvTextForEquiped, dataListForEquiped);
        changedPropts.AddPiece(worn, isAdd: false);
        (_equipedList ??= new ProptList(dataListForEquiped)).Draw(listViewForEquiped, OnEndDragAction);
    }

    /// <summary>
    /// Must run after UpdateEquipedItem: the change rows are made here, and a worn piece entered
    /// later would be missing from them.
    /// </summary>
    public void UpdateSelectedItem()
    {
        var chosen = infoLayer.selectedItem;
        dataListForChanged.Clear();
        DrawColumn(chosen, itemThumForSelected, invalidEquipObjForSelected, nameTextForSelected, gradeLvTextForSelected, dataListForSelected);
        changedPropts.AddPiece(chosen, isAdd: true);
        // A grade 6 piece gets its config description as an extra last row. It is added after
        // DrawColumn has filled the rows and before Draw reads them.
        if (chosen.grade == 6)
        {
            dataListForSelected.Add(ItemRows.Row("desc", chosen.cfg.GetDesc(0), true));
        }

        (_selectedList ??= new ProptList(dataListForSelected)).Draw(listViewForSelected, OnEndDragAction);
        foreach (var entry in changedPropts.Entries)
        {
            dataListForChanged.Add(ItemRows.Row("propt", entry.GetDescForChanged(), false));
        }
    }

    public void OnClickEquipBtn() => Actions.OnClickEquip(equipBtn);

    /// <summary>
    /// The argument is ignored; the button's handler in the template passes 0.
    /// </summary>
    public void OnClickExtractBtn(int btnType) => Actions.OnClickExtract(extractBtn);

    public void OnClickLockBtn() => Actions.OnClickLock(lockBtn);

    public void OnClickChangedProptBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        var layer = MN_Layer.Instance?.PushLayer(UIName.ChangedProptLayer, false)?.GetComponent<ChangedProptLayer>();
        if (layer is not null)
        {
            // The change list receives this list itself, not a copy, so a later UpdateUI of this
            // panel refills the same rows. The layer has to be updated after the assignment to
            // draw them.
            layer.dataList = dataListForChanged;
            layer.UpdateUI();
        }
    }

    public void OnEndDragAction()
    {
        // A new drag on either list replaces the pending refresh, and the one that runs covers
        // both lists.
        _dragSeq.Kill();
        _dragSeq = Host.Tweens.Schedule(0.2f, () =>
        {
            ProptList.UpdateArrows(listViewForEquiped, arrows[0], arrows[1]);
            ProptList.UpdateArrows(listViewForSelected, arrows[2], arrows[3]);
        }).LinkTo(this);
    }

    protected override void OnCreated()
    {
        SetKey(equipedText, "uiCommonEquiped");
        SetKey(selectedText, "uiCommonSelected");
        SetKey(changedBtnText, "uiItemInfoChangedPropt");
    }

    /// <summary>
    /// Polls through the field, so an unused panel does not create its actions.
    /// </summary>
    protected override void OnUpdate() => _actions?.Poll();

    protected override void OnDisabled() => _dragSeq.Kill();

    /// <summary>
    /// Draws what both columns have in common. The invalid mark is judged by the player's own stats
    /// and shown on own pieces alone, while the rows use the stats of the character the popup was
    /// opened for.
    /// </summary>
    private void DrawColumn(Item piece, ItemThum? thum, SceneObject? invalid, Text? name, Text? gradeLv, List<Dictionary<string, string>> rows)
    {
        var own = MN_Data.Cfg.user!;
        thum?.ShowThum(true);
        thum?.ShowEquiped(true);
        thum?.ShowCntText(false);
        invalid?.SetActive(ItemButtons.IsOwn(piece, own) && GameUtil.IsValidEquipItem(own.unitInfo.stats, piece) != 1);
        ItemPanelTexts.Name(name, gradeLv, piece);
        ItemRows.Fill(rows, piece, infoLayer.unitInfo.stats);
    }

    private static void SetKey(Text? text, string key)
    {
        if (text is not null)
        {
            text.Value = MN_Local.Localize(key);
        }
    }
}
