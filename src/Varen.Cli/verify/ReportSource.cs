namespace VarenClient.Cli;

/// <summary>One reported fight of a batch: what errors call it, and how to get it.</summary>
internal sealed record ReportSource(string Name, Func<FightReport> Read)
{
    public const string StandardInput = "-";

    public static IEnumerable<ReportSource> Of(IEnumerable<string> files) =>
        files.SelectMany(file =>
            file == StandardInput
                ? FromStandardInput()
                : [new ReportSource(file, () => DataFile.Read(file, stream => FightReport.Read(stream, file)))]
        );

    private static IEnumerable<ReportSource> FromStandardInput() => Lines(Console.OpenStandardInput());

    /// <summary>
    /// Each line is read as it comes. A refusal is told at once, and the rest of its line is passed over unkept, however
    /// long it is in coming. A line of nothing but blanks is no fight, though it counts.
    /// </summary>
    private static IEnumerable<ReportSource> Lines(Stream input)
    {
        var chunk = new byte[64 << 10];
        var line = new Line(1);
        while (input.Read(chunk) is var filled and > 0)
        {
            for (var start = 0; start < filled; )
            {
                var lineEnd = Array.IndexOf(chunk, (byte)'\n', start, filled - start);
                var end = lineEnd < 0 ? filled : lineEnd;
                if (line.Add(chunk.AsSpan(start..end)) is { } refused)
                    yield return refused;
                start = end + 1;
                if (lineEnd < 0)
                    continue;
                if (line.Finish() is { } whole)
                    yield return whole;
                line = new Line(line.Number + 1);
            }
        }
        if (line.Finish() is { } last)
            yield return last;
    }

    private sealed class Line(int number)
    {
        private readonly FightReportReader m_Reader = new(NameOf(number));
        private bool m_HasContent;
        private bool m_IsTold;
        private DataFileException? m_Refusal;

        public int Number => number;

        /// <returns>The line's source, the first time that it is refused.</returns>
        public ReportSource? Add(ReadOnlySpan<byte> bytes)
        {
            m_HasContent = m_HasContent || bytes.ContainsAnyExcept(" \t\r"u8);
            try
            {
                if (m_Refusal is null)
                    m_Reader.Add(bytes);
            }
            catch (DataFileException refusal)
            {
                m_Refusal = refusal;
            }
            return TellRefusal();
        }

        /// <returns>None for a blank line, or for one whose refusal has been told.</returns>
        public ReportSource? Finish()
        {
            try
            {
                if (m_Refusal is null && m_HasContent)
                {
                    var report = m_Reader.Finish();
                    return new ReportSource(NameOf(number), () => report);
                }
            }
            catch (DataFileException refusal)
            {
                m_Refusal = refusal;
            }
            return TellRefusal();
        }

        private static string NameOf(int number) => $"line {number}";

        private ReportSource? TellRefusal()
        {
            if (m_Refusal is not { } refusal || !m_HasContent || m_IsTold)
                return null;
            m_IsTold = true;
            return new ReportSource(NameOf(number), () => throw refusal);
        }
    }
}
