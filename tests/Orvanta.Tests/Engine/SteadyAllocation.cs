namespace Orvanta.Tests.Engine;

/// <summary>Bytes a steady piece of work allocates on this thread.</summary>
internal static class SteadyAllocation
{
    /// <summary>
    /// The least over a few runs: a steady allocation shows in every run, a one-off (the first use of some
    /// runtime path) in one only.
    /// </summary>
    public static long Of(Action work)
    {
        long least = long.MaxValue;
        for (int run = 0; run < 3 && least != 0; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
