using System.Numerics;

namespace Arpg.Engine;

/// <summary>The first collider a ray met; with no hit the collider is null and the point is (0, 0).</summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, float Distance)
{
    /// <summary>True when the ray met a collider.</summary>
    public bool Hit => Collider is not null;
}
