namespace Arpg.Server.Rules;

/// <summary>What dismantling one piece gives, by the piece's grade: the exchange material of its tier.</summary>
public static class ExtractRewards
{
    private static readonly Dictionary<int, (long MaterialNo, int Count)> ByGrade = new()
    {
        [1] = (20010, 2),
        [2] = (20011, 2),
        [3] = (20012, 2),
        [4] = (20013, 2),
        [5] = (20014, 1),
        [6] = (20014, 3),
    };

    /// <summary>The material and count for a grade; grades outside the table give the lowest tier once.</summary>
    public static (long MaterialNo, int Count) For(int grade) =>
        ByGrade.TryGetValue(grade, out var reward) ? reward : (20010, 1);
}
