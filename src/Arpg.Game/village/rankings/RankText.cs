using System.Globalization;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>How the ranking lists write a rank, a battle time and a stage.</summary>
public static class RankText
{
    /// <summary>The colour of a rank: the three medal colours, then light white.</summary>
    public static Color RankColor(int rank) => rank switch
    {
        1 => StaticSet.COLOR_RANK_1,
        2 => StaticSet.COLOR_RANK_2,
        3 => StaticSet.COLOR_RANK_3,
        _ => StaticSet.COLOR_LIGHT_WHITE,
    };

    public static string Time(float battleTime) => battleTime.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>
    /// "{difficulty} / {act}-{stage}" of a map level over a mode's stage table; "-" for a
    /// level that names no row (no record, or a table that does not reach it).
    /// </summary>
    public static string Stage(int mapLv, IStageTable table)
    {
        var n = table.Count;
        if (mapLv <= 0 || n <= 0 || !table.TryRow(MapLevels.ToRow(mapLv, n), out var act, out var stage))
        {
            return "-";
        }

        return string.Format(CultureInfo.InvariantCulture, "{0} / {1}-{2}", StaticSet.GetLvOfDiffName(MapLevels.ToDiff(mapLv, n)), act, stage);
    }
}
