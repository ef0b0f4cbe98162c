namespace Arpg.Game.Tests;

/// <summary>The equipment list's rows and slot frames against the inventory capacity.</summary>
public sealed class InvenGridTests
{
    [Theory]
    // listed, capacity, filter, rows, frames drawn over the rows' slots, empty text
    [InlineData(10, 40, 0, 7, 42, false)]   // below capacity: the whole capacity in frames, the last row's spare slots too
    [InlineData(0, 40, 0, 7, 42, false)]
    [InlineData(40, 40, 0, 7, 42, false)]
    [InlineData(45, 40, 0, 8, 45, false)]   // above capacity: every piece, no frame past the last piece
    [InlineData(0, 40, 1, 0, 0, true)]      // a kind filter with nothing shows the empty text
    [InlineData(7, 40, 3, 2, 7, false)]     // a kind filter frames only its pieces
    [InlineData(6, 40, 7, 1, 6, false)]
    [InlineData(2000, 2000, 0, 334, 2004, false)]
    public void Rows_and_frames_follow_filter_and_capacity(int listed, int capacity, int filter, int rows, int frames, bool emptyText)
    {
        Assert.Equal(rows, InvenGrid.RowCount(listed, capacity, filter));
        var drawn = Enumerable.Range(0, rows * InvenGrid.SlotsPerRow).Count(i => InvenGrid.DrawsFrame(i, listed, capacity, filter));
        Assert.Equal(frames, drawn);
        Assert.Equal(emptyText, InvenGrid.ShowsEmptyText(listed, filter));
    }
}
