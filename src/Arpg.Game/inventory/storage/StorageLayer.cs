/*
 * Runs the storage screen: which place is shown, whether taps open or mark a piece, and the
 * requests that move pieces or buy a box. A tab click goes through UpdateTab for the buttons and
 * UpdateContent for the grid, whose panel refills the shared dataList. Marks live on the items as
 * isChk; OnClickMoveBtn checks the target and ReqMoveItems sends the marked pieces of dataList.
 * The reply handlers then reset the screen or redraw the locks. Places are numbered 0 for the
 * inventory and -1 to -3 for the boxes, while the button arrays use 0 to 3, hence the many
 * comparisons with -j.
 */
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The storage screen: the inventory and three boxes, each a grid under a filter; pieces move one at a time
/// from their popup or several at once in Move mode ("mi"), and locked boxes are bought for gems ("bst").
/// </summary>
public sealed class StorageLayer : Component
{
    /// <summary>
    /// Decides what a tap on a filled slot does: Default opens the item popup, Move turns the
    /// piece's mark on or off.
    /// </summary>
    public enum Mode { Default = 0, Move = 1 }

    public const int TabCount = 4;

    /// <summary>The target chooser's buttons: the four places, then cancel (which passes a number above 0).</summary>
    public const int MoveBtnCount = 5;
    public const int MoveCancel = 1;

    public Text? titleText;
    public RectTransform? frameRectTr;
    public SceneObject?[] onImgForTabBtn = new SceneObject?[TabCount];
    public Text?[] textForTabBtn = new Text?[TabCount];
    public SceneObject?[] lockForTabBtn = new SceneObject?[TabCount];
    public StorageInvenPanel? invenPanel;
    public StoragePanel? storagePanel;
    public Text? invenCntText;
    public SceneObject? multiMovePanel;
    public Text? multiMoveBtnText, multiMoveCancelBtnText, multiMoveConfirmBtnText, multiMoveAllSelectBtnText;
    public SceneObject? movePanel;
    public Text? moveDescText;
    public Button?[] moveBtns = new Button?[MoveBtnCount];
    public Text?[] moveBtnTexts = new Text?[MoveBtnCount];
    public SceneObject?[] moveLocks = new SceneObject?[TabCount];
    /// <summary>
    /// The current place, 0 or negative, and not an array index: box 2 is -2 here but entry 2 in
    /// the button arrays.
    /// </summary>
    public int tabIdx;
    /// <summary>
    /// Shared by both panels: the visible one clears and refills it with the pieces of its place
    /// that pass its filter. Counting, select-all, clearing and moving work on this list, so a
    /// marked piece that is not in it is neither counted nor sent.
    /// </summary>
    public readonly List<Item> dataList = [];
    public Mode mode;

    // The piece the popup's move button marked: a cancelled chooser takes its mark back.
    private Item? _popupMarked;

    private static User Own => MN_Data.Cfg.user!;

    /// <summary>The panel of the current tab.</summary>
    public StoragePlacePanel? CurrentPanel => tabIdx == 0 ? invenPanel : storagePanel;

    /// <summary>
    /// Redraws the tab buttons only; UpdateContent must follow to change the grid. With tabIdx -2
    /// entry 2 lights up. With one box owned, entries 2 and 3 show locks because 1 is below both.
    /// </summary>
    public void UpdateTab(int tabIdx)
    {
        this.tabIdx = tabIdx;
        var boxes = Own.storageCnt;
        for (var j = 0; j < TabCount; j++)
        {
            onImgForTabBtn[j]?.SetActive(-j == tabIdx);
            if (textForTabBtn[j] is { } t)
            {
                t.Color = -j == tabIdx ? StaticSet.COLOR_SELECTED_TEXT : StaticSet.COLOR_GRAY;
            }

            lockForTabBtn[j]?.SetActive(boxes < j);
        }
    }

    /// <summary>
    /// Shows the current place from a neutral state: Move mode off, bar and chooser closed, filter
    /// back to "all", list scrolled without keeping its position.
    /// </summary>
    public void UpdateContent()
    {
        mode = Mode.Default;
        multiMovePanel?.SetActive(false);
        movePanel?.SetActive(false);
        _popupMarked = null;
        if (tabIdx == 0)
        {
            storagePanel?.GameObject.SetActive(false);
            if (invenPanel is not null)
            {
                invenPanel.GameObject.SetActive(true);
                invenPanel.UpdateTab(0);
                invenPanel.UpdateItemList(false);
            }

            return;
        }

        // Hiding the inventory panel runs its OnDisabled, which clears the marks on the user's
        // items, so this comes before the box list is filled.
        invenPanel?.GameObject.SetActive(false);
        if (storagePanel is not null)
        {
            storagePanel.GameObject.SetActive(true);
            // Must be set before UpdateItemList, since the panel's Place returns it and the list
            // is picked by Place.
            storagePanel.iPos = tabIdx;
            storagePanel.UpdateTab(0);
            storagePanel.UpdateItemList(false);
        }
    }

    public void UpdateCntText(int totCnt, int curCnt, int maxCnt) =>
        GrowthUi.SetText(invenCntText, StorageRules.CountLine(totCnt, curCnt, maxCnt));

    public void UpdateMovePanel() => UpdateMovePanel(null);

    /// <summary>Opens the chooser; <paramref name="fromPopup"/> is the piece the popup's move button marked, if any.</summary>
    public void UpdateMovePanel(Item? fromPopup)
    {
        // A null leaves an earlier mark in place. ResBuyStorage relies on this when it refreshes
        // an open chooser: cancelling afterwards can still take the popup's mark back.
        if (fromPopup is not null)
        {
            _popupMarked = fromPopup;
        }

        movePanel?.SetActive(true);
        var boxes = Own.storageCnt;
        for (var j = 0; j < TabCount; j++)
        {
            // Box 1 is always bought before the chooser can be used for it, so it never shows a lock.
            moveLocks[j]?.SetActive(j >= 2 && boxes < j);
            // The current place looks gray but stays clickable; OnClickMoveBtn answers it with a
            // message.
            GrowthUi.SetFace(moveBtns[j], -j == tabIdx ? "button_1_gray" : j == 0 ? "button_1_blue" : "button_1_green");
        }
    }

    public void OnClickTabBtn(int btnIdx)
    {
        if (btnIdx == tabIdx)
        {
            return;
        }

        MN_Sound.Instance?.PlayBtn();
        // A locked box leaves the current tab as it is and offers a purchase instead.
        if (!StorageRules.IsOpen(btnIdx, Own.storageCnt))
        {
            OfferBox();
            return;
        }

        UpdateTab(btnIdx);
        UpdateContent();
    }

    public void OnClickMultiMoveBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        InvenScreens.RedToast("uiStorage2");
        mode = Mode.Move;
        multiMovePanel?.SetActive(true);
    }

    /// <summary>
    /// Marks what dataList holds, so with a filter on, pieces of other types at the same place stay
    /// unmarked.
    /// </summary>
    public void OnClickMultiMoveAllSelectBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        foreach (var item in dataList)
        {
            item.isChk = true;
        }

        CurrentPanel?.UpdateItemListUI(true);
    }

    public void OnClickMultiMoveCancelBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // Mode and marks are reset before the list is redrawn, because the cells read both while
        // they are filled. The true keeps the scroll position.
        mode = Mode.Default;
        multiMovePanel?.SetActive(false);
        ClearMarks();
        CurrentPanel?.UpdateItemList(true);
    }

    public void OnClickMultiMoveConfirmBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (MarkedCount() > 0)
        {
            UpdateMovePanel();
        }
        else
        {
            InvenScreens.RedToast("uiInven2");
        }
    }

    /// <summary>
    /// Positive numbers cancel; 0 and below name a target. A target must differ from the current
    /// place, be unlocked and have room, checked in that order, and each refusal leaves the chooser
    /// and the marks untouched so another place can be picked.
    /// </summary>
    public void OnClickMoveBtn(int idx)
    {
        MN_Sound.Instance?.PlayBtn();
        if (idx > 0)
        {
            movePanel?.SetActive(false);
            // Only the popup's mark is undone. Marks made in Move mode outlive a cancelled
            // chooser, so the selection can be changed and confirmed again.
            if (_popupMarked is not null)
            {
                _popupMarked.isChk = false;
                _popupMarked = null;
            }

            return;
        }

        if (idx == tabIdx)
        {
            InvenScreens.RedToast("uiServerMsg62");
            return;
        }

        if (!StorageRules.IsOpen(idx, Own.storageCnt))
        {
            OfferBox();
            return;
        }

        // The same capacity applies to each place. If it were 100, with 98 pieces there, 2 more
        // would fit exactly and 3 would be refused.
        if (StorageRules.Overflows(StorageRules.CountAt(Own.items.Values, idx), MarkedCount(), Own.invenMaxCnt))
        {
            InvenScreens.RedToast("uiServerMsg109");
            return;
        }

        ReqMoveItems(idx);
    }

    /// <summary>
    /// Sends the target and the marked pieces' idx values joined by bars, for example "12|15|40".
    /// The separator goes in before each entry but the first, so none trails.
    /// </summary>
    public void ReqMoveItems(int iPos)
    {
        var idxs = new StringBuilder();
        foreach (var item in dataList)
        {
            if (item.isChk)
            {
                if (idxs.Length > 0)
                {
                    idxs.Append('|');
                }

                idxs.Append(item.idx.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "mi", true);
        MN_Net.AddParam(param, "iPos", iPos);
        MN_Net.AddParam(param, "iIdxs", idxs.ToString());
        MN_Net.Instance?.Request(param, ResMoveItems);
    }

    public void ReqBuyStorage()
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "bst", true);
        MN_Net.Instance?.Request(param, ResBuyStorage);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // Over the main scene the main layer closes its menu; elsewhere, or without a main layer,
        // the top layer is popped.
        if (MN_Data.Existing is { sceneState: SceneState.Main } && MainLayer.Instance is { } main)
        {
            main.CloseMenu();
            return;
        }

        MN_Layer.Instance?.PopLayer(false);
    }

    /// <summary>
    /// Fills in the texts, links both panels to this layer and opens the inventory. The links must
    /// come before UpdateContent, as the panels reach dataList and mode through them.
    /// </summary>
    protected override void OnCreated()
    {
        if (frameRectTr is not null)
        {
            frameRectTr.OffsetMin = Vector2.Zero;
        }

        var box = MN_Local.Localize("uiStorage");
        GrowthUi.SetText(titleText, box);
        for (var j = 0; j < TabCount; j++)
        {
            var name = j == 0 ? MN_Local.Localize("uiCommonMenu2") : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1}", box, j);
            GrowthUi.SetText(textForTabBtn[j], name);
            GrowthUi.SetText(moveBtnTexts[j], name);
        }

        // The chooser has one button more than there are places, so index TabCount is the cancel
        // button.
        GrowthUi.SetText(moveBtnTexts[TabCount], MN_Local.Localize("uiCommonCancel"));
        GrowthUi.SetText(multiMoveBtnText, MN_Local.Localize("uiCommonMutliMove"));
        GrowthUi.SetText(multiMoveCancelBtnText, MN_Local.Localize("uiCommonCancel"));
        GrowthUi.SetText(multiMoveConfirmBtnText, MN_Local.Localize("uiCommonMove"));
        GrowthUi.SetText(multiMoveAllSelectBtnText, MN_Local.Localize("uiCommonAllSelect"));
        GrowthUi.SetText(moveDescText, MN_Local.Localize("uiStorage2"));
        foreach (var panel in new StoragePlacePanel?[] { invenPanel, storagePanel })
        {
            if (panel is not null)
            {
                panel.storageLayer = this;
            }
        }

        UpdateTab(0);
        UpdateContent();
    }

    /// <summary>
    /// Offers the next box. Only answer 1 goes on, and the gems are compared with the price before
    /// a request is sent, so a short balance ends in a message.
    /// </summary>
    private void OfferBox() => AlertLayer.Show(AlertLayer.Type.CancelBuy, 0, MN_Local.Localize("uiServerMsg61"), r =>
    {
        if (r != 1)
        {
            return;
        }

        if (Own.gem >= StorageRules.BoxGemPrice)
        {
            ReqBuyStorage();
        }
        else
        {
            InvenScreens.RedToast("uiServerMsg6");
        }
    });

    private int MarkedCount()
    {
        var n = 0;
        foreach (var item in dataList)
        {
            if (item.isChk)
            {
                n++;
            }
        }

        return n;
    }

    private void ClearMarks()
    {
        foreach (var item in dataList)
        {
            item.isChk = false;
        }

        _popupMarked = null;
    }

    /// <summary>
    /// On a non-zero result the server's message is shown and mode, marks and chooser stay, so the
    /// player can try again. On success the returned entries are merged into the user before the
    /// list is rebuilt from it.
    /// </summary>
    private void ResMoveItems(JsonObject root)
    {
        var rs = root["res"]!["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        if (root["res"]!["@rwds"] is JsonArray rwds)
        {
            foreach (var entry in rwds.OfType<JsonObject>())
            {
                Own.AddRwdJsonData(entry);
            }
        }

        mode = Mode.Default;
        multiMovePanel?.SetActive(false);
        movePanel?.SetActive(false);
        // Has to run before the list is rebuilt: it reaches pieces through dataList, and one that
        // has left this place would drop out of the list still marked.
        ClearMarks();
        CurrentPanel?.UpdateItemList(false);
    }

    private void ResBuyStorage(JsonObject root)
    {
        var rs = root["res"]!["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        // Redraws the locks from the user's box count and keeps the current tab. An open chooser
        // is refreshed too, as it draws its own locks.
        UpdateTab(tabIdx);
        if (movePanel is { ActiveSelf: true })
        {
            UpdateMovePanel();
        }

        ToastLayer.Show(MN_Local.Localize("uiServerMsg41"), StaticSet.COLOR_GREEN);
    }
}
