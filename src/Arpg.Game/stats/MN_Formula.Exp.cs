/*
 * Works out item levels, map and monster experience, level-up needs and upgrade costs from the
 * arguments alone. A map's total is computed first, then cut for a player too strong for it, then
 * raised by the bonus; the monster methods split such a total into shares. Rifts levels count
 * triple. Large products run in long and are clamped to int, so they stop at the limit instead of
 * wrapping.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public static partial class MN_Formula
{
    public static int GetItemLv(BattleMode mode, int mapLv)
    {
        var a = mode == BattleMode.Rifts ? mapLv * 3 : mapLv;
        // A level of 0 or below has no item level (and would divide 0 by 0).
        if (a <= 0)
        {
            return 0;
        }

        // The divisor grows with the level up to 4.8, so level 300 gives 62.5, floored to 62.
        return Math.Min(StatMath.Floor(a / MathF.Min(MathF.Pow(a, 0.285f), 4.8f)), 100);
    }

    public static int GetMapExp(BattleMode mode, int mapLv, int playerLv, int bonus)
    {
        var m = mode == BattleMode.Rifts ? mapLv * 3 : mapLv;
        var b = 0;
        if (mode is BattleMode.Adventure or BattleMode.Rifts)
        {
            b = StatMath.Clamp((long)m * 70);
            // The rate rises 5% per 15 levels: level 31 gives 2170 * 1.1 = 2387, then 50 more.
            b = StatMath.Floor((FloorDiv(m - 1, 15f) * 0.05f + 1f) * b);
            b += 50;
            if (mode == BattleMode.Rifts)
            {
                b = StatMath.Floor(b * 1.2f);
            }
        }

        var k = FloorDiv(playerLv, 34f) + 3;
        var i = GetItemLv(mode, m);
        // Each level the player stands above k + i costs 10%, at most 90%. Adventure with k 4, i
        // 25 and player level 34 is 5 over, so half remains.
        var p = Math.Min(Math.Max(k + i - playerLv, -9), 0) * 0.1f;
        var e = StatMath.Ceil(p * b + b);
        return AddBonus(e, bonus);
    }

    public static int GetMapAwakenExp(BattleMode mode, int mapLv, int playerLv, int bonus)
    {
        var m = mode == BattleMode.Rifts ? mapLv * 3 : mapLv;
        var e = 0;
        if (mode is BattleMode.Adventure or BattleMode.Rifts)
        {
            var b = StatMath.Floor(m * 1.5f);
            var t = m <= 360 ? 240 : 360;
            // Growth restarts above 360: level 390 gives 585 * 2.2 - 211 = 1076. Low levels fall
            // below zero here, hence the minimum of 1 next.
            e = StatMath.Floor((FloorDiv(m - t, 3f) * 0.1f + 1f + FloorDiv(m - t, 15f) * 0.1f) * b) - 211;
            e = Math.Max(e, 1);
            if (mode == BattleMode.Rifts)
            {
                e = StatMath.Floor(e * 1.2f);
            }
        }

        var d = m - 360;
        // Up to 360 a flat 90% is cut. Above that, each player level beyond d costs 3.6%, reaching
        // the same 90% at 25.
        var x = m <= 360 ? -0.9f : Math.Min(Math.Max(d - playerLv, -25), 0) * 0.036f;
        var c = StatMath.Ceil(x * e + e);
        if (d < 0)
        {
            c = StatMath.Clamp((long)c - (long)playerLv * 10);
        }

        c = AddBonus(c, bonus);
        return Math.Max(c, 0);
    }

    public static int GetMonsterExp(BattleMode mode, int mapLv, int mapExp, bool isChampion, bool isFinal)
    {
        if (isFinal)
        {
            return mode switch
            {
                BattleMode.Adventure => mapLv % 15 == 0 ? mapExp : StatMath.Floor(mapExp * 0.5f),
                BattleMode.Rifts => mapLv % 5 == 0 ? mapExp : StatMath.Floor(mapExp * 0.5f / 3f),
                _ => StatMath.Floor(mapExp * 0.5f),
            };
        }

        // Half the total is shared over the kill count: 6000 over 30 gives 100, and a champion is
        // worth ten shares.
        var n = StatMath.Floor(mapExp * 0.5f / SummonCntDivisor(mode, mapLv));
        return isChampion ? StatMath.Clamp((long)n * 10) : n;
    }

    public static int GetAnticipateMapExp(BattleMode mode, int mapLv, int mapExp)
    {
        var whole = mode == BattleMode.Rifts ? mapLv % 5 == 0 : mapLv % 15 == 0;
        if (whole)
        {
            return mapExp;
        }

        var c = SummonCntDivisor(mode, mapLv);
        // The share is floored before it is multiplied back, so 1000 over 30 kills gives 500 + 16
        // * 30 = 980.
        return StatMath.Clamp((long)StatMath.Floor(mapExp * 0.5f) + (long)StatMath.Floor(mapExp * 0.5f / c) * c);
    }

    /// <summary>Experience for the next level; beyond the 32-bit range (from level 571) it stays at the largest value.</summary>
    public static int GetPlayerNeedExp(int lv)
    {
        // Level 9 gives 46 * 10 * 10 = 4600; the middle factor gains one every ten levels by whole
        // division.
        var g = StatMath.CeilLong(MathF.Pow((lv + 1) / 6.3f * (lv + 1), 1.38f));
        return StatMath.Clamp(SatMul(SatMul(g, lv / 10 + 10), 10));
    }

    /// <summary>Awakening experience for the next level; beyond the 32-bit range (from level 206) it stays at the largest value.</summary>
    public static int GetPlayerNeedAwakenExp(int awakenLv)
    {
        var a = awakenLv;
        // Stays 30 up to level 30, then climbs from 31: level 35 gives 3 + 31 = 34.
        var f = a <= 30 ? 30 : StatMath.Floor((a - 30) * 0.7f) + 31;
        var g = StatMath.CeilLong(MathF.Pow((a + 1) / 6.3f * (a + 1), 1.48f));
        return StatMath.Clamp(SatAdd(SatMul(SatMul(g, a / 10 + 10), f), 500000));
    }

    public static int GetUpgradeRuneNeedCnt(int lv) => Arpg.Rules.UpgradeCosts.RuneNeedCnt(lv);

    public static int GetUpgradeRuneMaterialCnt(int grade, int lv) => Arpg.Rules.UpgradeCosts.RuneMaterialCnt(grade, lv);

    public static int GetUpgradeCostumeNeedCnt(int lv) => Arpg.Rules.UpgradeCosts.CostumeSetNeedCnt(lv);

    public static int GetGambleMaterialNeedCnt(int defaultCnt, int itemLv) => defaultCnt + itemLv / 10;

    /// <summary>
    /// The bonus is a percentage, floored: 250 with 25 gives 312. Below 1 it changes nothing.
    /// </summary>
    private static int AddBonus(int e, int bonus) =>
        bonus >= 1 ? StatMath.Clamp(e + (long)StatMath.Floor((float)((long)e * bonus) * 0.01f)) : e;

    // The kill count before the final wave is at least 30 in every mode; a broken map level must not divide by zero.
    private static int SummonCntDivisor(BattleMode mode, int mapLv) => Math.Max(CalcFinalSummonCnt(mode, mapLv), 1);

    private static long SatMul(long a, long b)
    {
        // Dividing the product back exposes a wrap; the factors' signs then pick the limit.
        var r = a * b;
        return (a != 0 && (r / a != b || (a == -1 && b == long.MinValue))) ? (((a < 0) ^ (b < 0)) ? long.MinValue : long.MaxValue) : r;
    }

    private static long SatAdd(long a, long b)
    {
        var r = a + b;
        // A sum has wrapped only when its sign differs from both operands'.
        return ((a ^ r) & (b ^ r)) < 0 ? (a < 0 ? long.MinValue : long.MaxValue) : r;
    }
}
