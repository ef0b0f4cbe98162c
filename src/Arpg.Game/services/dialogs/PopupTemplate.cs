using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// What every centred popup's template opens and closes with: the screen's canvas, the clear blind that the
/// layer darkens, the framed panel, and the layer component that fades the blind and pops the frame in.
/// </summary>
internal static class PopupTemplate
{
    private static readonly Color BlindColor = new(0.098f, 0.098f, 0.098f, 0f);

    /// <summary>The canvas, the blind and the panel named "Frame" of the given size, centred.</summary>
    public static (Image Blind, SceneObject Frame) Begin(SceneObject root, Vector2 frameSize)
    {
        UiKit.Root(root);
        var blind = UiKit.Backdrop(root, BlindColor);
        return (blind, UiKit.Panel(root, "Frame", Vector2.Zero, frameSize).GameObject);
    }

    /// <summary>Adds the layer component over the blind and frame of <see cref="Begin"/>, after the screen's own.</summary>
    public static UILayer End(SceneObject root, Image blind, SceneObject frame)
    {
        var ui = root.AddComponent<UILayer>();
        ui.blindImg = blind;
        ui.frameRectTr = frame.Transform;
        return ui;
    }
}
