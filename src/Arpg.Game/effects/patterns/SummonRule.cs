namespace Arpg.Game;

/// <summary>
/// A summoning skill's units: where they go and which monster numbers (one, one by the caster's element, or one per
/// quadrant slot); whether they are the player's own summons; whether the warning areas are switched off; whether
/// the summon sound plays first.
/// </summary>
public readonly record struct SummonRule(
    SummonPlace Place,
    int No = 0,
    int[]? Nos = null,
    bool ByElement = false,
    bool Player = false,
    bool SwitchesAreasOff = false,
    bool Sound = false);
