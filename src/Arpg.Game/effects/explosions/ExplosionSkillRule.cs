namespace Arpg.Game;

/// <summary>
/// What a skill number changes in its explosions: the shake when one is set off, drawing in front of everything,
/// the ticking family's hits (none on contact, 40 % ticks, forgetting on exit), keeping units that leave, and the
/// caster's life steal.
/// </summary>
public readonly record struct ExplosionSkillRule(
    ShakeSpec? Shake = null,
    bool InFront = false,
    bool Ticking = false,
    bool KeepsOnExit = false,
    bool LifeSteal = false);
