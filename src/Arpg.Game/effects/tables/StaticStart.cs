namespace Arpg.Game;

/// <summary>
/// A ground area's start: its kind, the shake and sound that go with it, the size the shadow grows to, and
/// whether the sound plays only for an effect that has its sound on.
/// </summary>
public readonly record struct StaticStart(StaticStartKind Kind, ShakeSpec? Shake = null, SoundSpec? Sound = null, float Grow = 0f, bool OnlyWhenSound = false);
