/*
 * Builds the booster popup's scene tree and hands its parts to a BoosterLayer. Build adds the
 * layer first, because the close and row listeners are bound to it, then calls Row four times and
 * stores each returned tuple in the matching fields. The texts made here stay without content;
 * BoosterLayer fills them when it is created and on each refresh.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The booster popup: four rows (experience by advert and for gems, drop by advert and for gems), each with its button.</summary>
internal static class BoosterLayerTemplate
{
    private static readonly Vector2 FrameSize = new(640f, 740f);
    /// <summary>
    /// Rows sit 160 apart (200, 40, -120, -280), which leaves a gap of 10 between panels 150 high.
    /// </summary>
    private static readonly Vector2 RowSize = new(600f, 150f);

    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, FrameSize);
        var layer = root.AddComponent<BoosterLayer>();
        blind.GameObject.AddComponent<Button>().OnClick.AddListener(layer.OnClickCloseBtn);
        layer.titleText = UiKit.Label(frame, "Title", new Vector2(0f, 320f), new Vector2(500f, 60f), 34f, UiKit.TextGold);
        GrowthTemplates.Close(frame, FrameSize, layer.OnClickCloseBtn);
        // "AdExp" names the scene object, while "ExpAd" is the key the tap reports. The key must
        // match a case in BoosterLayer.Choose, or the tap does nothing.
        var r = Row(frame, "AdExp", 200f, "icon_ad", "ExpAd", layer, withRemain: true);
        (layer.titleTextForAdExp, layer.iconObjForAdExp, layer.clockObjForAdExp, layer.addBtnForAdExp, layer.addBtnTextForAdExp, layer.remainTextForAdExp) = r;
        r = Row(frame, "GemExp", 40f, "icon_gem", "ExpGem", layer, withRemain: true);
        (layer.titleTextForGemExp, layer.iconObjForGemExp, layer.clockObjForGemExp, layer.addBtnForGemExp, layer.addBtnTextForGemExp, layer.remainTextForGemExp) = r;
        // The drop boosters have no daily count, so the row makes no remain text and the null is
        // discarded.
        r = Row(frame, "AdDrop", -120f, "icon_ad", "DropAd", layer, withRemain: false);
        (layer.titleTextForAdDrop, layer.iconObjForAdDrop, layer.clockObjForAdDrop, layer.addBtnForAdDrop, layer.addBtnTextForAdDrop, _) = r;
        r = Row(frame, "GemDrop", -280f, "icon_gem", "DropGem", layer, withRemain: false);
        (layer.titleTextForGemDrop, layer.iconObjForGemDrop, layer.clockObjForGemDrop, layer.addBtnForGemDrop, layer.addBtnTextForGemDrop, _) = r;
        PopupTemplate.End(root, blind, frame);
    }

    private static (Text, SceneObject, SceneObject, Button, Text, Text?) Row(SceneObject frame, string name, float y, string icon, string btnIdx, BoosterLayer layer, bool withRemain)
    {
        var back = UiKit.Panel(frame, name, new Vector2(0f, y), RowSize, "panel_light");
        back.RaycastTarget = false;
        var row = back.GameObject;
        // With a remain text below it the title moves up by 22; alone it is centred in the row.
        var title = UiKit.Label(row, "Title", new Vector2(-110f, withRemain ? 22f : 0f), new Vector2(360f, 44f), 26f, UiKit.TextGold, TextAlignment.Left);
        var remain = withRemain ? UiKit.Label(row, "Remain", new Vector2(-110f, -28f), new Vector2(360f, 36f), 22f, UiKit.TextLight, TextAlignment.Left) : null;
        var (button, caption) = UiKit.Button(row, "AddBtn", "blue", new Vector2(180f, 0f), new Vector2(210f, 76f));
        button.OnClick.AddListener(() => layer.OnClickBoosterBtn(btnIdx));
        ((RectTransform)caption.Transform).AnchoredPosition = new Vector2(18f, 0f);
        // Icon and clock overlap on the button's left side, as BoosterLayer shows one or the
        // other; the caption is moved right to leave them room.
        var iconObj = UiKit.Picture(button.GameObject, "Icon", icon, new Vector2(-70f, 0f), new Vector2(40f, 40f)).GameObject;
        var clock = UiKit.Picture(button.GameObject, "Clock", "icon_clock", new Vector2(-80f, 0f), new Vector2(36f, 36f)).GameObject;
        return (title, iconObj, clock, button, caption, remain);
    }
}
