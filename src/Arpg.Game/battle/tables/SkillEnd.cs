namespace Arpg.Game;

/// <summary>
/// A monster skill's end: what follows, the run's speed as a factor of the unit's walking speed, and how far an
/// escape point may lie from the unit (0 where no escape point is taken).
/// </summary>
public readonly record struct SkillEnd(SkillEndKind Kind, float SpeedFactor = 1f, float Limit = 0f);
