namespace Arpg.Engine;

/// <summary>One play recorded by <see cref="RecordingAudioService"/>.</summary>
/// <param name="Channel">Music or effect.</param>
/// <param name="ClipName">The clip's name.</param>
/// <param name="Loop">Whether music loops (false for effects).</param>
/// <param name="Volume">The clamped volume.</param>
/// <param name="RealTime">Host real time of the frame it started in.</param>
/// <param name="Frame">Frame it started in.</param>
public readonly record struct AudioPlay(AudioChannel Channel, string ClipName, bool Loop, float Volume, double RealTime, int Frame);
