namespace Arpg.Engine;

/// <summary>A closed polygon (convex or not) through the given local points.</summary>
public sealed class PolygonCollider2D : PointsCollider2D
{
    /// <summary>A unit square about the origin.</summary>
    public PolygonCollider2D()
        : base([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)])
    {
    }

    private protected override bool Closed => true;
}
