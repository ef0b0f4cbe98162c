/*
 * Covers how a TextLayout is reused between calls and how it becomes draw commands. The layout
 * keeps its last text and settings; FontSet.Layout returns true when it builds anew and false when
 * the stored result still holds. AppendTo then writes a glyph command per visible glyph to a
 * RenderList, with transformed corners and tinted colour. The last tests cover characters without
 * a glyph and a set without faces.
 */
using System.Numerics;

namespace Arpg.Engine.Tests.Text;

public sealed class TextLayoutCacheTests
{
    private readonly FontSet _fonts = FontSet.CreateDefault();

    [Fact]
    public void The_same_text_and_settings_are_not_laid_out_twice()
    {
        var layout = new TextLayout();
        var settings = new TextSettings { FontSize = 30f, Width = 200f };
        Assert.True(_fonts.Layout("Hello 世界", settings, layout));
        var version = layout.Version;

        // A new string object with equal characters shows that the text is compared by content,
        // not by reference.
        Assert.False(_fonts.Layout(new string("Hello 世界".AsSpan()), settings, layout));
        Assert.Equal(version, layout.Version);

        // Colour belongs to the comparison because it is stored in the glyphs; reusing the layout
        // would draw the old colour.
        Assert.True(_fonts.Layout("Hello 世界", settings with { Color = Color.Red }, layout));
        Assert.Equal(Color.Red, layout.Glyphs[0].Color);
        Assert.True(_fonts.Layout("Hello", settings with { Color = Color.Red }, layout));
        Assert.Equal(5, layout.GlyphCount);

        // Drops the stored result, so the next call rebuilds although nothing in its arguments
        // changed.
        layout.Invalidate();
        Assert.True(_fonts.Layout("Hello", settings with { Color = Color.Red }, layout));
    }

    [Fact]
    public void Characters_and_a_string_of_the_same_text_share_the_cached_layout()
    {
        var layout = new TextLayout();
        var settings = new TextSettings { FontSize = 30f };
        Span<char> digits = stackalloc char[8];
        1234.TryFormat(digits, out var written, default, System.Globalization.CultureInfo.InvariantCulture);

        // Lets a changing number be laid out from a stack buffer; a string with the same
        // characters then finds the stored layout.
        Assert.True(_fonts.Layout(digits[..written], settings, layout));
        Assert.False(_fonts.Layout("1234", settings, layout));
        Assert.Equal("1234", layout.Text);
        // One digit less, "123", must count as a change although it lies in the same buffer.
        Assert.True(_fonts.Layout(digits[..(written - 1)], settings, layout));
        Assert.Equal(3, layout.GlyphCount);
        Assert.Equal("123", layout.Text);
    }

    [Fact]
    public void Glyph_commands_carry_the_face_the_glyph_and_the_transformed_corners()
    {
        var layout = new TextLayout();
        // Only the CJK face is switched, so the two commands below must carry different filters,
        // each from its own face.
        _fonts[1].Filter = FilterMode.Point;
        _fonts.Layout("A<color=#FF000080>中</color>", new TextSettings { FontSize = 32f }, layout);
        var list = new RenderList();

        layout.AppendTo(list, Matrix3x2.CreateTranslation(100f, 50f), new Color(1f, 1f, 1f, 0.5f));

        Assert.Equal(2, list.Count);
        var a = layout.Glyphs[0];
        ref var first = ref list[0];
        Assert.Equal(DrawKind.Glyph, first.Kind);
        Assert.Equal((0, a.GlyphId, 32f, FilterMode.Bilinear), (first.FontId, first.GlyphId, first.FontPixelSize, first.Filter));
        // P0 is the top left corner of the bitmap and P2 the opposite one, both moved by the
        // translation.
        Assert.Equal(new Vector2(100f + a.Left, 50f + a.Top), first.P0);
        Assert.Equal(new Vector2(100f + a.Left + a.Width, 50f + a.Top + a.Height), first.P2);
        Assert.Equal(0.5f, first.Color.A);

        ref var second = ref list[1];
        Assert.Equal((1, FilterMode.Point), (second.FontId, second.Filter));
        // The tint multiplies the glyph's colour: tag alpha 0x80 is 128/255, and half of that is
        // about 0.251.
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f * (128f / 255f)), second.Color);

        // AppendTo adds to what the list holds, so it must be cleared before counting again.
        list.Clear();
        layout.AppendTo(list, Matrix3x2.Identity, Color.White, visibleCharacters: 1);
        Assert.Equal(1, list.Count);

        // A 4 x 4 transform places the corners as its x-y part does.
        var m = Matrix4x4.CreateScale(2f, -1f, 1f) * Matrix4x4.CreateTranslation(10f, 1280f, 5f);
        list.Clear();
        layout.AppendTo(list, m, Color.White);
        // Scaling comes before translation, so x doubles and then moves by 10, while y flips and
        // then moves by 1280.
        Assert.Equal(new Vector2(10f + 2f * a.Left, 1280f - a.Top), list[0].P0);
    }

    [Fact]
    public void Missing_characters_are_reported_and_drawn_as_the_missing_glyph()
    {
        var layout = new TextLayout();
        _fonts.Layout("a\uE123b", new TextSettings(), layout);
        Assert.True(layout.HasMissingGlyphs);
        Assert.Equal(3, layout.CharacterCount);
        // Glyph 0 stands in for the private-use character, which keeps its place in the character
        // count.
        Assert.Contains(layout.Glyphs.ToArray(), g => g.GlyphId == 0);
    }

    [Fact]
    public void An_empty_font_set_refuses_to_lay_out()
    {
        Assert.Throws<InvalidOperationException>(() => new FontSet().Layout("a", new TextSettings(), new TextLayout()));
    }
}
