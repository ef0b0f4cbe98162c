using System.Numerics;

namespace Arpg.Engine.MonoGame.Input;

/// <summary>
/// Turns a pointer's button and position, sampled once a frame, into touch 0 of the frame's input:
/// began on the press, moved or stationary while held, ended on the release.
/// </summary>
public sealed class PointerTouch
{
    private bool _wasPressed;
    private Vector2 _last;

    /// <summary>True while the pointer is held.</summary>
    public bool IsPressed => _wasPressed;

    /// <summary>Writes this frame's pointer position and touch (if any) into the snapshot.</summary>
    public void Sample(bool pressed, Vector2 position, InputSnapshot next)
    {
        next.PointerPosition = position;
        if (pressed)
        {
            var phase = !_wasPressed ? TouchPhase.Began : position != _last ? TouchPhase.Moved : TouchPhase.Stationary;
            next.AddTouch(new TouchPoint(0, phase, position, _wasPressed ? position - _last : Vector2.Zero));
        }
        else if (_wasPressed)
        {
            next.AddTouch(new TouchPoint(0, TouchPhase.Ended, position, position - _last));
        }

        _wasPressed = pressed;
        _last = position;
    }

    /// <summary>Ends a held touch as cancelled (the window lost the pointer).</summary>
    public void Cancel(InputSnapshot next)
    {
        if (_wasPressed)
        {
            next.AddTouch(new TouchPoint(0, TouchPhase.Cancelled, _last, Vector2.Zero));
            _wasPressed = false;
        }
    }
}
