/*
 * Builds the storage screen's objects and wires them to a StorageLayer. Build makes the frame,
 * title and tabs, then has Panel create the two grids, BuildBottom the count line and Move-mode
 * bar, and BuildMovePanel the target chooser. The layer component is added early because the
 * button handlers and field assignments need it. Both grids, the bar and the chooser are left
 * inactive; the layer decides what to show.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The storage screen's template: title and close, four place tabs with locks, the two grids with filters, the count line, the Move-mode bar and the target chooser.</summary>
internal static class StorageLayerTemplate
{
    /// <summary>
    /// Top-centre and bottom-centre in 0-to-1 coordinates. Passed to Place so that offsets count
    /// from that edge: negative y goes down from Top, positive y goes up from Bottom.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    public static void Build(SceneObject root)
    {
        UiKit.Root(root);
        var frameImg = UiKit.Panel(root, "Frame", Vector2.Zero, Vector2.Zero, "panel_dark");
        var frame = frameImg.GameObject;
        var frameRt = (RectTransform)frame.Transform;
        frameRt.Stretch();
        var layer = root.AddComponent<StorageLayer>();
        layer.frameRectTr = frameRt;
        layer.titleText = InvenLayerTemplate.At(UiKit.Label(frame, "Title", Vector2.Zero, Vector2.Zero, 36f, UiKit.TextGold), new Vector2(0f, -44f), new Vector2(400f, 60f));
        var close = GrowthTemplates.Close(frame, Vector2.Zero, layer.OnClickCloseBtn);
        ((RectTransform)close.Transform).Place(Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-44f, -44f), new Vector2(64f, 64f));
        for (var j = 0; j < StorageLayer.TabCount; j++)
        {
            // A for loop has one variable for all its rounds, so a handler capturing j itself
            // would see its final value, 4, and send -4. This copy gives the buttons 0, -1, -2 and
            // -3.
            var tabIdx = -j;
            var (tab, on, text) = GrowthTemplates.Tab(frame, j, Vector2.Zero, new Vector2(164f, 64f), () => layer.OnClickTabBtn(tabIdx));
            ((RectTransform)tab.Transform).Place(Top, Top, Top, new Vector2((j - 1.5f) * 170f, -112f), new Vector2(164f, 64f));
            text.FontSize = 24f;
            layer.onImgForTabBtn[j] = on;
            layer.textForTabBtn[j] = text;
            // The inventory cannot be locked, so entry 0 stays null and the layer skips it with a
            // null check.
            if (j > 0)
            {
                var lockImg = UiKit.Picture(tab, "Lock", "icon_lock", new Vector2(68f, 18f), new Vector2(28f, 28f));
                lockImg.RaycastTarget = false;
                layer.lockForTabBtn[j] = lockImg.GameObject;
            }
        }

        var body = UiKit.Fill(frame, "Body");
        ((RectTransform)body.Transform).Stretch(0f, 0f, 0f, 150f);
        layer.invenPanel = Panel<StorageInvenPanel>(body, "InvenPanel", layer);
        layer.storagePanel = Panel<StoragePanel>(body, "StoragePanel", layer);
        BuildBottom(layer, body);
        BuildMovePanel(layer, root);
    }

    /// <summary>
    /// Builds one place's grid: eight filter tabs, the list and its empty message. Both places
    /// share it, so a change here shows in the inventory and the boxes alike.
    /// </summary>
    private static T Panel<T>(SceneObject body, string name, StorageLayer layer)
        where T : StoragePlacePanel, new()
    {
        var obj = UiKit.Fill(body, name);
        var panel = obj.AddComponent<T>();
        panel.storageLayer = layer;
        var filters = UiKit.Child(obj, "Filters", Vector2.Zero, new Vector2(680f, 64f));
        ((RectTransform)filters.Transform).Place(Top, Top, Top, new Vector2(0f, -40f), new Vector2(680f, 64f));
        for (var i = 0; i < StorageRules.FilterCount; i++)
        {
            // Copied for the click handler, for the same reason as the place tabs. Filters 1 to 7
            // are EquipType values and 0 stands for all, so a button's position is also its filter
            // number.
            var idx = i;
            // Eight tabs 82 apart, centred: the first at -287, the last at 287, each 78 wide with
            // gaps of 4.
            var (_, on, text) = GrowthTemplates.Tab(filters, i, new Vector2((i - 3.5f) * 82f, 0f), new Vector2(78f, 60f), () => panel.OnClickTabBtn(idx));
            text.FontSize = 17f;
            text.Wrap = false;
            text.Value = i == 0 ? MN_Local.Localize("uiInvenFilterAll") : Short(GameEnum.ReplaceLocalNameFromEquipType((GameEnum.EquipType)i));
            panel.onImgForTabBtn[i] = on;
        }

        // The template's name must match the one StoragePlacePanel asks for in OnGetItemByIndex,
        // nameof(InvenCell). The 108 is the slot size plus 8, the same height BuildCell gives a
        // row.
        var list = InvenListTemplate.Build(obj, 30f, 120f, 30f, 114f, InvenSlotTemplate.Size + 8f, 4f, new Template(nameof(InvenCell), InvenSlotTemplate.BuildCell, rect: true));
        panel.listView = list;
        panel.sampleCell = UiKit.Child(obj, "SampleCell", Vector2.Zero, new Vector2(640f, 108f));
        panel.emptyText = UiKit.Label(list.GameObject, "Empty", Vector2.Zero, new Vector2(600f, 60f), 28f, UiKit.TextLight);
        // Starts inactive; the layer's UpdateContent activates the panel of the current place.
        obj.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Lays out the bottom strip: count line on the left, Move button on the right, and the bar
    /// that Move mode shows.
    /// </summary>
    private static void BuildBottom(StorageLayer layer, SceneObject body)
    {
        layer.invenCntText = UiKit.Label(body, "InvenCnt", Vector2.Zero, new Vector2(300f, 44f), 26f, UiKit.TextLight, TextAlignment.Left);
        ((RectTransform)layer.invenCntText.Transform).Place(Bottom, Bottom, Bottom, new Vector2(-170f, 40f), new Vector2(300f, 44f));
        var (multi, multiText) = UiKit.Button(body, "MultiMoveBtn", "blue", Vector2.Zero, new Vector2(240f, 76f));
        ((RectTransform)multi.Transform).Place(Bottom, Bottom, Bottom, new Vector2(200f, 20f), new Vector2(240f, 76f));
        multi.OnClick.AddListener(layer.OnClickMultiMoveBtn);
        layer.multiMoveBtnText = multiText;

        // At 680 by 110 and 6 above the bottom edge, the bar spans the area of both the count line
        // and the Move button while it is shown.
        var bar = UiKit.Panel(body, "MultiMovePanel", Vector2.Zero, new Vector2(680f, 110f), "panel_popup");
        ((RectTransform)bar.Transform).Place(Bottom, Bottom, Bottom, new Vector2(0f, 6f), new Vector2(680f, 110f));
        var barObj = bar.GameObject;
        layer.multiMovePanel = barObj;
        var (cancel, cancelText) = UiKit.Button(barObj, "CancelBtn", "gray", new Vector2(-220f, 0f), new Vector2(200f, 76f));
        cancel.OnClick.AddListener(layer.OnClickMultiMoveCancelBtn);
        layer.multiMoveCancelBtnText = cancelText;
        var (all, allText) = UiKit.Button(barObj, "AllSelectBtn", "blue", new Vector2(0f, 0f), new Vector2(200f, 76f));
        all.OnClick.AddListener(layer.OnClickMultiMoveAllSelectBtn);
        layer.multiMoveAllSelectBtnText = allText;
        var (confirm, confirmText) = UiKit.Button(barObj, "ConfirmBtn", "green", new Vector2(220f, 0f), new Vector2(200f, 76f));
        confirm.OnClick.AddListener(layer.OnClickMultiMoveConfirmBtn);
        layer.multiMoveConfirmBtnText = confirmText;
        barObj.SetActive(false);
    }

    /// <summary>
    /// Builds the chooser under the root instead of the body, so it is no child of either grid and
    /// its visibility does not depend on theirs.
    /// </summary>
    private static void BuildMovePanel(StorageLayer layer, SceneObject root)
    {
        var guard = UiKit.TouchGuard(root, "MovePanel");
        guard.GetComponent<Image>()!.Color = new Color(0.098f, 0.098f, 0.098f, 0.6f);
        layer.movePanel = guard;
        var frame = UiKit.Panel(guard, "Frame", Vector2.Zero, new Vector2(520f, 640f)).GameObject;
        layer.moveDescText = UiKit.Label(frame, "Desc", new Vector2(0f, 250f), new Vector2(460f, 60f), 26f, UiKit.TextGold);
        for (var j = 0; j < StorageLayer.MoveBtnCount; j++)
        {
            // Turns positions into what OnClickMoveBtn expects: 0 to 3 become 0 to -3, and
            // position 4 becomes the positive cancel number. It is declared inside the loop so
            // each handler keeps its own value.
            var idx = j < StorageLayer.TabCount ? -j : StorageLayer.MoveCancel;
            // Buttons go down in steps of 96 from 150 to -234, each 80 high with a gap of 16.
            var (button, text) = UiKit.Button(frame, "MoveBtn" + j, j == 0 ? "blue" : j < StorageLayer.TabCount ? "green" : "gray", new Vector2(0f, 150f - j * 96f), new Vector2(320f, 80f));
            button.OnClick.AddListener(() => layer.OnClickMoveBtn(idx));
            layer.moveBtns[j] = button;
            layer.moveBtnTexts[j] = text;
            // Only the three boxes get a lock; the inventory's entry stays null, and cancel has no
            // entry in moveLocks.
            if (j is > 0 and < StorageLayer.TabCount)
            {
                var lockImg = UiKit.Picture(button.GameObject, "Lock", "icon_lock", new Vector2(130f, 0f), new Vector2(40f, 40f));
                lockImg.RaycastTarget = false;
                layer.moveLocks[j] = lockImg.GameObject;
                lockImg.GameObject.SetActive(false);
            }
        }

        guard.SetActive(false);
    }

    /// <summary>
    /// Fits names to the narrow filter tabs: seven characters pass unchanged, while eight or more
    /// are cut to six, so "Necklace" would become "Neckla".
    /// </summary>
    private static string Short(string name) => name.Length <= 7 ? name : name[..6];
}
