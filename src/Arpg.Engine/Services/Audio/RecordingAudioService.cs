namespace Arpg.Engine;

/// <summary>The headless sound output: records every play and stop for tests to read.</summary>
public sealed class RecordingAudioService : SimulatedAudioService
{
    private readonly List<AudioPlay> _plays = [];

    /// <summary>Creates the recorder on the host's clock.</summary>
    public RecordingAudioService(EngineHost host)
        : base(host)
    {
    }

    /// <summary>Every play, oldest first.</summary>
    public IReadOnlyList<AudioPlay> Plays => _plays;

    /// <summary>Number of times playing music was stopped.</summary>
    public int MusicStops { get; private set; }

    /// <summary>Forgets what was recorded.</summary>
    public void Clear()
    {
        _plays.Clear();
        MusicStops = 0;
    }

    /// <inheritdoc />
    protected override void OnPlay(AudioChannel channel, AudioClip clip, bool loop, float volume) =>
        _plays.Add(new AudioPlay(channel, clip.Name, loop, volume, Host.Time.RealTime, Host.Time.FrameCount));

    /// <inheritdoc />
    protected override void OnStop() => MusicStops++;
}
