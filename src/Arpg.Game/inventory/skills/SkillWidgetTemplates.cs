/*
 * Builds the object trees of the skill screen's widgets in code and stores the created parts in
 * the fields of their components. Thum is the smallest block: Slot wraps it with frame, marks and
 * button, Cell2 puts one in a support row, and GridCell lines up several slots. Grid creates the
 * panel and its list, passing GridCell on to List as the row builder. Nothing here binds a skill;
 * the components draw once their owners call them.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The skill widgets' templates: the thumbnail, the slot, a support row and a popup line.</summary>
internal static class SkillWidgetTemplates
{
    public static readonly Vector2 CellSize = new(640f, 130f);

    /// <summary>
    /// Children are placed from the centre of the square. For size 100 the icon is 90 wide, the
    /// equipped mark sits at (36, 36), the level at y -36 inside the lower edge, and the name at y
    /// -66, below the square.
    /// </summary>
    public static SkillThum Thum(SceneObject parent, Vector2 position, float size)
    {
        var obj = UiKit.Child(parent, "SkillThum", position, new Vector2(size, size));
        var thum = obj.AddComponent<SkillThum>();
        thum.thumImg = UiKit.Picture(obj, "Thum", "skill_slot_empty", Vector2.Zero, new Vector2(size - 10f, size - 10f));
        thum.equipedObj = UiKit.Picture(obj, "Equiped", "icon_checkbox_on", new Vector2(size / 2f - 14f, size / 2f - 14f), new Vector2(28f, 28f)).GameObject;
        thum.lvText = UiKit.Label(obj, "Lv", new Vector2(0f, -size / 2f + 14f), new Vector2(size, 26f), 20f, UiKit.TextLight);
        thum.nameText = UiKit.Label(obj, "Name", new Vector2(0f, -size / 2f - 16f), new Vector2(size + 40f, 26f), 18f, UiKit.TextLight);
        return thum;
    }

    /// <summary>
    /// Sizes nest around the given one: for 96 the thumbnail is 88, its icon 78 and the selection
    /// frame 106, so the selection stands out 5 units on each side. The slot name sits at y 66,
    /// above the square.
    /// </summary>
    public static SkillSlot Slot(SceneObject parent, string name, Vector2 position, float size, SkillSlot.ViewType view)
    {
        var frame = UiKit.Picture(parent, name, "skill_slot_empty", position, new Vector2(size, size));
        // The background picture takes the pointer for the whole slot and serves as the button's
        // target graphic.
        frame.RaycastTarget = true;
        var obj = frame.GameObject;
        var slot = obj.AddComponent<SkillSlot>();
        slot.viewType = view;
        slot.frameImg = UiKit.Picture(obj, "Frame", "panel_cell", Vector2.Zero, new Vector2(size, size));
        slot.frameImg.Type = ImageType.Sliced;
        slot.skillThum = Thum(obj, Vector2.Zero, size - 8f);
        slot.linkedObj = UiKit.Picture(obj, "Linked", "icon_checkbox_on", new Vector2(-size / 2f + 12f, size / 2f - 12f), new Vector2(22f, 22f)).GameObject;
        slot.invalidEquipObj = UiKit.Picture(obj, "Invalid", "icon_lock", Vector2.Zero, new Vector2(size / 2f, size / 2f)).GameObject;
        slot.selectImg = UiKit.Panel(obj, "Select", Vector2.Zero, new Vector2(size + 10f, size + 10f), "tab_on");
        slot.selectImg.RaycastTarget = false;
        // Starts hidden, since a new slot has no placement to judge; ShowSelectUI turns it on.
        slot.selectImg.GameObject.SetActive(false);
        slot.slotNameText = UiKit.Label(obj, "SlotName", new Vector2(0f, size / 2f + 18f), new Vector2(size, 36f), 28f, UiKit.TextGold);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = frame;
        // The listener is the slot's own method, which reads callback at the moment of the tap, so
        // an owner can assign callback after the slot is built.
        button.OnClick.AddListener(slot.OnClickSlotBtn);
        return slot;
    }

    public static void Cell2(SceneObject root)
    {
        var half = new Vector2(0.5f, 0.5f);
        ((RectTransform)root.Transform).Place(half, half, half, Vector2.Zero, CellSize);
        // The plate is 8 units lower than the cell, which leaves 4 free above and below it in
        // addition to the list's spacing.
        UiKit.Panel(root, "Plate", Vector2.Zero, CellSize - new Vector2(0f, 8f), "panel_cell").RaycastTarget = false;
        var cell = root.AddComponent<SkillCell2>();
        cell.skillThum = Thum(root, new Vector2(-255f, 0f), 100f);
        cell.invalidEquipObj = UiKit.Picture(root, "Invalid", "icon_lock", new Vector2(-255f, 0f), new Vector2(44f, 44f)).GameObject;
        cell.nameText = UiKit.Label(root, "Name", new Vector2(-60f, 22f), new Vector2(270f, 40f), 24f, UiKit.TextGold, TextAlignment.Left);
        cell.typeText = UiKit.Label(root, "Type", new Vector2(-60f, -24f), new Vector2(270f, 50f), 16f, UiKit.TextLight, TextAlignment.Left);
        (cell.equipBtn, cell.equipText) = UiKit.Button(root, "EquipBtn", "blue", new Vector2(170f, 28f), new Vector2(170f, 54f));
        cell.equipBtn.OnClick.AddListener(cell.OnClickEquipBtn);
        (cell.upgradeBtn, cell.upgradeText) = UiKit.Button(root, "UpgradeBtn", "green", new Vector2(170f, -30f), new Vector2(170f, 54f));
        cell.upgradeBtn.OnClick.AddListener(cell.OnClickUpgradeBtn);
        (cell.infoBtn, cell.infoText) = UiKit.Button(root, "InfoBtn", "gray", new Vector2(170f, -30f), new Vector2(170f, 54f));
        // The info button has the same position and size as the upgrade button, so showing both at
        // once would stack them.
        cell.infoBtn.OnClick.AddListener(cell.OnClickInfoBtn);
        foreach (var t in new[] { cell.equipText, cell.upgradeText, cell.infoText })
        {
            t.FontSize = 22f;
        }
    }

    /// <summary>
    /// Its height is also the row size that Grid gives the list, so a change here moves the rows as
    /// well.
    /// </summary>
    public static readonly Vector2 GridCellSize = new(640f, 110f);

    /// <summary>A grid row of six list slots.</summary>
    public static void GridCell(SceneObject root)
    {
        var half = new Vector2(0.5f, 0.5f);
        ((RectTransform)root.Transform).Place(half, half, half, Vector2.Zero, GridCellSize);
        var cell = root.AddComponent<SkillCell>();
        const float size = 96f;
        const float step = 104f;
        for (var k = 0; k < EtcSkillPanel.slotCntPerRow; k++)
        {
            // Centres the row on x 0. With six slots, k = 0 gives -2.5 * 104 = -260 and k = 5
            // gives 260; half a slot more reaches 308, inside the cell's half width of 320.
            var x = (k - (EtcSkillPanel.slotCntPerRow - 1) / 2f) * step;
            // Slots are added from left to right, so an index into cell.slots is the column.
            cell.slots.Add(Slot(root, "Slot" + k.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(x, 0f), size, SkillSlot.ViewType.ListPanel));
        }
    }

    /// <summary>The support-skill grid panel with its list view, filling <paramref name="parent"/>.</summary>
    public static EtcSkillPanel Grid(SceneObject parent, SkillLayer? layer)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var panel = UiKit.Fill(parent, nameof(EtcSkillPanel)).AddComponent<EtcSkillPanel>();
        panel.skillLayer = layer;
        panel.listView = List(panel.GameObject, "ListView", Vector2.Zero, new Vector2(650f, 590f), GridCellSize.Y, nameof(SkillCell), GridCell);
        return panel;
    }

    /// <summary>
    /// Gives the frame three sizes of equal width, with heights 44, 72 and 110, and starts it at
    /// the smallest.
    /// </summary>
    public static void Line(SceneObject root)
    {
        var half = new Vector2(0.5f, 0.5f);
        var rect = (RectTransform)root.Transform;
        rect.Place(half, half, half, Vector2.Zero, new Vector2(560f, 44f));
        var frame = root.AddComponent<ProptFrame>();
        frame.rectTr = rect;
        frame.defaultSize = new Vector2(560f, 44f);
        frame.defaultSize2 = new Vector2(560f, 72f);
        frame.defaultSize3 = new Vector2(560f, 110f);
        var text = UiKit.Fill(root, "Text").AddComponent<Text>();
        text.FontSize = 22f;
        text.Color = UiKit.TextLight;
        text.Alignment = TextAlignment.Left;
        text.VerticalAlignment = TextVerticalAlignment.Middle;
        frame.text = text;
        // The y of 22 is half the default height of 44, which puts the rule on the frame's top
        // edge at that size.
        var line = UiKit.Picture(root, "Line", "white", new Vector2(0f, 22f), new Vector2(560f, 2f));
        line.Color = new Color(0.91f, 0.8f, 0.54f, 0.5f);
        frame.lineObj = line.GameObject;
    }

    /// <summary>
    /// Builds a clipped list that scrolls vertically. The cellName is the key under which rows are
    /// later requested, so it must match the name given to NewListViewItem, as SupportSkillPanel
    /// does with nameof(SkillCell2).
    /// </summary>
    public static ListView List(SceneObject parent, string name, Vector2 position, Vector2 size, float rowSize, string cellName, Action<SceneObject> build)
    {
        var view = UiKit.Child(parent, name, position, size);
        view.AddComponent<RectMask>();
        var content = RectTransform.Create(view.Transform, "Content", Vector2.Zero, Vector2.One);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        var list = view.AddComponent<ListView>();
        list.DefaultRowSize = rowSize;
        list.Spacing = 4f;
        // Cell2 and GridCell cast their root's transform to RectTransform, so the template is
        // declared as a rect one; with a plain transform the cast would throw.
        list.AddTemplate(new Template(cellName, build, rect: true));
        return list;
    }
}
