using System.Text;
using System.Text.Json.Nodes;

namespace VarenClient.Bench;

/// <summary>A fight as a client reports it, and the result that the verifier must reach.</summary>
public sealed class ReportedFight(string name, FightServer server, string report, string result)
{
    private static readonly FightServer SampleServer = new(
        new ContentFolder(SampleFolder.Content).ReadFightServerConfig()
    );

    /// <summary>One fight of every sample level, in the levels' order.</summary>
    public static IReadOnlyList<ReportedFight> Recorded { get; } =
    [
        .. Directory
            .GetFiles(Path.Join(SampleFolder.Root, "fights"), "*.json")
            .Order(StringComparer.Ordinal)
            .Select(Read),
    ];

    /// <summary>One line of JSON, with its end.</summary>
    public byte[] Line { get; } = Encoding.UTF8.GetBytes(report + "\n");

    /// <summary>How long it took to play.</summary>
    public TimeSpan Duration =>
        TimeSpan.FromMilliseconds((int)JsonNode.Parse(result)![nameof(FightResult.TickCount)]! * HeadlessFight.TickMs);

    /// <summary>That many of the recorded fights, each level in turn.</summary>
    public static IEnumerable<ReportedFight> Batch(int count) =>
        Enumerable.Range(0, count).Select(index => Recorded[index % Recorded.Count]);

    public void Verify()
    {
        var (version, setup, frames) = FightReport.Read(Line, name);
        Expect(server.RunFightAndGetResult(version, setup, frames, replayPath: null));
    }

    public void Expect(string? answer)
    {
        if (answer != result)
            throw new InvalidOperationException($"The verifier's answer to {name} is not its result: {answer}");
    }

    public override string ToString() => name;

    private static ReportedFight Read(string file) =>
        new(
            Path.GetFileNameWithoutExtension(file),
            SampleServer,
            File.ReadAllText(file).TrimEnd(),
            File.ReadAllText(Path.ChangeExtension(file, "result")).TrimEnd()
        );
}
