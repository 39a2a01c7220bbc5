namespace VarenClient.Platform;

/// <summary>A bank of named cues, whose waves stay on disk until they play.</summary>
public sealed class CueSheet
{
    private CueSheet(Dictionary<string, Cue> cues) => Cues = cues;

    public IReadOnlyCollection<string> CueNames => Cues.Keys;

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
}
