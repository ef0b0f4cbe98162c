/*
 * Creates the preview widget and hands its pictures and animators to a UnitDisplayPanel. The
 * circle is a plain picture, while the aura and the four costume layers come from Layer, which
 * pairs an image with an animator. Sprites and controllers are set later by the panel.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The character preview widget: the circle under the feet, the aura, then head back, body, head and soul, front to back in that order.</summary>
internal static class UnitDisplayPanelTemplate
{
    public static UnitDisplayPanel Build(SceneObject parent, string name, Vector2 position, float size)
    {
        var obj = UiKit.Child(parent, name, position, new Vector2(size, size));
        var panel = obj.AddComponent<UnitDisplayPanel>();
        // Scaled from the widget: at size 300 the circle is 240 by 72 and sits 108 below the
        // centre.
        var circle = UiKit.Picture(obj, "MagicCircle", "circle", new Vector2(0f, -size * 0.36f), new Vector2(size * 0.8f, size * 0.24f));
        circle.RaycastTarget = false;
        panel.magicCircleImg = circle;
        (panel.awakenAuraImg, panel.awakenAuraAnim) = Layer(obj, "AwakenAura", size);
        (panel.cosHeadBackImg, panel.cosHeadBackAnim) = Layer(obj, "CosHeadBack", size);
        (panel.cosBodyImg, panel.cosBodyAnim) = Layer(obj, "CosBody", size);
        (panel.cosHeadImg, panel.cosHeadAnim) = Layer(obj, "CosHead", size);
        (panel.cosSoulImg, panel.cosSoulAnim) = Layer(obj, "CosSoul", size);
        return panel;
    }

    private static (Image, Animator) Layer(SceneObject parent, string name, float size)
    {
        var image = UiKit.Picture(parent, name, "white", Vector2.Zero, new Vector2(size, size));
        image.RaycastTarget = false;
        // The animator's frames reach the image through this component, which writes them to its
        // sprite.
        image.GameObject.AddComponent<ImageFrames>().image = image;
        return (image, image.GameObject.AddComponent<Animator>());
    }
}
