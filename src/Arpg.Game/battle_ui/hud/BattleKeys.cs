using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The one keyboard mapping of the battle: the arrow keys or W A S D steer as the joystick does, and the
/// keys 1 to 4 press the skill buttons 0 to 3.
/// </summary>
public static class BattleKeys
{
    private static readonly (GameKey Keys, Vector2 Direction)[] Directions =
    [
        (GameKey.Up | GameKey.W, new Vector2(0f, 1f)),
        (GameKey.Down | GameKey.S, new Vector2(0f, -1f)),
        (GameKey.Left | GameKey.A, new Vector2(-1f, 0f)),
        (GameKey.Right | GameKey.D, new Vector2(1f, 0f)),
    ];

    private static readonly GameKey[] Buttons = [GameKey.Digit1, GameKey.Digit2, GameKey.Digit3, GameKey.Digit4];

    /// <summary>The direction the held keys point in (y up, unit length), zero for none or opposite keys.</summary>
    public static Vector2 Direction(InputSnapshot input)
    {
        ArgumentNullException.ThrowIfNull(input);
        var sum = Vector2.Zero;
        foreach (var (keys, direction) in Directions)
        {
            if (input.IsHeld(keys))
            {
                sum += direction;
            }
        }

        return sum == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(sum);
    }

    /// <summary>The skill button whose key went down this frame (the lowest first), or -1.</summary>
    public static int PressedButton(InputSnapshot input)
    {
        ArgumentNullException.ThrowIfNull(input);
        for (var i = 0; i < Buttons.Length; i++)
        {
            if (input.WentDown(Buttons[i]))
            {
                return i;
            }
        }

        return -1;
    }
}
