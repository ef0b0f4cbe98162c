using Microsoft.Xna.Framework.Audio;

namespace Arpg.Engine.MonoGame.Audio;

/// <summary>
/// The engine's sound output through MonoGame: overlapping one-shot effects and one music channel (loop,
/// volume). Clip ends are timed on the host's clock, as in the silent form, so game code hears the same
/// events with or without a device. With no audio device it goes silent after one information line and
/// never throws.
/// </summary>
public sealed class MonoGameAudio : IAudioService, IFrameTickedService, IDisposable
{
    private readonly EngineHost _host;
    private readonly SilentAudioService _timing;
    private readonly List<SoundEffect> _uploaded = [];
    private SoundEffectInstance? _music;

    private MonoGameAudio(EngineHost host, bool silent)
    {
        _host = host;
        _timing = new SilentAudioService(host);
        IsSilent = silent;
    }

    /// <inheritdoc />
    public event Action<AudioClipEnded>? ClipEnded
    {
        add => _timing.ClipEnded += value;
        remove => _timing.ClipEnded -= value;
    }

    /// <summary>True when there is no audio device (or it was lost): nothing is heard.</summary>
    public bool IsSilent { get; private set; }

    /// <inheritdoc />
    public AudioClip? Music => _timing.Music;

    /// <inheritdoc />
    public bool IsMusicPlaying => _timing.IsMusicPlaying;

    /// <inheritdoc />
    public float MusicVolume
    {
        get => _timing.MusicVolume;
        set
        {
            _timing.MusicVolume = value;
            if (_music is { } m)
            {
                Guard(() => m.Volume = _timing.MusicVolume);
            }
        }
    }

    /// <summary>Opens the audio device, or goes silent when there is none.</summary>
    public static MonoGameAudio Open(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        try
        {
            // Making a sound is what opens OpenAL and finds out whether a device exists.
            using (new SoundEffect(new byte[4], 22050, AudioChannels.Mono))
            {
            }

            return new MonoGameAudio(host, false);
        }
        catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException or InvalidOperationException)
        {
            host.Log.Info($"No audio device ({e.GetType().Name}): the game runs silently.");
            return new MonoGameAudio(host, true);
        }
    }

    /// <inheritdoc />
    public void PlayMusic(AudioClip clip, bool loop, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        StopInstance();
        _timing.PlayMusic(clip, loop, volume);
        if (IsSilent)
        {
            return;
        }

        Guard(() =>
        {
            if (Upload(clip) is { } effect)
            {
                var m = effect.CreateInstance();
                m.IsLooped = loop;
                m.Volume = _timing.MusicVolume;
                m.Play();
                _music = m;
            }
        });
    }

    /// <inheritdoc />
    public void StopMusic()
    {
        StopInstance();
        _timing.StopMusic();
    }

    /// <inheritdoc />
    public void PlayEffect(AudioClip clip, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _timing.PlayEffect(clip, volume);
        if (IsSilent)
        {
            return;
        }

        var v = float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
        Guard(() => Upload(clip)?.Play(v, 0f, 0f));
    }

    /// <inheritdoc />
    public void Tick()
    {
        _timing.Tick();
        if (_music is not null && _timing.Music is null)
        {
            // The clip's time ran out (music that does not loop): let go of its voice.
            StopInstance();
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        StopInstance();
        foreach (var e in _uploaded)
        {
            Guard(e.Dispose);
        }

        _uploaded.Clear();
    }

    private void StopInstance()
    {
        if (_music is not { } m)
        {
            return;
        }

        _music = null;
        Guard(() =>
        {
            m.Stop();
            m.Dispose();
        });
    }

    private SoundEffect? Upload(AudioClip clip)
    {
        if (clip.BackendHandle is SoundEffect ready && !ready.IsDisposed)
        {
            return ready;
        }

        // SoundEffect wants whole sample frames of 16-bit mono or stereo.
        var frameBytes = 2 * clip.Channels;
        var length = clip.Pcm16.Length - clip.Pcm16.Length % frameBytes;
        if (length == 0 || clip.Channels is not (1 or 2))
        {
            _host.Log.Once("audio-bad:" + clip.Name, LogLevel.Warning, $"Audio clip '{clip.Name}' has no playable samples.");
            return null;
        }

        SoundEffect effect;
        try
        {
            effect = new SoundEffect(clip.Pcm16, 0, length, clip.SampleRate, clip.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo, 0, 0);
        }
        catch (ArgumentException e)
        {
            // One clip the device cannot take (a sample rate out of its range) is that clip's fault only.
            _host.Log.Once("audio-bad:" + clip.Name, LogLevel.Warning, $"Audio clip '{clip.Name}' cannot be played: {e.Message}");
            return null;
        }

        clip.BackendHandle = effect;
        _uploaded.Add(effect);
        return effect;
    }

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (InstancePlayLimitException)
        {
            // Too many voices at once: dropping one effect is the right answer.
        }
        catch (Exception e) when (e is NoAudioHardwareException or InvalidOperationException or ArgumentException)
        {
            if (!IsSilent)
            {
                IsSilent = true;
                _music = null;
                _host.Log.Info($"Audio stopped ({e.GetType().Name}: {e.Message}): the game continues silently.");
            }
        }
    }
}
