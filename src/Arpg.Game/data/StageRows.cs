using System.Text.Json.Nodes;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>What Adventure and Rifts stage rows read alike: groups, derived monster counts, drops, group pick.</summary>
internal static class StageRows
{
    public static void ReadGroups(JsonObject root, List<CfgMonsterGroup> groups, Dictionary<int, int> monsterNos)
    {
        var table = MN_Data.Cfg.cfgMonsterGroups;
        var nos = JsonRead.Arr(root, "m_group_nos");
        for (var i = 0; i < nos.Count; i++)
        {
            var g = JsonRead.IntAt(nos, i, "m_group_nos");
            if (!table.TryGetValue(g, out var group))
            {
                throw new CfgReadException(CfgRef.Index("m_group_nos", i), "monster group " + CfgRef.Num(g) + " has no row in CFG_MONSTER_GROUP");
            }

            groups.Add(group);
            foreach (var entry in group.datas)
            {
                foreach (var m in entry.monsterNos)
                {
                    if (!monsterNos.TryGetValue(m, out var had) || had < entry.maxCnt)
                    {
                        monsterNos[m] = entry.maxCnt;
                    }
                }
            }
        }
    }

    /// <summary>The drop information in object form; an array is the grade list of an object without a boss drop.</summary>
    public static JsonObject? ReadDropInfo(JsonObject root)
    {
        if (!root.TryGetPropertyValue("drop_info", out var node))
        {
            return null;
        }

        switch (node)
        {
            case JsonArray arr:
                return new JsonObject { ["grade"] = arr.DeepClone(), ["boss"] = 0 };
            case JsonObject obj:
                return obj;
            default:
                // Readers expect the "grade" list; anything else is no drop information at all.
                EngineHost.CurrentOrNull?.Log.Warning("drop_info is neither an object nor an array; the stage drops nothing");
                return null;
        }
    }

    /// <summary>A group by plain weight (no extra chance for the first); the first group when every weight is 0.</summary>
    public static CfgMonsterGroup GetRandomMonsterGroup(List<CfgMonsterGroup> groups, IRandomSource random)
    {
        var sum = 0;
        foreach (var g in groups)
        {
            sum += g.groupRate;
        }

        var r = sum > 0 ? random.Range(0, sum) : 0;
        var run = 0;
        foreach (var g in groups)
        {
            run += g.groupRate;
            if (run > r)
            {
                return g;
            }
        }

        return groups[0];
    }
}
