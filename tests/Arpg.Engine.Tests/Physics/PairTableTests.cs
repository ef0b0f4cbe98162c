/*
 * Drives PairTable through 300 rounds beside a plain HashSet and expects both to agree. Each round
 * hands FoundAll the keys found now, which fills began with those not held before, then calls
 * Sweep, which fills ended with those held but not found again; that order matters, as Sweep
 * judges by what FoundAll saw. Some keys are then removed from both, so a later find counts as a
 * new beginning.
 */
namespace Arpg.Engine.Tests.Physics;

public sealed class PairTableTests
{
    [Fact]
    public void Found_sweep_and_remove_agree_with_a_plain_set_through_growth_and_heavy_churn()
    {
        var table = new PairTable();
        var held = new HashSet<ulong>();
        var random = new Random(3);
        var began = new List<ulong>();
        var ended = new List<ulong>();
        for (var round = 0; round < 300; round++)
        {
            // A pool that grows and then stays put, near full load, so runs of slots wrap around the end.
            var pool = Math.Min(40 + round * 10, 1500);
            var found = new List<ulong>();
            for (var i = 0; i < pool; i++)
            {
                if (random.NextDouble() < 0.7)
                {
                    // Only 3600 keys are possible, so a large round repeats some; a repeat must be
                    // listed in began once.
                    var a = random.Next(0, 60);
                    found.Add(PairKey.Of(a, a + 1 + random.Next(0, 60)));
                }
            }

            began.Clear();
            ended.Clear();
            table.FoundAll(found.ToArray(), began);
            table.Sweep(ended);

            var now = found.ToHashSet();
            Assert.Equal(now.Except(held).Order(), began.Order());
            Assert.Equal(held.Except(now).Order(), ended.Order());
            held = now;

            // A few taken out between steps count as never held.
            foreach (var key in held.Where(_ => random.NextDouble() < 0.05).ToList())
            {
                Assert.True(table.Remove(key));
                held.Remove(key);
            }

            Assert.False(table.Remove(PairKey.Of(1000, 1001)));
            Assert.Equal(held.Count, table.Count);
        }
    }
}
