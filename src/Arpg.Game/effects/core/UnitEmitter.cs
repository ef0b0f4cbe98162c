using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// A unit's skill emitter: its facing, which the unit keeps in step with the model's, the warning areas of the
/// cast under way, which the hit frame turns into effects, and the skill's effects.
/// </summary>
public sealed partial class UnitEmitter : Component
{
    public Vector3 direction;
    public readonly List<EffectWarningArea> warningAreas = [];

    private Unit? _unit;

    /// <summary>The unit the emitter belongs to, or none for a bare emitter.</summary>
    public Unit? unit => _unit ??= GameObject.GetComponentInParent<Unit>();

    /// <summary>
    /// The skill's effects on use. Until emissions are laid out, the use lands one hit on a live target, with one
    /// critical roll for the use, and its sound.
    /// </summary>
    public void MakeEffect(Skill skill, Unit ownerUnit, Unit? targetUnit, Vector3 targetPos, int idx)
    {
        if (MakeRoutedEffect(skill, ownerUnit, targetUnit, targetPos, idx))
        {
            return;
        }

        if (!GameUtil.IsLive(targetUnit) || ReferenceEquals(targetUnit, ownerUnit))
        {
            return;
        }

        var isCric = MN_Formula.CalcCricRate(skill.Cric, Host.Services.Random);
        var landed = targetUnit!.MakeEffectHit(skill, ownerUnit, isCric);
        MN_Sound.Existing?.PlaySFX(!landed ? SkillSounds.Swing : isCric ? SkillSounds.Critical : SkillSounds.Hit, 0.5f);
    }

    protected override void OnDisabled() => ClearWarningAreas();
}
