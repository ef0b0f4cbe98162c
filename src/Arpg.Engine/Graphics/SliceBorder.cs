namespace Arpg.Engine;

/// <summary>9-slice borders of a sprite, in pixels.</summary>
public readonly record struct SliceBorder(float Left, float Bottom, float Right, float Top)
{
    /// <summary>True when every border is zero.</summary>
    public bool IsEmpty => Left == 0f && Bottom == 0f && Right == 0f && Top == 0f;

    /// <summary>The same border on all four sides.</summary>
    public static SliceBorder All(float size) => new(size, size, size, size);
}
