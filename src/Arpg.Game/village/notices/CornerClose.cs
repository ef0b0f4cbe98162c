using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The round close button in a popup frame's top-right corner, as the shared alert and guide have it.</summary>
internal static class CornerClose
{
    public static Button Add(SceneObject frame, Action onClick)
    {
        var close = UiKit.Child(frame, "CloseBtn", Vector2.Zero, new Vector2(64f, 64f));
        ((RectTransform)close.Transform).Place(Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-24f, -24f), new Vector2(64f, 64f));
        var face = close.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(frame, "button_close");
        var button = close.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(onClick);
        return button;
    }
}
