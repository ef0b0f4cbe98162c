using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class LoadingLayer
{
    /// <summary>A light dimming over the whole screen that swallows touches, with the busy ring in the middle.</summary>
    internal static void BuildTemplate(SceneObject root)
    {
        UiKit.Root(root).SortingOrder = FrameworkTemplates.LoadingOrder;
        root.SetActive(false);
        UiKit.Backdrop(root, new Color(0.098f, 0.098f, 0.098f, 0.35f));
        var icon = UiKit.Picture(root, "Icon", "icon_loading", Vector2.Zero, new Vector2(150f, 150f));
        root.AddComponent<LoadingLayer>().iconRectTr = icon.RectTransform;
    }
}
