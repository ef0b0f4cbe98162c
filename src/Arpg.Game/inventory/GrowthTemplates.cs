using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>Template pieces the skill and character screens share: a backdrop that closes, the close cross, a gauge.</summary>
internal static class GrowthTemplates
{
    /// <summary>The popup opening of <see cref="PopupTemplate.Begin"/>, with a backdrop touch that runs <paramref name="onBackdrop"/>.</summary>
    public static (Image Blind, SceneObject Frame) Popup(SceneObject root, Vector2 frameSize, Action onBackdrop)
    {
        var (blind, frame) = PopupTemplate.Begin(root, frameSize);
        blind.GameObject.AddComponent<BlockLayer>().Callback = _ => onBackdrop();
        return (blind, frame);
    }

    /// <summary>The close cross in the frame's top-right corner.</summary>
    public static Button Close(SceneObject frame, Vector2 frameSize, Action onClick)
    {
        var (close, _) = UiKit.Button(frame, "CloseBtn", "gray", new Vector2(frameSize.X / 2f - 44f, frameSize.Y / 2f - 44f), new Vector2(64f, 64f));
        var face = close.GetComponent<Image>()!;
        face.Sprite = UiKit.Sprite(frame, "button_close");
        face.Type = ImageType.Simple;
        close.OnClick.AddListener(onClick);
        return close;
    }

    /// <summary>A gauge: its back and the fill bar, scaled along x from its left edge.</summary>
    public static RectTransform Gauge(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var back = UiKit.Panel(parent, name, position, size, "gauge_back");
        back.RaycastTarget = false;
        var fill = UiKit.Fill(back.GameObject, "Fill");
        var bar = fill.AddComponent<Image>();
        bar.Sprite = UiKit.Sprite(parent, "gauge_fill");
        bar.Type = ImageType.Sliced;
        bar.RaycastTarget = false;
        var rt = (RectTransform)fill.Transform;
        rt.Pivot = new Vector2(0f, 0.5f);
        return rt;
    }

    /// <summary>A small square button with a glyph ("+", "-", "?").</summary>
    public static Button Glyph(SceneObject parent, string name, string colour, string glyph, Vector2 position, Action onClick)
    {
        var (button, caption) = UiKit.Button(parent, name, colour, position, new Vector2(64f, 64f));
        caption.Value = glyph;
        caption.FontSize = 36f;
        button.OnClick.AddListener(onClick);
        return button;
    }
}
