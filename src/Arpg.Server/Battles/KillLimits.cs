using Arpg.Server.Content;
using Arpg.Server.Content.Rows;

namespace Arpg.Server.Battles;

/// <summary>
/// The most kills one battle of a stage can count. Monsters are made once per map, at most one respawn
/// point per area, each drawing one of the stage's groups; a final stage makes only its boss. A battle
/// plays at most one map per <c>MinSecondsPerMap</c> of its time, plus the one it starts on.
/// </summary>
internal readonly record struct KillLimits(int KillsPerMap, int ChampionsPerMap, int Finals)
{
    // Act 4 maps may add one of these at each respawn point.
    private static readonly int[] Act4Specials = [3000, 3010];

    public static KillLimits For(StageRow stage, int difficulty, ConfigRows rows, int eventMonsterNo)
    {
        if (stage.IsFinal)
        {
            return new KillLimits(0, 0, 1);
        }

        var areas = rows.Maps.TryGetValue(stage.MapNo, out var map) ? map.AreaCount : 0;
        var kills = 0;
        var champions = 0;
        foreach (var groupNo in stage.GroupNos)
        {
            var group = rows.MonsterGroups[groupNo];
            var groupKills = 0;
            var groupChampions = 0;
            foreach (var entry in group.Entries)
            {
                var most = entry.MaxCountAt(difficulty);
                groupKills += most;
                if (entry.MonsterNos.Any(no => IsBoss(rows, no)))
                {
                    groupChampions += most;
                }
            }

            kills = Math.Max(kills, groupKills);
            champions = Math.Max(champions, groupChampions);
        }

        if (stage.Act == 4)
        {
            kills++;
            champions += Act4Specials.Any(no => IsBoss(rows, no)) ? 1 : 0;
        }

        if (eventMonsterNo > 0)
        {
            kills++;
            champions += IsBoss(rows, eventMonsterNo) ? 1 : 0;
        }

        return new KillLimits(areas * kills, areas * champions, 1 + stage.FinalMonsterNos.Count);
    }

    /// <summary>The most maps a battle of <paramref name="battleTime"/> seconds can have played.</summary>
    public static long MapsWithin(double battleTime, float minSecondsPerMap) =>
        1 + (long)Math.Floor(battleTime / Math.Max(minSecondsPerMap, 0.001f));

    private static bool IsBoss(ConfigRows rows, int monsterNo) => rows.Monsters.TryGetValue(monsterNo, out var m) && m.IsBoss;
}
