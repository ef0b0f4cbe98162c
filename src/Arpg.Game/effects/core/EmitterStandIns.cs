using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Stand-ins for the emitter's anchors and the effect's start until the emitter and effect core provide their own:
/// called as members (this.GetEffectPos, effect.ActEffect), so those members take over where they exist.
/// </summary>
public static class EmitterStandIns
{
    /// <summary>The aimed point for an area skill, the target unit's position for a target-centred one, else the caster's own.</summary>
    public static Vector3 GetEffectPos(this UnitEmitter emitter, Skill skill, Unit? targetUnit, Vector3 targetPos)
    {
        ArgumentNullException.ThrowIfNull(emitter);
        ArgumentNullException.ThrowIfNull(skill);
        return skill.cfg?.effectPosType switch
        {
            PosType.Area => targetPos,
            PosType.TargetCenter when targetUnit is not null => targetUnit.tr.Position,
            _ => (emitter.unit?.tr ?? emitter.Transform).Position,
        };
    }

    /// <summary>The caster's own anchor.</summary>
    public static Transform GetEffectPosTr(this UnitEmitter emitter, Skill skill, Unit? targetUnit, Vector3 targetPos)
    {
        ArgumentNullException.ThrowIfNull(emitter);
        return emitter.unit?.tr ?? emitter.Transform;
    }

    /// <summary>Not mirrored.</summary>
    public static bool GetFlipY(this UnitEmitter emitter) => false;

    /// <summary>Leaves the prepared effect as it is.</summary>
    public static void ActEffect(this Effect effect, bool shake)
    {
    }
}
