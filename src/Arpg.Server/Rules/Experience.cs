namespace Arpg.Server.Rules;

/// <summary>
/// The experience of a map and of its kills, and what each level needs. These are the client's own
/// formulas, computed in the same single precision, so that the experience a client counted during a
/// battle can be checked against the same kills here.
/// </summary>
public static class Experience
{
    /// <summary>Kills needed before the final wave.</summary>
    public static int FinalSummonCount(BattleMode mode, int mapLv)
    {
        var x = mode == BattleMode.Rifts ? Floor(unchecked(mapLv * 3 - 1) * 0.21f) : Floor((mapLv - 1) * 0.21f);
        return Math.Min(x + 30, 200);
    }

    /// <summary>The item level of a map, which rewarded equipment takes.</summary>
    public static int ItemLevel(BattleMode mode, int mapLv)
    {
        var a = mode == BattleMode.Rifts ? mapLv * 3 : mapLv;
        return a <= 0 ? 0 : Math.Min(Floor(a / MathF.Min(MathF.Pow(a, 0.285f), 4.8f)), 100);
    }

    /// <summary>The map's experience for a character of level <paramref name="playerLv"/>.</summary>
    public static int MapExp(BattleMode mode, int mapLv, int playerLv)
    {
        var m = mode == BattleMode.Rifts ? mapLv * 3 : mapLv;
        var b = Clamp((long)m * 70);
        b = Floor((Floor((m - 1) / 15f) * 0.05f + 1f) * b);
        b += 50;
        if (mode == BattleMode.Rifts)
        {
            b = Floor(b * 1.2f);
        }

        var k = Floor(playerLv / 34f) + 3;
        var p = Math.Min(Math.Max(k + ItemLevel(mode, m) - playerLv, -9), 0) * 0.1f;
        return Ceil(p * b + b);
    }

    /// <summary>The map's awakening experience for a character of awakening level <paramref name="awakenLv"/>.</summary>
    public static int MapAwakenExp(BattleMode mode, int mapLv, int awakenLv)
    {
        var m = mode == BattleMode.Rifts ? mapLv * 3 : mapLv;
        var b = Floor(m * 1.5f);
        var t = m <= 360 ? 240 : 360;
        var e = Floor((Floor((m - t) / 3f) * 0.1f + 1f + Floor((m - t) / 15f) * 0.1f) * b) - 211;
        e = Math.Max(e, 1);
        if (mode == BattleMode.Rifts)
        {
            e = Floor(e * 1.2f);
        }

        var d = m - 360;
        var x = m <= 360 ? -0.9f : Math.Min(Math.Max(d - awakenLv, -25), 0) * 0.036f;
        var c = Ceil(x * e + e);
        if (d < 0)
        {
            c = Clamp((long)c - (long)awakenLv * 10);
        }

        return Math.Max(c, 0);
    }

    /// <summary>The experience one kill gives: a final monster, a champion or a normal monster.</summary>
    public static int MonsterExp(BattleMode mode, int mapLv, int mapExp, bool isChampion, bool isFinal)
    {
        if (isFinal)
        {
            return mode == BattleMode.Adventure
                ? mapLv % 15 == 0 ? mapExp : Floor(mapExp * 0.5f)
                : mapLv % 5 == 0 ? mapExp : Floor(mapExp * 0.5f / 3f);
        }

        var n = Floor(mapExp * 0.5f / Math.Max(FinalSummonCount(mode, mapLv), 1));
        return isChampion ? Clamp((long)n * 10) : n;
    }

    /// <summary>Experience for the next level.</summary>
    public static int NeedExp(int lv)
    {
        var g = CeilLong(MathF.Pow((lv + 1) / 6.3f * (lv + 1), 1.38f));
        return Clamp(SaturatingMultiply(SaturatingMultiply(g, lv / 10 + 10), 10));
    }

    /// <summary>Awakening experience for the next awakening level.</summary>
    public static int NeedAwakenExp(int awakenLv)
    {
        var f = awakenLv <= 30 ? 30 : Floor((awakenLv - 30) * 0.7f) + 31;
        var g = CeilLong(MathF.Pow((awakenLv + 1) / 6.3f * (awakenLv + 1), 1.48f));
        return Clamp(Math.Min(SaturatingMultiply(SaturatingMultiply(g, awakenLv / 10 + 10), f), long.MaxValue - 500000) + 500000);
    }

    private static int Floor(float x) => ToInt(MathF.Floor(x));

    private static int Ceil(float x) => ToInt(MathF.Ceiling(x));

    private static long CeilLong(float x)
    {
        var c = MathF.Ceiling(x);
        return float.IsNaN(c) ? 0 : c >= 9.2e18f ? long.MaxValue : c <= -9.2e18f ? long.MinValue : (long)c;
    }

    private static int Clamp(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;

    private static int ToInt(float x) =>
        float.IsNaN(x) ? 0 : x >= 2147483647f ? int.MaxValue : x <= -2147483648f ? int.MinValue : (int)x;

    private static long SaturatingMultiply(long a, long b) =>
        a != 0 && Math.Abs(b) > long.MaxValue / Math.Abs(a) ? ((a < 0) ^ (b < 0) ? long.MinValue : long.MaxValue) : a * b;
}
