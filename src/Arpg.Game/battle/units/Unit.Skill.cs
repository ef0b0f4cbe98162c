using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class Unit
{
    // Set while a cast has switched the sight off, so that every way out of the skill switches it on again.
    private bool _sightOffBySkill;

    /// <summary>
    /// Takes a usable skill to its use: the target (the nearest in sight unless kept), the range test (an AI unit
    /// walks toward a target out of range, others idle), the aim point, then the cast or the use.
    /// </summary>
    public void SkillHandler(Skill validSkill, bool isKeepTarget)
    {
        var type = validSkill.cfg?.effectTargetType ?? TargetType.None;
        if (type == TargetType.Self)
        {
            TargetUnit = this;
            if (!GameUtil.IsLive(this))
            {
                return;
            }
        }
        else if (type is < TargetType.SelfArea or > TargetType.Area)
        {
            TargetUnit = null;
            ActIdle();
            return;
        }
        else
        {
            if (ControlTables.SightOnWhenHandled.Contains(validSkill.cfg?.no ?? 0))
            {
                unitSight.GameObject.SetActive(true);
            }

            if (!isKeepTarget)
            {
                TargetUnit = unitSight.GetNearTargetUnit();
            }

            if (!GameUtil.IsLive(targetUnit))
            {
                ActIdle();
                return;
            }

            var t = targetUnit!;
            var inRange = validSkill.IsMainSlotForBattle()
                ? unitRange.IsExistTargetInRangeEnter(t)
                : GameUtil.IsExistTargetInRange(this, t, validSkill.Range);
            if (!inRange)
            {
                if (!isAI)
                {
                    ActIdle();
                }
                else if (unitData.stats.MOVE_PER_SEC > 0f)
                {
                    if (ChasesToWallPoint)
                    {
                        SetSpecificState(1);
                    }

                    ActMoveForAI(ChasesToWallPoint ? targetPos : t.tr.Position);
                }
                else
                {
                    TargetUnit = null;
                    ActIdle();
                }

                return;
            }

            if (type == TargetType.SelfArea)
            {
                targetPos = tr.Position;
            }
            else if (type != TargetType.TargetArea)
            {
                targetPos = t.tr.Position;
            }
            else if (AimPoint(validSkill, t) is { } aim)
            {
                targetPos = aim;
            }
            else
            {
                // No point to aim at: the cooldown starts all the same, so the unit does not retry at once.
                validSkill.HandleWhenUsed();
                ActIdle();
                return;
            }
        }

        if (validSkill.CastTime > 0f)
        {
            ActCast(validSkill);
        }
        else
        {
            ActSkill(validSkill);
        }
    }

    /// <summary>The aim point of a skill aimed at an area around its target, by its aim rule; none when the rule gives up.</summary>
    public Vector3? AimPoint(Skill skill, Unit target)
    {
        var rule = ControlTables.TargetAreaAim.GetValueOrDefault(skill.cfg?.no ?? 0);
        var to = target.tr.Position;
        var physics = Physics2D.Of(Host);
        Vector2 at;
        switch (rule)
        {
            case AimRule.Dash:
                if (!GameUtil.IsValidMove(this) || !SkillRays.DashPoint(physics, Flat(tr.Position), Flat(to), unitData.size, out at))
                {
                    return null;
                }

                break;
            case AimRule.TargetIfMoving:
                return GameUtil.IsValidMove(this) ? to : null;
            case AimRule.UnitWall or AimRule.WeaponWall or AimRule.EffectWall:
                if (!SkillRays.WallPoint(physics, Flat(AimOrigin(rule)), Flat(to), out at))
                {
                    return null;
                }

                break;
            default:
                return to;
        }

        return new Vector3(at, tr.Position.Z);
    }

    // The emitter's weapon and effect anchors are where those shots leave from; a unit without an emitter shoots from itself.
    private Vector3 AimOrigin(AimRule rule) =>
        rule != AimRule.UnitWall && unitEmitter is { } e ? e.Transform.Position : tr.Position;

    /// <summary>Starts a cast: faces the target, stops, plays the cast clip with an empty bar; the cast step carries it on.</summary>
    public void ActCast(Skill skill)
    {
        if (unitModel.animState == AnimState.Cast)
        {
            return;
        }

        selectedSkill = skill;
        skill.CurCastTime = 0f;
        if (targetUnit is { } t && skill.cfg?.effectTargetType != TargetType.Self)
        {
            FaceTo(t.tr.Position - tr.Position);
        }

        StopAgent();
        unitModel.AnimCast();
        MN_Sound.Existing?.PlaySFX(SkillSounds.Cast, 0.5f);
        gauge?.UpdateGaugeForCast(0f, true);
        unitEmitter?.MakeWarningAreas(skill, targetUnit, targetPos);
        if (ControlTables.SightOffWhileCast.Contains(skill.cfg?.no ?? 0))
        {
            unitSight.GameObject.SetActive(false);
            _sightOffBySkill = true;
        }
    }

    /// <summary>Uses the skill: faces by its rule, plays its sound, stops and plays the skill clip; a stunned unit idles instead.</summary>
    public void ActSkill(Skill skill)
    {
        if (!GameUtil.IsValidAttack(this))
        {
            ActIdle();
            return;
        }

        skillStep = SkillStep.None;
        selectedSkill = skill;
        var no = skill.cfg?.no ?? 0;
        if (targetUnit is { } t)
        {
            var d = t.tr.Position - tr.Position;
            d.Z = 0f;
            UpdateAllRotate(SkillFacing(no, skill.cfg?.effectTargetType ?? TargetType.None, d, unitModel.direction));
        }

        if (ControlTables.UseSound.TryGetValue(no, out var sound))
        {
            MN_Sound.Existing?.PlaySFX(sound.Name, sound.Volume);
        }

        StopAgent();
        chkMoveDt = 0f;
        unitModel.AnimSkill(skill);
    }

    /// <summary>The facing a skill is used in, given the offset to its target and the facing the unit has.</summary>
    public static Vector3 SkillFacing(int skillNo, TargetType type, Vector3 toTarget, Vector3 current)
    {
        if (ControlTables.KeepFacing.Contains(skillNo))
        {
            return current;
        }

        var n = toTarget.LengthSquared() > 0f ? Vector3.Normalize(toTarget) : toTarget;
        if (ControlTables.DiagonalFacing.Contains(skillNo))
        {
            return n.X > 0f ? ControlTables.DiagonalRight : n.X < 0f ? ControlTables.DiagonalLeft : ControlTables.DiagonalUp;
        }

        return type == TargetType.Self ? current : n;
    }

    // A monster that keeps to the map's edge heads for its far wall point instead of its target.
    private bool ChasesToWallPoint => !GameUtil.IsQix(unitData.unitType) && ControlTables.ChaseToWallPoint.Contains(unitData.MonsterNo);

    // A sight a cast switched off comes back whichever way the skill ends: its end, an interruption or death.
    private void RestoreSight()
    {
        if (_sightOffBySkill)
        {
            _sightOffBySkill = false;
            unitSight.GameObject.SetActive(true);
        }
    }

    private void StopAgent()
    {
        if (nv is { Enabled: true })
        {
            if (unitData.stats.MOVE_PER_SEC > 0f)
            {
                nv.SetDestination(tr.Position);
            }

            nv.IsStopped = true;
        }
    }
}
