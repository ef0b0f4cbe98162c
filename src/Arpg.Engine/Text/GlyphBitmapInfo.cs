namespace Arpg.Engine;

/// <summary>
/// Size and placement of a glyph's coverage bitmap: its top-left corner sits at the pen position on the
/// baseline plus (<see cref="OffsetX"/>, <see cref="OffsetY"/>), y down.
/// </summary>
/// <param name="Width">Bitmap width in pixels (0 for a blank glyph such as a space).</param>
/// <param name="Height">Bitmap height in pixels.</param>
/// <param name="OffsetX">Left edge relative to the pen position.</param>
/// <param name="OffsetY">Top edge relative to the baseline (negative above it).</param>
public readonly record struct GlyphBitmapInfo(int Width, int Height, int OffsetX, int OffsetY)
{
    /// <summary>True when the glyph leaves no ink.</summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
