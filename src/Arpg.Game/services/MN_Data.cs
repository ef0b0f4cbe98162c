using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The global state of the client. This part holds the config tables: the table names and versions the
/// server announced, one dictionary of row records per table, and the loader that turns a table's rows
/// into records.
/// </summary>
public sealed partial class MN_Data : Singleton<MN_Data>
{
    public Dictionary<int, string> cfgNames = null!;
    public Dictionary<int, int> cfgVers = null!;
    public Dictionary<int, CfgCostume> cfgCostumes = null!;
    public Dictionary<int, CfgCostumeSet> cfgCostumeSets = null!;
    public Dictionary<int, CfgItemPropt> cfgItemPropts = null!;
    public Dictionary<int, CfgItem> cfgItems = null!;
    public Dictionary<int, CfgSkill> cfgSkills = null!;
    public Dictionary<int, CfgRwd> cfgRwds = null!;
    public Dictionary<int, CfgProd> cfgProds = null!;
    public Dictionary<int, CfgMonster> cfgMonsters = null!;
    public Dictionary<int, CfgMonsterGroup> cfgMonsterGroups = null!;
    public Dictionary<int, CfgMap> cfgMaps = null!;
    public Dictionary<int, CfgAdventure> cfgAdventures = null!;
    public Dictionary<int, CfgQuest> cfgQuests = null!;
    public Dictionary<int, CfgGuideQuest> cfgGuideQuests = null!;
    public Dictionary<string, CfgNpc> cfgNpcs = null!;
    public Dictionary<int, CfgRifts> cfgRifts = null!;

    /// <summary>The server clock in seconds (set from every reply, advanced each second).</summary>
    public int serverTime;

    public MN_Data() => ResetCfgDatas();

    /// <summary>The manager of the current host, for readers that must find the tables read before theirs.</summary>
    internal static MN_Data Cfg => Instance ?? throw new InvalidOperationException("MN_Data is not available (no host, or the application is quitting)");

    /// <summary>Creates or empties the announced names and versions and the fifteen record maps.</summary>
    public void ResetCfgDatas()
    {
        (cfgNames ??= []).Clear();
        (cfgVers ??= []).Clear();
        (cfgCostumes ??= []).Clear();
        (cfgCostumeSets ??= []).Clear();
        (cfgItemPropts ??= []).Clear();
        (cfgItems ??= []).Clear();
        (cfgSkills ??= []).Clear();
        (cfgRwds ??= []).Clear();
        (cfgProds ??= []).Clear();
        (cfgMonsters ??= []).Clear();
        (cfgMonsterGroups ??= []).Clear();
        (cfgMaps ??= []).Clear();
        (cfgAdventures ??= []).Clear();
        (cfgQuests ??= []).Clear();
        (cfgGuideQuests ??= []).Clear();
        (cfgNpcs ??= new Dictionary<string, CfgNpc>(StringComparer.Ordinal)).Clear();
        (cfgRifts ??= []).Clear();
    }

    /// <summary>Builds the records of the announced table number from its rows (the "cfgData" array).</summary>
    public void LoadCfgData(int cfgStep, JsonArray cfgData) => LoadCfgRows(cfgNames[cfgStep], cfgData);

    /// <summary>
    /// Builds the records of a table from its rows, in array order. A row that cannot be read stops the load
    /// with a <see cref="CfgReadException"/> naming the table, the row and the key; a table name that is none
    /// of the fifteen loads nothing.
    /// </summary>
    public void LoadCfgRows(string tName, JsonArray cfgData)
    {
        if (CfgTables.NoOf(tName) == 0)
        {
            return;
        }

        for (var i = 0; i < cfgData.Count; i++)
        {
            LoadRow(tName, i, cfgData[i]);
        }
    }

    /// <summary>The same load from the UTF-8 text of the rows array, building one row's nodes at a time.</summary>
    public void LoadCfgRows(string tName, ReadOnlySpan<byte> cfgDataUtf8, CfgJsonParser? parser = null)
    {
        if (CfgTables.NoOf(tName) == 0)
        {
            return;
        }

        parser ??= new CfgJsonParser();
        var reader = new Utf8JsonReader(cfgDataUtf8);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
        {
            throw new CfgReadException("cfgData", "expected an array of rows").InRow(tName, -1, null);
        }

        var i = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            JsonNode? row;
            try
            {
                row = parser.ReadNode(ref reader);
            }
            catch (CfgReadException e)
            {
                throw e.InRow(tName, i, null);
            }

            LoadRow(tName, i++, row);
        }
    }

    private void LoadRow(string tName, int index, JsonNode? node)
    {
        if (node is not JsonObject row)
        {
            throw new CfgReadException("", "a row must be an object").InRow(tName, index, null);
        }

        try
        {
            switch (tName)
            {
                case CfgTables.CFG_ADVENTURE: Add(cfgAdventures, new CfgAdventure(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
                case CfgTables.CFG_ITEM: Add(cfgItems, new CfgItem(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
                case CfgTables.CFG_GUIDE_QUEST: Add(cfgGuideQuests, new CfgGuideQuest(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
                case CfgTables.CFG_COSTUME_SET: Add(cfgCostumeSets, new CfgCostumeSet(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
                case CfgTables.CFG_PROD: Add(cfgProds, new CfgProd(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
                case CfgTables.CFG_NPC: Add(cfgNpcs, new CfgNpc(), row, static (r, j) => r.SetJsonData(j), static r => r.idx); break;
                case CfgTables.CFG_RWD: Add(cfgRwds, new CfgRwd(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
                case CfgTables.CFG_COSTUME: Add(cfgCostumes, new CfgCostume(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
                case CfgTables.CFG_SKILL: Add(cfgSkills, new CfgSkill(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
                case CfgTables.CFG_RIFTS: Add(cfgRifts, new CfgRifts(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
                case CfgTables.CFG_ITEM_PROPT: Add(cfgItemPropts, new CfgItemPropt(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
                case CfgTables.CFG_MAP: Add(cfgMaps, new CfgMap(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
                case CfgTables.CFG_MONSTER_GROUP: Add(cfgMonsterGroups, new CfgMonsterGroup(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
                case CfgTables.CFG_MONSTER: Add(cfgMonsters, new CfgMonster(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
                case CfgTables.CFG_QUEST: Add(cfgQuests, new CfgQuest(), row, static (r, j) => r.SetJsonData(j), static r => r.no); break;
            }
        }
        catch (CfgReadException e)
        {
            throw e.InRow(tName, index, RowKeyOf(row));
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or JsonException or KeyNotFoundException)
        {
            throw new CfgReadException("", e.Message, e).InRow(tName, index, RowKeyOf(row));
        }
    }

    private static void Add<TKey, TRow>(Dictionary<TKey, TRow> table, TRow record, JsonObject row, Action<TRow, JsonObject> read, Func<TRow, TKey> keyOf)
        where TKey : notnull
    {
        read(record, row);
        var key = keyOf(record);
        if (!table.TryAdd(key, record))
        {
            throw new CfgReadException(key is string ? "idx" : "no", "row key " + key + " is repeated in the table");
        }
    }

    private static string? RowKeyOf(JsonObject row) =>
        row.TryGetPropertyValue("no", out var n) && n is JsonValue v && v.TryGetValue(out int no) ? "no " + CfgRef.Num(no)
        : row.TryGetPropertyValue("idx", out var x) && x is JsonValue xv && xv.TryGetValue(out string? idx) ? "idx " + idx
        : null;
}
