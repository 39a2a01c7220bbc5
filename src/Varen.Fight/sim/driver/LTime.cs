namespace VarenClient;

/// <summary>One fight's steady clock, by which lockstep is paced. No tick ever reads it.</summary>
public sealed class LTime
{
    private long m_InitTime;

#pragma warning disable RS0030 // Real time decides when a tick runs, never what it does.
    public TimeProvider Source { get; set; } = TimeProvider.System;

    public long RealtimeSinceStartupMs => (long)Source.GetElapsedTime(m_InitTime).TotalMilliseconds;

    public void DoStart() => m_InitTime = Source.GetTimestamp();
#pragma warning restore RS0030
}
