using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The scrolling, clipped list on a light panel that every inventory grid and row list sits in.</summary>
internal static class InvenListTemplate
{
    /// <summary>A list filling <paramref name="parent"/> less the given insets, with one row template.</summary>
    public static ListView Build(SceneObject parent, float left, float bottom, float right, float top, float rowSize, float spacing, Template row)
    {
        var view = UiKit.Fill(parent, "ListView");
        ((RectTransform)view.Transform).Stretch(left, bottom, right, top);
        var back = view.AddComponent<Image>();
        back.Sprite = UiKit.Sprite(parent, "panel_light");
        back.Type = ImageType.Sliced;
        view.AddComponent<RectMask>();
        var content = RectTransform.Create(view.Transform, "Content", System.Numerics.Vector2.Zero, System.Numerics.Vector2.One);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        var list = view.AddComponent<ListView>();
        list.Spacing = spacing;
        list.PaddingStart = 8f;
        list.DefaultRowSize = rowSize;
        list.AddTemplate(row);
        return list;
    }
}
