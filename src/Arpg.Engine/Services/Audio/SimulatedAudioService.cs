namespace Arpg.Engine;

/// <summary>
/// Sound without a device: tracks what plays and raises <see cref="ClipEnded"/> when a clip's length
/// has passed on the host's real-time clock, so game code behaves as with real output.
/// </summary>
public abstract class SimulatedAudioService : IAudioService, IFrameTickedService
{
    private readonly List<(AudioClip Clip, double End)> _effects = [];
    private float _musicVolume = 1f;
    private double _musicEnd;
    private bool _musicLoops;

    /// <summary>Creates the service on the host's clock.</summary>
    protected SimulatedAudioService(EngineHost host) => Host = host;

    /// <inheritdoc />
    public event Action<AudioClipEnded>? ClipEnded;

    /// <inheritdoc />
    public AudioClip? Music { get; private set; }

    /// <inheritdoc />
    public bool IsMusicPlaying => Music is not null;

    /// <inheritdoc />
    public float MusicVolume
    {
        get => _musicVolume;
        set => _musicVolume = Clamp(value);
    }

    /// <summary>Effects still sounding.</summary>
    public int PlayingEffects => _effects.Count;

    /// <summary>The host.</summary>
    protected EngineHost Host { get; }

    /// <inheritdoc />
    public void PlayMusic(AudioClip clip, bool loop, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        Music = clip;
        _musicLoops = loop;
        _musicVolume = Clamp(volume);
        _musicEnd = Host.Time.RealTime + clip.Length;
        OnPlay(AudioChannel.Music, clip, loop, _musicVolume);
    }

    /// <inheritdoc />
    public void StopMusic()
    {
        if (Music is null)
        {
            return;
        }

        Music = null;
        OnStop();
    }

    /// <inheritdoc />
    public void PlayEffect(AudioClip clip, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var v = Clamp(volume);
        _effects.Add((clip, Host.Time.RealTime + clip.Length));
        OnPlay(AudioChannel.Effect, clip, false, v);
    }

    /// <inheritdoc />
    public void Tick()
    {
        var now = Host.Time.RealTime;
        if (Music is { } music && !_musicLoops && now >= _musicEnd)
        {
            Music = null;
            ClipEnded?.Invoke(new AudioClipEnded(music, AudioChannel.Music));
        }

        for (var i = _effects.Count - 1; i >= 0; i--)
        {
            var (clip, end) = _effects[i];
            if (now >= end)
            {
                _effects.RemoveAt(i);
                ClipEnded?.Invoke(new AudioClipEnded(clip, AudioChannel.Effect));
            }
        }
    }

    /// <summary>Called for every play with the clamped volume.</summary>
    protected virtual void OnPlay(AudioChannel channel, AudioClip clip, bool loop, float volume)
    {
    }

    /// <summary>Called when playing music is stopped.</summary>
    protected virtual void OnStop()
    {
    }

    private static float Clamp(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
}
