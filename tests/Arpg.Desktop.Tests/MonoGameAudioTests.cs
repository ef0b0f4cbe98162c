using Arpg.Engine;
using Arpg.Engine.MonoGame.Audio;
using Arpg.Engine.Testing;

namespace Arpg.Desktop.Tests;

/// <summary>
/// The MonoGame sound output with or without a device (CI has none): it must never throw and must
/// report clip ends on the host's clock exactly like the silent form.
/// </summary>
public sealed class MonoGameAudioTests
{
    private static (EngineHost Host, MonoGameAudio Audio) Open()
    {
        var host = new EngineHost(new EngineHostOptions
        {
            Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions { Audio = MonoGameAudio.Open }),
        });
        return (host, (MonoGameAudio)host.Services.Audio);
    }

    // Half a second of a quiet 16-bit mono tone.
    private static AudioClip Tone(string name, float seconds = 0.5f, int channels = 1)
    {
        var frames = (int)(22050 * seconds);
        var pcm = new byte[frames * 2 * channels];
        for (var i = 0; i < frames * channels; i++)
        {
            var s = (short)(2000 * MathF.Sin(i * 0.05f));
            pcm[2 * i] = (byte)s;
            pcm[2 * i + 1] = (byte)(s >> 8);
        }

        return new AudioClip(name, pcm, 22050, channels);
    }

    [Fact]
    public void Music_that_does_not_loop_ends_on_the_host_clock()
    {
        var (host, audio) = Open();
        using var _ = host;
        var ended = new List<AudioClipEnded>();
        audio.ClipEnded += ended.Add;
        var clip = Tone("bgm_battle_victory");

        audio.PlayMusic(clip, loop: false, volume: 2f);
        Assert.Same(clip, audio.Music);
        Assert.True(audio.IsMusicPlaying);
        Assert.Equal(1f, audio.MusicVolume);
        host.RunSeconds(0.6f);

        Assert.Equal([new AudioClipEnded(clip, AudioChannel.Music)], ended);
        Assert.Null(audio.Music);
    }

    [Fact]
    public void Looping_music_keeps_playing_until_replaced_or_stopped()
    {
        var (host, audio) = Open();
        using var _ = host;
        var ended = 0;
        audio.ClipEnded += _ => ended++;

        audio.PlayMusic(Tone("bgm_village", channels: 2), loop: true, volume: 0.5f);
        host.RunSeconds(1.2f);
        Assert.True(audio.IsMusicPlaying);
        audio.MusicVolume = -1f;
        Assert.Equal(0f, audio.MusicVolume);
        var battle = Tone("bgm_battle_normal");
        audio.PlayMusic(battle, loop: true, volume: 0.5f);
        Assert.Same(battle, audio.Music);
        audio.StopMusic();

        Assert.False(audio.IsMusicPlaying);
        Assert.Equal(0, ended);
    }

    [Fact]
    public void Effects_overlap_and_each_reports_its_end()
    {
        var (host, audio) = Open();
        using var _ = host;
        var ended = new List<string>();
        audio.ClipEnded += e => ended.Add(e.Clip.Name);

        audio.PlayEffect(Tone("sfx_click", 0.1f), 1f);
        audio.PlayEffect(Tone("sfx_e_drop_1", 0.3f), float.NaN);
        audio.PlayEffect(Tone("sfx_click", 0.1f), 0.5f);
        host.RunSeconds(0.5f);

        Assert.Equal(["sfx_click", "sfx_click", "sfx_e_drop_1"], ended);
    }

    [Fact]
    public void A_clip_without_whole_samples_is_logged_once_and_never_throws()
    {
        var (host, audio) = Open();
        using var _ = host;
        var broken = new AudioClip("sfx_broken", [1], 22050, 1);

        audio.PlayEffect(broken, 1f);
        audio.PlayEffect(broken, 1f);

        // Silent machines never touch the samples, so only a device reports the broken clip.
        var warnings = host.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("sfx_broken", StringComparison.Ordinal));
        Assert.Equal(audio.IsSilent ? 0 : 1, warnings);
    }

    [Fact]
    public void A_clip_the_device_cannot_take_is_logged_once_and_other_sounds_go_on()
    {
        var (host, audio) = Open();
        using var _ = host;
        var silent = audio.IsSilent;
        var tooFast = new AudioClip("sfx_too_fast", new byte[4000], 400_000, 1);

        audio.PlayEffect(tooFast, 1f);
        audio.PlayEffect(tooFast, 1f);
        audio.PlayEffect(Tone("sfx_click", 0.1f), 1f);

        Assert.Equal(silent, audio.IsSilent);
        var warnings = host.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("sfx_too_fast", StringComparison.Ordinal));
        Assert.Equal(silent ? 0 : 1, warnings);
    }
}
