using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// The input of one frame. The host owns two: the backend or a test fills <see cref="EngineHost.NextInput"/>,
/// and each step copies it into <see cref="EngineHost.Input"/>, which game code reads.
/// </summary>
public sealed class InputSnapshot
{
    /// <summary>Most touches one frame holds.</summary>
    public const int MaxTouches = 10;

    private readonly TouchPoint[] _touches = new TouchPoint[MaxTouches];
    private readonly char[] _text = new char[64];

    /// <summary>Touches of this frame.</summary>
    public int TouchCount { get; private set; }

    /// <summary>Pointer (mouse) position in screen pixels, y down.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Wheel movement this frame (positive away from the user).</summary>
    public float Wheel { get; set; }

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool BackKeyDown { get; set; }

    /// <summary>Function keys that went down this frame.</summary>
    public FunctionKey FunctionKeysDown { get; set; }

    /// <summary>Game keys held down in this frame.</summary>
    public GameKey KeysHeld { get; set; }

    /// <summary>Game keys that went down this frame (each is also held).</summary>
    public GameKey KeysDown { get; set; }

    /// <summary>Length of the text typed this frame.</summary>
    public int TypedLength { get; private set; }

    /// <summary>Characters typed this frame, in order (backspace arrives as '\b', enter as '\r').</summary>
    public ReadOnlySpan<char> TypedText => _text.AsSpan(0, TypedLength);

    /// <summary>The touch at index i of this frame.</summary>
    public TouchPoint GetTouch(int index) =>
        (uint)index < (uint)TouchCount ? _touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The touch with this id, if any.</summary>
    public bool TryGetTouch(int id, out TouchPoint touch)
    {
        for (var i = 0; i < TouchCount; i++)
        {
            if (_touches[i].Id == id)
            {
                touch = _touches[i];
                return true;
            }
        }

        touch = default;
        return false;
    }

    /// <summary>True when the function key went down this frame.</summary>
    public bool IsDown(FunctionKey key) => (FunctionKeysDown & key) != 0;

    /// <summary>True when any of the game keys is held in this frame.</summary>
    public bool IsHeld(GameKey keys) => (KeysHeld & keys) != 0;

    /// <summary>True when any of the game keys went down this frame.</summary>
    public bool WentDown(GameKey keys) => (KeysDown & keys) != 0;

    /// <summary>Adds a touch to this frame; touches past the tenth are dropped.</summary>
    public void AddTouch(TouchPoint touch)
    {
        if (TouchCount < MaxTouches)
        {
            _touches[TouchCount++] = touch;
        }
    }

    /// <summary>Appends typed characters; characters past the buffer's 64 are dropped.</summary>
    public void AddText(ReadOnlySpan<char> text)
    {
        var n = Math.Min(text.Length, _text.Length - TypedLength);
        text[..n].CopyTo(_text.AsSpan(TypedLength));
        TypedLength += n;
    }

    /// <summary>Empties every field.</summary>
    public void Clear()
    {
        TouchCount = 0;
        Wheel = 0f;
        BackKeyDown = false;
        FunctionKeysDown = FunctionKey.None;
        KeysHeld = GameKey.None;
        KeysDown = GameKey.None;
        TypedLength = 0;
    }

    /// <summary>Copies another snapshot into this one without allocating.</summary>
    public void CopyFrom(InputSnapshot other)
    {
        Array.Copy(other._touches, _touches, other.TouchCount);
        TouchCount = other.TouchCount;
        PointerPosition = other.PointerPosition;
        Wheel = other.Wheel;
        BackKeyDown = other.BackKeyDown;
        FunctionKeysDown = other.FunctionKeysDown;
        KeysHeld = other.KeysHeld;
        KeysDown = other.KeysDown;
        other._text.AsSpan(0, other.TypedLength).CopyTo(_text);
        TypedLength = other.TypedLength;
    }
}
