namespace Arpg.Game;

/// <summary>
/// An explosion number's behaviour: how it hits, how a player skill scales it, whether it takes the skill effect's
/// rotation, the shake its animation raises when it arms, and whether its end ends the caster's skill.
/// </summary>
public readonly record struct ExplosionRule(
    ExplosionFamily Family = ExplosionFamily.Contact,
    ExplosionScale Scale = ExplosionScale.ByDetail,
    bool TakesEffectRotation = false,
    ShakeSpec? ArmShake = null,
    ExplosionSkillEnd EndsSkill = ExplosionSkillEnd.Never);
