namespace Arpg.Engine;

/// <summary>One laid-out line.</summary>
/// <param name="FirstGlyph">Index of its first glyph in the layout.</param>
/// <param name="GlyphCount">Number of its glyphs.</param>
/// <param name="X">Left edge after alignment.</param>
/// <param name="Baseline">Baseline y in the box.</param>
/// <param name="Width">Width without trailing spaces.</param>
public readonly record struct TextLine(int FirstGlyph, int GlyphCount, float X, float Baseline, float Width);
