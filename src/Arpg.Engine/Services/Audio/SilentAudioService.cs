namespace Arpg.Engine;

/// <summary>Sound for a machine without an audio device: nothing is heard, clip ends still arrive on time.</summary>
public sealed class SilentAudioService : SimulatedAudioService
{
    /// <summary>Creates the service on the host's clock.</summary>
    public SilentAudioService(EngineHost host)
        : base(host)
    {
    }
}
