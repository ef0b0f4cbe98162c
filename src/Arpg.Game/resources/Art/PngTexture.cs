using Arpg.Engine;
using SkiaSharp;

namespace Arpg.Game;

/// <summary>Reads PNG files into engine textures at run time (straight-alpha RGBA, top row first).</summary>
public static class PngTexture
{
    /// <summary>Largest side accepted, so a damaged or hostile file cannot ask for gigabytes.</summary>
    public const int MaxSide = 8192;

    /// <summary>Decodes the PNG bytes; throws <see cref="FormatException"/> when they are not a readable image.</summary>
    public static Texture Load(string name, ReadOnlySpan<byte> png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data) ?? throw new FormatException($"'{name}' is not a PNG image.");
        if (codec.EncodedFormat != SKEncodedImageFormat.Png)
        {
            throw new FormatException($"'{name}' is a {codec.EncodedFormat} image, not a PNG.");
        }

        var (w, h) = (codec.Info.Width, codec.Info.Height);
        if (w <= 0 || h <= 0 || w > MaxSide || h > MaxSide)
        {
            throw new FormatException($"'{name}' is {w} x {h}: sides must be 1 to {MaxSide} pixels.");
        }

        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result != SKCodecResult.Success)
        {
            throw new FormatException($"'{name}' could not be decoded ({result}).");
        }

        return new Texture(name, w, h, bitmap.GetPixelSpan()[..(w * h * 4)].ToArray());
    }

    /// <summary>Reads a PNG file.</summary>
    public static Texture LoadFile(string path) => Load(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));
}
