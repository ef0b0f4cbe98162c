using System.Globalization;
using Arpg.Engine;

namespace Arpg.Desktop;

/// <summary>
/// Screenshots of a scripted run at the moments its log names: each line containing one of the texts asks
/// for the next drawn frame, written beside the run's last-frame screenshot with a running number.
/// </summary>
internal sealed class LogShots
{
    private readonly string[] _texts;
    private readonly string _stem;
    private readonly string _extension;
    private readonly Queue<string> _due = new();
    private int _count;

    public LogShots(string screenshot, IReadOnlyList<string> texts)
    {
        _texts = [.. texts];
        _extension = Path.GetExtension(screenshot) is { Length: > 0 } ext ? ext : ".png";
        _stem = Path.Combine(Path.GetDirectoryName(screenshot) ?? "", Path.GetFileNameWithoutExtension(screenshot));
    }

    /// <summary>A log line: when it names a moment, the next drawn frame is due.</summary>
    public void Hear(LogEntry entry)
    {
        // The engine's own note of a written screenshot never asks for another.
        if (entry.Message.StartsWith("Screenshot ", StringComparison.Ordinal))
        {
            return;
        }

        foreach (var text in _texts)
        {
            if (entry.Message.Contains(text, StringComparison.Ordinal))
            {
                lock (_due)
                {
                    _count++;
                    _due.Enqueue(string.Create(CultureInfo.InvariantCulture, $"{_stem}-{_count:00}{_extension}"));
                }

                return;
            }
        }
    }

    /// <summary>After a frame is drawn: writes it once for every moment heard since the last.</summary>
    public bool FrameDrawn(Func<string, bool> save)
    {
        var ok = true;
        while (true)
        {
            string path;
            lock (_due)
            {
                if (!_due.TryDequeue(out path!))
                {
                    return ok;
                }
            }

            ok &= save(path);
        }
    }
}
