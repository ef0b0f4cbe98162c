namespace Arpg.Engine;

/// <summary>The type a preference value was stored with.</summary>
public enum PreferenceKind
{
    /// <summary>Text.</summary>
    String,
    /// <summary>32-bit signed integer.</summary>
    Int,
    /// <summary>Flag.</summary>
    Bool,
    /// <summary>64-bit real number.</summary>
    Double,
    /// <summary>32-bit unsigned integer.</summary>
    UInt,
}
