/*
 * Feeds small text sheets to MapSheet.Parse and compares the tiles that come out, or the error. A
 * sheet is a map line with number, width and height, followed by tile lines, each with its rows of
 * glyphs drawn from the top down, while cell coordinates count from the bottom up. Parsing needs
 * no game or host, so each test stands on its string alone.
 */
using System.Numerics;

namespace Arpg.Game.Tests;

/// <summary>The map sheets' text format: what a tile's glyphs make, and the sheets it refuses.</summary>
public sealed class MapSheetTests
{
    /// <summary>
    /// The closing quotes set the indentation that is stripped, so each row really is four glyphs
    /// wide. The comment and the blank line check that Parse passes over both.
    /// </summary>
    private const string Good = """
        # a comment
        map 7 4 3

        tile Down_Left_1 respawn 4 2
        #aR~
        T.Po
        #b,:
        """;

    [Fact]
    public void Glyphs_give_cells_from_the_bottom_row_up_markers_at_cell_centres_and_merged_blocks()
    {
        var sheet = MapSheet.Parse(Good);
        Assert.Equal((7, 4, 3), (sheet.No, sheet.Width, sheet.Height));
        var t = sheet.Tiles["Down_Left_1"];
        // The last text row is y 0, so this reads the # of "#b,:". The a in the top row is cell
        // (1, 2), and its spot is the centre (1.5, 2.5).
        Assert.Equal(MapCellKind.Wall, t.Get(0, 0));
        Assert.Equal(MapCellKind.Detail, t.Get(2, 0));
        Assert.Equal(MapCellKind.Path, t.Get(3, 0));
        Assert.Equal(MapCellKind.Tall, t.Get(0, 1));
        Assert.Equal(MapCellKind.Small, t.Get(3, 1));
        Assert.Equal(MapCellKind.Liquid, t.Get(3, 2));
        Assert.Equal(MapCellKind.Ground, t.Get(1, 2));
        Assert.Equal(new Vector2(2.5f, 2.5f), t.RespawnPoint);
        Assert.Equal(new Vector2(4f, 2f), t.RespawnSize);
        Assert.Equal([[new Vector2(1.5f, 2.5f)], [new Vector2(1.5f, 0.5f)]], t.SpotSets.Select(s => s.ToArray()));
        Assert.Equal(new Vector2(2.5f, 1.5f), t.Portal);

        // The wall column merges into one block; water blocks walking but not shots.
        Assert.Contains(new MapRect(new Vector2(0f, 0f), new Vector2(1f, 3f)), t.WalkBlocks);
        // The o at y 1 and the ~ at y 2 merge for walking into one block from y 1 to 3, but for
        // shots the o stands alone and ends at y 2.
        Assert.Contains(new MapRect(new Vector2(3f, 1f), new Vector2(4f, 3f)), t.WalkBlocks);
        Assert.DoesNotContain(t.ShotBlocks, r => r.Max.Y == 3f && r.Min.X == 3f);
        Assert.Contains(new MapRect(new Vector2(3f, 1f), new Vector2(4f, 2f)), t.ShotBlocks);
    }

    [Fact]
    public void A_marker_between_two_path_cells_stands_on_path_and_elsewhere_on_ground()
    {
        // P at (1, 1) and B at (2, 0) have path on both sides and become path. Q at (3, 1) has
        // path to its left and below but ground to its right, so it becomes ground.
        var t = MapSheet.Parse("map 1 5 2\ntile A\n:P:Q.\n.:B:.").Tiles["A"];
        Assert.Equal([MapCellKind.Path, MapCellKind.Ground, MapCellKind.Path], [t.Get(1, 1), t.Get(3, 1), t.Get(2, 0)]);
        Assert.Equal((new Vector2(1.5f, 1.5f), new Vector2(2.5f, 0.5f)), (t.Portal, t.Boss));
    }

    [Theory]
    [InlineData("tile A\n....", "must start with")]
    [InlineData("map 1 4 1\ntile A\n...", "has 3 cells, not 4")]
    [InlineData("map 1 4 1\ntile A\n..x.", "'x' is no map glyph")]
    [InlineData("map 1 4 2\ntile A\n....", "needs 2 rows")]
    [InlineData("map 1 4 1\ntile A\n....\ntile A\n....", "drawn twice")]
    [InlineData("map 1 4 1\ntile A\n.PP.", "second portal")]
    [InlineData("map 1 4 1\ntile A\n.R..", "respawn point 'R' goes with")]
    [InlineData("map 1 4 1\ntile A respawn 2 2\n....", "respawn point 'R' goes with")]
    [InlineData("map 1 4 1\ntile A\n.a..", "spawn spots need one")]
    [InlineData("map 1 4 1\ntile A respawn 2 2\nRa.c", "without gaps")]
    [InlineData("map 1 0 1", "no whole number above 0")]
    [InlineData("map 1 4 1\ntile A respawn 2\n....", "tile line is")]
    [InlineData("map 1 4 1\nwall A\n....", "expected \"tile SUFFIX\"")]
    [InlineData("", "the sheet is empty")]
    public void Malformed_sheets_are_refused_naming_the_fault(string text, string fault)
    {
        var e = Assert.Throws<FormatException>(() => MapSheet.Parse(text));
        Assert.Contains(fault, e.Message, StringComparison.Ordinal);
        Assert.StartsWith("map sheet line ", e.Message, StringComparison.Ordinal);
    }
}
