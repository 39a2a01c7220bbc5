using Google.Protobuf;
using VarenClient.Relay;

namespace VarenClient.Game;

// Between the relay and the fight's driver.
internal sealed partial class Match
{
    // A fight that keeps up is still a few ticks behind its newest frame.
    private const int CaughtUpWithinTicks = 10;

    // Frames come many times a second, so a second without one is felt.
    private const float StalledAfterSeconds = 1;

    private int m_LoadedPercent;
    private bool m_HasFightStarted;

    /// <summary>The first tick whose frame has not arrived.</summary>
    private int m_NextTick;

    /// <summary>Where the fight stood when the connection was lost; none once it has caught up again.</summary>
    private int? m_TickAtDrop;
    private int m_NextTickAtDrop;
    private float m_SecondsWithoutFrame;

    public bool IsWaitingForOthers => m_LoadedPercent >= 100 && !m_HasFightStarted;

    /// <summary>In percent, from a drop until the fight has caught up. None at any other time.</summary>
    public int? CatchUpProgress =>
        m_TickAtDrop is not { } from || Driver is not { } driver ? null
        : IsSeated ? 100 * (driver.World.Tick - from) / Math.Max(m_NextTick - from, 1)
        : 0;

    /// <summary>In whole seconds, while the fight waits for a frame that is late. None at any other time.</summary>
    public int? StalledSeconds => m_SecondsWithoutFrame > StalledAfterSeconds ? (int)m_SecondsWithoutFrame : null;

    private static SimulatorService? Driver => GameEntry.Fight.GameLogic?.SimulatorService;

    public void ReportLoading(int percent)
    {
        m_LoadedPercent = percent;
        Send(new LoadingReport { Percent = percent });
    }

    private void PassToFight(IMessage? message)
    {
        if (Driver is not { } driver)
            return;

        switch (message)
        {
            case FightStart when !m_HasFightStarted:
                m_HasFightStarted = true;
                ContentErrors.Try(driver.StartSimulate, m_Game.Fail);
                break;
            case FrameMessage frame:
                m_SecondsWithoutFrame = 0;
                m_NextTick = frame.Tick + 1;
                driver.OnServerFrame(frame.ToFrame());
                break;
            case MissedFrames missed:
                m_SecondsWithoutFrame = 0;
                m_NextTick = missed.EndTick;
                driver.OnServerFrame(missed.ToFrames());
                break;
            case PingReply ping:
                driver.OnPlayerPing(
                    new PlayerPing { SendTimestamp = ping.Timestamp, TimeSinceServerStart = ping.MsSinceStart }
                );
                break;
        }
    }

    // Says again what the lost connection may have swallowed. A fight that is not made yet will speak for itself.
    private void Rejoin()
    {
        if (GameEntry.Fight.GameLogic is not { } logic)
            return;

        if (m_HasFightStarted || logic.ConstStateService.IsReconnectMode)
            Send(new MissedFramesRequest { StartTick = m_NextTick });
        else
            ReportLoading(m_LoadedPercent);
    }

    // A frame of the program's own that has stalled says nothing about the frames.
    private void WatchStalling(float realSeconds) =>
        m_SecondsWithoutFrame =
            Driver is { IsSimulating: true } && m_Game.Fight is { IsOver: false }
                ? m_SecondsWithoutFrame + MathF.Min(realSeconds, Clock.LongestFrame)
                : 0;

    private void WatchCatchingUp()
    {
        if (Driver is not { IsSimulating: true } driver)
            m_TickAtDrop = null;
        else if (!IsSeated)
            (m_TickAtDrop, m_NextTickAtDrop) = (m_TickAtDrop ?? driver.World.Tick, m_NextTick);
        else if (m_NextTick > m_NextTickAtDrop && m_NextTick - driver.World.Tick <= CaughtUpWithinTicks)
            m_TickAtDrop = null;
    }
}
