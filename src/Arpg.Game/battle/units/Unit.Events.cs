using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class Unit
{
    /// <summary>A keyed moment of the appear clip.</summary>
    public void OnEventAppearSpecific(int index)
    {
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

    /// <summary>The skill clip started.</summary>
    public void OnEventSkillStart()
    {
        if (isController)
        {
            skillStep = SkillStep.Start;
        }
    }

    /// <summary>A keyed moment of the skill clip.</summary>
    public void OnEventSkillSpecific(int index)
    {
        if (isController)
        {
            skillStep = SkillStep.Specific;
            skillStepIdx = index;
        }
    }

    /// <summary>The skill's hit frame; the character's soul costume plays its attack effect on it.</summary>
    public void OnEventSkillHit()
    {
        if (!isController)
        {
            return;
        }

        skillStep = SkillStep.Hit;
        if (GameUtil.IsQix(unitData.unitType))
        {
            unitModel.AnimCostumeEffect();
        }
    }

    /// <summary>The skill clip ended.</summary>
    public void OnEventSkillEnd()
    {
        if (isController)
        {
            skillStep = SkillStep.End;
        }
    }
}
