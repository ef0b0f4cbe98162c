/*
 * Compares ShapeMath.Overlap for a single point with a radius against Reference, a plain walk over
 * the outline's segments, on 2000 random outlines of 3 to 7 points. Both argument orders must give
 * the reference answer, for closed outlines, whose inside counts, and for open ones. Fixed seeds
 * make a failure repeatable.
 */
using System.Numerics;

namespace Arpg.Engine.Tests.Physics;

public sealed class ShapeMathTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_point_meets_an_outline_exactly_when_the_segment_by_segment_test_says_so(bool closed)
    {
        var random = new Random(closed ? 1 : 2);
        var met = 0;
        for (var trial = 0; trial < 2000; trial++)
        {
            var outline = new Vector2[3 + random.Next(0, 5)];
            for (var i = 0; i < outline.Length; i++)
            {
                outline[i] = new Vector2((float)random.NextDouble() * 4f, (float)random.NextDouble() * 4f);
            }

            var point = new Vector2((float)random.NextDouble() * 6f - 1f, (float)random.NextDouble() * 6f - 1f);
            // Every fifth trial uses a bare point, which meets an open outline only when exactly
            // on it.
            var radius = trial % 5 == 0 ? 0f : (float)random.NextDouble() * 0.5f;
            var expected = Reference(point, radius, outline, closed);

            Assert.Equal(expected, ShapeMath.Overlap([point], false, radius, outline, closed, 0f));
            Assert.Equal(expected, ShapeMath.Overlap(outline, closed, 0f, [point], false, radius));
            met += expected ? 1 : 0;
        }

        Assert.InRange(met, 100, 1900);
    }

    /// <summary>The point as a segment of no length against every element, as for two outlines.</summary>
    private static bool Reference(Vector2 p, float r, Vector2[] v, bool closed)
    {
        if (closed && ShapeMath.InPolygon(v, p))
        {
            return true;
        }

        // An open outline of 4 points has 3 segments; a closed one has a fourth, which the modulo
        // below joins from the last point to the first.
        var elements = closed ? v.Length : v.Length - 1;
        for (var i = 0; i < elements; i++)
        {
            if (ShapeMath.SegmentDistanceSquared(p, p, v[i], v[(i + 1) % v.Length]) <= r * r)
            {
                return true;
            }
        }

        return false;
    }
}
