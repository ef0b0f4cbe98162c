/*
 * Builds the equipment tab from top to bottom and stores the widgets in the fields of its
 * InvenEquipmentPanel. Build makes the header, the worn and rune slots and the filters, then calls
 * BuildList and BuildMultiBar for the lower part. Clicks on the buttons and rune slots made here
 * go to the panel's own methods. Rows hang from the top edge and the count, button and bar from
 * the bottom edge, so a change of height in one row means moving those below it.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The equipment tab's template: page chooser, level and attributes, worn slots and runes, filters, the list and the multi-dismantle bar.</summary>
internal static class InvenEquipmentPanelTemplate
{
    /// <summary>
    /// Sets the length of the panel's rune slot array as well as the number of slots built; the
    /// positions below are centred for three.
    /// </summary>
    public const int RuneSlots = 3;
    /// <summary>
    /// UpdateMultiGradeChk loops over the array sized by this, so the checkboxes and the grades 1
    /// to 4 stay in step.
    /// </summary>
    public const int GradeChoices = 4;

    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    public static InvenEquipmentPanel Build(SceneObject root, SceneObject body)
    {
        var obj = UiKit.Fill(body, "EquipmentPanel");
        var panel = obj.AddComponent<InvenEquipmentPanel>();
        var rootRt = (RectTransform)root.Transform;

        panel.pageDropDown = UIDropDown.Build(obj, "PageDropDown", Vector2.Zero, new Vector2(290f, 64f), rootRt);
        // The drop-down and the widgets below it are created at a dummy position, and At then
        // gives them their real place and size.
        InvenLayerTemplate.At(panel.pageDropDown, new Vector2(-195f, -30f), new Vector2(290f, 64f));
        if (panel.pageDropDown.text is { } caption)
        {
            caption.FontSize = 24f;
        }

        panel.lvText = InvenLayerTemplate.At(UiKit.Label(obj, "Lv", Vector2.Zero, Vector2.Zero, 30f, UiKit.TextGold, TextAlignment.Left), new Vector2(-195f, -100f), new Vector2(290f, 44f));
        var gaugeBack = InvenLayerTemplate.At(UiKit.Panel(obj, "ExpBack", Vector2.Zero, Vector2.Zero, "gauge_back"), new Vector2(-195f, -140f), new Vector2(290f, 22f));
        var fill = UiKit.Panel(gaugeBack.GameObject, "ExpFill", Vector2.Zero, new Vector2(290f, 22f), "gauge_fill");
        var fillRt = (RectTransform)fill.Transform;
        // Anchor and pivot are both at the left middle, so changing the width moves only the right
        // end. 290 is the full width, the same as the gauge's back.
        fillRt.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(290f, 22f));
        panel.expGaugeRectTr = fillRt;
        panel.expText = InvenLayerTemplate.At(UiKit.Label(obj, "Exp", Vector2.Zero, Vector2.Zero, 22f, UiKit.TextLight, TextAlignment.Left), new Vector2(-195f, -174f), new Vector2(290f, 36f));
        for (var k = 0; k < 4; k++)
        {
            // The four attribute lines are 44 apart, at -34, -78, -122 and -166, with title and
            // value sharing the same height.
            var y = -34f - k * 44f;
            panel.statsTitleTexts[k] = InvenLayerTemplate.At(UiKit.Label(obj, "StatTitle" + k, Vector2.Zero, Vector2.Zero, 26f, UiKit.TextGold, TextAlignment.Left), new Vector2(75f, y), new Vector2(170f, 40f));
            panel.statsTexts[k] = InvenLayerTemplate.At(UiKit.Label(obj, "Stat" + k, Vector2.Zero, Vector2.Zero, 26f, UiKit.TextLight, TextAlignment.Left), new Vector2(255f, y), new Vector2(190f, 40f));
        }

        var worn = Row(obj, "Worn", -250f, 100f);
        for (var k = 0; k < InvenEquipmentPanel.SlotTypes.Length; k++)
        {
            // The slot with k = 3 is in the middle and the first at -288, which centres the row
            // for seven slot types. Another count would need a different offset.
            var x = (k - 3f) * 96f;
            panel.equipedSlots[k] = InvenSlotTemplate.Build(worn, "Worn" + k, new Vector2(x, 0f), InvenSlot.Type.EquipedInvenItem, InvenEquipmentPanel.SlotTypes[k], true, 88f);
        }

        var runes = Row(obj, "Runes", -350f, 80f);
        panel.equipedRuneSlots = new InvenSlot?[RuneSlots];
        for (var k = 0; k < RuneSlots; k++)
        {
            var slot = InvenSlotTemplate.Build(runes, "Rune" + k, new Vector2((k - 1) * 86f, 0f), InvenSlot.Type.EquipedInvenRune, EquipType.Rune, false, 76f);
            // The clicked slot is ignored, as all rune slots lead to the same action.
            slot.callback = _ => panel.OnClickRuneSlotBtn();
            panel.equipedRuneSlots[k] = slot;
        }

        // One dark, see-through picture covers the whole rune group: the slots span 2 * 86 + 76 =
        // 248, and the lock is 270 wide.
        var lockImg = UiKit.Picture(runes, "RuneLock", "icon_lock", Vector2.Zero, new Vector2(270f, 76f));
        lockImg.Color = new Color(0f, 0f, 0f, 0.55f);
        panel.equipedRuneLockObj = lockImg.GameObject;

        var filters = Row(obj, "Filters", -432f, 64f);
        // The length of this array sets the number of tabs. Tab 0 lists everything, and tabs 1 to
        // 7 are read as EquipType values for their captions.
        string[] icons = ["All", "1", "2", "3", "4", "5", "6", "7"];
        for (var i = 0; i < icons.Length; i++)
        {
            // The lambda needs its own copy, since the loop variable is shared and would be 8 by
            // the time of a click.
            var idx = i;
            var tab = UiKit.Panel(filters, "Filter" + i, new Vector2((i - 3.5f) * 80f, 0f), new Vector2(76f, 60f), "tab_off");
            var on = UiKit.Picture(tab.GameObject, "On", "tab_on", Vector2.Zero, new Vector2(76f, 60f));
            var label = UiKit.Label(tab.GameObject, "Text", Vector2.Zero, new Vector2(72f, 56f), 17f, UiKit.TextLight);
            label.Wrap = false;
            label.Value = i == 0 ? MN_Local.Localize("uiInvenFilterAll") : ReplaceLocalNameFromEquipTypeShort(i);
            var button = tab.GameObject.AddComponent<Button>();
            button.TargetGraphic = tab;
            button.OnClick.AddListener(() => panel.OnClickTabBtn(idx));
            // The highlight is a separate picture over the tab's plain background, so the panel
            // can mark the filter by switching this object.
            panel.onImgForTabBtn[i] = on.GameObject;
        }

        BuildList(panel, obj);
        BuildMultiBar(panel, obj);
        obj.SetActive(false);
        return panel;
    }

    private static void BuildList(InvenEquipmentPanel panel, SceneObject obj)
    {
        // The row template has the same InvenCell name as in the costume tab, but its cells come
        // from InvenSlotTemplate.BuildCell and not from the costume version.
        var list = InvenListTemplate.Build(obj, 30f, 110f, 30f, 474f, InvenSlotTemplate.Size + 8f, 4f, new Template(nameof(InvenCell), InvenSlotTemplate.BuildCell, rect: true));
        var view = list.GameObject;
        panel.listView = list;
        panel.sampleCell = UiKit.Child(obj, "SampleCell", Vector2.Zero, new Vector2(640f, 108f));
        panel.emptyText = UiKit.Label(view, "Empty", Vector2.Zero, new Vector2(600f, 60f), 28f, UiKit.TextLight);
        // Both arrows are children of the list view, with index 0 at its top edge and index 1 at
        // its bottom edge.
        panel.arrows[0] = UiKit.Picture(view, "ArrowUp", "arrow_up", Vector2.Zero, new Vector2(48f, 32f)).GameObject;
        ((RectTransform)panel.arrows[0]!.Transform).Place(Top, Top, Top, new Vector2(0f, -4f), new Vector2(48f, 32f));
        panel.arrows[1] = UiKit.Picture(view, "ArrowDown", "arrow_down", Vector2.Zero, new Vector2(48f, 32f)).GameObject;
        ((RectTransform)panel.arrows[1]!.Transform).Place(Bottom, Bottom, Bottom, new Vector2(0f, 4f), new Vector2(48f, 32f));
    }

    private static void BuildMultiBar(InvenEquipmentPanel panel, SceneObject obj)
    {
        panel.invenCntText = UiKit.Label(obj, "InvenCnt", Vector2.Zero, new Vector2(300f, 44f), 26f, UiKit.TextLight, TextAlignment.Left);
        ((RectTransform)panel.invenCntText.Transform).Place(Bottom, Bottom, Bottom, new Vector2(-170f, 40f), new Vector2(300f, 44f));
        var (multi, multiText) = UiKit.Button(obj, "MultiExtractBtn", "orange", Vector2.Zero, new Vector2(240f, 76f));
        ((RectTransform)multi.Transform).Place(Bottom, Bottom, Bottom, new Vector2(200f, 20f), new Vector2(240f, 76f));
        multi.OnClick.AddListener(panel.OnClickMultiExtractBtn);
        panel.multiExtractBtnText = multiText;

        // The bar takes 6 to 196 above the bottom edge, the same area as the item count and the
        // button that opens it.
        var bar = UiKit.Panel(obj, "MultiExtractPanel", Vector2.Zero, new Vector2(680f, 190f), "panel_popup");
        ((RectTransform)bar.Transform).Place(Bottom, Bottom, Bottom, new Vector2(0f, 6f), new Vector2(680f, 190f));
        var barObj = bar.GameObject;
        panel.multiExtractPanel = barObj;
        panel.multiChkImgs = new SceneObject?[GradeChoices];
        panel.multiGradeTexts = new Text?[GradeChoices];
        for (var g = 0; g < GradeChoices; g++)
        {
            // Declared inside the loop, so each handler keeps its own grade; it is also one above
            // the array index, as grades start at 1.
            var grade = g + 1;
            var choice = UiKit.Child(barObj, "Grade" + grade, new Vector2((g - 1.5f) * 160f, 50f), new Vector2(150f, 56f));
            UiKit.Picture(choice, "Box", "icon_checkbox_off", new Vector2(-52f, 0f), new Vector2(40f, 40f));
            // The tick lies exactly on the empty box, which stays visible, so toggling this one
            // object is enough to show the choice.
            panel.multiChkImgs[g] = UiKit.Picture(choice, "Chk", "icon_checkbox_on", new Vector2(-52f, 0f), new Vector2(40f, 40f)).GameObject;
            panel.multiGradeTexts[g] = UiKit.Label(choice, "Text", new Vector2(22f, 0f), new Vector2(104f, 50f), 24f, StaticSet.GetGradeColor(grade), TextAlignment.Left);
            panel.multiGradeTexts[g]!.Wrap = false;
            panel.multiGradeTexts[g]!.FontSize = 20f;
            // An invisible image over the whole 150 by 56 choice serves as the button's graphic,
            // so the area belongs to the caption as well as the box.
            var hit = choice.AddComponent<Image>();
            hit.Color = Color.Clear;
            var button = choice.AddComponent<Button>();
            button.TargetGraphic = hit;
            button.OnClick.AddListener(() => panel.OnClickMultiSelectGradeBtn(grade));
        }

        var (cancel, cancelText) = UiKit.Button(barObj, "CancelBtn", "gray", new Vector2(-220f, -40f), new Vector2(200f, 76f));
        cancel.OnClick.AddListener(panel.OnClickMultiExtractCancelBtn);
        panel.multiExtractCancelBtnText = cancelText;
        var (all, allText) = UiKit.Button(barObj, "AllSelectBtn", "blue", new Vector2(0f, -40f), new Vector2(200f, 76f));
        all.OnClick.AddListener(panel.OnClickMultiExtractAllSelectBtn);
        panel.multiExtractAllSelectBtnText = allText;
        var (confirm, confirmText) = UiKit.Button(barObj, "ConfirmBtn", "orange", new Vector2(220f, -40f), new Vector2(200f, 76f));
        confirm.OnClick.AddListener(panel.OnClickMultiExtractConfirmBtn);
        panel.multiExtractConfirmBtn = confirm;
        panel.multiExtractConfirmBtnText = confirmText;
        // Hidden until OnClickMultiExtractBtn opens it; EndMultiExtract hides it again.
        barObj.SetActive(false);
    }

    /// <summary>
    /// Makes a centred strip whose top edge lies at y, measured from the parent's top with down as
    /// negative. The worn row at -250 with height 100 therefore ends at -350, where the runes
    /// begin.
    /// </summary>
    private static SceneObject Row(SceneObject parent, string name, float y, float height)
    {
        var row = UiKit.Child(parent, name, Vector2.Zero, new Vector2(680f, height));
        ((RectTransform)row.Transform).Place(Top, Top, Top, new Vector2(0f, y), new Vector2(680f, height));
        return row;
    }

    private static string ReplaceLocalNameFromEquipTypeShort(int filter)
    {
        var name = GameEnum.ReplaceLocalNameFromEquipType((EquipType)filter);
        // Names of up to 7 characters stay whole and longer ones are cut to their first 6, so 7
        // characters remain 7 but 8 become 6.
        return name.Length <= 7 ? name : name[..6];
    }
}
