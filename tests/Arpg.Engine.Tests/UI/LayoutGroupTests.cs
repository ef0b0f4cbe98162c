/*
 * Checks where layout groups place their children and how long they report their content to be.
 * The vertical test lets a frame run the layout, while the horizontal one calls Apply and reads
 * the positions at once. Expected values are spelled out as sums of padding, sizes and spacing.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.UI;

public sealed class LayoutGroupTests
{
    [Fact]
    public void Vertical_layout_stacks_shown_children_with_spacing_and_padding()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var panel = Ui.Rect(canvas, "panel", Vector2.Zero, new Vector2(300f, 600f));
        var layout = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 20f;
        // The first value shows up below as the left inset and the third as the top inset.
        layout.Padding = new Padding(10f, 0f, 5f, 0f);
        var a = Ui.Rect(panel, "a", Vector2.Zero, new Vector2(100f, 50f));
        var hidden = Ui.Rect(panel, "hidden", Vector2.Zero, new Vector2(100f, 999f));
        var b = Ui.Rect(panel, "b", Vector2.Zero, new Vector2(200f, 80f));
        hidden.GameObject.SetActive(false);
        layout.FitContent = true;

        host.RunFrames(1);
        // The hidden child adds neither its 999 nor a spacing, so the length is 155.
        Assert.Equal(5f + 50f + 20f + 80f, panel.Height, 3);
        Assert.Equal(155f, layout.ContentLength, 3);

        // Tops at 5 and 75 below the panel's top, left edges at the padding.
        var top = panel.Rect.YMax;
        // Rect is relative to the child's own pivot, so adding LocalPosition gives the edge in the
        // panel's space.
        Assert.Equal(top - 5f, a.LocalPosition.Y + a.Rect.YMax, 3);
        Assert.Equal(top - 75f, b.LocalPosition.Y + b.Rect.YMax, 3);
        Assert.Equal(panel.Rect.XMin + 10f, b.LocalPosition.X + b.Rect.XMin, 3);

        hidden.GameObject.SetActive(true);
        host.RunFrames(1);
        // Read again because FitContent has made the panel taller and moved its top edge.
        top = panel.Rect.YMax;
        Assert.Equal(top - 75f, hidden.LocalPosition.Y + hidden.Rect.YMax, 3);
        Assert.Equal(top - 75f - 999f - 20f, b.LocalPosition.Y + b.Rect.YMax, 1);
    }

    [Fact]
    public void Horizontal_layout_lines_children_up_centred()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var bar = Ui.Rect(canvas, "bar", Vector2.Zero, new Vector2(400f, 100f));
        var layout = bar.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 10f;
        layout.ChildAlignment = LayoutAlign.Center;
        var a = Ui.Rect(bar, "a", new Vector2(77f, 33f), new Vector2(50f, 40f));
        var b = Ui.Rect(bar, "b", Vector2.Zero, new Vector2(30f, 60f));
        layout.Apply();
        // Children start at the left edge, -200, in spite of Center; the alignment shows only
        // across the bar, where a's y of 33 becomes 0.
        Assert.Equal(-200f + 25f, a.LocalPosition.X, 3);
        Assert.Equal(-200f + 60f + 15f, b.LocalPosition.X, 3);
        Assert.Equal(0f, a.LocalPosition.Y, 3);
        Assert.Equal(0f, b.LocalPosition.Y, 3);
    }
}
