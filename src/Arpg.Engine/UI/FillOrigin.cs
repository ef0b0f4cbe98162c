namespace Arpg.Engine;

/// <summary>Where a fill starts: horizontal fills use Left or Right, vertical Bottom or Top, radial any side.</summary>
public enum FillOrigin
{
    /// <summary>The bottom edge (radial: straight down).</summary>
    Bottom,
    /// <summary>The right edge.</summary>
    Right,
    /// <summary>The top edge.</summary>
    Top,
    /// <summary>The left edge.</summary>
    Left,
}
