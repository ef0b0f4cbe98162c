using System.Text.Json.Nodes;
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

    public void SetJsonData(JsonObject root)
    {
        no = JsonRead.Int(root, "no");
        rwdType = ReplaceRwdTypeFromString(JsonRead.Str(root, "rwd_type"));
        rwdVal = JsonRead.Obj(root, "rwd_val");
        nameNo = JsonRead.IntOr(root, "name_no", 0);
        descNo = JsonRead.IntOr(root, "desc_no", 0);
        imgNo = JsonRead.Int(root, "img_no");
    }

    public string GetNameText() => MN_Local.Localize("CFG_RWD_NAME_" + CfgRef.Num(nameNo));

    public string GetDescText() => MN_Local.Localize("CFG_RWD_DESC_" + CfgRef.Num(descNo));

    /// <summary>Whether the reward has a thumbnail picture (the resource manager loads it by <see cref="imgNo"/>).</summary>
    public bool HasThumSprite => imgNo > 0;
}
