/*
 * Tests where text breaks into lines. The Lines helper lays text out at 32 px and turns the glyph
 * ranges of the layout back into strings, so most tests simply compare expected lines. They cover
 * Latin words, CJK text, punctuation, explicit line breaks and overlong words. The last two read
 * widths from the layout directly, because hanging spaces and box limits do not show in the
 * strings.
 */
namespace Arpg.Engine.Tests.Text;

public sealed class TextWrapTests
{
    private readonly FontSet _fonts = FontSet.CreateDefault();

    private string[] Lines(string text, float width, bool wrap = true)
    {
        var layout = new TextLayout();
        _fonts.Layout(text, new TextSettings { FontSize = 32f, Width = width, Wrap = wrap }, layout);
        // CharIndex counts shown characters, without tags or carriage returns, so both must go
        // before indexing; splitting into runes keeps a surrogate pair as one entry.
        var plain = RichText.ToPlainText(text).Replace("\r", string.Empty, StringComparison.Ordinal);
        var chars = plain.EnumerateRunes().Select(r => r.ToString()).ToArray();

        // A line's text: from its first glyph's character to the next line's first glyph's character.
        var result = new List<string>();
        var lines = layout.Lines;
        for (var l = 0; l < lines.Length; l++)
        {
            // A blank line has no glyph to take an index from, yet it must appear in the result.
            if (lines[l].GlyphCount == 0)
            {
                result.Add(string.Empty);
                continue;
            }

            var glyphs = layout.Glyphs.Slice(lines[l].FirstGlyph, lines[l].GlyphCount);
            var from = glyphs[0].CharIndex;
            var to = glyphs[^1].CharIndex;
            // Runs from the line's first glyph to its last, inclusive. Spaces have no glyph: those
            // between words come back through the range, while those at the line's end are left
            // out.
            result.Add(string.Concat(chars[from..(to + 1)]));
        }

        return [.. result];
    }

    [Fact]
    public void Latin_wraps_at_spaces_and_keeps_words_whole()
    {
        var lines = Lines("The quick brown fox jumps over the lazy dog", 200f);
        Assert.Equal(["The quick", "brown fox", "jumps over", "the lazy dog"], lines);
    }

    [Fact]
    public void A_word_longer_than_the_box_breaks_inside_itself()
    {
        var lines = Lines("Supercalifragilistic", 100f);
        Assert.True(lines.Length > 1);
        // Joining the pieces shows that breaking inside a word neither loses nor repeats a
        // character.
        Assert.Equal("Supercalifragilistic", string.Concat(lines));
    }

    [Fact]
    public void Cjk_breaks_between_any_two_characters()
    {
        // Three ideographs take 96 of the 100 px; a fourth would need 128.
        var lines = Lines("繁體中文字型測試", 100f);
        Assert.Equal(["繁體中", "文字型", "測試"], lines);

        var korean = Lines("다람쥐헌쳇바퀴", 100f);
        Assert.Equal(["다람쥐", "헌쳇바", "퀴"], korean);
    }

    // Each ideograph is 32 px wide, so three fit in 100 px; punctuation moves the break back by one.
    [Theory]
    [InlineData("繁體中。文", new[] { "繁體", "中。文" })]
    [InlineData("繁體「中", new[] { "繁體", "「中" })]
    [InlineData("繁體中文", new[] { "繁體中", "文" })]
    public void Closing_punctuation_does_not_start_a_line_nor_opening_end_one(string text, string[] expected)
    {
        // In the first case "。" would open line two, so "中" moves down with it; in the second "「"
        // would end line one and moves down itself. The third has no punctuation and breaks at the
        // full three.
        Assert.Equal(expected, Lines(text, 100f));
    }

    [Fact]
    public void Mixed_latin_and_cjk_break_at_the_script_boundary()
    {
        var lines = Lines("Level繁體中文", 130f);
        // The change of script permits a break but does not force one: "繁" still fits beside
        // "Level".
        Assert.Equal(["Level繁", "體中文"], lines);
    }

    [Fact]
    public void Newlines_split_lines_even_without_wrapping_and_blank_lines_count()
    {
        Assert.Equal(["one", "", "two"], Lines("one\n\ntwo", 0f, wrap: false));
        // Without wrapping the 50 px width is ignored.
        Assert.Equal(["a b c d e f"], Lines("a b c d e f", 50f, wrap: false));
        Assert.Equal(["one", "two"], Lines("one\r\ntwo", 0f));
    }

    [Fact]
    public void Trailing_spaces_hang_and_add_no_width()
    {
        var layout = new TextLayout();
        _fonts.Layout("word", new TextSettings { FontSize = 32f }, layout);
        var bare = layout.Lines[0].Width;
        // The box is 1 px wider than the bare word, so the six spaces would force a second line if
        // they counted.
        _fonts.Layout("word      ", new TextSettings { FontSize = 32f, Width = bare + 1f }, layout);
        Assert.Equal(1, layout.LineCount);
        Assert.Equal(bare, layout.Lines[0].Width);
    }

    [Fact]
    public void Wrapped_lines_never_exceed_the_box_when_every_word_fits()
    {
        var layout = new TextLayout();
        const string text = "<color=yellow>Attack</color> power rises by 10% for 30 seconds, 공격력 증가 繁體中文說明";
        _fonts.Layout(text, new TextSettings { FontSize = 28f, Width = 240f }, layout);
        Assert.True(layout.LineCount > 2);
        foreach (var line in layout.Lines)
        {
            // The lower bound also rules out empty lines.
            Assert.InRange(line.Width, 0.1f, 240f);
        }

        Assert.Equal(layout.TextHeight, layout.PreferredHeight);
    }
}
