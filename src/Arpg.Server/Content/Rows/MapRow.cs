namespace Arpg.Server.Content.Rows;

/// <summary>One CFG_MAP row: a tile map of <see cref="XCount"/> by <see cref="YCount"/> areas.</summary>
public sealed record MapRow(int No, string MapType, int XCount, int YCount)
{
    /// <summary>The areas of the map; each holds at most one respawn point.</summary>
    public int AreaCount => Math.Max(XCount, 0) * Math.Max(YCount, 0);

    internal static MapRow Read(RowReader row) =>
        new(row.Int("no"), row.Text("map_type"), row.Int("map_x_cnt"), row.Int("map_y_cnt"));
}
