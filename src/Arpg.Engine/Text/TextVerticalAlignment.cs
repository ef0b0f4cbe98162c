namespace Arpg.Engine;

/// <summary>Where the block of lines sits up and down the text box.</summary>
public enum TextVerticalAlignment
{
    /// <summary>The first line touches the box's top.</summary>
    Top,
    /// <summary>The block is centred in the box.</summary>
    Middle,
    /// <summary>The last line touches the box's bottom.</summary>
    Bottom,
}
