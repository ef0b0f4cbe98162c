using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The "DropBox" widget the battle pools: one box picture, centred on its parent.</summary>
public static class DropBoxTemplate
{
    public const string Path = MN_Res.UiPrefabs + "DropBox";

    /// <summary>The template, made fresh (each host registers its own).</summary>
    public static Template Make() => new("DropBox", Build, rect: true);

    /// <summary>Registers the template under its resource path.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Resources.Register(Path, Make());
    }

    private static void Build(SceneObject o)
    {
        var rect = (RectTransform)o.Transform;
        var half = new Vector2(0.5f);
        rect.Place(half, half, half, Vector2.Zero, new Vector2(66f, 66f));
        var box = o.AddComponent<DropBox>();
        box.rectTr = rect;
        var img = o.AddComponent<Image>();
        img.Sprite = UiKit.Sprite(o, DropBox.EmptySprite);
        img.RaycastTarget = false;
        box.img = img;
    }
}
