using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// One drawing step, in screen pixels with y down from the top-left. Quads and glyphs give their four
/// corners (top-left, top-right, bottom-right, bottom-left) so rotation and mirroring need no extra data;
/// texture coordinates are normalised, (0, 0) the texture's top-left.
/// </summary>
public struct DrawCommand
{
    /// <summary>What this entry draws.</summary>
    public DrawKind Kind;

    /// <summary>Texture of a quad or mesh; null draws solid colour.</summary>
    public Texture? Texture;

    /// <summary>Top-left corner.</summary>
    public Vector2 P0;

    /// <summary>Top-right corner.</summary>
    public Vector2 P1;

    /// <summary>Bottom-right corner.</summary>
    public Vector2 P2;

    /// <summary>Bottom-left corner.</summary>
    public Vector2 P3;

    /// <summary>Texture coordinate at the top-left corner.</summary>
    public Vector2 Uv0;

    /// <summary>Texture coordinate at the bottom-right corner.</summary>
    public Vector2 Uv1;

    /// <summary>Tint, straight alpha.</summary>
    public Color Color;

    /// <summary>Sampling of the texture.</summary>
    public FilterMode Filter;

    /// <summary>Clip rectangle of a <see cref="DrawKind.PushClip"/>: x, y, width, height in pixels.</summary>
    public Vector4 Clip;

    /// <summary>Font face id of a glyph (its index in the host's font set).</summary>
    public int FontId;

    /// <summary>Glyph index within the face.</summary>
    public int GlyphId;

    /// <summary>Pixel size the glyph is rasterised at.</summary>
    public float FontPixelSize;

    /// <summary>Triangles of a mesh.</summary>
    public MeshData? Mesh;
}
