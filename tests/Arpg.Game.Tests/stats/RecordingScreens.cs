/*
 * Stands in for the battle and village screens and writes each notification into Calls as a short
 * text, so a test can compare both content and order. Data and Qix are the only things it hands
 * back to the logic, and tests may replace them or read them afterwards.
 */
namespace Arpg.Game.Tests;

/// <summary>Both sides of the logic seam with no screen behind them: every call is written down in order.</summary>
internal sealed class RecordingScreens : IBattleScreens, IVillageScreens
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// The maximum of 30 is what shows up as the second number in texts such as "summon 1/30".
    /// </summary>
    public BattleData? Data { get; set; } = new() { maxFinalSummonCnt = 30 };

    /// <summary>
    /// Null until a test supplies a live unit.
    /// </summary>
    public Unit? Qix { get; set; }

    public void UpdateUnitLifeGauge() => Calls.Add("unit life");

    public void UpdateTargetLifeGauge() => Calls.Add("target life");

    /// <summary>
    /// The invariant culture keeps the text the same on a machine that writes decimals with a
    /// comma.
    /// </summary>
    public void UpdateFinalUnitLifeGauge(float rate) => Calls.Add("final life " + rate.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void UpdateFinalUnitLifeGaugeForInvasion() => Calls.Add("invasion life");

    public void UpdateFinalSummonGauge(int val, int maxVal) => Calls.Add($"summon {val}/{maxVal}");

    public void UpdateExp() => Calls.Add("exp");

    public void UpdateHit() => Calls.Add("hit");

    public void ActSkillCoolDowns(int battleSlotNo) => Calls.Add("cooldowns " + battleSlotNo.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void AddTestDamage(int dmg) => Calls.Add("test damage " + dmg.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void UpdateGem() => Calls.Add("gem");

    public void UpdatePostNoti() => Calls.Add("post");

    public void UpdateNoticeNoti() => Calls.Add("notice");

    public void UpdateTop() => Calls.Add("top");
}
