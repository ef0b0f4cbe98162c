using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>
/// Plays a battle as a person would with the stick: toward the nearest living enemy (round the walls on the way) until
/// it is in reach, then the stick let go so the character's own control fights, through the real damage path; with no
/// enemy left, to the map's portal. An enemy it cannot get nearer to for a second (standing where no way leads) is left alone.
/// </summary>
internal sealed class BattleDriver
{
    private const float StuckSeconds = 1f;

    private readonly HashSet<Unit> _unreachable = [];
    private Vector2[] _corners = new Vector2[16];
    private Vector3 _lastPos;
    private float _still;

    /// <summary>One frame of stick input for the character.</summary>
    public void Steer(BattleScene scene, float dt)
    {
        var way = Direction(scene, dt, out var inReach);
        var q = scene.qix;
        if (inReach && q!.unitModel.animState == AnimState.Move)
        {
            // In reach: the stick is let go, and the release hands the character back its own control.
            var main = q.unitData.equipedActiveSkills.GetValueOrDefault(11);
            q.ControllerForIdle(main is not null && main.CoolDown > 0f ? null : main, false);
        }
        else if (way is { } w)
        {
            q!.ActMove(new Vector3(w.X, w.Y, 0f));
        }
    }

    /// <summary>
    /// The arrow keys a person holds this frame for the same way: the direction in one of eight, none to let go.
    /// </summary>
    public GameKey Keys(BattleScene scene, float dt)
    {
        if (Direction(scene, dt, out _) is not { } w)
        {
            return GameKey.None;
        }

        var eighth = (int)MathF.Round(MathF.Atan2(w.Y, w.X) / (MathF.PI / 4f));
        return (((eighth % 8) + 8) % 8) switch
        {
            0 => GameKey.Right,
            1 => GameKey.Right | GameKey.Up,
            2 => GameKey.Up,
            3 => GameKey.Up | GameKey.Left,
            4 => GameKey.Left,
            5 => GameKey.Left | GameKey.Down,
            6 => GameKey.Down,
            _ => GameKey.Down | GameKey.Right,
        };
    }

    // The way to go this frame (unit length), or null to let go: in reach of the target, or nothing to go for.
    private Vector2? Direction(BattleScene scene, float dt, out bool inReach)
    {
        inReach = false;
        if (scene.qix is not { } q || !q.isController || scene.data.step != BattleStep.Play)
        {
            _unreachable.Clear();
            return null;
        }

        var from = q.tr.Position;
        _still = Vector3.Distance(from, _lastPos) < 0.01f ? _still + dt : 0f;
        _lastPos = from;
        var target = q.targetUnit is { } t && GameUtil.IsLive(t) && !_unreachable.Contains(t) ? t : Nearest(scene, from);
        if (target is not null && q.unitRange.IsExistTargetInRangeEnter(target))
        {
            inReach = true;
            return null;
        }

        if (target is not null && _still > StuckSeconds && q.unitModel.animState == AnimState.Move)
        {
            _unreachable.Add(target);
            _still = 0f;
            target = Nearest(scene, from);
        }

        var goal = target?.tr.Position ?? Portal();
        if (goal is { } g && Vector3.Distance(g, from) > 0.3f)
        {
            var way = Way(q, from, g);
            return Vector2.Normalize(new Vector2(way.X - from.X, way.Y - from.Y));
        }

        return null;
    }

    // Where to steer for the goal: round the walls as a person steers, toward the first turn of the way there.
    private Vector2 Way(Unit q, Vector3 from, Vector3 goal)
    {
        var start = new Vector2(from.X, from.Y);
        var end = new Vector2(goal.X, goal.Y);
        var n = Navigation.Of(q.Host).FindPath(start, end, ref _corners);
        for (var i = 0; i < n; i++)
        {
            if (Vector2.Distance(_corners[i], start) > 0.3f)
            {
                return _corners[i];
            }
        }

        return end;
    }

    private static Vector3? Portal()
    {
        foreach (var a in MapController.Instance?.areaList ?? [])
        {
            if (a.portal is { GameObject.ActiveSelf: true } p)
            {
                return p.tr.Position;
            }
        }

        return null;
    }

    private Unit? Nearest(BattleScene scene, Vector3 from)
    {
        Unit? best = null;
        var bestD = float.MaxValue;
        foreach (var dict in new[] { scene.enemies, scene.finalEnemies })
        {
            foreach (var u in dict.Values)
            {
                if (!u.unitData.isEnemy || !GameUtil.IsLive(u) || _unreachable.Contains(u))
                {
                    continue;
                }

                var d = Vector3.DistanceSquared(u.tr.Position, from);
                if (d < bestD)
                {
                    bestD = d;
                    best = u;
                }
            }
        }

        return best;
    }
}
