namespace Arpg.Engine.Tests;

/// <summary>
/// Checks that steady work allocates nothing. A first window of steps runs unmeasured (first calls,
/// lazily made statics, lists and pools reaching their size); after it every measured window must be
/// clean, so an allocation that happens every step, or every few steps, cannot pass by a lucky window.
/// </summary>
/// <remarks>
/// Under a heavily loaded machine the runtime has been seen to charge one window with a few kilobytes that
/// no step made (once in many runs, never twice in one). So one dirty window is measured again: it passes
/// only if a full set of windows after it is clean, and a second dirty window fails at once. Work that
/// allocates on a period within the windows' length still fails.
/// </remarks>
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

        var dirty = -1L;
        var dirtyWindow = 0;
        var clean = 0;
        for (var w = 1; clean < windows; w++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < steps; i++)
            {
                step();
            }

            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated == 0)
            {
                clean++;
                continue;
            }

            if (dirty >= 0)
            {
                Assert.Fail($"{allocated} bytes allocated in measured window {w} and {dirty} in window {dirtyWindow} ({steps} steps each, after a warm-up window).");
            }

            (dirty, dirtyWindow, clean) = (allocated, w, 0);
        }
    }
}
