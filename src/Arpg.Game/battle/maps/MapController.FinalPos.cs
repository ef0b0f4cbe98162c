using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class MapController
{
    // The diagonals in the order they are tried: a later one wins only with a strictly longer way.
    private static readonly Vector2[] Diagonals = [new(1f, 1f), new(1f, -1f), new(-1f, -1f), new(-1f, 1f)];

    /// <summary>
    /// Where a boss portal opens: the given distance from the player along the diagonal with the most room before
    /// the "MapCollider" layer (up when no ray meets it). Rays that meet nothing are left out; the point keeps the
    /// boss's size short of the wall it faces and is moved onto the navigation mesh.
    /// </summary>
    public Vector3 GetFinalMonsterPos(Vector3 qixPos, float distance, float bossSize = 0f)
    {
        var physics = Physics2D.Of(Host);
        var mask = physics.LayerMask("MapCollider");
        var origin = new Vector2(qixPos.X, qixPos.Y);
        var bestDir = Vector2.UnitY;
        var best = 0f;
        var room = float.PositiveInfinity;
        foreach (var dir in Diagonals)
        {
            var hit = physics.Raycast(origin, dir, mask);
            if (!hit.Hit)
            {
                continue;
            }

            var d2 = Vector2.DistanceSquared(origin, hit.Point);
            if (d2 > best)
            {
                best = d2;
                bestDir = Vector2.Normalize(dir);
                room = MathF.Sqrt(d2);
            }
        }

        var reach = MathF.Min(distance, MathF.Max(room - bossSize, 0f));
        var at = origin + bestDir * reach;
        if (Navigation.Of(Host).TryProject(at, out var onMesh))
        {
            at = onMesh;
        }

        return new Vector3(at, 0f);
    }
}
