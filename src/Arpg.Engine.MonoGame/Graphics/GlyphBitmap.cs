namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>A reusable coverage buffer one glyph is rasterised into.</summary>
public sealed class GlyphBitmap
{
    /// <summary>Width of the glyph's pixels.</summary>
    public int Width { get; private set; }

    /// <summary>Height of the glyph's pixels.</summary>
    public int Height { get; private set; }

    /// <summary>Coverage, row-major, <see cref="Width"/> bytes a row (the buffer may be longer).</summary>
    public byte[] Coverage { get; private set; } = new byte[64 * 64];

    /// <summary>Sizes the buffer for a glyph and returns its coverage span, cleared.</summary>
    public Span<byte> Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        if (Coverage.Length < width * height)
        {
            Coverage = new byte[width * height];
        }

        Width = width;
        Height = height;
        var span = Coverage.AsSpan(0, width * height);
        span.Clear();
        return span;
    }
}
