using System.Text.Json.Nodes;
using ostrel;

namespace Arpg.Game;

/// <summary>The gamble character's level rows ("upgrade" of its config): the current, the next and the last.</summary>
public readonly record struct GambleLevels(JsonObject? Cur, JsonObject? Next, JsonObject? Max)
{
    public static GambleLevels Find(JsonObject? info, int lv)
    {
        JsonObject? cur = null, next = null, max = null;
        if (info?["upgrade"] is JsonArray rows)
        {
            for (var i = 0; i < rows.Count; i++)
            {
                if (rows[i] is not JsonObject row)
                {
                    continue;
                }

                var rowLv = JsonRead.IntOr(row, "lv", 0);
                cur = rowLv == lv ? row : cur;
                next = rowLv == lv + 1 ? row : next;
                max = i == rows.Count - 1 ? row : max;
            }
        }

        return new GambleLevels(cur, next, max);
    }

    /// <summary>
    /// At the top: at or past the last row's level, or with no row for the next level (a gap in the content
    /// reads as the highest level rather than failing).
    /// </summary>
    public bool IsTop(int lv) => Next is null || Max is null || lv >= JsonRead.IntOr(Max, "lv", 0);

    /// <summary>A row's text: its level, the highest level of its rewards and its required level.</summary>
    public static string Text(JsonObject? row)
    {
        if (row is null)
        {
            return "";
        }

        var hi = row["rwds"]?["lv"] is JsonArray { Count: > 1 } pair ? pair[1]!.GetValue<int>() : 0;
        return MN_Local.Localize("uiGambleDesc", JsonRead.IntOr(row, "lv", 0), hi, JsonRead.IntOr(row, "req_lv", 0));
    }

    /// <summary>The next row's needs as listed ({"no","cnt"}; no level formula here).</summary>
    public List<GambleRules.Need> NextNeeds() =>
        (Next?["need_items"] as JsonArray)?.OfType<JsonObject>().Select(n => new GambleRules.Need(JsonRead.IntOr(n, "no", 0), JsonRead.IntOr(n, "cnt", 0))).ToList() ?? [];
}
