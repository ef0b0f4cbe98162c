using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The game's formulas: monster stats, map modifiers, rolls, damage after defence and resistance, life
/// recovery, experience curves and upgrade costs. Whole numbers are 32-bit; real arithmetic is single
/// precision in the order written; floors round down.
/// </summary>
public static partial class MN_Formula
{
    private static bool IsChampion(CfgMonster row, bool isFinal) => row.isBoss && !isFinal;

    private static bool IsFinalBoss(CfgMonster row, bool isFinal) => row.isBoss && isFinal;

    private static int FloorDiv(int a, float b) => StatMath.Floor(a / b);

    public static int CalcMonsterDMG(CfgMonster row, int lv, bool isFinal)
    {
        var x = IsChampion(row, isFinal) ? (float)lv * row.dmg * 0.5f * 0.01f : (float)lv * row.dmg * 0.01f;
        var d = StatMath.Floor(x);
        return FloorDiv(d, 3f) * 2 + 1;
    }

    /// <summary>Monster accuracy: the row's accuracy is not read.</summary>
    public static int CalcMonsterACC(CfgMonster row, int lv) => lv <= 1140 ? 1 : 1 + lv * 2 - 2280;

    public static int CalcMonsterDEF(CfgMonster row, int lv, bool isFinal)
    {
        var l = lv;
        float a;
        if (IsChampion(row, isFinal))
        {
            a = row.def * 0.5f * 0.01f;
        }
        else if (IsFinalBoss(row, isFinal))
        {
            a = MathF.Min((l - 1) / 780f + 1f, 2f) * row.def * 0.01f;
        }
        else
        {
            a = row.def * 0.01f;
        }

        var v = StatMath.Floor(a * l);
        v += FloorDiv(l - 1, 15f) * 20;
        v += FloorDiv(l - 1, 60f) * 80;
        v += Band(l, 480, 40) + Band(l, 600, 120) + Band(l, 720, 200) + Band(l, 840, 800);
        return Above1140(l, v, 0.15f, 1.15f);
    }

    public static int CalcMonsterLIFE(CfgMonster row, int lv, bool isFinal)
    {
        var l = lv;
        var v = IsFinalBoss(row, isFinal)
            ? StatMath.Floor(MathF.Min((l - 1) / 60f + 3f, 20f) * l * row.life * 0.01f)
            : StatMath.Floor((float)l * 4f * row.life * 0.01f);
        v += FloorDiv(l - 1, 15f) * 10;
        v += FloorDiv(l - 1, 60f) * 50;
        v += 5;
        v += Band(l, 480, 30) + Band(l, 600, 90) + Band(l, 720, 150) + Band(l, 840, 600);
        if (l < 540)
        {
            v = StatMath.Floor(v * 0.95f);
        }

        return Above1140(l, v, 0.5f, 1.5f);
    }

    public static int CalcMonsterRESI(CfgMonster row, int lv, Elemental elemt)
    {
        var l = lv;
        var a = FloorDiv(l - 1, 15f);
        var v = StatMath.Floor(unchecked(a * row.resi) * 0.05f);
        if (elemt == row.elemt)
        {
            v = StatMath.Floor(v * 1.2f);
        }

        v += FloorDiv(l - 1, 60f) * 10;
        v += Band(l, 600, 30) + Band(l, 720, 60) + Band(l, 840, 90);
        return Above1140(l, v, 0.15f, 1.15f);
    }

    /// <summary>What a level band adds: per for every three levels above its start, nothing at or below it.</summary>
    private static int Band(int lv, int from, int per) => lv > from ? FloorDiv(lv - from, 3f) * per : 0;

    /// <summary>Above level 1140 a stat grows by its step for every three levels on top of its start factor.</summary>
    private static int Above1140(int lv, int v, float step, float start) =>
        lv > 1140 ? StatMath.Floor((FloorDiv(lv - 1140, 3f) * step + start) * v) : v;

    public static int CalcMonsterDG(CfgMonster row, int lv) =>
        Math.Max(StatMath.Floor(row.dg * 0.01f * lv), 1) + FloorDiv(lv - 1, 3f) * 5;

    /// <summary>The resistance shift of a difficulty: −8 for every three levels of difficulty.</summary>
    public static int CalcMapReduceResistance(int difficulty) => FloorDiv(difficulty, 3f) * -8;

    public static float CalcMaxBattleTime(BattleMode mode, BattleState state) =>
        mode is BattleMode.Adventure or BattleMode.Rifts or BattleMode.Invasion ? 150f : 210f;

    public static int CalcFinalSummonCnt(BattleMode mode, int mapLv)
    {
        var x = mode switch
        {
            BattleMode.Adventure => StatMath.Floor((mapLv - 1) * 0.21f),
            BattleMode.Rifts => StatMath.Floor(unchecked(mapLv * 3 - 1) * 0.21f),
            _ => 0,
        };
        return Math.Min(x + 30, 200);
    }

    public static int GetChampionDropMaxCnt(BattleMode mode, int mapLv)
    {
        var diff = mode switch
        {
            BattleMode.Adventure => AdventureInfo.GetMapLvToDiff(mapLv),
            BattleMode.Rifts => RiftsInfo.GetMapLvToDiff(mapLv),
            _ => 0,
        };
        return diff > 6 ? 3 : 2;
    }

    public static bool CalcCricRate(float cric) => CalcCricRate(cric, EngineHost.Current.Services.Random);

    /// <summary>Critical when the chance exceeds a whole number drawn from 0 to 99.</summary>
    public static bool CalcCricRate(float cric, IRandomSource random) => cric > random.Range(0, 100);

    public static bool CalcHitRate(float aLv, float aAcc, float dLv, float dDg) =>
        CalcHitRate(aLv, aAcc, dLv, dDg, EngineHost.Current.Services.Random);

    /// <summary>Hits when the chance (at least 20) exceeds a whole number drawn from 0 to 99.</summary>
    public static bool CalcHitRate(float aLv, float aAcc, float dLv, float dDg, IRandomSource random) =>
        GetHitChance(aLv, aAcc, dLv, dDg) > random.Range(0, 100);

    /// <summary>The hit chance in per cent; never below 20.</summary>
    public static float GetHitChance(float aLv, float aAcc, float dLv, float dDg)
    {
        var a = aLv * 3f + aAcc;
        var d = dLv * 3f + dDg;
        var den = a + 10f + 1f + d / 5f;
        // Only impossible stats make the divisor vanish; they get the floor chance instead of a division by zero.
        if (den == 0f || float.IsNaN(den))
        {
            return 20f;
        }

        return MathF.Max((a + 10f) * 100f / den, 20f);
    }

    public static bool CalcBuffRate(CfgSkill.Buff buff, Unit? unit, Unit? target) =>
        CalcBuffRate(buff, unit, target, EngineHost.Current.Services.Random);

    /// <summary>The buff takes hold when a real drawn from 0 to 100 is below its chance; the units are not read.</summary>
    public static bool CalcBuffRate(CfgSkill.Buff buff, Unit? unit, Unit? target, IRandomSource random) =>
        random.Range(0f, 100f) < buff.rate;

    /// <summary>Damage after defence and resistance (capped at 75); at least 1, raised by the critical bonus.</summary>
    public static int CalcDamage(float dmg, bool isCric, float crid, float def, float resi)
    {
        var sum = def + dmg;
        // No damage against no defence takes no defence share (instead of 0 / 0).
        var r = sum == 0f ? 0f : def / sum;
        var b = StatMath.Floor((dmg - dmg * r) * (MathF.Min(resi, 75f) / -100f + 1f));
        if (b < 1)
        {
            return 1;
        }

        return isCric ? SatAdd(b, StatMath.Floor(crid * b * 0.01f)) : b;
    }

    private static int SatAdd(int a, int b) => StatMath.Clamp((long)a + b);
}
