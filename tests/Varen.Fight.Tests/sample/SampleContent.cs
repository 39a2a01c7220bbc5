/*
 * Gives the tests their levels, config, fight tables and recorded files, all found under
 * SampleFolder. Config and Tables are built once and shared, while setups and recorded files are
 * loaded at each call.
 */
namespace VarenClient.Tests;

/// <summary>The sample game's records, read once for all tests.</summary>
internal static class SampleContent
{
    /// <summary>Each of these goes through the tests that every level must pass.</summary>
    public static int[] LevelIds { get; } = [1, 2, 3, 4, 5, 6, 7, 8];

    public static TheoryData<int> Levels => [.. LevelIds];

    public static FightServerConfig Config { get; } = ReadConfig();

    /// <summary>
    /// Static initialisers run in the order they are written, so this has to stay below Config,
    /// which it reads.
    /// </summary>
    public static FightTables Tables { get; } = new(Config);

    public static FightServerConfig ReadConfig() => new ContentFolder(SampleFolder.Content).ReadFightServerConfig();

    public static FightConstData Setup(int level, int seed) =>
        SetupFiles.Load(SampleFolder.Content, level, (ulong)seed);

    public static HeadlessFight Autopilot(int level, int seed) =>
        HeadlessFight.PlayByAutopilot(Tables, Setup(level, seed));

    public static byte[] RecordedFight(int level) => File.ReadAllBytes(RecordedFile(level, "json"));

    /// <summary>
    /// Recording ends the file with a newline that the verifier's answer lacks, so it is trimmed
    /// before the two are compared.
    /// </summary>
    public static string RecordedResult(int level) => File.ReadAllText(RecordedFile(level, "result")).TrimEnd();

    /// <summary>The verifier's answer to a reported fight.</summary>
    public static string Verify(byte[] json, FightServerConfig? config = null, string? replayName = null)
    {
        var report = FightReport.Read(json, "report");
        // A caller that passes no config gets the shared one; a damaged or freshly read config
        // replaces it for this call alone.
        var server = new FightServer(config ?? Config);
        return server.RunFightAndGetResult(report.Version, report.ConstData, report.Frames, replayName);
    }

    public static string RecordedFile(int level, string extension) =>
        Path.Join(SampleFolder.Root, "fights", $"level_{level}.{extension}");
}
