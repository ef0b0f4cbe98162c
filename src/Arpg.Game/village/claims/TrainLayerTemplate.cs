/*
 * Builds the training popup in code and wires it to its layer. Build creates the labels, list and
 * two claim buttons, stores them in the fields of TrainLayer and adds the layer's click handlers.
 * The list is given Cell to build a row's contents, and TrainLayer later fills those rows through
 * TrainCell.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The training screen: the time trained and its text, the list of rewards waiting and the plain and doubled claims.</summary>
internal static class TrainLayerTemplate
{
    public const float RowHeight = 110f;
    private static readonly Vector2 Size = new(680f, 860f);

    public static void Build(SceneObject root)
    {
        TrainLayer? layer = null;
        // The popup is created before the layer exists, so it gets a function that looks the close
        // handler up; calling that function before the next statement would hit a null layer.
        var (blind, frame, title) = ClaimTemplates.Popup(root, Size, () => layer!.OnClickCloseBtn);
        layer = root.AddComponent<TrainLayer>();
        layer.titleText = title;
        layer.timeText = UiKit.Label(frame, "Time", new Vector2(0f, 300f), new Vector2(600f, 44f), 28f, UiKit.TextLight);
        layer.descText = UiKit.Label(frame, "Desc", new Vector2(0f, 236f), new Vector2(600f, 70f), 20f, UiKit.TextLight);
        // The name must stay nameof(TrainCell), because TrainLayer.OnGetItemByIndex asks the list
        // for rows by it.
        layer.listView = ClaimTemplates.List(frame, new Vector2(0f, -40f), new Vector2(ClaimTemplates.ListWidth, 460f), RowHeight, nameof(TrainCell), Cell);
        layer.sampleCell = UiKit.Child(frame, "SampleCell", Vector2.Zero, new Vector2(ClaimTemplates.ListWidth, RowHeight));
        var (plain, plainText) = UiKit.Button(frame, "ReceiveBtn", "blue", new Vector2(-150f, -350f), new Vector2(240f, 80f));
        plain.OnClick.AddListener(layer.OnClickReceiveBtn);
        var (doubled, doubledText) = UiKit.Button(frame, "ReceiveBtn2", "yellow", new Vector2(150f, -350f), new Vector2(240f, 80f));
        doubled.OnClick.AddListener(layer.OnClickReceiveBtn2);
        (layer.receiveBtn, layer.receiveBtnText, layer.receiveBtn2, layer.receiveBtnText2) = (plain, plainText, doubled, doubledText);
        PopupTemplate.End(root, blind, frame);
    }

    public static void Cell(SceneObject row)
    {
        var line = ClaimTemplates.Row(row, RowHeight);
        line.SetActive(false);
        var cell = row.AddComponent<TrainCell>();
        cell.rwdThum = ThumTemplates.RwdThum(row, new Vector2(-250f, 0f), 90f, new Vector2(250f, 0f), new Vector2(360f, 40f), new Vector2(440f, 0f));
    }
}
