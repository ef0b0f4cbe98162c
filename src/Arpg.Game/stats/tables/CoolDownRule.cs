namespace Arpg.Game;

/// <summary>
/// How a skill's cooldown departs from the common one: where a monster's main-slot or side-slot skill starts
/// (null keeps the common start), and whether the skill's own legendary line takes the cooldown away.
/// </summary>
public readonly record struct CoolDownRule(float? MonsterMainStart = null, float? MonsterSideStart = null, bool OwnLineClears = false);
