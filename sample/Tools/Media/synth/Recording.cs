using System.Runtime.InteropServices;

namespace VarenClient.Media;

/// <summary>A finished sound, its channels interleaved.</summary>
internal sealed record Recording(float[] Samples, int Channels)
{
    private const float HighestPeak = 0.8f;
    private const int MomentFrames = Sound.Rate / 10;

    public float Seconds => (float)Samples.Length / Channels / Sound.Rate;

    public static Recording Mono(Sound sound) => new(sound.Samples, 1);

    public static Recording Stereo(Vector2[] frames) => new(MemoryMarshal.Cast<Vector2, float>(frames).ToArray(), 2);

    /// <summary>With its loudest tenth of a second at this level, or as near as it gets with room to spare.</summary>
    public Recording Leveled(int decibels)
    {
        var moment = MomentFrames * Channels;
        var loudest = MathF.Sqrt(Samples.Chunk(moment).Max(chunk => chunk.Sum(sample => sample * sample)) / moment);
        var gain = MathF.Min(MathF.Pow(10, decibels / 20f) / loudest, HighestPeak / Samples.Max(MathF.Abs));
        return this with { Samples = [.. Samples.Select(sample => sample * gain)] };
    }

    /// <summary>Writes the samples into the folder, and gives the options with which ffmpeg reads them.</summary>
    public string AsInput(string folder)
    {
        File.WriteAllBytes(Path.Join(folder, "sound.raw"), MemoryMarshal.AsBytes(Samples.AsSpan()));
        return $"-f f32le -ar {Sound.Rate} -ac {Channels} -i sound.raw";
    }

    public byte[] Encode(string name) =>
        Tool.Encode(
            name,
            folder => $"{AsInput(folder)} {(Path.GetExtension(name) == ".ogg" ? "-q:a 3" : "-ar 24000")}"
        );
}
