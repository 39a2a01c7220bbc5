using System.Diagnostics;

namespace VarenClient;

/// <summary>Times the verifier's steps for its log. What it measures never reaches a fight.</summary>
public sealed class LapTimer
{
#pragma warning disable RS0030 // Only log lines read it.
    private long m_LapStart = Stopwatch.GetTimestamp();

    /// <summary>The time since the start or the last lap; a new lap begins.</summary>
    public TimeSpan Lap()
    {
        var now = Stopwatch.GetTimestamp();
        var lap = Stopwatch.GetElapsedTime(m_LapStart, now);
        m_LapStart = now;
        return lap;
    }
#pragma warning restore RS0030
}
