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
            if (cfgData[i] is not JsonObject row)
            {
                throw NotAnObject(tName, i);
            }

            LoadRow(tName, i, new NodeView(row));
        }

        AfterTable(tName);
    }

    /// <summary>
    /// The same load from the UTF-8 text of the rows array (a "gcd" reply's "cfgData" or a cache file's),
    /// read as one document without a node per value.
    /// </summary>
    public void LoadCfgRows(string tName, ReadOnlyMemory<byte> cfgDataUtf8, CfgJsonParser? parser = null)
    {
        if (CfgTables.NoOf(tName) == 0)
        {
            return;
        }

        parser ??= new CfgJsonParser();
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(cfgDataUtf8, DocumentOptions);
        }
        catch (JsonException)
        {
            // Malformed text or a repeated key: the node builder finds the row and the key to name.
            LoadByNodes(tName, cfgDataUtf8.Span, parser);
            throw new CfgReadException("cfgData", "the rows are not valid JSON").InRow(tName, -1, null);
        }

        using (doc)
        {
            LoadRows(tName, doc.RootElement, parser);
        }

        AfterTable(tName);
    }

    /// <summary>
    /// Builds the records of the announced table number from the UTF-8 text of a "gcd" reply object or of
    /// its cache file (an object whose "cfgData" holds the rows).
    /// </summary>
    public void LoadCfgDataFromText(int cfgStep, ReadOnlyMemory<byte> replyUtf8, CfgJsonParser? parser = null)
    {
        var tName = cfgNames[cfgStep];
        if (CfgTables.NoOf(tName) == 0)
        {
            return;
        }

        parser ??= new CfgJsonParser();
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(replyUtf8, DocumentOptions);
        }
        catch (JsonException)
        {
            // Malformed text or a repeated key: the node builder reads the rows to name the row and the key.
            LoadByNodes(tName, RowsText(tName, replyUtf8.Span), parser);
            throw new CfgReadException("cfgData", "the rows are not valid JSON").InRow(tName, -1, null);
        }

        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty("cfgData", out var rows))
            {
                throw new CfgReadException("cfgData", "required key is missing").InRow(tName, -1, null);
            }

            LoadRows(tName, rows, parser);
        }

        AfterTable(tName);
    }

    // Checks that need a whole table: the monster numbers the battle's tables call.
    private void AfterTable(string tName)
    {
        if (tName == CfgTables.CFG_MONSTER)
        {
            MonsterRefs.Check(this, Host.Log);
        }
    }

    // The text of the "cfgData" member, found without building the reply's other members.
    private static ReadOnlySpan<byte> RowsText(string tName, ReadOnlySpan<byte> reply)
    {
        var reader = new Utf8JsonReader(reply);
        try
        {
            if (reader.Read() && reader.TokenType == JsonTokenType.StartObject)
            {
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var isRows = reader.ValueTextEquals("cfgData"u8);
                    reader.Read();
                    if (isRows)
                    {
                        return reply[(int)reader.TokenStartIndex..];
                    }

                    reader.Skip();
                }
            }
        }
        catch (JsonException e)
        {
            throw new CfgReadException("", "malformed JSON: " + e.Message, e).InRow(tName, -1, null);
        }

        throw new CfgReadException("cfgData", "required key is missing").InRow(tName, -1, null);
    }

    private void LoadRows(string tName, JsonElement rows, CfgJsonParser parser)
    {
        if (rows.ValueKind != JsonValueKind.Array)
        {
            throw new CfgReadException("cfgData", "expected an array of rows").InRow(tName, -1, null);
        }

        var i = 0;
        foreach (var row in rows.EnumerateArray())
        {
            if (row.ValueKind != JsonValueKind.Object)
            {
                throw NotAnObject(tName, i);
            }

            LoadRow(tName, i++, new ElementView(row, parser));
        }
    }

    private static readonly JsonDocumentOptions DocumentOptions = new() { AllowDuplicateProperties = false };

    private void LoadByNodes(string tName, ReadOnlySpan<byte> utf8, CfgJsonParser parser)
    {
        var reader = new Utf8JsonReader(utf8);
        var i = 0;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
            {
                throw new CfgReadException("cfgData", "expected an array of rows").InRow(tName, -1, null);
            }

            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                JsonNode? node;
                try
                {
                    node = parser.ReadNode(ref reader);
                }
                catch (CfgReadException e)
                {
                    throw e.InRow(tName, i, null);
                }

                if (node is not JsonObject row)
                {
                    throw NotAnObject(tName, i);
                }

                LoadRow(tName, i++, new NodeView(row));
            }
        }
        catch (JsonException e)
        {
            throw new CfgReadException("", "malformed JSON: " + e.Message, e).InRow(tName, i, null);
        }
    }

    private void LoadRow<T>(string tName, int index, T row)
        where T : struct, IJsonView<T>
    {
        try
        {
            switch (tName)
            {
                case CfgTables.CFG_ADVENTURE: { var r = new CfgAdventure(); r.Read(row); Put(cfgAdventures, r.no, r); break; }
                case CfgTables.CFG_ITEM: { var r = new CfgItem(); r.Read(row); Put(cfgItems, r.no, r); break; }
                case CfgTables.CFG_GUIDE_QUEST: { var r = new CfgGuideQuest(); r.Read(row); Put(cfgGuideQuests, r.no, r); break; }
                case CfgTables.CFG_COSTUME_SET: { var r = new CfgCostumeSet(); r.Read(row); Put(cfgCostumeSets, r.no, r); break; }
                case CfgTables.CFG_PROD: { var r = new CfgProd(); r.Read(row); Put(cfgProds, r.no, r); break; }
                case CfgTables.CFG_NPC: { var r = new CfgNpc(); r.Read(row); Put(cfgNpcs, r.idx, r); break; }
                case CfgTables.CFG_RWD: { var r = new CfgRwd(); r.Read(row); Put(cfgRwds, r.no, r); break; }
                case CfgTables.CFG_COSTUME: { var r = new CfgCostume(); r.Read(row); Put(cfgCostumes, r.no, r); break; }
                case CfgTables.CFG_SKILL: { var r = new CfgSkill(); r.Read(row); Put(cfgSkills, r.no, r); break; }
                case CfgTables.CFG_RIFTS: { var r = new CfgRifts(); r.Read(row); Put(cfgRifts, r.no, r); break; }
                case CfgTables.CFG_ITEM_PROPT: { var r = new CfgItemPropt(); r.Read(row); Put(cfgItemPropts, r.no, r); break; }
                case CfgTables.CFG_MAP: { var r = new CfgMap(); r.Read(row); Put(cfgMaps, r.no, r); break; }
                case CfgTables.CFG_MONSTER_GROUP: { var r = new CfgMonsterGroup(); r.Read(row); Put(cfgMonsterGroups, r.no, r); break; }
                case CfgTables.CFG_MONSTER: { var r = new CfgMonster(); r.Read(row); Put(cfgMonsters, r.no, r); break; }
                case CfgTables.CFG_QUEST: { var r = new CfgQuest(); r.Read(row); Put(cfgQuests, r.no, r); break; }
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

    private static void Put<TKey, TRow>(Dictionary<TKey, TRow> table, TKey key, TRow record)
        where TKey : notnull
    {
        if (!table.TryAdd(key, record))
        {
            throw new CfgReadException(key is string ? "idx" : "no", "row key " + key + " is repeated in the table");
        }
    }

    private static CfgReadException NotAnObject(string tName, int index) => new CfgReadException("", "a row must be an object").InRow(tName, index, null);

    // Only asked once a row failed, so a row that reads well costs no text.
    private static string? RowKeyOf<T>(T row)
        where T : struct, IJsonView<T>
    {
        try
        {
            if (row.KindOf("no") == JsonValueKind.Number)
            {
                return "no " + CfgRef.Num(row.Int("no"));
            }

            if (row.KindOf("idx") == JsonValueKind.String)
            {
                return "idx " + row.Str("idx");
            }
        }
        catch (CfgReadException)
        {
            // A row number that is itself broken is not named.
        }

        return null;
    }
}
