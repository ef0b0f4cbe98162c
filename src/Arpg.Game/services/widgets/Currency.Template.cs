/*
 * Builds the fly-in icon: a centred rectangle, an image on it and a Currency component whose
 * fields are wired to both, ready for ActMake to fly.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class Currency
{
    /// <summary>A 64 x 64 icon that never catches touches.</summary>
    internal static void BuildTemplate(SceneObject root)
    {
        var half = new Vector2(0.5f, 0.5f);
        var rect = (RectTransform)root.Transform;
        rect.Place(half, half, half, Vector2.Zero, new Vector2(64f, 64f));
        var image = root.AddComponent<Image>();
        image.RaycastTarget = false;
        // Alpha starts at 0 because ActMake fades the icon in.
        image.Color = new Color(1f, 1f, 1f, 0f);
        var currency = root.AddComponent<Currency>();
        currency.rectTr = rect;
        currency.img = image;
    }
}
