namespace VarenClient;

/// <summary>Refuses frames that no client records. It does not ask whose inputs they hold: AI players' flags are honest.</summary>
public static class FrameCheck
{
    private const int MaxFrames = 2 * ProcedureSystem.TickLimit;
    private const int MaxInputs = 4 * SetupCheck.MaxPlayers;

    /// <exception cref="DataFileException">It names the frame that is wrong.</exception>
    public static void Run(List<ServerFrame> frames, string file)
    {
        if (frames.Count > MaxFrames)
            throw new DataFileException(file, $"has {frames.Count} frames, more than {MaxFrames}");

        var previousTick = 0;
        foreach (var (index, frame) in frames.Index())
        {
            if (frame.Tick < previousTick)
                throw new DataFileException(
                    file,
                    $"[{index}].Tick",
                    $"must be at least {previousTick}: frames come in tick order"
                );
            if (frame.Inputs.Count > MaxInputs)
                throw new DataFileException(file, $"[{index}].Inputs", $"has more than {MaxInputs} entries");
            previousTick = frame.Tick;
        }
    }
}
