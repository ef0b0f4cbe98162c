using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The sight area of a unit: the units it can target, and the nearest of them.</summary>
public sealed class UnitSight : UnitSense
{
    /// <summary>Farther than this (squared units) a unit is never the nearest.</summary>
    public const float NearBound = 99999f;

    public SpriteRenderer? spriteRenderer;

    private readonly List<int> _snapshot = [];

    /// <summary>Sized to the sight radius; a monster of the tint table shows its area in its side's warning colour.</summary>
    public void UpdateSize(float sight)
    {
        tr.LocalScale = new Vector3(2f * sight, 2f * sight, 1f);
        if (spriteRenderer is not null && unit is not null && !GameUtil.IsQix(unit.unitData.unitType)
            && UnitTables.SightTint.Contains(unit.unitData.MonsterNo))
        {
            spriteRenderer.Color = unit.unitData.isEnemy ? StaticSet.COLOR_WARNING_ENEMY : StaticSet.COLOR_WARNING_OUR;
        }
    }

    /// <summary>
    /// The living unit nearest the owner (squared distance), the earlier one on a tie, or none. Entries of units
    /// no longer alive are dropped on the way.
    /// </summary>
    public Unit? GetNearTargetUnit()
    {
        _snapshot.Clear();
        _snapshot.AddRange(order);
        Unit? best = null;
        var bestD = NearBound;
        var from = unit is null ? tr.Position : unit.tr.Position;
        foreach (var key in _snapshot)
        {
            var u = enterUnits[key];
            if (!GameUtil.IsLive(u))
            {
                Remove(key);
                continue;
            }

            var d = Vector3.DistanceSquared(u.tr.Position, from);
            if (d < bestD)
            {
                best = u;
                bestD = d;
            }
        }

        return best;
    }
}
