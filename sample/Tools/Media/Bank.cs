using System.Formats.Tar;
using System.Text;

namespace VarenClient.Media;

/// <summary>A cue with its wave. The settings are further fields of the cue, as JSON.</summary>
internal sealed record Cue(string Name, Recording Wave, bool Loops = false, string? Settings = null)
{
    // Short sounds come thick and fast, so they are kept in the form that is cheapest to start.
    private const float LongestUncompressedSeconds = 1.7f;

    public string File => Name + (Loops || Wave.Seconds > LongestUncompressedSeconds ? ".ogg" : ".wav");

    public string Json =>
        $"\"{Name}\": {{ \"wave\": \"{File}\"{(Loops ? ", \"loop\": true" : "")}{(Settings is null ? "" : $", {Settings}")} }}";

    /// <param name="decibels">How loud its loudest moment is, below full scale.</param>
    public static Cue Effect(string name, int decibels, Sound sound, string? settings = null) =>
        new(name, Recording.Mono(sound).Leveled(decibels), Settings: settings);

    /// <summary>An effect that is heard over and over, and so is never quite the same twice.</summary>
    public static Cue Frequent(string name, int decibels, Sound sound) =>
        Effect(name, decibels, sound, "\"pitchSpread\": 0.06, \"limit\": 3");

    public static Cue Loop(string name, int decibels, Sound sound) =>
        new(name, Recording.Mono(sound.Looped()).Leveled(decibels), Loops: true, "\"limit\": 1");
}

/// <summary>A cue sheet and the archive of its waves.</summary>
internal sealed record Bank(string Name, string Category, Cue[] Cues)
{
    public void Save(string folder)
    {
        Tool.Save(Path.Join(folder, $"{Name}_waves.bytes"), PackWaves());
        Tool.Save(Path.Join(folder, $"{Name}_cues.bytes"), Encoding.UTF8.GetBytes(ListCues()));
    }

    private string ListCues() =>
        $$"""
            // Written by sample/Tools/Media.
            {
              "category": "{{Category}}",
              "cues": {
                {{string.Join(",\n    ", Cues.Select(cue => cue.Json))}}
              }
            }

            """;

    private byte[] PackWaves()
    {
        using var archive = new MemoryStream();
        using (var writer = new TarWriter(archive))
        {
            foreach (var cue in Cues)
            {
                writer.WriteEntry(
                    new UstarTarEntry(TarEntryType.RegularFile, cue.File)
                    {
                        DataStream = new MemoryStream(cue.Wave.Encode(cue.File)),
                        ModificationTime = DateTimeOffset.UnixEpoch,
                    }
                );
            }
        }
        return archive.ToArray();
    }
}
