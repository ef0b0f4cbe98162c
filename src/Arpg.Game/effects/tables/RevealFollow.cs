namespace Arpg.Game;

/// <summary>What follows a delayed area's reveal: a shake and a sound, for some only when the effect has its sound on.</summary>
public readonly record struct RevealFollow(ShakeSpec? Shake = null, SoundSpec? Sound = null, bool OnlyWhenSound = false);
