/*
 * Builds the dismantle confirmation's objects in code and wires them into the layer's fields.
 * PopupTemplate.Begin makes the blind and the frame, Build fills the frame with a masked,
 * vertically scrolling list and two buttons, and PopupTemplate.End receives both objects at the
 * end. The layer later asks the list for rows by template name, and Cell gives each new row its
 * text.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The dismantle confirmation's template: the list of names and the cancel and dismantle buttons.</summary>
internal static class InvenExtractConfirmLayerTemplate
{
    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, new Vector2(560f, 720f));
        var layer = root.AddComponent<InvenExtractConfirmLayer>();
        // The layer tests taps against this rectangle and treats one outside it as a cancel.
        layer.frameRectTr = (RectTransform)frame.Transform;
        var view = UiKit.Fill(frame, "ListView");
        ((RectTransform)view.Transform).Stretch(30f, 140f, 30f, 30f);
        view.AddComponent<RectMask>();
        var content = RectTransform.Create(view.Transform, "Content", Vector2.Zero, Vector2.One);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        var list = view.AddComponent<ListView>();
        list.DefaultRowSize = 44f;
        // The names must be those OnGetItemByIndex passes to NewListViewItem. Both kinds are built
        // by Cell and differ only in font size and colour.
        list.AddTemplate(new Template(InvenExtractConfirmLayer.TitleCell, r => Cell(r, 28f, UiKit.TextGold), rect: true));
        list.AddTemplate(new Template(InvenExtractConfirmLayer.DataCell, r => Cell(r, 24f, UiKit.TextLight), rect: true));
        layer.listView = list;
        // The layer's OnCreated hides whatever these two entries hold; the visible rows come from
        // the templates above.
        layer.sampleCells[0] = UiKit.Child(frame, "SampleTitle", Vector2.Zero, new Vector2(500f, 44f));
        layer.sampleCells[1] = UiKit.Child(frame, "SampleData", Vector2.Zero, new Vector2(500f, 44f));
        var (cancel, cancelText) = UiKit.Button(frame, "CancelBtn", "gray", new Vector2(-130f, -290f), new Vector2(220f, 84f));
        var (extract, extractText) = UiKit.Button(frame, "ExtractBtn", "orange", new Vector2(130f, -290f), new Vector2(220f, 84f));
        layer.cancelBtn = cancel;
        layer.cancelBtnText = cancelText;
        layer.extractBtn = extract;
        layer.extractBtnText = extractText;
        PopupTemplate.End(root, blind, frame);
    }

    /// <summary>
    /// The height of 44 matches the list's DefaultRowSize, so both have to change together.
    /// </summary>
    private static void Cell(SceneObject row, float fontSize, Color colour)
    {
        ((RectTransform)row.Transform).SizeDelta = new Vector2(500f, 44f);
        var cell = row.AddComponent<InvenExtractConfirmCell>();
        var text = UiKit.Fill(row, "Text").AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = colour;
        text.Alignment = TextAlignment.Center;
        text.VerticalAlignment = TextVerticalAlignment.Middle;
        cell.text = text;
    }
}
