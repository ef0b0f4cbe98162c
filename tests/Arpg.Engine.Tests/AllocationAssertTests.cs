/*
 * Tests `AllocationAssert.Steady` from both sides, with work that allocates on a period and work
 * that never does.
 */
namespace Arpg.Engine.Tests;

public sealed class AllocationAssertTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(150)]
    public void Work_that_allocates_on_a_period_within_the_windows_fails(int period)
    {
        var n = 0;
        object? sink = null;
        void Step()
        {
            if (++n % period == 0)
            {
                sink = new byte[64];
            }
        }

        // With period 150 the warm-up covers calls 1 to 100, then call 150 dirties the first
        // measured window and call 300 the second, which fails.
        Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => AllocationAssert.Steady(Step, 100));
        GC.KeepAlive(sink);
    }

    [Fact]
    public void Work_that_allocates_nothing_passes()
    {
        var total = 0;
        AllocationAssert.Steady(() => total++, 100);
        // One warm-up window and three measured ones, at 100 steps each.
        Assert.Equal(400, total);
    }
}
