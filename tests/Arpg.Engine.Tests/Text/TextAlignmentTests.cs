/*
 * Checks where FontSet.Layout puts lines, baselines and glyph bitmaps inside a box. Tests fill a
 * TextLayout and compare its lines and glyphs with positions worked out from the box size, the
 * set's metrics and the alignment. Expected positions are rounded to whole pixels, while preferred
 * heights stay fractional. The last test feeds in NaN, infinite and negative settings and asks
 * only for finite results.
 */
namespace Arpg.Engine.Tests.Text;

public sealed class TextAlignmentTests
{
    private readonly FontSet _fonts = FontSet.CreateDefault();

    [Theory]
    [InlineData(TextAlignment.Left, 0f)]
    [InlineData(TextAlignment.Center, 0.5f)]
    [InlineData(TextAlignment.Right, 1f)]
    public void Lines_sit_across_the_box_by_alignment(TextAlignment alignment, float share)
    {
        var layout = new TextLayout();
        _fonts.Layout("中文\n中文中文", new TextSettings { FontSize = 32f, Width = 300f, Alignment = alignment }, layout);

        // An ideograph is 32 px wide here, so the lines measure 64 and 128 px. Centred in 300 px
        // they start at 118 and 86; right-aligned, at 236 and 172.
        Assert.Equal(MathF.Round((300f - 64f) * share), layout.Lines[0].X);
        Assert.Equal(MathF.Round((300f - 128f) * share), layout.Lines[1].X);
        // Glyph positions already include the alignment offset, so callers must not add the line's
        // X again.
        Assert.Equal(layout.Lines[0].X, layout.Glyphs[0].X);
    }

    [Theory]
    [InlineData(TextVerticalAlignment.Top, 0f)]
    [InlineData(TextVerticalAlignment.Middle, 0.5f)]
    [InlineData(TextVerticalAlignment.Bottom, 1f)]
    public void The_block_sits_up_and_down_the_box_by_alignment(TextVerticalAlignment alignment, float share)
    {
        var layout = new TextLayout();
        var metrics = _fonts.GetMetrics(32f);
        _fonts.Layout("a\nb", new TextSettings { FontSize = 32f, Width = 300f, Height = 200f, VerticalAlignment = alignment }, layout);

        // The block's top is rounded first and each baseline rounded again after adding the
        // ascent; rounding only once could differ by a pixel.
        var top = MathF.Round((200f - layout.TextHeight) * share);
        Assert.Equal(MathF.Round(top + metrics.Ascent), layout.Lines[0].Baseline);
        Assert.Equal(MathF.Round(top + metrics.Ascent + metrics.LineHeight), layout.Lines[1].Baseline);
    }

    [Fact]
    public void Line_spacing_scales_the_distance_between_baselines()
    {
        var layout = new TextLayout();
        var metrics = _fonts.GetMetrics(20f);
        _fonts.Layout("a\nb\nc", new TextSettings { FontSize = 20f, LineSpacing = 1.5f }, layout);

        // Spacing stretches only the two gaps between the three baselines; the first line's ascent
        // and the last line's descent are not scaled.
        Assert.Equal(metrics.Ascent + metrics.Descent + 2 * 1.5f * metrics.LineHeight, layout.PreferredHeight, 0.001f);
        // Two gaps of 1.5 line heights put the third baseline 3 line heights below the first.
        Assert.Equal(MathF.Round(metrics.Ascent + 3f * metrics.LineHeight), layout.Lines[2].Baseline);
    }

    [Fact]
    public void Truncate_drops_lines_that_do_not_fit_and_overflow_keeps_them()
    {
        var metrics = _fonts.GetMetrics(32f);
        // Room for 2.5 lines keeps two whole ones, because a line that fits only in part is
        // dropped.
        var settings = new TextSettings { FontSize = 32f, Height = metrics.LineHeight * 2.5f, VerticalOverflow = TextOverflow.Truncate };
        var layout = new TextLayout();

        _fonts.Layout("one\ntwo\nthree\nfour", settings, layout);
        Assert.Equal(2, layout.LineCount);
        // The total and the preferred height still describe all four lines after truncation, so a
        // caller can tell how much room the text wants; only the kept "one" and "two" leave
        // glyphs, 3 + 3 = 6.
        Assert.Equal(4, layout.TotalLineCount);
        Assert.Equal(6, layout.GlyphCount);
        Assert.Equal(metrics.LineHeight * 4f, layout.PreferredHeight, 0.001f);

        _fonts.Layout("one\ntwo\nthree\nfour", settings with { VerticalOverflow = TextOverflow.Overflow }, layout);
        Assert.Equal(4, layout.LineCount);
    }

    [Fact]
    public void Glyph_bitmaps_sit_on_the_baseline_at_the_faces_offsets()
    {
        var layout = new TextLayout();
        _fonts.Layout("Ag한", new TextSettings { FontSize = 40f }, layout);
        foreach (var g in layout.Glyphs)
        {
            var info = _fonts.GetBitmapInfo(g.FontId, g.GlyphId, g.PixelSize);
            // X and Y are the pen position on the baseline; Left and Top add the bitmap's own
            // offset for that face and pixel size.
            Assert.Equal(g.X + info.OffsetX, g.Left);
            Assert.Equal(g.Y + info.OffsetY, g.Top);
            Assert.Equal(info.Width, g.Width);
            Assert.Equal(info.Height, g.Height);
        }

        // Y grows downwards, so a bottom edge greater than the baseline lies below it.
        Assert.True(layout.Glyphs[1].Top + layout.Glyphs[1].Height > layout.Glyphs[1].Y, "the descender of g goes below the baseline");
    }

    public static TheoryData<TextSettings> Degenerate => new()
    {
        new TextSettings { Width = float.NaN, Height = float.PositiveInfinity, Alignment = TextAlignment.Right, VerticalAlignment = TextVerticalAlignment.Bottom },
        new TextSettings { Width = -50f, Height = -10f, Alignment = TextAlignment.Center, VerticalOverflow = TextOverflow.Truncate },
        new TextSettings { FontSize = -3f },
        new TextSettings { FontSize = float.NaN, LineSpacing = float.NegativeInfinity },
        new TextSettings { LineSpacing = -2f, Width = 1f },
    };

    [Theory]
    [MemberData(nameof(Degenerate))]
    public void Nonsense_settings_give_a_finite_layout(TextSettings settings)
    {
        var layout = new TextLayout();
        _fonts.Layout("Word 繁體\nline", settings, layout);
        // NaN spreads through arithmetic, so a setting used unguarded would show up in these sizes
        // or in the glyph positions below.
        Assert.True(float.IsFinite(layout.PreferredWidth) && float.IsFinite(layout.PreferredHeight));
        foreach (var g in layout.Glyphs)
        {
            Assert.True(float.IsFinite(g.Left) && float.IsFinite(g.Top) && float.IsFinite(g.X) && float.IsFinite(g.Y));
        }
    }
}
