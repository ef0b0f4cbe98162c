/*
 * Builds the object trees of two list pickers and a help popup in code, each between
 * PopupTemplate.Begin, which makes the blind and frame, and PopupTemplate.End, which hands them to
 * the UILayer. The pickers share one frame and list builder and one button row builder, and differ
 * in the cell and layer components they attach. The layers and cells work through the fields wired
 * here, so a reference left out silently disables that part.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>Templates of the region and language pickers and of the help popup.</summary>
internal static class PickerTemplates
{
    /// <summary>
    /// The height comes from PickerFrame because the frame height is computed from the same
    /// constant; a row of another height would no longer fit it.
    /// </summary>
    private static readonly Vector2 CellSize = new(440f, PickerFrame.RowHeight);

    public static void BuildServerLayer(SceneObject root)
    {
        var (frame, list, sample) = Picker(root, nameof(ServerCell), BuildServerCell);
        var layer = root.AddComponent<ServerLayer>();
        layer.frameRectTr = frame;
        layer.listView = list;
        layer.sampleCell = sample;
    }

    public static void BuildLanguageLayer(SceneObject root)
    {
        var (frame, list, sample) = Picker(root, nameof(LanguageCell), BuildLanguageCell);
        var layer = root.AddComponent<LanguageLayer>();
        layer.frameRectTr = frame;
        layer.listView = list;
        layer.sampleCell = sample;
    }

    public static void BuildGuideInfoLayer(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, new Vector2(600f, 400f));
        var top = new Vector2(0.5f, 1f);
        // Both labels are made at zero and then placed from the frame's top edge: the name covers
        // 40 to 100 units down and the description starts at 120, leaving a gap of 20.
        var name = UiKit.Label(frame, "NameText", Vector2.Zero, new Vector2(520f, 60f), 34f, UiKit.TextGold);
        ((RectTransform)name.Transform).Place(top, top, top, new Vector2(0f, -40f), new Vector2(520f, 60f));
        var desc = UiKit.Label(frame, "DescText", Vector2.Zero, new Vector2(520f, 100f), 26f, UiKit.TextLight, TextAlignment.Left);
        ((RectTransform)desc.Transform).Place(top, top, top, new Vector2(0f, -120f), new Vector2(520f, 100f));
        desc.VerticalAlignment = TextVerticalAlignment.Top;
        // Centred 24 units in from the top right corner; with half its size being 32, the button
        // sticks out 8 units past both edges.
        var close = UiKit.Child(frame, "CloseBtn", Vector2.Zero, new Vector2(64f, 64f));
        ((RectTransform)close.Transform).Place(Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-24f, -24f), new Vector2(64f, 64f));
        var face = close.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(root, "button_close");
        var closeBtn = close.AddComponent<Button>();
        closeBtn.TargetGraphic = face;
        var layer = root.AddComponent<GuideInfoLayer>();
        layer.rectTr = (RectTransform)frame.Transform;
        layer.nameText = name;
        layer.descText = desc;
        layer.closeBtn = closeBtn;
        PopupTemplate.End(root, blind, frame);
    }

    private static (RectTransform Frame, ListView List, SceneObject Sample) Picker(SceneObject root, string cellName, Action<SceneObject> buildCell)
    {
        // One row gives 80 + 60 + 0 = 140 units, only a starting height: PickerFrame.Build resizes
        // the frame once the row count is known.
        var (blind, frame) = PopupTemplate.Begin(root, new Vector2(520f, PickerFrame.HeightFor(1)));
        // The two insets of 30 add up to PickerFrame.Padding, so a one-row frame of 140 leaves
        // exactly 80 for its row.
        var view = UiKit.Fill(frame, "ListView");
        ((RectTransform)view.Transform).Stretch(0f, 30f, 0f, 30f);
        view.AddComponent<RectMask>();
        var content = RectTransform.Create(view.Transform, "Content", Vector2.Zero, Vector2.One);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        var list = view.AddComponent<ListView>();
        list.Spacing = PickerFrame.RowSpacing;
        list.DefaultRowSize = PickerFrame.RowHeight;
        // The list finds the template by this name, so it must equal the one the layer's provider
        // passes to NewListViewItem.
        list.AddTemplate(new Template(cellName, buildCell, rect: true));
        var sample = UiKit.Child(frame, "SampleCell", Vector2.Zero, CellSize);
        PopupTemplate.End(root, blind, frame);
        return ((RectTransform)frame.Transform, list, sample);
    }

    private static void BuildServerCell(SceneObject row)
    {
        var (button, text) = Cell(row);
        var cell = row.AddComponent<ServerCell>();
        // ServerCell attaches its click handler to this button in OnCreated, so the field must be
        // set before that runs.
        cell.btn = button;
        cell.text = text;
    }

    private static void BuildLanguageCell(SceneObject row)
    {
        var (button, text) = Cell(row);
        var cell = row.AddComponent<LanguageCell>();
        cell.btn = button;
        cell.text = text;
    }

    private static (Button Button, Text Text) Cell(SceneObject row)
    {
        ((RectTransform)row.Transform).SizeDelta = CellSize;
        var face = row.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(row, "button_1_blue");
        face.Type = ImageType.Sliced;
        var button = row.AddComponent<Button>();
        button.TargetGraphic = face;
        var text = UiKit.Label(row, "Text", Vector2.Zero, CellSize - new Vector2(24f, 8f), UiKit.ButtonTextSize, UiKit.TextOnButton);
        text.Wrap = false;
        return (button, text);
    }
}
