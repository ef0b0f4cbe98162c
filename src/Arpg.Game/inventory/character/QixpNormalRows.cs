/*
 * Holds the fixed table from which QixpNormalPanel.UpdateListUI makes its rows. Each entry pairs a
 * localization key with a function that formats one property from the stats, so new values appear
 * when the panel runs the functions again.
 */
namespace Arpg.Game;

/// <summary>The normal panel's property list: its 23 rows in order, a heading (no value) or a labelled value.</summary>
internal static class QixpNormalRows
{
    /// <summary>
    /// Array order is display order, with headings at index 0 and 8. A null function is what marks
    /// a heading, so a data row must have one. The functions expect non-null stats; the panel does
    /// not call them otherwise.
    /// </summary>
    public static readonly (string Key, Func<UnitStats, string>? Value)[] Rows =
    [
        ("uiQixpAttackProperties", null),
        ("uiQixpBloodDmg", s => s.GetBloodDmgText()),
        ("uiQixpDarkDmg", s => s.GetDarkDmgText()),
        ("uiQixpPsnDmg", s => s.GetPsnDmgText()),
        ("uiQixpAtkPerSec", s => s.GetAtkPerSecText()),
        ("uiQixpAcc", s => s.GetAccText()),
        ("uiQixpCric", s => s.GetCricText()),
        ("uiQixpCrid", s => s.GetCridText()),
        ("uiQixpDefenseProperties", null),
        ("uiQixpDef", s => s.GetDefText()),
        ("uiQixpBloodResi", s => s.GetBloodResiText()),
        ("uiQixpDarkResi", s => s.GetDarkResiText()),
        ("uiQixpPsyResi", s => s.GetPsyResiText()),
        ("uiQixpFireResi", s => s.GetFireResiText()),
        ("uiQixpColdResi", s => s.GetColdResiText()),
        ("uiQixpLtnResi", s => s.GetLtnResiText()),
        ("uiQixpPsnResi", s => s.GetPsnResiText()),
        ("uiQixpLife", s => s.GetLifeText()),
        ("uiQixpLifeRgn", s => s.GetLifeRgnText()),
        ("uiQixpLifeBeadRate", s => s.GetLifeBeadRateText()),
        ("uiQixpLifeBead", s => s.GetLifeBeadText()),
        ("uiQixpDg", s => s.GetDGText()),
        ("uiQixpMspd", s => s.GetMspdText()),
    ];
}
