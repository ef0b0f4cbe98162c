using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class Unit
{
    /// <summary>A keyed moment of the appear clip: a stage boss's sounds; the character has none.</summary>
    public void OnEventAppearSpecific(int index)
    {
        if (GameUtil.IsQix(unitData.unitType))
        {
            return;
        }

        var no = unitData.MonsterNo;
        if (ControlTables.AppearSound.TryGetValue((no, index), out var s) || ControlTables.AppearSound.TryGetValue((no, ControlTables.AnyIndex), out s))
        {
            MN_Sound.Existing?.PlaySFX(s.Name, s.Volume);
        }
    }

    /// <summary>The appear clip ended: in a battle the unit takes its gauge, showing its life from a settled back bar; then it idles.</summary>
    public void OnEventAppearEnd()
    {
        if (MN_Data.Existing?.sceneState == SceneState.Battle)
        {
            if (gauge is null && MN_Pool.Existing?.GetObjectFromPool(ScenePools.Gauge, default, default)?.GetComponent<Gauge>() is { } g)
            {
                Gauge = g;
            }

            if (gauge is not null)
            {
                var s = unitData.stats;
                gauge.UpdateGaugeForLife(s.LIFE_MAX <= 0 ? 0f : MathF.Min((float)s.LIFE / s.LIFE_MAX, 1f));
                gauge.UpdateGaugeForLifeBack(true);
            }
        }

        ActIdle();
    }

    /// <summary>
    /// The skill clip started: the character's global cooldown, or a monster's skill cooldown from the wind-up.
    /// A repeated event of one use does nothing, for every kind of unit.
    /// </summary>
    public void OnEventSkillStart()
    {
        if (!isController || skillStep != SkillStep.None)
        {
            return;
        }

        ProcessEventSkillStart();
    }

    /// <summary>The body of the start event.</summary>
    public void ProcessEventSkillStart()
    {
        skillStep = SkillStep.Start;
        if (selectedSkill is { } s)
        {
            if (GameUtil.IsQix(unitData.unitType))
            {
                var aps = unitData.stats.ATK_PER_SEC;
                globalCoolDown = aps > 0f ? 1f / aps * 0.85f : 0f;
            }
            else
            {
                s.HandleWhenUsed();
            }
        }

        gauge?.UpdateGaugeForCast(0f, false);
    }

    /// <summary>A keyed moment of the skill clip, acted on by <see cref="ActSpecific"/>; the same moment twice in a row acts once.</summary>
    public void OnEventSkillSpecific(int index)
    {
        if (!isController || (skillStep == SkillStep.Specific && skillStepIdx == index))
        {
            return;
        }

        skillStep = SkillStep.Specific;
        skillStepIdx = index;
        ActSpecific(index);
    }

    /// <summary>
    /// The skill's hit frame: a skill the unit has left (stun, death) only idles it; otherwise the character's
    /// cooldown starts (on the skill buttons too, for the player's own), its costume plays, then the costume-set skills may proc on the target.
    /// </summary>
    public void OnEventSkillHit()
    {
        if (!isController || skillStep == SkillStep.Hit)
        {
            return;
        }

        skillStep = SkillStep.Hit;
        if (unitModel.animState != AnimState.Skill)
        {
            RestoreSight();
            ActIdle();
            return;
        }

        if (GameUtil.IsQix(unitData.unitType))
        {
            selectedSkill?.HandleWhenUsed();
            if (selectedSkill is { } own && !unitData.isEnemy && MN_Data.Existing?.sceneState == SceneState.Battle)
            {
                IBattleScreens.Of(Host)?.ActSkillCoolDowns(own.battleSlotNo);
            }

            unitModel.AnimCostumeEffect();
        }

        if (selectedSkill is { } used)
        {
            unitEmitter?.MakeEffect(used, this, targetUnit, targetPos, -1);
        }

        if (targetUnit is not { } t)
        {
            return;
        }

        var random = Host.Services.Random;
        foreach (var cs in unitData.equipedCostumeSetSkills)
        {
            if (cs.IsValidUseSkill() && random.Range(0f, 100f) < cs.autoRate)
            {
                unitEmitter?.MakeEffect(cs, this, cs.cfg?.effectTargetType == TargetType.Self ? this : t, t.tr.Position, -1);
                cs.HandleWhenUsed();
            }
        }
    }

    /// <summary>
    /// The skill clip ended: the character's main attack chains on the same target, a monster skill of the end table
    /// runs, blinks or ends its dash, a consecutive skill goes again while usable, the rest idle.
    /// </summary>
    public void OnEventSkillEnd()
    {
        if (!isController || skillStep == SkillStep.End)
        {
            return;
        }

        skillStep = SkillStep.End;
        RestoreSight();
        if (selectedSkill is not { } s)
        {
            ActIdle();
            return;
        }

        if (GameUtil.IsQix(unitData.unitType) && s.IsMainSlotForBattle())
        {
            ControllerForIdle(s, true);
        }
        else if (!GameUtil.IsQix(unitData.unitType) && ControlTables.SkillEnds.TryGetValue(s.cfg?.no ?? 0, out var end))
        {
            ActSkillEnd(end);
        }
        else if (!s.IsMainSlotForBattle() && s.ConsecUseCnt >= 1 && s.IsValidUseSkill())
        {
            ControllerForIdle(s, true);
        }
        else
        {
            ActIdle();
        }
    }
}
