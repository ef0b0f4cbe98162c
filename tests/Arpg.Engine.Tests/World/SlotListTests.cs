/*
 * Checks that a SlotList can be changed while it is being stepped: removed members are skipped,
 * new ones wait for the next step, and slots are renumbered afterwards.
 */
namespace Arpg.Engine.Tests.World;

public sealed class SlotListTests
{
    private sealed class Member(string name) : ISlotted
    {
        public string Name { get; } = name;

        /// <summary>
        /// Written by the list: the member's index while it belongs to one, -1 otherwise.
        /// </summary>
        public int Slot { get; set; } = -1;

        public Action? OnStep { get; set; }
    }

    [Fact]
    public void Members_removed_or_added_during_a_step_are_skipped_or_wait_and_the_list_closes_up_after()
    {
        var list = new SlotList<Member>();
        var a = new Member("a");
        var b = new Member("b");
        var c = new Member("c");
        var late = new Member("late");
        list.Add(a);
        list.Add(b);
        list.Add(c);
        // A repeated Add has no effect, or the final count would not be 2.
        list.Add(b);

        // a takes c out and brings a newcomer in; b takes itself out. Nested steps close up only at the end.
        a.OnStep = () =>
        {
            list.Remove(c);
            list.Add(late);
        };
        b.OnStep = () =>
        {
            list.Remove(b);
            // The inner step finishes while the outer one is still running, so it must not close
            // the gaps under it.
            list.Step(new List<string>(), static (m, seen) => seen.Add(m.Name));
        };
        var stepped = new List<string>();
        list.Step(stepped, static (m, seen) =>
        {
            seen.Add(m.Name);
            m.OnStep?.Invoke();
        });

        Assert.Equal(["a", "b"], stepped);
        Assert.Equal(2, list.Count);
        Assert.Equal(-1, b.Slot);
        Assert.Equal(-1, c.Slot);
        // With b and c gone, late moves up from behind them to slot 1.
        Assert.Equal((0, 1), (a.Slot, late.Slot));

        a.OnStep = null;
        stepped.Clear();
        list.Step(stepped, static (m, seen) => seen.Add(m.Name));
        Assert.Equal(["a", "late"], stepped);
    }
}
