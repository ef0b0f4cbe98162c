namespace Arpg.Game;

/// <summary>
/// The guard candidates of the defence line-up: the bosses of the cleared, non-final Adventure rows in row
/// order; the first list holds the numbers above 9999, the second the others. A boss several rows share is
/// listed once per row.
/// </summary>
public static class InvasionGuards
{
    /// <summary>The highest monster number of the second list.</summary>
    public const int SecondListMaxNo = 9999;

    public static (List<CfgMonster> First, List<CfgMonster> Second) Candidates(MN_Data data, int clearMapLv)
    {
        ArgumentNullException.ThrowIfNull(data);
        var first = new List<CfgMonster>();
        var second = new List<CfgMonster>();
        foreach (var row in data.cfgAdventures.Values.OrderBy(r => r.no))
        {
            if (row.no > clearMapLv || row.isFinal || !data.cfgMonsters.TryGetValue(row.bossNo, out var boss))
            {
                continue;
            }

            (row.bossNo > SecondListMaxNo ? first : second).Add(boss);
        }

        return (first, second);
    }
}
