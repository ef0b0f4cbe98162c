/*
 * Builds the gamble screen and the rows of its list. Build makes the popup, adds the GambleLayer
 * and hands it the widgets, while Cell is passed to the list as the builder of a row. Neither sets
 * any game content: GambleLayer fills the screen and GambleCell its own row.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The gamble screen: the five shard counters, the list of boxes, the empty panel, the count-down and the early reset.</summary>
internal static class GambleLayerTemplate
{
    public const float RowHeight = 160f;
    public const int Counters = 5;
    public const int NeedBoxes = 3;
    private static readonly Vector2 Size = new(680f, 1080f);

    public static void Build(SceneObject root)
    {
        // Captured by the close lambda while still null; the lambda reads it only when invoked,
        // after the component is added.
        GambleLayer? layer = null;
        var (blind, frame, title) = ClaimTemplates.Popup(root, Size, () => layer!.OnClickCloseBtn);
        layer = root.AddComponent<GambleLayer>();
        layer.titleText = title;
        layer.matCntText = new Text?[Counters];
        layer.matIconImgs = new Image?[Counters];
        for (var i = 0; i < Counters; i++)
        {
            // The centres are -248, -124, 0, 124 and 248. With the icon 34 to the left and the
            // count 26 to the right, the strip spans -308 to 308, inside the frame's 680 width.
            var x = (i - 2) * 124f;
            layer.matIconImgs[i] = UiKit.Picture(frame, "Mat" + GrowthUi.N(i), "white", new Vector2(x - 34f, 410f), new Vector2(52f, 52f));
            layer.matCntText[i] = UiKit.Label(frame, "MatCnt" + GrowthUi.N(i), new Vector2(x + 26f, 410f), new Vector2(68f, 40f), 24f, UiKit.TextLight, TextAlignment.Left);
        }

        // Spans y from 370 down to -390, between the counters at 410 and the reset button at -450;
        // 760 / 160 shows 4.75 rows at a time.
        layer.listView = ClaimTemplates.List(frame, new Vector2(0f, -10f), new Vector2(ClaimTemplates.ListWidth, 760f), RowHeight, nameof(GambleCell), Cell);
        layer.sampleCell = UiKit.Child(frame, "SampleCell", Vector2.Zero, new Vector2(ClaimTemplates.ListWidth, RowHeight));
        // Shares the list's centre, so the message appears in the middle of the empty list.
        var empty = UiKit.Child(frame, "EmptyPanel", new Vector2(0f, -10f), new Vector2(ClaimTemplates.ListWidth, 200f));
        layer.emptyPanel = empty;
        layer.emptyText = UiKit.Label(empty, "EmptyText", Vector2.Zero, new Vector2(600f, 80f), 26f, UiKit.TextLight);
        layer.remainTimeTitleText = UiKit.Label(frame, "RemainTitle", new Vector2(-200f, -450f), new Vector2(200f, 40f), 22f, UiKit.TextGold, TextAlignment.Right);
        layer.remainTimeText = UiKit.Label(frame, "RemainTime", new Vector2(-30f, -450f), new Vector2(130f, 40f), 24f, UiKit.TextLight, TextAlignment.Left);
        var (reset, resetText) = UiKit.Button(frame, "ResetBtn", "yellow", new Vector2(180f, -450f), new Vector2(220f, 70f));
        reset.OnClick.AddListener(layer.OnClickResetBtn);
        (layer.resetBtn, layer.resetBtnText) = (reset, resetText);
        PopupTemplate.End(root, blind, frame);
    }

    public static void Cell(SceneObject row)
    {
        var line = ClaimTemplates.Row(row, RowHeight);
        var cell = row.AddComponent<GambleCell>();
        cell.lineObj = line;
        cell.rwdFrameObj = UiKit.Child(row, "RwdFrame", new Vector2(-250f, 10f), new Vector2(100f, 100f));
        cell.rwdThum = ThumTemplates.RwdThum(cell.rwdFrameObj, Vector2.Zero, 100f, new Vector2(0f, -70f), new Vector2(100f, 30f), new Vector2(-30f, -34f));
        cell.rwdNameText = UiKit.Label(row, "Name", new Vector2(-20f, 46f), new Vector2(340f, 36f), 22f, UiKit.TextGold, TextAlignment.Left);
        cell.rwdDescText = UiKit.Label(row, "Desc", new Vector2(-20f, 10f), new Vector2(340f, 32f), 18f, UiKit.TextLight, TextAlignment.Left);
        cell.needItemGradeImgs = new Image?[NeedBoxes];
        cell.needItemThumImgs = new Image?[NeedBoxes];
        cell.needTexts = new Text?[NeedBoxes];
        // The boxes stand at x -160, -84 and -8, with a gap of 10 between them. The last ends at
        // 25, well before the buy button's left edge at 155; a fourth would end at 101.
        for (var i = 0; i < NeedBoxes; i++)
        {
            var (_, grade, thum, count) = ClaimTemplates.Need(row, "Need" + GrowthUi.N(i), new Vector2(-160f + i * 76f, -40f), 66f);
            (cell.needItemGradeImgs[i], cell.needItemThumImgs[i], cell.needTexts[i]) = (grade, thum, count);
        }

        var (buy, buyText) = UiKit.Button(row, "BuyBtn", "blue", new Vector2(230f, 0f), new Vector2(150f, 64f));
        // Bound to this row's own cell, so the callback receives the box that the cell shows at
        // the touch.
        buy.OnClick.AddListener(cell.OnClickBuyBtn);
        (cell.buyBtn, cell.buyBtnText) = (buy, buyText);
    }
}
