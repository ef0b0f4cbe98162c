namespace ostrel;

/// <summary>How a tile map lays out its tiles.</summary>
public enum RenderType
{
    /// <summary>A square grid.</summary>
    Orthographic = 0,
    /// <summary>A diamond grid.</summary>
    Isometric = 1,
}
