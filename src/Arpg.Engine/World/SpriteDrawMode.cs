namespace Arpg.Engine;

/// <summary>How a sprite renderer fills its area.</summary>
public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size.</summary>
    Simple,
    /// <summary>Stretched to <see cref="SpriteRenderer.Size"/> keeping the 9-slice borders unscaled.</summary>
    Sliced,
    /// <summary>Repeated at its own size to fill <see cref="SpriteRenderer.Size"/>.</summary>
    Tiled,
}
