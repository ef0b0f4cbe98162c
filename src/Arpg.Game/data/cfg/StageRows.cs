using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>What Adventure and Rifts stage rows read alike: groups, derived monster counts, drops, group pick.</summary>
internal static class StageRows
{
    /// <summary>The keys ahead of the Rifts final monsters: place, map, groups and the derived monster counts.</summary>
    public static void ReadHead<T>(T root, out int no, out int act, out int stage, out int mapNo, ref List<CfgMonsterGroup> groups, ref Dictionary<int, int> monsterNos)
        where T : struct, IJsonView<T>
    {
        no = root.Int("no");
        act = root.Int("act");
        stage = root.Int("stage");
        mapNo = root.Int("map_no");
        (groups ??= []).Clear();
        (monsterNos ??= []).Clear();
        ReadGroups(root, groups, monsterNos);
    }

    /// <summary>The keys after the Rifts final monsters: boss, drops and the final-stage flag.</summary>
    public static void ReadTail<T>(T root, out int bossNo, out JsonObject? dropInfo, out bool isFinal)
        where T : struct, IJsonView<T>
    {
        bossNo = root.Int("boss_no");
        dropInfo = ReadDropInfo(root);
        isFinal = root.Flag("is_final");
    }

    public static void ReadGroups<T>(T root, List<CfgMonsterGroup> groups, Dictionary<int, int> monsterNos)
        where T : struct, IJsonView<T>
    {
        var table = MN_Data.Cfg.cfgMonsterGroups;
        var nos = root.Arr("m_group_nos");
        for (var i = 0; i < nos.Count; i++)
        {
            var g = nos.IntAt(i, "m_group_nos");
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

    /// <summary>
    /// The drop information in object form; an array is the grade list of an object without a boss drop. Drop
    /// information whose grade list is missing or malformed (an entry without a whole "grade" from 1 to 5 and a
    /// whole "rate") is logged and read as none, so the stage drops nothing rather than failing when played.
    /// </summary>
    public static JsonObject? ReadDropInfo<T>(T root)
        where T : struct, IJsonView<T>
    {
        JsonObject? info;
        switch (root.KindOf("drop_info"))
        {
            case JsonValueKind.Undefined:
                return null;
            case JsonValueKind.Array:
                var arr = root.NodeOf("drop_info")!;
                info = new JsonObject { ["grade"] = arr.Parent is null ? arr : arr.DeepClone(), ["boss"] = 0 };
                break;
            case JsonValueKind.Object:
                info = (JsonObject)root.NodeOf("drop_info")!;
                break;
            default:
                // Readers expect the "grade" list; anything else is no drop information at all.
                EngineHost.CurrentOrNull?.Log.Warning("drop_info is neither an object nor an array; the stage drops nothing");
                return null;
        }

        if (MalformedGrade(info) is { } why)
        {
            EngineHost.CurrentOrNull?.Log.Warning("drop_info " + why + "; the stage drops nothing");
            return null;
        }

        return info;
    }

    // What is wrong with the grade list, or null when every entry reads.
    private static string? MalformedGrade(JsonObject info)
    {
        if (info["grade"] is not JsonArray grades)
        {
            return "has no \"grade\" list";
        }

        for (var i = 0; i < grades.Count; i++)
        {
            if (!TryDropEntry(grades[i], out var g, out _) || g is < 1 or > 5)
            {
                return "grade entry " + CfgRef.Num(i) + " is not a grade 1 to 5 with a rate";
            }
        }

        return null;
    }

    /// <summary>One entry of a grade list: a whole "grade" and a whole "rate"; false for anything else.</summary>
    public static bool TryDropEntry(JsonNode? entry, out int grade, out int rate)
    {
        grade = rate = 0;
        return entry is JsonObject e && Whole(e["grade"], out grade) && Whole(e["rate"], out rate);
    }

    private static bool Whole(JsonNode? n, out int value)
    {
        value = 0;
        return n is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue(out value);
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
