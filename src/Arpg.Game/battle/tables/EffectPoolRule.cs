namespace Arpg.Game;

/// <summary>
/// The size of a skill's effect pool; the added battle skill's effect pool size when the skill carries one; and
/// whether the skill uses a right and a left effect of one each in place of its own.
/// </summary>
public readonly record struct EffectPoolRule(int Size, int AddSkillSize = 0, bool Sided = false);
