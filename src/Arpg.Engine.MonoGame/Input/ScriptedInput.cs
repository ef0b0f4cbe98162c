using System.Numerics;

namespace Arpg.Engine.MonoGame.Input;

/// <summary>Plays an <see cref="InputScript"/> into the host's next input, frame by frame.</summary>
public sealed class ScriptedInput
{
    private readonly InputScript _script;
    private readonly PointerTouch _pointer = new();
    private int _next;
    private bool _pressed;
    private Vector2 _position;

    /// <summary>Creates a player at the script's start.</summary>
    public ScriptedInput(InputScript script) => _script = script;

    /// <summary>True once every event was played.</summary>
    public bool IsDone => _next >= _script.Events.Count;

    /// <summary>Fills the input of the given frame (call once for every frame, in order).</summary>
    public void Fill(int frame, InputSnapshot next)
    {
        var events = _script.Events;
        while (_next < events.Count && events[_next].Frame < frame)
        {
            // A frame that was skipped still applies its events, late rather than never.
            Apply(events[_next++], next);
        }

        while (_next < events.Count && events[_next].Frame == frame)
        {
            Apply(events[_next++], next);
        }

        _pointer.Sample(_pressed, _position, next);
    }

    private void Apply(InputScriptEvent e, InputSnapshot next)
    {
        switch (e.Verb)
        {
            case InputScriptVerb.Down:
                _pressed = true;
                _position = e.Position!.Value;
                break;
            case InputScriptVerb.Move:
                _position = e.Position!.Value;
                break;
            case InputScriptVerb.Up:
                _pressed = false;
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
        }
    }
}
