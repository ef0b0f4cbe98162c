using System.Collections.Frozen;

namespace Arpg.Game;

/// <summary>
/// The explosions' per-number rules: by skill number (shake on spawn, front drawing, the ticking family, keeping
/// units, life steal) and by explosion number (hit family, scale, rotation, arming shake, skill end). A number that
/// is not in a table takes its default rule.
/// </summary>
public static class ExplosionTables
{
    /// <summary>The share of the skill's damage a ticking explosion deals per tic.</summary>
    public const float TickShare = 0.4f;

    private static readonly ShakeSpec Light = new(0.1f, 0.1f, 0.1f);
    private static readonly ShakeSpec Medium = new(0.15f, 0.2f, 0f);
    private static readonly ShakeSpec Long = new(0.4f, 0.1f, 0f);

    /// <summary>The rules by skill number.</summary>
    public static readonly FrozenDictionary<int, ExplosionSkillRule> BySkill = TableRows.Of<ExplosionSkillRule>(
        (new(Shake: Light), [304, 701, 802, 902, 5022, 5033, 11059, 11064]),
        (new(Shake: Light, InFront: true, Ticking: true), [205, 703, 10033, 11065, 15100]),
        (new(Shake: Light, InFront: true, KeepsOnExit: true), [11061]),
        (new(Shake: Medium), [10005, 10006, 10030, 11011]),
        (new(Shake: Long), [11018, 11019]),
        (new(LifeSteal: true), [2]));

    /// <summary>The rules by explosion number.</summary>
    public static readonly FrozenDictionary<int, ExplosionRule> ByExplosion = TableRows.Of<ExplosionRule>(
        (new(ExplosionFamily.Ticking), [205, 703, 10033, 11065, 15100]),
        (new(Scale: ExplosionScale.Always), [201, 203, 701]),
        (new(Scale: ExplosionScale.Keep), [5033]),
        (new(ExplosionFamily.Armed, ArmShake: new ShakeSpec(0.5f, 0.3f, 0f), EndsSkill: ExplosionSkillEnd.Always), [11018]),
        (new(ExplosionFamily.Armed, TakesEffectRotation: true, ArmShake: new ShakeSpec(0.2f, 0.3f, 0f), EndsSkill: ExplosionSkillEnd.WhenLast), [11019]));

    /// <summary>The rule of a skill number.</summary>
    public static ExplosionSkillRule Skill(int skillNo) => BySkill.GetValueOrDefault(skillNo);

    /// <summary>The rule of an explosion number.</summary>
    public static ExplosionRule Explosion(int explosionNo) => ByExplosion.GetValueOrDefault(explosionNo);

    /// <summary>A ticking explosion's damage per tic.</summary>
    public static int TickDamage(int dmg) => (int)MathF.Floor(dmg * TickShare);
}
