/*
 * Builds the rune info popup and stores its parts in the fields of RuneInfoLayer. The layout is
 * fixed; which material lines are visible, and every text that depends on the rune, is decided
 * later in RuneInfoLayer.UpdateUI. The loops here must fill as many entries as that method walks
 * through.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Rules;

namespace Arpg.Game;

/// <summary>The rune info popup: picture, name, copies gauge, the two property lines, three material lines and the two buttons.</summary>
internal static class RuneInfoLayerTemplate
{
    private static readonly Vector2 FrameSize = new(600f, 820f);

    public static void Build(SceneObject root)
    {
        // The close lambda reads this variable when it is invoked, so the popup can be made before
        // the component exists.
        RuneInfoLayer? layer = null;
        var (blind, frame) = GrowthTemplates.Popup(root, FrameSize, () => layer?.OnClickCloseBtn());
        layer = root.AddComponent<RuneInfoLayer>();
        layer.itemThum = InvenSlotTemplate.Thum(frame, 120f);
        ((RectTransform)layer.itemThum.Transform).AnchoredPosition = new Vector2(0f, 310f);
        layer.nameText = UiKit.Label(frame, "Name", new Vector2(0f, 210f), new Vector2(540f, 50f), 28f, UiKit.TextGold);
        layer.gaugeRectTr = GrowthTemplates.Gauge(frame, "Gauge", new Vector2(0f, 160f), new Vector2(400f, 28f));
        layer.gaugeText = UiKit.Label(frame, "GaugeText", new Vector2(0f, 160f), new Vector2(400f, 28f), 20f, UiKit.TextLight);
        for (var i = 0; i < 2; i++)
        {
            // The two texts stand side by side: x is -140 for the present level and 140 for the
            // next, which is drawn in green.
            layer.descText[i] = UiKit.Label(frame, "Desc" + i, new Vector2((i - 0.5f) * 280f, 60f), new Vector2(260f, 110f), 22f, i == 0 ? UiKit.TextLight : StaticSet.COLOR_GREEN);
        }

        for (var k = 0; k < RuneInfoLayer.MaterialLines; k++)
        {
            // The lines run downwards 70 apart, at y -60, -130 and -200.
            var line = UiKit.Child(frame, "Mat" + k, new Vector2(0f, -60f - k * 70f), new Vector2(400f, 64f));
            var icon = UiKit.Picture(line, "Icon", "white", new Vector2(-140f, 0f), new Vector2(56f, 56f));
            // Set once, because a line keeps its grade for every rune: line k is grade k + 2, as
            // in RuneInfoLayer.UpdateUI.
            icon.Sprite = MN_Res.Instance?.GetItemThumSprite(UpgradeCosts.RuneMaterialNo(k + 2));
            layer.matCntTexts[k] = UiKit.Label(line, "Cnt", new Vector2(40f, 0f), new Vector2(280f, 50f), 26f, UiKit.TextLight, TextAlignment.Left);
            // The whole line is stored, not just its text, so that hiding it takes the icon along
            // with the count.
            layer.matObjs[k] = line;
        }

        var (upgrade, upgradeText) = UiKit.Button(frame, "UpgradeBtn", "green", new Vector2(-140f, -330f));
        upgrade.OnClick.AddListener(layer.OnClickUpgradeBtn);
        layer.upgradeBtn = upgrade;
        layer.upgradeText = upgradeText;
        var (equip, equipText) = UiKit.Button(frame, "EquipBtn", "blue", new Vector2(140f, -330f));
        equip.OnClick.AddListener(layer.OnClickEquipBtn);
        layer.equipBtn = equip;
        layer.equipText = equipText;
        GrowthTemplates.Close(frame, FrameSize, layer.OnClickCloseBtn);
        PopupTemplate.End(root, blind, frame);
    }
}
