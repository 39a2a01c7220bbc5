/*
 * Measures the connection and uses it to estimate when the fight began on the local clock.
 * DoUpdate sends pings and closes measuring periods on two separate timers, while OnPlayerPing
 * collects the answers in between. PushServerFrames supplies the input delays. Closing a period
 * turns both sample lists into means and may pass the best estimate to the simulator.
 */
namespace VarenClient;

public sealed partial class FrameBuffer
{
    public const float SendPingGap = 0.3f;
    public const float UpdatePingGap = 0.3f;

    private readonly List<long> m_Pings = [];
    private readonly List<long> m_Delays = [];
    private long m_GuessServerStartTimestamp = long.MaxValue;
    private long m_HistoryMinPing = long.MaxValue;
    private long m_MinPing = long.MaxValue;
    /// <summary>
    /// Starts full, so the first update sends a ping at once.
    /// </summary>
    private float m_SendPingTimer = SendPingGap;
    private float m_UpdatePingTimer = UpdatePingGap;

    /// <summary>The last period's mean round trip, in milliseconds.</summary>
    public int PingVal { get; private set; }

    /// <summary>The last period's mean time from sending an input to receiving its tick's frame.</summary>
    public int DelayVal { get; private set; }

    public void DoUpdate(float deltaTime)
    {
        if (HasRunOut(ref m_SendPingTimer, deltaTime, SendPingGap))
            networkService.SendPing(Now);
        if (HasRunOut(ref m_UpdatePingTimer, deltaTime, UpdatePingGap))
            UpdatePingVal();
    }

    public void OnPlayerPing(PlayerPing msg)
    {
        var ping = Now - msg.SendTimestamp;
        m_Pings.Add(ping);
        if (ping >= m_MinPing)
            return;
        m_MinPing = ping;
        // Takes the answer's way back as half the round trip. Sent at 1000, received at 1080 and
        // stamped 500, it puts the start at 1080 - 500 - 40 = 540. A shorter trip leaves less room
        // for error, hence only the period's best counts.
        m_GuessServerStartTimestamp = Now - msg.TimeSinceServerStart - ping / 2;
    }

    /// <summary>Closes a period. The best ping so far may move the fight's start, and only ever earlier.</summary>
    public void UpdatePingVal()
    {
        DelayVal = TakeMean(m_Delays);
        PingVal = TakeMean(m_Pings);
        var start = simulatorService.GameStartTimestampMs;
        // A period without pings still holds long.MaxValue and fails this test. Before the fight
        // has a start, the record stays untouched, so it cannot block a later correction.
        if (m_MinPing < m_HistoryMinPing && start != SimulatorService.NotStarted)
        {
            m_HistoryMinPing = m_MinPing;
            simulatorService.GameStartTimestampMs = Math.Min(m_GuessServerStartTimestamp, start);
        }
        m_MinPing = long.MaxValue;
    }

    private static bool HasRunOut(ref float timer, float deltaTime, float gap)
    {
        timer += deltaTime;
        if (timer < gap)
            return false;
        // Drops the excess: steps of 0.2 against a gap of 0.3 fire at 0.4 and count from 0 again.
        timer = 0f;
        return true;
    }

    private static int TakeMean(List<long> samples)
    {
        long sum = 0;
        foreach (var sample in samples)
            sum = unchecked(sum + sample);
        // The divisor is at least 1, so a period without samples gives 0. Fractions are cut off:
        // 40 and 45 give 42.
        var mean = sum / Math.Max(samples.Count, 1);
        samples.Clear();
        return unchecked((int)mean);
    }
}
