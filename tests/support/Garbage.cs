namespace VarenClient.Tests;

/// <summary>
/// What steps allocate on the calling thread, counted in a run that no collection stopped. A collection while other
/// threads allocate, as the tests beside this one do, may charge this thread with the unused rest of its allocation
/// buffer, some kilobytes that nothing allocated.
/// </summary>
internal sealed class Garbage
{
    public const int MostRuns = 5;

    private readonly List<long> m_Counted = [];
    private bool m_Stopped;

    private Garbage(int number) => Number = number;

    /// <summary>The number of the run, from 0, so that each run can have work of its own.</summary>
    public int Number { get; }

    /// <summary>
    /// What each step that a run counted allocated, from the first of up to five runs that no collection stopped. Each
    /// run makes ready what it counts, so that one after a stopped run measures what the first would have.
    /// </summary>
    public static List<long> OfFirstUndisturbedRun(Action<Garbage> run)
    {
        for (var number = 0; number < MostRuns; number++)
        {
            var garbage = new Garbage(number);
            run(garbage);
            if (!garbage.m_Stopped)
                return garbage.m_Counted;
        }
        throw new InvalidOperationException($"a collection stopped each of {MostRuns} runs");
    }

    /// <summary>Works the step and counts what it allocates.</summary>
    public void Count(Action step)
    {
        var paused = GC.GetTotalPauseDuration();
        var before = GC.GetAllocatedBytesForCurrentThread();
        step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        m_Stopped |= GC.GetTotalPauseDuration() != paused;
        m_Counted.Add(allocated);
    }
}
