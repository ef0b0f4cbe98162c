/*
 * Builds the object trees of the item popup and the change list in code and wires their component
 * fields and button clicks. BuildItemInfoLayer adds the layer, then has Panel1, Panel2 and
 * Material each build a hidden panel that refers back to it; the layer's InitData later shows one.
 * Small helpers make the shared parts: the head with thumbnail and name, the scrolling list, the
 * arrows and the bottom buttons. Most positions are measured from the parent's top centre through
 * At, so y values are negative going down, while buttons are measured from the bottom.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Templates of the item popup with its four panels, the change list, and the property row they share.</summary>
internal static class ItemInfoTemplates
{
    public const float RowWidth = 300f;
    /// <summary>
    /// Top centre, used as both anchors and the pivot: a y of -40 puts an element's top edge 40
    /// below the parent's top.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);

    public static void BuildItemInfoLayer(SceneObject root)
    {
        UiKit.Root(root);
        var blind = UiKit.Backdrop(root, new Color(0.098f, 0.098f, 0.098f, 0.6f));
        var layer = root.AddComponent<ItemInfoLayer>();
        layer.panel1 = Panel1(root, layer);
        layer.panel2 = Panel2(root, layer);
        // The two material panels come from one builder and differ by the change button, whose
        // label the panel later uses to choose its frame height.
        layer.panelMaterial = Material(root, layer, withChange: false);
        layer.panelMaterial2 = Material(root, layer, withChange: true);
        _ = blind;
    }

    public static void BuildChangedProptLayer(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, new Vector2(560f, 400f));
        var layer = root.AddComponent<ChangedProptLayer>();
        layer.rectTr = (RectTransform)frame.Transform;
        layer.nameText = At(UiKit.Label(frame, "Name", Vector2.Zero, Vector2.Zero, 32f, UiKit.TextGold), new Vector2(0f, -40f), new Vector2(500f, 56f));
        // The list fills the frame with insets of 30, and 90 at the top for the title: 400 - 30 -
        // 90 leaves it 280 high.
        var list = List(frame, out var view);
        ((RectTransform)view.Transform).Stretch(30f, 30f, 30f, 90f);
        layer.listView = list;
        // An empty rect without a picture or text, handed to the layer for its transform.
        layer.sampleRectTr = (RectTransform)UiKit.Child(frame, "Sample", Vector2.Zero, new Vector2(500f, 44f)).Transform;
        PopupTemplate.End(root, blind, frame);
    }

    /// <summary>
    /// Builds a row for every list made by List, in the popup's panels and the change list alike,
    /// so a change here shows in all of them.
    /// </summary>
    public static void BuildProptFrame(SceneObject row) => BuildProptRow(row, 500f);

    private static void BuildProptRow(SceneObject row, float width)
    {
        var rt = (RectTransform)row.Transform;
        var frame = row.AddComponent<ProptFrame>();
        frame.rectTr = rt;
        // Three heights at one width for the row to choose from. It starts at the first, 40, which
        // equals the list's DefaultRowSize.
        frame.defaultSize = new Vector2(width, 40f);
        frame.defaultSize2 = new Vector2(width, 72f);
        frame.defaultSize3 = new Vector2(width, 110f);
        rt.SizeDelta = frame.defaultSize;
        var text = UiKit.Fill(row, "Text").AddComponent<Text>();
        text.FontSize = 22f;
        text.Color = UiKit.TextLight;
        text.Alignment = TextAlignment.Left;
        text.VerticalAlignment = TextVerticalAlignment.Middle;
        frame.text = text;
        var line = UiKit.Picture(row, "Line", "white", Vector2.Zero, new Vector2(width, 2f));
        ((RectTransform)line.Transform).Place(Top, Top, Top, Vector2.Zero, new Vector2(width, 2f));
        line.Color = new Color(1f, 1f, 1f, 0.25f);
        frame.lineObj = line.GameObject;
    }

    /// <summary>
    /// Builds the single-piece panel. Dismantle and move occupy the same place at x 0, which works
    /// because ItemButtons.For never turns on both. Equip and lock stand at -190 and 190.
    /// </summary>
    private static ItemInfoPanel1 Panel1(SceneObject root, ItemInfoLayer layer)
    {
        var frameImg = UiKit.Panel(root, "Panel1", Vector2.Zero, new Vector2(600f, 860f));
        var frame = frameImg.GameObject;
        var p = frame.AddComponent<ItemInfoPanel1>();
        p.infoLayer = layer;
        p.frameRectTr = (RectTransform)frame.Transform;
        Head(frame, 0f, out p.itemThum, out p.nameText, out p.gradeLvText, out p.invalidEquipObj);
        var list = List(frame, out var view);
        p.proptPanelRectTr = (RectTransform)view.Transform;
        // Keeps 250 at the top for the head and 140 at the bottom for the buttons, which reach up
        // to 120. In a frame of 860 the list is 470 high.
        p.proptPanelRectTr.Stretch(40f, 140f, 40f, 250f);
        p.listView = list;
        p.arrows[0] = Arrow(view, "ArrowUp", "arrow_up", true);
        p.arrows[1] = Arrow(view, "ArrowDown", "arrow_down", false);
        (p.equipBtn, p.equipText) = Bottom(frame, "EquipBtn", "blue", -190f);
        (p.extractBtn, p.extractText) = Bottom(frame, "ExtractBtn", "orange", 0f);
        (p.moveBtn, p.moveText) = Bottom(frame, "MoveBtn", "blue", 0f);
        (p.lockBtn, p.lockImg) = LockButton(frame, 190f);
        p.equipBtn.OnClick.AddListener(p.OnClickEquipBtn);
        // The lambda adapts a click without arguments to a handler that takes a number; the
        // handler ignores it.
        p.extractBtn.OnClick.AddListener(() => p.OnClickExtractBtn(0));
        p.moveBtn.OnClick.AddListener(p.OnClickMoveBtn);
        p.lockBtn.OnClick.AddListener(p.OnClickLockBtn);
        // Starts hidden, as do the other panels, until the layer's InitData switches on the one it
        // has chosen.
        frame.SetActive(false);
        return p;
    }

    private static ItemInfoPanel2 Panel2(SceneObject root, ItemInfoLayer layer)
    {
        var frameImg = UiKit.Panel(root, "Panel2", Vector2.Zero, new Vector2(700f, 1080f));
        var frame = frameImg.GameObject;
        var p = frame.AddComponent<ItemInfoPanel2>();
        p.infoLayer = layer;
        p.frameRectTr = (RectTransform)frame.Transform;
        // Two equal columns share what is left after the button strip, the margins and the gap:
        // (1080 - 180 - 32 - 20) / 2 = 424.
        var colH = (1080f - 180f - 32f - 20f) * 0.5f;
        var worn = Column(frame, "Equiped", -16f, colH);
        // Column lowers y by another 16, so the worn column spans 32 to 456 below the top and this
        // one 466 to 890. That leaves a gap of 10 between them and 190 below for the buttons.
        var chosen = Column(frame, "Selected", -16f - colH - 10f, colH);
        p.equipedText = At(UiKit.Label(worn, "Heading", Vector2.Zero, Vector2.Zero, 24f, UiKit.TextGold), new Vector2(0f, -20f), new Vector2(300f, 36f));
        p.selectedText = At(UiKit.Label(chosen, "Heading", Vector2.Zero, Vector2.Zero, 24f, UiKit.TextGold), new Vector2(0f, -20f), new Vector2(300f, 36f));
        // The extra 20 moves the head down to make room for the column's heading.
        Head(worn, 20f, out p.itemThumForEquiped, out p.nameTextForEquiped, out p.gradeLvTextForEquiped, out p.invalidEquipObjForEquiped);
        Head(chosen, 20f, out p.itemThumForSelected, out p.nameTextForSelected, out p.gradeLvTextForSelected, out p.invalidEquipObjForSelected);
        p.listViewForEquiped = ColumnList(worn, out var wornView);
        p.listViewForSelected = ColumnList(chosen, out var chosenView);
        // The order must match ItemInfoPanel2.OnEndDragAction, which reads 0 and 1 for the worn
        // list and 2 and 3 for the chosen one.
        p.arrows[0] = Arrow(wornView, "ArrowUp", "arrow_up", true);
        p.arrows[1] = Arrow(wornView, "ArrowDown", "arrow_down", false);
        p.arrows[2] = Arrow(chosenView, "ArrowUp", "arrow_up", true);
        p.arrows[3] = Arrow(chosenView, "ArrowDown", "arrow_down", false);
        (p.equipBtn, p.equipText) = Bottom(frame, "EquipBtn", "blue", -250f);
        (p.extractBtn, p.extractText) = Bottom(frame, "ExtractBtn", "orange", -60f);
        // The button itself is not kept on the panel, since it stays visible; just its label is
        // stored, to be localized when the panel is created.
        var (changed, changedText) = Bottom(frame, "ChangedBtn", "green", 130f);
        p.changedBtnText = changedText;
        (p.lockBtn, p.lockImg) = LockButton(frame, 280f);
        p.equipBtn.OnClick.AddListener(p.OnClickEquipBtn);
        p.extractBtn.OnClick.AddListener(() => p.OnClickExtractBtn(0));
        p.lockBtn.OnClick.AddListener(p.OnClickLockBtn);
        changed.OnClick.AddListener(p.OnClickChangedProptBtn);
        frame.SetActive(false);
        return p;
    }

    /// <summary>
    /// Builds either material panel. The height of 520 is a starting value, which UpdateUI replaces
    /// with one that fits the description.
    /// </summary>
    private static ItemInfoMaterialPanel Material(SceneObject root, ItemInfoLayer layer, bool withChange)
    {
        var frameImg = UiKit.Panel(root, withChange ? "PanelMaterial2" : "PanelMaterial", Vector2.Zero, new Vector2(600f, 520f));
        var frame = frameImg.GameObject;
        var p = frame.AddComponent<ItemInfoMaterialPanel>();
        p.infoLayer = layer;
        p.frameRectTr = (RectTransform)frame.Transform;
        Head(frame, 0f, out p.itemThum, out p.nameText, out p.gradeLvText, out p.invalidEquipObj);
        // Head has already deactivated the mark, so the search is told to include inactive
        // objects.
        p.InvalidEquipText = p.invalidEquipObj.GetComponentInChildren<Text>(true);
        p.descText = At(UiKit.Label(frame, "Desc", Vector2.Zero, Vector2.Zero, 24f, UiKit.TextLight, TextAlignment.Left), new Vector2(0f, -200f), new Vector2(520f, 120f));
        // Text grows downward from a fixed top edge, in step with the frame height computed from
        // PreferredHeight.
        p.descText.VerticalAlignment = TextVerticalAlignment.Top;
        if (withChange)
        {
            var (change, changeText) = Bottom(frame, "ChangeBtn", "green", 0f);
            change.OnClick.AddListener(p.OnClickChangeBtn);
            // Setting this does more than give the label its text: a non-null value makes the
            // panel reserve room for the button.
            p.changeBtnText = changeText;
        }

        frame.SetActive(false);
        return p;
    }

    /// <summary>
    /// Lays out the thumbnail box at the left, with name, grade line and invalid mark stacked to
    /// its right. The top argument shifts them all down: with 0 the box spans 100 to 220 below the
    /// parent's top, with 20 it spans 120 to 240, still above the lists that start at 250.
    /// </summary>
    private static void Head(SceneObject frame, float top, out ItemThum? thum, out Text? name, out Text? gradeLv, out SceneObject invalid)
    {
        var box = UiKit.Panel(frame, "ThumBox", Vector2.Zero, Vector2.Zero, "panel_cell");
        // The box is created with zero size and gets its real place here, as its y is measured
        // from the top edge.
        At(box, new Vector2(-190f, -40f - top - 60f), new Vector2(120f, 120f));
        thum = InvenSlotTemplate.Thum(box.GameObject, 112f);
        name = At(UiKit.Label(frame, "Name", Vector2.Zero, Vector2.Zero, 30f, UiKit.TextLight, TextAlignment.Left), new Vector2(60f, -60f - top), new Vector2(360f, 48f));
        gradeLv = At(UiKit.Label(frame, "GradeLv", Vector2.Zero, Vector2.Zero, 22f, UiKit.TextLight, TextAlignment.Left), new Vector2(60f, -108f - top), new Vector2(360f, 40f));
        var mark = At(UiKit.Panel(frame, "InvalidEquip", Vector2.Zero, Vector2.Zero, "panel_cell"), new Vector2(60f, -150f - top), new Vector2(200f, 36f));
        mark.Color = new Color(0.85f, 0.2f, 0.2f);
        var label = UiKit.Label(mark.GameObject, "Text", Vector2.Zero, new Vector2(190f, 32f), 20f, UiKit.TextLight);
        label.Value = "";
        invalid = mark.GameObject;
        // Hidden at first; the two equipment panels switch it in UpdateUI.
        invalid.SetActive(false);
    }

    private static SceneObject Column(SceneObject frame, string name, float y, float height)
    {
        var col = UiKit.Panel(frame, name, Vector2.Zero, Vector2.Zero, "panel_light");
        At(col, new Vector2(0f, y - 16f), new Vector2(660f, height));
        return col.GameObject;
    }

    /// <summary>
    /// Leaves 250 at the top for the heading and head, so in a column of 424 the list is 424 - 250
    /// - 16 = 158 high and longer pieces need scrolling.
    /// </summary>
    private static ListView ColumnList(SceneObject column, out SceneObject view)
    {
        var list = List(column, out view);
        ((RectTransform)view.Transform).Stretch(20f, 16f, 20f, 250f);
        return list;
    }

    /// <summary>
    /// Makes a vertical scrolling list filling its parent; callers then inset the returned view.
    /// The mask, the scroll and the list all sit on the view, while the rows belong to the content
    /// beneath it.
    /// </summary>
    private static ListView List(SceneObject parent, out SceneObject view)
    {
        view = UiKit.Fill(parent, "ListView");
        // Clips rows that are scrolled beyond the view, which would otherwise be drawn over the
        // head and buttons.
        view.AddComponent<RectMask>();
        var content = RectTransform.Create(view.Transform, "Content", Vector2.Zero, Vector2.One);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        var list = view.AddComponent<ListView>();
        list.Spacing = 2f;
        list.DefaultRowSize = 40f;
        // The name comes from ProptList, so the rows it asks for and the template registered here
        // stay matched.
        list.AddTemplate(new Template(ProptList.RowTemplate, BuildProptFrame, rect: true));
        return list;
    }

    private static SceneObject Arrow(SceneObject view, string name, string sprite, bool top)
    {
        // The same point serves as anchor and pivot, so the arrow lies just inside the top or
        // bottom edge of the view.
        var anchor = top ? Top : new Vector2(0.5f, 0f);
        var arrow = UiKit.Picture(view, name, sprite, Vector2.Zero, new Vector2(40f, 26f));
        ((RectTransform)arrow.Transform).Place(anchor, anchor, anchor, Vector2.Zero, new Vector2(40f, 26f));
        // Hidden until a panel's delayed refresh calls ProptList.UpdateArrows.
        arrow.GameObject.SetActive(false);
        return arrow.GameObject;
    }

    /// <summary>
    /// Places a button of 170 by 80 at x from the bottom centre and 40 above the edge. Anchoring to
    /// the bottom keeps it there when a frame's height changes, as on the material panel.
    /// </summary>
    private static (Button Button, Text Text) Bottom(SceneObject frame, string name, string colour, float x)
    {
        var (button, text) = UiKit.Button(frame, name, colour, Vector2.Zero, new Vector2(170f, 80f));
        text.FontSize = 24f;
        var anchor = new Vector2(0.5f, 0f);
        ((RectTransform)button.Transform).Place(anchor, anchor, anchor, new Vector2(x, 40f), new Vector2(170f, 80f));
        return (button, text);
    }

    /// <summary>
    /// Returns the icon, not the gray face, because the icon is the picture that shows the lock
    /// state.
    /// </summary>
    private static (Button Button, Image Icon) LockButton(SceneObject frame, float x)
    {
        var obj = UiKit.Child(frame, "LockBtn", Vector2.Zero, new Vector2(90f, 80f));
        var anchor = new Vector2(0.5f, 0f);
        ((RectTransform)obj.Transform).Place(anchor, anchor, anchor, new Vector2(x, 40f), new Vector2(90f, 80f));
        var face = obj.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(frame, "button_1_gray");
        face.Type = ImageType.Sliced;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        // Starts with the same sprite that ItemButtonLooks.LockIcon gives an unlocked piece.
        var icon = UiKit.Picture(obj, "Icon", "icon_lock_2", Vector2.Zero, new Vector2(48f, 48f));
        return (button, icon);
    }

    /// <summary>
    /// Places a component from its parent's top centre and returns it with its own type, so
    /// creation, placing and assignment fit in one expression.
    /// </summary>
    private static T At<T>(T c, Vector2 position, Vector2 size)
        where T : Component
    {
        ((RectTransform)c.Transform).Place(Top, Top, Top, position, size);
        return c;
    }
}
