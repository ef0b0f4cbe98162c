namespace Arpg.Engine;

/// <summary>The keyboard's function keys, as bits of a mask.</summary>
[Flags]
public enum FunctionKey : uint
{
    /// <summary>No key.</summary>
    None = 0,
    /// <summary>F1.</summary>
    F1 = 1 << 0,
    /// <summary>F2.</summary>
    F2 = 1 << 1,
    /// <summary>F3.</summary>
    F3 = 1 << 2,
    /// <summary>F4.</summary>
    F4 = 1 << 3,
    /// <summary>F5.</summary>
    F5 = 1 << 4,
    /// <summary>F6.</summary>
    F6 = 1 << 5,
    /// <summary>F7.</summary>
    F7 = 1 << 6,
    /// <summary>F8.</summary>
    F8 = 1 << 7,
    /// <summary>F9.</summary>
    F9 = 1 << 8,
    /// <summary>F10.</summary>
    F10 = 1 << 9,
    /// <summary>F11.</summary>
    F11 = 1 << 10,
    /// <summary>F12.</summary>
    F12 = 1 << 11,
}
