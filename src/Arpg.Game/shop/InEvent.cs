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
        ModeProgress.Opt(root, "no", ref no);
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
        ModeProgress.Opt(root, "start_date", ref startDate);
        ModeProgress.Opt(root, "end_date", ref endDate);
        ModeProgress.Opt(root, "slot_idx", ref slotIdx);
        if (JsonRead.ObjOrNull(root, "user") is { } user)
        {
            ModeProgress.Opt(user, "cnt", ref cnt);
        }
    }
}
