namespace Arpg.Engine;

/// <summary>
/// An image in memory: RGBA, 8 bits a channel, straight alpha, rows top to bottom. The backend uploads
/// it (premultiplying) and re-uploads when <see cref="Version"/> changes.
/// </summary>
public sealed class Texture
{
    /// <summary>Creates a texture over the given pixels (width * height * 4 bytes).</summary>
    public Texture(string name, int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Texture '{name}' needs {width * height * 4} bytes, got {pixels.Length}.", nameof(pixels));
        }

        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    /// <summary>The texture's name.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>RGBA pixels, straight alpha, top row first.</summary>
    public byte[] Pixels { get; }

    /// <summary>Sampling when scaled.</summary>
    public FilterMode Filter { get; set; } = FilterMode.Bilinear;

    /// <summary>Bumped whenever the pixels change, so the backend uploads again.</summary>
    public int Version { get; private set; }

    /// <summary>The backend's own object for this texture (set and read only by the backend).</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Says the pixels were changed.</summary>
    public void MarkChanged() => Version++;
}
