/*
 * Builds the level popup and hands its widgets to a GambleInfoLayer, which fills in the content.
 * The frame is made first, then the component, then the widgets it holds, and PopupTemplate.End
 * finishes the build.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The gamble character's level screen: current and next level, the next level's materials and the upgrade.</summary>
internal static class GambleInfoLayerTemplate
{
    public const int NeedBoxes = 3;
    private static readonly Vector2 Size = new(640f, 620f);

    public static void Build(SceneObject root)
    {
        // Declared before the popup because the close lambda captures the variable and reads it
        // only when invoked, by which time the component is assigned.
        GambleInfoLayer? layer = null;
        var (blind, frame, title) = ClaimTemplates.Popup(root, Size, () => layer!.OnClickCloseBtn);
        layer = root.AddComponent<GambleInfoLayer>();
        layer.titleText = title;
        layer.curText = UiKit.Label(frame, "Cur", new Vector2(0f, 170f), new Vector2(560f, 60f), 22f, UiKit.TextLight);
        layer.arrowObj = UiKit.Picture(frame, "Arrow", "arrow_down", new Vector2(0f, 120f), new Vector2(40f, 40f)).GameObject;
        layer.nextText = UiKit.Label(frame, "Next", new Vector2(0f, 70f), new Vector2(560f, 60f), 22f, StaticSet.COLOR_GREEN);
        layer.needItems = new SceneObject?[NeedBoxes];
        layer.needItemGradeImgs = new Image?[NeedBoxes];
        layer.needItemThumImgs = new Image?[NeedBoxes];
        layer.needTexts = new Text?[NeedBoxes];
        // One index ties the four arrays together. The x positions are -110, 0 and 110, centred
        // only while NeedBoxes is 3.
        for (var i = 0; i < NeedBoxes; i++)
        {
            (layer.needItems[i], layer.needItemGradeImgs[i], layer.needItemThumImgs[i], layer.needTexts[i]) =
                ClaimTemplates.Need(frame, "Need" + GrowthUi.N(i), new Vector2((i - 1) * 110f, -50f), 90f);
        }

        // Placed over the middle need box; UpdateUI shows either this text or the boxes.
        layer.maxLvText = UiKit.Label(frame, "MaxLv", new Vector2(0f, -50f), new Vector2(400f, 60f), 30f, UiKit.TextGold);
        var (upgrade, upgradeText) = UiKit.Button(frame, "UpgradeBtn", "green", new Vector2(0f, -200f), new Vector2(240f, 80f));
        upgrade.OnClick.AddListener(layer.OnClickUpgradeBtn);
        (layer.upgradeBtn, layer.upgradeText) = (upgrade, upgradeText);
        PopupTemplate.End(root, blind, frame);
    }
}
