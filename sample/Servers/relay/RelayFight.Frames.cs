namespace VarenClient.Servers;

// One frame for each tick, sent as the tick begins, whether or not anybody is there to get it.
internal sealed partial class RelayFight
{
    /// <summary>Only those that hold an input.</summary>
    private readonly List<FrameMessage> m_Frames = [];
    private long? m_StartedAt;
    private int m_NextTick;

    public long MsSinceStart =>
        m_StartedAt is { } start ? (long)m_Options.FightClock.GetElapsedTime(start).TotalMilliseconds : 0;

    /// <summary>Sends the frames from that tick on, and from then on each new one.</summary>
    public void Follow(Peer peer, int startTick)
    {
        peer.IsFollowing = true;
        if (startTick < m_NextTick)
            peer.Send(
                new MissedFrames
                {
                    StartTick = startTick,
                    EndTick = m_NextTick,
                    Frames = { m_Frames.Where(frame => frame.Tick >= startTick) },
                }
            );
    }

    private void SendDueFrames()
    {
        var lastDue = Math.Min(MsSinceStart / HeadlessFight.TickMs, RelayMessages.MaxTicks - 1);
        while (m_NextTick <= lastDue)
        {
            var frame = MakeFrame(m_NextTick++);
            foreach (var seat in Seats)
            {
                if (seat.Peer is { IsFollowing: true } peer)
                    peer.Send(frame);
            }
        }
    }

    private FrameMessage MakeFrame(int tick)
    {
        var frame = new FrameMessage { Tick = tick };
        // The verifier takes no input from beyond the limit.
        if (tick <= ProcedureSystem.TickLimit)
            frame.Inputs.AddRange(Seats.Select(seat => seat.TakeInput()).OfType<InputMessage>());
        if (frame.Inputs.Count > 0)
            m_Frames.Add(frame);
        return frame;
    }
}
