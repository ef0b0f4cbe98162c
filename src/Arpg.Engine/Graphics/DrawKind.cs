namespace Arpg.Engine;

/// <summary>What one entry of a <see cref="RenderList"/> draws.</summary>
public enum DrawKind
{
    /// <summary>A textured quad (a null texture draws a solid colour).</summary>
    Quad,
    /// <summary>One glyph of a font face, rasterised by the backend from the same font file.</summary>
    Glyph,
    /// <summary>Textured triangles.</summary>
    Mesh,
    /// <summary>Starts clipping to a screen rectangle (nested clips intersect).</summary>
    PushClip,
    /// <summary>Ends the innermost clip.</summary>
    PopClip,
}
