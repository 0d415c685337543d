namespace Vornel.Tests.TestSupport;

/// <summary>What the calling thread allocates on the managed heap while a warmed-up loop runs.</summary>
public static class Allocations
{
    /// <summary>
    /// Runs <paramref name="loop"/> <paramref name="warmUps"/> times so that caches, pools and lists have grown, then
    /// once more, and answers the bytes that last run allocated.
    /// </summary>
    public static long Of(Action loop, int warmUps = 2)
    {
        for (var i = 0; i < warmUps; i++)
            loop();
        var before = GC.GetAllocatedBytesForCurrentThread();
        loop();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
