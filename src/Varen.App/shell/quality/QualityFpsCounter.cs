namespace VarenClient;

/// <summary>Measures frames a second, in real time, over intervals of a set length.</summary>
public sealed class QualityFpsCounter
{
    private int m_Frames;
    private float m_Accumulator;
    private float m_TimeLeft;

    public QualityFpsCounter(float updateInterval) => UpdateInterval = updateInterval;

    /// <summary>In seconds. A value that is not above 0 is logged and refused.</summary>
    public float UpdateInterval
    {
        get;
        set
        {
            if (value <= 0)
            {
                Log.Error("Update interval is invalid.");
                return;
            }

            field = value;
            Reset();
        }
    }

    public float CurrentFps { get; private set; }

    public void Reset() => (m_TimeLeft, CurrentFps, m_Frames, m_Accumulator) = (0, 0, 0, 0);

    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        m_Frames++;
        m_Accumulator += realElapseSeconds;
        m_TimeLeft -= realElapseSeconds;
        if (m_TimeLeft > 0)
            return;

        CurrentFps = m_Accumulator > 0 ? m_Frames / m_Accumulator : 0;
        (m_Frames, m_Accumulator) = (0, 0);
        m_TimeLeft += UpdateInterval;
    }
}
