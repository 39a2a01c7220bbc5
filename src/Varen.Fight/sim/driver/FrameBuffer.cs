namespace VarenClient;

/// <summary>The driver's side of the relay: holds the frames not yet stepped, and measures the connection.</summary>
public sealed partial class FrameBuffer(SimulatorService simulatorService, INetworkService networkService)
{
    // By tick, because after a reconnection old and new frames arrive mixed.
    private readonly Dictionary<int, ServerFrame> m_ServerBuffer = [];
    private readonly Dictionary<int, long> m_Tick2SendTimestamp = [];
    private int m_FirstWantedTick;

    /// <summary>The highest tick received; -1 before the first frame.</summary>
    public int MaxServerTickInBuffer { get; private set; } = -1;

    private long Now => simulatorService.Clock.RealtimeSinceStartupMs;

    public void SendInput(PlayerInput input)
    {
        m_Tick2SendTimestamp[input.Tick] = Now;
        networkService.SendInput(input);
    }

    public void PushServerFrames(ServerFrame frame)
    {
        if (m_Tick2SendTimestamp.Remove(frame.Tick, out var sentAt))
            m_Delays.Add(Now - sentAt);
        Keep(frame);
    }

    /// <summary>The frames missed before reconnecting.</summary>
    public void PushServerFramesAtBegin(List<ServerFrame> frames) => frames.ForEach(Keep);

    /// <summary>Takes the tick's frame, if it has come, and drops every earlier one.</summary>
    public ServerFrame? GetServerFrame(int tick)
    {
        for (; m_FirstWantedTick < tick; m_FirstWantedTick++)
            m_ServerBuffer.Remove(m_FirstWantedTick);
        if (!m_ServerBuffer.Remove(tick, out var frame))
            return null;
        m_FirstWantedTick = tick + 1;
        return frame;
    }

    /// <summary>Takes frames from tick 0 on again, for a fight that starts over.</summary>
    public void Rewind() => m_FirstWantedTick = 0;

    public int GetServerFrameCount() => m_ServerBuffer.Count;

    private void Keep(ServerFrame frame)
    {
        MaxServerTickInBuffer = Math.Max(MaxServerTickInBuffer, frame.Tick);
        if (frame.Tick >= m_FirstWantedTick)
            m_ServerBuffer.TryAdd(frame.Tick, frame);
    }
}
