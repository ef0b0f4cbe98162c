using System.Globalization;
using System.Numerics;

namespace Arpg.Engine.MonoGame.Input;

/// <summary>
/// Scripted input for runs without a person: one event a line, "FRAME VERB ARGS", frames counted from 1
/// (the first step), coordinates in logical pixels (720 x 1280, y down). Verbs:
/// <c>down X Y</c>, <c>move X Y</c>, <c>up [X Y]</c> (touch 0; a down and an up on one frame are a click
/// shorter than a frame, which plays as down that frame and up the next), <c>tap X Y</c> (down, then up the next
/// frame), <c>key NAME</c> (Escape/Back, F1..F12, or a game key: Up, Down, Left, Right, W, A, S, D, 1..4,
/// held for that frame), <c>hold NAME</c> and <c>release NAME</c> (a game key held from one frame until
/// another), <c>text CHARS</c> (the rest of the line),
/// <c>wait TEXT</c> (hold every later event until a log line containing TEXT has been written since the
/// previous wait was met; the frames of the later events, and the run's frame budget, then count on from
/// the frame it was met, so a script stays in step with screens that wait on real replies).
/// Blank lines and lines starting with '#' are skipped.
/// </summary>
public sealed class InputScript
{
    private readonly List<InputScriptEvent> _events;

    private InputScript(List<InputScriptEvent> events) => _events = events;

    /// <summary>The events, ordered by frame (stable within a frame).</summary>
    public IReadOnlyList<InputScriptEvent> Events => _events;

    /// <summary>Parses a script; throws <see cref="FormatException"/> naming the line of the first fault.</summary>
    public static InputScript Parse(string text)
    {
        var events = new List<InputScriptEvent>();
        var lines = text.Split('\n');
        for (var n = 0; n < lines.Length; n++)
        {
            var line = lines[n].Trim();
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            try
            {
                ParseLine(line, events);
            }
            catch (FormatException e)
            {
                throw new FormatException($"Input script line {n + 1}: {e.Message} ('{line}')", e);
            }
        }

        // Stable: events of one frame keep their written order.
        var ordered = events.Select((e, i) => (e, i)).OrderBy(p => p.e.Frame).ThenBy(p => p.i).Select(p => p.e).ToList();
        return new InputScript(ordered);
    }

    private static void ParseLine(string line, List<InputScriptEvent> events)
    {
        var parts = line.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2)
        {
            throw new FormatException("expected a frame and a verb");
        }

        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1)
        {
            throw new FormatException("the frame must be a whole number from 1");
        }

        var verb = parts[1].ToLowerInvariant();
        var rest = parts.Length > 2 ? parts[2] : "";
        switch (verb)
        {
            case "down":
                events.Add(new InputScriptEvent(frame, InputScriptVerb.Down, Point(rest), FunctionKey.None, null));
                break;
            case "move":
                events.Add(new InputScriptEvent(frame, InputScriptVerb.Move, Point(rest), FunctionKey.None, null));
                break;
            case "up":
                events.Add(new InputScriptEvent(frame, InputScriptVerb.Up, rest.Length == 0 ? null : Point(rest), FunctionKey.None, null));
                break;
            case "tap":
                var p = Point(rest);
                events.Add(new InputScriptEvent(frame, InputScriptVerb.Down, p, FunctionKey.None, null));
                events.Add(new InputScriptEvent(frame + 1, InputScriptVerb.Up, p, FunctionKey.None, null));
                break;
            case "key":
                events.Add(Key(frame, rest.Trim()));
                break;
            case "hold":
                events.Add(new InputScriptEvent(frame, InputScriptVerb.Hold, null, FunctionKey.None, null, GameKeyOf(rest.Trim())));
                break;
            case "release":
                events.Add(new InputScriptEvent(frame, InputScriptVerb.Release, null, FunctionKey.None, null, GameKeyOf(rest.Trim())));
                break;
            case "text":
                if (rest.Length == 0)
                {
                    throw new FormatException("text needs characters");
                }

                events.Add(new InputScriptEvent(frame, InputScriptVerb.Text, null, FunctionKey.None, rest));
                break;
            case "wait":
                if (rest.Trim().Length == 0)
                {
                    throw new FormatException("wait needs the text of a log line");
                }

                events.Add(new InputScriptEvent(frame, InputScriptVerb.Wait, null, FunctionKey.None, rest.Trim()));
                break;
            default:
                throw new FormatException($"unknown verb '{parts[1]}'");
        }
    }

    private static InputScriptEvent Key(int frame, string name)
    {
        if (name.Equals("escape", StringComparison.OrdinalIgnoreCase) || name.Equals("back", StringComparison.OrdinalIgnoreCase))
        {
            return new InputScriptEvent(frame, InputScriptVerb.Back, null, FunctionKey.None, null);
        }

        if (name.Length is 2 or 3 && (name[0] is 'F' or 'f')
            && int.TryParse(name.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var k) && k is >= 1 and <= 12)
        {
            return new InputScriptEvent(frame, InputScriptVerb.Function, null, (FunctionKey)(1u << (k - 1)), null);
        }

        if (TryGameKey(name, out var game))
        {
            return new InputScriptEvent(frame, InputScriptVerb.Press, null, FunctionKey.None, null, game);
        }

        throw new FormatException($"unknown key '{name}' (Escape, Back, F1..F12, Up, Down, Left, Right, W, A, S, D or 1..4)");
    }

    private static GameKey GameKeyOf(string name) =>
        TryGameKey(name, out var key) ? key : throw new FormatException($"unknown game key '{name}' (Up, Down, Left, Right, W, A, S, D or 1..4)");

    private static bool TryGameKey(string name, out GameKey key)
    {
        key = name.ToUpperInvariant() switch
        {
            "UP" => GameKey.Up,
            "DOWN" => GameKey.Down,
            "LEFT" => GameKey.Left,
            "RIGHT" => GameKey.Right,
            "W" => GameKey.W,
            "A" => GameKey.A,
            "S" => GameKey.S,
            "D" => GameKey.D,
            "1" => GameKey.Digit1,
            "2" => GameKey.Digit2,
            "3" => GameKey.Digit3,
            "4" => GameKey.Digit4,
            _ => GameKey.None,
        };
        return key != GameKey.None;
    }

    private static Vector2 Point(string text)
    {
        var xy = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (xy.Length != 2
            || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            || !float.IsFinite(x) || !float.IsFinite(y))
        {
            throw new FormatException("expected two numbers X Y");
        }

        return new Vector2(x, y);
    }
}
