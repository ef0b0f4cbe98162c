/*
 * Parses the skill table's JSON once into a dictionary of immutable rows that Find then looks up
 * by skill number. Read is the way to build a filled instance, since the constructor is private;
 * Empty serves content with no table. Entries that are not objects or have no usable number are
 * skipped, while a root that is not an array throws.
 */
using System.Text.Json.Nodes;

namespace Arpg.Server.Rules.Growth;

/// <summary>The skill rows of the served CFG_SKILL table, by skill number, read once.</summary>
public sealed class SkillRows
{
    private readonly Dictionary<int, SkillRow> _rows;

    private SkillRows(Dictionary<int, SkillRow> rows) => _rows = rows;

    /// <summary>No rows (content without a skill table).</summary>
    public static SkillRows Empty { get; } = new([]);

    /// <summary>The row of <paramref name="skillNo"/>, or null.</summary>
    public SkillRow? Find(int skillNo) => _rows.GetValueOrDefault(skillNo);

    /// <summary>Reads the rows JSON of CFG_SKILL; a property row without its value keeps the client's default.</summary>
    public static SkillRows Read(string rowsJson)
    {
        var rows = new Dictionary<int, SkillRow>();
        foreach (var node in JsonNode.Parse(rowsJson)!.AsArray())
        {
            if (node is not JsonObject o)
            {
                continue;
            }

            // A missing or non-numeric "no" becomes -1, so the check below drops the row instead
            // of storing it under 0.
            var no = o.GetLong("no", -1);
            if (no < 0)
            {
                continue;
            }

            // Both levels stay 1 unless a property entry supplies "base"; an entry without it
            // passes the current value back as the fallback.
            int reqLv = 1, maxLv = 1;
            if (o["propts"] is JsonArray propts)
            {
                foreach (var p in propts.OfType<JsonObject>())
                {
                    switch (p["key"]?.GetValue<string>())
                    {
                        case "REQ_LV":
                            reqLv = (int)p.GetLong("base", reqLv);
                            break;
                        case "MAX_LV":
                            maxLv = (int)p.GetLong("base", maxLv);
                            break;
                    }
                }
            }

            var details = new HashSet<string>(StringComparer.Ordinal);
            if (o["d_type"] is JsonArray d)
            {
                foreach (var t in d)
                {
                    if (t?.GetValue<string>() is { } s)
                    {
                        details.Add(s);
                    }
                }
            }

            // Assigning by index lets a later row with the same number replace the earlier one,
            // where Add would throw.
            rows[(int)no] = new SkillRow(
                (int)no,
                Text(o, "unit_type"),
                Text(o, "s_type"),
                Text(o, "elemt"),
                Text(o, "u_type"),
                details,
                reqLv,
                maxLv,
                (int)o.GetLong("before_s_no"),
                o.GetLong("is_show") == 1);
        }

        return new SkillRows(rows);
    }

    /// <summary>
    /// "None" is the value SkillRow.LinksTo treats as unset, so an absent element or use type puts
    /// no condition on linking.
    /// </summary>
    private static string Text(JsonObject o, string key) =>
        o[key] is JsonValue v && v.TryGetValue<string>(out var s) ? s : "None";
}
