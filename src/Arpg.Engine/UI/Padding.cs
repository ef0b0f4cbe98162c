namespace Arpg.Engine;

/// <summary>Space kept inside a layout's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The same space on all four sides.</summary>
    public static Padding All(float size) => new(size, size, size, size);
}
