/*
 * Checks the rules for playing music and effects on the recording service that a test host
 * supplies, and once on the silent one. Clips are blocks of zero bytes whose size sets their
 * length in seconds, and the host's frames move time on until they end. The tests then read the
 * recorded plays, the current state and the ClipEnded events. The host is a field, so each test
 * has a fresh one and Dispose releases it.
 */
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Services;

public sealed class AudioServiceTests : IDisposable
{
    private readonly EngineHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// IsType demands this exact type, so a host set up with another audio service fails here and
    /// not later in a test.
    /// </summary>
    private RecordingAudioService Audio => Assert.IsType<RecordingAudioService>(_host.Services.Audio);

    // One second of 16-bit mono at 8 kHz.
    private static AudioClip Clip(string name, float seconds = 1f) => new(name, new byte[(int)(8000 * 2 * seconds)], 8000, 1);

    [Fact]
    public void Music_replaces_what_played_and_the_recorder_keeps_each_play()
    {
        _host.Step();
        Audio.PlayMusic(Clip("village"), loop: true, volume: 0.5f);
        _host.Step();
        // The volume of 2 is above the range and is recorded as 1, in frame 2 because two steps
        // have run.
        Audio.PlayMusic(Clip("battle"), loop: false, volume: 2f);

        Assert.Equal("battle", Audio.Music!.Name);
        Assert.Equal(1f, Audio.MusicVolume);
        Assert.Collection(
            Audio.Plays,
            p => Assert.Equal((AudioChannel.Music, "village", true, 0.5f, 1), (p.Channel, p.ClipName, p.Loop, p.Volume, p.Frame)),
            p => Assert.Equal((AudioChannel.Music, "battle", false, 1f, 2), (p.Channel, p.ClipName, p.Loop, p.Volume, p.Frame)));
        Audio.StopMusic();
        // The second stop finds no music playing, so it must not be counted: the total below stays
        // at 1.
        Audio.StopMusic();
        Assert.False(Audio.IsMusicPlaying);
        Assert.Equal(1, Audio.MusicStops);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volumes_are_clamped_to_0_1(float given, float expected)
    {
        // Effects and music take their volume by different routes, so both are checked. NaN fails
        // every ordered comparison and would slip through a plain min and max test; here it must
        // become 0.
        Audio.PlayEffect(Clip("hit"), given);
        Audio.MusicVolume = given;

        Assert.Equal(expected, Audio.Plays[^1].Volume);
        Assert.Equal(expected, Audio.MusicVolume);
    }

    [Fact]
    public void Effects_overlap_and_each_end_is_reported_after_its_length()
    {
        var ended = new List<(string, AudioChannel, int)>();
        Audio.ClipEnded += e => ended.Add((e.Clip.Name, e.Channel, _host.Time.FrameCount));
        _host.Step(0.1f);
        Audio.PlayEffect(Clip("short", 0.2f), 1f);
        Audio.PlayEffect(Clip("long", 0.5f), 1f);
        Audio.PlayMusic(Clip("jingle", 0.3f), loop: false, volume: 1f);
        // Replaces the jingle before its 0.3 s are up, so no end is reported for it: the event is
        // for clips that play out, not for those cut off.
        Audio.PlayMusic(Clip("looped", 0.3f), loop: true, volume: 1f);
        // Music is not counted among the effects, so only the short and the long clip are.
        Assert.Equal(2, Audio.PlayingEffects);

        _host.RunFrames(10, 0.1f);

        // Started at 0.1 s: "short" is due at 0.3 s (frame 3), "long" at 0.6 s (frame 6); looping music never ends.
        Assert.Equal([("short", AudioChannel.Effect, 3), ("long", AudioChannel.Effect, 6)], ended);
        Assert.True(Audio.IsMusicPlaying);
    }

    [Fact]
    public void Music_that_does_not_loop_ends_once()
    {
        var ended = 0;
        Audio.ClipEnded += e => ended += e.Channel == AudioChannel.Music ? 1 : 0;
        Audio.PlayMusic(Clip("fanfare", 0.5f), loop: false, volume: 1f);

        _host.RunSeconds(2f);

        // Two seconds are four times the clip's length, so a clip that started again or reported
        // twice would push the count above 1.
        Assert.Equal(1, ended);
        Assert.Null(Audio.Music);
    }

    [Fact]
    public void The_silent_form_behaves_the_same_without_records()
    {
        var silent = new SilentAudioService(_host);
        var ended = 0;
        silent.ClipEnded += _ => ended++;
        silent.PlayEffect(Clip("x", 0.1f), 1f);

        for (var i = 0; i < 10; i++)
        {
            _host.Step();
            // The test drives this service by hand: Step moves the host's clock on, and Tick lets
            // the service notice that a clip is due to end.
            silent.Tick();
        }

        Assert.Equal(1, ended);
    }
}
