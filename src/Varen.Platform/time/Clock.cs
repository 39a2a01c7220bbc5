namespace VarenClient.Platform;

/// <summary>Frame time in seconds: as it really passes, and as the time scale stretches it.</summary>
public sealed class Clock
{
    /// <summary>A stall longer than this (a dragged window, a debugger) counts as this long.</summary>
    public const float LongestFrame = 1f / 3;

    private double m_Time;
    private double m_UnscaledTime;

    /// <summary>1 is normal speed and 0 a pause. A change counts from the next frame on.</summary>
    public float Scale
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    public int Frame { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Time => (float)m_Time;
    public float UnscaledTime => (float)m_UnscaledTime;

    public float DeltaOf(bool unscaled) => unscaled ? UnscaledDelta : Delta;

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = MathF.Min(seconds, LongestFrame) * Scale;
        m_UnscaledTime += UnscaledDelta;
        m_Time += Delta;
    }
}
