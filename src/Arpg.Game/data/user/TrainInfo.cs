using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>The idle-training rewards waiting to be collected.</summary>
public sealed class TrainInfo
{
    public int rwdDate;
    public List<Rwd> rwds = [];

    public void ResetData()
    {
        rwdDate = 0;
        rwds.Clear();
    }

    /// <summary>
    /// Reads the collection date when sent; the waiting rewards are always replaced by what was sent (read
    /// aside first, so a bad entry leaves them as they were).
    /// </summary>
    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads the record through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        root.Opt("rwd_date", ref rwdDate);
        var list = new List<Rwd>();
        if (root.ArrOrNull("rwds") is { } arr)
        {
            ViewLists.ReadObjects(arr, "rwds", list);
        }

        rwds.Clear();
        rwds.AddRange(list);
    }
}
