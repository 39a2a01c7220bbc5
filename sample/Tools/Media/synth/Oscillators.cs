namespace VarenClient.Media;

/// <summary>The raw material of every sound.</summary>
internal static class Oscillators
{
    public static float Hertz(int midiNote) => 440 * MathF.Pow(2, (midiNote - 69) / 12f);

    /// <summary>A gliding tone.</summary>
    /// <param name="edge">0 is pure, and near 1 it buzzes: each harmonic is this share of the one below.</param>
    /// <param name="vibrato">The share by which the pitch wavers.</param>
    public static Sound Tone(float seconds, float from, float to, float edge = 0, float vibrato = 0, float rate = 5.5f)
    {
        var phase = 0.0;
        return Sound.Of(
            seconds,
            time =>
            {
                var hertz = Glide(from, to, time / seconds) * (1 + vibrato * MathF.Sin(MathF.Tau * rate * time));
                phase += Math.Tau * hertz / Sound.Rate;
                // The sum of all those harmonics, in closed form.
                var (sin, cos) = Math.SinCos(phase);
                return (float)(sin * (1 - edge * edge) / (1 - 2 * edge * cos + edge * edge));
            }
        );
    }

    /// <summary>A gliding band of noise. The higher its focus, the more it whistles.</summary>
    public static Sound Noise(float seconds, float from, float to, float focus = 1)
    {
        var random = new Random((int)(from + to));
        var (band, low) = (0f, 0f);
        var noise = Sound.Of(
            seconds,
            time =>
            {
                var tuning = MathF.Tan(MathF.PI * Glide(from, to, time / seconds) / Sound.Rate);
                var passed =
                    (band + tuning * (random.NextSingle() * 2 - 1 - low)) / (1 + tuning * (tuning + 1 / focus));
                (band, low) = (2 * passed - band, low + 2 * tuning * passed);
                return passed;
            }
        );
        return noise * (0.4f / MathF.Sqrt(noise.Samples.Average(sample => sample * sample)));
    }

    /// <summary>Something struck: overtones at these ratios, the higher ones dying first.</summary>
    public static Sound Ring(float seconds, float hertz, params (float Ratio, float Gain)[] overtones) =>
        overtones.Aggregate(
            Tone(seconds, hertz, hertz).Struck(),
            (sum, one) => sum + Tone(seconds / one.Ratio, hertz * one.Ratio, hertz * one.Ratio).Struck() * one.Gain
        );

    public static Sound Whoosh(float seconds, float from, float to, float focus = 2) =>
        Noise(seconds, from, to, focus).Swelling();

    public static Sound Thump(float seconds, float hertz) => Tone(seconds, hertz, hertz / 3, 0.15f).Struck();

    public static Sound Boom(float seconds) =>
        Thump(seconds * 0.7f, 130) + Noise(seconds, 900, 70, 0.8f).Struck() * 1.3f;

    public static Sound Click(float hertz) =>
        Ring(0.06f, hertz, (2.3f, 0.5f)) + Noise(0.015f, hertz * 2, hertz * 2).Struck() * 0.5f;

    /// <summary>Notes one after another, as MIDI numbers.</summary>
    public static Sound Run(Instrument instrument, float apart, params int[] notes) =>
        Sound.Series(notes.Length, apart, i => instrument(Hertz(notes[i]), apart));

    private static float Glide(float from, float to, float share) => from * MathF.Pow(to / from, share);
}
