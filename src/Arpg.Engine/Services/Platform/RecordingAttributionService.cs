namespace Arpg.Engine;

/// <summary>Attribution without a platform: records its calls; tokens are never written to the log.</summary>
public sealed class RecordingAttributionService : IAttributionService
{
    private readonly MainThreadTimers _timers;
    private readonly EngineLog _log;
    private readonly List<AttributionConfig> _launches = [];
    private readonly List<string> _events = [];

    /// <summary>Creates the recorder.</summary>
    public RecordingAttributionService(MainThreadTimers timers, EngineLog log)
    {
        _timers = timers;
        _log = log;
    }

    /// <inheritdoc />
    public bool IsLaunched => Config is not null;

    /// <summary>The configuration of the first launch, or null.</summary>
    public AttributionConfig? Config { get; private set; }

    /// <summary>Every launch asked for, the ignored ones included.</summary>
    public IReadOnlyList<AttributionConfig> Launches => _launches;

    /// <summary>Event tokens tracked, oldest first.</summary>
    public IReadOnlyList<string> Events => _events;

    /// <summary>Tracking-authorisation requests made.</summary>
    public int TrackingRequests { get; private set; }

    /// <summary>The answer to tracking requests.</summary>
    public TrackingAuthorization TrackingAnswer { get; set; } = TrackingAuthorization.Denied;

    /// <inheritdoc />
    public void Launch(AttributionConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        _launches.Add(config);
        if (Config is not null)
        {
            return;
        }

        Config = config;
        _log.Info($"Attribution launched: {config}.");
    }

    /// <inheritdoc />
    public void RequestTrackingAuthorization(Action<TrackingAuthorization>? answer)
    {
        TrackingRequests++;
        var status = TrackingAnswer;
        _timers.After(0, () => answer?.Invoke(status));
    }

    /// <inheritdoc />
    public void TrackEvent(string eventToken)
    {
        ArgumentException.ThrowIfNullOrEmpty(eventToken);
        if (!IsLaunched)
        {
            _log.Warning("Attribution event tracked before the service was launched.");
        }

        _events.Add(eventToken);
    }
}
