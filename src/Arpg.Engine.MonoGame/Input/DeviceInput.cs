using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Arpg.Engine.MonoGame.Input;

/// <summary>
/// The window's mouse and keyboard as the engine's input: the left button is touch 0, Escape is the
/// back key, F1..F12 and typed characters arrive as they went down this frame, and the game keys (arrows,
/// W A S D, the digits 1 to 4 of the main row or the keypad) both held and as they went down.
/// </summary>
public sealed class DeviceInput
{
    private static readonly Keys[] FunctionKeys =
        [Keys.F1, Keys.F2, Keys.F3, Keys.F4, Keys.F5, Keys.F6, Keys.F7, Keys.F8, Keys.F9, Keys.F10, Keys.F11, Keys.F12];

    // Each game key with the keyboard keys that stand for it.
    private static readonly (GameKey Key, Keys First, Keys Second)[] GameKeys =
    [
        (GameKey.Up, Keys.Up, Keys.Up), (GameKey.Down, Keys.Down, Keys.Down), (GameKey.Left, Keys.Left, Keys.Left), (GameKey.Right, Keys.Right, Keys.Right),
        (GameKey.W, Keys.W, Keys.W), (GameKey.A, Keys.A, Keys.A), (GameKey.S, Keys.S, Keys.S), (GameKey.D, Keys.D, Keys.D),
        (GameKey.Digit1, Keys.D1, Keys.NumPad1), (GameKey.Digit2, Keys.D2, Keys.NumPad2), (GameKey.Digit3, Keys.D3, Keys.NumPad3), (GameKey.Digit4, Keys.D4, Keys.NumPad4),
    ];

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

            foreach (var (key, first, second) in GameKeys)
            {
                if (keys.IsKeyDown(first) || keys.IsKeyDown(second))
                {
                    next.KeysHeld |= key;
                }

                if (WentDown(keys, first) || WentDown(keys, second))
                {
                    next.KeysDown |= key;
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
