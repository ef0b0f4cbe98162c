using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>One row of CFG_MONSTER_GROUP: spawn entries, and the group's weight among a stage's groups.</summary>
public sealed partial class CfgMonsterGroup
{
    public int no;
    public List<GroupData> datas = null!;
    public int groupRate;

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        no = root.Int("no");
        (datas ??= []).Clear();
        ViewLists.ReadObjects(root.Arr("datas"), "datas", datas);

        groupRate = root.Int("rate");
    }
}
