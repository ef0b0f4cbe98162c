using System.Collections.Immutable;
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The ray geometry of skill aims and skill ends: escape points, far wall points, dash ends and wall points. Rays
/// are 2D, unlimited and take the first hit of their layer.
/// </summary>
public static class SkillRays
{
    /// <summary>
    /// The point a unit flees to from a target: straight away when the map edge there is far enough, otherwise the
    /// farther of the edges straight up or down; never more than <paramref name="limit"/> from the unit. A ray that
    /// meets no edge counts as endless. <paramref name="facing"/> is the way the unit turns.
    /// </summary>
    public static Vector2 EscapePoint(Physics2D physics, Vector2 from, Vector2 awayFrom, float limit, out Vector2 facing)
    {
        ArgumentNullException.ThrowIfNull(physics);
        var mask = physics.LayerMask(BattleLayers.MapCollider);
        var away = from - awayFrom;
        Vector2 p;
        float far;
        if (away.LengthSquared() > 0f)
        {
            facing = Vector2.Normalize(away);
            (p, far) = Reach(physics, from, facing, mask);
        }
        else
        {
            // Standing on the target there is no "away": the up-or-down choice decides.
            facing = default;
            p = from;
            far = 0f;
        }

        if (far <= ControlTables.EscapeFarEnough)
        {
            var (up, upFar) = Reach(physics, from, Vector2.UnitY, mask);
            var (down, downFar) = Reach(physics, from, -Vector2.UnitY, mask);
            (facing, p, far) = upFar > downFar ? (Vector2.UnitY, up, upFar) : (-Vector2.UnitY, down, downFar);
        }

        return far >= limit ? from + facing * limit : p;
    }

    /// <summary>
    /// The farthest map-edge point along the given rays from the unit, starting from the unit itself; the first of
    /// equally far points wins and a ray that meets nothing is left out.
    /// </summary>
    public static Vector2 FarWallPoint(Physics2D physics, Vector2 from, ImmutableArray<Vector2> rays)
    {
        ArgumentNullException.ThrowIfNull(physics);
        var mask = physics.LayerMask(BattleLayers.MapCollider);
        var best = from;
        var bestFar = 0f;
        foreach (var dir in rays)
        {
            var hit = physics.Raycast(from, dir, mask);
            if (hit.Hit && hit.Distance > bestFar)
            {
                best = hit.Point;
                bestFar = hit.Distance;
            }
        }

        return best;
    }

    /// <summary>
    /// Where a dash toward the target ends: half a body short of the map edge behind the target. False when the
    /// ray meets no edge.
    /// </summary>
    public static bool DashPoint(Physics2D physics, Vector2 from, Vector2 toward, float size, out Vector2 point)
    {
        ArgumentNullException.ThrowIfNull(physics);
        var hit = physics.Raycast(from, toward - from, physics.LayerMask(BattleLayers.MapCollider));
        point = hit.Hit ? from + Vector2.Normalize(toward - from) * (hit.Distance - 0.5f * size) : from;
        return hit.Hit;
    }

    /// <summary>The first wall the ray from a point toward the target meets; false when it meets none.</summary>
    public static bool WallPoint(Physics2D physics, Vector2 from, Vector2 toward, out Vector2 point)
    {
        ArgumentNullException.ThrowIfNull(physics);
        var hit = physics.Raycast(from, toward - from, physics.LayerMask(BattleLayers.Wall));
        point = hit.Point;
        return hit.Hit;
    }

    private static (Vector2 Point, float Far) Reach(Physics2D physics, Vector2 from, Vector2 dir, uint mask)
    {
        var hit = physics.Raycast(from, dir, mask);
        return hit.Hit ? (hit.Point, hit.Distance) : (from, float.PositiveInfinity);
    }
}
