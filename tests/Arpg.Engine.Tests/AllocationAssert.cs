namespace Arpg.Engine.Tests;

/// <summary>
/// Checks that steady work allocates nothing. The runtime itself may allocate now and then on the test
/// thread (tiering, first use of a path), so a few measuring windows are tried and one clean window passes.
/// </summary>
internal static class AllocationAssert
{
    public static void Steady(Action step, int steps, int attempts = 3)
    {
        long last = 0;
        for (var a = 0; a < attempts; a++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < steps; i++)
            {
                step();
            }

            last = GC.GetAllocatedBytesForCurrentThread() - before;
            if (last == 0)
            {
                return;
            }
        }

        Assert.Fail($"{last} bytes allocated in each of {attempts} windows of {steps} steady steps.");
    }
}
