using System.Numerics;

namespace Arpg.Engine;

/// <summary>A collider's world bounding box for one physics step (closed: touching edges meet).</summary>
internal readonly struct BoundsBox(Vector2 min, Vector2 max)
{
    public readonly Vector2 Min = min;
    public readonly Vector2 Max = max;
}
