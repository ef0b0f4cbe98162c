namespace Arpg.Engine;

/// <summary>Vertical metrics of a face or a font set at one pixel size, in pixels.</summary>
/// <param name="Ascent">Distance from the baseline up to the top of the tallest glyphs.</param>
/// <param name="Descent">Distance from the baseline down to the bottom of the lowest glyphs (positive).</param>
/// <param name="LineGap">Extra space the font asks for between one line's descent and the next one's ascent.</param>
public readonly record struct FontMetrics(float Ascent, float Descent, float LineGap)
{
    /// <summary>Baseline-to-baseline distance at a line spacing of 1.</summary>
    public float LineHeight => Ascent + Descent + LineGap;
}
