/*
 * Turns both LogEvent overloads into AnalyticsEvent records stamped with the host's current frame
 * count and hands them to Add, which appends them to one in-memory list. Nothing here removes
 * entries, so the list grows for as long as the recorder is used.
 */
namespace Arpg.Engine;

/// <summary>Analytics without a platform: keeps the events in order and, when asked, writes each to the log.</summary>
public sealed class RecordingAnalyticsService : IAnalyticsService
{
    private readonly EngineHost _host;
    private readonly bool _writeToLog;
    private readonly List<AnalyticsEvent> _events = [];

    /// <summary>Creates the recorder.</summary>
    public RecordingAnalyticsService(EngineHost host, bool writeToLog)
    {
        _host = host;
        _writeToLog = writeToLog;
    }

    /// <summary>Events recorded, oldest first.</summary>
    public IReadOnlyList<AnalyticsEvent> Events => _events;

    /// <inheritdoc />
    public void LogEvent(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        // The null parameter marks an event without one; Add tests it and leaves the 0 out of the
        // log line.
        Add(new AnalyticsEvent(name, null, 0, _host.Time.FrameCount));
    }

    /// <inheritdoc />
    public void LogEvent(string name, string parameter, int value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        Add(new AnalyticsEvent(name, parameter, value, _host.Time.FrameCount));
    }

    private void Add(AnalyticsEvent e)
    {
        _events.Add(e);
        if (_writeToLog)
        {
            // Invariant formatting keeps the logged number the same under every culture, as in
            // "Analytics: wave count=-5".
            _host.Log.Info(e.Parameter is null
                ? $"Analytics: {e.Name}"
                : string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Analytics: {e.Name} {e.Parameter}={e.Value}"));
        }
    }
}
