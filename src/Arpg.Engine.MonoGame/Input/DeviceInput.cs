using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Arpg.Engine.MonoGame.Input;

/// <summary>
/// The window's mouse and keyboard as the engine's input: the left button is touch 0, Escape is the
/// back key, F1..F12 and typed characters arrive as they went down this frame, and the game keys (arrows,
/// W A S D, the digits 1 to 4 of the main row or the keypad) both held and as they went down. Presses are
/// latched from the window's events as well as polled once a frame, so one that is released before the
/// next frame (a touchpad tap) still counts.
/// </summary>
public sealed class DeviceInput : IDisposable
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
    private readonly PressLatch _button = new();
    private readonly PressLatch _back = new();
    private readonly PressLatch[] _functions = new PressLatch[FunctionKeys.Length];
    private readonly PressLatch[] _gameKeys = new PressLatch[GameKeys.Length];
    private readonly SdlMouseButtons? _buttonEvents;
    private readonly GameWindow _window;
    private readonly char[] _typed = new char[64];
    private readonly object _gate = new();
    private int _typedCount;
    private int _lastWheel;
    private bool _hasWheel;

    /// <summary>Listens to the window's typed characters, keys and mouse buttons.</summary>
    public DeviceInput(GameWindow window)
    {
        ArgumentNullException.ThrowIfNull(window);
        for (var i = 0; i < _functions.Length; i++)
        {
            _functions[i] = new PressLatch();
        }

        for (var i = 0; i < _gameKeys.Length; i++)
        {
            _gameKeys[i] = new PressLatch();
        }

        _window = window;
        window.TextInput += OnTextInput;
        window.KeyDown += OnKeyDown;
        window.KeyUp += OnKeyUp;
        _buttonEvents = SdlMouseButtons.TryStart(_button);
    }

    /// <summary>True when mouse presses are heard from the window's events, not only polled.</summary>
    public bool HearsButtonEvents => _buttonEvents is not null;

    /// <summary>Stops listening to the window.</summary>
    public void Dispose()
    {
        _window.TextInput -= OnTextInput;
        _window.KeyDown -= OnKeyDown;
        _window.KeyUp -= OnKeyUp;
        _buttonEvents?.Dispose();
    }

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
            _pointer.Sample(_button.Sample(mouse.LeftButton == ButtonState.Pressed), position, next);
        }
        else
        {
            // A click that brings the window back is not played into the game later.
            _button.Clear();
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
        if (WentDown(_back, keys, Keys.Escape, active))
        {
            next.BackKeyDown = true;
        }

        for (var i = 0; i < FunctionKeys.Length; i++)
        {
            if (WentDown(_functions[i], keys, FunctionKeys[i], active))
            {
                next.FunctionKeysDown |= (FunctionKey)(1u << i);
            }
        }

        for (var i = 0; i < GameKeys.Length; i++)
        {
            var (key, first, second) = GameKeys[i];
            var latch = _gameKeys[i];
            if (WentDown(latch, keys.IsKeyDown(first) || keys.IsKeyDown(second), active))
            {
                next.KeysDown |= key;
            }

            if (active && latch.IsDown)
            {
                next.KeysHeld |= key;
            }
        }

        lock (_gate)
        {
            if (active)
            {
                next.AddText(_typed.AsSpan(0, _typedCount));
            }

            _typedCount = 0;
        }
    }

    private static bool WentDown(PressLatch latch, KeyboardState keys, Keys key, bool active) =>
        WentDown(latch, keys.IsKeyDown(key), active);

    private static bool WentDown(PressLatch latch, bool held, bool active)
    {
        if (!active)
        {
            // Strokes made elsewhere are dropped; a key still held when the window comes back is no new press.
            latch.Clear();
            latch.Sample(held);
            return false;
        }

        var was = latch.IsDown;
        return latch.Sample(held) && !was;
    }

    private PressLatch? LatchOf(Keys key)
    {
        if (key == Keys.Escape)
        {
            return _back;
        }

        var i = Array.IndexOf(FunctionKeys, key);
        if (i >= 0)
        {
            return _functions[i];
        }

        for (var g = 0; g < GameKeys.Length; g++)
        {
            if (GameKeys[g].First == key || GameKeys[g].Second == key)
            {
                return _gameKeys[g];
            }
        }

        return null;
    }

    private void OnKeyDown(object? sender, InputKeyEventArgs e) => LatchOf(e.Key)?.Record(true);

    private void OnKeyUp(object? sender, InputKeyEventArgs e) => LatchOf(e.Key)?.Record(false);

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
