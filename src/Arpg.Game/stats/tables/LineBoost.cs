using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// A battle value raised by the skill's own legendary line: which of the line's values counts, and the line
/// that stands in when the skill's own one is missing (none for most skills).
/// </summary>
public readonly record struct LineBoost(LineValue Value, CalcKey Fallback = CalcKey.None)
{
    /// <summary>The value of the line this boost reads.</summary>
    public int Of(ItemPropt line) => Value == LineValue.Val1 ? line.val1 : line.val2;
}
