namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>Rasterises glyphs from the host's own font set, the same faces the engine laid the text out with.</summary>
public sealed class FontSetGlyphRasterizer(FontSet fonts) : IGlyphRasterizer
{
    /// <inheritdoc />
    public bool TryRasterize(int fontId, int glyphId, float pixelSize, GlyphBitmap bitmap)
    {
        if ((uint)fontId >= (uint)fonts.Count || !float.IsFinite(pixelSize) || pixelSize <= 0f)
        {
            return false;
        }

        var info = fonts.GetBitmapInfo(fontId, glyphId, pixelSize);
        if (info.IsEmpty)
        {
            return false;
        }

        var pixels = bitmap.Resize(info.Width, info.Height);
        fonts.Rasterize(fontId, glyphId, pixelSize, pixels, info.Width);
        return true;
    }
}
