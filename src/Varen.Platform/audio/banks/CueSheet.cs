namespace VarenClient.Platform;

/// <summary>
/// A bank of named cues. Its WAV waves are kept in memory, since their samples take no more room there than on disk;
/// its Ogg ones stay on disk until they play, unless they are asked for ahead.
/// </summary>
public sealed class CueSheet
{
    private readonly Dictionary<FilePart, DecodedWave> m_Decoded = [];
    private readonly HashSet<FilePart> m_DecodedAhead = [];

    private CueSheet(Dictionary<string, Cue> cues) => Cues = cues;

    internal Dictionary<string, Cue> Cues { get; }

    /// <param name="waves">The archive of its waves. Without one, its cues are silent.</param>
    /// <exception cref="ContentException">Either file is damaged, or a cue names a wave that is not there.</exception>
    public static CueSheet Parse(string path, byte[] bytes, FilePart? waves)
    {
        var archive = waves is null ? null : new SoundArchive(waves);
        return new ContentFile(path, bytes).Root.Object(sheet =>
        {
            var category = sheet.Text("category");
            return new CueSheet(
                sheet
                    .Members("cues")
                    .ToDictionary(cue => cue.Name, cue => cue.Value.Object(one => Cue.Read(one, category, archive)))
            );
        });
    }

    /// <summary>Opens the cue's waves as playing it would.</summary>
    /// <exception cref="PlatformException">Says why it could not be played.</exception>
    public void CheckPlayable(string cueName, SoundSettings? settings)
    {
        var blocks = new BlockSequence();
        blocks.Open(Find(cueName, settings), this);
        blocks.Close();
    }

    /// <summary>
    /// Decodes the waves of these cues now, behind a loading screen, so that they later play without decoding on
    /// the way, which leaves garbage behind in every frame. Those decoded ahead before, for other cues, are let go.
    /// </summary>
    /// <exception cref="PlatformException">A cue is missing, or one of its waves is damaged.</exception>
    public void DecodeAhead(IEnumerable<string> cueNames)
    {
        var waves = cueNames
            .SelectMany(name => Find(name, settings: null).Blocks)
            .Select(block => block.Wave)
            .ToHashSet();
        foreach (var wave in m_DecodedAhead.Except(waves))
            m_Decoded.Remove(wave);
        m_DecodedAhead.Clear();
        foreach (var wave in waves)
        {
            Decode(wave);
            m_DecodedAhead.Add(wave);
        }
    }

    /// <summary>Reads its WAV waves into memory, while the bank loads rather than when a fight first plays them.</summary>
    internal void DecodeWavWaves()
    {
        foreach (var wave in Cues.Values.SelectMany(cue => cue.Blocks).Select(block => block.Wave).Distinct())
        {
            try
            {
                OpenWave(wave).Dispose();
            }
            catch (ContentException)
            {
                // A damaged wave says so when it is played, and its cue alone stays silent.
            }
        }
    }

    /// <exception cref="ContentException">The wave is damaged.</exception>
    internal WaveReader OpenWave(FilePart wave)
    {
        if (m_Decoded.TryGetValue(wave, out var decoded))
            return decoded.Open();
        var reader = WaveReader.Open(wave);
        if (reader is not WavReader)
            return reader;
        reader.Dispose();
        return Decode(wave).Open();
    }

    internal Cue Find(string cueName, SoundSettings? settings)
    {
        var cue = Cues.GetValueOrDefault(cueName) ?? throw new PlatformException("there is no such cue");
        return cue.Category == "" || settings is null || settings.Categories.ContainsKey(cue.Category)
            ? cue
            : throw new PlatformException($"there is no category \"{cue.Category}\"");
    }

    private DecodedWave Decode(FilePart wave)
    {
        if (!m_Decoded.TryGetValue(wave, out var decoded))
            m_Decoded[wave] = decoded = DecodedWave.Of(wave);
        return decoded;
    }
}
