/*
 * Builds the daily quest popup and its rows in code and wires them to QuestLayer and QuestCell.
 * Build makes the popup frame, adds the layer component, fills its fields with the title, list,
 * countdown and button, and closes with PopupTemplate.End. Cell is handed to the list as the
 * builder of its rows, under the same name that QuestLayer uses when it asks for an item.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The daily quest screen: the list of quests, the reset count-down and the all-claim button.</summary>
internal static class QuestLayerTemplate
{
    /// <summary>
    /// The list, the sample cell and the row builder all take this height, so a change here keeps
    /// them equal.
    /// </summary>
    public const float RowHeight = 130f;
    private static readonly Vector2 Size = new(680f, 1000f);

    public static void Build(SceneObject root)
    {
        // The popup is built before the layer exists, so its close handler is given as a lambda
        // that reads this variable later; it must not run before the component is assigned below.
        QuestLayer? layer = null;
        var (blind, frame, title) = ClaimTemplates.Popup(root, Size, () => layer!.OnClickCloseBtn);
        layer = root.AddComponent<QuestLayer>();
        layer.titleText = title;
        layer.listView = ClaimTemplates.List(frame, new Vector2(0f, 40f), new Vector2(ClaimTemplates.ListWidth, 740f), RowHeight, nameof(QuestCell), Cell);
        layer.sampleCell = UiKit.Child(frame, "SampleCell", Vector2.Zero, new Vector2(ClaimTemplates.ListWidth, RowHeight));
        layer.resetTitleText = UiKit.Label(frame, "ResetTitle", new Vector2(-200f, -410f), new Vector2(200f, 40f), 22f, UiKit.TextGold, TextAlignment.Right);
        layer.resetTimeText = UiKit.Label(frame, "ResetTime", new Vector2(-30f, -410f), new Vector2(130f, 40f), 24f, UiKit.TextLight, TextAlignment.Left);
        var (all, allText) = UiKit.Button(frame, "AllReceiveBtn", "orange", new Vector2(180f, -410f), new Vector2(220f, 70f));
        all.OnClick.AddListener(layer.OnClickAllReceiveBtn);
        layer.allReceiveBtn = all;
        layer.allReceiveBtnText = allText;
        PopupTemplate.End(root, blind, frame);
    }

    public static void Cell(SceneObject row)
    {
        var line = ClaimTemplates.Row(row, RowHeight);
        var cell = row.AddComponent<QuestCell>();
        cell.lineObj = line;
        cell.rwdThum = ThumTemplates.RwdThum(row, new Vector2(-250f, 0f), 96f, new Vector2(0f, -60f), new Vector2(96f, 30f), new Vector2(-30f, -32f));
        cell.questNameText = UiKit.Label(row, "Name", new Vector2(-20f, 26f), new Vector2(330f, 40f), 24f, UiKit.TextLight, TextAlignment.Left);
        cell.gaugeRectTr = ListTemplate.Gauge(row, "Gauge", new Vector2(-20f, -24f), new Vector2(330f, 28f), StaticSet.COLOR_BLUE);
        cell.gaugeText = UiKit.Label(row, "GaugeText", new Vector2(-20f, -24f), new Vector2(330f, 28f), 18f, UiKit.TextLight);
        var (receive, receiveText) = UiKit.Button(row, "ReceiveBtn", "gray", new Vector2(230f, 0f), new Vector2(150f, 64f));
        receive.OnClick.AddListener(cell.OnClickReceiveBtn);
        cell.receiveBtn = receive;
        cell.receiveBtnText = receiveText;
    }
}
