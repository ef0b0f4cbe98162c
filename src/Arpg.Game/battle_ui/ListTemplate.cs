using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The vertical recycling lists of the stage and result screens: their layout, and drawing them with a row count.</summary>
internal static class ListTemplate
{
    /// <summary>A clipped, vertically scrolling list of rows from one template, placed by its centre.</summary>
    public static ListView Build(SceneObject parent, Vector2 position, Vector2 size, float rowHeight, float spacing, Template row)
    {
        var view = UiKit.Child(parent, "ListView", position, size);
        view.AddComponent<RectMask>();
        var content = RectTransform.Create(view.Transform, "Content", Vector2.Zero, Vector2.One);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        var list = view.AddComponent<ListView>();
        list.Spacing = spacing;
        list.DefaultRowSize = rowHeight;
        list.AddTemplate(row);
        return list;
    }

    /// <summary>Sets the list up the first time; later the count is set again (back at the start) and the shown rows redrawn.</summary>
    public static void Show(ListView list, int count, Func<ListView, int, ListViewItem?> provider)
    {
        if (list.IsSetUp)
        {
            list.SetCount(count);
            list.RefreshShownRows();
        }
        else
        {
            list.SetUp(count, provider);
        }
    }

    /// <summary>A gauge: its back, and the fill that the screen scales across from the left; answers the fill.</summary>
    public static RectTransform Gauge(SceneObject parent, string name, Vector2 position, Vector2 size, Color fill)
    {
        var back = UiKit.Panel(parent, name, position, size, "gauge_back");
        back.RaycastTarget = false;
        var obj = UiKit.Child(back.GameObject, "Fill", Vector2.Zero, size);
        var rt = (RectTransform)obj.Transform;
        rt.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, size);
        var img = obj.AddComponent<Image>();
        img.Sprite = UiKit.Sprite(obj, "gauge_fill");
        img.Type = ImageType.Sliced;
        img.Color = fill;
        img.RaycastTarget = false;
        return rt;
    }
}
