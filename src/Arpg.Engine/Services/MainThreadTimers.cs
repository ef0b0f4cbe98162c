namespace Arpg.Engine;

/// <summary>
/// Delayed answers of the local stand-ins: each is posted to the main-thread queue (counted as I/O)
/// once its delay has passed on the host's real-time clock, never in the frame that asked.
/// </summary>
public sealed class MainThreadTimers : IFrameTickedService
{
    private readonly EngineHost _host;
    private readonly List<(double Due, Action Action)> _waiting = [];

    /// <summary>Creates the timers of the host.</summary>
    public MainThreadTimers(EngineHost host) => _host = host;

    /// <summary>Answers not yet posted.</summary>
    public int Waiting => _waiting.Count;

    /// <summary>Runs the action on the main thread in a later frame, no earlier than the delay (real seconds).</summary>
    public void After(double seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (seconds <= 0d || double.IsNaN(seconds))
        {
            Post(action);
            return;
        }

        _waiting.Add((_host.Time.RealTime + seconds, action));
    }

    /// <inheritdoc />
    public void Tick()
    {
        if (_waiting.Count == 0)
        {
            return;
        }

        var now = _host.Time.RealTime;
        for (var i = 0; i < _waiting.Count; i++)
        {
            if (now >= _waiting[i].Due)
            {
                Post(_waiting[i].Action);
                _waiting.RemoveAt(i--);
            }
        }
    }

    private void Post(Action action)
    {
        _host.MainThread.BeginIo();
        _host.MainThread.CompleteIo(action);
    }
}
