using System.Text;
using System.Text.Json;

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

    /// <exception cref="DataFileException">It is no JSON object with these three keys.</exception>
    public static FightReport Read(ReadOnlySpan<byte> json, string file)
    {
        if (json.Length > MaxLength)
            throw new DataFileException(file, $"is longer than {MaxLength >> 20} MiB");
        if (json.StartsWith(Encoding.UTF8.Preamble))
            json = json[Encoding.UTF8.Preamble.Length..];
        RefuseOurOtherFiles(json, file);

        var values = ReadValues(json, file);
        return int.TryParse(
            Take(FightJson.VersionName),
            System.Globalization.CultureInfo.InvariantCulture,
            out var version
        )
            ? new FightReport(version, Take(FightJson.SetupName), Take(FightJson.FramesName))
            : throw new DataFileException(file, FightJson.VersionName, "must be a whole number");

        string Take(string key) =>
            values.GetValueOrDefault(key) ?? throw new DataFileException(file, key, "is missing");
    }

    // The JSON reader would refuse them too, by the first byte of their packing.
    private static void RefuseOurOtherFiles(ReadOnlySpan<byte> bytes, string file)
    {
        if (GameReplay.Format.Begins(bytes))
            throw new DataFileException(file, "is a replay, not a reported fight");
        if (FightServerConfig.Format.Begins(bytes))
            throw new DataFileException(file, "is a config file, not a reported fight");
    }

    /// <summary>One line, so that reports can follow each other in a stream.</summary>
    public string ToJson() =>
        FormattableString.Invariant(
            $$"""{"{{FightJson.VersionName}}":{{Version}},"{{FightJson.SetupName}}":{{ConstData}},"{{FightJson.FramesName}}":{{Frames}}}"""
        );

    /// <summary>The report as one line of a file of its own.</summary>
    public void Save(string file) => DataFile.Write(file, Encoding.UTF8.GetBytes(ToJson() + "\n"));

    // Cut out as text rather than parsed into a tree, which a stranger could make many times the size of the report.
    private static Dictionary<string, string> ReadValues(ReadOnlySpan<byte> json, string file)
    {
        var values = new Dictionary<string, string>();
        var key = "";
        try
        {
            var reader = new Utf8JsonReader(json);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new DataFileException(file, "a reported fight is a JSON object");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                key = reader.ReadText("a key is no valid text");
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                var isWanted = key is FightJson.VersionName or FightJson.SetupName or FightJson.FramesName;
                if (isWanted && !values.TryAdd(key, Encoding.UTF8.GetString(json[start..(int)reader.BytesConsumed])))
                    throw new DataFileException(file, key, "is given twice");
            }
            key = "";
            reader.Read();
            return values;
        }
        catch (JsonException error)
        {
            throw new DataFileException(file, key, error.Explain(), error);
        }
    }
}
