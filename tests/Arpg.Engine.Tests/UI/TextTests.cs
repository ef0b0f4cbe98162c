/*
 * Checks text from measuring to drawing: preferred sizes, glyph commands, colour tags, the
 * typewriter, tweens and numbers written without a string. Make puts one label on a canvas of its
 * own; a test then changes its properties and reads sizes from the label or glyph commands from a
 * rendered list. Tags take up no glyphs and spaces draw none, so command counts can be smaller
 * than the length of the value. The expected sizes depend on the shipped font faces, and a change
 * of face or of line height moves them.
 */
using System.Numerics;
using Arpg.Engine.Testing;
using UiText = Arpg.Engine.Text;

namespace Arpg.Engine.Tests.UI;

public sealed class TextTests
{
    /// <summary>
    /// Creates a new canvas on every call, so a test that calls it twice has two labels, and one
    /// render contains the glyphs of both.
    /// </summary>
    private static UiText Make(EngineHost host, string value, Vector2 size, float fontSize = 32f)
    {
        var canvas = Ui.Canvas(host);
        var text = Ui.Rect(canvas, "label", Vector2.Zero, size).GameObject.AddComponent<UiText>();
        text.FontSize = fontSize;
        text.Value = value;
        return text;
    }

    // The shipped faces at 32 canvas units; the box width only matters for the wrapped height.
    [Theory]
    [InlineData("Touch to Start", 400f, 222.48438f, 37.515625f)]
    [InlineData("한국어 텍스트", 400f, 202.17188f, 37.515625f)]
    [InlineData("繁體中文字型", 400f, 192f, 37.515625f)]
    [InlineData("<color=#31A4DF>Lv. 12</color> 강화 ▲ 繁體", 400f, 278.46875f, 37.515625f)]
    [InlineData("<color=yellow>50%</color> ~ ▼ ■", 400f, 183.29688f, 37.515625f)]
    [InlineData("Line one\nLine two", 400f, 136.40625f, 75.03125f)]
    [InlineData("The quick brown fox jumps over the lazy dog", 200f, 719.7344f, 150.0625f)]
    [InlineData("다람쥐 헌 쳇바퀴에 타고파", 100f, 382.51562f, 150.0625f)]
    public void Preferred_size_matches_golden_values(string value, float boxWidth, float width, float height)
    {
        using var host = new EngineHost();
        var text = Make(host, value, new Vector2(boxWidth, 50f));
        // Width is that of the widest line before wrapping, so it can exceed the box. Height
        // counts wrapped lines of 37.515625 each: 719.7 units of text in a box of 200 take four
        // lines, 150.0625.
        Assert.Equal(width, text.PreferredWidth, 0.01f);
        Assert.Equal(height, text.PreferredHeight, 0.01f);

        text.FitToPreferredSize();
        Assert.Equal(width, text.RectTransform.Width, 0.01f);
        // Once the box is as wide as the text, wrapping is gone and only typed line breaks remain,
        // so the height is one line plus one for each newline.
        Assert.Equal(37.515625f * value.Count(c => c == '\n') + 37.515625f, text.RectTransform.Height, 0.01f);
    }

    [Fact]
    public void Preferred_height_follows_the_rectangle_width_and_font_size()
    {
        using var host = new EngineHost();
        var text = Make(host, "The quick brown fox jumps over the lazy dog", new Vector2(200f, 50f));
        var wrapped = text.PreferredHeight;
        // Widening the box to 2000 leaves room for the whole sentence on one line, so the height
        // must be measured again and not taken from the earlier wrapped layout.
        text.RectTransform.SizeDelta = new Vector2(2000f, 50f);
        Assert.Equal(37.515625f, text.PreferredHeight, 0.01f);
        Assert.True(wrapped > text.PreferredHeight);
        text.FontSize = 16f;
        // Half the font size gives half the width; the tolerance is wider here than for the golden
        // values.
        Assert.Equal(719.7344f / 2f, text.PreferredWidth, 0.05f);
    }

    [Fact]
    public void Glyphs_are_drawn_inside_the_rectangle_in_the_text_colour_and_tag_colours()
    {
        using var host = new EngineHost();
        var text = Make(host, "a<color=#31A4DF>b</color>c", new Vector2(300f, 60f));
        text.Color = new Color(1f, 0f, 0f, 0.5f);
        var list = new RenderList();
        host.Render(list);
        Assert.Equal(3, list.Count);
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(DrawKind.Glyph, list[i].Kind));
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), list[0].Color);
        // A tag replaces the colour but keeps the label's alpha: 0.5 becomes 80 in hex, behind the
        // tag's own 31A4DF.
        Assert.Equal("#31A4DF80", list[1].Color.ToHex());
        Assert.Equal(32f, list[0].FontPixelSize);

        // Top-left aligned: the first glyph starts at the rectangle's left and below its top.
        var rectLeft = 360f - 150f;
        var rectTop = 640f - 30f;
        Assert.InRange(list[0].P0.X, rectLeft - 1f, rectLeft + 10f);
        Assert.InRange(list[0].P0.Y, rectTop, rectTop + 40f);

        text.Alignment = TextAlignment.Right;
        host.Render(list);
        // With right alignment the last glyph's right edge has to lie near the rectangle's right
        // side, x 510, with some room for the space around the glyph.
        Assert.InRange(list[2].P1.X, 360f + 150f - 10f, 360f + 151f);
    }

    [Fact]
    public void Plain_mode_shows_untrusted_text_as_typed()
    {
        using var host = new EngineHost();
        var text = Make(host, "<color=red>x</color>", new Vector2(600f, 60f));
        text.RichText = false;
        var list = new RenderList();
        host.Render(list);
        // With rich text off the tags count as ordinary characters, 20 in all, and the first glyph
        // is the bracket in the label's own white.
        Assert.Equal("<color=red>x</color>".Length, text.Layout.CharacterCount);
        Assert.Equal(Color.White, list[0].Color);
    }

    [Fact]
    public void Glyphs_rasterise_at_their_screen_size_with_the_chosen_filter()
    {
        using var host = new EngineHost { ScreenSize = new Vector2(1440f, 2560f) };
        var text = Make(host, "Hi", new Vector2(300f, 60f), fontSize: 24f);
        text.Filter = FilterMode.Point;
        var list = new RenderList();
        host.Render(list);
        // The window is twice the reference size, so 24 units are rasterised at 48 pixels and not
        // enlarged from a smaller glyph.
        Assert.Equal(48f, list[0].FontPixelSize);
        Assert.Equal(FilterMode.Point, list[0].Filter);
    }

    [Fact]
    public void Typewriter_reveals_characters_over_time_and_completes_at_once()
    {
        using var host = new EngineHost();
        var text = Make(host, "<color=yellow>Hello</color> world", new Vector2(600f, 60f));
        var completed = 0;
        text.Typewriter.Completed += () => completed++;
        text.StartTyping(charactersPerSecond: 20f);
        var list = new RenderList();
        host.Render(list);
        // Before any time has passed nothing is revealed, so the render is empty.
        Assert.Equal(0, list.Count);

        // 20 characters per second for 0.25 s reveal 5, the word inside the tag; the tag itself
        // uses up none of the count.
        host.RunSeconds(0.25f);
        host.Render(list);
        Assert.Equal(5, list.Count);
        Assert.True(text.IsTyping);

        text.CompleteTyping();
        host.Render(list);
        // The text has 11 characters, but the space draws no glyph, which leaves 10.
        Assert.Equal(10, list.Count);
        Assert.False(text.IsTyping);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Colour_and_alpha_tween_through_the_shared_colour_face()
    {
        using var host = new EngineHost();
        var text = Make(host, "x", new Vector2(100f, 50f));
        // The image joins the label's canvas through its parent, so both tweens run in the same
        // scene.
        var image = Ui.Image(text.GameObject.Parent!.GetComponent<Canvas>()!, "img", Vector2.Zero, Vector2.One);
        text.TweenAlpha(0f, 0.5f);
        image.TweenColor(Color.Red, 0.5f);
        // Runs a little longer than the 0.5 s tweens, so both must have reached their end values.
        host.RunSeconds(0.6f);
        Assert.Equal(0f, text.Color.A, 3);
        Assert.Equal(Color.Red, image.Color);
    }

    /// <summary>
    /// The prefix goes in front whatever the sign, which is why the smallest long reads
    /// "+-9223372036854775808". That value has no positive counterpart in a long, so formatting by
    /// negating it would overflow.
    /// </summary>
    [Theory]
    [InlineData(12345L, null, "12345")]
    [InlineData(-7L, null, "-7")]
    [InlineData(0L, "+", "+0")]
    [InlineData(long.MinValue, "+", "+-9223372036854775808")]
    public void A_number_shown_from_the_buffer_draws_and_reads_as_its_invariant_digits(long value, string? prefix, string expected)
    {
        using var host = new EngineHost();
        var fromBuffer = Make(host, "old", new Vector2(600f, 60f));
        var fromString = Make(host, expected, new Vector2(600f, 60f));

        fromBuffer.SetNumber(value, prefix);
        var drawn = new RenderList();
        host.Render(drawn);
        // Both labels are drawn, and none of the expected strings has a space, so each contributes
        // one glyph per character.
        Assert.Equal(2 * expected.Length, drawn.Count);
        Assert.Equal(fromString.PreferredWidth, fromBuffer.PreferredWidth);
        Assert.Equal(expected, fromBuffer.Layout.Text);
        Assert.Equal(expected, fromBuffer.Value);

        // Switches from number to span to string on one label: each write must replace the earlier
        // content, in the layout as well as in Value.
        fromBuffer.SetValue("ab".AsSpan());
        Assert.Equal(2, fromBuffer.Layout.CharacterCount);
        Assert.Equal("ab", fromBuffer.Value);
        fromBuffer.Value = "xyz";
        Assert.Equal(3, fromBuffer.Layout.CharacterCount);
        Assert.Equal("xyz", fromBuffer.Value);
    }

    [Fact]
    public void Showing_a_new_number_every_frame_allocates_nothing()
    {
        using var host = new EngineHost();
        var text = Make(host, string.Empty, new Vector2(300f, 60f));
        var list = new RenderList();
        var n = 0;

        // The numbers of a window repeat those of the warm-up, whose first use fills the faces' caches.
        void Frame()
        {
            // The remainder is taken first, so values run from 0 to 199 * 1237 = 246163 and repeat
            // every 200 frames. Since n keeps counting between calls, any 200 frames in a row show
            // each number once.
            text.SetNumber(n++ % 200 * 1237);
            list.Clear();
            host.Render(list);
        }

        AllocationAssert.Steady(Frame, 200);
        // Guards against a hollow pass: a label that drew nothing would allocate nothing either.
        Assert.True(list.Count > 0);
    }
}
