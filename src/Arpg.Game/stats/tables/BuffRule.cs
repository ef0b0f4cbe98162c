namespace Arpg.Game;

/// <summary>
/// How a skill's battle buff departs from its row: NoOwnChance keeps the buff's kind but gives it no chance and
/// no values (the skill's extra skill carries it); TakesSkillElemt gives the buff the skill's battle element.
/// </summary>
public readonly record struct BuffRule(bool NoOwnChance = false, bool TakesSkillElemt = false);
