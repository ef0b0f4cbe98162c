namespace Arpg.Engine;

/// <summary>What happens to lines that do not fit in the box's height.</summary>
public enum TextOverflow
{
    /// <summary>They are shown past the box's edge.</summary>
    Overflow,
    /// <summary>Lines that do not fit entirely are left out.</summary>
    Truncate,
}
