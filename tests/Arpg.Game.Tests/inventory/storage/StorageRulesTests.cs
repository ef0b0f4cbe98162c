/*
 * Checks the storage rules as plain calculations: whether a move fits, whether a box is open, and
 * how the count line reads.
 */
namespace Arpg.Game.Tests;

public sealed class StorageRulesTests
{
    /// <summary>
    /// The limit itself still fits: 29 + 1 = 30 passes, while 30 + 1 = 31 overflows.
    /// </summary>
    [Theory]
    [InlineData(30, 29, 1, false)]
    [InlineData(30, 30, 1, true)]
    [InlineData(30, 28, 2, false)]
    [InlineData(30, 0, 31, true)]
    public void A_move_fits_up_to_the_room_of_the_place(int max, int there, int moving, bool overflows) =>
        Assert.Equal(overflows, StorageRules.Overflows(there, moving, max));

    /// <summary>
    /// Place -k needs at least k boxes bought, so -3 is closed with 2 and open with 3; place 0
    /// needs none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(-1, 1, true)]
    [InlineData(-3, 2, false)]
    [InlineData(-3, 3, true)]
    public void Box_k_opens_with_k_boxes_bought(int place, int storageCnt, bool open) =>
        Assert.Equal(open, StorageRules.IsOpen(place, storageCnt));

    [Fact]
    public void The_count_line_of_a_box_under_a_filter_reads_all_then_listed_then_room()
    {
        using var f = TestGame.Create().Tables().Build();
        // The first five pieces go to place -1, the sixth to 0 and the seventh to 1, which gives
        // the 5 in the count line.
        var pieces = new[] { 7001, 7002, 1001, 1002, 2001, 3001, 3002 }.Select((no, i) => Piece(no, i < 5 ? -1 : i == 5 ? 0 : 1)).ToList();
        var ring = 7;

        var listed = pieces.Count(p => StorageRules.Lists(p, -1, ring));

        Assert.Equal("5(2) / 30", StorageRules.CountLine(StorageRules.CountAt(pieces, -1), listed, 30));
        Assert.Equal(1, StorageRules.CountAt(pieces, 0));
    }

    private static Item Piece(int no, int pos)
    {
        var item = new Item();
        item.InitData(no);
        item.pos = pos;
        return item;
    }
}
