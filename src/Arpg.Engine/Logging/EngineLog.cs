namespace Arpg.Engine;

/// <summary>The host's log: keeps recent lines for tests and forwards every line to its sinks.</summary>
public sealed class EngineLog
{
    private const int Capacity = 4096;
    private readonly Queue<LogEntry> _recent = new();
    private readonly List<Action<LogEntry>> _sinks = [];
    private readonly HashSet<string> _onceKeys = new(StringComparer.Ordinal);
    private readonly Func<int> _frame;
    private readonly object _gate = new();

    internal EngineLog(Func<int> frame) => _frame = frame;

    /// <summary>The most recent lines, oldest first (at most 4,096).</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
            {
                return [.. _recent];
            }
        }
    }

    /// <summary>Count of warnings and errors written since the host started.</summary>
    public int ProblemCount { get; private set; }

    /// <summary>Adds a receiver of every line (console, file); called on the writing thread.</summary>
    public void AddSink(Action<LogEntry> sink)
    {
        lock (_gate)
        {
            _sinks.Add(sink);
        }
    }

    /// <summary>Writes an information line.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Writes a warning line.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Writes an error line.</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes the line only the first time this key is seen.</summary>
    public void Once(string key, LogLevel level, string message)
    {
        lock (_gate)
        {
            if (!_onceKeys.Add(key))
            {
                return;
            }
        }

        Write(level, message);
    }

    /// <summary>Writes a line of the given level.</summary>
    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, _frame());
        Action<LogEntry>[] sinks;
        lock (_gate)
        {
            if (_recent.Count == Capacity)
            {
                _recent.Dequeue();
            }

            _recent.Enqueue(entry);
            if (level != LogLevel.Info)
            {
                ProblemCount++;
            }

            sinks = [.. _sinks];
        }

        foreach (var sink in sinks)
        {
            sink(entry);
        }
    }

    /// <summary>True when some recent line of the level contains the text.</summary>
    public bool Contains(LogLevel level, string text)
    {
        lock (_gate)
        {
            foreach (var e in _recent)
            {
                if (e.Level == level && e.Message.Contains(text, StringComparison.Ordinal))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
