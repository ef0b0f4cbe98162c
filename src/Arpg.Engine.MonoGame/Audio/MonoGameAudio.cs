using Microsoft.Xna.Framework.Audio;

namespace Arpg.Engine.MonoGame.Audio;

/// <summary>
/// Sound through MonoGame: overlapping one-shot effects and one music channel (loop, volume). With no
/// audio device it goes silent after one information line; playing then does nothing and never throws.
/// </summary>
public sealed class MonoGameAudio : IDisposable
{
    private readonly EngineLog _log;
    private readonly List<SoundEffect> _uploaded = [];
    private SoundEffectInstance? _music;
    private AudioClip? _musicClip;
    private float _musicVolume = 1f;

    private MonoGameAudio(EngineLog log, bool silent)
    {
        _log = log;
        IsSilent = silent;
    }

    /// <summary>True when there is no audio device (or it failed): every call is ignored.</summary>
    public bool IsSilent { get; private set; }

    /// <summary>The clip on the music channel, or null.</summary>
    public AudioClip? MusicClip => _musicClip;

    /// <summary>True while music plays.</summary>
    public bool IsMusicPlaying => _music is { State: SoundState.Playing };

    /// <summary>Volume of the music channel, 0 to 1.</summary>
    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Math.Clamp(value, 0f, 1f);
            if (_music is not null)
            {
                Guard(() => _music.Volume = _musicVolume);
            }
        }
    }

    /// <summary>Opens the audio device, or a silent stand-in when there is none.</summary>
    public static MonoGameAudio Open(EngineLog log)
    {
        try
        {
            // The first call into OpenAL is what finds out whether a device exists.
            SoundEffect.MasterVolume = 1f;
            return new MonoGameAudio(log, false);
        }
        catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException or InvalidOperationException)
        {
            log.Info($"No audio device ({e.GetType().Name}): the game runs silently.");
            return new MonoGameAudio(log, true);
        }
    }

    /// <summary>Plays a one-shot effect at the volume (0 to 1); overlapping plays mix.</summary>
    public void PlayEffect(AudioClip clip, float volume = 1f)
    {
        if (IsSilent)
        {
            return;
        }

        Guard(() =>
        {
            var effect = Upload(clip);
            if (effect is not null)
            {
                effect.Play(Math.Clamp(volume, 0f, 1f), 0f, 0f);
            }
        });
    }

    /// <summary>Starts the clip on the music channel, replacing what played.</summary>
    public void PlayMusic(AudioClip clip, bool loop)
    {
        StopMusic();
        _musicClip = clip;
        if (IsSilent)
        {
            return;
        }

        Guard(() =>
        {
            var effect = Upload(clip);
            if (effect is null)
            {
                return;
            }

            _music = effect.CreateInstance();
            _music.IsLooped = loop;
            _music.Volume = _musicVolume;
            _music.Play();
        });
    }

    /// <summary>Stops the music channel.</summary>
    public void StopMusic()
    {
        _musicClip = null;
        if (_music is null)
        {
            return;
        }

        var m = _music;
        _music = null;
        Guard(() =>
        {
            m.Stop();
            m.Dispose();
        });
    }

    /// <inheritdoc />
    public void Dispose()
    {
        StopMusic();
        foreach (var e in _uploaded)
        {
            Guard(e.Dispose);
        }

        _uploaded.Clear();
    }

    private SoundEffect? Upload(AudioClip clip)
    {
        if (clip.BackendHandle is SoundEffect ready && !ready.IsDisposed)
        {
            return ready;
        }

        if (clip.Pcm16.Length < 2 * clip.Channels || clip.Channels is not (1 or 2))
        {
            _log.Once("audio-bad:" + clip.Name, LogLevel.Warning, $"Audio clip '{clip.Name}' has no playable samples.");
            return null;
        }

        // SoundEffect wants whole sample frames.
        var frameBytes = 2 * clip.Channels;
        var length = clip.Pcm16.Length - clip.Pcm16.Length % frameBytes;
        var effect = new SoundEffect(clip.Pcm16, 0, length, clip.SampleRate, clip.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo, 0, 0);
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
        catch (NoAudioHardwareException e)
        {
            IsSilent = true;
            _music = null;
            _log.Info($"Audio device lost ({e.GetType().Name}): the game continues silently.");
        }
    }
}
