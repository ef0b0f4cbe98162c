namespace Arpg.Engine;

/// <summary>Which way a list view lays its rows out from row 0.</summary>
public enum ListArrangement
{
    /// <summary>Row 0 at the top, later rows below.</summary>
    TopToBottom,
    /// <summary>Row 0 at the bottom, later rows above.</summary>
    BottomToTop,
    /// <summary>Row 0 at the left, later rows to the right.</summary>
    LeftToRight,
    /// <summary>Row 0 at the right, later rows to the left.</summary>
    RightToLeft,
}
