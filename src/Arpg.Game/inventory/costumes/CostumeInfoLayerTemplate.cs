/*
 * Builds the costume popup under a given root and wires it to a CostumeInfoLayer component, which
 * holds the widgets and handles the clicks. The popup shell comes first, then the component, then
 * the content inside the frame, and PopupTemplate.End finishes the whole.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The costume info popup: the piece's picture, name and description, and the equip button.</summary>
internal static class CostumeInfoLayerTemplate
{
    private static readonly Vector2 FrameSize = new(560f, 560f);

    public static void Build(SceneObject root)
    {
        // The shell needs a close handler before the component exists, so the lambda captures this
        // variable and reads it at click time.
        CostumeInfoLayer? layer = null;
        var (blind, frame) = GrowthTemplates.Popup(root, FrameSize, () => layer?.OnClickCloseBtn());
        layer = root.AddComponent<CostumeInfoLayer>();
        layer.costumeThum = CostumeThumTemplate.Build(frame, "CostumeThum", new Vector2(0f, 150f), 140f, framed: true);
        layer.nameText = UiKit.Label(frame, "Name", new Vector2(0f, 40f), new Vector2(500f, 50f), 32f, UiKit.TextGold);
        layer.descText = UiKit.Label(frame, "Desc", new Vector2(0f, -60f), new Vector2(500f, 130f), 24f, UiKit.TextLight);
        var (equip, equipText) = UiKit.Button(frame, "EquipBtn", "blue", new Vector2(0f, -200f));
        equip.OnClick.AddListener(layer.OnClickEquipBtn);
        layer.equipBtn = equip;
        layer.equipText = equipText;
        GrowthTemplates.Close(frame, FrameSize, layer.OnClickCloseBtn);
        PopupTemplate.End(root, blind, frame);
    }
}
