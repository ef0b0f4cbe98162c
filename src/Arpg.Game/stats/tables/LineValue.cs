namespace Arpg.Game;

/// <summary>Which of an item line's values a skill rule reads.</summary>
public enum LineValue
{
    Val1,
    Val2,
}
