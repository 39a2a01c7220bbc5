namespace VarenClient;

/// <summary>Finds a tick's frame without a search. Never changed once made, so fights can share it.</summary>
internal sealed class FrameIndex
{
    private readonly Dictionary<int, ServerFrame> m_ByTick = [];
    private readonly List<ServerFrame> m_Frames;
    private readonly int m_Count;

    public FrameIndex(List<ServerFrame> frames)
    {
        m_Frames = frames;
        m_Count = frames.Count;
        foreach (var frame in frames)
            m_ByTick.TryAdd(frame.Tick, frame);
    }

    /// <summary>False once the list has been replaced, or has grown or shrunk.</summary>
    public bool Covers(List<ServerFrame> frames) => frames == m_Frames && frames.Count == m_Count;

    public ServerFrame? Find(int tick) => m_ByTick.GetValueOrDefault(tick);
}
