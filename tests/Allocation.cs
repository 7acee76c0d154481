namespace Cardmeadow.Tests;

static class Allocation
{
    /// <summary>
    /// Fails if the work allocates each time it is done. One clean go out of a few is enough, because a collection that
    /// another test sets off, or the compiler's tiering, can add to this thread's count.
    /// </summary>
    public static void AssertNone(Action work)
    {
        var least = long.MaxValue;
        for (var go = 0; go < 4 && least > 0; go++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }
}
