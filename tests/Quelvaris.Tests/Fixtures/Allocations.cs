namespace Quelvaris.Tests.Fixtures;

/// <summary>Counts the bytes that work allocates on this thread.</summary>
internal static class Allocations
{
    /// <summary>The bytes of a second run, after a first one has filled the caches.</summary>
    public static long OnceWarm(Action work)
    {
        work();
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
