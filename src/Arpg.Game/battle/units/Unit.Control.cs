using System.Collections;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class Unit
{
    /// <summary>The character's cycle and every wait of its steps, in seconds.</summary>
    public const float QixPeriod = 0.1f;

    /// <summary>How long a cast step lasts and how much cast time it adds, for every kind.</summary>
    public const float CastStep = 0.1f;

    /// <summary>Seconds of chasing after which a unit gives its target up.</summary>
    public const float ChaseGiveUp = 3f;

    /// <summary>The side sequences' period: regeneration and minion decay.</summary>
    public const float SidePeriod = 1f;

    // Summed tenths drift below a whole second count; the give-up must not wait one extra step for it.
    private const float ChaseSlack = 1e-4f;

    private const int MainSlot = 11;

    /// <summary>The character's cycle, every 0.1 s: draw order, global cooldown, the main skill's cooldown, then the step its model's state asks for.</summary>
    private IEnumerator IControllerForQix()
    {
        var first = true;
        while (true)
        {
            if (!first)
            {
                ControllerForPropt();
            }

            first = false;
            UpdateOrder();
            globalCoolDown = MathF.Max(globalCoolDown - QixPeriod, 0f);
            if (!isController)
            {
                yield return Util.WaitForSeconds(QixPeriod);
                continue;
            }

            gauge?.UpdateGaugeForLifeBack(false);
            foreach (var cs in unitData.equipedCostumeSetSkills)
            {
                Tick(cs, QixPeriod);
            }

            var main = unitData.equipedActiveSkills.GetValueOrDefault(MainSlot);
            if (main is not null)
            {
                Tick(main, QixPeriod);
            }

            var valid = main?.IsValidUseSkill() == true ? main : null;
            switch (unitModel.animState)
            {
                case AnimState.Idle or AnimState.Hide:
                    ControllerForIdle(valid, false);
                    yield return Util.WaitForSeconds(QixPeriod);
                    break;
                case AnimState.Move when isAI:
                    yield return Util.WaitForSeconds(ControllerForMove(QixPeriod));
                    break;
                case AnimState.Move:
                    TargetUnit = unitSight.GetNearTargetUnit();
                    yield return Util.WaitForSeconds(QixPeriod);
                    break;
                case AnimState.Cast:
                    if (selectedSkill is null)
                    {
                        ActIdle();
                    }

                    yield return Util.WaitForSeconds(CastStep);
                    ControllerForCast();
                    break;
                case AnimState.Skill:
                    // The skill itself advances by its animation events.
                    yield return Util.WaitForSeconds(QixPeriod);
                    break;
                default:
                    skillStep = SkillStep.None;
                    yield return Util.WaitForSeconds(QixPeriod);
                    break;
            }
        }
    }

    /// <summary>A monster's cycle, every <see cref="aiTime"/>: cooldowns, the skill choice, then the step its model's state asks for.</summary>
    private IEnumerator IControllerForMonster()
    {
        while (true)
        {
            UpdateOrder();
            globalCoolDown = MathF.Max(globalCoolDown - aiTime, 0f);
            if (!isController)
            {
                yield return Util.WaitForSeconds(aiTime);
                continue;
            }

            gauge?.UpdateGaugeForLifeBack(false);
            var valid = ChooseMonsterSkill(unitModel.animState == AnimState.Cast ? CastStep : aiTime);
            switch (unitModel.animState)
            {
                case AnimState.Idle or AnimState.Hide:
                    ControllerForIdle(valid, false);
                    yield return Util.WaitForSeconds(aiTime);
                    break;
                case AnimState.Move:
                    yield return Util.WaitForSeconds(ControllerForMove(aiTime));
                    break;
                case AnimState.Cast:
                    if (selectedSkill is null)
                    {
                        ActIdle();
                    }

                    yield return Util.WaitForSeconds(CastStep);
                    ControllerForCast();
                    break;
                case AnimState.Skill:
                    ControllerForSkillMonster();
                    yield return Util.WaitForSeconds(aiTime);
                    break;
                default:
                    skillStep = SkillStep.None;
                    yield return Util.WaitForSeconds(aiTime);
                    break;
            }
        }
    }

    /// <summary>
    /// Ticks every skill of the slots after the main one by dt and picks the first usable one: a final unit always
    /// takes it, any other on an even draw; without a pick the main skill when usable. Every present skill ticks.
    /// </summary>
    public Skill? ChooseMonsterSkill(float dt)
    {
        var skills = unitData.equipedActiveSkills;
        Skill? chosen = null;
        for (var i = 1; i < skills.Count; i++)
        {
            if (!skills.TryGetValue(MainSlot + 10 * i, out var s))
            {
                continue;
            }

            Tick(s, dt);
            if (chosen is null && s.IsValidUseSkill() && (unitData.isFinal || Host.Services.Random.Range(0, 100) <= 49))
            {
                chosen = s;
            }
        }

        var main = skills.GetValueOrDefault(MainSlot);
        if (main is not null)
        {
            Tick(main, dt);
        }

        return chosen ?? (main?.IsValidUseSkill() == true ? main : null);
    }

    /// <summary>Hands a usable skill to <see cref="SkillHandler"/>; without one, or with the main skill while the global cooldown runs, the unit idles.</summary>
    public void ControllerForIdle(Skill? validSkill, bool isKeepTarget)
    {
        if (validSkill is null || (validSkill.IsMainSlotForBattle() && globalCoolDown > 0f))
        {
            ActIdle();
            return;
        }

        SkillHandler(validSkill, isKeepTarget);
    }

    /// <summary>
    /// One chase step of period p: on toward a live target still in sight and out of range for under 3 s of chasing;
    /// otherwise a target not reached is dropped and the unit idles. Returns the wait.
    /// </summary>
    public float ControllerForMove(float p)
    {
        var t = targetUnit;
        var live = GameUtil.IsLive(t);
        var inRange = live && unitRange.IsExistTargetInRangeEnter(t!);
        if (live && !inRange && unitData.stats.MOVE_PER_SEC > 0f && GameUtil.IsExistTargetInRange(this, t!, unitData.sight)
            && chkMoveDt < ChaseGiveUp - ChaseSlack)
        {
            chkMoveDt += p;
            ActMoveForAI(ChasesToWallPoint ? targetPos : t!.tr.Position);
            return p;
        }

        if (live && !inRange)
        {
            TargetUnit = null;
        }

        ActIdle();
        return p;
    }

    /// <summary>
    /// A unit came into reach. A chase walks toward the target's own spot between its steps, so a chaser would end
    /// up standing on its target; it stands still as soon as the target is in reach, and its next step uses the skill.
    /// </summary>
    public void OnTargetInReach(Unit entered)
    {
        if (isAI && !ChasesToWallPoint && unitModel.animState == AnimState.Move && ReferenceEquals(entered, targetUnit))
        {
            ActIdle();
        }
    }

    /// <summary>
    /// The cast step's advance, after its wait. It goes on whether or not a gauge shows the bar, so a unit without a
    /// gauge still completes its cast.
    /// </summary>
    public void ControllerForCast()
    {
        if (selectedSkill is not { } s)
        {
            ActIdle();
            return;
        }

        s.CurCastTime += CastStep;
        gauge?.UpdateGaugeForCast(s.CastTime <= 0f ? 1f : s.CurCastTime / s.CastTime, true);
        if (s.CurCastTime >= s.CastTime)
        {
            ActSkill(s);
        }
    }

    /// <summary>One pass of a monster's skill step: the runs and the charge some skills keep up between animation events.</summary>
    public void ControllerForSkillMonster()
    {
        if (selectedSkill is not { } s)
        {
            return;
        }

        var no = s.cfg?.no ?? 0;
        if (ControlTables.SkillRuns.TryGetValue(no, out var run))
        {
            if (skillStepIdx < run.FromIdx || (run.ExactIdx && skillStepIdx != run.FromIdx))
            {
                return;
            }

            if (run.NeedsMove && !GameUtil.IsValidMove(this))
            {
                EndRun();
                return;
            }

            var d = targetPos - tr.Position;
            d.Z = 0f;
            FaceTo(d);
            if (d.Length() < run.StopDistance)
            {
                EndRun();
            }

            return;
        }

        if (no == ControlTables.ChargeSkill && GameUtil.IsValidMove(this) && targetUnit is { } t)
        {
            var d = t.tr.Position - tr.Position;
            d.Z = 0f;
            FaceTo(d);
            if (nv is { Enabled: true })
            {
                nv.Speed = unitData.stats.MOVE_PER_SEC * ControlTables.ChargeSpeedFactor;
                nv.IsStopped = false;
                nv.SetDestination(t.tr.Position);
            }
        }
    }

    private void EndRun()
    {
        skillStepIdx = 0;
        ActIdle();
    }

    // Facing is flat: a difference in depth never tilts it.
    private void FaceTo(System.Numerics.Vector3 d)
    {
        d.Z = 0f;
        UpdateAllRotate(d.LengthSquared() > 0f ? System.Numerics.Vector3.Normalize(d) : d);
    }

    private static void Tick(Skill s, float dt) => s.CurCoolDown = MathF.Max(s.CurCoolDown - dt, 0f);

    // Lower units are drawn over higher ones; the order follows the unit's height on each tick.
    private void UpdateOrder() => unitModel.UpdateOrder(GameUtil.GetOrder(tr.Position.Y));

    /// <summary>The character's regeneration: at once, then every second while control is on and life is short.</summary>
    private IEnumerator ILifeRegan()
    {
        while (true)
        {
            var s = unitData.stats;
            if (isController && s.LIFE < s.LIFE_MAX)
            {
                var v = MN_Formula.ProcessLifeRecovery(1, null, this);
                if (v > 0)
                {
                    MakeEffectLifeRecovery(v);
                }
            }

            yield return Util.WaitForSeconds(SidePeriod);
        }
    }

    /// <summary>A minion's decay: at once, then every second while control is on, 5 % of its most life (at least 1); at 0 it dies.</summary>
    private IEnumerator IMinion()
    {
        while (true)
        {
            if (isController)
            {
                var s = unitData.stats;
                s.LIFE = Math.Max(s.LIFE - Math.Max(StatMath.Floor(s.LIFE_MAX * 0.05f), 1), 0);
                gauge?.UpdateGaugeForLife(s.LIFE_MAX <= 0 ? 0f : MathF.Min((float)s.LIFE / s.LIFE_MAX, 1f));
                if (s.LIFE <= 0)
                {
                    ActDie();
                    yield break;
                }
            }

            yield return Util.WaitForSeconds(SidePeriod);
        }
    }
}
