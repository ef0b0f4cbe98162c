namespace Arpg.Engine;

/// <summary>An open chain of segments with no inside: map outlines that rays may start within.</summary>
public sealed class EdgeCollider2D : PointsCollider2D
{
    /// <summary>A one-unit segment along x.</summary>
    public EdgeCollider2D()
        : base([new(-0.5f, 0f), new(0.5f, 0f)])
    {
    }

    private protected override bool Closed => false;
}
