/*
 * Builds the skill popup's object tree under a given root and ties it to a SkillInfoLayer
 * component. Build makes the blind and the frame, adds the component, then stores the widgets in
 * the component's fields and connects the buttons to its handlers. It puts in no skill data:
 * SkillInfoLayer fills names, faces and lines later through InitData and UpdateUI, which reach
 * their widgets through the fields set here.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The skill popup's template: icon, name and kinds, the sample button, the line list with its level arrows, and the three action buttons.</summary>
internal static class SkillInfoLayerTemplate
{
    public static readonly Vector2 FrameSize = new(660f, 920f);

    public static void Build(SceneObject root)
    {
        // Popup needs its close handler before the component exists, so the lambda captures this
        // variable and reads it only when it runs; until the component is assigned below, the
        // handler does nothing.
        SkillInfoLayer? layer = null;
        var (blind, frame) = GrowthTemplates.Popup(root, FrameSize, () => layer?.OnClickCloseBtn());
        layer = root.AddComponent<SkillInfoLayer>();
        GrowthTemplates.Close(frame, FrameSize, layer.OnClickCloseBtn);
        layer.skillThum = SkillWidgetTemplates.Thum(frame, new Vector2(-230f, 340f), 120f);
        layer.nameText = UiKit.Label(frame, "Name", new Vector2(60f, 370f), new Vector2(440f, 50f), 28f, UiKit.TextGold, TextAlignment.Left);
        layer.skillTypeText = UiKit.Label(frame, "Type", new Vector2(60f, 320f), new Vector2(440f, 44f), 18f, UiKit.TextLight, TextAlignment.Left);
        var (sample, sampleText) = UiKit.Button(frame, "SampleBtn", "blue", new Vector2(200f, 260f), new Vector2(180f, 50f));
        sampleText.Value = "▶";
        sample.OnClick.AddListener(layer.OnClickSkillInfoBtn);
        layer.infoBtnObj = sample.GameObject;
        var (before, beforeText) = UiKit.Button(frame, "LvBefore", "gray", new Vector2(-200f, 260f), new Vector2(160f, 50f));
        beforeText.FontSize = 20f;
        before.OnClick.AddListener(() => layer.OnClickUpgradeInfoBtn(-1));
        layer.lvBeforeObj = before.GameObject;
        layer.lvBeforeText = beforeText;
        var (next, nextText) = UiKit.Button(frame, "LvNext", "gray", new Vector2(-30f, 260f), new Vector2(160f, 50f));
        nextText.FontSize = 20f;
        next.OnClick.AddListener(() => layer.OnClickUpgradeInfoBtn(1));
        layer.lvNextObj = next.GameObject;
        layer.lvNextText = nextText;

        var area = UiKit.Panel(frame, "ProptPanel", new Vector2(0f, -60f), new Vector2(600f, 560f), "panel_dark");
        area.RaycastTarget = false;
        layer.proptPanelRectTr = area.RectTransform;
        layer.listView = SkillWidgetTemplates.List(area.GameObject, "ListView", Vector2.Zero, new Vector2(580f, 540f), 44f, nameof(ProptFrame), SkillWidgetTemplates.Line);

        (layer.buyBtn, layer.buyText) = UiKit.Button(frame, "BuyBtn", "green", new Vector2(0f, -395f), new Vector2(260f, 76f));
        // Learning is an upgrade from level 0, so this button shares its handler with UpgradeBtn.
        // It spans x from -130 to 130 and would overlap the two buttons centred at -150 and 150,
        // so UpdateButtons shows it only while hiding those.
        layer.buyBtn.OnClick.AddListener(layer.OnClickUpgradeBtn);
        (layer.equipBtn, layer.equipText) = UiKit.Button(frame, "EquipBtn", "blue", new Vector2(-150f, -395f), new Vector2(260f, 76f));
        layer.equipBtn.OnClick.AddListener(layer.OnClickEquipBtn);
        (layer.upgradeBtn, layer.upgradeText) = UiKit.Button(frame, "UpgradeBtn", "green", new Vector2(150f, -395f), new Vector2(260f, 76f));
        layer.upgradeBtn.OnClick.AddListener(layer.OnClickUpgradeBtn);
        PopupTemplate.End(root, blind, frame);
    }
}
