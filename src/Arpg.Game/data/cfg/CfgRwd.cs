using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One row of CFG_RWD: a reward kind, its type-specific values (kept as sent) and its texts and picture.</summary>
public sealed class CfgRwd
{
    public int no;
    public RwdType rwdType;
    public JsonObject rwdVal = null!;
    public int nameNo;
    public int descNo;
    public int imgNo;

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        no = root.Int("no");
        rwdType = ReplaceRwdTypeFromString(root.Str("rwd_type"));
        root.Obj("rwd_val");
        rwdVal = (JsonObject)root.NodeOf("rwd_val")!;
        nameNo = root.IntOr("name_no", 0);
        descNo = root.IntOr("desc_no", 0);
        imgNo = root.Int("img_no");
    }

    public string GetNameText() => MN_Local.Localize("CFG_RWD_NAME_" + CfgRef.Num(nameNo));

    public string GetDescText() => MN_Local.Localize("CFG_RWD_DESC_" + CfgRef.Num(descNo));

    /// <summary>Whether the reward has a thumbnail picture.</summary>
    public bool HasThumSprite => imgNo > 0;

    /// <summary>The reward's thumbnail; none when the row names no picture.</summary>
    public Sprite? GetThumSprite() => imgNo > 0 ? MN_Res.Instance?.GetRewardThumSprite(imgNo) : null;
}
