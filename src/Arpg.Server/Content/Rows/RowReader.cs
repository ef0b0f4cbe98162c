using System.Globalization;
using System.Text.Json.Nodes;

namespace Arpg.Server.Content.Rows;

/// <summary>
/// Strict access to the members of one config row. A missing key or a value of another kind throws
/// <see cref="InvalidDataException"/> naming the table, the row and the key, so broken content stops the
/// start instead of failing a player's command later.
/// </summary>
internal readonly struct RowReader
{
    private readonly JsonObject _row;
    private readonly string _where;

    private RowReader(JsonObject row, string where)
    {
        _row = row;
        _where = where;
    }

    /// <summary>The reader of row <paramref name="index"/> of <paramref name="table"/>.</summary>
    public static RowReader Of(JsonNode? row, string table, int index) =>
        At(row, string.Create(CultureInfo.InvariantCulture, $"{table} row {index}"));

    /// <summary>The reader of an object inside a row; <paramref name="where"/> names it in messages.</summary>
    public static RowReader At(JsonNode? node, string where) =>
        node is JsonObject obj ? new RowReader(obj, where) : throw new InvalidDataException($"{where} is not an object.");

    /// <summary>The reader of the object member <paramref name="key"/>.</summary>
    public RowReader Inner(string key) => new(Object(key), $"{_where} \"{key}\"");

    /// <summary>The reader of element <paramref name="index"/> of the array member <paramref name="key"/>.</summary>
    public RowReader Element(JsonArray array, string key, int index) =>
        At(array[index], string.Create(CultureInfo.InvariantCulture, $"{_where} \"{key}\"[{index}]"));

    public bool Has(string key) => _row.ContainsKey(key);

    public int Int(string key) => AsInt(_row[key], key);

    public int OptionalInt(string key, int fallback) => Has(key) ? Int(key) : fallback;

    public string Text(string key) =>
        _row[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : throw Fault(key, "a text");

    public string OptionalText(string key, string fallback) => Has(key) ? Text(key) : fallback;

    public List<int> IntList(string key)
    {
        if (_row[key] is not JsonArray array)
        {
            throw Fault(key, "an array of whole numbers");
        }

        var list = new List<int>(array.Count);
        foreach (var item in array)
        {
            list.Add(AsInt(item, key));
        }

        return list;
    }

    public JsonObject Object(string key) => _row[key] as JsonObject ?? throw Fault(key, "an object");

    public JsonNode? Node(string key) => _row[key];

    public InvalidDataException Fault(string key, string expected) =>
        new($"{_where}: \"{key}\" must be {expected}.");

    private int AsInt(JsonNode? node, string key)
    {
        if (node is JsonValue value)
        {
            if (value.TryGetValue<int>(out var number))
            {
                return number;
            }

            // Parsed numbers also answer as long or double; only whole numbers in range are taken.
            if (value.TryGetValue<long>(out var big) && big is >= int.MinValue and <= int.MaxValue)
            {
                return (int)big;
            }

            if (value.TryGetValue<double>(out var real) && real == Math.Floor(real) && real is >= int.MinValue and <= int.MaxValue)
            {
                return (int)real;
            }
        }

        throw Fault(key, "a whole number");
    }
}
