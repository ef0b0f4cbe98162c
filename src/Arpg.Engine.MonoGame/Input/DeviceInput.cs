using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Arpg.Engine.MonoGame.Input;

/// <summary>
/// The window's mouse and keyboard as the engine's input: the left button is touch 0, Escape is the
/// back key, F1..F12 and typed characters arrive as they went down this frame.
/// </summary>
public sealed class DeviceInput
{
    private static readonly Keys[] FunctionKeys =
        [Keys.F1, Keys.F2, Keys.F3, Keys.F4, Keys.F5, Keys.F6, Keys.F7, Keys.F8, Keys.F9, Keys.F10, Keys.F11, Keys.F12];

    private readonly PointerTouch _pointer = new();
    private readonly char[] _typed = new char[64];
    private readonly object _gate = new();
    private int _typedCount;
    private KeyboardState _lastKeys;
    private int _lastWheel;
    private bool _hasWheel;

    /// <summary>Listens to the window's typed characters.</summary>
    public DeviceInput(GameWindow window) => window.TextInput += OnTextInput;

    /// <summary>
    /// Fills the next input. The mouse position is mapped to logical pixels by the given function;
    /// while the window is not active new presses are ignored and a held touch is cancelled.
    /// </summary>
    public void Fill(InputSnapshot next, Func<Point, System.Numerics.Vector2> toLogical, bool active)
    {
        var mouse = Mouse.GetState();
        var position = toLogical(mouse.Position);
        if (active)
        {
            _pointer.Sample(mouse.LeftButton == ButtonState.Pressed, position, next);
        }
        else
        {
            _pointer.Cancel(next);
            next.PointerPosition = position;
        }

        if (_hasWheel && active)
        {
            next.Wheel = (mouse.ScrollWheelValue - _lastWheel) / 120f;
        }

        _lastWheel = mouse.ScrollWheelValue;
        _hasWheel = true;

        var keys = Keyboard.GetState();
        if (active)
        {
            if (WentDown(keys, Keys.Escape))
            {
                next.BackKeyDown = true;
            }

            for (var i = 0; i < FunctionKeys.Length; i++)
            {
                if (WentDown(keys, FunctionKeys[i]))
                {
                    next.FunctionKeysDown |= (FunctionKey)(1u << i);
                }
            }
        }

        _lastKeys = keys;
        lock (_gate)
        {
            if (active)
            {
                next.AddText(_typed.AsSpan(0, _typedCount));
            }

            _typedCount = 0;
        }
    }

    private bool WentDown(KeyboardState keys, Keys key) => keys.IsKeyDown(key) && !_lastKeys.IsKeyDown(key);

    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        var c = e.Character;

        // Backspace and enter are part of typing; other control characters (tab, escape) are not.
        if (char.IsControl(c) && c != '\b' && c != '\r')
        {
            return;
        }

        lock (_gate)
        {
            if (_typedCount < _typed.Length)
            {
                _typed[_typedCount++] = c;
            }
        }
    }
}
