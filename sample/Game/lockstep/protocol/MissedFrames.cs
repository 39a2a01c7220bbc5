namespace VarenClient.Relay;

public sealed partial class MissedFrames
{
    /// <summary>A frame for every tick, with the empty ones put back.</summary>
    public List<ServerFrame> ToFrames()
    {
        var sent = Frames.ToLookup(frame => frame.Tick);
        var frames = new List<ServerFrame>();
        for (var tick = Math.Max(StartTick, 0); tick < Math.Min(EndTick, RelayMessages.MaxTicks); tick++)
            frames.Add(sent[tick].FirstOrDefault()?.ToFrame() ?? new ServerFrame { Tick = tick });
        return frames;
    }
}
