namespace Arpg.Engine;

/// <summary>The host's platform services (files, preferences, HTTP, audio, device, platform faces).</summary>
public sealed class EngineServices : IDisposable
{
    /// <summary>Services for a headless host: in-memory files and preferences, recording audio, local stand-ins.</summary>
    public static EngineServices CreateHeadless(EngineHost host)
    {
        _ = host;
        return new EngineServices();
    }

    /// <inheritdoc />
    public void Dispose()
    {
    }

    internal void Tick()
    {
    }
}
