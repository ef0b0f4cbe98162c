using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Template pieces the claim screens share: the framed popup with its title and close cross, a list, a row's back and line.</summary>
internal static class ClaimTemplates
{
    public const float ListWidth = 640f;

    /// <summary>The popup, closed by a backdrop touch or its cross; answers the frame and the title.</summary>
    public static (Image Blind, SceneObject Frame, Text Title) Popup(SceneObject root, Vector2 size, Func<Action> close)
    {
        var (blind, frame) = GrowthTemplates.Popup(root, size, () => close()());
        var title = UiKit.Label(frame, "Title", new Vector2(0f, size.Y / 2f - 50f), new Vector2(size.X - 160f, 60f), 34f, UiKit.TextGold);
        GrowthTemplates.Close(frame, size, () => close()());
        return (blind, frame, title);
    }

    public static ListView List(SceneObject frame, Vector2 position, Vector2 size, float rowHeight, string cellName, Action<SceneObject> build) =>
        SkillWidgetTemplates.List(frame, "ListView", position, size, rowHeight, cellName, build);

    /// <summary>The row's size, its light back and the separator line over it (hidden on the first row by the cell).</summary>
    public static SceneObject Row(SceneObject row, float height)
    {
        ((RectTransform)row.Transform).SizeDelta = new Vector2(ListWidth, height);
        UiKit.Panel(row, "Back", Vector2.Zero, new Vector2(ListWidth - 10f, height - 10f), "panel_light").RaycastTarget = false;
        var line = UiKit.Picture(row, "Line", "white", new Vector2(0f, height / 2f), new Vector2(ListWidth - 20f, 2f));
        line.Color = new Color(0.91f, 0.8f, 0.54f, 0.35f);
        return line.GameObject;
    }

    /// <summary>A material need: its box with the grade frame, the item picture and the count under it.</summary>
    public static (SceneObject Box, Image Grade, Image Thum, Text Count) Need(SceneObject parent, string name, Vector2 position, float size)
    {
        var box = UiKit.Panel(parent, name, position, new Vector2(size, size), "panel_cell");
        box.RaycastTarget = false;
        var thum = UiKit.Picture(box.GameObject, "Thum", "white", Vector2.Zero, new Vector2(size - 10f, size - 10f));
        var grade = UiKit.Picture(box.GameObject, "Grade", "frame_grade_1", Vector2.Zero, new Vector2(size, size));
        // The count on a dark strip along the box's foot, so it reads over any picture.
        var strip = UiKit.Picture(box.GameObject, "CntBack", "white", new Vector2(0f, -size / 2f + 13f), new Vector2(size - 6f, 24f));
        strip.Color = new Color(0f, 0f, 0f, 0.6f);
        var count = UiKit.Label(box.GameObject, "Cnt", new Vector2(0f, -size / 2f + 13f), new Vector2(size, 26f), 22f, UiKit.TextLight);
        count.Wrap = false;
        return (box.GameObject, grade, thum, count);
    }
}
