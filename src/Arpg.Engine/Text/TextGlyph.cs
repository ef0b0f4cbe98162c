namespace Arpg.Engine;

/// <summary>
/// One drawn glyph of a layout, in the text box's local pixel space (origin top-left, y down).
/// </summary>
public struct TextGlyph
{
    /// <summary>Pen position on the baseline, in whole pixels.</summary>
    public float X;

    /// <summary>Baseline, in whole pixels.</summary>
    public float Y;

    /// <summary>Left edge of the glyph's bitmap.</summary>
    public float Left;

    /// <summary>Top edge of the glyph's bitmap.</summary>
    public float Top;

    /// <summary>Bitmap width in pixels.</summary>
    public float Width;

    /// <summary>Bitmap height in pixels.</summary>
    public float Height;

    /// <summary>The face in the font set (<see cref="DrawCommand.FontId"/>).</summary>
    public int FontId;

    /// <summary>Glyph index within the face.</summary>
    public int GlyphId;

    /// <summary>Pixel size to rasterise at.</summary>
    public float PixelSize;

    /// <summary>Colour from the markup or the settings.</summary>
    public Color Color;

    /// <summary>Index of the glyph's character among the shown characters (what a typewriter counts).</summary>
    public int CharIndex;

    /// <summary>Line the glyph is on, from 0.</summary>
    public int Line;
}
