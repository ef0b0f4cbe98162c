namespace Arpg.Game;

/// <summary>The fixed extra skill a skill fires with: it follows the skill's page levels and copies its battle values.</summary>
public readonly record struct ExtraSkill(int SkillNo);
