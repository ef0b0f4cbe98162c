namespace Arpg.Engine;

/// <summary>How a filled image shows its fill amount.</summary>
public enum FillMethod
{
    /// <summary>Grows from one side to the other.</summary>
    Horizontal,
    /// <summary>Grows from the bottom or the top.</summary>
    Vertical,
    /// <summary>A pie sweeping round the centre.</summary>
    Radial360,
}
