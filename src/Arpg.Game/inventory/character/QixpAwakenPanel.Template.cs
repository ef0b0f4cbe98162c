/*
 * Builds the awakening tab in code and wires it to a QixpAwakenPanel. Build creates the root and
 * the component first, then stores each created text, image and button in the panel's fields and
 * binds the clicks to the panel's handlers. Most texts are left for the panel to write when it
 * updates; only the labels it does not write are set here.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The awakening tab's template: the kind frame and description, level and gauge, four stat rows with their effects, points, save, cancel and the two resets.</summary>
internal static class QixpAwakenPanelTemplate
{
    public static QixpAwakenPanel Build(SceneObject body, QixpLayer owner)
    {
        var root = UiKit.Fill(body, "AwakenPanel");
        // Added before the widgets, because the fields filled below and the click handlers belong
        // to this instance.
        var panel = root.AddComponent<QixpAwakenPanel>();
        panel.qixpLayer = owner;
        // The description, level, experience gauge and kind reset button are built under this
        // frame, so they disappear with it when the panel hides it for a missing kind.
        panel.bgImg = UiKit.Panel(root, "Bg", new Vector2(0f, 340f), new Vector2(640f, 200f), "frame_awaken_blood");
        panel.bgImg.RaycastTarget = false;
        panel.descText = UiKit.Label(panel.bgImg.GameObject, "Desc", new Vector2(-95f, -45f), new Vector2(410f, 80f), 20f, UiKit.TextLight);
        panel.lvText = UiKit.Label(panel.bgImg.GameObject, "Lv", new Vector2(-240f, 40f), new Vector2(100f, 60f), 40f, UiKit.TextLight);
        panel.expText = UiKit.Label(panel.bgImg.GameObject, "Exp", new Vector2(60f, 60f), new Vector2(420f, 34f), 22f, UiKit.TextLight);
        panel.expGaugeRectTr = GrowthTemplates.Gauge(panel.bgImg.GameObject, "ExpGauge", new Vector2(60f, 25f), new Vector2(420f, 20f));
        for (var i = 0; i < 4; i++)
        {
            // Declared inside the loop so that each row's click handlers capture their own stat
            // name. Capturing i instead would give all the handlers the one shared loop variable,
            // which is 4 by the time of a tap.
            var type = GrowthUi.StatTypes[i];
            // Rows step down by 140, with centres at 165, 25, -115 and -255; a height of 134
            // leaves a gap of 6 between them.
            var row = UiKit.Panel(root, "Row" + type, new Vector2(0f, 165f - i * 140f), new Vector2(640f, 134f), "panel_cell").GameObject;
            // Slot i of each array belongs to the stat GrowthUi.StatTypes[i], and the panel reads
            // its values and effect texts by the same index. Reordering one list alone would put
            // numbers on the wrong row.
            panel.statsTitleTexts[i] = UiKit.Label(row, "Title", new Vector2(-225f, 38f), new Vector2(170f, 44f), 24f, UiKit.TextGold, TextAlignment.Left);
            panel.statsTexts[i] = UiKit.Label(row, "Value", new Vector2(-40f, 38f), new Vector2(180f, 44f), 24f, UiKit.TextLight);
            panel.statsSubPointBtns[i] = GrowthTemplates.Glyph(row, "SubBtn", "gray", "-", new Vector2(200f, 30f), () => panel.OnClickSubBtn(type));
            panel.statsAddPointBtns[i] = GrowthTemplates.Glyph(row, "AddBtn", "blue", "+", new Vector2(270f, 30f), () => panel.OnClickAddBtn(type));
            panel.curCntTexts[i] = UiKit.Label(row, "CurCnt", new Vector2(-275f, -25f), new Vector2(70f, 40f), 18f, UiKit.TextGold);
            panel.curTexts[i] = UiKit.Label(row, "Cur", new Vector2(-115f, -28f), new Vector2(250f, 76f), 15f, UiKit.TextLight, TextAlignment.Left);
            panel.nextCntTexts[i] = UiKit.Label(row, "NextCnt", new Vector2(45f, -25f), new Vector2(70f, 40f), 18f, UiKit.TextGold);
            panel.nextTexts[i] = UiKit.Label(row, "Next", new Vector2(195f, -28f), new Vector2(230f, 76f), 15f, UiKit.TextLight, TextAlignment.Left);
        }

        panel.awakenPointTitleText = UiKit.Label(root, "PointTitle", new Vector2(-200f, -340f), new Vector2(240f, 44f), 22f, UiKit.TextGold);
        panel.awakenPointValText = UiKit.Label(root, "PointVal", new Vector2(-35f, -340f), new Vector2(80f, 44f), 28f, UiKit.TextLight);
        var (save, saveText) = UiKit.Button(root, "SaveBtn", "blue", new Vector2(-160f, -410f), new Vector2(260f, 70f));
        save.OnClick.AddListener(panel.OnClickSaveBtn);
        panel.saveBtn = save;
        // Kept in a field because UpdateBaseUI writes this label.
        panel.saveText = saveText;
        var (cancel, cancelText) = UiKit.Button(root, "CancelBtn", "gray", new Vector2(160f, -410f), new Vector2(260f, 70f));
        // The panel holds no field for the cancel label, so its text has to be set here.
        cancelText.Value = ostrel.MN_Local.Localize("uiCommonCancel");
        cancel.OnClick.AddListener(panel.OnClickCancelBtn);
        var (pointReset, pointResetText) = UiKit.Button(root, "PointResetBtn", "orange", new Vector2(170f, -340f), new Vector2(240f, 60f));
        pointReset.OnClick.AddListener(panel.OnClickResetAwakenPoint);
        panel.awakenPointResetText = pointResetText;
        // UpdateBaseUI does not touch this label, unlike the kind reset label below, so it gets
        // its text at build time.
        pointResetText.Value = ostrel.MN_Local.Localize("uiCommonReset");
        var (kindReset, kindResetText) = UiKit.Button(panel.bgImg.GameObject, "KindResetBtn", "orange", new Vector2(205f, -45f), new Vector2(200f, 56f));
        kindResetText.FontSize = 20f;
        kindReset.OnClick.AddListener(panel.OnClickResetAwaken);
        panel.awakenResetText = kindResetText;
        return panel;
    }
}
