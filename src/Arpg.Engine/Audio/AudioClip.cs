namespace Arpg.Engine;

/// <summary>A sound: 16-bit little-endian PCM samples, interleaved by channel.</summary>
public sealed class AudioClip
{
    /// <summary>Creates a clip over PCM data.</summary>
    public AudioClip(string name, byte[] pcm16, int sampleRate, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        Name = name;
        Pcm16 = pcm16;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>Samples, 16-bit little-endian, interleaved.</summary>
    public byte[] Pcm16 { get; }

    /// <summary>Samples per second per channel.</summary>
    public int SampleRate { get; }

    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => Pcm16.Length / 2f / Channels / SampleRate;

    /// <summary>The backend's own object for this clip (set and read only by the backend).</summary>
    public object? BackendHandle { get; set; }
}
