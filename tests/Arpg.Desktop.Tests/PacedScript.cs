using System.Globalization;
using System.Text;

namespace Arpg.Desktop.Tests;

/// <summary>
/// Writes an input script as waits for log lines and events a few frames after the one before, so a long
/// run is told step by step without counting frames by hand.
/// </summary>
internal sealed class PacedScript
{
    private readonly StringBuilder _text = new();
    private int _frame;

    /// <summary>The frame of the last line written: a frame budget past it lets every event play.</summary>
    public int LastFrame => _frame;

    /// <summary>Holds the later events until a log line containing <paramref name="line"/> is written.</summary>
    public PacedScript Wait(string line) => Add(5, "wait " + line);

    /// <summary>A tap <paramref name="after"/> frames after the line before.</summary>
    public PacedScript Tap(int after, int x, int y) => Add(after, string.Create(CultureInfo.InvariantCulture, $"tap {x} {y}"));

    /// <summary>Any other event (key, hold, release, text) <paramref name="after"/> frames after the line before.</summary>
    public PacedScript Then(int after, string verbAndArgs) => Add(after, verbAndArgs);

    public override string ToString() => _text.ToString();

    private PacedScript Add(int after, string line)
    {
        _frame += after;
        _text.Append(_frame.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(line).Append('\n');
        return this;
    }
}
