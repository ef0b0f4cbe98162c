using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>One running in-game event and the player's progress in it.</summary>
public sealed class InEvent
{
    public enum EventType { None = 0, HALLOWEEN = 1, HALLOWEEN2 = 2 }

    public int no;
    public EventType eType;
    public JsonObject? eContent;
    public bool isBattle;
    public int startDate;
    public int endDate;
    public int slotIdx;
    public int cnt;

    public void SetJsonData(JsonObject root)
    {
        if (JsonRead.TryInt(root, "no", out var n))
        {
            no = n;
        }

        if (JsonRead.TryStr(root, "e_type", out var t))
        {
            eType = t switch
            {
                "HALLOWEEN" => EventType.HALLOWEEN,
                "HALLOWEEN2" => EventType.HALLOWEEN2,
                _ => eType,
            };
        }

        if (JsonRead.ObjOrNull(root, "e_content") is { } content)
        {
            // A private copy: the reply's tree is not kept alive through the event.
            eContent = content.DeepClone().AsObject();
        }

        isBattle = JsonRead.TryFlag(root, "is_battle", out var b) && b;
        if (JsonRead.TryInt(root, "start_date", out var s))
        {
            startDate = s;
        }

        if (JsonRead.TryInt(root, "end_date", out var e))
        {
            endDate = e;
        }

        if (JsonRead.TryInt(root, "slot_idx", out var idx))
        {
            slotIdx = idx;
        }

        if (JsonRead.ObjOrNull(root, "user") is { } user && JsonRead.TryInt(user, "cnt", out var c))
        {
            cnt = c;
        }
    }
}
