using System.Text.Json.Nodes;
using Arpg.Server.Rules;

namespace Arpg.Server.Battles;

/// <summary>The event monster of a running battle event, found as the client finds it.</summary>
internal static class BattleEvents
{
    /// <summary>
    /// The monster number of the first event in <paramref name="inEvents"/> that has a battle part and is of
    /// the first event type; 0 when there is none.
    /// </summary>
    public static int EventMonsterNo(JsonNode? inEvents)
    {
        if (inEvents is not JsonArray events)
        {
            return 0;
        }

        foreach (var node in events)
        {
            if (node is not JsonObject e || e.GetLong("is_battle") != 1)
            {
                continue;
            }

            // Any type text but the second event type reads as the first.
            if (e["e_type"] is JsonValue type && type.TryGetValue<string>(out var text) && text == "HALLOWEEN2")
            {
                continue;
            }

            var battle = (e["e_content"] as JsonObject)?["battle"] as JsonObject;
            return battle is null ? 0 : (int)Math.Clamp(battle.GetLong("m_no"), 0, int.MaxValue);
        }

        return 0;
    }
}
