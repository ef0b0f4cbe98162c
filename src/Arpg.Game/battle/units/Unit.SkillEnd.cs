using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class Unit
{
    /// <summary>
    /// Picks the farthest map-edge point along shallow diagonals as the aim point: toward a target's side when the
    /// unit has one, any diagonal otherwise. Only index 1 does anything.
    /// </summary>
    public void SetSpecificState(int idx)
    {
        if (idx != 1)
        {
            return;
        }

        var rays = targetUnit is not { } t ? ControlTables.WallRaysAny
            : t.tr.Position.Y > tr.Position.Y ? ControlTables.WallRaysUp
            : ControlTables.WallRaysDown;
        targetPos = new Vector3(SkillRays.FarWallPoint(Physics2D.Of(Host), Flat(tr.Position), rays), tr.Position.Z);
    }

    // A monster skill's own end from its table: a run (which its skill step ends), a blink, or a dash's aftermath.
    private void ActSkillEnd(SkillEnd end)
    {
        switch (end.Kind)
        {
            case SkillEndKind.Chase when targetUnit is { } t:
                targetPos = t.tr.Position;
                FaceTo(targetPos - tr.Position);
                RunTo(targetPos, end.SpeedFactor);
                break;
            case SkillEndKind.Dash:
                if (GameUtil.IsLive(this))
                {
                    SetAgent(true);
                    ActIdle();
                }

                break;
            case SkillEndKind.Escape or SkillEndKind.Blink when targetUnit is { } t:
                var p = SkillRays.EscapePoint(Physics2D.Of(Host), Flat(tr.Position), Flat(t.tr.Position), end.Limit, out var facing);
                targetPos = new Vector3(p, tr.Position.Z);
                FaceTo(new Vector3(facing, 0f));
                if (end.Kind == SkillEndKind.Blink)
                {
                    ActWarp(targetPos, true);
                }
                else
                {
                    RunTo(targetPos, end.SpeedFactor);
                }

                break;
            case SkillEndKind.WallRun:
                SetSpecificState(1);
                FaceTo(targetPos - tr.Position);
                RunTo(targetPos, end.SpeedFactor);
                break;
            default:
                // A chase or escape with nobody to chase or flee has nothing to run from.
                ActIdle();
                break;
        }
    }

    // The agent runs to the point; step index 1 lets the skill step watch the run and end it.
    private void RunTo(Vector3 pos, float speedFactor)
    {
        if (nv is { Enabled: true })
        {
            nv.Speed = unitData.stats.MOVE_PER_SEC * speedFactor;
            nv.IsStopped = false;
            nv.SetDestination(pos);
        }

        skillStepIdx = 1;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
