using System.Globalization;
using System.Numerics;

namespace Arpg.Engine.MonoGame.Input;

/// <summary>Plays an <see cref="InputScript"/> into the host's next input, frame by frame.</summary>
public sealed class ScriptedInput
{
    /// <summary>The most frames one wait holds the script before it gives up and plays on (a minute at 60 fps).</summary>
    public const int MaxWaitFrames = 3600;

    private readonly InputScript _script;
    private readonly PointerTouch _pointer = new();

    // A down and an up of one frame play as the window's presses do: down on that frame, up on the next.
    private readonly PressLatch _latch = new();
    private readonly EngineLog? _log;
    private readonly object _gate = new();
    private int _next;
    private bool _pressed;
    private Vector2 _position;
    private GameKey _held;
    private int _waitedFrames;

    // The text the next wait looks for and whether a line holding it came since the previous wait was met.
    // Lines may be written on any thread, so both are read and written under the gate.
    private string? _waitText;
    private bool _waitSeen;

    /// <summary>Creates a player at the script's start; its waits are met by <see cref="Observe"/>.</summary>
    public ScriptedInput(InputScript script)
    {
        _script = script;
        _waitText = NextWaitText(0);
    }

    /// <summary>Creates a player whose waits watch <paramref name="log"/>, and which says there when a wait gives up.</summary>
    public ScriptedInput(InputScript script, EngineLog log)
        : this(script)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
        log.AddSink(e => Observe(e.Message));
    }

    /// <summary>True once every event was played.</summary>
    public bool IsDone => _next >= _script.Events.Count;

    /// <summary>Frames the waits have held the script so far; the script's frames and its run's budget move on by as many.</summary>
    public int HeldFrames { get; private set; }

    /// <summary>Hands the player a log line (any thread); a line holding the pending wait's text meets it.</summary>
    public void Observe(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        lock (_gate)
        {
            if (_waitText is not null && line.Contains(_waitText, StringComparison.Ordinal))
            {
                _waitSeen = true;
            }
        }
    }

    /// <summary>Fills the input of the given frame (call once for every frame, in order).</summary>
    public void Fill(int frame, InputSnapshot next)
    {
        var events = _script.Events;

        // Events at or before the due script frame play; one skipped by the host still applies, late rather than never.
        while (_next < events.Count && events[_next].Frame <= frame - HeldFrames)
        {
            var e = events[_next];
            if (e.Verb == InputScriptVerb.Wait && !PassWait(e, frame))
            {
                HeldFrames++;
                break;
            }

            _next++;
            Apply(e, next);
        }

        _pointer.Sample(_latch.Sample(_pressed), _position, next);
        next.KeysHeld |= _held;
    }

    private bool PassWait(InputScriptEvent wait, int frame)
    {
        bool met;
        lock (_gate)
        {
            if (!_waitSeen && ++_waitedFrames <= MaxWaitFrames)
            {
                return false;
            }

            met = _waitSeen;
            _waitedFrames = 0;
            _waitSeen = false;
            _waitText = NextWaitText(_next + 1);
        }

        // Written outside the gate: the log calls straight back into Observe.
        if (met)
        {
            _log?.Info(string.Create(CultureInfo.InvariantCulture, $"Input script: the wait of frame {wait.Frame} was met at frame {frame} ({HeldFrames} frames held in all)."));
        }
        else
        {
            _log?.Error(string.Create(CultureInfo.InvariantCulture, $"Input script: the wait of frame {wait.Frame} was not met within {MaxWaitFrames} frames; playing on."));
        }

        return true;
    }

    private string? NextWaitText(int from)
    {
        var events = _script.Events;
        for (var i = from; i < events.Count; i++)
        {
            if (events[i].Verb == InputScriptVerb.Wait)
            {
                return events[i].Text;
            }
        }

        return null;
    }

    private void Apply(InputScriptEvent e, InputSnapshot next)
    {
        switch (e.Verb)
        {
            case InputScriptVerb.Down:
                _pressed = true;
                _latch.Record(true);
                _position = e.Position!.Value;
                break;
            case InputScriptVerb.Move:
                _position = e.Position!.Value;
                break;
            case InputScriptVerb.Up:
                _pressed = false;
                _latch.Record(false);
                _position = e.Position ?? _position;
                break;
            case InputScriptVerb.Back:
                next.BackKeyDown = true;
                break;
            case InputScriptVerb.Function:
                next.FunctionKeysDown |= e.Key;
                break;
            case InputScriptVerb.Text:
                next.AddText(e.Text);
                break;
            case InputScriptVerb.Press:
                next.KeysDown |= e.GameKeys;
                next.KeysHeld |= e.GameKeys;
                break;
            case InputScriptVerb.Hold:
                next.KeysDown |= e.GameKeys & ~_held;
                _held |= e.GameKeys;
                break;
            case InputScriptVerb.Release:
                _held &= ~e.GameKeys;
                break;
        }
    }
}
