/*
 * Builds the objects of the rune belt screen and wires them to InvenRuneLayer. Build makes the
 * popup frame, the belt with its slots and locks, and the list view, which receives Cell as the
 * builder of its rows. Cell lays out one row and fills the fields of its InvenRuneCell; the texts
 * and pictures that depend on a rune are set later by the components themselves.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Rules;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The rune belt screen: the belt picture with four slots and their locks over the list of every rune kind.</summary>
internal static class InvenRuneLayerTemplate
{
    public const float RowHeight = 130f;
    private static readonly Vector2 FrameSize = new(680f, 1080f);

    public static void Build(SceneObject root)
    {
        // Declared before the popup because the close handler needs it: the lambda captures the
        // variable, not its value, and so finds the component assigned two lines below when it
        // runs.
        InvenRuneLayer? layer = null;
        var (blind, frame) = GrowthTemplates.Popup(root, FrameSize, () => layer?.OnClickCloseBtn());
        layer = root.AddComponent<InvenRuneLayer>();
        layer.titleText = UiKit.Label(frame, "Title", new Vector2(0f, 490f), new Vector2(400f, 60f), 34f, UiKit.TextGold);
        layer.rulvImg = UiKit.Picture(frame, "Belt", "runebelt_1", new Vector2(0f, 370f), new Vector2(560f, 140f));
        layer.rulvImg.RaycastTarget = false;
        for (var i = 0; i < RuneBelt.MaxSlots; i++)
        {
            // Centres four slots 120 apart around the middle: x is -180, -60, 60 and 180. The 1.5
            // is half of the last index and fits four slots only.
            var x = (i - 1.5f) * 120f;
            layer.equipedSlots[i] = InvenSlotTemplate.Build(frame, "Slot" + i, new Vector2(x, 370f), InvenSlot.Type.EquipedInvenRune, EquipType.Rune, false, 96f);
            if (i > 0)
            {
                var lockImg = UiKit.Picture(frame, "Lock" + i, "icon_lock", new Vector2(x, 370f), new Vector2(96f, 96f));
                lockImg.Color = new Color(1f, 1f, 1f, 0.85f);
                // Shifted by one because slot 0 gets no lock; UpdateUI counts on the same shift
                // when it picks the opening level.
                layer.lockObjs[i - 1] = lockImg.GameObject;
            }
        }

        // The name given here has to match the one OnGetItemByIndex passes to NewListViewItem.
        var view = SkillWidgetTemplates.List(frame, "ListView", new Vector2(0f, -130f), new Vector2(640f, 780f), RowHeight, nameof(InvenRuneCell), Cell);
        layer.listView = view;
        layer.sampleCell = UiKit.Child(frame, "SampleCell", Vector2.Zero, new Vector2(640f, RowHeight));
        GrowthTemplates.Close(frame, FrameSize, layer.OnClickCloseBtn);
        PopupTemplate.End(root, blind, frame);
    }

    public static void Cell(SceneObject row)
    {
        ((RectTransform)row.Transform).SizeDelta = new Vector2(640f, RowHeight);
        var cell = row.AddComponent<InvenRuneCell>();
        cell.itemThum = InvenSlotTemplate.Thum(row, 100f);
        ((RectTransform)cell.itemThum.Transform).AnchoredPosition = new Vector2(-255f, 0f);
        cell.nameText = UiKit.Label(row, "Name", new Vector2(-40f, 30f), new Vector2(320f, 40f), 24f, UiKit.TextLight, TextAlignment.Left);
        // The bar and its text share position and size, so the numbers lie on the bar; a move of
        // one needs a move of the other.
        cell.gaugeRectTr = GrowthTemplates.Gauge(row, "Gauge", new Vector2(-40f, -20f), new Vector2(320f, 26f));
        cell.gaugeText = UiKit.Label(row, "GaugeText", new Vector2(-40f, -20f), new Vector2(320f, 26f), 18f, UiKit.TextLight);
        var (equip, equipText) = UiKit.Button(row, "EquipBtn", "blue", new Vector2(225f, 28f), new Vector2(150f, 54f));
        equip.OnClick.AddListener(cell.OnClickEquipBtn);
        cell.equipBtn = equip;
        cell.equipText = equipText;
        var (upgrade, upgradeText) = UiKit.Button(row, "UpgradeBtn", "green", new Vector2(225f, -32f), new Vector2(150f, 54f));
        upgrade.OnClick.AddListener(cell.OnClickUpgradeBtn);
        cell.upgradeBtn = upgrade;
        cell.upgradeText = upgradeText;
        equipText.FontSize = upgradeText.FontSize = 20f;
        // Half the row height, 65, puts the line on the row's upper edge, which is why the cell
        // hides it in row 0.
        var line = UiKit.Picture(row, "Line", "white", new Vector2(0f, RowHeight / 2f), new Vector2(620f, 2f));
        line.Color = new Color(0.91f, 0.8f, 0.54f, 0.35f);
        line.RaycastTarget = false;
        cell.lineObj = line.GameObject;
    }
}
