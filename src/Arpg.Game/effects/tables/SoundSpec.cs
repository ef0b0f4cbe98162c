namespace Arpg.Game;

/// <summary>A sound effect by file name at a volume.</summary>
public readonly record struct SoundSpec(string Name, float Volume);
