namespace Arpg.Engine;

/// <summary>A clip that played to its end.</summary>
public readonly record struct AudioClipEnded(AudioClip Clip, AudioChannel Channel);
