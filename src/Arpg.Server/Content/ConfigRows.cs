using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Server.Content.Rows;

namespace Arpg.Server.Content;

/// <summary>
/// The config tables the server itself decides by, read into typed rows at start: maps, monsters and
/// their groups, the two stage ladders, rewards and items. A table that is not in the content is empty.
/// Stage rows must be numbered 1 to n without gaps and name existing monster groups, as the client
/// assumes when it loads them.
/// </summary>
public sealed class ConfigRows
{
    private Dictionary<int, List<ItemRow>> _equipmentByGrade = [];

    private ConfigRows()
    {
    }

    /// <summary>CFG_MAP by number.</summary>
    public IReadOnlyDictionary<int, MapRow> Maps { get; private init; } = new Dictionary<int, MapRow>();

    /// <summary>CFG_MONSTER by number.</summary>
    public IReadOnlyDictionary<int, MonsterRow> Monsters { get; private init; } = new Dictionary<int, MonsterRow>();

    /// <summary>CFG_MONSTER_GROUP by number.</summary>
    public IReadOnlyDictionary<int, MonsterGroupRow> MonsterGroups { get; private init; } = new Dictionary<int, MonsterGroupRow>();

    /// <summary>CFG_ADVENTURE in row order (row n at index n - 1).</summary>
    public IReadOnlyList<StageRow> Adventures { get; private init; } = [];

    /// <summary>CFG_RIFTS in row order.</summary>
    public IReadOnlyList<StageRow> Rifts { get; private init; } = [];

    /// <summary>CFG_RWD in table order.</summary>
    public IReadOnlyList<RewardRow> Rewards { get; private init; } = [];

    /// <summary>CFG_ITEM by number.</summary>
    public IReadOnlyDictionary<int, ItemRow> Items { get; private init; } = new Dictionary<int, ItemRow>();

    /// <summary>Reads the typed tables out of the served ones.</summary>
    public static ConfigRows Read(IReadOnlyList<ConfigTable> tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        var byName = tables.ToDictionary(t => t.Name, StringComparer.Ordinal);
        var groups = ByNo(Rows(byName, "CFG_MONSTER_GROUP", MonsterGroupRow.Read), g => g.No, "CFG_MONSTER_GROUP");
        var rows = new ConfigRows
        {
            Maps = ByNo(Rows(byName, "CFG_MAP", MapRow.Read), m => m.No, "CFG_MAP"),
            Monsters = ByNo(Rows(byName, "CFG_MONSTER", MonsterRow.Read), m => m.No, "CFG_MONSTER"),
            MonsterGroups = groups,
            Adventures = Ladder(Rows(byName, "CFG_ADVENTURE", r => StageRow.Read(r, isRifts: false)), "CFG_ADVENTURE", groups),
            Rifts = Ladder(Rows(byName, "CFG_RIFTS", r => StageRow.Read(r, isRifts: true)), "CFG_RIFTS", groups),
            Rewards = Rows(byName, "CFG_RWD", RewardRow.Read),
            Items = ByNo(Rows(byName, "CFG_ITEM", ItemRow.Read), i => i.No, "CFG_ITEM"),
        };
        _ = ByNo(rows.Rewards, r => r.No, "CFG_RWD");
        rows._equipmentByGrade = rows.Items.Values.Where(i => i.IsEquipment).OrderBy(i => i.No)
            .GroupBy(i => i.Grade).ToDictionary(g => g.Key, g => g.ToList());
        if ((rows.Adventures.Count > 0 || rows.Rifts.Count > 0) && (rows.RewardOfType("Exp") is null || rows.RewardOfType("Item") is null))
        {
            throw new InvalidDataException("CFG_RWD: battles reward experience and items, so it needs a row of type Exp and one of type Item.");
        }

        return rows;
    }

    /// <summary>The first reward row of <paramref name="type"/>, or null.</summary>
    public RewardRow? RewardOfType(string type) => Rewards.FirstOrDefault(r => r.RewardType == type);

    /// <summary>The reward row an item reward of <paramref name="itemNo"/> names: the Item row of that item, else the first Item row.</summary>
    public RewardRow? RewardOfItem(int itemNo) =>
        Rewards.FirstOrDefault(r => r.RewardType == "Item" && r.ItemNo == itemNo) ?? RewardOfType("Item");

    /// <summary>The equipment rows of <paramref name="grade"/>, by number.</summary>
    public IReadOnlyList<ItemRow> EquipmentOfGrade(int grade) =>
        _equipmentByGrade.TryGetValue(grade, out var list) ? list : [];

    private static List<T> Rows<T>(Dictionary<string, ConfigTable> byName, string name, Func<RowReader, T> read)
    {
        if (!byName.TryGetValue(name, out var table))
        {
            return [];
        }

        var array = JsonNode.Parse(table.RowsJson)!.AsArray();
        var list = new List<T>(array.Count);
        for (var i = 0; i < array.Count; i++)
        {
            list.Add(read(RowReader.Of(array[i], name, i)));
        }

        return list;
    }

    private static Dictionary<int, T> ByNo<T>(IEnumerable<T> rows, Func<T, int> no, string table)
    {
        var map = new Dictionary<int, T>();
        foreach (var row in rows)
        {
            if (!map.TryAdd(no(row), row))
            {
                throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"{table}: row number {no(row)} is given twice."));
            }
        }

        return map;
    }

    private static List<StageRow> Ladder(List<StageRow> rows, string table, Dictionary<int, MonsterGroupRow> groups)
    {
        rows.Sort((a, b) => a.No.CompareTo(b.No));
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].No != i + 1)
            {
                throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"{table}: rows must be numbered 1 to {rows.Count} without gaps; row {i + 1} is missing or given twice."));
            }

            foreach (var group in rows[i].GroupNos)
            {
                if (!groups.ContainsKey(group))
                {
                    throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"{table} row {i + 1}: monster group {group} is not a row of CFG_MONSTER_GROUP."));
                }
            }
        }

        return rows;
    }
}
