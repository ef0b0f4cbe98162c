namespace Arpg.Game;

/// <summary>A skill's keyed moments: what they do and the sound they play (a leap's at take-off), if any.</summary>
public readonly record struct SpecificRule(SpecificKind Kind, SoundSpec? Sound = null);
