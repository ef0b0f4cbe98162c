/*
 * Builds the scene objects of the notice board and wires them to NoticeLayer and NoticeCell. Build
 * fills the layer's public fields between PopupTemplate.Begin and End, and BuildCell lays out a
 * row when the list needs one. The data comes later: NoticeLayer fills the rows after its notices
 * arrive.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The notice board's template: a title, the list of notices and a close button.</summary>
internal static class NoticeLayerTemplate
{
    private static readonly Vector2 FrameSize = new(660f, 920f);
    private static readonly Vector2 CellSize = new(600f, 124f);

    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, FrameSize);
        var layer = root.AddComponent<NoticeLayer>();
        layer.frameRectTr = (RectTransform)frame.Transform;
        layer.titleText = UiKit.Label(frame, "TitleText", new Vector2(0f, 405f), new Vector2(560f, 60f), 36f, UiKit.TextGold);
        UiKit.Panel(frame, "ListBack", new Vector2(0f, -40f), new Vector2(620f, 800f), "panel_dark").RaycastTarget = false;
        // The row template's name has to equal the one NoticeLayer.OnGetItemByIndex passes to
        // NewListViewItem; both use nameof(NoticeCell).
        layer.listView = ListTemplate.Build(frame, new Vector2(0f, -40f), new Vector2(610f, 786f), CellSize.Y, 4f,
            new Template(nameof(NoticeCell), BuildCell, rect: true));
        // Gives the layer a row-sized object that NoticeLayer.OnCreated switches off, so it does
        // not show among the notices.
        layer.sampleCell = UiKit.Child(frame, "SampleCell", Vector2.Zero, CellSize);
        CornerClose.Add(frame, layer.OnClickCloseBtn);
        PopupTemplate.End(root, blind, frame);
    }

    private static void BuildCell(SceneObject row)
    {
        ((RectTransform)row.Transform).SizeDelta = CellSize;
        var cell = row.AddComponent<NoticeCell>();
        // Half the row height of 124 puts the line at y 62, on the row's top edge, and its width
        // is 600 - 20 = 580.
        var line = UiKit.Child(row, "Line", new Vector2(0f, CellSize.Y / 2f), new Vector2(CellSize.X - 20f, 2f));
        line.AddComponent<Image>().Color = new Color(0.55f, 0.47f, 0.32f, 0.8f);
        cell.lineObj = line;
        var subject = UiKit.Label(row, "SubjectText", new Vector2(-90f, 18f), new Vector2(400f, 64f), 25f, UiKit.TextGold, TextAlignment.Left);
        // Notice texts come from the server: drawn as they stand, never read as markup.
        subject.RichText = false;
        cell.subjectText = subject;
        var date = UiKit.Label(row, "DateText", new Vector2(-90f, -32f), new Vector2(400f, 36f), 22f, UiKit.TextLight, TextAlignment.Left);
        date.RichText = false;
        cell.dateText = date;
        var (detail, detailText) = UiKit.Button(row, "DetailBtn", "green", new Vector2(205f, 0f), new Vector2(150f, 70f));
        detailText.GameObject.AddComponent<LocalizedText>().LocalizationKey = "uiCommonDetail";
        cell.detailText = detailText;
        detail.OnClick.AddListener(cell.OnClickDetailBtn);
    }
}
