/*
 * Builds a complete text drop-down in code and returns its component. Build makes the button, list
 * frame, sample row and blocker, then adds the UIDropDown and fills in the fields its other
 * methods work on. BuildCell is not called by Build itself: it is given to the list view as the
 * recipe for a row. The result holds no rows yet, so the caller adds them afterwards.
 */
using System.Numerics;
using Arpg.Engine;

namespace ostrel;

public sealed partial class UIDropDown
{
    private const string Images = "01_UI/Images/";

    /// <summary>
    /// Builds a text drop-down under the parent: the button, the list frame that opens below it (its
    /// height set by <see cref="UpdateListViewFrame"/>), the hidden row sample and the blocker, which
    /// moves under <paramref name="root"/> when the list opens. Near the bottom of a screen the list opens
    /// upwards instead (<paramref name="opensUp"/>).
    /// </summary>
    public static UIDropDown Build(SceneObject parent, string name, Vector2 position, Vector2 size, RectTransform? root, bool opensUp = false)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var host = parent.Host;
        UIDropDown dropDown = null!;
        // The lambda assigns dropDown, and the return at the end relies on it having run by the
        // time Batch returns.
        host.Batch(() =>
        {
            var rt = RectTransform.Create(parent.Transform, name, position, size);
            var obj = rt.GameObject;
            var face = obj.AddComponent<Image>();
            face.Sprite = Sprite(host, "button_1_blue");
            face.Type = ImageType.Sliced;
            var button = obj.AddComponent<Button>();
            button.TargetGraphic = face;

            // The caption's box ends at size.X / 2 - 60 and the arrow begins at size.X / 2 - 50,
            // which leaves a gap of 10. At a width of 300 the text spans -138 to 90 and the arrow
            // 100 to 132, so change these offsets together.
            var caption = RectTransform.Create(rt, "Text", new Vector2(-24f, 0f), size - new Vector2(72f, 8f)).GameObject.AddComponent<Text>();
            caption.FontSize = 28f;
            caption.Color = Color.FromBytes(0x2A, 0x1E, 0x12);
            caption.Alignment = TextAlignment.Center;
            caption.VerticalAlignment = TextVerticalAlignment.Middle;
            caption.Wrap = false;
            var arrow = RectTransform.Create(rt, "Arrow", new Vector2(size.X / 2f - 34f, 0f), new Vector2(32f, 32f)).GameObject.AddComponent<Image>();
            arrow.Sprite = Sprite(host, "arrow_down");
            arrow.RaycastTarget = false;
            var picture = RectTransform.Create(rt, "Image", new Vector2(-size.X / 2f + 40f, 0f), new Vector2(48f, 48f)).GameObject.AddComponent<Image>();
            picture.RaycastTarget = false;

            var rowHeight = size.Y;
            var frame = RectTransform.Create(rt, "ListViewFrame", Vector2.Zero, new Vector2(size.X, rowHeight * 3f + 20f));
            var half = new Vector2(0.5f, 0.5f);
            // The pivot lies on the edge that faces the button, 4 units away from it, so a height
            // set later by UpdateListViewFrame grows away from the button. For a button 60 high
            // the frame's top is at -34, or its bottom at 34 when it opens upwards.
            frame.Place(half, half, new Vector2(0.5f, opensUp ? 0f : 1f), new Vector2(0f, opensUp ? size.Y / 2f + 4f : -size.Y / 2f - 4f), frame.SizeDelta);
            var frameFace = frame.GameObject.AddComponent<Image>();
            frameFace.Sprite = Sprite(host, "panel_dark");
            frameFace.Type = ImageType.Sliced;
            frame.GameObject.AddComponent<RectMask>();
            var content = RectTransform.Create(frame, "Content", Vector2.Zero, Vector2.One);
            var scroll = frame.GameObject.AddComponent<ScrollRect>();
            scroll.Content = content;
            scroll.Horizontal = false;
            var list = frame.GameObject.AddComponent<ListView>();
            list.PaddingStart = 10f;
            list.DefaultRowSize = rowHeight;
            // OnGetItemByIndex asks for rows by this same name, so both must use the constant.
            list.AddTemplate(new Template(UIDropDownCell.TemplateName, row => BuildCell(row, new Vector2(size.X - 20f, rowHeight)), rect: true));
            // RowHeight measures this object, so its height has to match the rows that BuildCell
            // makes.
            var sample = RectTransform.Create(frame, "SampleCell", Vector2.Zero, new Vector2(size.X - 20f, rowHeight));

            var blocker = RectTransform.Create(rt, "Blocker", Vector2.Zero, Vector2.Zero);
            blocker.Stretch();
            blocker.GameObject.AddComponent<Image>().Color = Color.Clear;
            blocker.GameObject.AddComponent<Button>().Transition = ButtonTransition.None;
            blocker.GameObject.SetActive(false);

            // OnCreated reads these fields to hide the list and attach the click handlers, so they
            // must be set before it runs.
            dropDown = obj.AddComponent<UIDropDown>();
            dropDown.btn = button;
            dropDown.text = caption;
            dropDown.image = picture;
            dropDown.listViewFrame = frame;
            dropDown.scrollRect = scroll;
            dropDown.listView = list;
            dropDown.sampleCell = sample;
            dropDown.blocker = blocker;
            dropDown.rootCanvasRectTr = root;
            dropDown.type = Type.OnlyText;
        });
        return dropDown;
    }

    private static void BuildCell(SceneObject row, Vector2 size)
    {
        ((RectTransform)row.Transform).SizeDelta = size;
        var face = row.AddComponent<Image>();
        face.Sprite = Sprite(row.Host, "button_1_blue");
        face.Type = ImageType.Sliced;
        var button = row.AddComponent<Button>();
        // UpdataUI reaches the row's picture through TargetGraphic when it swaps the sprite for a
        // picked or unpicked row.
        button.TargetGraphic = face;
        var label = RectTransform.Create(row.Transform, "Text", Vector2.Zero, size - new Vector2(24f, 8f)).GameObject.AddComponent<Text>();
        label.FontSize = 28f;
        label.Color = Color.FromBytes(0x2A, 0x1E, 0x12);
        label.Alignment = TextAlignment.Center;
        label.VerticalAlignment = TextVerticalAlignment.Middle;
        label.Wrap = false;
        // Callback stays unset here; OnGetItemByIndex fills it in when the row is handed out.
        var cell = row.AddComponent<UIDropDownCell>();
        cell.button = button;
        cell.text = label;
    }

    private static Sprite? Sprite(EngineHost host, string name) => host.Resources.Load<Sprite>(Images + name);
}
