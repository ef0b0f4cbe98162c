using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// A skill that remembers whether its legendary line is worn; some also remember a second line, and some
/// bring an extra skill only while the first line is worn (0 for none).
/// </summary>
public readonly record struct LegendaryMark(CalcKey SecondLine = CalcKey.None, int AddSkillNo = 0);
