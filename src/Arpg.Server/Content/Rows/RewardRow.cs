namespace Arpg.Server.Content.Rows;

/// <summary>One CFG_RWD row: the kind of a reward and, for an item reward, the item it names ("rwd_val"."i_no").</summary>
public sealed record RewardRow(int No, string RewardType, int? ItemNo)
{
    internal static RewardRow Read(RowReader row)
    {
        var no = row.Int("no");
        var type = row.Text("rwd_type");
        var value = row.Inner("rwd_val");
        return new RewardRow(no, type, value.Has("i_no") ? value.Int("i_no") : null);
    }
}
