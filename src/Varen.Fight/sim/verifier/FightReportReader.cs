using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace VarenClient;

/// <summary>
/// Takes a report as its bytes arrive, and refuses it as soon as it passes a limit, so that a stranger's report costs
/// no more than an honest one. The values are cut out as text rather than parsed into a tree, which a stranger could
/// make many times the size of the report.
/// </summary>
/// <param name="file">The name by which errors refer to the report.</param>
public sealed class FightReportReader(string file)
{
    private readonly ArrayBufferWriter<byte> m_Bytes = new();
    private readonly Dictionary<string, Range> m_Values = [];
    private JsonReaderState m_State = new();
    private int m_Consumed;
    private int m_NextWalk;
    private bool m_HasBegun;
    private string m_Key = "";
    private int m_ValueStart;
    private bool m_IsInFrames;
    private int m_Frames;

    /// <exception cref="DataFileException">What has come so far is refused; the rest need not be read.</exception>
    public void Add(ReadOnlySpan<byte> bytes)
    {
        CheckLength(m_Bytes.WrittenCount + bytes.Length);
        m_Bytes.Write(bytes);
        if (m_Bytes.WrittenCount >= m_NextWalk)
            Walk(m_Bytes.WrittenSpan, isFinal: false);
    }

    /// <exception cref="DataFileException">It is no JSON object with the three keys.</exception>
    public FightReport Finish()
    {
        Walk(m_Bytes.WrittenSpan, isFinal: true);
        return Cut(m_Bytes.WrittenSpan);
    }

    internal static FightReport Read(ReadOnlySpan<byte> json, string file)
    {
        var reader = new FightReportReader(file);
        reader.CheckLength(json.Length);
        reader.Walk(json, isFinal: true);
        return reader.Cut(json);
    }

    internal static FightReport Read(Stream input, string file)
    {
        var reader = new FightReportReader(file);
        Span<byte> chunk = stackalloc byte[16 << 10];
        while (input.Read(chunk) is var count and > 0)
            reader.Add(chunk[..count]);
        return reader.Finish();
    }

    private void CheckLength(long length)
    {
        if (length > FightReport.MaxLength)
            throw new DataFileException(file, $"is longer than {FightReport.MaxLength >> 20} MiB");
    }

    /// <param name="all">Every byte so far. The reader goes on from where it stopped.</param>
    private void Walk(ReadOnlySpan<byte> all, bool isFinal)
    {
        var preamble = Encoding.UTF8.Preamble;
        if (m_Consumed == 0 && !isFinal && all.Length < preamble.Length && preamble.StartsWith(all))
            return;
        if (m_Consumed == 0 && all.StartsWith(preamble))
            m_Consumed = preamble.Length;

        var offset = m_Consumed;
        var reader = new Utf8JsonReader(all[offset..], isFinal, m_State);
        try
        {
            while (reader.Read())
                Visit(ref reader, offset);
        }
        catch (JsonException error)
        {
            if (!m_HasBegun)
                RefuseWhatIsNoReport(all[offset..], error);
            throw new DataFileException(file, m_Key, error.Explain(), error);
        }

        (m_Consumed, m_State) = (offset + (int)reader.BytesConsumed, reader.CurrentState);
        // An unfinished token is read again from its start, so wait for as much again: the work stays in proportion.
        m_NextWalk = all.Length + (all.Length - m_Consumed);
    }

    private void Visit(ref Utf8JsonReader reader, int offset)
    {
        var (depth, token) = (reader.CurrentDepth, reader.TokenType);
        var isEnd = token is JsonTokenType.EndObject or JsonTokenType.EndArray;
        if (!m_HasBegun)
            Begin(token);
        else if (depth == 0)
            m_Key = "";
        else if (depth == 1 && token == JsonTokenType.PropertyName)
            m_Key = reader.ReadText("a key is no valid text");
        else if (depth == 1 && token is JsonTokenType.StartObject or JsonTokenType.StartArray)
            (m_ValueStart, m_IsInFrames, m_Frames) = (
                offset + (int)reader.TokenStartIndex,
                m_Key == FightJson.FramesName && token == JsonTokenType.StartArray,
                0
            );
        else if (depth == 1)
            Keep(isEnd ? m_ValueStart : offset + (int)reader.TokenStartIndex, offset + (int)reader.BytesConsumed);
        else if (m_IsInFrames && depth == 2 && !isEnd && ++m_Frames > FrameCheck.MaxFrames)
            throw FrameCheck.TooMany(file, FightJson.FramesName);
    }

    // The JSON reader refuses these too, by their first byte, but in words about its tokens that would not help.
    private void RefuseWhatIsNoReport(ReadOnlySpan<byte> bytes, JsonException error)
    {
        if (GameReplay.Format.Begins(bytes))
            throw new DataFileException(file, "is a replay, not a reported fight");
        if (FightServerConfig.Format.Begins(bytes))
            throw new DataFileException(file, "is a config file, not a reported fight");
        if (bytes.Trim(" \t\r\n"u8).IsEmpty)
            throw new DataFileException(file, "is empty, not a reported fight", error);
        throw new DataFileException(file, "is not a reported fight: it is not JSON", error);
    }

    private void Begin(JsonTokenType token)
    {
        if (token != JsonTokenType.StartObject)
            throw new DataFileException(file, "a reported fight is a JSON object");
        m_HasBegun = true;
    }

    private void Keep(int start, int end)
    {
        m_IsInFrames = false;
        var isWanted = m_Key is FightJson.VersionName or FightJson.SetupName or FightJson.FramesName;
        if (isWanted && !m_Values.TryAdd(m_Key, start..end))
            throw new DataFileException(file, m_Key, "is given twice");
    }

    private FightReport Cut(ReadOnlySpan<byte> all)
    {
        var version = Take(FightJson.VersionName, all);
        return int.TryParse(version, CultureInfo.InvariantCulture, out var number)
            ? new FightReport(number, Take(FightJson.SetupName, all), Take(FightJson.FramesName, all))
            : throw new DataFileException(file, FightJson.VersionName, "must be a whole number");
    }

    private string Take(string key, ReadOnlySpan<byte> all) =>
        m_Values.TryGetValue(key, out var value)
            ? Encoding.UTF8.GetString(all[value])
            : throw new DataFileException(file, key, "is missing");
}
