namespace Arpg.Game;

/// <summary>The training dummies of each grade the damage meter offers.</summary>
public static class ScarecrowGrades
{
    /// <summary>A grade's dummy: its monster number, and whether one stands at the boss spot instead of one at each spot.</summary>
    public readonly record struct Rule(int MonsterNo, bool AtBossSpot);

    /// <summary>By grade; a grade not listed has no dummy.</summary>
    public static IReadOnlyDictionary<int, Rule> ByGrade { get; } = new Dictionary<int, Rule>
    {
        [0] = new(90000, false),
        [1] = new(90001, true),
        [2] = new(90002, true),
    };
}
