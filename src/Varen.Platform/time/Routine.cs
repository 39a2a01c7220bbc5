/*
 * Steps an iterator of waits: Routines starts it with RunToNextWait, calls Update on each pass
 * while it runs, and then Close.
 */
namespace VarenClient.Platform;

/// <summary>A procedure spread over frames.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> m_Steps;
    private float m_Waited;
    private int m_RestingSince;

    internal Routine(IEnumerable<Wait> steps, Behaviour? owner) => (m_Steps, Owner) = (steps.GetEnumerator(), owner);

    public bool IsRunning { get; private set; } = true;
    internal Behaviour? Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Update(Clock clock)
    {
        // One that has already run in this frame, as when another routine has just started it,
        // rests until the next.
        if (!IsRunning || m_RestingSince == clock.Frame)
            return;
        m_Waited += clock.Delta;
        if (m_Waited >= m_Steps.Current.Duration)
            RunToNextWait(clock);
    }

    /// <summary>
    /// Time waited beyond the duration is dropped, not carried into the next wait.
    /// </summary>
    internal void RunToNextWait(Clock clock)
    {
        (m_Waited, m_RestingSince) = (0, clock.Frame);
        if (!m_Steps.MoveNext())
            Stop();
    }

    /// <summary>Runs the finally blocks of a routine that was stopped halfway.</summary>
    internal void Close() => m_Steps.Dispose();
}
