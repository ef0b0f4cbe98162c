/*
 * Checks that SwapList fills a gap with its last member, keeps every Slot equal to its index and
 * refuses duplicates and repeated removals.
 */
namespace Arpg.Engine.Tests.World;

public sealed class SwapListTests
{
    private sealed class Member : ISlotted
    {
        public int Slot { get; set; } = -1;
    }

    [Fact]
    public void A_removal_moves_the_last_member_into_the_gap_and_each_keeps_its_index()
    {
        var list = new SwapList<Member>();
        var m = Enumerable.Range(0, 4).Select(_ => new Member()).ToArray();
        Assert.All(m, x => Assert.True(list.Add(x)));
        Assert.False(list.Add(m[2]));

        Assert.True(list.Remove(m[1]));
        Assert.False(list.Remove(m[1]));

        Assert.Equal(3, list.Count);
        Assert.Equal(-1, m[1].Slot);
        Assert.Same(m[3], list[1]);
        Assert.All(Enumerable.Range(0, list.Count), i => Assert.Equal(i, list[i].Slot));

        // The order goes from 0, 3, 2 to 0, 2; adding member 1 again puts it at the end, not in
        // its old place.
        Assert.True(list.Remove(m[3]));
        Assert.True(list.Add(m[1]));
        Assert.Equal([m[0], m[2], m[1]], Enumerable.Range(0, list.Count).Select(i => list[i]));
    }
}
