namespace VarenClient.Tests;

/// <summary>Real time, sped up, which can also be made to leap, or be held still for a while.</summary>
public sealed class FastClock(int speed) : TimeProvider
{
    private readonly Lock m_Lock = new();
    private long m_Leap;
    private long m_Held;
    private long? m_HeldSince;

    public override long GetTimestamp()
    {
        lock (m_Lock)
            return ((m_HeldSince ?? base.GetTimestamp()) - m_Held) * speed + m_Leap;
    }

    public void LeapTicks(int count) => Leap(TimeSpan.FromMilliseconds(count * HeadlessFight.TickMs));

    public void Leap(TimeSpan time)
    {
        lock (m_Lock)
            m_Leap += (long)((Int128)time.Ticks * TimestampFrequency / TimeSpan.TicksPerSecond);
    }

    public void Hold()
    {
        lock (m_Lock)
            m_HeldSince ??= base.GetTimestamp();
    }

    /// <summary>It goes on from where it was held.</summary>
    public void LetGo()
    {
        lock (m_Lock)
        {
            m_Held += base.GetTimestamp() - (m_HeldSince ?? base.GetTimestamp());
            m_HeldSince = null;
        }
    }
}
