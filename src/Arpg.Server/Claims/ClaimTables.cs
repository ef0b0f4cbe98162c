using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Arpg.Server.Content;
using Arpg.Server.Rules;

namespace Arpg.Server.Claims;

/// <summary>
/// The config rows the claim commands read, parsed once per served content rather than on every claim.
/// The rows are shared between requests: read them, never change them.
/// </summary>
internal sealed class ClaimTables
{
    private static readonly ConditionalWeakTable<ServerContent, ClaimTables> Cache = new();

    private readonly Dictionary<string, IReadOnlyList<JsonObject>> _tables;
    private readonly Dictionary<(string, long), JsonObject> _byNo = [];
    private readonly Dictionary<string, JsonObject> _npcInfo = new(StringComparer.Ordinal);

    private ClaimTables(ServerContent content)
    {
        _tables = new Dictionary<string, IReadOnlyList<JsonObject>>(StringComparer.Ordinal);
        foreach (var name in new[] { "CFG_RWD", "CFG_ITEM", "CFG_QUEST", "CFG_NPC" })
        {
            var table = content.Tables.FirstOrDefault(t => t.Name == name);

            // Cloned whole: a clone is built out at once, so later reads from many requests only read.
            var rows = table is not null && JsonNode.Parse(table.RowsJson) is JsonArray parsed
                ? parsed.OfType<JsonObject>().Select(r => (JsonObject)r.DeepClone()).ToList()
                : [];
            _tables[name] = rows;
            foreach (var row in rows)
            {
                if (row.GetLong("no", -1) is var no and >= 0)
                {
                    _byNo[(name, no)] = row;
                }

                if (name == "CFG_NPC" && row["idx"] is JsonValue idx && row["info"] is JsonObject info)
                {
                    _npcInfo[idx.GetValue<string>()] = info;
                }
            }
        }
    }

    public static ClaimTables Of(ServerContent content) => Cache.GetValue(content, c => new ClaimTables(c));

    public IReadOnlyList<JsonObject> Rows(string table) => _tables.GetValueOrDefault(table) ?? [];

    public JsonObject? Row(string table, long no) => _byNo.GetValueOrDefault((table, no));

    public JsonObject? NpcInfo(string idx) => _npcInfo.GetValueOrDefault(idx);
}
