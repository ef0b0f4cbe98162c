using Arpg.Engine.MonoGame.Graphics;
using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>The screenshot encoder: what it writes decodes to the very pixels it was given.</summary>
public sealed class PngWriterTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    [InlineData(64, 48)]
    public void Pixels_come_back_exactly_from_a_standard_decoder(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        var random = new Random(width * 31 + height);
        random.NextBytes(rgba);
        for (var i = 3; i < rgba.Length; i += 4)
        {
            rgba[i] = 255; // opaque, so no decoder premultiplies
        }

        using var stream = new MemoryStream();
        PngWriter.Write(stream, width, height, rgba);
        using var decoded = SKBitmap.Decode(stream.ToArray());

        Assert.NotNull(decoded);
        Assert.Equal((width, height), (decoded.Width, decoded.Height));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                Assert.Equal(new SKColor(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]), decoded.GetPixel(x, y));
            }
        }
    }

    [Fact]
    public void Pixels_that_are_not_the_given_size_are_refused()
    {
        using var stream = new MemoryStream();

        Assert.Throws<ArgumentException>(() => PngWriter.Write(stream, 2, 2, new byte[15]));
        Assert.Equal(0, stream.Length);
    }
}
