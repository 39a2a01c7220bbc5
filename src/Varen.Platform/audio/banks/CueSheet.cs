namespace VarenClient.Platform;

/// <summary>A bank of named cues, whose waves stay on disk until they play.</summary>
public sealed class CueSheet
{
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
    public void CheckPlayable(string cueName, SoundSettings? settings) =>
        BlockSequence.Open(Find(cueName, settings)).Dispose();

    internal Cue Find(string cueName, SoundSettings? settings)
    {
        var cue = Cues.GetValueOrDefault(cueName) ?? throw new PlatformException("there is no such cue");
        return cue.Category == "" || settings is null || settings.Categories.ContainsKey(cue.Category)
            ? cue
            : throw new PlatformException($"there is no category \"{cue.Category}\"");
    }
}
