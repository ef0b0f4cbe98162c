/*
 * Shows one piece with its property rows and the buttons that suit the caller and owner. InitData
 * binds the thumbnail and a fresh row list; UpdateUI then refills the rows, redraws, and sets the
 * buttons and the invalid mark. Equip, dismantle and lock go to a shared ItemActions, which gets
 * UpdateUI as its callback and is polled every update, while move is handed to the layer's
 * callback. The scroll arrows are refreshed by a short delayed tween.
 */
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The item popup's panel for one piece by itself: its lines and, by caller and owner, equip, dismantle, lock or move.</summary>
public sealed class ItemInfoPanel1 : Component
{
    /// <summary>The frame's height for another player's piece, which has no buttons.</summary>
    public const float TargetInfoHeight = 630f;

    public RectTransform? frameRectTr;
    public ItemThum? itemThum;
    public Text? nameText;
    public Text? gradeLvText;
    public SceneObject? invalidEquipObj;
    public RectTransform? proptPanelRectTr;
    public ListView? listView;
    public SceneObject?[] arrows = new SceneObject?[2];
    public Button? equipBtn;
    public Text? equipText;
    public Button? extractBtn;
    public Text? extractText;
    public Button? moveBtn;
    public Text? moveText;
    public Button? lockBtn;
    public Image? lockImg;
    public ItemInfoLayer infoLayer = null!;
    public List<Dictionary<string, string>> dataList = [];

    private ProptList? _list;
    private ItemActions? _actions;
    private Tween _dragSeq;

    /// <summary>
    /// Created on first use, because the template assigns infoLayer after adding the component.
    /// </summary>
    private ItemActions Actions => _actions ??= new ItemActions(infoLayer, UpdateUI);

    public void InitData()
    {
        dataList = [];
        // The list wraps this very dataList, so the two are replaced together; otherwise UpdateUI
        // would fill one list and draw another.
        _list = new ProptList(dataList);
        itemThum?.InitData(infoLayer.selectedItem, EquipType.None, false);
    }

    public void UpdateUI()
    {
        var piece = infoLayer.selectedItem;
        var own = MN_Data.Cfg.user!;
        var isOwn = ItemButtons.IsOwn(piece, own);
        itemThum?.ShowThum(true);
        itemThum?.ShowEquiped(true);
        itemThum?.ShowCntText(false);
        // The mark is for the player's own pieces; any result other than 1 counts as not
        // equipable.
        invalidEquipObj?.SetActive(isOwn && GameUtil.IsValidEquipItem(own.unitInfo.stats, piece) != 1);
        ItemPanelTexts.Name(nameText, gradeLvText, piece);
        // Rows use the stats of the character the popup is shown for, while the mark and buttons
        // use the player's own. The rows must be filled before they are drawn.
        ItemRows.Fill(dataList, piece, infoLayer.unitInfo.stats);
        (_list ??= new ProptList(dataList)).Draw(listView, OnEndDragAction);

        var buttons = ItemButtons.For(infoLayer.type, isOwn);
        equipBtn?.GameObject.SetActive(buttons.Equip);
        extractBtn?.GameObject.SetActive(buttons.Extract);
        moveBtn?.GameObject.SetActive(buttons.Move);
        lockBtn?.GameObject.SetActive(buttons.Lock);
        ItemPanelTexts.Buttons(equipBtn, equipText, extractBtn, extractText, lockImg, piece, own.unitInfo.stats);
        if (moveText is not null)
        {
            moveText.Value = MN_Local.Localize("uiCommonMove");
        }

        // Another player's piece has no buttons, so the frame shrinks to 630 and the list's bottom
        // inset takes the value of its left one: 40 instead of the template's 140. The list is
        // then 630 - 40 - 250 = 340 high.
        if (infoLayer.type == ItemInfoType.TargetInfo && frameRectTr is not null)
        {
            frameRectTr.SizeDelta = new System.Numerics.Vector2(frameRectTr.SizeDelta.X, TargetInfoHeight);
            if (proptPanelRectTr is not null)
            {
                proptPanelRectTr.OffsetMin = new System.Numerics.Vector2(proptPanelRectTr.OffsetMin.X, proptPanelRectTr.OffsetMin.X);
            }
        }

        OnEndDragAction();
    }

    public void OnClickEquipBtn() => Actions.OnClickEquip(equipBtn);

    public void OnClickExtractBtn(int btnType) => Actions.OnClickExtract(extractBtn);

    public void OnClickLockBtn() => Actions.OnClickLock(lockBtn);

    public void OnClickMoveBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        infoLayer.callback?.Invoke(infoLayer);
    }

    public void OnEndDragAction()
    {
        // Dropping the pending refresh first means that repeated drags or redraws leave one
        // scheduled, 0.2 after the last of them.
        _dragSeq.Kill();
        _dragSeq = Host.Tweens.Schedule(0.2f, () => ProptList.UpdateArrows(listView, arrows[0], arrows[1])).LinkTo(this);
    }

    /// <summary>
    /// Reads the field and not the property, so nothing is created or polled until a button has
    /// been used.
    /// </summary>
    protected override void OnUpdate() => _actions?.Poll();

    protected override void OnDisabled() => _dragSeq.Kill();
}
