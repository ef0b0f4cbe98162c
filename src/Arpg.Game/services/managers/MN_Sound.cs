using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// Music and sound effects on the host's audio service: one music channel (a clip at a time) and
/// overlapping one-shot effects. Clips are loaded by name on every call.
/// </summary>
public sealed class MN_Sound : Singleton<MN_Sound>
{
    public const string BgmFolder = "04_Sounds/BGM/";
    public const string SfxFolder = "04_Sounds/SFX/";

    // Effect paths by name, joined once: a hit's sound plays many times a second in a fight.
    private readonly Dictionary<string, string> _sfxPaths = new(StringComparer.Ordinal);
    private const float BgmVolume = 0.5f;

    private IAudioService Audio => Host.Services.Audio;

    /// <summary>Nothing to re-initialise.</summary>
    public void InitData()
    {
    }

    /// <summary>
    /// Plays a music track from its start, replacing what played; while music is switched off nothing
    /// changes (a track already playing goes on). A missing track leaves the music channel silent.
    /// </summary>
    public void PlayBGM(string fileName, bool isLoop)
    {
        if (!Host.Services.Preferences.GetBool(StaticSet.KEY_BGM_ONOFF, true))
        {
            return;
        }

        var clip = Host.Resources.Load<AudioClip>(BgmFolder + fileName);
        if (clip is null)
        {
            Audio.StopMusic();
            return;
        }

        Audio.PlayMusic(clip, isLoop, BgmVolume);
    }

    public void StopBGM() => Audio.StopMusic();

    /// <summary>Plays an effect once over whatever sounds, while effects are switched on; a missing one is silent.</summary>
    public void PlaySFX(string fileName, float volume)
    {
        if (MN_Data.Instance is not { sfxOnOff: true })
        {
            return;
        }

        if (!_sfxPaths.TryGetValue(fileName, out var path))
        {
            path = SfxFolder + fileName;
            _sfxPaths[fileName] = path;
        }

        var clip = Host.Resources.Load<AudioClip>(path);
        if (clip is not null)
        {
            Audio.PlayEffect(clip, volume);
        }
    }

    /// <summary>The button click.</summary>
    public void PlayBtn() => PlaySFX("sfx_click", 1f);
}
