namespace Arpg.Engine;

/// <summary>A service that wants a call at the start of every frame, before main-thread work runs.</summary>
public interface IFrameTickedService
{
    /// <summary>Checks time-outs and due work against the host's clocks.</summary>
    void Tick();
}
