using System.Numerics;

namespace Arpg.Engine;

/// <summary>A collider's world bounding box for one physics step (closed: touching edges meet).</summary>
internal readonly struct BoundsBox(Vector2 min, Vector2 max)
{
    public readonly Vector2 Min = min;
    public readonly Vector2 Max = max;

    /// <summary>True when the two closed boxes share a point.</summary>
    /// <remarks>All four tests are made (no short cut): a mispredicted branch costs more than the tests.</remarks>
    public bool Meets(in BoundsBox other) =>
        (other.Min.X <= Max.X) & (Min.X <= other.Max.X) & (other.Min.Y <= Max.Y) & (Min.Y <= other.Max.Y);
}
