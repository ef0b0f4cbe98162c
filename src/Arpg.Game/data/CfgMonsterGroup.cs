using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>One row of CFG_MONSTER_GROUP: spawn entries, and the group's weight among a stage's groups.</summary>
public sealed partial class CfgMonsterGroup
{
    public int no;
    public List<GroupData> datas = null!;
    public int groupRate;

    public void SetJsonData(JsonObject root)
    {
        no = JsonRead.Int(root, "no");
        (datas ??= []).Clear();
        var arr = JsonRead.Arr(root, "datas");
        for (var i = 0; i < arr.Count; i++)
        {
            var entry = JsonRead.ObjAt(arr, i, "datas");
            var d = default(GroupData);
            try
            {
                d.SetJsonData(entry);
            }
            catch (CfgReadException e)
            {
                throw e.Under(CfgRef.Index("datas", i));
            }

            datas.Add(d);
        }

        groupRate = JsonRead.Int(root, "rate");
    }
}
