using System.Diagnostics;

namespace Pelorix.Tests;

internal static class Allocations
{
    /// <summary>
    /// The least that some runs of a piece of work allocate on this thread. Code that the runtime has not yet
    /// optimised may allocate what optimised code keeps off the heap, and the runtime optimises hot code only after
    /// some time has passed: the runs go on for up to ten seconds until one is clean.
    /// </summary>
    public static long LeastOf(Action work)
    {
        var patience = Stopwatch.StartNew();
        var least = long.MaxValue;
        while (least > 0 && (least == long.MaxValue || patience.Elapsed.TotalSeconds < 10))
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
