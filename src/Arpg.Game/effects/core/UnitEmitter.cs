using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>A unit's skill emitter: its facing, which the unit keeps in step with the model's, and the skill's effects.</summary>
public sealed class UnitEmitter : Component
{
    public Vector3 direction;

    /// <summary>
    /// The skill's effects on use. Until emissions are laid out, the use lands one hit on a live target, with one
    /// critical roll for the use, and its sound.
    /// </summary>
    public void MakeEffect(Skill skill, Unit ownerUnit, Unit? targetUnit, Vector3 targetPos, int idx)
    {
        if (!GameUtil.IsLive(targetUnit) || ReferenceEquals(targetUnit, ownerUnit))
        {
            return;
        }

        var isCric = MN_Formula.CalcCricRate(skill.Cric, Host.Services.Random);
        var landed = targetUnit!.MakeEffectHit(skill, ownerUnit, isCric);
        MN_Sound.Existing?.PlaySFX(!landed ? SkillSounds.Swing : isCric ? SkillSounds.Critical : SkillSounds.Hit, 0.5f);
    }
}
