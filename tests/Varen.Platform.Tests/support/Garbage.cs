namespace VarenClient.Tests;

/// <summary>What code allocates on the calling thread.</summary>
internal static class Garbage
{
    /// <summary>
    /// The bytes that a run allocated, from the first of the runs that no collection stopped. A collection while other
    /// threads allocate, as the tests beside this one do, may charge this thread with the unused rest of its
    /// allocation buffer, some kilobytes that nothing allocated.
    /// </summary>
    /// <param name="run">Gets the number of the run, from 0, so that each run can have work of its own.</param>
    public static long OfFirstUndisturbedRun(int runs, Action<int> run)
    {
        for (var number = 0; number < runs; number++)
        {
            var paused = GC.GetTotalPauseDuration();
            var before = GC.GetAllocatedBytesForCurrentThread();
            run(number);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (GC.GetTotalPauseDuration() == paused)
                return allocated;
        }
        throw new InvalidOperationException($"a collection stopped each of {runs} runs");
    }
}
