namespace Arpg.Engine;

/// <summary>Install attribution: launched once with an app token; events are named by tokens.</summary>
public interface IAttributionService
{
    /// <summary>True once launched.</summary>
    bool IsLaunched { get; }

    /// <summary>Launches the service (a later launch is ignored).</summary>
    void Launch(AttributionConfig config);

    /// <summary>Asks for tracking authorisation; the answer arrives on the main thread.</summary>
    void RequestTrackingAuthorization(Action<TrackingAuthorization>? answer);

    /// <summary>Tracks the event named by its token.</summary>
    void TrackEvent(string eventToken);
}
