/*
 * Checks how PNG bytes become a texture, and that anything unreadable is refused with a
 * FormatException. The tests draw small bitmaps with SkiaSharp, turn them into bytes through
 * Encode, and pass those to PngTexture.Load.
 */
using SkiaSharp;

namespace Arpg.Game.Tests;

public sealed class PngTextureTests
{
    private static byte[] Encode(SKBitmap bitmap, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        using var image = SKImage.FromBitmap(bitmap);
        // The quality of 90 matters for JPEG; PNG is lossless and keeps the exact pixels.
        using var data = image.Encode(format, 90);
        return data.ToArray();
    }

    [Fact]
    public void A_png_reads_as_straight_alpha_rgba_top_row_first()
    {
        // Unpremultiplied alpha keeps the colours as set; premultiplying would scale 200, 100, 50
        // by 64/255 and lose precision.
        using var bitmap = new SKBitmap(new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.SetPixel(0, 0, new SKColor(255, 0, 0, 255));
        bitmap.SetPixel(1, 0, new SKColor(0, 255, 0, 128));
        bitmap.SetPixel(0, 1, new SKColor(0, 0, 255, 0));
        bitmap.SetPixel(1, 1, new SKColor(200, 100, 50, 64));

        var texture = PngTexture.Load("tile", Encode(bitmap));

        Assert.Equal(("tile", 2, 2), (texture.Name, texture.Width, texture.Height));
        Assert.Equal((byte[])[255, 0, 0, 255], texture.Pixels[..4]);
        Assert.Equal((byte[])[0, 255, 0, 128], texture.Pixels[4..8]);
        // Byte 11 is the alpha of the third pixel (2 * 4 + 3). Its colour is not checked, because
        // it is fully transparent.
        Assert.Equal(0, texture.Pixels[11]);
        Assert.Equal((byte[])[200, 100, 50, 64], texture.Pixels[12..16]);
    }

    [Fact]
    public void Bytes_that_are_no_png_are_refused_by_name()
    {
        using var bitmap = new SKBitmap(4, 4);
        var jpeg = Encode(bitmap, SKEncodedImageFormat.Jpeg);

        Assert.Contains("not a PNG", Assert.Throws<FormatException>(() => PngTexture.Load("photo", jpeg)).Message, StringComparison.Ordinal);
        Assert.Contains("'junk'", Assert.Throws<FormatException>(() => PngTexture.Load("junk", "not an image"u8)).Message, StringComparison.Ordinal);
        Assert.Throws<FormatException>(() => PngTexture.Load("empty", []));
    }

    [Fact]
    public void A_cut_off_png_is_refused_rather_than_half_read()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(new SKColor(10, 20, 30));
        var png = Encode(bitmap);

        // The first half still begins with a valid PNG signature, so the loader has to notice the
        // missing data itself.
        Assert.Throws<FormatException>(() => PngTexture.Load("cut", png.AsSpan(0, png.Length / 2)));
    }
}
