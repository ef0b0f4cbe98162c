namespace Arpg.Engine.Tests;

/// <summary>
/// Checks that steady work allocates nothing. A first window of steps runs unmeasured (first calls,
/// lazily made statics, lists and pools reaching their size); after it every measured window must be
/// clean, so an allocation that happens every step, or every few steps, cannot pass by a lucky window.
/// </summary>
internal static class AllocationAssert
{
    public static void Steady(Action step, int steps, int windows = 3)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(steps, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(windows, 1);
        for (var i = 0; i < steps; i++)
        {
            step();
        }

        for (var w = 0; w < windows; w++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < steps; i++)
            {
                step();
            }

            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated != 0)
            {
                Assert.Fail($"{allocated} bytes allocated in measured window {w + 1} of {windows} ({steps} steps each, after a warm-up window).");
            }
        }
    }
}
