using System.Text.Json;

namespace VarenClient;

/// <summary>Refuses frames that no client records. It does not ask whose inputs they hold: AI players' flags are honest.</summary>
public static class FrameCheck
{
    /// <summary>A client records a frame a tick; beyond twice that, frames are refused before they are read.</summary>
    public const int MaxFrames = 2 * ProcedureSystem.TickLimit;

    private const int MaxInputs = 4 * SetupCheck.MaxPlayers;

    /// <exception cref="DataFileException">It names the frame that is wrong.</exception>
    public static void Run(List<ServerFrame> frames, string file)
    {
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

    /// <summary>Counts the frames of a JSON list without reading them, and refuses the list once they are too many.</summary>
    /// <remarks>Anything else that is wrong is left to the reader that follows, which can tell where.</remarks>
    internal static void Count(ReadOnlySpan<byte> json, string file)
    {
        var reader = new Utf8JsonReader(json);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                return;
            for (var frames = 1; reader.Read() && reader.TokenType != JsonTokenType.EndArray; frames++)
            {
                if (frames > MaxFrames)
                    throw TooMany(file);
                reader.Skip();
            }
        }
        catch (JsonException) { }
    }

    internal static DataFileException TooMany(string file, string field = "") =>
        new(file, field, $"has more than {MaxFrames} frames");
}
