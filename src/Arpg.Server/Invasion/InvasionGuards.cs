using Arpg.Server.Content;

namespace Arpg.Server.Invasion;

/// <summary>
/// Which monsters may guard a line-up: the bosses of the non-final Adventure rows numbered up to the
/// player's clear level; the first guard one numbered above 9999, the second one 9999 or below.
/// </summary>
public static class InvasionGuards
{
    private const int SecondMaxNo = 9999;

    /// <summary>Whether <paramref name="monsterNo"/> may be guard <paramref name="slot"/> (1 or 2) at that clear level.</summary>
    public static bool IsCandidate(ConfigRows rows, long clearMapLv, int slot, long monsterNo) =>
        Candidates(rows, clearMapLv, slot).Contains((int)Math.Clamp(monsterNo, int.MinValue, int.MaxValue));

    /// <summary>The candidates of guard <paramref name="slot"/>, in row order.</summary>
    public static List<int> Candidates(ConfigRows rows, long clearMapLv, int slot)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var list = new List<int>();
        foreach (var row in rows.Adventures)
        {
            if (row.No <= clearMapLv && !row.IsFinal && rows.Monsters.ContainsKey(row.BossNo)
                && (slot == 1 ? row.BossNo > SecondMaxNo : row.BossNo <= SecondMaxNo))
            {
                list.Add(row.BossNo);
            }
        }

        return list;
    }
}
