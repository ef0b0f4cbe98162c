namespace Arpg.Engine;

/// <summary>
/// The game's sound output: one music channel (one clip at a time, replaced by the next) and
/// overlapping one-shot effects. Volumes run from 0 to 1 and are clamped. Called on the main thread;
/// <see cref="ClipEnded"/> is raised there too. An implementation that also implements
/// <see cref="IFrameTickedService"/> is ticked at the start of every frame (the place to notice ended clips).
/// </summary>
public interface IAudioService
{
    /// <summary>The music clip playing, or null.</summary>
    AudioClip? Music { get; }

    /// <summary>True while music plays.</summary>
    bool IsMusicPlaying { get; }

    /// <summary>Volume of the music channel (0..1); changing it affects the playing clip.</summary>
    float MusicVolume { get; set; }

    /// <summary>Plays the clip from its start on the music channel, replacing what played before.</summary>
    void PlayMusic(AudioClip clip, bool loop, float volume);

    /// <summary>Stops the music (no end notification).</summary>
    void StopMusic();

    /// <summary>Plays the clip once over whatever else is playing.</summary>
    void PlayEffect(AudioClip clip, float volume);

    /// <summary>Raised when a clip played to its end: music that does not loop, or an effect.</summary>
    event Action<AudioClipEnded>? ClipEnded;
}
