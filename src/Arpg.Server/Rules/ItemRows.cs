using System.Text.Json.Nodes;
using Arpg.Rules;
using Arpg.Server.Content;

namespace Arpg.Server.Rules;

/// <summary>The item rows and the calc keys of the property rows, read from the served tables.</summary>
public sealed class ItemRows
{
    private readonly Dictionary<long, ItemRow> _items = [];
    private readonly Dictionary<long, string> _proptKeys = [];

    private ItemRows()
    {
    }

    /// <summary>Reads CFG_ITEM and CFG_ITEM_PROPT of the content; a missing table reads as empty.</summary>
    public static ItemRows Of(ServerContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        var rows = new ItemRows();
        foreach (var row in Rows(content, "CFG_ITEM"))
        {
            var no = row.GetLong("no", -1);
            rows._items[no] = new ItemRow(
                no,
                Text(row, "i_type"),
                Text(row, "equip_type"),
                (int)row.GetLong("grade"),
                new EquipNeeds((int)row.GetLong("req_lv"), (int)row.GetLong("req_str"), (int)row.GetLong("req_dex"), (int)row.GetLong("req_intel")));
        }

        foreach (var row in Rows(content, "CFG_ITEM_PROPT"))
        {
            rows._proptKeys[row.GetLong("no", -1)] = Text(row, "calc_key");
        }

        return rows;
    }

    /// <summary>The row of an item number, or null.</summary>
    public ItemRow? Find(long no) => _items.GetValueOrDefault(no);

    /// <summary>A stored piece as the attribute sums see it: its row's needs and its own property lines.</summary>
    public WornPiece Worn(ItemRow row, JsonObject piece)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(piece);
        var lines = new List<PropertyLine>();
        AddLines(piece["base_propts"], lines);
        AddLines(piece["add_propts"], lines);
        return new WornPiece(row.Needs, lines);
    }

    private void AddLines(JsonNode? array, List<PropertyLine> into)
    {
        if (array is not JsonArray lines)
        {
            return;
        }

        foreach (var line in lines.OfType<JsonObject>())
        {
            if (_proptKeys.TryGetValue(line.GetLong("no", -1), out var key))
            {
                into.Add(new PropertyLine(key, (int)line.GetLong("val1"), (int)line.GetLong("val2")));
            }
        }
    }

    private static IEnumerable<JsonObject> Rows(ServerContent content, string name) =>
        content.Tables.FirstOrDefault(t => t.Name == name) is { } table && JsonNode.Parse(table.RowsJson) is JsonArray array
            ? array.OfType<JsonObject>()
            : [];

    private static string Text(JsonObject row, string key) =>
        row[key] is JsonValue v && v.TryGetValue<string>(out var s) ? s : "";
}
