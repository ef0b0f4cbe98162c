using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// The flat geometry that effects and their layouts share: bearings, points at a bearing, facing quadrants and
/// quadrant slots, and the clamped step that keeps fast effects from passing through their destination.
/// </summary>
public static class EffectGeometry
{
    private const float DegPerRad = 57.29578f;
    private const float RadPerDeg = 0.017453292f;

    /// <summary>
    /// The bearing from a to b in degrees, atan2(dy, dx); 0 when the points coincide, so a caster standing on its
    /// target still gets a rotation rather than NaN.
    /// </summary>
    public static float Bearing(Vector3 from, Vector3 to) => Bearing(to - from);

    /// <summary>The bearing of a direction in degrees; 0 for a zero direction.</summary>
    public static float Bearing(Vector3 dir) => dir.X == 0f && dir.Y == 0f ? 0f : MathF.Atan2(dir.Y, dir.X) * DegPerRad;

    /// <summary>An angle brought into [0, 360).</summary>
    public static float Normalize(float degrees)
    {
        var a = degrees % 360f;
        if (a < 0f)
        {
            a += 360f;
        }

        return a >= 360f ? 0f : a;
    }

    /// <summary>The flat point at distance d from p along the bearing; z is 0 whatever p.z is.</summary>
    public static Vector3 At(Vector3 p, float degrees, float d)
    {
        var a = degrees * RadPerDeg;
        return new Vector3(p.X + (MathF.Cos(a) * d), p.Y + (MathF.Sin(a) * d), 0f);
    }

    /// <summary>The facing quadrant of a direction: 0 up-right, 1 down-right, 2 down-left (also a zero direction), 3 up-left.</summary>
    public static int Quadrant(Vector3 dir) => dir.X > 0f ? (dir.Y > 0f ? 0 : 1) : (dir.Y > 0f ? 3 : 2);

    /// <summary>
    /// Slot 0, 1 or 2 of the three points around c at distance s that the facing quadrant chooses: they sweep
    /// clockwise from the quadrant's first edge through its corner to its second edge.
    /// </summary>
    public static Vector3 QuadrantSlot(Vector3 c, float s, int quadrant, int slot)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(quadrant);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(quadrant, 3);
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(slot, 2);

        // Each quadrant's slots are the previous quadrant's turned a quarter clockwise: (x, y) -> (y, -x).
        var (x, y) = slot switch { 0 => (0f, s), 1 => (s, s), _ => (s, 0f) };
        for (var q = 0; q < quadrant; q++)
        {
            (x, y) = (y, -x);
        }

        return new Vector3(c.X + x, c.Y + y, c.Z);
    }

    /// <summary>
    /// One frame of straight motion: moves by the smaller of speed · dt and the distance left, so the step that
    /// reaches the destination ends exactly on it at any frame rate. arrived is true once the destination is reached.
    /// </summary>
    public static Vector3 StepTowards(Vector3 pos, Vector3 dest, float speed, float dt, out bool arrived)
    {
        var left = dest - pos;
        var dist = left.Length();
        var step = MathF.Max(0f, speed * dt);
        if (dist <= step || dist == 0f)
        {
            arrived = true;
            return dest;
        }

        arrived = false;
        return pos + (left * (step / dist));
    }

    /// <summary>
    /// The fraction in [0, 1] along the flat segment a → b where it first comes within r of the centre, or -1 when
    /// it never does. A hit test on the whole step rather than on its end point, so a fast effect meets what it
    /// passes over in one frame.
    /// </summary>
    public static float SegmentCircleHit(Vector3 a, Vector3 b, Vector3 centre, float r)
    {
        var d = new Vector2(b.X - a.X, b.Y - a.Y);
        var f = new Vector2(a.X - centre.X, a.Y - centre.Y);
        var c = Vector2.Dot(f, f) - (r * r);
        if (c <= 0f)
        {
            return 0f;
        }

        var aa = Vector2.Dot(d, d);
        if (aa == 0f)
        {
            return -1f;
        }

        var bb = 2f * Vector2.Dot(f, d);
        var disc = (bb * bb) - (4f * aa * c);
        if (disc < 0f)
        {
            return -1f;
        }

        var t = (-bb - MathF.Sqrt(disc)) / (2f * aa);
        return t is >= 0f and <= 1f ? t : -1f;
    }
}
