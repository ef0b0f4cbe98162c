/*
 * Builds the stat points popup and connects its buttons to a QixpStatsLayer on the same root. Each
 * of the four rows takes its type string from GrowthUi.StatTypes and passes it to the layer's
 * handlers, while its labels and buttons go into the layer's arrays at the same index. The layer
 * later uses these fields to draw numbers and to update the buttons as points are given.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The stat points popup's template: level and gauge, four stat rows with minus, plus and help, the points left and the three buttons.</summary>
internal static class QixpStatsLayerTemplate
{
    public static readonly Vector2 FrameSize = new(640f, 980f);

    public static void Build(SceneObject root)
    {
        // The close handler passed to the shell captures this variable before the component
        // exists, so it starts as null and is filled on the next step.
        QixpStatsLayer? layer = null;
        var (blind, frame) = GrowthTemplates.Popup(root, FrameSize, () => layer?.OnClickCloseBtn());
        layer = root.AddComponent<QixpStatsLayer>();
        layer.titleText = UiKit.Label(frame, "Title", new Vector2(0f, 430f), new Vector2(500f, 60f), 36f, UiKit.TextGold);
        GrowthTemplates.Close(frame, FrameSize, layer.OnClickCloseBtn);
        layer.lvText = UiKit.Label(frame, "Lv", new Vector2(-230f, 340f), new Vector2(120f, 60f), 40f, UiKit.TextLight);
        layer.expText = UiKit.Label(frame, "Exp", new Vector2(60f, 370f), new Vector2(420f, 40f), 24f, UiKit.TextLight);
        layer.expGaugeRectTr = GrowthTemplates.Gauge(frame, "ExpGauge", new Vector2(60f, 330f), new Vector2(420f, 24f));

        for (var i = 0; i < 4; i++)
        {
            // Declared inside the loop, so each row's three handlers keep their own stat type.
            var type = GrowthUi.StatTypes[i];
            // Rows sit at 220, 100, -20 and -140; with a height of 104 this leaves a gap of 16.
            var y = 220f - i * 120f;
            var row = UiKit.Panel(frame, "Row" + type, new Vector2(0f, y), new Vector2(580f, 104f), "panel_cell").GameObject;
            layer.statsTitleTexts[i] = UiKit.Label(row, "Title", new Vector2(-195f, 0f), new Vector2(170f, 60f), 24f, UiKit.TextGold, TextAlignment.Left);
            layer.statsTexts[i] = UiKit.Label(row, "Value", new Vector2(35f, 0f), new Vector2(190f, 60f), 26f, UiKit.TextLight);
            // The minus and plus buttons are stored because the layer redraws them with the
            // points; the help button below is not, as nothing changes it later.
            layer.statsSubPointBtns[i] = GrowthTemplates.Glyph(row, "SubBtn", "gray", "-", new Vector2(170f, 0f), () => layer.OnClickSubBtn(type));
            layer.statsAddPointBtns[i] = GrowthTemplates.Glyph(row, "AddBtn", "blue", "+", new Vector2(240f, 0f), () => layer.OnClickAddBtn(type));
            GrowthTemplates.Glyph(row, "InfoBtn", "yellow", "?", new Vector2(-85f, 0f), () => layer.OnClickInfoBtn(type));
        }

        layer.statsPointTitleText = UiKit.Label(frame, "PointTitle", new Vector2(-100f, -270f), new Vector2(300f, 50f), 28f, UiKit.TextGold);
        layer.statsPointValText = UiKit.Label(frame, "PointVal", new Vector2(130f, -270f), new Vector2(140f, 50f), 32f, UiKit.TextLight);

        var (save, saveText) = UiKit.Button(frame, "SaveBtn", "blue", new Vector2(-150f, -370f), new Vector2(260f, 84f));
        save.OnClick.AddListener(layer.OnClickSaveBtn);
        // Kept with its caption: the layer redraws the button together with the plus and minus
        // ones, and sets the caption when it is created.
        layer.saveBtn = save;
        layer.saveText = saveText;
        var (cancel, cancelText) = UiKit.Button(frame, "CancelBtn", "gray", new Vector2(150f, -370f), new Vector2(260f, 84f));
        // Written here since the layer has no field for the cancel caption; save and reset get
        // theirs in the layer's OnCreated.
        cancelText.Value = ostrel.MN_Local.Localize("uiCommonCancel");
        cancel.OnClick.AddListener(layer.OnClickCancelBtn);
        var (reset, resetText) = UiKit.Button(frame, "ResetBtn", "orange", new Vector2(0f, -450f), new Vector2(260f, 72f));
        reset.OnClick.AddListener(layer.OnClickResetBtn);
        layer.resetBtn = reset;
        layer.resetText = resetText;

        // Comes last, once the frame has all its children, and receives the root with both parts
        // of the shell.
        PopupTemplate.End(root, blind, frame);
    }
}
