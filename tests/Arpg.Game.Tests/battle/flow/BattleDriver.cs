using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>
/// Plays a battle as a person would with the stick: while the character has no target in sight it walks toward the
/// nearest living enemy (or, with none left on the map, to the map's portal); the character's own control does the
/// fighting, through the real damage path.
/// </summary>
internal static class BattleDriver
{
    /// <summary>One frame of stick input for the character.</summary>
    public static void Steer(BattleScene scene)
    {
        if (scene.qix is not { } q || !q.isController || scene.data.step != BattleStep.Play)
        {
            return;
        }

        if (q.targetUnit is { } t && GameUtil.IsLive(t))
        {
            return;
        }

        var from = q.tr.Position;
        Vector3? goal = Nearest(scene, from);
        if (goal is null && MapController.Instance is { } map)
        {
            foreach (var a in map.areaList)
            {
                if (a.portal is { GameObject.ActiveSelf: true } p)
                {
                    goal = p.tr.Position;
                }
            }
        }

        if (goal is { } g && Vector3.Distance(g, from) > 0.3f)
        {
            q.ActMove(Vector3.Normalize(g - from));
        }
    }

    private static Vector3? Nearest(BattleScene scene, Vector3 from)
    {
        Vector3? best = null;
        var bestD = float.MaxValue;
        foreach (var dict in new[] { scene.enemies, scene.finalEnemies })
        {
            foreach (var u in dict.Values)
            {
                if (!u.unitData.isEnemy || !GameUtil.IsLive(u))
                {
                    continue;
                }

                var d = Vector3.DistanceSquared(u.tr.Position, from);
                if (d < bestD)
                {
                    bestD = d;
                    best = u.tr.Position;
                }
            }
        }

        return best;
    }
}
