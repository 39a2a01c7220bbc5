/*
 * Paces ticks by the clock and by the frames that the server has delivered. OnServerFrame fills
 * the buffer; each update then sends the local input, refreshes the average lateness and steps
 * through the frames that are due. A missing frame ends the update early, so ticks are never
 * skipped.
 */
namespace VarenClient;

// Lockstep mode: a tick runs when the server's frame for it is here and the server's clock has passed it.
public sealed partial class SimulatorService
{
    private const int MaxTicksPerUpdate = 100;
    private const int DelaySmoothing = 30;

    /// <summary>The smoothed lateness of the server's frames, in milliseconds.</summary>
    private long m_AvgDelay;

    public bool IsReconnecting { get; private set; }

    public int PingVal => m_CmdBuffer?.PingVal ?? 0;

    public int DelayVal => m_CmdBuffer?.DelayVal ?? 0;

    /// <summary>
    /// Made in DoStart; anything that needs it earlier throws, while PingVal and DelayVal just read
    /// 0.
    /// </summary>
    private FrameBuffer Buffer => m_CmdBuffer ?? throw new InvalidOperationException("The fight has not been started.");

    public void OnServerFrame(ServerFrame frame)
    {
        m_HasRecvInputMsg = true;
        Buffer.PushServerFrames(frame);
    }

    /// <summary>The frames missed before reconnecting.</summary>
    public void OnServerFrame(List<ServerFrame> frames)
    {
        m_HasRecvInputMsg = true;
        Buffer.PushServerFramesAtBegin(frames);
    }

    public void OnPlayerPing(PlayerPing ping) => Buffer.OnPlayerPing(ping);

    /// <summary>
    /// Stays 0 until a frame beyond tick 0 has come, which also rules out a division by zero.
    /// </summary>
    public float GetFramePursueRate() =>
        Buffer.MaxServerTickInBuffer > 0 ? World.Tick * 100 / (float)Buffer.MaxServerTickInBuffer : 0f;

    /// <summary>
    /// Each sample weighs one thirtieth: from 0, a delay of 300 gives 10, and a second one gives
    /// (300 + 290) / 30 = 19. Early frames count as 0.
    /// </summary>
    public long CalculateJitterDelay(long delay) =>
        m_AvgDelay = (Math.Max(delay, 0) + m_AvgDelay * (DelaySmoothing - 1)) / DelaySmoothing;

    public void SendInputs(int curTick)
    {
        if (!InputService.HasInput)
            return;
        var input = InputService.GetPlayerInput();
        input.Tick = curTick;
        input.PlayerIndex = LocalPlayerId;
        Buffer.SendInput(input);
    }

    private void UpdateLockstep()
    {
        SendInputs(World.Tick);
        if (!TryRunDueTicks())
            return;
        if (IsReconnecting)
            ReportCatchingUp();
        if (IsTracing)
            m_HashHelper.CheckAndSendHashCodes();
    }

    /// <returns>False when the frame of a due tick is missing.</returns>
    private bool TryRunDueTicks()
    {
        var tickLength = ConstStateService.UpdateDeltaTime;
        var elapsed = Clock.RealtimeSinceStartupMs - GameStartTimestampMs;
        // Lateness is measured from the end of the newest tick: with 50 ms ticks and newest tick
        // 9, that is 500, so at 530 it is 30.
        CalculateJitterDelay(elapsed - unchecked(tickLength * (Buffer.MaxServerTickInBuffer + 1)));

        for (
            var left = Math.Clamp(Buffer.GetServerFrameCount(), 1, MaxTicksPerUpdate);
            left > 0 && IsSimulating;
            left--
        )
        {
            // With 50 ms ticks, 530 elapsed and an average of 30, tick 8 has a budget of 100 and
            // may run.
            var budget = elapsed - unchecked(tickLength * World.Tick) - m_AvgDelay;
            // The newest frame always waits for its successor.
            if (budget < tickLength || World.Tick >= Buffer.MaxServerTickInBuffer)
                break;
            if (Buffer.GetServerFrame(World.Tick) is not { } frame)
                return false;
            Step(frame);
        }
        return true;
    }

    private void ReportCatchingUp()
    {
        ViewService.LoadProgress(LoadingService.CurTotalProgress);
        // The newest tick is held back, so being one short of it already counts as caught up.
        if (World.Tick >= Buffer.MaxServerTickInBuffer - 1)
            FinishReconnecting();
    }

    private void FinishReconnecting()
    {
        IsReconnecting = false;
        ViewService.ReconnectFinish();
    }
}
