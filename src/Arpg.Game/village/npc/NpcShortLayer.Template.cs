/*
 * Builds the menu's title, frame and list, and hands them to NpcShortLayer together with the sizes
 * it needs to fit the frame to its rows. BuildCell makes a row and connects its button to
 * NpcShortCell, whose callback the layer sets when the list asks for that row.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The non-player character menu's template: a title over a list of wide buttons.</summary>
internal static class NpcShortLayerTemplate
{
    /// <summary>The frame without rows: the title and margins.</summary>
    public static readonly Vector2 FrameSize = new(440f, 140f);

    /// <summary>One row's height.</summary>
    public const float CellH = 84f;

    private static readonly Vector2 CellSize = new(360f, CellH);

    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, FrameSize);
        var layer = root.AddComponent<NpcShortLayer>();
        layer.frameRectTr = (RectTransform)frame.Transform;
        layer.frameSize = FrameSize;
        layer.cellH = CellH;
        // Anchored at the frame's top centre, the title stays 40 units below the top edge when
        // UpdateUI makes the frame taller.
        var top = new Vector2(0.5f, 1f);
        var title = UiKit.Label(frame, "TitleText", Vector2.Zero, new Vector2(400f, 56f), 32f, UiKit.TextGold);
        ((RectTransform)title.Transform).Place(top, top, top, new Vector2(0f, -40f), new Vector2(400f, 56f));
        layer.titleText = title;
        // The view stretches with the frame, so the height UpdateUI adds for the rows goes to the
        // list.
        var view = UiKit.Fill(frame, "ListView");
        ((RectTransform)view.Transform).Stretch(0f, 30f, 0f, 100f);
        var content = RectTransform.Create(view.Transform, "Content", Vector2.Zero, Vector2.One);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        // Scrolling is off on both axes because the frame grows to hold the rows.
        scroll.Horizontal = false;
        scroll.Vertical = false;
        var list = view.AddComponent<ListView>();
        // The same RowGap enters the frame height in NpcShortLayer.UpdateUI; a different spacing
        // here would make the rows miss the frame's size.
        list.Spacing = NpcShortLayer.RowGap;
        list.DefaultRowSize = CellH;
        list.AddTemplate(new Template(nameof(NpcShortCell), BuildCell, rect: true));
        layer.listView = list;
        layer.sampleCell = UiKit.Child(frame, "SampleCell", Vector2.Zero, CellSize);
        PopupTemplate.End(root, blind, frame);
    }

    private static void BuildCell(SceneObject row)
    {
        ((RectTransform)row.Transform).SizeDelta = CellSize;
        var face = row.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(row, "button_1_blue");
        face.Type = ImageType.Sliced;
        var button = row.AddComponent<Button>();
        // NpcShortCell.UpdateUI recolours the button through TargetGraphic, so this has to be the
        // row's Image.
        button.TargetGraphic = face;
        var text = UiKit.Label(row, "Text", Vector2.Zero, CellSize - new Vector2(24f, 8f), UiKit.ButtonTextSize, UiKit.TextOnButton);
        text.Wrap = false;
        var cell = row.AddComponent<NpcShortCell>();
        cell.button = button;
        cell.text = text;
        button.OnClick.AddListener(cell.OnClickShortCell);
    }
}
