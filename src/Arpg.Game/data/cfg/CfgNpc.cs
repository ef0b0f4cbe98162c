using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>One row of CFG_NPC: a non-player character's settings, kept as sent for the screens that read them.</summary>
public sealed class CfgNpc
{
    public string idx = "";
    public JsonObject info = null!;

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        idx = root.Str("idx");
        root.Obj("info");
        info = (JsonObject)root.NodeOf("info")!;
    }
}
