/*
 * Turns a unit's current and maximum life into gauge text and a fill rate; without a unit, only
 * the update count changes.
 */
using System.Globalization;

namespace Arpg.Game;

/// <summary>A battle screen panel showing one unit's life.</summary>
public sealed class UnitInfoPanel
{
    public Unit? unit;
    public string lifeText = "";
    public float lifeRate;
    public int updateCnt;

    public void UpdateLifeGauge()
    {
        updateCnt++;
        if (unit is null)
        {
            return;
        }

        var s = unit.unitData.stats;
        lifeText = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", s.LIFE, s.LIFE_MAX);
        // For example, 30 of 120 gives 0.25.
        lifeRate = s.LIFE_MAX <= 0 ? 0f : (float)s.LIFE / s.LIFE_MAX;
    }
}
