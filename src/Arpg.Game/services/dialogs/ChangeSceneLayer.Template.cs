/*
 * Builds the curtain's objects in code and hands the artworks and gauge parts to the
 * ChangeSceneLayer on the root. All of it starts hidden: the root and the gauge frame are inactive
 * and the artworks have zero alpha, until Show fades one in and turns the gauge on.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class ChangeSceneLayer
{
    /// <summary>Picture names of the artworks, in destination order.</summary>
    internal static readonly string[] ArtNames = ["village", "act_1", "act_2", "act_3", "act_4", "invasion", "rifts"];

    /// <summary>The curtain: a touch guard, the seven full-screen artworks and a gauge near the bottom.</summary>
    internal static void BuildTemplate(SceneObject root)
    {
        UiKit.Root(root).SortingOrder = FrameworkTemplates.ChangeSceneOrder;
        root.SetActive(false);
        UiKit.TouchGuard(root, "NoTouch");
        var layer = root.AddComponent<ChangeSceneLayer>();
        var images = new Image[ArtNames.Length];
        for (var i = 0; i < ArtNames.Length; i++)
        {
            var image = UiKit.Fill(root, "Img_" + ArtNames[i]).AddComponent<Image>();
            image.Sprite = UiKit.Sprite(root, "bg_scene_" + ArtNames[i]);
            // White with zero alpha, the same state OnDisabled restores, so each showing starts
            // from clear artworks.
            image.Color = layer.resetColor;
            image.RaycastTarget = false;
            images[i] = image;
        }

        // Show reads index value minus 1, so ArtNames must keep the SceneType order: Act1 is 2 and
        // finds "act_1" at index 1.
        layer.imgs = images;
        var frame = UiKit.Child(root, "GaugeFrame", new Vector2(0f, -470f), new Vector2(560f, 110f));
        frame.SetActive(false);
        var caption = UiKit.Label(frame, "GaugeText", new Vector2(0f, 24f), new Vector2(560f, 44f), 30f, UiKit.TextGold);
        caption.Wrap = false;
        var back = UiKit.Panel(frame, "GaugeBack", new Vector2(0f, -24f), new Vector2(520f, 30f), "gauge_back");
        back.RaycastTarget = false;
        var bar = UiKit.Child(back.GameObject, "GaugeBar", Vector2.Zero, Vector2.Zero);
        var barRect = (RectTransform)bar.Transform;
        // Pinned to the left edge, so UpdateGuage's horizontal scale fills it rightwards. The
        // insets leave 3 on each side of the 520 by 30 back: 520 - 6 = 514 wide, 30 - 6 = 24 high.
        barRect.Place(new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(3f, 0f), new Vector2(514f, -6f));
        var fill = bar.AddComponent<Image>();
        fill.Sprite = UiKit.Sprite(root, "gauge_fill");
        fill.Type = ImageType.Sliced;
        fill.Color = StaticSet.COLOR_ITEM_GRADE_3;
        fill.RaycastTarget = false;
        layer.gaugeFrame = frame;
        layer.gaugeRectTr = barRect;
        layer.gaugeText = caption;
    }
}
