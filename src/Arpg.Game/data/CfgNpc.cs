using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>One row of CFG_NPC: a non-player character's settings, kept as sent for the screens that read them.</summary>
public sealed class CfgNpc
{
    public string idx = "";
    public JsonObject info = null!;

    public void SetJsonData(JsonObject root)
    {
        idx = JsonRead.Str(root, "idx");
        info = JsonRead.Obj(root, "info");
    }
}
