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
        var arr = root.Arr("datas");
        for (var i = 0; i < arr.Count; i++)
        {
            var entry = arr.ObjAt(i, "datas");
            var d = default(GroupData);
            try
            {
                d.Read(entry);
            }
            catch (CfgReadException e)
            {
                throw e.Under(CfgRef.Index("datas", i));
            }

            datas.Add(d);
        }

        groupRate = root.Int("rate");
    }
}
