namespace Arpg.Engine;

/// <summary>Which way a capsule's long side runs.</summary>
public enum CapsuleDirection2D
{
    /// <summary>Along the local y axis.</summary>
    Vertical,
    /// <summary>Along the local x axis.</summary>
    Horizontal,
}
