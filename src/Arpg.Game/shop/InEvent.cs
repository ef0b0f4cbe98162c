using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>One running in-game event and the player's progress in it.</summary>
public sealed class InEvent
{
    /// <summary>The kinds of event; the wire names them by text, so these numbers never travel.</summary>
    public enum Type { HALLOWEEN = 0, HALLOWEEN2 = 1 }

    public int no;

    /// <summary>The kind; a new record starts as <see cref="Type.HALLOWEEN"/>.</summary>
    public Type type;
    public JsonObject? content;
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
            type = t switch
            {
                "HALLOWEEN" => Type.HALLOWEEN,
                "HALLOWEEN2" => Type.HALLOWEEN2,
                _ => type,
            };
        }

        if (JsonRead.ObjOrNull(root, "e_content") is { } sent)
        {
            // A private copy: the reply's tree is not kept alive through the event.
            content = sent.DeepClone().AsObject();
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
