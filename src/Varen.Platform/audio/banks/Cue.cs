namespace VarenClient.Platform;

/// <summary>A stretch of a cue: one wave, played once or until the cue is told to move on.</summary>
internal sealed record CueBlock(FilePart Wave, bool Loops);

/// <summary>Something that can be played: its blocks in order, and how loud and how high.</summary>
internal sealed class Cue(string category)
{
    private const float LowestPitch = 0.25f;
    private const float HighestPitch = 4;
    private const int DefaultLimit = 4;

    public string Category => category;
    public CueBlock[] Blocks { get; private init; } = [];
    public float Volume { get; private init; } = 1;
    public float Pitch { get; private init; } = 1;

    /// <summary>The share by which each playback's pitch may stray, so that repeats do not sound mechanical.</summary>
    public float PitchSpread { get; private init; }

    /// <summary>How many may play at once. The oldest makes way.</summary>
    public int Limit { get; private init; } = DefaultLimit;

    public static Cue Read(Fields fields, string category, SoundArchive? waves) =>
        new(fields.Text("category", category))
        {
            Blocks = [.. ReadBlocks(fields, waves).OfType<CueBlock>()],
            Volume = fields.Amount("volume", 1),
            Pitch = fields.Amount("pitch", 1),
            PitchSpread = fields.Amount("pitchSpread"),
            Limit = Math.Max(1, fields.Whole("limit", DefaultLimit)),
        };

    public float DrawPitch() =>
        Math.Clamp(Pitch * (1 + PitchSpread * (Random.Shared.NextSingle() * 2 - 1)), LowestPitch, HighestPitch);

    private static List<CueBlock?> ReadBlocks(Fields cue, SoundArchive? waves) =>
        cue["blocks"] is null ? [ReadBlock(cue, waves)] : cue.Objects("blocks", block => ReadBlock(block, waves));

    private static CueBlock? ReadBlock(Fields fields, SoundArchive? waves)
    {
        var wave = fields.Required("wave");
        var (name, loops) = (wave.Text(), fields.Flag("loop"));
        return waves is null
            ? null
            : new CueBlock(waves.Find(name) ?? throw wave.Error($"there is no wave \"{name}\""), loops);
    }
}
