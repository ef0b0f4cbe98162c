using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The attack-range area of a unit's main skill; on the player's own character its circle turns green while a target is in reach.</summary>
public sealed class UnitRange : UnitSense
{
    public SpriteRenderer? render;

    /// <summary>Sized to the skill's reach.</summary>
    public void UpdateSize(Skill skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        tr.LocalScale = new Vector3(2f * skill.Range, 2f * skill.Range, 1f);
    }

    /// <summary>White while nothing is in reach, green while something is; only on the player's own character.</summary>
    public void UpdateColor()
    {
        if (unit is null || !GameUtil.IsMyQix(unit.unitData.unitType, unit.unitData.isEnemy))
        {
            return;
        }

        SetColor(Count == 0 ? Color.White : StaticSet.COLOR_GREEN);
    }

    /// <summary>The circle's colour.</summary>
    public void SetColor(Color color)
    {
        if (render is not null)
        {
            render.Color = color;
        }
    }

    /// <summary>True when the target's floor touches the area.</summary>
    public bool IsExistTargetInRangeEnter(Unit targetUnit) => Contains(targetUnit);

    private protected override void Entered(Unit entered) => unit?.OnTargetInReach(entered);

    private protected override void Changed()
    {
        if (unit is not null)
        {
            UpdateColor();
        }
    }
}
