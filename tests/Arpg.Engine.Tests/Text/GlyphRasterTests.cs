/*
 * Checks glyph measuring and drawing in FontSet: bitmap boxes, pixel coverage, buffer size checks
 * and kerning. A character is first resolved to a font id and a glyph id, and GetBitmapInfo then
 * gives the box size a caller needs to allocate the buffer for Rasterize.
 */
namespace Arpg.Engine.Tests.Text;

public sealed class GlyphRasterTests
{
    private readonly FontSet _fonts = FontSet.CreateDefault();

    [Theory]
    [InlineData('A', 32f)]
    [InlineData('g', 17.5f)]
    [InlineData('한', 40f)]
    [InlineData('▲', 24f)]
    public void Coverage_fills_the_reported_box(char c, float size)
    {
        Assert.True(_fonts.TryResolve(c, out var fontId, out var glyphId));
        var info = _fonts.GetBitmapInfo(fontId, glyphId, size);
        Assert.False(info.IsEmpty);
        // The bounds are loose because glyph shapes differ: at size 32 the height may be from 9.6
        // to 41.6 pixels.
        Assert.InRange(info.Height, size * 0.3f, size * 1.3f);

        // Rows are three bytes wider than the glyph, so drawing past the box shows up as non-zero
        // padding.
        var stride = info.Width + 3;
        var pixels = new byte[stride * info.Height];
        Assert.Equal(info, _fonts.Rasterize(fontId, glyphId, size, pixels, stride));

        var inked = 0;
        for (var y = 0; y < info.Height; y++)
        {
            for (var x = 0; x < info.Width; x++)
            {
                inked += pixels[y * stride + x] > 128 ? 1 : 0;
            }

            for (var x = info.Width; x < stride; x++)
            {
                Assert.Equal(0, pixels[y * stride + x]);
            }
        }

        // At least a tenth of the box must be more than half covered: 40 pixels in a 20 by 20 box.
        // This catches blank or nearly blank output.
        Assert.InRange(inked, info.Width * info.Height / 10, info.Width * info.Height);
    }

    [Fact]
    public void Larger_sizes_give_larger_bitmaps_and_blank_glyphs_give_none()
    {
        _fonts.TryResolve('W', out var f, out var g);
        var small = _fonts.GetBitmapInfo(f, g, 12f);
        var large = _fonts.GetBitmapInfo(f, g, 48f);
        // The size grows fourfold, but a factor above three is enough, which leaves room for
        // rounding to whole pixels.
        Assert.True(large.Width > small.Width * 3 && large.Height > small.Height * 3);

        _fonts.TryResolve(' ', out f, out g);
        Assert.True(_fonts.GetBitmapInfo(f, g, 32f).IsEmpty);
        Assert.Empty(_fonts[f].Rasterize(g, 32f, out _));
        // A glyph id that does not exist gives an empty box instead of an exception.
        Assert.True(_fonts.GetBitmapInfo(0, -5, 32f).IsEmpty);
    }

    [Fact]
    public void A_destination_too_small_is_refused()
    {
        _fonts.TryResolve('M', out var f, out var g);
        var info = _fonts.GetBitmapInfo(f, g, 32f);
        // The first buffer is one byte short; the second has enough bytes, but its stride is
        // narrower than the glyph, so rows would overlap.
        Assert.Throws<ArgumentException>(() => _fonts.Rasterize(f, g, 32f, new byte[info.Width * info.Height - 1], info.Width));
        Assert.Throws<ArgumentException>(() => _fonts.Rasterize(f, g, 32f, new byte[info.Width * info.Height], info.Width - 1));
    }

    [Fact]
    public void Kerning_tightens_latin_pairs_and_can_be_switched_off()
    {
        var face = _fonts[0];
        var a = face.FindGlyph('A');
        var v = face.FindGlyph('V');
        Assert.True(face.GetKerning(a, v, 32f) < 0f);

        var kerned = _fonts.Measure("AVAV", new TextSettings { FontSize = 32f }).X;
        // The switch belongs to the face inside the set, so it changes what _fonts.Measure returns
        // from here on.
        face.KerningEnabled = false;
        var plain = _fonts.Measure("AVAV", new TextSettings { FontSize = 32f }).X;
        Assert.True(plain > kerned);
        // Without kerning the width is just the sum of the four advances, two for A and two for V.
        Assert.Equal(2 * face.GetAdvance(a, 32f) + 2 * face.GetAdvance(v, 32f), plain, 0.001f);
    }
}
