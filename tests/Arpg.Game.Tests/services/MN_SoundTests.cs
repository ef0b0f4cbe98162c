/*
 * Checks what the sound manager asks of the audio service when the game requests music and
 * effects. The behavioural tests start from NewSound, which builds a fresh headless host, then
 * request clips by name and read the recording service: Plays is the ordered history, Music the
 * current track. The managers are reached through static instances, so a test has to build its
 * host before it touches them and dispose it at the end.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

public sealed class MN_SoundTests
{
    /// <summary>
    /// Clips are registered and the data initialised before the manager is handed out. The caller
    /// owns the returned host and has to dispose it.
    /// </summary>
    private static (EngineHost Host, MN_Sound Sound, RecordingAudioService Audio) NewSound()
    {
        var host = TestGame.Create().Build().Host;
        SoundCatalog.RegisterAll(host);
        MN_Data.Instance!.InitData(GameEnum.SceneState.Init);
        return (host, MN_Sound.Instance!, (RecordingAudioService)host.Services.Audio);
    }

    [Fact]
    public void Music_plays_on_its_channel_at_half_volume_and_replaces_the_track_before()
    {
        var (host, sound, audio) = NewSound();
        using var _ = host;
        sound.PlayBGM("bgm_village", true);
        sound.PlayBGM("bgm_battle_boss", true);

        Assert.Equal("bgm_battle_boss", audio.Music?.Name);
        // RealTime and Frame are taken from the recorded plays themselves, so the comparison pins
        // the channel, name, flag, volume and order, but not the moment of each play.
        Assert.Equal(
            [new AudioPlay(AudioChannel.Music, "bgm_village", true, 0.5f, audio.Plays[0].RealTime, audio.Plays[0].Frame),
             new AudioPlay(AudioChannel.Music, "bgm_battle_boss", true, 0.5f, audio.Plays[1].RealTime, audio.Plays[1].Frame)],
            audio.Plays);
    }

    [Fact]
    public void With_music_switched_off_a_new_track_neither_starts_nor_stops_the_old_one()
    {
        var (host, sound, audio) = NewSound();
        using var _ = host;
        sound.PlayBGM("bgm_init", true);
        // Switched off only after the first track has started, so PlayBGM has to look at the
        // preference on each call for this to pass.
        host.Services.Preferences.SetBool(StaticSet.KEY_BGM_ONOFF, false);

        sound.PlayBGM("bgm_village", true);

        Assert.Equal("bgm_init", audio.Music?.Name);
        Assert.Single(audio.Plays);
        Assert.Equal(0, audio.MusicStops);
    }

    [Fact]
    public void A_missing_track_leaves_the_music_channel_silent()
    {
        var (host, sound, audio) = NewSound();
        using var _ = host;
        sound.PlayBGM("bgm_init", true);
        // A track is already playing here, so the null below shows that a failed lookup also ends
        // the track before it.
        sound.PlayBGM("bgm_nowhere", true);
        Assert.Null(audio.Music);
    }

    [Fact]
    public void A_victory_jingle_ends_by_itself_and_the_channel_stays_silent()
    {
        var (host, sound, audio) = NewSound();
        using var _ = host;
        sound.PlayBGM("bgm_battle_victory", false);
        // The wait follows the registered clip's own length; the extra 0.2 s carries the clock
        // past its end.
        var length = host.Resources.Load<AudioClip>("04_Sounds/BGM/bgm_battle_victory")!.Length;

        host.RunSeconds(length + 0.2f);

        Assert.False(audio.IsMusicPlaying);
    }

    [Fact]
    public void Effects_overlap_and_follow_the_in_memory_switch()
    {
        var (host, sound, audio) = NewSound();
        using var _ = host;
        sound.PlayBtn();
        sound.PlaySFX("sfx_e_summon", 0.3f);
        Assert.Equal(2, audio.PlayingEffects);
        Assert.Equal([("sfx_click", 1f), ("sfx_e_summon", 0.3f)], audio.Plays.Select(p => (p.ClipName, p.Volume)));

        // Unlike the music switch, this one is a field of the data manager, not a preference. With
        // it off the count stays at the two plays made above.
        MN_Data.Instance!.sfxOnOff = false;
        sound.PlayBtn();
        sound.PlaySFX("sfx_missing", 1f);
        Assert.Equal(2, audio.Plays.Count);
    }

    [Fact]
    public void Every_name_the_game_plays_is_a_registered_clip()
    {
        using var host = TestGame.Create().Build().Host;
        SoundCatalog.RegisterAll(host);
        foreach (var name in new[] { "bgm_init", "bgm_village", "bgm_battle_normal", "bgm_battle_boss", "bgm_battle_rifts", "bgm_battle_victory", "bgm_battle_lose" })
        {
            Assert.True(host.Resources.Contains<AudioClip>(MN_Sound.BgmFolder + name), name);
        }

        Assert.True(host.Resources.Contains<AudioClip>(MN_Sound.SfxFolder + "sfx_click"));
    }
}
