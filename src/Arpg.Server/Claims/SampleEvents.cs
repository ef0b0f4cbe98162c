using System.Text.Json.Nodes;
using Arpg.Server.Rules;

namespace Arpg.Server.Claims;

/// <summary>
/// The starting events of a new player: "start_in" and "end_in" are how a template gives a window it cannot
/// know, in seconds from now (negative: in the past).
/// </summary>
internal static class SampleEvents
{
    public static JsonArray Stamp(JsonArray events, long now)
    {
        var stamped = new JsonArray();
        foreach (var node in events)
        {
            var ev = node!.DeepClone().AsObject();
            if (ev.Remove("start_in", out var start) && start is JsonValue s)
            {
                ev["start_date"] = now + s.GetValue<long>();
            }

            if (ev.Remove("end_in", out var end) && end is JsonValue e)
            {
                ev["end_date"] = now + e.GetValue<long>();
            }

            if (ev["user"] is null)
            {
                ev["user"] = new JsonObject { ["cnt"] = 0 };
            }

            stamped.Add(ev);
        }

        return stamped;
    }

    /// <summary>The event numbered <paramref name="no"/> in the player's list, or null.</summary>
    public static JsonObject? Find(JsonArray events, long no) => events.OfType<JsonObject>().FirstOrDefault(e => e.GetLong("no", -1) == no);
}
