using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class Unit
{
    /// <summary>How far ahead a stick move aims when its ray finds no edge of the map.</summary>
    public const float MoveLookAhead = 10f;

    /// <summary>Stands still in the idle pose (a monster of the hide table hides instead).</summary>
    public void ActIdle()
    {
        if (!GameUtil.IsQix(unitData.unitType) && UnitTables.HideForIdle.Contains(unitData.MonsterNo))
        {
            ActHide();
            return;
        }

        if (unitModel.animState is AnimState.Idle or AnimState.Die)
        {
            return;
        }

        StandStill();
        unitModel.AnimIdle();
    }

    /// <summary>Stands still in the idle pose, in the hidden state.</summary>
    public void ActHide()
    {
        if (unitModel.animState is AnimState.Hide or AnimState.Die)
        {
            return;
        }

        StandStill();
        unitModel.AnimHide();
    }

    /// <summary>Ends a dash or leap and stops the agent where the unit stands.</summary>
    public void ActStop()
    {
        specificSeq?.Kill();
        specificSeq = null;
        if (nv is { Enabled: true })
        {
            nv.SetDestination(tr.Position);
            nv.IsStopped = true;
        }
    }

    /// <summary>
    /// The stick's move: toward the map's edge along the direction, or, when the ray meets no edge, a fixed
    /// look-ahead along it. Tied or stunned, the unit only idles.
    /// </summary>
    public void ActMove(Vector3 direction)
    {
        if (unitModel.animState == AnimState.Die)
        {
            return;
        }

        if (!GameUtil.IsValidMove(this))
        {
            ActIdle();
            return;
        }

        // Walking off during the wind-up of an attack frees the next attack at once.
        if (skillStep == SkillStep.Start && globalCoolDown > 0f)
        {
            globalCoolDown = 0f;
        }

        UpdateAllRotate(direction);
        var s = unitData.stats;
        if (nv is { Enabled: true } && s.MOVE_PER_SEC > 0f)
        {
            nv.Speed = s.MOVE_PER_SEC;
            nv.IsStopped = false;
            nv.SetDestination(MoveTarget(direction));
        }

        if (unitModel.animState != AnimState.Move)
        {
            unitModel.AnimMove();
            gauge?.UpdateGaugeForCast(0f, false);
        }
    }

    /// <summary>A chase step toward a point; tied or stunned, the unit only idles.</summary>
    public void ActMoveForAI(Vector3 pos)
    {
        if (unitModel.animState == AnimState.Die)
        {
            return;
        }

        if (!GameUtil.IsValidMove(this))
        {
            ActIdle();
            return;
        }

        var d = pos - tr.Position;
        d.Z = 0f;
        UpdateAllRotate(d.LengthSquared() > 0f ? Vector3.Normalize(d) : d);
        if (nv is { Enabled: true })
        {
            nv.Speed = unitData.stats.MOVE_PER_SEC;
            nv.IsStopped = false;
            nv.SetDestination(pos);
        }

        if (unitModel.animState != AnimState.Move)
        {
            unitModel.AnimMove();
        }
    }

    /// <summary>Puts the unit at the point: the transform and, when it runs, the agent too, which drops its path.</summary>
    public void ActWarp(Vector3 pos, bool isActIdleAfterWarp)
    {
        tr.Position = pos;
        if (nv is { Enabled: true })
        {
            nv.Warp(new Vector2(pos.X, pos.Y));
        }

        if (isActIdleAfterWarp)
        {
            ActIdle();
        }
    }

    /// <summary>Turns the model and the emitter to the direction.</summary>
    public void UpdateAllRotate(Vector3 direction)
    {
        unitModel.UpdateRotate(direction);
        if (unitEmitter is not null)
        {
            unitEmitter.direction = direction;
        }
    }

    /// <summary>Plays the appear animation, holding the unit where it stands; a monster of the shake table shakes the camera.</summary>
    public void ActAppear()
    {
        if (unitModel.animState == AnimState.Appear)
        {
            return;
        }

        if (nv is { Enabled: true })
        {
            if (unitData.stats.MOVE_PER_SEC > 0f)
            {
                nv.IsStopped = true;
            }
            else if (GameUtil.IsQix(unitData.unitType) || unitData.isFinal)
            {
                nv.SetDestination(tr.Position);
                nv.IsStopped = true;
            }
            else
            {
                nv.SetDestination(tr.Position + new Vector3(0f, -1f, 0f));
                nv.IsStopped = false;
            }
        }

        unitModel.AnimAppear();
        if (unitData.unitType is UnitType.Monster or UnitType.Minion && UnitTables.AppearShake.TryGetValue(unitData.MonsterNo, out var shake))
        {
            IBattleCamera.Of(Host)?.ActShake(shake.Duration, shake.MagnitudePos, shake.MagnitudeRot, shake.Dt);
        }
    }

    /// <summary>Preview of the idle clip (no game code calls it; the debug scene does).</summary>
    public void ActIdleForTestUnit() => unitModel.AnimIdle();

    /// <summary>Preview of the move clip.</summary>
    public void ActMoveForTestUnit() => unitModel.AnimMove();

    /// <summary>Preview of the attack speed.</summary>
    public void ActSkillForTestUnit() => unitModel.SetAtkPerSpd(unitData.stats.ATK_PER_SEC);

    // Where a stick move heads: the map's edge along the direction, or a look-ahead when no edge is hit.
    private Vector3 MoveTarget(Vector3 direction)
    {
        var from = new Vector2(tr.Position.X, tr.Position.Y);
        var dir = new Vector2(direction.X, direction.Y);
        if (dir.LengthSquared() <= 0f)
        {
            return tr.Position;
        }

        var hit = Physics2D.Of(Host).Raycast(from, dir, BattleLayers.MapCollider);
        var to = hit.Hit ? hit.Point : from + Vector2.Normalize(dir) * MoveLookAhead;
        return new Vector3(to, tr.Position.Z);
    }

    private void StandStill()
    {
        if (nv is { Enabled: true })
        {
            if (unitData.stats.MOVE_PER_SEC > 0f)
            {
                nv.SetDestination(tr.Position);
            }

            nv.IsStopped = true;
        }

        chkMoveDt = 0f;
    }
}
