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

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one event through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        root.Opt("no", ref no);
        if (root.TryStr("e_type", out var t))
        {
            type = t switch
            {
                "HALLOWEEN" => Type.HALLOWEEN,
                "HALLOWEEN2" => Type.HALLOWEEN2,
                _ => type,
            };
        }

        if (root.ObjOrNull("e_content") is not null)
        {
            // A private copy: neither the reply's tree nor its parsed bytes are kept alive through the event.
            content = root.NodeOf("e_content")!.DeepClone().AsObject();
        }

        isBattle = root.TryFlag("is_battle", out var b) && b;
        root.Opt("start_date", ref startDate);
        root.Opt("end_date", ref endDate);
        root.Opt("slot_idx", ref slotIdx);
        if (root.ObjOrNull("user") is { } user)
        {
            user.Opt("cnt", ref cnt);
        }
    }
}
