/*
 * Builds the set upgrade popup and connects its widgets to a CostumeSetInfoLayer. The popup frame
 * comes first, then the component, then the widgets stored in its fields, and PopupTemplate.End
 * finishes the popup.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The set upgrade confirmation: title with the copies taken, the pieces, the bonus lines and the upgrade button.</summary>
internal static class CostumeSetInfoLayerTemplate
{
    private static readonly Vector2 FrameSize = new(620f, 700f);

    public static void Build(SceneObject root)
    {
        // Declared ahead because Popup wants its close handler before the component exists. The
        // lambda captures the variable, not its value, so a later click finds the layer assigned
        // below.
        CostumeSetInfoLayer? layer = null;
        var (blind, frame) = GrowthTemplates.Popup(root, FrameSize, () => layer?.OnClickCloseBtn());
        layer = root.AddComponent<CostumeSetInfoLayer>();
        layer.nameText = UiKit.Label(frame, "Name", new Vector2(0f, 280f), new Vector2(520f, 60f), 28f, UiKit.TextGold);
        for (var i = 0; i < layer.costumeThums.Length; i++)
        {
            // Subtracting 1.5 centres four pieces: x is -195, -65, 65 and 195. At 112 wide they
            // stand 18 apart and reach 251 from the middle, inside the frame's half width of 310.
            layer.costumeThums[i] = CostumeThumTemplate.Build(frame, "Piece" + i, new Vector2((i - 1.5f) * 130f, 160f), 112f, framed: true);
        }

        // Rows are registered under the ProptFrame name, matching the rows the layer takes from
        // ProptFrame.Row.
        layer.listView = SkillWidgetTemplates.List(frame, "ListView", new Vector2(0f, -60f), new Vector2(560f, 260f), 44f, nameof(ProptFrame), SkillWidgetTemplates.Line);
        var (upgrade, upgradeText) = UiKit.Button(frame, "UpgradeBtn", "green", new Vector2(0f, -270f));
        upgrade.OnClick.AddListener(layer.OnClickUpgradeBtn);
        layer.upgradeBtn = upgrade;
        layer.upgradeBtnText = upgradeText;
        GrowthTemplates.Close(frame, FrameSize, layer.OnClickCloseBtn);
        PopupTemplate.End(root, blind, frame);
    }
}
