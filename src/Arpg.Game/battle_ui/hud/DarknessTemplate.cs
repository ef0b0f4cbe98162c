using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The darkness overlay: the soft hole in the middle and four black fields around it, reaching past every edge of the screen.</summary>
internal static class DarknessTemplate
{
    /// <summary>Diameter of the clear hole around the character.</summary>
    public const float Hole = 640f;

    private const float Field = 2600f;

    public static DarknessLayer Build(SceneObject parent)
    {
        var obj = UiKit.Child(parent, "DarknessLayer", Vector2.Zero, new Vector2(Hole, Hole));
        var layer = obj.AddComponent<DarknessLayer>();
        layer.rectTr = (RectTransform)obj.Transform;
        var hole = UiKit.Picture(obj, "Hole", HudArt.Darkness, Vector2.Zero, new Vector2(Hole, Hole));
        const float off = (Hole + Field) / 2f;
        layer.images =
        [
            hole,
            Black(obj, "Top", new Vector2(0f, off), new Vector2(Field * 2f + Hole, Field)),
            Black(obj, "Bottom", new Vector2(0f, -off), new Vector2(Field * 2f + Hole, Field)),
            Black(obj, "Left", new Vector2(-off, 0f), new Vector2(Field, Hole)),
            Black(obj, "Right", new Vector2(off, 0f), new Vector2(Field, Hole)),
        ];
        obj.SetActive(false);
        return layer;
    }

    private static Image Black(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var image = UiKit.Picture(parent, name, "white", position, size);
        image.Color = new Color(0f, 0f, 0f, 0f);
        return image;
    }
}
