namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>Turns one glyph of a font face into an 8-bit coverage bitmap for the glyph atlas.</summary>
public interface IGlyphRasterizer
{
    /// <summary>
    /// Rasterises the glyph at the pixel size. Returns false for a glyph with no pixels (a space);
    /// otherwise fills width, height and row-major coverage (one byte a pixel) into the buffer.
    /// </summary>
    bool TryRasterize(int fontId, int glyphId, float pixelSize, GlyphBitmap bitmap);
}
