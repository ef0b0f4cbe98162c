using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class ToastLayer
{
    /// <summary>
    /// Where a new toast appears: low in the middle of the screen, below the centred popups (up to 640
    /// high) and above the start-up's loading line, clear of the bottom menus.
    /// </summary>
    internal static readonly Vector2 StartPosition = new(0f, -380f);

    /// <summary>A full-screen surface over everything that never catches touches; toasts stack up from the start spot.</summary>
    internal static void BuildTemplate(SceneObject root)
    {
        UiKit.Root(root).SortingOrder = FrameworkTemplates.ToastOrder;
        var parent = UiKit.Fill(root, "Parent");
        var start = UiKit.Child(parent, "StartRect", StartPosition, Toast.Size);
        var layer = root.AddComponent<ToastLayer>();
        layer.parentTr = (RectTransform)parent.Transform;
        layer.startRectTr = (RectTransform)start.Transform;
    }
}
