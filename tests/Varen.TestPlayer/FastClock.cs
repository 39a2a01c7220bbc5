namespace VarenClient.Tests;

/// <summary>Real time, sped up, which can also be made to leap.</summary>
public sealed class FastClock(int speed) : TimeProvider
{
    private long m_Leap;

    public override long GetTimestamp() => base.GetTimestamp() * speed + Interlocked.Read(ref m_Leap);

    public void LeapTicks(int count) => Leap(TimeSpan.FromMilliseconds(count * HeadlessFight.TickMs));

    public void Leap(TimeSpan time) =>
        Interlocked.Add(ref m_Leap, (long)((Int128)time.Ticks * TimestampFrequency / TimeSpan.TicksPerSecond));
}
