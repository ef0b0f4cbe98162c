/*
 * Turns the sheet's fields into the strings shown to the player, reading them at call time and
 * changing nothing. Numbers go through Fmt, which uses the invariant culture, so a decimal keeps
 * its point whatever the locale of the machine. Resistances pass through Resi first, and the two
 * experience per cents through Percent.
 */
using System.Globalization;

namespace Arpg.Game;

public sealed partial class UnitStats
{
    public string GetLvText() => Fmt("{0}", LV);

    /// <summary>
    /// The cap is tested first, so GetPlayerNeedExp is not called for a level at or above MAX_LV.
    /// </summary>
    public string GetExpText() => LV >= MAX_LV ? "Max" : Fmt("Exp {0} / {1}", EXP, MN_Formula.GetPlayerNeedExp(LV));

    public string GetExpText2() => LV >= MAX_LV ? "Max" : Fmt("Exp {0:0.0}%", Percent(EXP, MN_Formula.GetPlayerNeedExp(LV)));

    public string GetStatsPointText() => Fmt("{0}", STATS_POINT);

    /// <summary>
    /// Pages count from 1 and the array from 0: page 1 reads SKILL_POINT[0]. A page outside 1 to 3
    /// throws.
    /// </summary>
    public string GetSkillPointText(int page) => Fmt("{0}", SKILL_POINT[page - 1]);

    public string GetAwakenLvText() => Fmt("{0}", AWAKEN_LV);

    /// <summary>
    /// Awakening has no cap test here, so this text shows the two numbers at any awaken level.
    /// </summary>
    public string GetAwakenExpText() => Fmt("Exp {0} / {1}", AWAKEN_EXP, MN_Formula.GetPlayerNeedAwakenExp(AWAKEN_LV));

    public string GetAwakenExpText2() => Fmt("Exp {0:0.0}%", Percent(AWAKEN_EXP, MN_Formula.GetPlayerNeedAwakenExp(AWAKEN_LV)));

    public string GetAwakenPointText() => Fmt("{0}", AWAKEN_POINT);

    public string GetBloodDmgText() => Fmt("{0} ~ {1}", BLOOD_DMG[0], BLOOD_DMG[1]);

    public string GetDarkDmgText() => Fmt("{0} ~ {1}", DARK_DMG[0], DARK_DMG[1]);

    public string GetPsnDmgText() => Fmt("{0} ~ {1}", PSN_DMG[0], PSN_DMG[1]);

    public string GetAtkPerSecText() => Fmt("{0:0.00}", ATK_PER_SEC);

    public string GetCastTimeText() => Fmt("{0}%", CAST_TIME);

    public string GetAccText() => Fmt("{0}", ACC);

    public string GetCoolDownText() => Fmt("{0}%", COOL_DOWN);

    public string GetCricText() => Fmt("{0:0.00}%", CRIC);

    /// <summary>
    /// CRID holds the part above a normal hit: a stored 50 shows as 150%.
    /// </summary>
    public string GetCridText() => Fmt("{0}%", CRID + 100);

    public string GetDefText() => Fmt("{0}", DEF);

    public string GetBloodResiText() => Resi(BLOOD_RESI);

    public string GetDarkResiText() => Resi(DARK_RESI);

    public string GetPsyResiText() => Resi(PSY_RESI);

    public string GetFireResiText() => Resi(FIRE_RESI);

    public string GetColdResiText() => Resi(COLD_RESI);

    public string GetLtnResiText() => Resi(LTN_RESI);

    public string GetPsnResiText() => Resi(PSN_RESI);

    public string GetLifeText() => Fmt("{0}", LIFE_MAX);

    public string GetLifeRgnText() => Fmt("{0}", LIFE_RGN);

    public string GetLifeBeadRateText() => Fmt("{0}%", LIFE_BEAD_RATE);

    public string GetLifeBeadText() => Fmt("{0}", LIFE_BEAD);

    public string GetDGText() => Fmt("{0}", DG);

    public string GetMspdText() => Fmt("{0}%", MSPD);

    /// <summary>
    /// The 75% is text only. The stored value is not clamped here, so 90 reads "90% (MAX 75%)".
    /// </summary>
    private static string Resi(int v) => Fmt("{0}% (MAX 75%)", v);

    // A need of 0 would show an infinite per cent; there is nothing to fill then.
    private static float Percent(int have, int need) => need <= 0 ? 0f : (float)have / need * 100f;

    private static string Fmt(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
