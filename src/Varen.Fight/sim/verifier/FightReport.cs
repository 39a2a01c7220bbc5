using System.Text;

namespace VarenClient;

/// <summary>A fight as a client reports it: <c>{"version": 6, "constData": {...}, "frames": [...]}</c>.</summary>
/// <param name="Version">The version of the fight rules.</param>
/// <param name="ConstData">The set-up's JSON, not yet looked into.</param>
/// <param name="Frames">The frames' JSON, likewise.</param>
public sealed record FightReport(int Version, string ConstData, string Frames)
{
    public const int MaxLength = FightJson.MaxSetupLength + FightJson.MaxFramesLength + 1024;

    /// <summary>The report of a fight so far.</summary>
    public static FightReport Of(GameLogic fight) =>
        new(
            fight.ConstStateService.TargetFightVersion,
            FightJson.WriteSetup(fight.ConstStateService.ConstData),
            FightJson.WriteFrames(fight.SimulatorService.FrameRecord)
        );

    /// <exception cref="DataFileException">It is no JSON object with these three keys, or passes a limit.</exception>
    public static FightReport Read(ReadOnlySpan<byte> json, string file) => FightReportReader.Read(json, file);

    /// <summary>Reads no further than the first limit that the report passes.</summary>
    /// <inheritdoc cref="Read(ReadOnlySpan{byte}, string)"/>
    public static FightReport Read(Stream input, string file) => FightReportReader.Read(input, file);

    /// <summary>One line, so that reports can follow each other in a stream.</summary>
    public string ToJson() =>
        FormattableString.Invariant(
            $$"""{"{{FightJson.VersionName}}":{{Version}},"{{FightJson.SetupName}}":{{ConstData}},"{{FightJson.FramesName}}":{{Frames}}}"""
        );

    /// <summary>The report as one line of a file of its own.</summary>
    public void Save(string file) => DataFile.Write(file, Encoding.UTF8.GetBytes(ToJson() + "\n"));
}
