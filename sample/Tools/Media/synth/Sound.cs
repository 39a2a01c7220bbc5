namespace VarenClient.Media;

/// <summary>A mono sound, and the ways to shape and join such sounds.</summary>
internal sealed class Sound(float[] samples)
{
    public const int Rate = 44_100;

    public float[] Samples => samples;
    public float Seconds => (float)samples.Length / Rate;

    /// <param name="sampleAt">Is given each time in seconds, in order.</param>
    public static Sound Of(float seconds, Func<float, float> sampleAt) =>
        new([.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => sampleAt((float)i / Rate))]);

    public static Sound operator +(Sound first, Sound second)
    {
        var sum = new float[Math.Max(first.Samples.Length, second.Samples.Length)];
        first.Samples.CopyTo(sum, 0);
        for (var i = 0; i < second.Samples.Length; i++)
            sum[i] += second.Samples[i];
        return new Sound(sum);
    }

    public static Sound operator *(Sound sound, float gain) => sound.Shaped(_ => gain);

    /// <summary>Sounds that follow one another at an even pace.</summary>
    public static Sound Series(int count, float apart, Func<int, Sound> make) =>
        Enumerable.Range(0, count).Select(i => make(i).After(i * apart)).Aggregate((all, next) => all + next);

    public Sound After(float seconds) => new([.. new float[(int)(seconds * Rate)], .. samples]);

    public Sound Shaped(Func<float, float> gainAt) =>
        new([.. samples.Select((sample, i) => sample * gainAt((float)i / Rate))]);

    public Sound Faded(float rise, float fall) =>
        Shaped(time => MathF.Min(time / rise, 1) * MathF.Min((Seconds - time) / fall, 1));

    /// <summary>Loudest at once, then dying away.</summary>
    public Sound Struck() => Shaped(time => MathF.Exp(-4 * time / Seconds)).Faded(0.003f, Seconds / 4);

    /// <summary>Loudest after this share of its length.</summary>
    public Sound Swelling(float peak = 0.35f) => Faded(Seconds * peak, Seconds * (1 - peak));

    public Sound Fluttering(float hertz, float depth = 0.6f) =>
        Shaped(time => 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hertz * time)));

    /// <summary>One second shorter: its end is blended into its start.</summary>
    public Sound Looped()
    {
        var loop = samples[..^Rate];
        for (var i = 0; i < Rate; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / Rate);
            loop[i] = samples[i] * rising + samples[loop.Length + i] * falling;
        }
        return new Sound(loop);
    }
}
