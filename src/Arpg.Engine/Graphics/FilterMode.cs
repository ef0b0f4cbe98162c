namespace Arpg.Engine;

/// <summary>How a texture is sampled when scaled.</summary>
public enum FilterMode
{
    /// <summary>Smooth (bilinear).</summary>
    Bilinear,
    /// <summary>Nearest pixel, for pixel art and pixel fonts.</summary>
    Point,
}
