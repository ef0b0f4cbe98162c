using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Server.Rules.Growth;

namespace Arpg.Server.Content;

/// <summary>
/// The content the server serves, read once at start: the table list (tables.json), each table's rows
/// (tables/{name}.json), served as they stand, the tables the server decides by as typed rows
/// (<see cref="Rows"/>) and the starting user (new_user.json). A broken content folder stops the start
/// with a message naming the file, rather than failing players one command at a time.
/// </summary>
public sealed class ServerContent
{
    private readonly Dictionary<int, ConfigTable> _byNo;
    private readonly string _newUserJson;
    private SkillRows? _skills;

    private ServerContent(IReadOnlyList<ConfigTable> tables, string newUserJson, BoardContent board)
    {
        Board = board;
        Tables = tables;
        Rows = ConfigRows.Read(tables);
        _byNo = tables.ToDictionary(t => t.No);
        _newUserJson = newUserJson;
    }

    /// <summary>Notices, coupons and the sample players of the rankings.</summary>
    public BoardContent Board { get; }

    /// <summary>The tables in the order tables.json lists them.</summary>
    public IReadOnlyList<ConfigTable> Tables { get; }

    /// <summary>The tables the server decides by, as typed rows.</summary>
    public ConfigRows Rows { get; }

    /// <summary>The table with number <paramref name="no"/>, or null.</summary>
    public ConfigTable? Find(int no) => _byNo.GetValueOrDefault(no);

    /// <summary>The typed rows of CFG_SKILL that the growth commands check, read on first use.</summary>
    public SkillRows Skills => LazyInitializer.EnsureInitialized(ref _skills, () =>
        Tables.FirstOrDefault(t => t.Name == "CFG_SKILL") is { } table ? SkillRows.Read(table.RowsJson) : SkillRows.Empty);

    /// <summary>A fresh copy of the starting user.</summary>
    public JsonObject NewUser() => JsonNode.Parse(_newUserJson)!.AsObject();

    /// <summary>The starting user every account gets unless the settings name another.</summary>
    public const string NewUserFile = "new_user.json";

    /// <summary>Reads the content folder. tables.json may be absent (no tables); the starting user must exist.</summary>
    public static ServerContent Load(string folder, string newUserFile = NewUserFile)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentException.ThrowIfNullOrEmpty(newUserFile);
        var tables = new List<ConfigTable>();
        var listPath = Path.Combine(folder, "tables.json");
        if (File.Exists(listPath))
        {
            foreach (var entry in ReadJson(listPath).AsArray())
            {
                tables.Add(ReadTable(folder, listPath, entry));
            }
        }

        var numbers = new HashSet<int>();
        foreach (var table in tables)
        {
            if (!numbers.Add(table.No))
            {
                throw new InvalidDataException($"{listPath}: table number {table.No} is listed twice.");
            }
        }

        var userPath = Path.Combine(folder, newUserFile);
        if (!File.Exists(userPath))
        {
            throw new InvalidDataException($"{userPath} is missing.");
        }

        var newUser = ReadJson(userPath) as JsonObject
            ?? throw new InvalidDataException($"{userPath}: the starting user must be a JSON object.");
        return new ServerContent(tables, newUser.ToJsonString(Json.ReplyJson.Options), BoardContent.Load(folder));
    }

    private static ConfigTable ReadTable(string folder, string listPath, JsonNode? entry)
    {
        if (entry is not JsonObject item
            || item["no"] is not JsonValue noValue || !noValue.TryGetValue<int>(out var no)
            || item["t_name"] is not JsonValue nameValue || !nameValue.TryGetValue<string>(out var name)
            || item["ver"] is not JsonValue verValue || !verValue.TryGetValue<int>(out var ver))
        {
            throw new InvalidDataException($"{listPath}: each entry needs \"no\", \"t_name\" and \"ver\".");
        }

        // The name becomes a file name: only the characters table names use.
        if (name.Length == 0 || !name.All(c => c is (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_'))
        {
            throw new InvalidDataException($"{listPath}: \"{name}\" is not a table name.");
        }

        var rowsPath = Path.Combine(folder, "tables", name + ".json");
        if (!File.Exists(rowsPath))
        {
            throw new InvalidDataException($"{rowsPath} is missing (listed in {listPath}).");
        }

        var rows = ReadJson(rowsPath) as JsonArray
            ?? throw new InvalidDataException($"{rowsPath}: the rows must be a JSON array.");
        return new ConfigTable(no, name, ver, rows.ToJsonString(Json.ReplyJson.Options));
    }

    private static JsonNode ReadJson(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })
                ?? throw new InvalidDataException($"{path} holds null.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"{path}: {e.Message}"), e);
        }
    }
}
