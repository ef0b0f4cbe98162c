/*
 * Decides by plain arithmetic whether shapes overlap, hold a point or are met by a ray, keeping no
 * state between calls. Physics2D passes each shape as world vertices, a closed flag and a radius.
 * Overlap and point tests walk the edges and compare squared distances with squared radii, after
 * an even-odd test for the inside of closed shapes. The ray cast instead intersects the edges
 * themselves or, for a rounded shape, their offsets and a circle at each vertex, and keeps the
 * nearest hit.
 */
using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Geometry of rounded shapes: a core of one point, a chain or a closed polygon, grown by a radius.
/// Two shapes overlap when their cores cross, one core holds the other's first point, or the cores
/// come closer than the sum of the radii.
/// </summary>
internal static class ShapeMath
{
    public static bool Overlap(ReadOnlySpan<Vector2> a, bool aClosed, float ra, ReadOnlySpan<Vector2> b, bool bClosed, float rb)
    {
        if (a.Length == 0 || b.Length == 0)
        {
            return false;
        }

        var r = ra + rb;
        if (a.Length == 1 && b.Length == 1)
        {
            // Touching counts: radii 1 and 2 with centres 3 apart give 9 <= 9.
            return Vector2.DistanceSquared(a[0], b[0]) <= r * r;
        }

        // Catches a shape lying wholly inside the other, whose edges may all be too far apart for
        // the distance tests. One vertex is enough, since outlines that do not cross leave the
        // rest on the same side.
        if ((aClosed && InPolygon(a, b[0])) || (bClosed && InPolygon(b, a[0])))
        {
            return true;
        }

        // A point against an outline: the general test below, without what it would find for a segment
        // of no length (it crosses nothing, and its two ends are the one point).
        if (a.Length == 1 || b.Length == 1)
        {
            var single = a.Length == 1;
            var p = single ? a[0] : b[0];
            var v = single ? b : a;
            var n = Elements(v.Length, single ? bClosed : aClosed);
            for (var i = 0; i < n; i++)
            {
                var v0 = v[i];
                var v1 = v[(i + 1) % v.Length];
                var d = MathF.Min(Vector2.DistanceSquared(v0, p), Vector2.DistanceSquared(v1, p));
                // The ends are measured directly because a + ab * t at t = 1 can round to a point
                // slightly off v1.
                if (MathF.Min(d, PointSegmentDistanceSquared(p, v0, v1)) <= r * r)
                {
                    return true;
                }
            }

            return false;
        }

        var na = Elements(a.Length, aClosed);
        var nb = Elements(b.Length, bClosed);
        var r2 = r * r;
        for (var i = 0; i < na; i++)
        {
            var a0 = a[i];
            var a1 = a[(i + 1) % a.Length];
            for (var j = 0; j < nb; j++)
            {
                if (SegmentDistanceSquared(a0, a1, b[j], b[(j + 1) % b.Length]) <= r2)
                {
                    return true;
                }
            }
        }

        return false;
    }

    public static bool ContainsPoint(ReadOnlySpan<Vector2> v, bool closed, float radius, Vector2 p)
    {
        if (v.Length == 0)
        {
            return false;
        }

        if (closed && InPolygon(v, p))
        {
            return true;
        }

        // The floor, a distance of 1e-5, lets a point on the edge of a shape without radius count
        // despite rounding.
        var limit = MathF.Max(radius * radius, 1e-10f);
        var n = Elements(v.Length, closed);
        for (var i = 0; i < n; i++)
        {
            if (PointSegmentDistanceSquared(p, v[i], v[(i + 1) % v.Length]) <= limit)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Distance along a unit direction to the shape's outline, 0 when the start is inside, or -1.</summary>
    public static float Raycast(ReadOnlySpan<Vector2> v, bool closed, float radius, Vector2 origin, Vector2 dir)
    {
        if (v.Length == 0)
        {
            return -1f;
        }

        // An open chain without radius has no inside, so it goes straight to the edge tests.
        if ((closed || radius > 0f) && ContainsPoint(v, closed, radius, origin))
        {
            return 0f;
        }

        var best = float.MaxValue;
        var n = Elements(v.Length, closed);
        for (var i = 0; i < n; i++)
        {
            var a = v[i];
            var b = v[(i + 1) % v.Length];
            if (radius <= 0f)
            {
                Keep(ref best, RaySegment(origin, dir, a, b));
                continue;
            }

            var e = b - a;
            var len = e.Length();
            if (len > 0f)
            {
                // The edge's normal scaled to the radius: (0,0)-(4,0) with radius 1 gives (0,1),
                // so the ray is tried against y = 1 and y = -1. A zero-length edge has no normal
                // and is left to the circles below.
                var nrm = new Vector2(-e.Y, e.X) / len * radius;
                Keep(ref best, RaySegment(origin, dir, a + nrm, b + nrm));
                Keep(ref best, RaySegment(origin, dir, a - nrm, b - nrm));
            }
        }

        if (radius > 0f)
        {
            for (var i = 0; i < v.Length; i++)
            {
                Keep(ref best, RayCircle(origin, dir, v[i], radius));
            }
        }

        return best == float.MaxValue ? -1f : best;
    }

    public static bool InPolygon(ReadOnlySpan<Vector2> v, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i++)
        {
            var a = v[i];
            var b = v[j];
            // Only edges with ends on different sides of p's height count, so horizontal ones
            // never reach the division. The strict comparison gives a vertex at exactly that
            // height to one side, so it is not counted twice.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    public static float PointSegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        // Clamping keeps the closest point on the segment: for p (5,1) and (0,0)-(4,0), t = 20/16
        // becomes 1 and the result is 2. A zero-length segment is measured from a.
        var t = len2 > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    public static float SegmentDistanceSquared(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        if (SegmentsCross(a0, a1, b0, b1))
        {
            return 0f;
        }

        // Apart in the plane, the closest points include an end of one of the segments.
        var d = PointSegmentDistanceSquared(a0, b0, b1);
        d = MathF.Min(d, PointSegmentDistanceSquared(a1, b0, b1));
        d = MathF.Min(d, PointSegmentDistanceSquared(b0, a0, a1));
        return MathF.Min(d, PointSegmentDistanceSquared(b1, a0, a1));
    }

    /// <summary>
    /// Number of edges to walk: four vertices make 4 closed or 3 open. A lone vertex gives one
    /// zero-length edge, so the loops still run; callers turn away empty shapes first.
    /// </summary>
    private static int Elements(int count, bool closed) => count == 1 ? 1 : closed ? count : count - 1;

    private static bool SegmentsCross(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        var d1 = Cross(b1 - b0, a0 - b0);
        var d2 = Cross(b1 - b0, a1 - b0);
        var d3 = Cross(a1 - a0, b0 - a0);
        var d4 = Cross(a1 - a0, b1 - a0);
        // Strict signs leave touching and collinear segments to the end-point distances, which
        // come to zero there.
        return ((d1 > 0f && d2 < 0f) || (d1 < 0f && d2 > 0f)) && ((d3 > 0f && d4 < 0f) || (d3 < 0f && d4 > 0f));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float RaySegment(Vector2 o, Vector2 d, Vector2 a, Vector2 b)
    {
        var e = b - a;
        var denom = Cross(d, e);
        if (MathF.Abs(denom) < 1e-12f)
        {
            return -1f;
        }

        var ao = a - o;
        // Solves o + d * t = a + e * u: from (0,0) along (1,0) against (2,-1)-(2,1), t = 4/2 = 2
        // and u = 1/2.
        var t = Cross(ao, e) / denom;
        var u = Cross(ao, d) / denom;
        return t >= 0f && u >= 0f && u <= 1f ? t : -1f;
    }

    private static float RayCircle(Vector2 o, Vector2 d, Vector2 c, float r)
    {
        var m = o - c;
        var b = Vector2.Dot(m, d);
        var k = m.LengthSquared() - r * r;
        var disc = b * b - k;
        if (disc < 0f)
        {
            return -1f;
        }

        // The nearer root, valid only for a unit d: a circle of radius 1 centred 5 ahead gives 5 -
        // 1 = 4. Starts inside the circle were already answered with 0 by Raycast.
        var t = -b - MathF.Sqrt(disc);
        return t >= 0f ? t : -1f;
    }

    private static void Keep(ref float best, float t)
    {
        // Drops the -1 that the ray helpers return for a miss.
        if (t >= 0f && t < best)
        {
            best = t;
        }
    }
}
