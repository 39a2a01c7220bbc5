namespace VarenClient.Cli;

/// <summary>One reported fight of a batch: what errors call it, and how to get its bytes.</summary>
internal sealed record ReportSource(string Name, Func<byte[]> Read)
{
    public const string StandardInput = "-";

    public static IEnumerable<ReportSource> Of(IEnumerable<string> files) =>
        files.SelectMany(file =>
            file == StandardInput ? FromStandardInput() : [new ReportSource(file, () => DataFile.Read(file))]
        );

    private static IEnumerable<ReportSource> FromStandardInput() =>
        Lines(Console.OpenStandardInput())
            .Index()
            .Where(line => line.Item.AsSpan().ContainsAnyExcept(" \t\r"u8))
            .Select(line => new ReportSource($"line {line.Index + 1}", () => line.Item));

    /// <summary>Of an endless line only enough is kept for it to be refused as too long.</summary>
    private static IEnumerable<byte[]> Lines(Stream input)
    {
        var chunk = new byte[64 << 10];
        var line = new MemoryStream();
        while (input.Read(chunk) is var filled and > 0)
        {
            for (var start = 0; start < filled; )
            {
                var lineEnd = Array.IndexOf(chunk, (byte)'\n', start, filled - start);
                var end = lineEnd < 0 ? filled : lineEnd;
                if (line.Length <= FightReport.MaxLength)
                    line.Write(chunk, start, end - start);
                start = end + 1;
                if (lineEnd < 0)
                    continue;
                yield return line.ToArray();
                line.SetLength(0);
            }
        }
        yield return line.ToArray();
    }
}
