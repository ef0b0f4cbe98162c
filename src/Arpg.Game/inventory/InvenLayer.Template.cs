/*
 * Builds the inventory screen's object tree under a given root and hands its widgets to the
 * InvenLayer component it adds there. Build stretches the frame over the root, adds the layer,
 * then makes the title, close button and tabs, and last the body with its three panels. The layer
 * has to exist before the buttons, whose clicks call it.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The inventory screen's template: a full-width frame with title, close button and three tabs; each tab's panel in the body.</summary>
internal static class InvenLayerTemplate
{
    private static readonly Vector2 Top = new(0.5f, 1f);

    public static void Build(SceneObject root)
    {
        UiKit.Root(root);
        var frameImg = UiKit.Panel(root, "Frame", Vector2.Zero, Vector2.Zero, "panel_dark");
        var frame = frameImg.GameObject;
        var frameRt = (RectTransform)frame.Transform;
        frameRt.Stretch();
        var layer = root.AddComponent<InvenLayer>();
        layer.frameRectTr = frameRt;

        layer.titleText = At(UiKit.Label(frame, "Title", Vector2.Zero, Vector2.Zero, 36f, UiKit.TextGold), new Vector2(0f, -44f), new Vector2(400f, 60f));
        // Pinned to the frame's top-right corner, so it follows the corner as the frame stretches;
        // its centre lies 44 units in, which leaves 12 units of margin around the 64-unit square.
        var close = UiKit.Child(frame, "CloseBtn", Vector2.Zero, new Vector2(64f, 64f));
        ((RectTransform)close.Transform).Place(Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-44f, -44f), new Vector2(64f, 64f));
        var closeFace = close.AddComponent<Image>();
        closeFace.Sprite = UiKit.Sprite(root, "button_close");
        var closeBtn = close.AddComponent<Button>();
        closeBtn.TargetGraphic = closeFace;
        closeBtn.OnClick.AddListener(layer.OnClickCloseBtn);

        for (var i = 0; i < InvenLayer.TabCount; i++)
        {
            // The click handler needs its own copy: a for loop shares one i, so every tab would
            // otherwise report TabCount.
            var idx = i;
            // Centres tab 1: x is -230, 0 and 230, a 10-unit gap between 220-wide tabs.
            var x = (i - 1) * 230f;
            var tab = UiKit.Panel(frame, "Tab" + i, Vector2.Zero, new Vector2(220f, 64f), "tab_off");
            At(tab, new Vector2(x, -112f), new Vector2(220f, 64f));
            var on = UiKit.Picture(tab.GameObject, "On", "tab_on", Vector2.Zero, new Vector2(220f, 64f));
            var text = UiKit.Label(tab.GameObject, "Text", Vector2.Zero, new Vector2(200f, 56f), 28f, UiKit.TextLight);
            var badge = UiKit.Picture(tab.GameObject, "New", "badge_new", new Vector2(90f, 24f), new Vector2(48f, 26f));
            var button = tab.GameObject.AddComponent<Button>();
            button.TargetGraphic = tab;
            button.OnClick.AddListener(() => layer.OnClickTabBtn(idx));
            layer.onImgForTabBtn[i] = on.GameObject;
            layer.textForTabBtn[i] = text;
            layer.newForTabBtn[i] = badge.GameObject;
        }

        var body = UiKit.Fill(frame, "Body");
        ((RectTransform)body.Transform).Stretch(0f, 0f, 0f, 150f);
        layer.equipPanel = InvenEquipmentPanelTemplate.Build(root, body);
        layer.materialPanel = InvenMaterialPanelTemplate.Build(body).GameObject;
        layer.costumePanel = InvenCostumePanelTemplate.Build(body).GameObject;
    }

    /// <summary>
    /// Anchors and pivot are all the parent's top centre, so position.Y is the distance of the
    /// widget's top edge, negative for down: the title at -44 and 60 high ends at -104, above the
    /// tabs at -112.
    /// </summary>
    internal static T At<T>(T c, Vector2 position, Vector2 size)
        where T : Component
    {
        ((RectTransform)c.Transform).Place(Top, Top, Top, position, size);
        return c;
    }
}
