namespace Arpg.Rules;

/// <summary>What raising a rune or a costume set one level takes; the client shows it and the server spends it.</summary>
public static class UpgradeCosts
{
    /// <summary>The material grades a rune upgrade may take, in the order they are shown.</summary>
    public static IReadOnlyList<int> RuneMaterialGrades { get; } = [2, 3, 4];

    /// <summary>Copies of a rune that raise it from <paramref name="lv"/> to the next level.</summary>
    public static int RuneNeedCnt(int lv) => Clamp(CeilLong(MathF.Pow((lv + 1) / 6.3f * (lv + 1), 1.2f)) + 1);

    /// <summary>Pieces of the material of <paramref name="grade"/> a rune upgrade from <paramref name="lv"/> takes; 0 for none.</summary>
    public static int RuneMaterialCnt(int grade, int lv)
    {
        var s = RuneMaterialFromLv(grade);
        if (s == 0 || lv < s)
        {
            return 0;
        }

        var n = lv - (s - 1);
        return Clamp(CeilLong(MathF.Pow(n / 6.3f * n, 1.02f)));
    }

    /// <summary>The rune level from which a material grade is needed; 0 for a grade never needed.</summary>
    public static int RuneMaterialFromLv(int grade) => grade switch
    {
        2 => 10,
        3 => 40,
        4 => 70,
        _ => 0,
    };

    /// <summary>The item number of the rune upgrade material of a grade (20100, 20101, 20102); 0 for other grades.</summary>
    public static int RuneMaterialNo(int grade) => RuneMaterialFromLv(grade) == 0 ? 0 : 20098 + grade;

    /// <summary>Copies of every piece of a costume set that raise it from <paramref name="lv"/> (0 acquires it).</summary>
    public static int CostumeSetNeedCnt(int lv) => lv switch
    {
        <= 3 => 1,
        <= 6 => 2,
        <= 8 => 3,
        _ => lv - 5,
    };

    private static long CeilLong(float x)
    {
        var c = MathF.Ceiling(x);
        return float.IsNaN(c) ? 0 : c >= 9.2e18f ? long.MaxValue : c <= -9.2e18f ? long.MinValue : (long)c;
    }

    private static int Clamp(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;
}
