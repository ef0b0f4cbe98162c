namespace Arpg.Engine;

/// <summary>Where a clip plays.</summary>
public enum AudioChannel
{
    /// <summary>The single music channel.</summary>
    Music,
    /// <summary>The overlapping one-shot effects.</summary>
    Effect,
}
