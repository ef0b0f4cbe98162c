/*
 * Guards text measurement against unnoticed change. One theory compares preferred sizes and line
 * counts with stored values for the shipped faces at 32 px; the other tests state rules that
 * explain such values, such as ideograph width, tags without width and plain mode. They go through
 * FontSet.Layout, or Measure where only the size matters.
 */
namespace Arpg.Engine.Tests.Text;

public sealed class TextLayoutGoldenTests
{
    private readonly FontSet _fonts = FontSet.CreateDefault();

    // Frozen from the shipped faces at 32 px: a change here means text on every screen moves.
    [Theory]
    [InlineData("Touch to Start", 0f, 222.48438f, 37.515625f, 1)]
    [InlineData("한국어 텍스트", 0f, 202.17188f, 37.515625f, 1)]
    [InlineData("繁體中文字型", 0f, 192f, 37.515625f, 1)]
    [InlineData("<color=#31A4DF>Lv. 12</color> 강화 ▲ 繁體", 0f, 278.46875f, 37.515625f, 1)]
    [InlineData("<color=yellow>50%</color> ~ ▼ ■", 0f, 183.29688f, 37.515625f, 1)]
    [InlineData("<color=#F03232>傷害</color>提升<color=#00FF50>10%</color>", 0f, 199.125f, 37.515625f, 1)]
    [InlineData("Line one\nLine two", 0f, 136.40625f, 75.03125f, 2)]
    [InlineData("The quick brown fox jumps over the lazy dog", 200f, 719.7344f, 150.0625f, 4)]
    [InlineData("다람쥐 헌 쳇바퀴에 타고파", 100f, 382.51562f, 150.0625f, 4)]
    [InlineData("", 0f, 0f, 0f, 0)]
    [InlineData("\n", 0f, 0f, 75.03125f, 2)]
    public void Preferred_size_matches_the_frozen_value(string text, float width, float preferredWidth, float preferredHeight, int lines)
    {
        var layout = new TextLayout();
        _fonts.Layout(text, new TextSettings { FontSize = 32f, Width = width }, layout);

        // The preferred width is that of the unwrapped text: the fox sentence wants 719.73 px
        // although its box is 200 px wide. The preferred height does count wrapped lines, here 4 ×
        // 37.515625 = 150.0625. A width of 0 sets no limit. Empty text has no lines, while a lone
        // line break has two.
        Assert.Equal(preferredWidth, layout.PreferredWidth, 0.01f);
        Assert.Equal(preferredHeight, layout.PreferredHeight, 0.01f);
        Assert.Equal(lines, layout.TotalLineCount);
        Assert.False(layout.HasMissingGlyphs);
    }

    [Fact]
    public void Full_width_ideographs_advance_one_em_and_lines_share_the_sets_line_height()
    {
        var metrics = _fonts.GetMetrics(32f);
        Assert.InRange(metrics.LineHeight, 32f, 48f);
        // Two ideographs of 32 px make 64, and the height is the line height of the whole set, not
        // of the face used.
        Assert.Equal(new System.Numerics.Vector2(64f, metrics.LineHeight), _fonts.Measure("中文", new TextSettings { FontSize = 32f }));
    }

    [Fact]
    public void Tags_add_no_width_and_colour_their_glyphs()
    {
        var plain = _fonts.Measure("Lv. 12 강화", new TextSettings { FontSize = 32f });
        var tagged = _fonts.Measure("<color=#31A4DF>Lv. 12</color> <color=red>강화</color>", new TextSettings { FontSize = 32f });
        Assert.Equal(plain, tagged);

        var layout = new TextLayout();
        _fonts.Layout("a<color=#31A4DF>b</color>c", new TextSettings { Color = Color.Black }, layout);
        // Glyphs outside the tag take the colour of the settings, and it returns after the closing
        // tag.
        Assert.Equal(["#000000FF", "#31A4DFFF", "#000000FF"], layout.Glyphs.ToArray().Select(g => g.Color.ToHex()));
    }

    [Fact]
    public void Plain_mode_shows_tags_as_characters()
    {
        var layout = new TextLayout();
        _fonts.Layout("<color=red>x</color>", new TextSettings { RichText = false }, layout);
        // With markup off, the 11 + 1 + 8 = 20 characters all count, and the tag changes no
        // colour.
        Assert.Equal("<color=red>x</color>".Length, layout.CharacterCount);
        Assert.All(layout.Glyphs.ToArray(), g => Assert.Equal(Color.White, g.Color));
    }
}
