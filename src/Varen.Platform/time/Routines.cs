namespace VarenClient.Platform;

/// <summary>The running routines, stepped in the order they were started.</summary>
public sealed class Routines(Clock clock)
{
    private readonly List<Routine> m_Routines = [];

    /// <summary>Runs the steps up to their first wait at once. They end early when their owner stops being live.</summary>
    public Routine Start(IEnumerable<Wait> steps, Behaviour? owner = null)
    {
        var routine = new Routine(steps, owner);
        m_Routines.Add(routine);
        routine.RunToNextWait(clock);
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var routine in m_Routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    internal void Update()
    {
        for (var i = 0; i < m_Routines.Count; i++)
        {
            var routine = m_Routines[i];
            routine.Update(clock);
            if (routine.IsRunning)
                continue;
            m_Routines.RemoveAt(i--);
            routine.Close();
        }
    }
}
