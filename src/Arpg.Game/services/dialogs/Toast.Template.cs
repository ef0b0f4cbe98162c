using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class Toast
{
    /// <summary>Toast size on the 720 x 1280 canvas.</summary>
    internal static readonly Vector2 Size = new(680f, 64f);

    /// <summary>A dark rounded plate with one line of centred text; it never catches touches.</summary>
    internal static void BuildTemplate(SceneObject root)
    {
        var half = new Vector2(0.5f, 0.5f);
        ((RectTransform)root.Transform).Place(half, half, half, Vector2.Zero, Size);
        var plate = UiKit.Panel(root, "Plate", Vector2.Zero, Size, "panel_dark");
        plate.RaycastTarget = false;
        var text = UiKit.Label(root, "Text", Vector2.Zero, Size - new Vector2(40f, 0f), 28f, Color.White);
        text.Wrap = false;
        var toast = root.AddComponent<Toast>();
        toast.rectTr = (RectTransform)root.Transform;
        toast.msgText = text;
        toast.plate = plate;
    }
}
