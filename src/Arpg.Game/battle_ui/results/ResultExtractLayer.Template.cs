/*
 * Builds the popup of ResultExtractLayer between PopupTemplate.Begin, which supplies the blind and
 * frame, and PopupTemplate.End, which takes them back once the frame is filled and the layer's
 * fields are set.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The extract result's template: a popup with the title, the glow, the reward list and the confirm button.</summary>
internal static class ResultExtractLayerTemplate
{
    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, new Vector2(640f, 860f));
        var layer = root.AddComponent<ResultExtractLayer>();
        layer.effectGrowImg = ResultLayerTemplate.Glow(frame, new Vector2(0f, 30f), 620f);
        var title = UiKit.Label(frame, "Title", new Vector2(0f, 365f), new Vector2(580f, 60f), 40f, UiKit.TextGold);
        title.Wrap = false;
        layer.titleText = title;
        (layer.listView, layer.viewportImg, layer.viewportMask) = ResultLayerTemplate.RewardList(frame, new Vector2(0f, 20f), new Vector2(620f, 600f));
        layer.sampleCell = UiKit.Child(frame, "SampleCell", Vector2.Zero, new Vector2(600f, ResultLayerTemplate.RowHeight));
        // Centred at -355 and 90 high, its top edge is at -310, 30 below the list's bottom at
        // -280. The layer hides it in OnCreated and UpdateUI shows it after the reveal time.
        var (confirm, confirmText) = UiKit.Button(frame, "ConfirmBtn", "yellow", new Vector2(0f, -355f), new Vector2(280f, 90f));
        confirm.OnClick.AddListener(layer.OnClickCloseBtn);
        layer.confirmBtn = confirm;
        layer.confirmText = confirmText;
        PopupTemplate.End(root, blind, frame);
    }
}
